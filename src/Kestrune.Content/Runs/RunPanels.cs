using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Runs;

namespace Kestrune.Content.Runs;

/// <summary>
/// What a race and a show-jumping round both put on screen before and during the ride. Each piece wires itself to the manager.
/// </summary>
public static class RunPanels
{
    private const float InstructionsWidth = 400;
    private const float KeyRowHeight = 34;

    private static readonly AnimatorGraph PauseMotion = new(
        new AnimatorState("Open", null),
        new AnimatorState(new AnimationClip(
            RunManager.PauseClosing, 0.18f, ClipEnding.Hold, (pose, phase) => pose.Scale("Card", 1 - 0.999f * phase * phase))));

    /// <summary>The panel that opens a level: three facts, the goal, the keys, and the button that starts.</summary>
    /// <param name="canvas">Where it goes.</param>
    /// <param name="briefing">What it says.</param>
    /// <param name="start">What its button does.</param>
    /// <param name="facts">The labels of the facts, for the manager to write.</param>
    public static SceneObject Instructions(this SceneObject canvas, Briefing briefing, Action start, out UiLabel[] facts)
    {
        const float KeysTop = 318;
        float height = KeysTop + briefing.Keys.Length * KeyRowHeight + 104;
        SceneObject page = canvas.Page("Instructions").Hidden();
        SceneObject panel = page.Panel("Panel", At.Left(40, 0, InstructionsWidth, height), Entrance.From(Anchors.Left));
        panel.Heading(briefing.Title);
        panel.Label(briefing.Place, At.Row(84, 24), TextStyles.Small.Sized(18));

        SceneObject well = panel.Shape("Facts", At.Row(118, 122), Shapes.Well).Owner;
        facts = [.. briefing.FactIcons.Select((icon, row) => well.Fact(icon, 8 + row * 36, size: 21, indent: 74))];
        panel.Label(briefing.Goal, At.Row(250, 58), TextStyles.Body.Sized(17));
        for (int row = 0; row < briefing.Keys.Length; row++)
        {
            KeyRow(panel.Box("Keys", At.Row(KeysTop + row * KeyRowHeight, 26, margin: 44)), briefing.Keys[row]);
        }

        panel.MainButton("OK", At.Bottom(0, -30, 220, 56), start).ShowingKey("Enter");
        return page;
    }

    /// <summary>A line with an icon before it, across its parent.</summary>
    public static UiLabel Fact(this SceneObject parent, Picture icon, float y, float size, float indent)
    {
        float height = size * 1.6f;
        SceneObject row = parent.Box("Fact", At.Row(y, height, margin: 0));
        row.Image("Icon", At.Left(indent, 0, size * 1.25f, size * 1.25f), icon);
        return row.Label("", At.Fill(indent + size * 1.75f, 0, 6, 0), TextStyles.Strong.Sized(size).Left());
    }

    /// <summary>The countdown, the praise for a perfect jump, and the bonus points.</summary>
    public static void Callouts(this SceneObject canvas, RunManager run)
    {
        run.CounterText = canvas.Label("", At.Centre(0, -150, 200, 170), TextStyles.Banner.Sized(140));
        run.CounterText.Owner.Hidden().Entering(Entrance.Pop()).Add(new SoundSource { Clip = HorseSounds.Countdown });

        run.PerfectPnlText = canvas.Label("", At.Top(0, 96, 480, 80), TextStyles.Banner.Sized(58));
        run.PerfectPnlText.Owner.Hidden().Entering(new Entrance(Vector2.Zero, startScale: 0.3f)).Sounding(HorseSounds.Excellent);

        run.CurrentScore = canvas.Chip("Bonus", At.TopRight(-92, 26, 110, 40), Icons.Coin);
        run.ScorePanel = run.CurrentScore.Owner.Parent;
    }

    public static void PauseButton(this SceneObject parent, RunManager run) =>
        run.pauseBtn = parent.IconButton("Pause", At.TopRight(-22, 18, 56, 56), run.Pause, Icons.Pause).On(Key.Escape).ShowingKey("Esc");

    /// <param name="canvas">Where it goes.</param>
    /// <param name="run">Its manager.</param>
    /// <param name="note">A line under the title.</param>
    public static void PausePanel(this SceneObject canvas, RunManager run, string note)
    {
        Modal pause = canvas.Modal("Pause panel", "Paused", 420, 320);

        // The closing clip shrinks a holder, as the panel's own scale belongs to its entrance.
        pause.Panel.AttachTo(pause.Root.Box("Card", At.Centre(0, 0, 0, 0)));
        pause.Root.Add(new StateAnimator(PauseMotion) { UsesUnscaledTime = true });
        pause.Panel.Label(note, At.Row(88, 48), TextStyles.Body.Sized(17));
        run.resumeBtn = pause.Panel.MainButton("Resume", At.Top(0, 146, 356, 58), run.Resume, Icons.Play)
            .On(KeySet.Of(Key.Enter, Key.Escape));
        pause.Panel.Button("Retry", At.BottomLeft(32, -36, 170, 54), run.RetryQuest, Icons.Retry);
        pause.Panel.Button("Home", At.BottomRight(-32, -36, 170, 54), run.GotoHome, Icons.Home);
        run.pausePanel = pause.Root;
    }

    /// <summary>Has an object play a sound each time that it is shown.</summary>
    public static SceneObject Sounding(this SceneObject item, SoundClip clip) =>
        item.Add(new SoundSource { Clip = clip, PlaysWhenEnabled = true }).Owner;

    private static void KeyRow(SceneObject row, KeyHint hint)
    {
        float x = 0;
        foreach (string key in hint.Keys)
        {
            float width = 18 + 9 * key.Length;
            row.KeyCap(key, At.Left(x, 0, width, 26));
            x += width + 6;
        }

        row.Label(hint.Action, At.Right(0, 0, 110, 26), TextStyles.Strong.Sized(17).Right());
    }
}

/// <summary>What the panel before a level says.</summary>
/// <param name="Title">Names the level.</param>
/// <param name="Place">Names the venue.</param>
/// <param name="FactIcons">One for each of three facts.</param>
/// <param name="Goal">How the level is won.</param>
/// <param name="Keys">The controls.</param>
public sealed record Briefing(string Title, string Place, Picture[] FactIcons, string Goal, KeyHint[] Keys);

public sealed record KeyHint(string Action, params string[] Keys);
