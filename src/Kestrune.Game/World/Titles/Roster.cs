using Kestrune.Game.World.Talks;

namespace Kestrune.Game.World.Titles;

/// <summary>A character that can be played.</summary>
public sealed class PlayerData
{
    public Template playerPrefab = null!;

    /// <summary>What stands for the character while it is being chosen.</summary>
    public Template? characterSelectModel;

    public TextDialogue description = new();
    public Picture? guiDescription;
}

/// <summary>The characters. A character's id is its index.</summary>
public abstract class Roster : Component
{
    public PlayerData[] player = [new(), new(), new()];
}

public sealed class CharacterData : Roster;

public sealed class CharacterDataC : Roster;
