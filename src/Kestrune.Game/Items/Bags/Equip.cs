using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Bags;

/// <summary>A piece of equipment. Its bonuses count while it is worn.</summary>
public sealed class Equip : Item
{
    public EqType EquipmentType;
    public int attack = 5, defense, magicAttack, magicDefense;
    public Resist statusResist;
    public bool canDoubleJump;
    public int autoGuard, drainTouch, mpReduce;

    /// <summary>Whether the model goes into every weapon holder, or into the first alone.</summary>
    public bool assignAllWeapon = true;
    public int weaponType;
    public Template? attackPrefab;
    public AnimationClip?[] attackCombo = new AnimationClip?[3];
    public whileAtk whileAttack;

    /// <summary>Seconds between the hits of the combo, and the wind-up before each.</summary>
    public float attackSpeed = 0.18f, attackDelay = 0.12f;

    /// <summary>Its name is also the state in which a state animator stands with this weapon.</summary>
    public AnimationClip? idleAnimation;
    public AnimationClip? runAnimation, rightAnimation, leftAnimation, backAnimation, jumpAnimation, jumpUpAnimation;

    public enum EqType
    {
        Weapon,
        Armor,
        Accessory,
    }
}
