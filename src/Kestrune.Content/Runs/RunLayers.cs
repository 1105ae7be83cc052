namespace Kestrune.Content.Runs;

/// <summary>The layers that sort out what meets what on a course.</summary>
public static class RunLayers
{
    /// <summary>The terrain and the rails.</summary>
    public const int Ground = 0;
    public const int Player = 8;
    public const int Opponent = 9;

    /// <summary>The parts of the player's horse that can strike a rod.</summary>
    public const int Legs = 10;
    public const int Rods = 11;

    /// <summary>What is there for the riders alone: triggers, and the walls that stand for fences.</summary>
    public const int Marks = 12;
    public const int Hooves = 13;

    /// <summary>The walls that stand for fences in a show, which do not stop a rising horse.</summary>
    public const int ShowFences = 14;
}
