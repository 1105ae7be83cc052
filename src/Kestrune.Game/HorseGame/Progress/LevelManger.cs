using Kestrune.Game.Ads;

namespace Kestrune.Game.HorseGame.Progress;

/// <summary>
/// Keeps which levels of one game mode are unlocked and the stars that each has earned. Every level selection brings a manager,
/// which builds that scene's icons; the first one for a file survives scene loads, until one for another file takes over.
/// </summary>
public sealed class LevelManger : Component
{
    private const float ZigzagScale = 0.7f;

    public static LevelManger? ins;

    public required string FileName;
    public required int TotalLevels;

    /// <summary>Builds the icons in two alternating rows.</summary>
    public bool zigzag;

    /// <summary>Builds the icons under one parent, each with its own picture.</summary>
    public bool icons;
    public Picture[] icon = [];
    public Template? IconPrefab;
    public SceneObject? parentFirst;
    public SceneObject? parentSecond;

    /// <summary>The record last read or written.</summary>
    public LevelData? data;
    public int[] Stars = [];
    public int highScore;
    public bool[] Levels = [];
    public bool IsGameStartedFirstTime;

    /// <summary>The number of the last unlocked level.</summary>
    public int currentLevel => Array.LastIndexOf(Levels, true) + 1;

    private string SavedName => $"{FileName}.dat";

    /// <summary>Records a win of the level that was last chosen.</summary>
    public void LevelCompleted(int star) => RecordWin(Preferences.GetInt(HorseKeys.Complete), star);

    /// <summary>Records a win of the last unlocked level.</summary>
    public void Completed(int star)
    {
        Log.Write(currentLevel.ToString());
        RecordWin(currentLevel, star);
    }

    public void Reset()
    {
        StartAfresh(firstTime: true);
        Scene.Reload();
    }

    public void MainMenu()
    {
        Scene.Load(SceneNames.MainMenu);
        AdsSequence.instance?.ShowInterstitialAds(AdPlacements.MainMenu);
    }

    public void Save()
    {
        if (data is not { } record)
        {
            return;
        }

        (record.Stars, record.highScore) = (Stars, highScore);
        (record.Levels, record.IsGameStartedFirstTime) = (Levels, IsGameStartedFirstTime);

        // What the run paid and opened goes first, so that a level is never found open with its coins and unlocks lost.
        Preferences.Save();
        Engine.Folder.Save(SavedName, file => ProgressFormat.Write(file, record));
    }

    public void Load() => data = Engine.Folder.Read(SavedName, ProgressFormat.Read) ?? data;

    protected override void OnCreated()
    {
        SurviveOrYield();
        BuildIcons();
        Load();
        if (data is { IsGameStartedFirstTime: false })
        {
            Adopt(data);
        }
        else
        {
            StartAfresh(firstTime: false);
        }
    }

    private void SurviveOrYield()
    {
        if (ins.IsAlive() && ins.FileName == FileName)
        {
            Owner.Destroy();
            return;
        }

        ins.IfAlive()?.Owner.Destroy();
        ins = this;
        Owner.SurvivesLoads = true;
    }

    private void BuildIcons()
    {
        for (int number = 1; zigzag && number <= TotalLevels; number++)
        {
            BuildIcon(number, int.IsOddInteger(number) ? parentFirst : parentSecond, ZigzagScale);
        }

        for (int number = 1; icons && number <= TotalLevels; number++)
        {
            BuildIcon(number, parentFirst, 1);
        }
    }

    private void BuildIcon(int number, SceneObject? parent, float scale)
    {
        if (IconPrefab is null || parent is null)
        {
            return;
        }

        SceneObject copy = Scene.SpawnUnder(IconPrefab, parent);
        copy.LocalScale = new Vector3(scale);
        copy.Name = number.ToString();
    }

    /// <summary>Takes a record's values, with its arrays fitted to the number of levels.</summary>
    private void Adopt(LevelData record)
    {
        (Stars, highScore) = (record.Stars, record.highScore);
        (Levels, IsGameStartedFirstTime) = (record.Levels, record.IsGameStartedFirstTime);
        Array.Resize(ref Stars, TotalLevels);
        Array.Resize(ref Levels, TotalLevels);
        Levels[0] |= record.Levels.Length == 0;
    }

    private void StartAfresh(bool firstTime)
    {
        data = new LevelData { IsGameStartedFirstTime = firstTime };
        Adopt(data);
        Save();
    }

    private void RecordWin(int number, int stars)
    {
        if (number >= 1 && number <= TotalLevels)
        {
            Stars[number - 1] = stars;
            if (number < TotalLevels)
            {
                Levels[number] = true;
            }

            // The mark of a reset would make the next reader throw this win away.
            IsGameStartedFirstTime = false;
            Save();
        }

        Scene.Reload();
    }
}
