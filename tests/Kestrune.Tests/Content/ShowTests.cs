/*
 * Rides the show-jumping scene and checks fences, scoring, time, stopping, and how horse and rider
 * move together. Begin opens a level with a clean ShowAutopilot already started; tests then set
 * its timing, place the horse or press keys, and read the ShowManager singleton. Conditions given
 * to RideUntil often record states on the way as well as ending the ride. A few tests write
 * timeLeft directly to reach a late moment without riding up to it.
 */
using Kestrune.Content;
using Kestrune.Content.Horses;
using Kestrune.Content.Showjumping;
using Kestrune.Content.Showjumping.Arenas;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Obstacles;
using Kestrune.Game.HorseGame.Progress;
using Kestrune.Game.HorseGame.Riders;
using Kestrune.Game.HorseGame.Show;
using Kestrune.Tools.Riding;

namespace Kestrune.Tests.Content;

public sealed class ShowTests
{
    private const int BankLevel = 4;

    private static ShowManager Show => ShowManager.ins!;

    private static SceneObject Horse => Show.ActivePlayer;

    [Fact]
    public void EveryLineKeepsInsideTheRailAndClearOfWhatItDoesNotJump()
    {
        Assert.Equal(Launcher.LevelsPerMode, ShowLevel.All.Count);
        foreach (ShowCourse course in ShowLevel.All.Select(level => level.Course))
        {
            // Outside is negative within the ring, so below -3 means at least 3 inside the rail.
            Assert.All(course.Line, point => Assert.True(Ring.Outside(point) < -3));
            foreach (CourseFence fence in course.Fences)
            {
                // A fence on the bank needs room behind it for the length of the bank too, and any
                // other fence just 2.
                float reachBack = (fence.OnBank ? Bank.Length : 0) + 2;
                // Leaves out the stretch of line that belongs to this fence, as it has to cross
                // there. The remaining points are seen from the fence, and none may fall into the
                // box around it, or the horse would run into a fence that is not its turn.
                Assert.DoesNotContain(
                    course.Line.Where((_, i) => Math.Abs(i - fence.LinePoint) > reachBack + 2).Select(fence.ToLocal),
                    point => MathF.Abs(point.X) < Bank.HalfWidth + 2 && point.Z < 2 && point.Z > -reachBack);
            }
        }
    }

    /// <summary>
    /// Negative lateness is an early take-off. At the ordinary pace 0.6 either way is still
    /// perfect, while 1.8 late or 2 early is not; the gallop is tried with 0.8.
    /// </summary>
    [Theory]
    [InlineData(false, -2.4f, 0)]
    [InlineData(false, -2, 0)]
    [InlineData(false, -0.6f, 4)]
    [InlineData(false, 0.6f, 4)]
    [InlineData(false, 1.8f, 0)]
    [InlineData(true, -0.8f, 4)]
    [InlineData(true, 0.8f, 4)]
    public void ATakeOffNearTheMarkIsPerfectAndAWorseOneKnocksAPoleButCounts(bool gallops, float lateness, int perfects)
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        (pilot.Gallops, pilot.Lateness) = (gallops, lateness);
        RideResult result = pilot.Finish();

