namespace Kestrune.Game.HorseGame.Racing;

/// <summary>One race level.</summary>
public sealed class RaceLevels
{
    /// <summary>0 makes a course without laps, which is won by meeting both targets.</summary>
    public int Laps;
    public SceneObject[] Opponent = [];

    /// <summary>The groups of obstacles.</summary>
    public SceneObject[] Obstacles = [];
    public SceneObject? FinishLine;
    public int ExcellentsToAchieve;
    public int ObstaclesToJumps;
    public int OpponentMinSpeed = 4;
    public int OpponentMaxSpeed = 9;
}
