using Kestrune.Content.Advertising;
using Kestrune.Content.Horses;
using Kestrune.Content.Horses.Models;
using Kestrune.Content.Menus;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame;

namespace Kestrune.Content;

/// <summary>Starts the game, for the window, the tools and the tests alike.</summary>
public static class Launcher
{
    public const int LevelsPerMode = 20;

    /// <summary>Makes an engine and opens the first scene.</summary>
    /// <param name="options">How to start.</param>
    /// <param name="prepare">Runs just before the scene is opened.</param>
    /// <exception cref="StartupException">The scene, the level or the data folder will not do.</exception>
    public static Engine Start(LaunchOptions options, Action<Engine>? prepare = null)
    {
        Engine engine = Create(options);
        prepare?.Invoke(engine);
        OpenFirstScene(engine, options);
        return engine;
    }

    /// <summary>For a game with a window: starts to sculpt horses and rider, which its first frame waits for longest.</summary>
    public static void WarmUp()
    {
        foreach (Mesh body in (Mesh[])[HorseBuild.Racer.Close, HorseBuild.Jumper.Close, JockeyModel.Close])
        {
            Task.Run(() => body.Data);
        }
    }

    /// <summary>The quick half of <see cref="Start"/>: an engine with no scene open.</summary>
    /// <exception cref="StartupException">The scene, the level or the data folder will not do.</exception>
    public static Engine Create(LaunchOptions options)
    {
        SceneDefinition[] scenes = SceneList.For(options.Variant);
        Check(options, scenes);

        var engine = new Engine(new DataFolder(options.DataFolder), scenes, options.Seed);
        engine.Device.Reachability = options.Offline ? Reachability.NotReachable : Reachability.LocalNetwork;
        engine.Gui.DefaultSkin = Looks.Skin;
        engine.HouseAds.Display = new HouseAdDisplay(engine.Scene);
        StoreChoices(engine.Preferences, options);
        return engine;
    }

    /// <summary>The slow half of <see cref="Start"/>.</summary>
    public static void OpenFirstScene(Engine engine, LaunchOptions options)
    {
        if (options.Scene is SceneNames.Race or SceneNames.Show or SceneNames.Loading && options.Level is not null)
        {
            // The level selection, which this start has skipped, would have left its manager to record a win.
            LevelSelectionScene.AddManager(engine.Scene, (GameMode)engine.Preferences.GetInt(HorseKeys.Scene));
        }

        engine.Open(options.Scene);
        if (options.Scene == SceneNames.Race)
        {
            // The loading screen, which this start has skipped, would have left analytics running and then gone.
            engine.Scene.Spawn(AdObjects.Analytics).Destroy();
        }
    }

    private static void Check(LaunchOptions options, SceneDefinition[] scenes)
    {
        if (scenes.All(scene => scene.Name != options.Scene))
        {
            string names = string.Join(", ", scenes.Select(scene => $"\"{scene.Name}\""));
            throw new StartupException($"There is no scene \"{options.Scene}\". The scenes are {names}.");
        }

        if (options.Level is < 1 or > LevelsPerMode)
        {
            throw new StartupException($"There is no level {options.Level}. The levels are 1 to {LevelsPerMode}.");
        }
    }

    /// <summary>Stores what the screens before the first scene would have stored.</summary>
    private static void StoreChoices(Preferences preferences, LaunchOptions options)
    {
        GameMode? mode = options.Scene switch
        {
            SceneNames.Race or SceneNames.RaceSelection => GameMode.Race,
            SceneNames.Show or SceneNames.ShowSelection => GameMode.Show,
            _ => null,
        };

        if (mode is not null)
        {
            preferences.SetInt(HorseKeys.Scene, (int)mode);
        }

        if (options.Level is { } level)
        {
            preferences.SetInt(HorseKeys.CurrentLevel, level);
            preferences.SetInt(HorseKeys.Complete, level);
        }
    }
}
