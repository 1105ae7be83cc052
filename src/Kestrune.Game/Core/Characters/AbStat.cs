namespace Kestrune.Game.Core.Characters;

/// <summary>The abnormal states that an attack can inflict.</summary>
public enum AbStat
{
    Poison,
    Silence,
    Stun,
    WebbedUp,
}

public enum buff
{
    None,
    Barrier,
    MagicBarrier,
    Brave,
    Faith,
}
