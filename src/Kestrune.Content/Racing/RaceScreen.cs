/*
 * Builds the race's canvas once, in the constructor: the hidden HUD with its progress bar, targets
 * and controls, then the tutorial, briefing, results and pause panels. Panels and labels that
 * change during the race are stored in fields of the QuestManager, and its methods are passed on
 * as button handlers. Levels with 0 laps get no lap count and other wording. Afterwards the screen
 * is used through AddRacerIcon, which needs the finished progress bar.
 */
using Kestrune.Content.Runs;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing;

/// <summary>Everything that a race draws over the view, wired to its manager.</summary>
internal sealed class RaceScreen
{
    private const float TargetsWidth = 196;
    private const float SlideSeconds = 0.35f;

    /// <summary>A horse this slow and this near a fence has been stopped by it.</summary>
    private const float StandingSpeed = 1, FenceReach = 5;

    /// <summary>
    /// The clips bear the names that questOpenClose declares, which ties the states to that
    /// component. "Open" has no clip, so the panel rests where it was laid out until a slide is
    /// played.
    /// </summary>
    private static readonly AnimatorGraph TargetsMotion = new(
        new AnimatorState("Open", null),
        new AnimatorState(Slide(questOpenClose.SlideOut, from: 0, to: 1)),
        new AnimatorState(Slide(questOpenClose.SlideIn, from: 1, to: 0)));

    /// <summary>
    /// Shown in the briefing only. They bind nothing, so a change of controls must be repeated
    /// here.
    /// </summary>
    private static readonly KeyHint[] Keys =
    [
        new("Steer", "A", "D", "Left", "Right"),
        new("Jump", "Space"),
        new("Sprint", "W", "Up"),
        new("Ease off", "S", "Down"),
    ];

    private readonly QuestManager race;
    private readonly SceneObject progressBar;

    public RaceScreen(Scene scene, QuestManager race, RaceLevel level, int number)
    {
        this.race = race;
        SceneObject canvas = scene.Canvas();
        SceneObject hud = race.GameBtns = canvas.Group("HUD").Hidden();
        progressBar = AddProgressBar(hud);
        AddTargets(hud, level);
        hud.PauseButton(race);
        canvas.Callouts(race);

        SceneObject controls = race.ControlPanel = hud.Group("Controls");
        SceneObject jump = controls.JumpControl();
        // The jump key is lit to help a player whose horse has stopped at a fence and needs a jump
        // to go on.
        jump.Require<OnScreenKey>().LitWhile("Space", () => StandsAtAFence(level));
        race.TutorialPnl = RaceTutorial.AddTo(
            canvas,
            controls.SteeringControls(),
            jump,
            controls.SprintControl(),
            controls.EaseControl(),
            AddBars(controls));

        AddInstructions(canvas, level, number);
        const string PlaceAdvice =
            "Only first or second place wins. Sprint in bursts, keep to the inside, or buy a faster horse in the stable.";
        // The half second in the second text goes with RaceLevel.SecondsToTopOfJump, which is
        // 0.55.
        UiLabel advice = canvas.Results(race, race.NextQuest, level.Laps > 0
            ? PlaceAdvice
            : "Both targets must be met. Jump about half a second before each fence to clear its rods.");
        if (level.Laps > 0)
        {
            // Sits on the label's own object and rewrites the text whenever that is enabled, for
            // instance to "You came 3rd. Only first or second place wins. ..." A round alone has
            // no place to name.
            advice.Owner.Add(new PlaceNamed(race, advice, PlaceAdvice));
        }

        canvas.PausePanel(race, "The race will wait for you.");
    }

    /// <summary>
    /// Adds a racer's icon to the progress bar. The opponents' hang below it, where the player's cannot hide them.
    /// </summary>
    public UiImage AddRacerIcon(Colour colour, bool isPlayer)
    {
        float size = isPlayer ? 30 : 18;
        var disc = new ShapeStyle(colour) { Radius = Shapes.Round, Border = Palette.Cream, BorderWidth = 2 };
        UiImage icon = progressBar.Shape("Racer", At.Left(0, 0, size, size), disc);
        // An opponent's pivot lies half its height outside the icon, so its disc spans 9 to 27
        // units from the point on the bar. The player's disc reaches only 15 from its centre,
        // which leaves the lower part of an opponent's in sight.
        icon.Owner.Require<UiBox>().Pivot = isPlayer ? Anchors.Centre : new Vector2(0.5f, -0.5f);
        if (isPlayer)
        {
            icon.Owner.Image("Mark", At.Fill(7), Icons.Horseshoe, Palette.DeepGreen);
        }

        return icon;
    }

