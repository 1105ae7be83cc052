namespace Kestrune.Game.Core.Characters;

/// <summary>The element of an attack, and the row of <see cref="StatusBase.elementEffective"/> that answers it.</summary>
public enum Elementala
{
    Normal,
    Fire,
    Ice,
    Earth,
    Lightning,
}

public enum AtkType
{
    Physic,
    Magic,
}

/// <summary>How a character takes one element.</summary>
public sealed class elem
{
    public string elementName = "";

    /// <summary>The percentage of the damage after defence that is taken.</summary>
    public int effective = 100;
}
