using static Kestrune.Content.Adventure.Art.EffectPiece;
using static Kestrune.Content.Adventure.Art.Sprays;

namespace Kestrune.Content.Adventure.Art;

/// <summary>Effects that belong to places and things.</summary>
public static class WorldEffects
{
    /// <summary>Spawn it on the water's surface; it removes itself.</summary>
    public static Template Splash { get; } = Brief(
        "Splash",
        1.1f,
        Spray(Shockwave(1.8f, 0xFFFFFF) with { Life = 0.9f, FadeFrom = 0.2f }, 0.05f),
        Chips("Puff", 24, 0.26f, 0xFFFFFF, 0xBFE8FF) with { Scatter = 2.6f },
        Puffs(6, 0.6f, 0xFFFFFF));

    /// <summary>For the moment that something is picked up; it removes itself.</summary>
    public static Template PickupBurst { get; } = Brief("Pickup burst", 0.9f, Spray(Twinkles(10, 4, 0xFFE27A, 0xFFFFFF), 0.4f));

    /// <summary>Draws the eye to something that lies on the ground.</summary>
    public static Template PickupGlint { get; } = Lasting(
        "Pickup glint",
        Spray(Rising("Sparkle", 3, 0.32f, 0xFFF2B0, 0xFFFFFF) with { Spread = new(0.3f), Velocity = new(0, 0.4f, 0) }, 0.4f));

    /// <summary>An upright whirl, 3 units across, that stands on its origin and faces along z.</summary>
    public static Template Portal { get; } = Lasting(
        "Portal",
        Solid(EffectMeshes.PortalDepths).At(1.6f),
        Whirl("Swirl", 0x7AD8FF, 110, 0.03f),
        Whirl("Swirl", 0x7AD8FF, 110, -0.03f),
        Whirl("Ring", 0xE0F8FF, 0, 0.06f),
        Whirl("Ring", 0xE0F8FF, 0, -0.06f),
        Mark("Runes", 0x9FE4FF, 1.9f, 20),
        Spray(
            Rising("Sparkle", 14, 0.35f, 0x9FE4FF, 0xFFFFFF) with { Spread = new(1.5f, 1.2f, 0.6f), Velocity = new(0, 0.6f, 0) },
            1.4f));

    /// <summary>A fire about a unit high, for a brazier.</summary>
    public static Template CheckpointFlame { get; } = Lasting(
        "Checkpoint flame",
        Spray(Rising("Flame", 16, 0.7f, 0xFF8A24, 0xF2542A) with { Life = 0.55f, Spread = new(0.18f, 0.05f, 0.18f) }, 0.25f),
        Spray(Rising("Flame", 12, 0.42f, 0xFFE27A, 0xFFC83D) with { Life = 0.4f, Spread = new(0.1f, 0.05f, 0.1f) }, 0.15f),
        Spray(Rising("Sparkle", 4, 0.14f, 0xFFD25A) with { Life = 1.2f, Spread = new(0.2f), Scatter = 0.5f }, 0.5f));

    private static EffectPiece Whirl(string shape, int rgb, float spin, float depth) =>
        Light(EffectMeshes.Square, new Glow(rgb, Shape(shape)), spin) with
        {
            Offset = new(0, 1.6f, depth),
            Angles = new(90, 0, 0),
            Scale = new(1.5f),
        };
}
