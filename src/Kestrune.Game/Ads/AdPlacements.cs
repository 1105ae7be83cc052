namespace Kestrune.Game.Ads;

/// <summary>The moments at which the game asks for an ad.</summary>
public static class AdPlacements
{
    /// <summary>Choosing a game, starting a race, and every way home.</summary>
    public const int MainMenu = 0;

    /// <summary>Going on after a won race or a pause.</summary>
    public const int OnSuccess = 1;

    /// <summary>Retrying a race.</summary>
    public const int OnFailure = 2;

    /// <summary>The stable's rewarded video.</summary>
    public const int OnReward = 3;

    /// <summary>Choosing a level.</summary>
    public const int LoadingScene = 4;

    public const int Count = 5;
}
