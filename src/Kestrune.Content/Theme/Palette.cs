namespace Kestrune.Content.Theme;

/// <summary>The colours of every screen: deep green, cream and gold.</summary>
public static class Palette
{
    public static Colour Night => Colour.Hex(0x07201A);

    public static Colour DeepGreen => Colour.Hex(0x0E3527);

    public static Colour Green => Colour.Hex(0x1A5239);

    public static Colour Leaf => Colour.Hex(0x2F7D53);

    /// <summary>For text of less weight, on green.</summary>
    public static Colour Sage => Colour.Hex(0xB4D0B8);

    public static Colour Cream => Colour.Hex(0xFBF3DC);

    public static Colour PaleGold => Colour.Hex(0xFFE08A);

    public static Colour Gold => Colour.Hex(0xF2BF4B);

    public static Colour DeepGold => Colour.Hex(0xD9962A);

    public static Colour Red => Colour.Hex(0xE2573F);

    public static Colour Blue => Colour.Hex(0x4FA8E8);

    public static Colour Lime => Colour.Hex(0x8BD45A);
}
