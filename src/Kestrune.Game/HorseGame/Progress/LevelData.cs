namespace Kestrune.Game.HorseGame.Progress;

/// <summary>The record in a level progress file.</summary>
public sealed class LevelData
{
    /// <summary>For each level, the stars earned.</summary>
    public int[] Stars = [];
    public int highScore;

    /// <summary>For each level, whether it is unlocked.</summary>
    public bool[] Levels = [];

    /// <summary>True only after a reset: the next reader starts afresh.</summary>
    public bool IsGameStartedFirstTime;

    public int[] getStars() => Stars;

    public void setStars(int[] stars) => Stars = stars;

    public int getHighScore() => highScore;

    public void setHighScore(int score) => highScore = score;

    public bool[] getLevels() => Levels;

    public void setLevels(bool[] levels) => Levels = levels;

    public bool getIsGameStartedFirstTime() => IsGameStartedFirstTime;

    public void setIsGameStartedFirstTime(bool firstTime) => IsGameStartedFirstTime = firstTime;
}
