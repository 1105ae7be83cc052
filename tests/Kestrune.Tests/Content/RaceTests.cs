/*
 * Rides the race scene from start to result in a headless game and checks rules, cameras, panels
 * and saved progress. A test opens a level, lets a RaceAutopilot ride or presses keys itself, and
 * steps the game until a condition holds. The static properties read the scene's singletons, so
 * they can be used only after a game has been opened. Levels are numbered from 1 when opened, but
 * from 0 in RaceLevel.All, CurrentLap and the saved level list.
 */
using Kestrune.Content;
using Kestrune.Content.Horses;
using Kestrune.Content.Racing;
using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Ambience;
using Kestrune.Game.HorseGame.Obstacles;
using Kestrune.Game.HorseGame.Progress;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Tools.Riding;
using System.Text.Json;

namespace Kestrune.Tests.Content;

/// <summary>The real race scene, ridden through the keys.</summary>
public class RaceTests
{
    private const int LevelWithoutLaps = 3;

    /// <summary>
    /// Looked up on each use instead of being kept in a field, because each test opens its own game
    /// and a kept manager would belong to an earlier one.
    /// </summary>
    private static QuestManager Race => QuestManager.ins!;

    private static MountControllerC Mount => MountControllerC.ins!;

    private static float Pace => Mount.motor.movement.maxForwardSpeed;

