namespace Kestrune.Game;

/// <summary>The tags by which components recognise objects.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Ally = "Ally";
    public const string Master = "Master";
    public const string Insect = "insect";

    public const string MainCamera = Camera.MainTag;
    public const string Minimap = "Minimap";
    public const string Mount = "Mount";
    public const string Effects = "Effects";
    public const string SpawnPoint = "SpawnPoint";

    public const string Wall = "Wall";
    public const string Building = "Building";
    public const string Props = "Props";
    public const string Vehicle = "Vehicle";

    public const string Obstacle = "Obstacle";
    public const string Rod = "Rod";

    /// <summary>The finish as the player's mount knows it.</summary>
    public const string FinishLine = "FinishLine";

    /// <summary>The finish as the opponents know it.</summary>
    public const string Finish = "Finish";
}
