namespace Kestrune.Platform.Graphics;

/// <summary>How a surface looks. Its colour is the product of tint, vertex colour and picture.</summary>
public sealed record Material
{
    /// <summary>Lit, opaque, and coloured by its vertices alone.</summary>
    public static Material Plain { get; } = new();

    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Repeats beyond its edges.</summary>
    public Picture? Picture { get; init; }

    /// <summary>How far the picture drifts in a second, in picture widths and heights.</summary>
    public Vector2 Drift { get; init; }

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Whether it hides what lies behind it, wherever it is drawn at all.</summary>
    public bool IsSolid => Blending is Blending.Opaque or Blending.CutOut;

    public bool TwoSided { get; init; }

    /// <summary>The strength of the sun's highlight and of the sheen at the rim, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>
    /// How far the wind moves the surface, in units. Where this is set, a vertex's alpha is not its opacity but how firmly
    /// it is held: 1 stays put and 0 moves all the way.
    /// </summary>
    public float Sway { get; init; }
}

public enum Shading
{
    Lit,

    /// <summary>Takes neither light nor shadow, only haze.</summary>
    Unlit,

    /// <summary>Ripples, mirrors the sky and glitters in the sun.</summary>
    Water,
}

public enum Blending
{
    Opaque,

    /// <summary>Opaque where the picture's alpha is above a half, and absent elsewhere.</summary>
    CutOut,
    Translucent,
    Additive,
}
