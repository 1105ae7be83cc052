/*
 * Describes each monster as a Species: a breed for looks and size, stats, experience, and settings
 * for behaviour, attacks, loot and quest. The larger kin are copies made with record expressions,
 * so whatever they don't override follows the smaller one, and a change to Boar or Shaman reaches
 * them too. Static properties are initialised from top to bottom, which makes the order of
 * declarations matter.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Beasts;

/// <summary>The monsters. The first three suit a new hero; their larger kin and the golem want one of level 4 or so.</summary>
public static class Bestiary
{
    public static Species Boar { get; } = new(
        "Wild Boar",
        new Breed(CreatureModels.Boar, 0.55f, AdventureSounds.Squeal),
        new Stats(120, Atk: 12, Def: 2, Mdef: 1),
        Experience: 16)
    {
        Persistence = 14,
        Attack = MonsterAttacks.Gore,
        Cry = AdventureSounds.Growl,
        Weakness = Elementala.Fire,
        Loot = LootTables.Boar,
        Quest = QuestId.Boars,
    };

    /// <summary>
    /// Altitude makes this one a flyer, and Def is left at 0. Its one skill has a shorter casting
    /// reach, 3.5, than the shaman's 7.
    /// </summary>
    public static Species Bat { get; } = new(
        "Dusk Bat", new Breed(CreatureModels.Bat, 0.5f, AdventureSounds.Squeal), new Stats(80, Atk: 9, Matk: 6), Experience: 14)
    {
        Speed = 5,
        Alertness = 12,
        Recovery = 0.7f,
        Altitude = 2.2f,
        Attack = MonsterAttacks.Bite,
        Skills = [MonsterAttacks.Shriek],
        Casting = (Reach: 3.5f, Delay: 6),
        Weakness = Elementala.Lightning,
        Loot = LootTables.Bat,
        Quest = QuestId.Bats,
    };

    /// <summary>
    /// Relies on Matk and leaves Atk and Def at 0. The reach of 9 for its attack is longer than the
    /// 7 for casting.
    /// </summary>
    public static Species Shaman { get; } = new(
        "Toadstool Shaman",
        new Breed(CreatureModels.Shaman, 0.5f, AdventureSounds.HighHurt),
        new Stats(110, Matk: 11, Mdef: 4),
        Experience: 24)
    {
        Speed = 3,
        Alertness = 13,
        Reach = 9,
        Recovery = 1.5f,
        Attack = MonsterAttacks.Bolt,
        Skills = [MonsterAttacks.Spores, MonsterAttacks.Snare],
        Casting = (Reach: 7, Delay: 4),
        Weakness = Elementala.Fire,
        Loot = LootTables.Shaman,
        Quest = QuestId.Shamans,
    };

    /// <summary>
    /// Has to stand below Boar, which would still be null otherwise. Persistence, attack, cry and
    /// quest are inherited, so it carries the same quest id as the small boar. Size 1.4 widens the
    /// capsule from 0.55 to 0.77 and scales the model alike.
    /// </summary>
    public static Species DireBoar { get; } = Boar with
    {
        Name = "Dire Boar",
        Breed = Boar.Breed with { Size = 1.4f, Coat = Finishes.Soft with { Tint = Colour.Hex(0x8C8CB4) } },
        Stats = new Stats(280, Atk: 24, Def: 6, Mdef: 3),
        Experience = 36,
        Speed = 4.8f,
        Reach = 2.3f,
        Weakness = Elementala.Ice,
        Loot = LootTables.DireBoar,
    };

    /// <summary>
    /// Keeps the Shaman's speed, reach, casting, weakness and quest. The tinted coat replaces the
    /// material on each part of the model, and the capsule's radius becomes 0.5 times 1.35, or
    /// 0.675.
    /// </summary>
    public static Species ElderShaman { get; } = Shaman with
    {
        Name = "Elder Shaman",
        Breed = Shaman.Breed with { Size = 1.35f, Coat = Finishes.Soft with { Tint = Colour.Hex(0xA8C0FF) } },
        Stats = new Stats(220, Def: 3, Matk: 21, Mdef: 8),
        Experience = 44,
        Attack = MonsterAttacks.Venom,
        Skills = [MonsterAttacks.Spores, MonsterAttacks.Chill],
        Loot = LootTables.ElderShaman,
    };

    public static Species Golem { get; } = new(
        "Ancient Golem",
        new Breed(CreatureModels.Golem, 1.2f, AdventureSounds.Roar) { UsesAnimator = true },
        new Stats(1700, Atk: 30, Def: 6, Matk: 20, Mdef: 4),
        Experience: 220)
    {
        // Size stays at 1, so the radius of 1.2 is used as it is.
        IsBoss = true,
        Speed = 3.6f,
        Alertness = 15,
        Persistence = 38,
        Reach = 3.4f,
        Recovery = 1.3f,
        Attack = MonsterAttacks.Swipe,
        Skills = [MonsterAttacks.Slam, MonsterAttacks.Rockfall],
        Casting = (Reach: 14, Delay: 3),
        Cry = AdventureSounds.Roar,
        Weakness = Elementala.Lightning,
        Loot = LootTables.Golem,
        Quest = QuestId.Keeper,
    };

    public static Species Deer { get; } = new(
        "Deer",
        new Breed(CreatureModels.Deer, 0.45f, AdventureSounds.Squeal) { UsesAnimator = true },
        new Stats(60),
        Experience: 5)
    {
        // Names no attack, skills or quest, and its stats hold nothing but health.
        Speed = 6.5f,
        Loot = LootTables.Deer,
    };

    /// <summary>
    /// Must stay last: an entry declared further down would be stored as null. A new species has to
    /// be added here by hand.
    /// </summary>
    public static IReadOnlyList<Species> All { get; } = [Boar, Bat, Shaman, DireBoar, ElderShaman, Golem, Deer];
}
