/*
 * Builds the loading screen from two stored preferences. HorseKeys.Scene selects the mode, and
 * with it the warm-up view and the set of tips, while HorseKeys.CurrentLevel supplies the number
 * in the heading. The progress bar and tip label are then handed to a loading component.
 */
using Kestrune.Content.Advertising;
using Kestrune.Content.Menus.Yard;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Menus;

namespace Kestrune.Content.Menus;

/// <summary>The loading screen: the chosen horse warms up while a tip is shown.</summary>
public static class LoadingScene
{
    private static readonly string[] RaceTips =
    [
        "Press Space about half a second before the fence. A clean jump pays extra coins.",
        "Hold Up or W to sprint, but save some stamina for the last lap.",
        "First or second place wins a lap race.",
        "Down or S eases off for a tight bend.",
        "Rivals too quick? A faster horse is waiting in the stable.",
    ];

    private static readonly string[] ShowTips =
    [
        "Take the fences in order. The arrow points to the next one.",
        "Meet each fence straight, then press Space.",
        "Clean jumps and ten seconds to spare earn three stars.",
    ];

    public static void Build(Scene scene)
    {
        Preferences stored = scene.Engine.Preferences;
        // A stored value other than that of Show falls back to Race, so an unexpected number still
        // gives a usable screen.
        GameMode mode = stored.GetInt(HorseKeys.Scene) == (int)GameMode.Show ? GameMode.Show : GameMode.Race;
        YardViews.AddWarmUp(scene, mode);
        // Launcher spawns and destroys this same object when a start goes straight to the race, to
        // match having passed through here.
        scene.Spawn(AdObjects.Analytics);

        SceneObject canvas = scene.Canvas();
        canvas.Image("Logo", At.TopLeft(16, 20, 262, 120), MenuPictures.Logo);
        SceneObject panel = canvas.Shape("Tips", At.Bottom(0, -28, 760, 132), Shapes.Panel).Owner;
        panel.Add<loadingPanel>();
        // A stored level of zero or less is shown as 1. The preference itself is left unchanged.
        panel.Label($"{mode} {Math.Max(1, stored.GetInt(HorseKeys.CurrentLevel))}", At.Row(14, 34), TextStyles.Heading.Sized(26));
        loading screen = canvas.Add(new loading
        {
            LoadingBar = panel.Bar("Progress", At.Row(92, 20)),
            tipsTextField = panel.Label("", At.Row(50, 32)),
            Tips = mode == GameMode.Race ? RaceTips : ShowTips,
        });
        screen.LoadingBar.Fill = 0;
        // Called after the initializer, which has set both the tips and the label they are shown
        // in.
        screen.showTips();
    }
}
