namespace Kestrune.Platform.Graphics;

/// <summary>A scene's sky, the light that comes from it, and the air between.</summary>
public sealed record Atmosphere
{
    public Colour Zenith { get; init; } = Colour.Hex(0x3F86DC);

    /// <summary>The colour of the sky's rim, and of the haze that distant things fade into.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xCFE4F2);

    public Colour Cloud { get; init; } = Colour.White;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.4f;

    /// <summary>The light on shaded surfaces that face up.</summary>
    public Colour SkyLight { get; init; } = Colour.Hex(0x9DB6D8);

    /// <summary>The light on shaded surfaces that face down.</summary>
    public Colour GroundLight { get; init; } = Colour.Hex(0x7D7A5C);

    /// <summary>The distance at which the haze has taken half of a colour.</summary>
    public float HazeDistance { get; init; } = 500;

    public Fog Fog { get; set; }
}

/// <summary>A fog that takes the place of haze and sky while it is on; it leaves e^(-density × distance) of a colour.</summary>
public readonly record struct Fog(bool On, Colour Colour, float Density);
