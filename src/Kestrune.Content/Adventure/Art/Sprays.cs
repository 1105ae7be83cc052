namespace Kestrune.Content.Adventure.Art;

/// <summary>The kinds of particle that the effects are mixed from. Each takes its colours in the form 0xRRGGBB.</summary>
internal static class Sprays
{
    /// <summary>One bright star that swells and is gone.</summary>
    public static ParticleStyle Flash(float size, int rgb) => Of("Flash", rgb) with
    {
        Burst = 1,
        Life = 0.18f,
        StartSize = size * 0.5f,
        EndSize = size,
        Variety = 0.1f,
        FadeFrom = 0.7f,
        Spin = 60,
    };

    /// <summary>A ring that races outward along the ground.</summary>
    public static ParticleStyle Shockwave(float radius, int rgb) => Of("Ring", rgb) with
    {
        Burst = 1,
        Facing = ParticleFacing.Fixed,
        Life = 0.4f,
        StartSize = radius * 0.4f,
        EndSize = radius * 2,
        Variety = 0,
    };

    public static ParticleStyle Sparks(int count, float speed, params int[] colours) => Of(null, colours) with
    {
        Burst = count,
        Facing = ParticleFacing.Streak,
        Life = 0.35f,
        StartSize = 0.55f,
        EndSize = 0.1f,
        Scatter = speed,
        Drag = 4,
        Gravity = 5,
    };

    /// <summary>Round clouds that burst apart, hang and shrink.</summary>
    public static ParticleStyle Puffs(int count, float size, params int[] colours) => Of("Puff", colours) with
    {
        Burst = count,
        Life = 0.6f,
        StartSize = size,
        EndSize = size * 0.25f,
        FadeFrom = 0.7f,
        Spread = new(size * 0.3f),
        Scatter = size * 6,
        Drag = 5,
        Gravity = -2.5f,
        Spin = 90,
    };

    /// <summary>Pieces that are thrown up and fall.</summary>
    public static ParticleStyle Chips(string shape, int count, float size, params int[] colours) => Of(shape, colours) with
    {
        Burst = count,
        Life = 0.7f,
        StartSize = size,
        EndSize = size * 0.6f,
        FadeFrom = 0.75f,
        Spread = new(0.3f, 0.1f, 0.3f),
        Velocity = new(0, 4.5f, 0),
        Scatter = 4,
        Gravity = 13,
        Spin = 360,
    };

    /// <summary>A steady stream that drifts upward from round the emitter.</summary>
    public static ParticleStyle Rising(string shape, float rate, float size, params int[] colours) => Of(shape, colours) with
    {
        Rate = rate,
        Life = 0.8f,
        StartSize = size,
        EndSize = size * 0.4f,
        Spread = new(0.6f, 0.4f, 0.6f),
        Velocity = new(0, 1.5f, 0),
    };

    /// <summary>What something that flies leaves hanging in the air.</summary>
    public static ParticleStyle Trail(string shape, float size, params int[] colours) => Of(shape, colours) with
    {
        Rate = 60,
        Life = 0.32f,
        StartSize = size,
        EndSize = size * 0.1f,
        Spread = new(size * 0.2f),
        Scatter = 0.8f,
        Gravity = -3,
        Spin = 200,
    };

    public static ParticleStyle Twinkles(int count, float speed, params int[] colours) => Of("Sparkle", colours) with
    {
        Burst = count,
        Life = 0.65f,
        StartSize = 0.45f,
        EndSize = 0.05f,
        Spread = new(0.3f),
        Scatter = speed,
        Drag = 3,
        Gravity = -1.5f,
    };

    /// <summary>A faint ball of light that stays round the emitter.</summary>
    public static ParticleStyle Halo(float size, int rgb) => new()
    {
        Colours = [Colour.Hex(rgb).WithAlpha(0.25f)],
        Additive = true,
        Rate = 20,
        Life = 0.12f,
        StartSize = size,
        EndSize = size,
        Variety = 0.1f,
    };

    public static Picture Shape(string name) => Asset.Drawing($"Adventure/Particles/{name}", 256, 256);

    private static ParticleStyle Of(string? shape, params int[] colours) => new()
    {
        Picture = shape is null ? null : Shape(shape),
        Colours = Array.ConvertAll(colours, Colour.Hex),
        Capacity = 48,
    };
}
