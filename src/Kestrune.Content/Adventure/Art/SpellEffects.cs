/*
 * Mixes the looks of skills from effect pieces: solid or glowing meshes, marks on the ground, and
 * particle styles from Sprays, which Spray can raise to a height. Brief takes the lifetime in
 * seconds before its pieces, while Lasting takes none and leaves the removal to the caller. Fades
 * and pops are timed from the start, so they have to finish within that lifetime or they are cut
 * short. Gust, Blessing, Ward and Casting hold the recipes that several effects share.
 */
using static Kestrune.Content.Adventure.Art.EffectPiece;
using static Kestrune.Content.Adventure.Art.Sprays;

namespace Kestrune.Content.Adventure.Art;

/// <summary>What skills look like. Each stands on the ground and removes itself, unless its summary says otherwise.</summary>
public static class SpellEffects
{
    /// <summary>Centred on the point of impact, about 2 units in radius.</summary>
    public static Template FireBurst { get; } = Brief(
        "Fire burst",
        1.1f,
        Puffs(7, 1.1f, 0x5A4648, 0x7A625C) with { Life = 0.85f },
        Puffs(16, 1.4f, 0xFFC83D, 0xFF8A24, 0xF2542A) with { Life = 0.45f },
        Flash(4, 0xFFF0A8),
        Sparks(18, 16, 0xFFD25A, 0xFF8A24));

    /// <summary>Centred on the point of impact.</summary>
    public static Template MagicBurst { get; } =
        Brief("Magic burst", 0.9f, Flash(1.8f, 0xF5D8FF), Twinkles(12, 6, 0xC070F0, 0x8FE8FF));

    /// <summary>About 3 units in radius, for a second.</summary>
    public static Template Whirlwind { get; } = Brief(
        "Whirlwind",
        1.1f,
        Gust(0.4f, 1.9f, 0),
        Gust(0.8f, 2.9f, 180),
        Gust(1.2f, 2.6f, 60),
        Gust(1.7f, 3.1f, 270),
        Mark("Swirl", 0xD8FFF0, 2.6f, -700, Timings.FadeOut(0.6f, 1)),
        Chips("Leaf", 18, 0.28f, 0x8FD64A, 0xE8C84A) with
        {
            Spread = new(2, 0.3f, 2),
            Gravity = 5,
            Facing = ParticleFacing.Tumbling,
        });

    /// <summary>Thorns that spring up in a poisonous cloud, about 2.5 units in radius.</summary>
    public static Template ThornBurst { get; } = Brief(
        "Thorn burst",
        1.4f,
        Solid(EffectMeshes.Thorns, size: Timings.PopUntil(1.1f)).At(0, 2.3f),
        Spray(Puffs(12, 1, 0x9AD648, 0x8A4BB0) with { Spread = new(1.8f, 0.1f, 1.8f), Life = 1 }, 0.3f),
        Chips("Leaf", 14, 0.3f, 0x5FA832, 0xA6E04A));

    /// <summary>About 2.5 units in radius; it lasts until it is destroyed.</summary>
    public static Template PoisonCloud { get; } = Lasting(
        "Poison cloud",
        Spray(Rising("Puff", 12, 1.5f) with
        {
            Colours = [Colour.Hex(0x9AD648).WithAlpha(0.7f), Colour.Hex(0x9A5BC0).WithAlpha(0.6f)],
            Burst = 8,
            Life = 1.2f,
            Spread = new(2, 0.2f, 2),
            Velocity = new(0, 0.5f, 0),
            Spin = 40,
        }, 0.5f),
        Rising("Bubble", 12, 0.3f, 0xC8F56E) with { Spread = new(2, 0.2f, 2) });

    /// <summary>About 4 units in radius.</summary>
    public static Template Thunderclap { get; } = Brief(
        "Thunderclap",
        0.8f,
        Light(
            EffectMeshes.Lightning,
            new Glow(0xFFF6A8),
            opacity: new((0.08f, 1), (0.1f, 0.5f), (0.12f, 1), (0.28f, 1), (0.45f, 0))).At(0, 1.2f),
        Spray(Shockwave(4.2f, 0xA8B8FF), 0.15f),
        Spray(Flash(4, 0xFFFBD8), 0.8f),
        Spray(Sparks(26, 20, 0xFFE95A, 0xBFD0FF), 0.6f));

    /// <summary>About 2.5 units in radius.</summary>
    public static Template Frost { get; } = Brief(
        "Frost",
        1.2f,
        Solid(EffectMeshes.IceShards, size: Timings.PopUntil(1.1f)).At(0, 1.6f),
        Mark("Snowflake", 0xD8F4FF, 2.5f, 15, Timings.FadeOut(0.6f, 1.1f)),
        Spray(Chips("Snowflake", 16, 0.35f, 0xFFFFFF, 0xA8E4FF) with { Gravity = 6 }, 0.5f));

