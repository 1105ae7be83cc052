namespace Kestrune.Game.World.Travel;

/// <summary>The story variables that the rules themselves write.</summary>
public static class StoryVariables
{
    public const int GateOpened = 0;
    public const int StageCleared = 2;

    /// <summary>What they are set to.</summary>
    public const int Done = 5;
}
