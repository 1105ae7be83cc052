namespace Kestrune.Platform.Ui;

/// <summary>The look of a rounded rectangle. Lengths are in canvas points.</summary>
public sealed record ShapeStyle(Colour Fill)
{
    /// <summary>The fill at the bottom edge, for a gradient.</summary>
    public Colour? FillBelow { get; init; }

    /// <summary>Limited to half the shorter side, so a large radius makes a pill or a circle.</summary>
    public float Radius { get; init; }

    public Colour Border { get; init; }

    public float BorderWidth { get; init; }

    public Colour Shadow { get; init; }

    public float ShadowBlur { get; init; }

    /// <summary>How far below the shape its shadow lies.</summary>
    public float ShadowDrop { get; init; }
}
