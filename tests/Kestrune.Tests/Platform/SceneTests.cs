/*
 * Drives a HeadlessGame frame by frame to check hook order, game-time waits, scene loads, error
 * handling, key taps and the per-frame calls. A test builds objects in the current scene, advances
 * it with Step or Run, then compares what was recorded. Recorder writes its hooks into a list and
 * Framed runs an action each frame, so order shows up as list content. xUnit makes a new instance
 * for each test, so no game or list carries over.
 */
namespace Kestrune.Tests.Platform;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessGame game =
        new(new SceneDefinition("First", _ => { }), new("Second", _ => { }), new("Third", _ => { }));
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksRunInOrderAndCreationWaitsForTheWholeTree()
    {
        SceneObject made = game.Scene.Spawn(new Template("Made", root =>
        {
            root.Add(new Recorder(calls));
            // "wired" comes before "created" in the expected list, so OnCreated waits until the
            // template's callback has returned, not merely until Add.
            calls.Add("wired");
        }));
        // Destroying is deferred: the object is still alive here and gets one full round of hooks
        // before "disabled" and "destroyed". The second of the two steps shows that nothing
        // follows.
        made.Destroy();
        Assert.True(made.IsAlive());

        game.Step(2);

        Assert.Equal(["wired", "created", "enabled", "started", "fixed", "frame", "late", "gui", "disabled", "destroyed"], calls);
        Assert.False(made.IsAlive());
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    [InlineData(0.1f, 300)]
    public void AWaitCountsGameTime(float timeScale, int frames)
    {
        game.Engine.Clock.TimeScale = timeScale;
        Sequence wait = game.Scene.Create("Runner").Add(new Recorder([])).After(0.5f, () => { });

        // Half a second takes 30 frames at scale 1, so scale 0.1 takes 30 / 0.1 = 300. The wait
        // must still be running one frame earlier.
        game.Step(frames - 1);
        Assert.True(wait.IsRunning);
        game.Step();
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void ASequenceOutlastsDisablingButNotDeactivation()
    {
        Recorder disabled = game.Scene.Create("Disabled").Add(new Recorder([]));
        Recorder blinked = game.Scene.Create("Blinked").Add(new Recorder([]));
        disabled.After(0.1f, () => calls.Add("disabled"));
        blinked.After(0.1f, () => calls.Add("blinked"));

        disabled.Enabled = false;
        // Hiding and showing with no frame between is enough to end the sequence, so "blinked" is
        // never heard.
        blinked.Owner.Hide();
        blinked.Owner.Show();
        game.Run(1);

        Assert.Equal(["disabled"], calls);
    }

    [Fact]
    public void TheLastLoadWinsAndASurvivorThatHasRiddenStillSurvives()
    {
        SceneObject rider = game.Scene.Create("Rider", Vector3.One);
        SceneObject mount = game.Scene.Create("Mount", Vector3.UnitX);
        rider.SurvivesLoads = true;
        rider.AttachTo(mount);
        mount.Yaw = 90;
        // The offset from the mount is (0, 1, 1). The yaw of 90 turns it to (1, 1, 0), and letting
        // go keeps the world position: (1, 0, 0) + (1, 1, 0) = (2, 1, 0).
        rider.AttachTo(null);

        game.Scene.Load("Second");
        game.Scene.Load(2);
        game.Step();

        Assert.Equal("Third", game.Scene.Name);
        Assert.Equal([rider], game.Scene.Roots);
        Near.Equal(new Vector3(2, 1, 0), rider.Position);
    }

    [Fact]
    public void AThrowingReceiverOrAnUnknownSceneIsLoggedAndTheGameGoesOn()
    {
        game.FailsOnError = false;
        SceneObject child = game.Scene.Create("Parent").AddChild("Child");
        child.Add(new Recorder(calls));

        // Send tells whether a receiver was found, not whether it succeeded: a throwing one gives
        // true and a logged error, a missing one gives false and no log entry.
        Assert.True(child.Send(nameof(Recorder.Complain), "Ouch"));
        Assert.False(child.Send("Unheard"));
        game.Scene.Load("Nowhere");
        game.Step();

        Assert.Collection(
            game.Engine.Log.Errors,
            first => Assert.Matches("^Parent/Child.*Ouch", first),
            second => Assert.Contains("Nowhere", second));
        Assert.Equal("First", game.Scene.Name);
        Assert.Contains("frame", calls);
    }

    [Fact]
    public void PressesShorterThanAFrameEachReachOneFrame()
    {
        game.Devices.Tap(Key.Space);
        game.Devices.Tap(Key.Space);

        // The spread runs the lambda in order, one frame per element. The second tap waits for a
        // frame in which the key is up.
        bool[] pressed = [.. Enumerable.Range(0, 5).Select(_ =>
        {
            game.Step();
            return game.Engine.Input.Pressed(Key.Space);
        })];

        Assert.Equal([true, false, true, false, false], pressed);
    }

    [Fact]
    public void WhatAHookSwitchesOffIsPassedOverAtOnceAndWhatIsRemovedForGood()
    {
        var framed = new List<int>();
        var crowd = new List<Component>();
        game.Scene.Create("Switch").Add(new Framed(() =>
        {
            if (game.Engine.Clock.Frame == 1)
            {
                crowd[1].Enabled = false;
                crowd[2].Remove();
            }
        }));
        for (int i = 0; i < 60; i++)
        {
            // The loop variable is shared by all the lambdas, so without this copy each member
            // would add 60.
            int number = i;
            crowd.Add(game.Scene.Create($"Member {i}").Add(new Framed(() => framed.Add(number))));
        }

        game.Step();
        // Member 1 is skipped in the very frame that disables it; member 2, only removed, still
        // gets this frame and no later one.
        Assert.Equal([0, .. Enumerable.Range(2, 58)], framed);

        // Removing many at once sweeps them out; those that are left go on in their order.
        foreach (Component gone in crowd.Skip(3).Take(20))
        {
            gone.Owner.Destroy();
        }

        game.Step();
        framed.Clear();
        game.Step();
        Assert.Equal([0, .. Enumerable.Range(23, 37)], framed);
        // Of 60 members, one was removed and 20 destroyed, which leaves 39 with the disabled
        // member 1. The Framed on "Switch" makes 40.
        Assert.Equal(40, game.Scene.FindAll<Framed>().Count());

        crowd[30].Enabled = false;
        framed.Clear();
        game.Step();
        Assert.Equal([0, .. Enumerable.Range(23, 37).Where(number => number != 30)], framed);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public void Complain(string about) => throw new InvalidOperationException(about);

        protected override void OnCreated() => calls.Add("created");

        protected override void OnEnabled() => calls.Add("enabled");

        protected override void OnStarted() => calls.Add("started");

        protected override void OnFixedStep() => calls.Add("fixed");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnLateFrame() => calls.Add("late");

        protected override void OnGuiPass() => calls.Add("gui");

        protected override void OnDisabled() => calls.Add("disabled");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }

    private sealed class Framed(Action act) : Component
    {
        protected override void OnFrame() => act();
    }
}
