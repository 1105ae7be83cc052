using static Kestrune.Content.Adventure.Art.EffectPiece;
using static Kestrune.Content.Adventure.Art.Sprays;

namespace Kestrune.Content.Adventure.Art;

/// <summary>Blows and what they leave behind. Each removes itself.</summary>
public static class StrikeEffects
{
    /// <summary>The sweep of a blade, about 1.4 units round its origin and ahead of it. Spawn it at chest height.</summary>
    public static Template Slash { get; } = Arc("Slash", 0xF2FAFF, roll: 20);

    /// <summary>The same, from the other side.</summary>
    public static Template BackSlash { get; } = Arc("Back slash", 0xF2FAFF, roll: 160);

    public static Template GoldenSlash { get; } = Arc("Golden slash", 0xFFCF4D, roll: 20);

    /// <summary>A monster's tusks or claws.</summary>
    public static Template Gash { get; } = Arc("Gash", 0xFF8A66, roll: 115);

    public static Template HitSpark { get; } =
        Brief("Hit spark", 0.5f, Flash(2, 0xFFF6D8), Sparks(14, 11, 0xFFE27A, 0xFF9D3B, 0xFFFFFF));

    /// <summary>Something heavy strikes the ground, shaking it for about 3.5 units around.</summary>
    public static Template GroundSlam { get; } = Brief(
        "Ground slam",
        1,
        Spray(Shockwave(3.5f, 0xFFF0CC), 0.15f),
        Spray(Puffs(14, 1.1f, 0xD9C39A, 0xBFA67C) with { Spread = new(1.6f, 0, 1.6f) }, 0.3f),
        Chips("Puff", 16, 0.25f, 0x7A6A55, 0x8F9488));

    /// <summary>Spawn it on the ground, where a body vanishes.</summary>
    public static Template DeathPoof { get; } = Brief(
        "Death poof", 1, Spray(Puffs(13, 1, 0xFFFFFF, 0xE6DCF2, 0xC9BCE0), 0.6f), Spray(Chips("Star", 6, 0.35f, 0xFFDC55), 0.6f));

    private static Template Arc(string name, int rgb, float roll)
    {
        var growth = new Curve((0, 0.8f), (0.1f, 1), (0.25f, 1.08f));
        EffectPiece arc = Light(EffectMeshes.Crescent, new Glow(rgb), -380, growth, Timings.FadeOut(0.12f, 0.25f));
        Vector3 angles = (Rotations.FromAngles(0, 0, roll) * Rotations.FromYaw(40)).Angles();
        return Brief(name, 0.26f, arc with { Offset = new(0, 0, -0.4f), Angles = angles, Scale = new(1.8f) });
    }
}
