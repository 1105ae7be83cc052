namespace Kestrune.Content.Theme;

/// <summary>The theme's panels and other grounds.</summary>
public static class Shapes
{
    /// <summary>A radius that makes a pill or a circle of any shape.</summary>
    public const float Round = 999;

    public static ShapeStyle Panel { get; } = new(Palette.Green)
    {
        FillBelow = Palette.DeepGreen,
        Radius = 22,
        Border = Palette.Gold,
        BorderWidth = 2,
        Shadow = Colour.Black.WithAlpha(0.45f),
        ShadowBlur = 22,
        ShadowDrop = 8,
    };

    /// <summary>A lighter panel that the view shows through, for the HUD.</summary>
    public static ShapeStyle Glass { get; } = new(Palette.DeepGreen.WithAlpha(0.84f))
    {
        FillBelow = Palette.Night.WithAlpha(0.84f),
        Radius = 16,
        Border = Palette.Gold.WithAlpha(0.55f),
        BorderWidth = 1.5f,
    };

    public static ShapeStyle Pill { get; } = Glass with { Radius = Round };

    /// <summary>A hollow in a panel: a slot, a row of a list, a field.</summary>
    public static ShapeStyle Well { get; } = new(Palette.Night.WithAlpha(0.55f))
    {
        Radius = 12,
        Border = Palette.Cream.WithAlpha(0.14f),
        BorderWidth = 1,
    };

    public static ShapeStyle LitWell { get; } = Well with { Border = Palette.Gold, BorderWidth = 2 };

    /// <summary>Lies over the one that is chosen among several.</summary>
    public static ShapeStyle Selection { get; } = LitWell with { Fill = Palette.Gold.WithAlpha(0.1f), BorderWidth = 4 };

    /// <summary>Dims all that lies behind a modal panel.</summary>
    public static ShapeStyle Backdrop { get; } = new(Palette.Night.WithAlpha(0.5f));

    /// <summary>The ground of a bar.</summary>
    public static ShapeStyle Track { get; } = Well with { Fill = Palette.Night.WithAlpha(0.75f), Radius = Round };

    /// <summary>The filling of a bar: pale, so that it takes any colour.</summary>
    public static ShapeStyle Filling { get; } = new(Colour.White) { FillBelow = Colour.White.Shaded(0.8f), Radius = Round };

    public static ShapeStyle KeyCap { get; } = new(Palette.Cream)
    {
        FillBelow = Colour.Hex(0xE4D7B2),
        Radius = 6,
        Shadow = Colour.Black.WithAlpha(0.5f),
        ShadowBlur = 1,
        ShadowDrop = 2,
    };

    /// <summary>The cap of a key that the player is asked to press.</summary>
    public static ShapeStyle LitKeyCap { get; } = KeyCap with { Fill = Palette.PaleGold, FillBelow = Colour.Hex(0xE9A833) };

    public static ShapeStyle Gold { get; } = new(Palette.PaleGold)
    {
        FillBelow = Colour.Hex(0xE9A833),
        Radius = 16,
        Border = Colour.Hex(0xFFF0BE),
        BorderWidth = 1.5f,
        Shadow = Colour.Black.WithAlpha(0.35f),
        ShadowBlur = 8,
        ShadowDrop = 4,
    };
}
