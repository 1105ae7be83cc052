namespace Kestrune.Content;

/// <summary>Which set of components the adventure's scenes are built from.</summary>
public enum Variant
{
    Full,
    Game,
}

/// <summary>How a game is to start.</summary>
public sealed record LaunchOptions
{
    public string Scene { get; init; } = SceneNames.MainMenu;

    /// <summary>A level counted from 1, to start as though the player had chosen it.</summary>
    public int? Level { get; init; }

    public Variant Variant { get; init; }

    public string DataFolder { get; init; } = Platform.Storage.DataFolder.DefaultLocation;

    public bool Offline { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
}
