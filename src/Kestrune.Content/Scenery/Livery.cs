namespace Kestrune.Content.Scenery;

/// <summary>The colours in which a place paints its woodwork, dyes its flags and plants its beds.</summary>
public sealed record Livery(Colour Main, Colour Accent, Colour[] Flowers)
{
    public static Colour White { get; } = Colour.Hex(0xFBF8F0);

    public static Colour Gold { get; } = Colour.Hex(0xF2C14E);

    public static Colour Timber { get; } = Colour.Hex(0x96683F);

    /// <summary>Strong colours that are told apart from afar, for poles, bunting and numbers.</summary>
    public static Colour[] Brights { get; } = Colours(0xDE3B34, 0x2B6FD6, 0xF5B921, 0x21A05A, 0xF07A22, 0x8A4FC8);

    public static Livery Park { get; } =
        new(Colour.Hex(0x1C6B48), Colour.Hex(0xD8403A), Colours(0xF0384A, 0xFF8FB8, 0xFFFFFF, 0xFFD23A));

    public static Livery Hunt { get; } =
        new(Colour.Hex(0x8E2A2A), Colour.Hex(0xF0A526), Colours(0xFFC52E, 0xFF7A24, 0xB465E0, 0xFFF2D0));

    public static Livery Seaside { get; } =
        new(Colour.Hex(0x1F6FA8), Colour.Hex(0xF2644E), Colours(0xFF6FA5, 0xFFFFFF, 0xD94FD0, 0xFFC94A));

    public static Colour[] Colours(params int[] rgbs) => Array.ConvertAll(rgbs, Colour.Hex);
}
