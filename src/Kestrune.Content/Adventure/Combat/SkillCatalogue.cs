/*
 * Holds the heroes' skills as a numbered table and turns them into the variant's own skill
 * objects. AddTo makes one skill for each SkillId in ascending order, so a skill's number is also
 * its index in the database. Skill finds the matching Entry and wraps its release function in a
 * template. A new skill needs a value at the end of SkillId and an entry at the end of Entries.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Game.Combat.Skills;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>Saved games hold these numbers, so the order must never change.</summary>
public enum SkillId
{
    /// <summary>
    /// Takes index 0 of the database and has no entry; Skill gives it no name, icon or attack, and
    /// a cost of 0.
    /// </summary>
    None,
    Fireball,
    Heal,
    SummonPet,
    Whirlwind,
    Thunderclap,
    ThornWave,
    Web,
    Frost,
    Ward,
    Valour,
    MeteorRain,
}

/// <summary>The heroes' skills.</summary>
public static class SkillCatalogue
{
    private static readonly Gesture Throwing = new(CombatClips.Cast, CastTime: 0.4f, Recovery: 0.3f, whileAtk.Immobile);
    private static readonly Gesture Invoking = new(CombatClips.Invoke, CastTime: 0.5f, Recovery: 0.3f, whileAtk.Immobile);
    /// <summary>
    /// Unlike the other two, it leaves the hero free to walk, and Whirlwind's attack is carried
    /// along. Cast and recovery take 0.05 + 0.9 = 0.95 seconds.
    /// </summary>
    private static readonly Gesture Spinning = new(CombatClips.Spin, CastTime: 0.05f, Recovery: 0.9f, whileAtk.WalkFree);

    /// <summary>In the order of <see cref="SkillId"/>.</summary>
    private static readonly Entry[] Entries =
    [
        new("Fireball", "Hurls a ball of fire.", SkillIcons.Fireball, 12, Throwing, SkillAttacks.Fireball),
        new("Heal", "Closes your wounds.", SkillIcons.Heal, 22, Invoking, SkillAttacks.Heal),
        new("Summon Pet", "Calls a friend to the fight.", SkillIcons.SummonPet, 35, Invoking, SkillAttacks.SummonPet),
        new("Whirlwind", "Cuts at all around you.", SkillIcons.Whirlwind, 18, Spinning, SkillAttacks.Whirlwind),
        new("Thunderclap", "Lightning that stuns a crowd.", SkillIcons.Thunderclap, 26, Invoking, SkillAttacks.Thunderclap),
        new("Thorn Wave", "Poisons foes and drinks their life.", SkillIcons.ThornBurst, 18, Throwing, SkillAttacks.ThornWave),
        new("Web", "Holds one foe fast.", SkillIcons.Web, 8, Throwing, SkillAttacks.Web),
        new("Frost", "Cold that stops foes' spells.", SkillIcons.Frost, 20, Throwing, SkillAttacks.Frost),
        new("Ward", "Shields against blows and spells.", SkillIcons.Barrier, 20, Invoking, SkillAttacks.Ward),
        new("Valour", "Strengthens blows and spells.", SkillIcons.Brave, 20, Invoking, SkillAttacks.Valour),
        new("Meteor Rain", "Brings the sky down ahead.", SkillIcons.MeteorRain, 45, Invoking, SkillAttacks.MeteorRain),
    ];

    /// <summary>Gives an object the variant's skill database.</summary>
    public static SkillDatabase AddTo(SceneObject owner, VariantParts parts) =>
        parts.Add<SkillDatabase, SkillData, SkillDataC>(owner, database =>
            database.skill = [.. Enum.GetValues<SkillId>().Select(id => Skill(parts, id))]);

    public static PlayerSkill Skill(VariantParts parts, SkillId id) => parts.Make<PlayerSkill, Skil, PlayerSkillSetting>(skill =>
    {
        if (id == SkillId.None)
        {
            skill.manaCost = 0;
            return;
        }

        // Entries has no row for None, so the index is one less than the number: Fireball, 1, is
        // row 0 and MeteorRain, 11, is row 10. A SkillId without a row runs past the end and
        // throws.
        Entry entry = Entries[(int)id - 1];
        skill.skillName = entry.Name;
        skill.description = entry.Description;
        skill.icon = entry.Icon;
        skill.manaCost = entry.Cost;
        // The template keeps hold of the parts, so the attack comes from the same variant as the
        // skill that releases it.
        skill.skillPrefab = AttackBuilder.Make(parts, entry.Name, entry.Release);
        (skill.skillAnimation, skill.castTime, skill.skillDelay, skill.whileAttack) = entry.Gesture;
        skill.castEffect = SpellEffects.CastGlow;
    });

    /// <summary>
    /// Skill deconstructs this by position. Swapping the two floats would still compile, but would
    /// exchange cast time and recovery.
    /// </summary>
    private sealed record Gesture(AnimationClip Clip, float CastTime, float Recovery, whileAtk Movement);

    private sealed record Entry(
        string Name, string Description, Picture Icon, int Cost, Gesture Gesture, Action<AttackBuilder> Release);
}
