/*
 * Builds the table of equipment, in which a piece's index is its EquipmentId. For joins a blank
 * entry, the weapons, the armour and the accessories in that order, making new objects on each
 * call. An entry starts as an Equip with its numbers, weapons then pass through Wielded for model,
 * attack and animation, and As and Described add what the player reads. WeaponChip, for one, looks
 * up its icon in such a table by the number of the weapon worn.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Items.Bags;
using static Kestrune.Game.Items.Bags.Equip;

namespace Kestrune.Content.Adventure.Items;

/// <summary>Saved games hold these numbers, so the order must never change.</summary>
public enum EquipmentId
{
    /// <summary>
    /// Zero stands for nothing at all: BagSounds counts zeros in the bag as empty places, and
    /// WeaponChip takes a weapon number of 0 for an empty hand.
    /// </summary>
    None,
    ShortSword,
    SteelSword,
    Axe,
    Staff,
    ElderStaff,
    /// <summary>
    /// The player reads “Sunblade” for this one. Shown names can change freely, since saves hold
    /// only the number.
    /// </summary>
    LegendaryBlade,
    LeatherArmour,
    ChainMail,
    PlateArmour,
    FeatherBoots,
    GuardCharm,
    VampireRing,
    /// <summary>
    /// Number 13, and the last entry of the table. A new piece of any kind has to go after it both
    /// here and in the array For returns; a seventh weapon put at the end of Weapons would push
    /// Leather Jerkin from 7 to 8 and shift all that follows.
    /// </summary>
    SageAmulet,
}

/// <summary>The weapons, armour and accessories.</summary>
public static class EquipmentCatalogue
{
    private static readonly Style Fencing = new(CombatClips.SwordCombo, whileAtk.MeleeFwd, Pause: 0.18f);
    private static readonly Style Hewing = new(CombatClips.HeavyCombo, whileAtk.MeleeFwd, Pause: 0.28f);
    /// <summary>
    /// Immobile keeps the caster in place during an attack, where the other two styles carry the
    /// hero forward.
    /// </summary>
    private static readonly Style Conjuring = new(CombatClips.FistCombo, whileAtk.Immobile, Pause: 0.18f);

    /// <summary>In the order of <see cref="EquipmentId"/>.</summary>
    public static Equip[] For(VariantParts parts) =>
        [new() { attack = 0, price = 0 }, .. Weapons(parts), .. Armour(), .. Accessories()];

    private static Equip[] Weapons(VariantParts parts) =>
    [
        new Equip { attack = 3 }
            .Wielded(WeaponModels.ShortSword, WeaponAttacks.Sword(parts), Fencing)
            .As(EqType.Weapon, "Short Sword", ItemIcons.ShortSword, 100)
            .Described("STR +3", "Plain, and quick in the hand."),
        new Equip { attack = 11 }
            .Wielded(WeaponModels.SteelSword, WeaponAttacks.Sword(parts), Fencing)
            .As(EqType.Weapon, "Steel Sword", ItemIcons.SteelSword, 900)
            .Described("STR +11", "The smith's pride."),
        new Equip { attack = 15 }
            .Wielded(WeaponModels.Axe, WeaponAttacks.Axe(parts), Hewing)
            .As(EqType.Weapon, "Battle Axe", ItemIcons.Axe, 1100)
            .Described("STR +15", "Slow, but it staggers most foes."),
        new Equip { attack = 0, magicAttack = 3 }
            .Wielded(WeaponModels.Staff, WeaponAttacks.Staff(parts), Conjuring)
            .As(EqType.Weapon, "Ash Staff", ItemIcons.Staff, 100)
            .Described("MATK +3", "Throws bolts from afar."),
        new Equip { attack = 0, magicAttack = 11 }
            .Wielded(WeaponModels.ElderStaff, WeaponAttacks.Staff(parts), Conjuring)
            .As(EqType.Weapon, "Elder Staff", ItemIcons.ElderStaff, 900)
            .Described("MATK +11", "Its stone is warm to the touch."),
        new Equip { attack = 22, magicAttack = 14 }
            .Wielded(WeaponModels.LegendaryBlade, WeaponAttacks.LegendaryBlade(parts), Fencing)
            .As(EqType.Weapon, "Sunblade", ItemIcons.LegendaryBlade, 2400)
            .Described("STR +22, MATK +14", "It strikes as lightning does."),
    ];

    /// <summary>
    /// Attack is written out even where it is 0, because an initialiser that leaves it out keeps
    /// whatever default Equip has.
    /// </summary>
    private static Equip[] Armour() =>
    [
        new Equip { attack = 0, defense = 2, magicDefense = 1, statusResist = new() { poisonResist = 25 } }
            .As(EqType.Armor, "Leather Jerkin", ItemIcons.LeatherArmour, 160)
            .Described("DEF +2, MDEF +1, resists poison", "Well oiled."),
        new Equip { attack = 0, defense = 5, magicDefense = 2, statusResist = new() { webResist = 50 } }
            .As(EqType.Armor, "Chain Mail", ItemIcons.ChainMail, 600)
            .Described("DEF +5, MDEF +2, resists webs", "Nothing sticks to it."),
        new Equip { attack = 0, defense = 9, magicDefense = 5, statusResist = new() { stunResist = 60 } }
            .As(EqType.Armor, "Plate Armour", ItemIcons.PlateArmour, 1400)
            .Described("DEF +9, MDEF +5, resists stuns", "Rings like a bell."),
    ];

    /// <summary>
    /// The descriptions repeat the numbers by hand, so the two must be changed together: autoGuard
    /// = 15 is the “15% of hits” of the Guard Charm.
    /// </summary>
    private static Equip[] Accessories() =>
    [
        new Equip { attack = 0, canDoubleJump = true }
            .As(EqType.Accessory, "Feather Boots", ItemIcons.FeatherBoots, 300)
            .Described("Jump again in mid-air", "They barely touch the grass."),
        new Equip { attack = 0, defense = 1, autoGuard = 15 }
            .As(EqType.Accessory, "Guard Charm", ItemIcons.GuardCharm, 450)
            .Described("DEF +1, blocks 15% of hits", "A lucky thing to carry."),
        new Equip { attack = 2, drainTouch = 12 }
            .As(EqType.Accessory, "Vampire Ring", ItemIcons.VampireRing, 800)
            .Described("STR +2, hits heal you by 12%", "Always a little cold."),
        new Equip { attack = 0, magicAttack = 3, mpReduce = 30, statusResist = new() { silenceResist = 100 } }
            .As(EqType.Accessory, "Sage's Amulet", ItemIcons.SageAmulet, 700)
            .Described("MATK +3, skills cost 30% less", "None can silence you."),
    ];

    private static Equip As(this Equip piece, EqType place, string name, Picture icon, int price)
    {
        piece.EquipmentType = place;
        return piece.Listed(name, icon, price, hint: "Click to put on or take off.");
    }

    /// <summary>
    /// Changes the weapon in place and returns it, so that the calls can be chained. Each weapon
    /// gets its own copy of the combo, though several share a style. Note that attackSpeed receives
    /// the pause, so a larger number means a slower weapon: 0.28 for the axe against 0.18 for the
    /// swords.
    /// </summary>
    private static Equip Wielded(this Equip weapon, Template model, Template attack, Style style)
    {
        (weapon.model, weapon.attackPrefab, weapon.idleAnimation) = (model, attack, HeroClips.Idle);
        (weapon.attackCombo, weapon.whileAttack) = ([.. style.Combo], style.Movement);
        (weapon.attackDelay, weapon.attackSpeed) = (CombatClips.HitTime, style.Pause);
        return weapon;
    }

    private sealed record Style(IReadOnlyList<AnimationClip> Combo, whileAtk Movement, float Pause);
}