    [Fact]
    public void ANewPlayerIsTaughtTheControlsAndWinsTheFirstRaceWithoutSprinting()
    {
        // Built without RideMode.Open, so that the tutorial of a new player comes up.
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Race, Level = 1, Seed = 1, Offline = true });
        var pilot = new RaceAutopilot(game, PilotStyle.Clean) { Sprints = false };
        pilot.Start();
        game.RunUntil(() => game.CanClick("Next"));
        Assert.Equal(0.1f, game.Engine.Clock.TimeScale);
        Assert.False(game.CanClick("Jump"));
        // Five clicks walk through the whole tutorial. Until then the clock runs at a tenth of its
        // speed and the Jump button cannot be clicked.
        for (int step = 0; step < 5; step++)
        {
            game.Click("Next");
        }

        Assert.True(game.CanClick("Jump"));
        Assert.Equal((1f, 1), (game.Engine.Clock.TimeScale, game.Preferences.GetInt(HorseKeys.Tutorial)));

        RideResult result = pilot.Finish();
        int fences = RaceLevel.All[0].Fences;
        Assert.Equal((true, 3, 1, fences), (result.Won, result.Stars, result.Place, result.Perfects));
        // A win in first place pays 250, and each perfect fence 25 for the jump plus 50 for the
        // perfection. With 4 fences that would be 250 + 4 * 75 = 550.
        Assert.Equal(250 + fences * 75, game.Preferences.GetInt(HorseKeys.Score));

        game.Click("Next");
        Assert.Equal((SceneNames.RaceSelection, 1f), (game.Scene.Name, game.Engine.Clock.TimeScale));
    }

    [Fact]
    public void TheFinishCameraKeepsTheHorseInSightAndStepsAsideFromARiderWhoStandsInItsWay()
    {
        const float RiderHeight = 1.5f;
        using HeadlessGame game = RideMode.Race.Open(2);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        pilot.Finish();
        SceneObject eye = Race.OtherCam!;
        Assert.Same(Mount.Owner, eye.Require<Camera>().Subject);
        Vector3 firstPlace = eye.Position;

        SceneObject rival = Race.Level.Opponent[0];
        // Lowers the rival by the rider's height, so that the rider's head, not the horse's feet,
        // ends up where the camera stands.
        rival.Position = firstPlace - Vector3.UnitY * RiderHeight;
        game.Step();

        Assert.True(Vector3.Distance(eye.Position, firstPlace) > 2, "it has moved");
        Vector3 look = Mount.Owner.Position + Vector3.UnitY * 1.6f;
        // Walks the line of sight in tenths from the camera to a point 1.6 above the horse.
        // Checking the camera's own distance would not be enough, since the rider could still
        // stand between the two.
        for (float along = 0; along <= 1; along += 0.1f)
        {
            Assert.True(Vector3.Distance(Vector3.Lerp(eye.Position, look, along), firstPlace) > 2, "the rider is out of the way");
        }
    }

    /// <summary>
    /// The leads go from too late to too early: 0 and 0.15 knock the rods, 0.42 and 0.68 clear
    /// them, and 1.1 knocks them again.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.15f, true)]
    [InlineData(0.42f, false)]
    [InlineData(0.68f, false)]
    [InlineData(1.1f, true)]
    public void OnlyAWellTimedJumpLeavesTheRodsUp(float lead, bool knocks)
    {
        using HeadlessGame game = RideMode.Race.Open(LevelWithoutLaps);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean) { Sprints = false, JumpLead = lead };
        SceneObject[] rods = [.. game.Scene.AllWithTag(Tags.Rod).ToList()];
        // Taken before the ride starts, so these are the untouched places that a fall and the
        // later reset are measured against.
        Vector3[] cups = [.. rods.Select(rod => rod.Position)];
        pilot.Start();
        pilot.RideUntil(() => Race.jumpCount == 1);
        game.Run(1.5f);

        // A knocked fence still counts as a jump; it only loses its place in excellentCount.
        Assert.Equal((1, knocks ? 0 : 1), (Race.jumpCount, Race.excellentCount));
        Assert.Equal(knocks, rods.Where((rod, i) => rod.Position.Y < cups[i].Y - 0.4f).Any());

        Race.ResetObstacles();
        Assert.Equal(cups, rods.Select(rod => rod.Position));
        // The reset puts the rods back exactly, but does not give the bonus back: the judge of a
        // knocked fence still has Bonus false.
        Assert.Equal(knocks, game.Scene.FindAll<ObstaclesCollisionManager>().Any(judge => !judge.Bonus));
    }

    [Fact]
    public void AHorseThatDoesNotJumpIsStoppedLightsTheJumpAndGetsOverFromAStandstill()
    {
        using HeadlessGame game = RideMode.Race.Open(LevelWithoutLaps);
        // The idle pilot never presses jump, so the horse has to be halted by the fence itself.
        var pilot = new RaceAutopilot(game, PilotStyle.Idle);
        SceneObject hint = Race.ControlPanel!.Find("Hint")!;
        pilot.Start();
        pilot.RideUntil(() => pilot.Seconds > 5);
        Assert.False(hint.IsActive);

        pilot.RideUntil(() => pilot.Seconds > 40);
        // After 40 seconds the horse must be standing just short of the fence, between 1 and 3
        // away. The lower bound shows it is not pressed into the rods, and the hint now tells the
        // player what to do.
        Assert.InRange(pilot.DistanceToFence, 1, 3);
        Assert.True(hint.IsActive);

        game.Tap(Key.Space);
        game.Run(1.5f);
        Assert.Equal(1, Race.jumpCount);
        Assert.False(hint.IsActive);
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.Right)]
    public void HoldingAKeyNeitherLeavesTheCourseNorTurnsBackToTheFinish(Key key)
    {
        using HeadlessGame game = Started(1);
        // The course gives a heading for each distance along it. Comparing with that heading, and
        // not with a fixed direction, keeps the limits valid in the bends.
        Course course = RaceLevel.All[0].Course;
        SceneObject camera = Race.MainCam!;
        (float horseOff, float cameraOff, float cameraSwing, float lastYaw) = (0, 0, 0, camera.Yaw);
        game.Devices.Press(key);
        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            float along = course.HeadingAt(course.Locate(Mount.Owner.Position).Distance);
            // Keeps the worst deviation of the whole ten seconds, because a brief swing would be
            // missed if only the last frame were checked. AngleBetween is signed, hence the
            // absolute value.
            horseOff = MathF.Max(horseOff, MathF.Abs(Maths.AngleBetween(along, Mount.Owner.Yaw)));
            cameraOff = MathF.Max(cameraOff, MathF.Abs(Maths.AngleBetween(along, camera.Yaw)));
            cameraSwing = MathF.Max(cameraSwing, MathF.Abs(Maths.AngleBetween(lastYaw, camera.Yaw)));
            lastYaw = camera.Yaw;
        }

        game.Devices.Release(key);

        // The camera looks along the course and swings round smoothly, so the horse, steered by it, stays near that way.
        Assert.InRange(horseOff, 0, 35);
        Assert.InRange(cameraOff, 0, 10);
        // This limit is for one frame, as lastYaw is renewed at each step. It catches a camera
        // that jumps, even if it stays within the 10 allowed above.
        Assert.InRange(cameraSwing, 0, 0.5f);

        CoursePoint place = course.Locate(Mount.Owner.Position);
        // Offsets are negative to the left, so A flips the sign. The lower bound of 4 proves that
        // the key did steer, and the upper one that the horse was kept on the course.
        Assert.InRange(key == Key.A ? -place.Offset : place.Offset, 4, Course.HalfWidth);
        // The distance shows that the horse went on forwards; one that had turned back would be
        // found near the start or near the end of the loop.
        Assert.InRange(place.Distance, 30, 130);
    }

    [Fact]
    public void ASprintLastsDownToTheReserveWhichRefillsOnlyOnceTheKeyIsLetGo()
    {
        using HeadlessGame game = Started(LevelWithoutLaps, horse: 0);
        StableHorse horse = StableHorses.Race[0];
        game.Devices.Press(Key.W);
        game.Run(2);
        Assert.Equal(horse.Speed, Pace);
        Assert.True(Mount.speedParticles!.IsActive);

        // Long enough to use up the sprint with W still down. The stamina then rests at 10 and the
        // pace has dropped by 5, so holding the key neither empties the reserve nor refills it.
        game.Run(horse.Stamina / 2 + 5);
        Assert.Equal(10, Mount.Stamina, 0.05f);
        Assert.Equal(horse.Speed - 5, Pace, 0.1f);

        game.Devices.Release(Key.W);
        game.Hold(Key.S, 1);
        // One second with W released brings 10 up to 14, a refill of about 4 a second. Holding S
        // meanwhile brings the pace down to EasySpeed.
        Assert.Equal(14, Mount.Stamina, 0.2f);
        Assert.Equal(Mount.EasySpeed, Pace, 0.11f);
    }

    [Fact]
    public void HoovesLeavePrintsAndNothingMuchIsAllocated()
    {
        using HeadlessGame game = RideMode.Race.Open(20);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        pilot.RideUntil(() => pilot.Seconds > 15);
        // The count starts after 15 seconds of riding, which leaves out what is allocated while
        // the race is set up and code runs for the first time. It covers this thread only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        pilot.RideUntil(() => pilot.Seconds > 25);

        // Ten seconds of riding are spread over 600 shares of at most 1000 bytes, so roughly
        // 600,000 bytes in all are let through.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 1000);
        Assert.All(game.Scene.FindAll<StepManager>(), steps => Assert.InRange(steps.Tracks!.Particles.Length, 6, 40));
    }

    [Fact]
    public void OpponentsJumpEveryFenceBehindThePlayerAndTheSecondLapIsRearmed()
    {
        const int Level = 5;
        using HeadlessGame game = RideMode.Race.Open(Level);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        // The last opponent in the list stands for the field. Its animator is fetched before the
        // start, so that no jump is missed.
        StateAnimator last = Race.Level.Opponent[^1].Find("Model")!.Require<StateAnimator>();
        (int jumps, bool jumping) = (0, false);
        pilot.Start();
        pilot.RideUntil(() =>
        {
            // The stop condition doubles as a probe. A jump is counted when the state changes into
            // Jump, not while it lasts: the states run, jump, jump, run, jump count as 2.
            bool now = last.TargetState().Name == HorseAndJockey.Jump;
            (jumps, jumping) = (jumps + (now && !jumping ? 1 : 0), now);
            return Race.CurrentLap == 1;
        });

        // CurrentLap starts at 0, so the ride stopped at the beginning of the second lap and the
        // count covers just one.
        Assert.Equal(RaceLevel.All[Level - 1].Fences, jumps);
        Assert.All(
            game.Scene.FindAll<RaceMapItem>(),
            racer => Assert.InRange(racer.MapIcon!.Owner.Require<UiBox>().Position.X, 220, 330));
        // Twice the fences of a lap can be perfect only if those of the first lap were made ready
        // again for the second.
        Assert.Equal(2 * jumps, pilot.Finish().Perfects);
    }

    /// <summary>
    /// The slow horse does not sprint and comes over the line at the back, while the fast one
    /// sprints and leads. The two cases thus reach the change of lap from opposite sides.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void TheFencesAreRearmedForTheSecondLapWhetherThePlayerEndsTheFirstOrLeads(int horse, bool leads)
    {
        const int Level = 5;
        using HeadlessGame game = RideMode.Race.Open(Level, horse);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean) { Sprints = leads };
        pilot.Start();
        pilot.RideUntil(() => Race.CurrentLap == 1);

        // The last racer over the line ends the lap; a leader is well on into the next by then.
        Course course = RaceLevel.All[Level - 1].Course;
        // Turns a place on the loop into a signed distance from the line, from -20 upwards. On a
        // course of 500, a horse at 490 gives 510, wrapped to 10, so -10, while one at 30 gives
        // 30. Without the shift, a horse just short of the line would seem far ahead.
        float fromLine = Maths.Wrap(course.Locate(Mount.Owner.Position).Distance + 20, course.Length) - 20;
        Assert.Equal(leads, fromLine > 20);

        Assert.Equal(2 * RaceLevel.All[Level - 1].Fences, pilot.Finish().Jumps);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    public void AnAnimalByTheCourseFeedsAsThePlayerGoesByUnlessALevelWasSaved(int savedLevel, bool feeds)
    {
        using HeadlessGame game = RideMode.Race.Open(1);
        // Has to be written before the pilot starts the race, as the saved level decides whether
        // the animals feed.
        game.Preferences.SetInt(HorseKeys.CurrentQuest, savedLevel);
        FoodScript[] feeders = [.. game.Scene.FindAll<FoodScript>()];
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        Findable[] props = [.. game.Scene.FindAll<Findable>()];
        // Assert.All passes on an empty list, and a scene without feeders would satisfy the second
        // case, so both lists must have something in them.
        Assert.True(feeders.Length > 0 && props.Length > 0);
        Assert.All(props, prop => Assert.Same(Race, prop.Quest));

        bool fed = false;
        // The value of the assignment is also the stop condition, so the ride ends at the first
        // bite. In the case without feeding it never turns true, and RideUntil has to come back by
        // itself once the ride is over.
        pilot.RideUntil(() => fed |= feeders.Any(feeder => feeder.Eat!.IsPlaying(feeder.Eat.Find(FoodScript.EatingClip))));
        Assert.Equal(feeds, fed);
    }

    [Fact]
    public void AfterTheFinishSpaceNoLongerJumpsAndEveryHorsePullsUpStraightOnInsideTheRails()
    {
        using HeadlessGame game = RideMode.Race.Open(1);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        Course course = RaceLevel.All[0].Course;
        pilot.Start();
        pilot.RideUntil(() => course.Length - course.Locate(Mount.Owner.Position).Distance < 30);
        game.Devices.ReleaseAll();
        // A stays down for the rest of the test. The horse must therefore pull up straight
        // although the player is still steering to the left.
        game.Devices.Press(Key.A);
        game.RunUntil(() => Race.PlayerHasFinished);
        game.Run(0.2f);
        game.Tap(Key.Space);
        Assert.False(Mount.inAir);

        // The opponents come in after the player, each in its own time, so the eight seconds for
        // pulling up start when the last one has finished.
        game.RunUntil(() => Race.Level.Opponent.All(opponent => opponent.Require<NPCPatrollingC>().RaceEnd), 60);
        game.Run(8);
        CoursePoint player = course.Locate(Mount.Owner.Position);
        Assert.InRange(player.Offset, -Course.HalfWidth + 2, Course.HalfWidth - 2);
        // Heading and offset are both needed: the first shows that the held key no longer turns
        // the horse, the second that it came to rest 2 inside the edge.
        Assert.InRange(Maths.AngleBetween(course.HeadingAt(player.Distance), Mount.Owner.Yaw), -5, 5);
        Assert.All(Race.Level.Opponent, opponent =>
        {
            // Measures the Drift child and not the opponent itself, since the child can stand
            // aside from its parent. Distances begin again at the line, so 8 to 30 means just past
            // it.
            CoursePoint model = course.Locate(opponent.Find("Drift")!.Position);
            Assert.InRange(model.Distance, 8, 30);
            Assert.InRange(model.Offset, -Course.HalfWidth + 0.6f, Course.HalfWidth - 0.6f);
        });
    }

    [Fact]
    public void AnOpponentWhoComesInJustBehindTheWinnerTakesNeitherItsPlaceNorAStar()
    {
        using HeadlessGame game = RideMode.Race.Open(1);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        pilot.RideUntil(() => Race.PlayerHasFinished);
        SceneObject line = game.Scene.FindByName("For the opponents")!;
        NPCPatrollingC next = Race.Level.Opponent[0].Require<NPCPatrollingC>();
        // Puts the opponent right by its own finishing line while the player's result is still to
        // come, which is the only time a late arrival could disturb it.
        next.Owner.Position = line.ToWorld(new Vector3(0, 0, 0.5f));
        game.RunUntil(() => next.RaceEnd, 0.5f);
        // Confirms that the result was not yet on show when the opponent finished; otherwise the
        // order tested here would not have occurred.
        Assert.False(game.CanClick("Next"));

        RideResult result = pilot.Finish();
        Assert.Equal((true, 1, 3), (result.Won, result.Place, result.Stars));
    }

    [Fact]
    public void TheCoinsAndTheShowThatAWinOpensAreSavedWithTheNextLevel()
    {
        using HeadlessGame game = RideMode.Race.Open(5);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        Assert.True(pilot.Finish().Won);
        game.Click("Next");

        // Index 5 is level 6, the one that winning level 5 opens. This and the checks below read
        // the files in the game's folder, so they prove that the win was written and not just held
        // in memory.
        Assert.True(game.Engine.Folder.Read("RaceProgress.dat", ProgressFormat.Read)!.Levels[5]);
        using JsonDocument saved = JsonDocument.Parse(File.ReadAllText(game.Engine.Folder.PathOf(Preferences.FileName)));
        JsonElement ints = saved.RootElement.GetProperty("ints");
        Assert.Equal(1, ints.GetProperty(HorseKeys.Show).GetInt32());
        Assert.Equal(game.Preferences.GetInt(HorseKeys.Score), ints.GetProperty(HorseKeys.Score).GetInt32());
    }

    /// <summary>
    /// A pause takes about 1.5 seconds to set in. Begun 1 second before the line, it is still
    /// opening there; begun 1.7 seconds before, it has set in, is resumed, and is still closing
    /// when the horse crosses.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1.7f, true)]
    public void TheResultTakesOverFromAPauseThatIsOpeningOrClosingAtTheLine(float secondsBefore, bool resumes)
    {
        using HeadlessGame game = RideMode.Race.Open(1);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean) { Sprints = false };
        Course course = RaceLevel.All[0].Course;
        pilot.Start();
        // Seconds times the present pace gives the distance at which to press the key, so the
        // timing holds whatever the horse's speed.
        pilot.RideUntil(() => course.Length - course.Locate(Mount.Owner.Position).Distance < secondsBefore * Pace);
        game.Devices.ReleaseAll();
        game.Tap(Key.Escape);
        if (resumes)
        {
            game.Click("Resume");
        }

        game.RunUntil(() => Race.PlayerHasFinished, resumes ? 0.4f : 1.4f);
        game.Run(1.5f);
        Assert.False(game.Engine.Clock.IsPaused);
        // A further Escape must change nothing: the result still arrives, with neither the pause
        // panel nor the game buttons left on the screen.
        game.Tap(Key.Escape);
        game.RunUntil(() => game.CanClick("Next"), 6);
        Assert.False(Race.pausePanel!.IsActive || Race.GameBtns!.IsActive);
    }

    [Fact]
    public void TheTutorialComesOnTimeUnderAPauseBegunInTheCountdownAndRunsAtFullSpeedOnceResumed()
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Race, Level = 1, Offline = true });
        game.Click("OK");
        // Brings the countdown close to its end, so that the tutorial falls due while the pause is
        // still opening.
        game.Run(5.7f);
        game.Tap(Key.Escape);
        game.RunUntil(() => game.CanClick("Resume"), 2);
        Assert.True(Race.TutorialPnl!.IsActive && game.Engine.Clock.IsPaused);

        game.Click("Resume");
        game.Step();
        // The tutorial would slow the clock to 0.1, but a resume sets it to full speed although
        // the tutorial panel is up.
        Assert.Equal(1f, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void TheTutorialPausesAsSoonAsThePanelIsOpenAndRunsOnAtFullSpeedOnceResumed()
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Race, Level = 1, Offline = true });
        game.Click("OK");
        game.RunUntil(() => game.CanClick("Next"));
        game.Tap(Key.Escape);
        // The same 1.6 seconds that are enough for a pause in the open race, so the slowed clock
        // of the tutorial must not hold the pause back.
        game.RunUntil(() => game.CanClick("Resume"), 1.6f);
        Assert.True(game.Engine.Clock.IsPaused);

        game.Click("Resume");
        game.Run(1);
        Assert.True(Race.TutorialPnl!.IsActive && game.CanClick("Pause"));
        // Starts at 1 to click four times. The fifth click would close the tutorial, which has to
        // be still open for the second pause below.
        for (int step = 1; step < 5; step++)
        {
            game.Click("Next");
            Assert.Equal(1f, game.Engine.Clock.TimeScale);
        }

        game.Click("Pause");
        game.RunUntil(() => game.CanClick("Resume"), 1.6f);
        Assert.True(Race.TutorialPnl.IsActive && game.Engine.Clock.IsPaused);
    }

    [Fact]
    public void TheCameraLooksOverTheGatesUntilTheyOpenAndThenComesDownBehindTheHorse()
    {
        const float TopOfTheGates = 5.3f;
        using HeadlessGame game = RideMode.Race.Open(1);
        game.Click("OK");
        game.Run(1);
        // The camera must be above the top of the gates, or they would hide the course. Once they
        // are open, it sinks to between 2.5 and 4 above the horse.
        Assert.InRange(Race.MainCam!.Position.Y - Mount.Owner.Position.Y, TopOfTheGates, 8);

        game.RunUntil(() => Mount.StartRace);
        game.Run(3);
        Assert.InRange(Race.MainCam.Position.Y - Mount.Owner.Position.Y, 2.5f, 4);
    }

    [Fact]
    public void TheTargetsSlideAwayAndBack()
    {
        using HeadlessGame game = Started(1);
        UiBox targets = game.Scene.Find<questOpenClose>()!.Owner.Require<UiBox>();
        game.Click("Slide targets");
        game.Run(1);
        // A right edge at or below 0 puts the whole panel off the left side of the screen.
        Assert.InRange(targets.Area.Right, -5, 0);

        game.Click("Slide targets");
        game.Run(1);
        Assert.InRange(targets.Area.X, 5, 30);
    }

    [Fact]
    public void PauseStopsTheRaceUntilItIsResumedAndRetryStartsAfresh()
    {
        using HeadlessGame game = Started(1);
        game.Tap(Key.Escape);
        game.Run(1.4f);
        // At 1.4 seconds the pause is still coming in: the clock runs and Resume does not respond
        // yet. The next 0.2 seconds bring both about, which fixes the delay at about 1.5 seconds.
        Assert.False(game.Engine.Clock.IsPaused || Race.resumeBtn!.Interactable);
        game.Run(0.2f);
        Assert.True(game.Engine.Clock.IsPaused);

        game.Tap(Key.Escape);
        game.Click("Pause");
        game.Run(2);
        game.Click("Retry");
        game.RunUntil(() => game.CanClick("OK"));
        Assert.False(Mount.StartRace || game.Engine.Clock.IsPaused);
    }

    [Fact]
    public void ADoubleClickOnResumeLeavesAPauseTakenRightAfterwardsStanding()
    {
        using HeadlessGame game = Started(1);
        game.Click("Pause");
        // Points and taps by hand instead of using Click, so that the second tap lands six frames
        // later on the same spot, where the panel is already on its way out.
        game.PointAt("Resume");
        game.Tap(Key.MouseLeft);
        game.Step(6);
        game.Tap(Key.MouseLeft);
        game.RunUntil(() => game.CanClick("Pause"), 1);
        game.Click("Pause");
        game.Run(1.6f);

        // If the second tap had started another resume, it would end this new pause, so the test
        // waits until the pause has set in.
        Assert.True(Race.pausePanel!.IsActive && game.Engine.Clock.IsPaused);
    }

    /// <summary>
    /// Each row spoils the level, the horse's figures and the skin at once: below the range, above
    /// it, or not a number.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 99)]
    [InlineData(-3, float.NaN, -1)]
    [InlineData(21, 4, 5)]
    public void UnusableChoicesFallBackToTheFirstLevelAndHorse(int level, float speed, int skin)
    {
        // The preferences are set in the callback, before the scene is opened, because the race
        // reads its choices as it starts.
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Race, Offline = true }, engine =>
        {
            engine.Preferences.SetInt(HorseKeys.CurrentLevel, level);
            engine.Preferences.SetFloat(HorseKeys.Speed, speed);
            engine.Preferences.SetFloat(HorseKeys.Stamina, -speed);
            engine.Preferences.SetInt(HorseKeys.SetTexture, skin * 10);
            engine.Preferences.SetInt(HorseKeys.JockeyTex, skin * 10);
        });
        game.Step(2);

        // The first horse's figures replace the spoilt ones. The pace is 5 below its Speed, as it
        // is whenever the horse is not sprinting.
        Assert.Equal((0, StableHorses.Race[0].Speed - 5, StableHorses.Race[0].Stamina), (Race.currentQuest, Pace, Mount.Stamina));
        Assert.Same(Race.HorseBodyTex[0], Race.HorseBody!.Material.Picture);
    }

    [Fact]
    public void TheLastLevelIsLostOnTheFirstHorseAndPaysOnlyForTheJumps()
    {
        // Shows that the level would normally get the last and best horse, so that choosing horse
        // 0 is a real handicap.
        Assert.Equal(StableHorses.Race.Count - 1, RideMode.Race.HorseFor(20));
        using HeadlessGame game = RideMode.Race.Open(20, horse: 0);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        RideResult result = pilot.Finish();

        Assert.True(result is { Won: false, Place: > 2 } && game.Shows("Not this time"));
        Assert.True(game.Shows($"You came {result.Place}th. Only first or second place wins."));
        // There is no sum for winning here. Ten jumps, eight of them perfect, would pay 10 * 25 +
        // 8 * 50 = 650.
        Assert.Equal(result.Jumps * 25 + result.Perfects * 50, game.Preferences.GetInt(HorseKeys.Score));
    }

    /// <summary>
    /// Opens a level and returns once the horses are off, so tests that steer by hand need not wait
    /// for the countdown. The caller disposes the game; a null horse leaves the choice to Open.
    /// </summary>
    private static HeadlessGame Started(int level, int? horse = null)
    {
        HeadlessGame game = RideMode.Race.Open(level, horse);
        game.Click("OK");
        game.RunUntil(() => Mount.StartRace);
        return game;
    }
}
