/*
 * Clicks through the horse game's menus and takes a picture at each stop. The nested Tour does the
 * work: See presses a row of buttons, waits and captures. A tour keeps one game running, so every
 * See starts on the screen where the last one ended, and its first click is often the button that
 * closes that screen. Reordering or dropping a stop therefore breaks the ones after it.
 */
using Kestrune.Content;
using Kestrune.Game;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Progress;

namespace Kestrune.Tools.Screenshots;

/// <summary>The main menu with its panels, the stable, both level selections and the loading screen.</summary>
public sealed class MenuShots : IShotList
{
    private const float SettleSeconds = 0.6f;
    private const float DoorSeconds = 2.6f;
    private const float TitleSeconds = 1.6f;

    public IEnumerable<Shot> Shots =>
    [
        new("menu", Menu),
        new("stable", Stable),
        new("levels-race", studio => Levels(studio, SceneNames.RaceSelection)),
        new("levels-show", studio => Levels(studio, SceneNames.ShowSelection)),
        new("loading", studio =>
        {
            studio.Start(SceneNames.Loading, level: 3).Run(SettleSeconds);
            studio.Capture();
        }),
    ];

    private static void Menu(Studio studio)
    {
        var tour = new Tour(studio, studio.Start(SceneNames.MainMenu));
        tour.See("consent");
        tour.See("main", "Agree");
        tour.See("controls", "Controls", "Keyboard");
        tour.See("bonus", "Close", "Bonus");
        tour.See("name", "Close", "Change name");
        tour.See("player", "Close", "Player picture");
        tour.See("rate", "Close", "Quit");
        tour.See("exit", "Later");
        tour.See("jockey", "Stay", "Choose game", "Outfit 2");
        tour.See("mode", "Done", "Choose game");
    }

    private static void Stable(Studio studio)
    {
        // The preferences are prepared through the start callback. With JockeySet stored, the tour
        // goes from "Choose game" straight to "Race", whereas Menu passes the outfit first.
        HeadlessGame game = studio.Start(new LaunchOptions(), engine =>
        {
            engine.Preferences.SetInt(HorseKeys.JockeySet, 1);
            engine.Preferences.SetInt(HorseKeys.Show, 1);
            engine.Preferences.SetInt(HorseKeys.Score, 1250);
        });
        var tour = new Tour(studio, game, DoorSeconds);
        tour.See("race", "Agree", "Choose game", "Race");
        tour.See("for-sale", "Next horse", "Next horse");
        tour.See("buy", "Buy");
        tour.See("video", "Buy now");
        tour.See("show", "No thanks", "Back", "Choose game", "Show jumping", "Next horse");
    }

    private static void Levels(Studio studio, string scene)
    {
        HeadlessGame game = studio.Start(scene);
        // Reports six results in a row to the running level manager, so the selection shows
        // progress. The manager exists only once the scene has started.
        Array.ForEach([3, 3, 2, 3, 1, 2], LevelManger.ins!.Completed);
        // A null name saves the picture under the shot's own name, as this shot has just one.
        new Tour(studio, game, TitleSeconds).See(null);
    }

    private sealed record Tour(Studio Studio, HeadlessGame Game, float Seconds = SettleSeconds)
    {
        public void See(string? name, params string[] clicks)
        {
            Array.ForEach(clicks, Game.Click);
            // Moves the pointer into the corner, so the last button clicked is not drawn as
            // hovered. With no clicks given, See only waits and captures.
            Game.Devices.PointAt(Vector2.Zero);
            Game.Run(Seconds);
            Studio.Capture(name);
        }
    }
}
