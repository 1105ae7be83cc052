namespace Kestrune.Game.Combat.Skills;

/// <summary>How the player moves during an attack or a cast.</summary>
public enum whileAtk
{
    /// <summary>Dashes forward, out of the player's control.</summary>
    MeleeFwd,
    Immobile,
    WalkFree,
}

/// <summary>A skill that the player can learn and cast.</summary>
public abstract class PlayerSkill
{
    public string skillName = "";
    public Picture? icon;

    /// <summary>The attack object that the cast releases. A skill without one can be neither selected nor cast.</summary>
    public Template? skillPrefab;
    public AnimationClip? skillAnimation;
    public int manaCost = 10;

    /// <summary>Seconds from the start of the cast to the release.</summary>
    public float castTime = 0.5f;

    /// <summary>Seconds from the release to the end of the cast.</summary>
    public float skillDelay;
    public string description = "";

    /// <summary>Carried by the player until the release.</summary>
    public Template? castEffect;

    /// <summary>Sent to the player when the cast starts.</summary>
    public string sendMsg = "";
    public whileAtk whileAttack = whileAtk.Immobile;

    /// <summary>Takes over all of another skill but its name and description.</summary>
    public void CopyCombatData(PlayerSkill source)
    {
        icon = source.icon;
        skillPrefab = source.skillPrefab;
        skillAnimation = source.skillAnimation;
        manaCost = source.manaCost;
        castTime = source.castTime;
        skillDelay = source.skillDelay;
        castEffect = source.castEffect;
        sendMsg = source.sendMsg;
        whileAttack = source.whileAttack;
    }
}

public sealed class Skil : PlayerSkill
{
    public Skil() => skillDelay = 0.5f;
}

public sealed class PlayerSkillSetting : PlayerSkill
{
    public PlayerSkillSetting() => skillDelay = 0.3f;
}