    private static bool StandsAtAFence(RaceLevel level)
    {
        // A missing mount fails the pattern too, so this also covers the time before there is a
        // horse.
        if (MountControllerC.ins.IfAlive() is not { StartRace: true, IsRunning: true, inAir: false } mount
            || mount.motor.movement.velocity.Flat().Length() > StandingSpeed)
        {
            return false;
        }

        float along = level.Course.Locate(mount.Owner.Position).Distance;
        for (int fence = 0; fence < level.Fences; fence++)
        {
            // Only a fence ahead counts: with one at 115, a horse at 112 gives 3 and passes, while
            // one at 116 gives -1. No wrap at the line is needed, as the last fence stands 55
            // before the end of the lap.
            if (level.FenceDistance(fence) - along is > 0 and < FenceReach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Moves the panel left by its width plus its margin of 16, 212 in all, so it just leaves the
    /// screen. Hold keeps it there once the clip ends.
    /// </summary>
    private static AnimationClip Slide(string name, float from, float to) =>
        new(name, SlideSeconds, ClipEnding.Hold, (pose, phase) =>
            pose.Move(Pose.Self, -Vector3.UnitX * (TargetsWidth + 16) * Maths.Lerp(from, to, Maths.SmoothProgress(0, 1, phase))));

    private static SceneObject AddProgressBar(SceneObject hud)
    {
        SceneObject bar = hud.Shape("Progress", At.Top(24, 38, RaceMapItem.BarLength, 14), Shapes.Pill).Owner;
        bar.Shape("Finish", At.Right(40, 0, 36, 36), Shapes.Pill).Owner.Image("Flag", At.Fill(7), Icons.Flag);
        return bar;
    }

    private static SceneObject AddBars(SceneObject controls)
    {
        SceneObject plate = controls.Shape("Bars", At.Bottom(0, -18, 320, 62), Shapes.Glass).Owner;
        UiImage speed = Bar("Speed", 10, Palette.Gold);
        // Speed starts empty, as the horse is standing.
        speed.Fill = 0;
        plate.Add(new StaminaAndSpeedController { SpeedBar = speed, StaminaBar = Bar("Stamina", 35, Palette.Lime) });
        return plate;

        UiImage Bar(string name, float y, Colour colour)
        {
            plate.Label(name, At.TopLeft(16, y, 66, 17), TextStyles.Strong.Sized(14).Left());
            return plate.Bar(name, At.TopRight(-14, y, 220, 17), colour);
        }
    }

    private void AddTargets(SceneObject hud, RaceLevel level)
    {
        SceneObject panel = hud.Shape("Targets", At.TopLeft(16, 18, TargetsWidth, level.Laps > 0 ? 104 : 76), Shapes.Glass).Owner;
        race.JumpCountText = panel.Fact(Icons.Fence, 9, size: 18, indent: 12);
        race.ExcellentCountText = panel.Fact(Icons.Star, 38, size: 18, indent: 12);
        // Null in a round alone, where the panel is also too short for a third row.
        race.LapsCountText = level.Laps > 0 ? panel.Fact(Icons.Flag, 67, size: 18, indent: 12) : null;

        // Unscaled time lets the panel slide even while the game's clock is stopped.
        panel.Add(new StateAnimator(TargetsMotion) { UsesUnscaledTime = true });
        questOpenClose slider = panel.Add(new questOpenClose { questTray = [Icons.Left, Icons.Right] });
        // The slider must exist first, because the button calls it; the button is then handed back
        // to it. The left arrow suits a panel that starts open.
        slider.openCloseBtn = panel.IconButton("Slide targets", At.BottomRight(38, -2, 32, 32), slider.OpenClose, Icons.Left);
    }

    private void AddInstructions(SceneObject canvas, RaceLevel level, int number)
    {
        string goal = level.Laps switch
        {
            0 => "Ride the course alone, and meet both targets to win.",
            1 => "One lap. Finish first or second; come first and meet both targets for three stars.",
            _ => $"{level.Laps} laps. Finish first or second; come first and meet both targets for three stars.",
        };

        // The icons and the facts read below share one order: opponents, jumps, perfect jumps.
        // Change both together, or the manager will write its numbers beside the wrong icons.
        var briefing = new Briefing($"Level {number}", level.Course.Name, [Icons.Person, Icons.Fence, Icons.Star], goal, Keys);
        race.InstructionPanel = canvas.Instructions(briefing, race.StartGame, out UiLabel[] facts);
        (race.opponentsText, race.JumpsToDoText, race.PerfectsToGetText) = (facts[0], facts[1], facts[2]);
    }
}
