/*
 * Assembles the stable yard and lays three screens over it on one canvas: home menu, stable and
 * jockey set-up. gameStartPoint receives the home group and the stable's parts.
 */
using Kestrune.Content.Advertising;
using Kestrune.Content.Menus.Yard;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Menus;

namespace Kestrune.Content.Menus;

/// <summary>The first scene: the stable yard, with the menu, the jockey set-up and the stable's screen on it.</summary>
public static class MainMenuScene
{
    public static void Build(Scene scene)
    {
        var yard = new StableYard(scene, StableYard.Morning);
        yard.StableTheHorses();
        scene.Spawn(AdObjects.Service);

        SceneObject canvas = scene.Canvas();
        canvas.Add<Frame>();
        SceneObject home = canvas.Group("Home");
        YardViews.AddWelcome(home);
        var stable = new StableScreen(canvas, yard);
        canvas.Add(new gameStartPoint
        {
            MainMenu = home,
            InApp = stable.Page,
            RaceInApp = stable.RacePart,
            ShowInApp = stable.ShowPart,
        });
        // The jockey page is built first, as an argument, because the menu needs it for SetJockey.
        // It takes home in turn, so that it can lead back.
        MenuScreen.Build(home, JockeyScreen.Build(canvas, home));
    }
}
