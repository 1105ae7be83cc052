namespace Kestrune.Game.Core.Characters;

/// <summary>The bonuses of equipment that no screen shows.</summary>
public record struct HiddenStat
{
    public bool doubleJump;

    /// <summary>The percentage of each combo hit's damage that is healed back.</summary>
    public int drainTouch;

    /// <summary>The percent chance to refuse a hit.</summary>
    public int autoGuard;

    /// <summary>The percentage taken off a skill's mana cost.</summary>
    public int mpReduce;
}
