namespace Kestrune.Game.HorseGame;

/// <summary>The horse game's preference keys. A horse's ownership key is the name of its object in the stable.</summary>
public static class HorseKeys
{
    /// <summary>The coin balance.</summary>
    public const string Score = "Score";

    /// <summary>The <see cref="GameMode"/>.</summary>
    public const string Scene = "Scene";

    /// <summary>The chosen level, counted from 1.</summary>
    public const string CurrentLevel = "CurrentLevel";

    /// <summary>The level to mark as won, counted from 1.</summary>
    public const string Complete = "Complete";

    /// <summary>The index of the chosen horse.</summary>
    public const string SetTexture = "setTexture";

    /// <summary>The index of the jockey's outfit.</summary>
    public const string JockeyTex = "JockeyTex";
    public const string JockeyName = "JockeyName";

    /// <summary>1 once the jockey has been set up.</summary>
    public const string JockeySet = "JockeySet";

    /// <summary>The chosen race horse's top speed, a float.</summary>
    public const string Speed = "Speed";

    /// <summary>The chosen race horse's stamina, a float.</summary>
    public const string Stamina = "Stamina";

    /// <summary>1 once show jumping is open.</summary>
    public const string Show = "Show";

    /// <summary>1 once the race tutorial has been finished.</summary>
    public const string Tutorial = "Tutorial";

    /// <summary>Consent: 1 (also when missing) to ask, 2 once agreed.</summary>
    public const string Policy = "Policy";

    /// <summary>The index of the level last saved by a result.</summary>
    public const string CurrentQuest = "currentQuest";

    /// <summary>1 asks the stable to forget its coins and horses.</summary>
    public const string GameEnd = "gameEnd";
    public const string Demo = "demo";

    /// <summary>The index of the player's picture.</summary>
    public const string Player = "Player";
    public const string PlayerName = "PlayerName";

    /// <summary>1 once a player name has been saved.</summary>
    public const string Started = "Started";
}

/// <summary>The values stored under <see cref="HorseKeys.Scene"/>.</summary>
public enum GameMode
{
    Race = 0,
    Show = 1,
}
