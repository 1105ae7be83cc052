namespace Kestrune.Platform.Ui;

/// <summary>The look of a text. One that is too large for its area is made smaller until it fits; it is never cut off.</summary>
/// <param name="Size">The height of an em, in canvas points.</param>
/// <param name="Colour">The colour of the letters.</param>
public sealed record TextStyle(float Size, Colour Colour)
{
    public FontWeight Weight { get; init; } = FontWeight.Medium;

    /// <summary>Where the text sits in its area: one of the <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchors.TopLeft;

    /// <summary>Whether lines also break between words, and not only at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>A dark edge that lets the text be read against any background; none when clear.</summary>
    public Colour Outline { get; init; }
}

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
