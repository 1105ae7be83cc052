/*
 * Checks clip playing, state graphs, root motion and the skipping of unseen poses by what they do
 * to a small skeleton. The constructor gives each test a body with the children legs and arm,
 * which clips find by name. Holding and Swinging make clips that write known numbers into those
 * bones' positions, so a test reads which clip is in force, or how far it has run, straight from
 * the arm's x. Time passes only through the game's Step and Run.
 */
namespace Kestrune.Tests.Platform;

public sealed class AnimationTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });
    private readonly SceneObject body;
    private readonly SceneObject legs;
    private readonly SceneObject arm;

    public AnimationTests()
    {
        body = game.Scene.Create("body");
        legs = body.AddChild("legs");
        arm = body.AddChild("arm");
    }

    /// <summary>
    /// One vertex and a triangle without area are enough, since the views only have to be reported
    /// as seen.
    /// </summary>
    private static readonly Mesh Speck = new("Speck", () => new MeshData([Vector3.Zero], [Vector3.UnitY], [0, 0, 0]));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fade from 10 to 11 is cut short at the ninth frame by one to 12. A jump would exceed
    /// 0.15 in a frame; weights adding up to less than one would pull the arm back towards its rest
    /// at 0 and break the lower bound.
    /// </summary>
    [Fact]
    public void AnInterruptedCrossFadeNeverJumpsOrSags()
    {
        ClipPlayer player = body.Add(new ClipPlayer { FirstClip = Holding("a", 10) });
        AnimationClip[] others = [Holding("b", 11), Holding("c", 12)];
        game.Step();

        for (int frame = 0; frame < 60; frame++)
        {
            float before = arm.LocalPosition.X;
            // The call is repeated every frame with the same target, so it must let a fade already
            // under way go on, or the arm wouldn't reach 12.
            player.CrossFade(others[frame < 8 ? 0 : 1]);
            game.Step();
            Assert.InRange(arm.LocalPosition.X - before, -0.001f, 0.15f);
        }

        Assert.Equal(12, arm.LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// At speed 2 the one-second strike ends after 0.5 seconds. At 0.4 it holds the arm at 5 while
    /// the legs, which aren't mixed in, keep the run's 1. At 0.8 a Once clip has given the arm
    /// back, whereas Hold keeps it until Stop.
    /// </summary>
    [Theory]
    [InlineData(ClipEnding.Once, 1)]
    [InlineData(ClipEnding.Hold, 5)]
    public void AHigherLayerCoversItsMixingBonesUntilItEnds(ClipEnding ending, float afterwards)
    {
        AnimationClip strike = Holding("strike", 5, ending);
        ClipPlayer player = body.Add(new ClipPlayer(strike) { FirstClip = Holding("run", 1) });
        player[strike].Layer = 15;
        player[strike].Speed = 2;
        player[strike].AddMixingBone(arm);

        player.Play("strike");
        game.Run(0.4f);
        Assert.Equal((5, 1), (arm.LocalPosition.X, legs.LocalPosition.X));

        game.Run(0.4f);
        Assert.Equal(afterwards, arm.LocalPosition.X);

        player.Stop(strike);
        game.Run(0.3f);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    [Fact]
    public void AQueuedClipWaitsForTheOneBefore()
    {
        ClipPlayer player = body.Add(new ClipPlayer { FirstClip = Holding("first", 1, ClipEnding.Once) });
        game.Step();
        player.Queue(Holding("second", 2));

        // The first clip lasts one second, so it still has the arm at about 0.9 and the queued one
        // has taken over by about 1.3.
        game.Run(0.9f);
        Assert.Equal(1, arm.LocalPosition.X);
        game.Run(0.4f);
        Assert.Equal(2, arm.LocalPosition.X);
    }

    [Fact]
    public void StatesFollowTriggersAndExitTimesAndTellTheirBehaviours()
    {
        var heard = new List<string>();
        StateAnimator animator = body.Add(new StateAnimator(new AnimatorGraph(
            new AnimatorState(Holding("Idle", 0), Transition.To("Jump").On("jump").Unless("tired")),
            new AnimatorState(Holding("Jump", 1, ClipEnding.Once), Transition.To("Idle").After(0.8f))
            {
                Behaviours = () => [new Listener(heard)],
            })));
        animator.SetBool("tired", true);
        // The trigger is set while the Unless condition blocks it and isn't set again below, so it
        // has to stay pending until tired is cleared.
        animator.SetTrigger("jump");
        game.Run(0.5f);
        Assert.Empty(heard);

        animator.SetBool("tired", false);
        // Six frames reach the middle of the transition, where Idle is still the current state and
        // Jump the next one.
        game.Step(6);
        Assert.Equal(("Idle", "Jump"), (animator.CurrentState().Name, animator.NextState().Name));
        Assert.Equal(0.5f, animator.TransitionProgress(), 0.01f);

        game.Run(3);
        // Jump starts to leave at 0.8 of its one-second clip and is told of its exit when the
        // transition is over, at 1.0. A single entry also shows that the trigger was used up.
        Assert.Equal(["entered", "left at 1.0 for Idle"], heard);
    }

    [Fact]
    public void PlayingAStateEveryFrameLetsItRunOnAndAllocatesNothing()
    {
        var graph = new AnimatorGraph(new AnimatorState(Holding("A", 0)), new AnimatorState(Holding("B", 1)));
        StateAnimator animator = body.Add(new StateAnimator(graph));
        // This first round keeps the cost of first use out of the measurement that follows.
        PlayFor("A");
        PlayFor("B");

        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayFor("A");
        PlayFor("B");

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200);
        // The 120 frames are two seconds, so a one-second clip stands at 2. If Play restarted a
        // running state, the time would stay near 0.
        Assert.Equal(2, animator.CurrentState().NormalisedTime, 0.01f);

        void PlayFor(string state)
        {
            for (int frame = 0; frame < 120; frame++)
            {
                animator.Play(state);
                game.Step();
            }
        }
    }

    /// <summary>
    /// Speed is the blended stride times the pace: halfway between 2 and 6 is 4, and at pace 2 that
    /// makes 8. In 2.5 seconds the body goes 20 units, along x because of its yaw of 90. The
    /// one-second clip wraps several times on the way, and no travel may be lost there.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 1, 6)]
    [InlineData(0.5f, 2, 8)]
    public void RootMotionFollowsTheBlendAndThePace(float blend, float pace, float speed)
    {
        var gaits = new Blend("gear", (0, Travelling(2)), (1, Travelling(6)));
        var graph = new AnimatorGraph(new AnimatorState("Go", gaits) { SpeedParameter = "pace" });
        StateAnimator animator = body.Add(new StateAnimator(graph) { RootMotion = true });
        animator.SetFloat("gear", blend);
        animator.SetFloat("pace", pace);
        body.Yaw = 90;

        game.Run(2.5f);

        Near.Equal(new Vector3(speed * 2.5f, 0, 0), body.Position, 0.01f);

        static AnimationClip Travelling(float stride) =>
            new("gait", 1, ClipEnding.Loop, (_, _) => { }) { Travel = phase => Vector3.UnitZ * stride * phase };
    }

    /// <summary>
    /// The clock stands still, so only unscaled time can bring the scale to 1. The clip writes
    /// scale alone and must leave the position as it was. After Hide and Show the scale is 0 at
    /// once, without a frame in between.
    /// </summary>
    [Fact]
    public void APanelPopsUpAfreshEachTimeItIsShownEvenInAPausedGame()
    {
        var pop = new AnimationClip("pop", 0.5f, ClipEnding.Hold, (pose, phase) => pose.Scale(Pose.Self, phase));
        body.Add(new StateAnimator(new AnimatorGraph(new AnimatorState(pop))) { UsesUnscaledTime = true });
        body.LocalPosition = Vector3.One;
        game.Engine.Clock.TimeScale = 0;

        game.Run(1);
        Assert.Equal((Vector3.One, Vector3.One), (body.LocalScale, body.LocalPosition));

        body.Hide();
        body.Show();
        Assert.Equal(Vector3.Zero, body.LocalScale);
    }

    [Fact]
    public void WhatTheLastDrawnFrameLeftOutKeepsTimeAndTakesUpItsPoseWhenSeen()
    {
        SceneObject twin = game.Scene.Create("twin");
        SceneObject twinArm = twin.AddChild("arm");
        MeshView view = arm.AddChild("skin").Add(new MeshView(Speck));
        MeshView twinView = twinArm.AddChild("skin").Add(new MeshView(Speck));
        body.Add(new ClipPlayer { FirstClip = Swinging() });
        twin.Add(new ClipPlayer { FirstClip = Swinging() });

        // A collider hung on a model makes its pose matter unseen too, as a hoof's that feels the ground.
        SceneObject hoofed = game.Scene.Create("hoofed");
        SceneObject hoofArm = hoofed.AddChild("arm");
        hoofArm.AddChild("hoof").Add(new SphereCollider { IsTrigger = true });
        hoofed.Add(new ClipPlayer { FirstClip = Swinging() });
        game.Step();
        float first = arm.LocalPosition.X;

        Stage stage = game.Engine.Stage;
        // Each round begins a drawing and notes what it saw before the step, because the step
        // decides by the last drawn frame. Only the twin is noted, so the body's arm stays where
        // the first step left it.
        for (int frame = 0; frame < 20; frame++)
        {
            stage.BeginDrawing(game.Engine.Clock.Frame);
            stage.NoteSeen(twinView);
            game.Step();
        }

        Assert.Equal(first, arm.LocalPosition.X);
        Assert.Equal(21f / Clock.FramesPerSecond, twinArm.LocalPosition.X, 0.002f);
        Assert.Equal(twinArm.LocalPosition.X, hoofArm.LocalPosition.X);

        stage.BeginDrawing(game.Engine.Clock.Frame);
        stage.NoteSeen(view);
        game.Step();
        // One step at the start, 20 unseen and this one make 22, so the clip's time ran on while
        // the pose was left out.
        Assert.Equal(22f / Clock.FramesPerSecond, arm.LocalPosition.X, 0.002f);

        // With nothing drawn at all, there is nobody to leave things out for.
        game.Step(5);
        Assert.Equal(twinArm.LocalPosition.X, arm.LocalPosition.X);
    }

    /// <summary>
    /// Walker 7 throws each time it is posed. Its arm must stay at zero and each logged error must
    /// bear its name, while the other 39 match the body's arm exactly.
    /// </summary>
    [Fact]
    public void ACrowdPosedSideBySideMatchesOnePosedAloneAndAFaultStaysWithItsOwner()
    {
        var broken = new AnimationClip("broken", 1, ClipEnding.Loop, (_, _) => throw new InvalidOperationException("torn"));
        SceneObject[] crowd = [.. Enumerable.Range(0, 40).Select(i => game.Scene.Create($"walker {i}"))];
        foreach (SceneObject walker in crowd)
        {
            walker.AddChild("arm");
            walker.Add(new ClipPlayer { FirstClip = walker == crowd[7] ? broken : Swinging() });
        }

        body.Add(new ClipPlayer { FirstClip = Swinging() });
        // The thrown exceptions are expected here and must not fail the game.
        game.FailsOnError = false;
        game.Step(30);

        Assert.All(crowd.Where(walker => walker != crowd[7]), walker => Assert.Equal(arm.LocalPosition, walker.Children[0].LocalPosition));
        Assert.Equal(Vector3.Zero, crowd[7].Children[0].LocalPosition);
        Assert.All(game.Engine.Log.Errors, error => Assert.StartsWith("walker 7 (ClipPlayer): ", error));
        Assert.Contains("torn", game.Engine.Log.Errors.First());
    }

    // The arm's x is the time in seconds for the clip's first ten seconds.
    private static AnimationClip Swinging() =>
        new("swing", 10, ClipEnding.Loop, (pose, phase) => pose.Move("arm", Vector3.UnitX * phase * 10));

    /// <summary>
    /// The phase is ignored, so a bone's x is the clip's own number whenever that clip alone drives
    /// it, and a value between two numbers shows a blend.
    /// </summary>
    private static AnimationClip Holding(string name, float x, ClipEnding ending = ClipEnding.Loop) =>
        new(name, 1, ending, (pose, _) => pose.Move("arm", Vector3.UnitX * x).Move("legs", Vector3.UnitX * x));

    private sealed class Listener(List<string> heard) : StateBehaviour
    {
        protected override void OnEnter(StateInfo state) => heard.Add("entered");

        /// <summary>
        /// The animator has already moved on when a state hears of its exit, so CurrentState names
        /// the state that follows.
        /// </summary>
        protected override void OnExit(StateInfo state) =>
            heard.Add($"left at {state.NormalisedTime:0.0} for {Animator.CurrentState().Name}");
    }
}
