/*
 * Describes monsters' attacks as methods that each fill in the AttackBuilder they are handed. They
 * fit the Attack and Skills of a Species, which MonsterBuilder passes to AttackBuilder.Make, so
 * nothing is released here. The blows come from Physical and Magic, which mark them hostile, and
 * the travelling shots share Shot, whose callers may chain on what the shot inflicts.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>
/// What monsters release. Their shots drift rather than fly, since a game-variant shot would end on its own shooter.
/// </summary>
internal static class MonsterAttacks
{
    public static void Gore(AttackBuilder attack) => attack
        .Deals(Physical(2, 5) with { Stagger = 0.35f })
        .Touches(0.9f, ahead: 0.6f)
        .Lasts(0.12f)
        .Shows(StrikeEffects.Gash, scale: 0.8f);

    public static void Bite(AttackBuilder attack) => attack
        .Deals(Physical(1, 4) with { Drain = 50 }).Touches(0.9f, ahead: 0.6f).Lasts(0.12f).Shows(StrikeEffects.Gash, scale: 0.6f);

    public static void Shriek(AttackBuilder attack) => attack
        .Deals(Magic(1, 3))
        .StrikesAround(radius: 3)
        .Inflicts(AbStat.Silence, seconds: 3, chance: 60)
        .Shows(SpellEffects.MagicBurst, scale: 1.5f)
        .Sounds(AdventureSounds.Squeal);

    public static void Bolt(AttackBuilder attack) => Shot(attack, Magic(3, 6), MissileEffects.EnemyBolt);

    public static void Venom(AttackBuilder attack) =>
        Shot(attack, Magic(1, 4, Elementala.Earth), MissileEffects.PoisonBolt).Inflicts(AbStat.Poison, seconds: 4, chance: 30);

    /// <summary>
    /// Deals only 0 to 2, so what counts is the stagger and the 1.3 seconds of web.
    /// </summary>
    public static void Snare(AttackBuilder attack) =>
        Shot(attack, Magic(0, 2) with { Stagger = 1 }, MissileEffects.WebBolt).Inflicts(AbStat.WebbedUp, seconds: 1.3f);

    public static void Chill(AttackBuilder attack) =>
        Shot(attack, Magic(4, 8, Elementala.Ice), MissileEffects.FrostBolt).Inflicts(AbStat.Silence, seconds: 4);

    public static void Spores(AttackBuilder attack) => attack
        .OnTheGround(ahead: 2.5f)
        .Deals(Magic(-6, -4, Elementala.Earth))
        .StrikesAround(radius: 2.3f, times: 4)
        .Inflicts(AbStat.Poison, seconds: 5, chance: 50)
        .Wears(SpellEffects.PoisonCloud)
        .Sounds(AdventureSounds.Poison);

    public static void Swipe(AttackBuilder attack) => attack
        .Deals(Physical(4, 10) with { Stagger = 1, Pierces = true })
        .Touches(1.5f, ahead: 1)
        .Lasts(0.15f)
        .Shows(StrikeEffects.Gash, scale: 1.9f)
        .Sounds(AdventureSounds.Swings[2]);

    /// <summary>
    /// Physical takes no element, so it is set on the copy that the with expression makes.
    /// </summary>
    public static void Slam(AttackBuilder attack) => attack
        .OnTheGround(ahead: 1)
        .Deals(Physical(8, 14) with { Stagger = 1, Element = Elementala.Earth })
        .StrikesAround(radius: 3.5f)
        .Inflicts(AbStat.Stun, seconds: 1, chance: 50)
        .Shows(StrikeEffects.GroundSlam)
        .Sounds(AdventureSounds.Explosion);

    /// <summary>Marks the ground ahead, where there is a moment to get away before the rocks come down.</summary>
    public static void Rockfall(AttackBuilder attack) =>
        SkillAttacks.RainMeteors(attack, Magic(0, 4, Elementala.Fire), count: 4, interval: 0.35f);

    /// <summary>
    /// Drifts 10 × 1.6 = 16 units at most, so a species with a longer Reach would attack from where
    /// its shot cannot arrive. Returns the builder so that Venom, Snare and Chill can add an
    /// ailment.
    /// </summary>
    private static AttackBuilder Shot(AttackBuilder attack, Blow blow, Template look) => attack
        .Deals(blow)
        .Touches(0.3f)
        .Drifts(speed: 10, seconds: 1.6f)
        .Wears(look)
        .Flashes(SpellEffects.MagicBurst)
        .Sounds(AdventureSounds.Bolt);

    /// <summary>
    /// Callers refine the result using with, which copies the blow and keeps Hostile. A blow made
    /// without this helper or Magic must set Hostile itself.
    /// </summary>
    private static Blow Physical(int least, int most) => new(least, most) { Hostile = true };

    private static Blow Magic(int least, int most, Elementala element = Elementala.Normal) =>
        Blow.Magic(least, most, element) with { Hostile = true };
}
