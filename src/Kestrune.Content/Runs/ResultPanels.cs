/*
 * Builds the two cards that end a run and the coin lines laid over the same rectangle, then stores
 * them in the run manager's fields. Everything that appears later starts hidden, and its sound
 * plays when it is shown, so revealing an object is enough to set off its fanfare or chime. The
 * manager must be given these before it ends a run.
 */
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Runs;

namespace Kestrune.Content.Runs;

/// <summary>
/// The success and failure panels and the lines of coins that they share. They keep to the right, clear of the horse.
/// </summary>
public static class ResultPanels
{
    private const float SecondsBetweenStars = 0.2f;

    /// <summary>
    /// Shared by both cards and the box of coin lines, so their rows must leave room for each
    /// other: stars and advice end at 188, the lines fill 202 to 388, and the main button begins at
    /// 410.
    /// </summary>
    private static readonly At Place = At.Right(-44, 0, 420, 500);
    /// <summary>
    /// From left to right, which is also the order in which the star controller receives them.
    /// </summary>
    private static readonly At[] StarPlaces = [At.Top(-98, 104, 82, 82), At.Top(0, 88, 100, 100), At.Top(98, 104, 82, 82)];

    /// <param name="canvas">Where they go.</param>
    /// <param name="run">The manager that they are wired to.</param>
    /// <param name="next">What the success panel's one button does.</param>
    /// <param name="advice">What the failure panel says.</param>
    /// <returns>The line of advice, for a run that has more to say.</returns>
    public static UiLabel Results(this SceneObject canvas, RunManager run, Action next, string advice)
    {
        SceneObject success = Card(canvas, "Success", "Well ridden!", UiSounds.Fanfare);
        AddStars(success);
        run.nextLevelBtn = success.MainButton("Next", At.Bottom(0, -32, 240, 58), next, Icons.Right).ShowingKey("Enter");
        // The card is the inner panel. Its parent is the page that was hidden and given the sound,
        // so that is what the manager has to show.
        run.SuccessPanel = success.Parent;

        SceneObject failure = Card(canvas, "Failure", "Not this time", UiSounds.Failure);
        UiLabel words = failure.Label(advice, At.Row(92, 96), TextStyles.Body);
        failure.MainButton("Retry", At.BottomLeft(28, -32, 190, 58), run.RetryQuest, Icons.Retry).ShowingKey("Enter");
        failure.Button("Home", At.BottomRight(-28, -32, 160, 58), run.GotoHome, Icons.Home);
        run.FailurePanel = failure.Parent;

        AddCoinLines(canvas, run);
        return words;
    }

    private static SceneObject Card(SceneObject canvas, string name, string title, SoundClip sound)
    {
        SceneObject panel = canvas.Page(name).Hidden().Sounding(sound).Panel("Panel", Place);
        panel.Heading(title);
        return panel;
    }

    private static void AddStars(SceneObject panel)
    {
        // The empty sockets are visible with the card, and each hidden star fills its own socket.
        // The controller gets the stars, not the sockets.
        SceneObject[] stars = [.. StarPlaces.Select(place => AddStar(panel.Image("Socket", place, Icons.EmptyStar).Owner))];
        panel.Add(new starFxController { starFX = stars, delay = SecondsBetweenStars });
    }

    private static SceneObject AddStar(SceneObject socket) => socket.Image("Star", At.Fill(), Icons.Star).Owner
        .Hidden().Entering(new Entrance(new Vector2(-20), startScale: 1.5f)).Sounding(UiSounds.Star);

    private static void AddCoinLines(SceneObject canvas, RunManager run)
    {
        run.AllScoresPanel = canvas.Box("Scores", Place).Hidden().Entering(Entrance.Pop()).Sounding(UiSounds.Coins);
        SceneObject well = run.AllScoresPanel.Shape("Lines", At.Row(202, 186), Shapes.Well).Owner;
        // Lines are 32 high and 36 apart, so the third ends at 116, above the rule at 126 and the
        // total at 140.
        run.JumpScore = Line(well, "Jumps", 12, TextStyles.Strong.Sized(20));
        run.ExcellentScore = Line(well, "Perfects", 48, TextStyles.Strong.Sized(20));
        run.LevelScore = Line(well, "Bonus", 84, TextStyles.Strong.Sized(20));
        well.Shape("Rule", At.Row(126, 1.5f, margin: 18), new ShapeStyle(Palette.Gold.WithAlpha(0.5f)));
        run.TotalScore = Line(well, "Coins", 140, TextStyles.Heading.Sized(26));
        well.Image("Coin", At.TopLeft(102, 141, 30, 30), Icons.Coin);
    }

    private static UiLabel Line(SceneObject well, string caption, float y, TextStyle style)
    {
        At row = At.Row(y, 32, margin: 20);
        well.Label(caption, row, style.Left());
        // Caption and number share one row, aligned to opposite edges. Only the number is
        // returned, empty until the manager writes it.
        return well.Label("", row, style.Right());
    }
}
