/*
 * Declares the game's options and, when the command is invoked, turns the parsed values into an
 * engine and a window and runs the game loop. The constructor registers the options and makes Play
 * the action. Play takes the window settings from WindowArguments and the rest from ReadLaunch,
 * creates the engine, and passes the opening of the first scene to the window as a callback.
 */
using System.CommandLine;
using Kestrune.Content;
using Kestrune.Desktop;
using Kestrune.Desktop.Options;

namespace Kestrune;

/// <summary>The game's command line.</summary>
internal sealed class PlayCommand : RootCommand
{
    private static readonly LaunchOptions Usual = new();

    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to start in.",
        HelpName = "NAME",
        DefaultValueFactory = _ => Usual.Scene,
    };

    private readonly Option<int?> level =
        new("--level") { Description = "The level to start with, counted from 1.", HelpName = "N" };
    private readonly Option<Variant> variant = Choice.Of<Variant>("--variant", "Which rules the adventure is played by.");
    private readonly Option<string> dataFolder =
        new("--data-dir") { Description = "Where progress and the log are kept.", HelpName = "DIR" };
    private readonly Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };
    private readonly Option<bool> offline = new("--offline") { Description = "Play as though there were no network." };
    private readonly Option<int?> seed =
        new("--seed") { Description = "The same seed and input give the same run.", HelpName = "N" };
    private readonly WindowArguments windowArguments;

    public PlayCommand()
        : base("Kestrune: ride, race and jump.")
    {
        // An option left out of this array would not be registered, and the parser would not know
        // it.
        foreach (Option option in (Option[])[scene, level, variant, dataFolder, fullscreen, offline, seed])
        {
            Add(option);
        }

        windowArguments = new WindowArguments(this);
        SetAction(Play);
    }

    private void Play(ParseResult given)
    {
        GameWindow.WarmUp();
        Task.Run(Launcher.WarmUp);
        WindowOptions options =
            windowArguments.Read(given) with { Fullscreen = given.GetValue(fullscreen), WaitsForDisplay = true };
        LaunchOptions launch = ReadLaunch(given);
        using Engine engine = Launcher.Create(launch);
        engine.Screen.FitTo(options.Size.Width, options.Size.Height);
        // Declared after the engine, so it is disposed first. OpenScene uses the engine, which
        // therefore has to exist before this line.
        using var window = GameWindow.OpenDuring(OpenScene, options);
        new GameLoop(engine, window).Run();

        void OpenScene()
        {
            Launcher.OpenFirstScene(engine, launch);
            GameWindow.WarmUp(engine.Stage);
        }
    }

    /// <summary>
    /// A level that is not given stays null. The seed falls back only on null, so an explicit 0 is
    /// kept.
    /// </summary>
    private LaunchOptions ReadLaunch(ParseResult given) => new()
    {
        Scene = given.GetRequiredValue(scene),
        Level = given.GetValue(level),
        Variant = given.GetValue(variant),
        DataFolder = given.GetValue(dataFolder) ?? Usual.DataFolder,
        Offline = given.GetValue(offline),
        Seed = given.GetValue(seed) ?? Usual.Seed,
    };
}
