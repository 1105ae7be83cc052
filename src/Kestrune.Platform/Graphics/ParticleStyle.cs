namespace Kestrune.Platform.Graphics;

/// <summary>
/// What an emitter's particles look like and how they are born and move. Directions are in the emitter's space.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>A soft round dot when null.</summary>
    public Picture? Picture { get; init; }

    public bool Additive { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, each time the emitter is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>With this many alive, a new particle takes the place of the oldest.</summary>
    public int Capacity { get; init; } = 128;

    public float Life { get; init; } = 1;

    public float StartSize { get; init; } = 0.3f;

    public float EndSize { get; init; } = 0.3f;

    /// <summary>The share by which life and size differ from one particle to the next.</summary>
    public float Variety { get; init; } = 0.25f;

    /// <summary>The share of its life after which a particle begins to fade.</summary>
    public float FadeFrom { get; init; } = 0.5f;

    /// <summary>The half-axes of the ellipsoid in which particles are born.</summary>
    public Vector3 Spread { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed that is added in a random direction.</summary>
    public float Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }
}

public enum ParticleFacing
{
    /// <summary>Toward the camera, rolled by the particle's angle.</summary>
    Camera,

    /// <summary>Flat in the x-z plane of the particle's rotation, with the picture's top toward z.</summary>
    Fixed,

    /// <summary>About a random axis, like confetti or leaves.</summary>
    Tumbling,

    /// <summary>A thin streak along the particle's velocity, as long as its size.</summary>
    Streak,
}
