/*
 * Builds the canvas of a show-jumping round and hands its live parts to the ShowManager. AddTo is
 * the entry: it lays down the clock plate and the controls, then the callouts, and last the
 * briefing, results and pause panels. Labels made on the way are stored in the manager's members,
 * which is how the two stay linked. The plate and the controls start hidden, and StandsAtAFence is
 * handed on as the check that lights the jump key.
 */
using Kestrune.Content.Runs;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping;

/// <summary>Everything that a show-jumping round draws over the view, wired to its manager.</summary>
internal static class ShowScreen
{
    private const float PlateWidth = 196;
    private const string Goal = "Follow the arrow, and jump as your horse reaches the mark. "
        + "Make the perfects with 10 seconds to spare for three stars.";

    private static readonly KeyHint[] Keys =
        [new("Steer", "A", "D", "Left", "Right"), new("Jump", "Space"), new("Gallop", "W", "Up"), new("Trot", "S", "Down")];

    public static void AddTo(ShowManager show, ShowLevel level, int number)
    {
        SceneObject canvas = show.Scene.Canvas();
        AddClock(canvas, show);
        AddControls(canvas, show);
        canvas.Callouts(show);

        // The arrow has the top of the view.
        show.PerfectPnlText!.Owner.Require<UiBox>().Position += new Vector2(0, 30);

        // The facts pair up by position with these icons: 0 is the clock, 1 the fence, 2 the star.
        // Reordering the icons means reordering the three assignments below.
        var briefing = new Briefing($"Level {number}", level.Arena.Name, [Icons.Clock, Icons.Fence, Icons.Star], Goal, Keys);
        show.InstructionalPanal = canvas.Instructions(briefing, show.StartGame, out UiLabel[] facts);
        (show.TimeToBeat, show.JumpsToDoText, show.PerfectsToGetText) = (facts[0], facts[1], facts[2]);
        canvas.Results(
            show, show.NextQuest, "The time ran out. Only the marked fence counts: follow the arrow, and gallop between fences.");
        canvas.PausePanel(show, "The clock keeps running and your horse keeps going!");
    }

    private static void AddClock(SceneObject canvas, ShowManager show)
    {
        SceneObject box = canvas.Shape("Clock", At.TopLeft(16, 18, PlateWidth, 132), Shapes.Glass).Owner.Hidden();
        show.TimeCounter = box.Label("", At.TopLeft(14, 8, 124, 48), TextStyles.Title.Sized(38).Left());
        show.TimeCounter.Owner.Add(new ClockWarning(show));
        // Spans 150 to 170 of the plate's 196, clear of the counter, which ends at 14 + 124 = 138.
        box.Image("Icon", At.TopRight(-26, 12, 20, 20), Icons.Clock);
        show.TotalTime = box.Label("", At.TopRight(-10, 33, 52, 18), TextStyles.Small);
        show.JumpCountText = box.Fact(Icons.Fence, 63, size: 18, indent: 12);
        show.PerfectsCountText = box.Fact(Icons.Star, 93, size: 18, indent: 12);
    }

    /// <summary>
    /// A null at any link makes the pattern fail, so without a manager, a rider or a Baulk the
    /// answer is false.
    /// </summary>
    private static bool StandsAtAFence() =>
        ShowManager.ins.IfAlive()?.ActivePlayer.IfAlive()?.Get<Baulk>() is { StandsAtAFence: true };

    // The keys come and go with the on-screen controls, so that nobody rides off during the countdown.
    private static void AddControls(SceneObject canvas, ShowManager show)
    {
        SceneObject controls = show.GameBtns = canvas.Group("Controls").Hidden();
        controls.Add(ShowPair.ControlRig());
        controls.PauseButton(show);
        controls.SteeringControls();
        controls.JumpControl().Require<OnScreenKey>().LitWhile("Space", StandsAtAFence);
        controls.SprintControl();
        controls.EaseControl();
    }
}
