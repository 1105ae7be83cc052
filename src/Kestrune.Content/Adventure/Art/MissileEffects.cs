/*
 * Builds the templates for flying shots from EffectPiece layers. Most come from Ball, which sizes
 * a core, a trail and a halo from one radius; Meteor is put together by hand round a solid
 * boulder. All go through Lasting, so none sets a time for its own removal.
 */
using static Kestrune.Content.Adventure.Art.EffectPiece;
using static Kestrune.Content.Adventure.Art.Sprays;

namespace Kestrune.Content.Adventure.Art;

/// <summary>The looks of things that fly. Spawn one under its attack object; it lasts as long as that does.</summary>
public static class MissileEffects
{
    public static Template Fireball { get; } = Ball("Fireball", 0.26f, 0xFFF0A8, "Puff", 0xFFC83D, 0xFF8A24, 0xF2542A);

    /// <summary>A staff's plain shot.</summary>
    public static Template MagicBolt { get; } = Ball("Magic bolt", 0.14f, 0xF0FDFF, "Sparkle", 0x58D0F5, 0xA8EEFF);

    public static Template EnemyBolt { get; } = Ball("Enemy bolt", 0.2f, 0xF5C8FF, "Puff", 0xB04FE0, 0x7A35B8, 0xE070E8);

    public static Template PoisonBolt { get; } = Ball("Poison bolt", 0.2f, 0xE4FF9A, "Bubble", 0x8FD630, 0x5FA832);

    public static Template FrostBolt { get; } = Ball("Frost bolt", 0.2f, 0xFFFFFF, "Snowflake", 0x9FE4FF, 0xE6FAFF, 0x58A8E0);

    public static Template WebBolt { get; } = Ball("Web bolt", 0.16f, 0xFFFFFF, "Web", 0xFFFFFF, 0xE4E0F0);

    public static Template Meteor { get; } = Lasting(
        "Meteor",
        Solid(EffectMeshes.Boulder, new(260, 140, 0)).At(0, 0.5f),
        Trail("Puff", 1.3f, 0xFFC83D, 0xFF7F24, 0xE0452A),
        Trail("Puff", 0.8f, 0x4F4044) with { Rate = 18, Life = 0.6f });

    /// <summary>
    /// The first colour also tints the halo, so at least one is required; with none, the index
    /// would throw while the class initialises. Fireball's radius of 0.26 gives 0.832 for the trail
    /// and 1.56 for the halo.
    /// </summary>
    private static Template Ball(string name, float radius, int core, string shape, params int[] colours) => Lasting(
        name,
        Light(EffectMeshes.Orb, new Glow(core), size: Timings.PopIn).At(0, radius),
        Trail(shape, radius * 3.2f, colours),
        Halo(radius * 6, colours[0]));
}
