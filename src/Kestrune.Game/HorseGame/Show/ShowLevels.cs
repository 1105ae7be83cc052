namespace Kestrune.Game.HorseGame.Show;

/// <summary>One show-jumping level.</summary>
public sealed class ShowLevels
{
    /// <summary>Which child of an obstacle marks it as the next one.</summary>
    private const int MarkerChild = 1;

    public SceneObject? Track;

    /// <summary>The time limit, in seconds.</summary>
    public float RequiredTime;

    /// <summary>The obstacles, in jumping order.</summary>
    public SceneObject[] Points = [];

    /// <summary>The perfect jumps that the level asks for.</summary>
    public int Excellents;

    public static SceneObject MarkerOf(SceneObject obstacle) => obstacle.Children[MarkerChild];
}
