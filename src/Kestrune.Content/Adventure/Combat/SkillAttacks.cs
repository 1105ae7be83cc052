/*
 * Defines what each hero skill releases, as functions that configure an AttackBuilder.
 * SkillCatalogue keeps them as delegates, and AttackBuilder.Make runs one whenever its template is
 * built, so ground heights and aim are read at that moment. The order of a chain matters:
 * OnTheGround moves the root and sets it upright, so it comes before Shows, which places an effect
 * at the root as it then stands. RainMeteors nests templates: the attack releases meteors, and
 * each meteor releases a blast.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Sounds;
using Kestrune.Game.Combat.Allies;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>What the heroes' skills release.</summary>
internal static class SkillAttacks
{
    private const float BuffSeconds = 30;
    /// <summary>
    /// How long a meteor takes to come down. Its speed and the delay before its blast both derive
    /// from this, so they stay in step when it changes.
    /// </summary>
    private const float FallSeconds = 0.5f;

    public static void Fireball(AttackBuilder attack) => attack
        .Deals(Blow.Magic(22, 30, Elementala.Fire) with { Stagger = 1, HitEffect = Impacts.Fire })
        .Touches(0.7f)
        .Flies(speed: 17, seconds: 1.3f)
        .Wears(MissileEffects.Fireball)
        .Sounds(AdventureSounds.Fire);

    /// <summary>
    /// The strikes last 0.27 * (4 - 0.2) = 1.026 seconds, just within the 1.1 for which the attack
    /// is carried. If you add strikes or widen the interval, lengthen the carrying too.
    /// </summary>
    public static void Whirlwind(AttackBuilder attack) => attack
        .OnTheGround()
        .Deals(new Blow(3, 6))
        .IsCarried(1.1f)
        .StrikesAround(radius: 3, times: 4, interval: 0.27f)
        .Wears(SpellEffects.Whirlwind)
        .Sounds(AdventureSounds.Whirl);

    public static void Heal(AttackBuilder attack) => attack
        .Harmless().Blesses(SpellEffects.Heal, healing: 45).Sounds(AdventureSounds.Heal);

    public static void SummonPet(AttackBuilder attack)
    {
        attack.OnTheGround(ahead: 1, aside: -1.5f).Harmless().Shows(SpellEffects.SummonPuff).Sounds(AdventureSounds.Summon);
        attack.Parts.Add<SpawnPetBase, SpawnPet, SpawnPetC>(attack.Root).petPrefab = Allies.Pet(attack.Parts);
    }

    /// <summary>Three clumps of thorns, abreast, that tear along the ground.</summary>
    public static void ThornWave(AttackBuilder attack)
    {
        // The root is laid along the slope before the branches are added, so they share its tilt,
        // and drifting the root alone moves all three clumps. The tilt is taken once, from the
        // ground 9 ahead, while the wave travels 8 * 1.3 = 10.4 in a straight line.
        Clump(attack.OnTheGround(ahead: 2).AlongTheSlope(9));
        attack.Branch(new(-2.4f, 0, -0.8f), Clump).Branch(new(2.4f, 0, -0.8f), Clump);
        attack.Drifts(speed: 8, seconds: 1.3f).Sounds(AdventureSounds.Poison);

        static void Clump(AttackBuilder clump) => clump
            .Deals(Blow.Magic(10, 14, Elementala.Earth) with { Pierces = true, Drain = 25 })
            .Touches(1.1f)
            .Inflicts(AbStat.Poison, seconds: 10)
            .Wears(SpellEffects.ThornBurst, scale: 0.6f);
    }

    /// <summary>
    /// StrikesAround keeps its defaults of one strike and an interval of 1, which gives a duration
    /// of 0.8: too short for a second strike.
    /// </summary>
    public static void Thunderclap(AttackBuilder attack) => attack
        .OnTheGround(ahead: 2)
        .Deals(Blow.Magic(16, 24, Elementala.Lightning) with { Stagger = 1 })
        .StrikesAround(radius: 4)
        .Inflicts(AbStat.Stun, seconds: 2.2f)
        .Shows(SpellEffects.Thunderclap)
        .Sounds(AdventureSounds.Thunder);

    public static void Web(AttackBuilder attack) => attack
        .Deals(Blow.Magic(4, 8) with { Stagger = 1, HitEffect = Impacts.Web })
        .Touches(0.8f)
        .Flies(speed: 16, seconds: 1.1f)
        .Inflicts(AbStat.WebbedUp, seconds: 5)
        .Wears(MissileEffects.WebBolt)
        .Sounds(AdventureSounds.Bolt);

    /// <summary>Only the game variant's characters can be iced; in the full variant the cold silences them.</summary>
    public static void Frost(AttackBuilder attack) => attack
        .OnTheGround(ahead: 3.5f)
        .Deals(Blow.Magic(14, 20, Elementala.Ice) with { Stagger = 1 })
        .StrikesAround(radius: 2.8f)
        .Inflicts(attack.Parts.IsGame ? (AbStat)StatusC.IcedStatId : AbStat.Silence, seconds: attack.Parts.IsGame ? 3 : 8)
        .Shows(SpellEffects.Frost)
        .Sounds(AdventureSounds.Frost);

    public static void MeteorRain(AttackBuilder attack) =>
        RainMeteors(attack, Blow.Magic(6, 12, Elementala.Fire), count: 7, interval: 0.2f);

    /// <summary>
    /// The attack and its meteors carry a blow of zero and have neither collider nor area. The
    /// given blow is dealt by the blasts alone.
    /// </summary>
    public static void RainMeteors(AttackBuilder attack, Blow blow, int count, float interval)
    {
        Template blast = AttackBuilder.Make(attack.Parts, "Meteor blast", Blast);
        // Offset from a landing point to where its meteor starts; the meteor looks along the
        // opposite direction. Its length is about 9.7, so a fall of 0.5 seconds needs a speed of
        // about 19.4.
        var slant = new Vector3(-3, 9, -2);
        // Six starting points, 60 degrees apart and 2.2 from the middle one. On level ground the
        // meteors land in the same pattern, and a blast radius of 2.4 still reaches the middle
        // from the ring.
        IEnumerable<Vector3> spots =
            Enumerable.Range(0, 6).Select(i => slant + Rotations.FromYaw(i * 60).Rotate(Vector3.UnitZ * 2.2f));
        attack.OnTheGround(ahead: 6)
            .Deals(Blow.Magic(0, 0))
            .Rains(AttackBuilder.Make(attack.Parts, "Meteor", Meteor), count, interval, -slant, [slant, .. spots])
            .Shows(SpellEffects.MeteorMark);

        // A meteor is itself a series of one: the blast that it leaves when it has come down.
        void Meteor(AttackBuilder meteor) => meteor
            .Deals(Blow.Magic(0, 0))
            .Drifts(speed: slant.Length() / FallSeconds, seconds: 2 * FallSeconds)
            .Rains(blast, count: 1, interval: FallSeconds - Clock.FixedStep, Vector3.UnitZ, [Vector3.Zero])
            .Wears(MissileEffects.Meteor);

        // Brought to the terrain and set upright first, so neither the area nor the fire keeps the
        // meteor's height and dive. HitSpark replaces the blow's own hit effect, without the sound
        // that Impacts.Blow adds to it.
        void Blast(AttackBuilder burst) => burst
            .OnTheGround()
            .Deals(blow with { HitEffect = StrikeEffects.HitSpark })
            .StrikesAround(radius: 2.4f)
            .Shows(Impacts.Fire);
    }

    /// <summary>
    /// Each Blesses adds a component that holds one buff and one look, so a skill with two buffs
    /// calls it twice. Healing stays at 0.
    /// </summary>
    public static void Ward(AttackBuilder attack) => attack
        .Harmless()
        .Blesses(SpellEffects.Barrier, gift: buff.Barrier, amount: 8, seconds: BuffSeconds)
        .Blesses(SpellEffects.MagicBarrier, gift: buff.MagicBarrier, amount: 8, seconds: BuffSeconds)
        .Sounds(AdventureSounds.Buff);

    public static void Valour(AttackBuilder attack) => attack
        .Harmless()
        .Blesses(SpellEffects.Brave, gift: buff.Brave, amount: 8, seconds: BuffSeconds)
        .Blesses(SpellEffects.Faith, gift: buff.Faith, amount: 8, seconds: BuffSeconds)
        .Sounds(AdventureSounds.Buff);
}
