namespace Kestrune.Content.Theme;

/// <summary>The theme's lettering. All of it is centred and meant for a green panel, unless it says otherwise.</summary>
public static class TextStyles
{
    public static TextStyle Title { get; } = Centred(44, Palette.PaleGold, FontWeight.Bold);

    public static TextStyle Heading { get; } = Centred(30, Palette.PaleGold, FontWeight.Bold);

    public static TextStyle Strong { get; } = Centred(22, Palette.Cream, FontWeight.SemiBold);

    public static TextStyle Body { get; } = Centred(19, Palette.Cream, FontWeight.Regular) with { Wraps = true };

    public static TextStyle Small { get; } = Centred(15, Palette.Sage, FontWeight.Medium);

    /// <summary>For gold and cream grounds.</summary>
    public static TextStyle Dark { get; } = Centred(24, Palette.DeepGreen, FontWeight.Bold);

    /// <summary>For text that stands on the 3D view with no panel behind it.</summary>
    public static TextStyle Hud { get; } = Centred(24, Palette.Cream, FontWeight.Bold) with { Outline = Palette.Night };

    /// <summary>For a countdown or a word of praise in the middle of the view.</summary>
    public static TextStyle Banner { get; } = Hud with { Size = 84, Colour = Palette.PaleGold };

    public static TextStyle Left(this TextStyle style) => style with { Alignment = Anchors.Left };

    public static TextStyle Right(this TextStyle style) => style with { Alignment = Anchors.Right };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    public static TextStyle In(this TextStyle style, Colour colour) => style with { Colour = colour };

    private static TextStyle Centred(float size, Colour colour, FontWeight weight) =>
        new(size, colour) { Weight = weight, Alignment = Anchors.Centre };
}
