namespace Kestrune.Game.Core.Story;

/// <summary>The flags and story variables of one variant. They last as long as the process, through every scene load.</summary>
public sealed class WorldFlags
{
    public const int StoryVariableCount = 20;

    public int[] eventVar = new int[StoryVariableCount];

    /// <summary>The world holds still while a page of dialogue is open.</summary>
    public bool freezeAll;

    /// <summary>The player sits on a mount.</summary>
    public bool freezePlayer;

    /// <summary>A shop or crafting window is open.</summary>
    public bool interacting;

    /// <summary>The character chosen on the title screen.</summary>
    public int playerId;

    /// <summary>Lifts whatever a talk, a ride or a window was holding.</summary>
    public void Unfreeze() => freezeAll = freezePlayer = interacting = false;

    /// <summary>Goes back to how a new game begins.</summary>
    public void Reset()
    {
        Unfreeze();
        Array.Clear(eventVar);
        playerId = 0;
    }
}