    /// <summary>
    /// The fade ends at 1.2, the moment the effect is removed, so the web does not vanish abruptly.
    /// Shortening the lifetime means shortening the fade too.
    /// </summary>
    public static Template Web { get; } = Brief(
        "Web", 1.2f, Mark("Web", 0xFFFFFF, 2.2f, 0, Timings.FadeOut(0.7f, 1.2f)), Spray(Puffs(6, 0.5f, 0xFFFFFF), 0.3f));

    /// <summary>Shows where meteors are about to fall, about 4 units in radius.</summary>
    public static Template MeteorMark { get; } =
        Brief("Meteor mark", 2, Mark("Runes", 0xFF8A3D, 4, 30, Timings.FadeOut(1.5f, 2)));

    /// <summary>
    /// Shares its timing and layout with Brave, Faith and LevelUp; colour and particle shape alone
    /// tell them apart, so an edit to Blessing alters all four.
    /// </summary>
    public static Template Heal { get; } = Blessing("Heal", 0x8CFF9A, "Cross");

    public static Template Barrier { get; } = Ward("Barrier", 0x8FD0FF);

    public static Template MagicBarrier { get; } = Ward("Magic barrier", 0xD09AFF);

    public static Template Brave { get; } = Blessing("Brave", 0xFF7A3D, "Chevron");

    public static Template Faith { get; } = Blessing("Faith", 0x7ADCFF, "Sparkle");

    public static Template LevelUp { get; } = Blessing("Level up", 0xFFD84D, "Star");

    /// <summary>Round a hero's feet during a cast; it lasts until it is destroyed.</summary>
    public static Template CastGlow { get; } = Casting("Cast glow", 0xFFE08A);

    /// <summary>The same for a monster.</summary>
    public static Template EnemyCastGlow { get; } = Casting("Enemy cast glow", 0xD070FF);

    /// <summary>
    /// The size given to Puffs also sets their speed and spread: 0.8 scatters them at 4.8, and a
    /// larger puff would fly further as well. Puffs live about 0.6 seconds and twinkles 0.65, so
    /// both are gone before the effect ends at 1.
    /// </summary>
    public static Template SummonPuff { get; } = Brief(
        "Summon puff",
        1,
        Mark("Runes", 0xA8FFD8, 1.2f, 120, Timings.FadeOut(0.5f, 1)),
        Spray(Puffs(11, 0.8f, 0xFFFFFF, 0xD0FFE8), 0.4f),
        Spray(Twinkles(10, 6, 0xFFE27A), 0.6f));

    /// <summary>
    /// One blade of wind. Whirlwind stacks four at different heights and yaws so that they do not
    /// line up. The negative spin has the same sign as that of the swirl on the ground, so both
    /// turn the same way, and the fade is over at 1, before the whirlwind's 1.1.
    /// </summary>
    private static EffectPiece Gust(float height, float radius, float yaw) =>
        Light(EffectMeshes.Crescent, new Glow(0xE4FFF6), -1100, Timings.PopIn, Timings.FadeOut(0.65f, 1)).At(height, radius) with
        {
            Angles = new(6, yaw, 0),
        };

    /// <summary>
    /// Rising normally streams; a rate of 0 with a burst of 16 releases all its particles at once,
    /// still drifting upward. They live for 1 second, the column fades by 1.1 and the runes by 1.2,
    /// so the parts leave one after another within the 1.3 seconds.
    /// </summary>
    private static Template Blessing(string name, int rgb, string shape) => Brief(
        name,
        1.3f,
        Mark("Runes", rgb, 1.2f, 90, Timings.FadeOut(0.7f, 1.2f)),
        Light(EffectMeshes.Column, new Glow(rgb), 0, Timings.PopIn, Timings.FadeOut(0.4f, 1.1f)) with
        {
            Scale = new(0.85f, 3, 0.85f),
        },
        Spray(Rising(shape, 0, 0.36f, rgb, 0xFFFFFF) with { Burst = 16, Life = 1, Spread = new(0.9f) }, 0.8f));

    /// <summary>
    /// The shell holds until 0.8 and then fades up to 1.4, exactly the effect's lifetime. This is
    /// only the flash of casting; it does not stay for as long as a ward may last.
    /// </summary>
    private static Template Ward(string name, int rgb) => Brief(
        name,
        1.4f,
        Light(EffectMeshes.Shell, new Glow(rgb), 160, Timings.PopIn, Timings.FadeOut(0.8f, 1.4f)).At(0.95f, 1.15f),
        Spray(Twinkles(12, 5, rgb, 0xFFFFFF), 1));

    /// <summary>
    /// The runes get no fade, since the effect has no set end to time one by. At 24 sparkles a
    /// second, each living 0.8 seconds, about 19 are alive at once, well below the capacity of 48
    /// that Sprays sets.
    /// </summary>
    private static Template Casting(string name, int rgb) =>
        Lasting(
            name,
            Mark("Runes", rgb, 1.2f, 140),
            Spray(Rising("Sparkle", 24, 0.35f, rgb, 0xFFFFFF) with { Spread = new(0.9f, 0.1f, 0.9f) }, 0.2f));
}
