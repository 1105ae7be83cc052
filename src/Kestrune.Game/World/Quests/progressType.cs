namespace Kestrune.Game.World.Quests;

/// <summary>When an object that has something to give, such as progress in a quest or a skill, gives it.</summary>
public enum progressType
{
    /// <summary>Before its first frame.</summary>
    Auto,

    /// <summary>When the player enters its trigger volume.</summary>
    Trigger,
}