        Assert.Equal((4, perfects, perfects > 0 ? 3 : 2), (result.Jumps, result.Perfects, result.Stars));
        // One pole falls for each fence that was not perfect, and a pole below 0.5 counts as
        // fallen.
        Assert.Equal(4 - perfects, game.Scene.FindAll<FallingRod>().Count(rod => rod.Owner.Position.Y < 0.5f));
        // Four perfect fences with three stars give 250 + 4 * 75 = 550. Four knocked ones with two
        // stars give 150 + 4 * 25 = 250.
        Assert.Equal(perfects > 0 ? 550 : 250, game.Preferences.GetInt(HorseKeys.Score));
    }

    [Theory]
    [InlineData(12, 3)]
    [InlineData(9, 2)]
    [InlineData(0.01f, 0)]
    public void TheTimeLeftAtTheLastFenceDecidesTheStars(float secondsLeft, int stars)
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        pilot.RideUntil(() => Show.Obstacles == 3);
        // Three fences are ridden, and the fourth is then counted by hand with the chosen time
        // left, so the stars depend on nothing but that time.
        Show.timeLeft = secondsLeft;
        Show.UpdateObstaclesCount();
        game.Step();
        // A failure reported after the last fence must not overturn a round that was already won.
        Show.QuestFail();
        game.Run(8);

        Assert.Equal((stars, stars > 0, stars == 0), (Show.stars, Show.SuccessPanel!.IsActive, Show.FailurePanel!.IsActive));

        // The confetti and the cheer are for a round that was finished in time.
        Assert.Equal(stars > 0, Show.winParticles!.IsActive);
    }

    /// <summary>
    /// The seed changes how the newcomer rides, so level 4 is tried with two different rounds.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(4, 6)]
    public void ANewcomerWhoSteersByTheArrowAndJumpsLateFinishesTheRoundInTime(int level, int seed)
    {
        using HeadlessGame game = RideMode.Show.Open(level);
        var pilot = new ShowAutopilot(game, PilotStyle.Newcomer, seed);
        pilot.Start();
        RideResult result = pilot.Finish();

        Assert.Equal(ShowLevel.All[level - 1].Course.Fences.Count, result.Jumps);
        Assert.True(result.Stars >= 2);
    }

    [Fact]
    public void TheClockRunsOnUnderThePausePanelAndATimeOutPaysOnce()
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        Vector3 start = Horse.Position;
        game.Hold(Key.Space, 5);
        // Neither the clock nor the horse may start while Space is held before the round has
        // begun.
        Assert.Equal(Show.Level.RequiredTime, Show.timeLeft);
        Assert.True(Horse.Position.FlatDistance(start) < 0.01f);

        pilot.RideUntil(() => Show.Obstacles == 2);
        game.Tap(Key.Escape);
        Show.timeLeft = 75.5f;
        game.Run(1);
        // One second after 75.5 leaves 74.5, shown as 01:14, so the time goes on under the pause
        // panel.
        Assert.True(game.Shows("01:14") && game.Shows("Paused"));

        game.Run(90);
        Assert.True(game.CanClick("Retry") && !game.Shows("Paused"));
        // The two fences ridden are paid with 25 and 50 each, 150 in all. A second payment would
        // double it.
        Assert.Equal(2 * 25 + 2 * 50, game.Preferences.GetInt(HorseKeys.Score));
    }

    [Fact]
    public void AFenceOutOfOrderCountsNothingButAKnockThereStillCostsItsPerfect()
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        pilot.RideUntil(() => pilot.Seconds > 2);
        SceneObject second = Show.Level.Points[1];
        // Sets the horse 2 in front of the second fence while the first is still due.
        Horse.Position = second.ToWorld(-Vector3.UnitZ * 2);
        game.Tap(Key.Space);
        game.Run(1.2f);

        Assert.True(second.ToLocal(Horse.Position).Z > 2);
        Assert.Equal((0, 0), (Show.Obstacles, Show.ExcellentCount));
        // The bonus is lost although the jump was not counted. The collider is still enabled,
        // unlike the bonus it is not used up by a jump out of turn.
        Assert.Equal((false, true), (second.Require<ObstaclesCollisionManager>().Bonus, second.Require<BoxCollider>().Enabled));
    }

    [Fact]
    public void TheRiderGoesIntoEveryJumpInTheSameFrameAsItsHorse()
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        Rider rider = game.Scene.Find<Rider3rdPerson>()!;
        (int jumping, int behind) = (0, 0);
        pilot.RideUntil(() =>
        {
            // Compares horse and rider in each frame of a jump, so a rider who follows even one
            // frame late is counted.
            bool jumps = pilot.State == AnimalStates.Jump;
            (jumping, behind) = (jumping + (jumps ? 1 : 0), behind + (jumps && rider.Anim!.TargetState().Name != pilot.State ? 1 : 0));
            return Show.isCompleted;
        });

        // Without a single jumping frame, the zero below would prove nothing.
        Assert.True(jumping > 0);
        Assert.Equal(0, behind);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1.8f)]
    [InlineData(true, -1)]
    public void TheBankLeadsThroughFallAndRecoverWithTheRiderInStep(bool gallops, float lateness)
    {
        using HeadlessGame game = Begin(BankLevel, out ShowAutopilot pilot);
        // The bank is the third fence of this level. The odd timing is set only shortly before it,
        // so the first two are ridden normally.
        pilot.RideUntil(() => Show.Obstacles == 2 && pilot.DistanceToFence < 25);
        (pilot.Gallops, pilot.Lateness) = (gallops, lateness);
        Rider rider = game.Scene.Find<Rider3rdPerson>()!;
        List<string?> states = [];
        List<string?> seats = [];
        pilot.RideUntil(() =>
        {
            Note(states, pilot.State);
            Note(seats, rider.Anim!.TargetState().Name);
            // While the horse is in the Fall state it must really be in the air or already be down
            // at ground level.
            Assert.True(pilot.State != AnimalStates.Fall || pilot.Horse.IsInAir || Horse.Position.Y < 0.05f);
            return Show.Obstacles == 3 && pilot.DistanceToFence < 30;
        });

        // Note adds a state only when it differs from the last, so the lists hold the order of
        // states, not their length, and can be compared with each other.
        Assert.Equal(["Locomotion", "Jump", "Fall", "Recover", "Locomotion"], states);
        Assert.Equal(states, seats);
        Assert.Equal(0, Horse.Position.Y, 0.02f);

        static void Note(List<string?> list, string? state)
        {
            if (list.LastOrDefault() != state)
            {
                list.Add(state);
            }
        }
    }

    [Fact]
    public void AHorseStoppedByAFenceStandsOffItsPolesAndJumpsItFromAStandAndOneStoppedByTheRailTurnsAway()
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        SceneObject hint = Show.GameBtns!.Find("Hint")!;
        for (int fence = 1; fence < 4; fence++)
        {
            // Nobody steers or jumps in these twelve seconds, so the horse has to come to the next
            // fence and stop there by itself.
            game.Run(12);

            // Once the horse has moved, its stand flag stays down, however still it stands.
            Assert.True(pilot.Horse.IsStill && !pilot.Horse.stand);
            Assert.True(hint.IsActive);
            SceneObject point = Show.Level.Points[fence - 1];
            SphereCollider chest = Horse.Require<SphereCollider>();
            // The foremost point of the chest sphere, seen from the fence, where the approach lies
            // at negative Z. It must keep 0.4 from the nearest pole, or the horse would stand in
            // it.
            float front = point.ToLocal(Horse.ToWorld(chest.Centre + Vector3.UnitZ * chest.Radius)).Z;
            Assert.True(front < point.Tree().Where(part => part.Tag == Tags.Rod).Min(rod => point.ToLocal(rod.Position).Z) - 0.4f);
            game.Tap(Key.Space);
            game.RunUntil(() => Show.Obstacles == fence, seconds: 1.5f);
            Assert.False(hint.IsActive);
            // The long waits would otherwise use up the time of the round.
            Show.timeLeft = 100;
        }

        // Now the rail takes the place of the fence: Space must not carry the horse over it, and
        // no hint may invite the player to jump.
        Horse.Position = new Vector3(8, 0, Ring.HalfLength - 6);
        game.Run(4);
        game.Tap(Key.Space);
        game.Run(2);
        Assert.True(pilot.Horse.IsStill && Ring.Outside(Horse.Position) < 0);
        Assert.False(hint.IsActive);
        game.Hold(Key.Left, 1.8f);
        game.Run(2);
        Assert.True(Ring.Outside(Horse.Position) < -5);
    }

    [Fact]
    public void AFenceThatWasRiddenPastCanBeComeRoundToInTime()
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        game.RunUntil(() => Show.OkPressed);
        SceneObject fence = Show.Level.Points[0];
        // The points are relative to the first fence: past it at 6 to the side, out in a wide
        // curve, back behind it, and at last in line with it, 11 in front.
        foreach (Vector3 point in new Vector3[] { new(6, 0, -2), new(6, 0, 2), new(14, 0, -6), new(8, 0, -16), new(0, 0, -11) })
        {
            while (Horse.Position.FlatDistance(fence.ToWorld(point)) > 2 && !Show.temp)
            {
                float turn = Maths.AngleBetween(Horse.Yaw, (fence.ToWorld(point) - Horse.Position).Heading());
                // A large error gets a longer press and a small one a short tap, so the horse does
                // not swing from side to side.
                game.Hold(turn > 0 ? Key.D : Key.A, MathF.Abs(turn) > 20 ? 0.3f : 0.05f);
            }
        }

        Assert.Equal(0, Show.Obstacles);
        Assert.Equal(3, pilot.Finish().Stars);
    }

    [Fact]
    public void TheRearAfterARoundStaysOnTheSpotTouchesNothingAndLaysTheEarsBack()
    {
        using HeadlessGame game = Begin(1, out ShowAutopilot pilot);
        pilot.Finish();
        StateAnimator animator = Horse.Require<StateAnimator>();
        int ears = animator.LayerIndex(ShowGaits.EarsLayer);
        game.RunUntil(() => pilot.State == AnimalStates.Neigh, seconds: 3);
        game.Run(0.5f);
        // During the rear root motion is off, so the animation cannot shift the horse, and the
        // ears layer has full weight.
        Assert.Equal((false, 1f), (animator.RootMotion, animator.LayerWeight(ears)));
        Assert.All(Horse.AllHereAndBelow<Collider>(), collider => Assert.False(collider.Enabled));

        // Waits for the transition to end as well, since the target state is already Locomotion
        // while the rear is still fading out.
        game.RunUntil(() => pilot.State == AnimalStates.Locomotion && !animator.IsInTransition(), seconds: 4);
        Assert.Equal((true, 0f), (animator.RootMotion, animator.LayerWeight(ears)));
        Assert.All(Horse.AllHereAndBelow<Collider>(), collider => Assert.True(collider.Enabled));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void TheRiderMountsTheChosenModelAndHoldsItsReins(int horse, int model)
    {
        using HeadlessGame game = RideMode.Show.Open(1, horse);
        game.Run(1);
        Rider rider = game.Scene.Find<Rider3rdPerson>()!;

        // The number of the horse is not that of its model: horse 2 uses model 1. The coat goes by
        // the horse, the renderer by the model.
        Assert.Equal(Show.Player[model], Assert.Single(Show.Player, player => player.IsActive));
        Assert.Same(Coat.Show[horse].Picture, Show.rend[model].Material.Picture);
        Assert.Equal(Horse.Require<Mountable>().MountPoint, rider.Owner.Parent);
        Assert.True(Vector3.Distance(rider.LeftHand!.Position, Horse.Require<IKReins>().ReinLeftHand!.Position) < 0.06f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    public void ALevelWithoutARecordFallsBackToTheFirst(int level)
    {
        using var game = new HeadlessGame(
            new LaunchOptions { Scene = SceneNames.Show }, engine => engine.Preferences.SetInt(HorseKeys.CurrentLevel, level));
        game.Run(1);
        Assert.True(game.Shows("Level 1") && game.Shows("Jumps: 4"));
    }

    [Fact]
    public void AWinOnTheRoadFromTheMenuOpensTheNextShowLevelButNoRaceAcrossARestart()
    {
        using var game = new HeadlessGame(new LaunchOptions { Seed = 1, Offline = true }, engine =>
        {
            // Opens show jumping and marks the outfit as chosen, so the road leads from the menu
            // straight to the choice of mode.
            engine.Preferences.SetInt(HorseKeys.Show, 1);
            engine.Preferences.SetInt(HorseKeys.JockeySet, 1);
        });
        game.Click("Agree");
        Choose(game, "Show jumping");
        game.Click("1");
        game.RunUntil(() => game.Scene.Name == SceneNames.Show);
        var pilot = new ShowAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        pilot.Finish();
        game.Step();
        Assert.Equal(AnimalStates.Neigh, game.Scene.Find<Rider3rdPerson>()!.Anim!.TargetState().Name);
        game.Click("Next");
        Assert.Equal(SceneNames.ShowSelection, game.Scene.Name);

        // Both modes are looked at after a restart of their own. The race still has no stars and
        // its level 2 is closed, which shows that the two records are kept apart.
        foreach ((string mode, int stars) in new[] { ("Race", 0), ("Show jumping", 3) })
        {
            game.Restart();
            Choose(game, mode);
            Assert.Equal((stars, stars > 0), (LevelManger.ins!.Stars[0], game.CanClick("2")));
        }
    }

    private static void Choose(HeadlessGame game, string mode)
    {
        Array.ForEach(["Choose game", mode, "Go"], game.Click);
        game.Run(1);
    }

    /// <summary>
    /// The pilot is started but has not ridden yet, so a test can still change its Gallops and
    /// Lateness. The caller disposes the game.
    /// </summary>
    private static HeadlessGame Begin(int level, out ShowAutopilot pilot)
    {
        HeadlessGame game = RideMode.Show.Open(level);
        pilot = new ShowAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        return game;
    }
}
