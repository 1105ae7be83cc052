/*
 * Checks horses and riders in a headless game: hooves that hold still on the ground, jumps that
 * clear a fence, gaits that follow the speed, turns that swing and lean, and meshes within their
 * budgets. Clip tests play a single clip with root motion and stretch the clock so that 100 steps
 * span it. Tests of a racing pair move its parent object by hand through Ride, and the pair has to
 * work out gait and lean from that movement.
 */
using Kestrune.Content.Horses;

namespace Kestrune.Tests.Content;

public sealed class HorseTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Back")]
    [InlineData("Walk")]
    [InlineData("Trot")]
    [InlineData("Canter")]
    [InlineData("Gallop")]
    [InlineData("Hand gallop")]
    [InlineData("Sprint")]
    public void EveryHoofHoldsStillWhileItIsDown(string name)
    {
        RidingClips clips = RidingClips.Horse;
        GaitClips gait = new[] { clips.Back, clips.Walk, clips.Trot, clips.Canter, clips.Gallop, clips.HandGallop, clips.Sprint }
            .Single(candidate => candidate.Gait.Name == name);
        var horse = new Horse(game.Scene.Create("Horse"), HorseBuild.Racer, Coat.Race[0]);
        // A graph of one state keeps other clips from blending in, and root motion carries the
        // horse forward as the clip plays.
        horse.Root.Add(new StateAnimator(new AnimatorGraph(new AnimatorState(gait.Straight))) { RootMotion = true });
        const int Samples = 100;
        // Scales time so that one step covers a hundredth of the gait's period: a period of 0.5
        // seconds gives 0.005 seconds a step.
        game.Engine.Clock.TimeScale = gait.Gait.Period / Samples / Clock.FixedStep;

        var soles = new List<Vector3[]>();
        for (int sample = 0; sample < Samples; sample++)
        {
            game.Step();
            soles.Add([.. horse.Legs.Select(leg => leg.Hoof.Position)]);
        }

        // Distance covered in one period, negative for a gait with negative speed; after 100
        // samples the root must have gone just that far.
        float stride = gait.Gait.Speed * gait.Gait.Period;
        Assert.Equal(stride, horse.Root.Position.Z, 0.01f);
        Assert.All(Enumerable.Range(0, 4), leg =>
        {
            Assert.True(soles.Min(all => all[leg].Y) > -0.02f, "A hoof sinks into the ground.");
            // Slips are forward movements between neighbouring samples in which the hoof is within
            // 0.01 of the ground both times, sorted from small to large for the quartile below.
            float[] slips = [.. soles.Zip(soles.Skip(1))
                .Where(pair => pair.First[leg].Y < 0.01f && pair.Second[leg].Y < 0.01f)
                .Select(pair => MathF.Abs(pair.Second[leg].Z - pair.First[leg].Z))
                .Order()];
            Assert.True(slips.Length >= 8, $"The hoof is down for only {slips.Length} samples.");
            // Three quarters of the slips must stay under a tenth of the body's mean travel per
            // sample. With a stride of 2 units that travel is 0.02, so the limit is 0.002. The
            // largest quarter is let off, as a hoof may still move while it touches down or lifts.
            Assert.InRange(slips[slips.Length * 3 / 4], 0, 0.1f * MathF.Abs(stride) / Samples);
        });
    }

    [Theory]
    [InlineData(6.6f)]
    [InlineData(9.9f)]
    public void AShowJumpPushesOffAndLandsOnHoovesThatHoldStill(float speed)
    {
        var horse = new Horse(game.Scene.Create("Horse"), HorseBuild.Jumper, Coat.Show[0]);
        AnimationClip leap = RidingClips.Horse.Leap(speed);
        horse.Root.Add(new StateAnimator(new AnimatorGraph(new AnimatorState(leap))) { RootMotion = true });
        const int Samples = 100;
        // As with the gaits, one step covers a hundredth of the clip, so sample numbers can be
        // read as percentages of the leap.
        game.Engine.Clock.TimeScale = leap.Length / Samples / Clock.FixedStep;

        var soles = new List<float[]>();
        for (int sample = 0; sample < Samples; sample++)
        {
            game.Step();
            soles.Add([.. horse.Legs.Select(leg => leg.Hoof.Position.Z)]);
        }

        // The hind legs push off at the start, and both forelegs have landed by the end.
        HoldStill(first: 1, count: 6, legs: [2, 3]);
        HoldStill(first: 93, count: 3, legs: [0, 1]);

        // Compares each sample with the one before it, so first must be at least 1. Starting at 93
        // with a count of 3 compares samples 92 to 95.
        void HoldStill(int first, int count, int[] legs) => Assert.All(Enumerable.Range(first, count), sample =>
            Assert.All(legs, leg => Assert.InRange(soles[sample][leg] - soles[sample - 1][leg], -0.01f, 0.01f)));
    }

    [Fact]
    public void AJumpLiftsEveryHoofOverAFenceAndLandsBackInStride()
    {
        (SceneObject mover, RacingPair pair) = Racing();
        Ride(mover, speed: 12, seconds: 2);

        pair.HorseAnimator.Play("Jump");
        Ride(mover, 12, 0.3f);
        // The hooves must stay at fence height for 31 checks in a row, one step apart, not just at
        // the peak of the jump.
        for (int frame = 0; frame <= 30; frame++)
        {
            Assert.All(pair.Horse.Legs, leg => Assert.InRange(leg.Hoof.Position.Y, 1.05f, 2.2f));
            Ride(mover, 12, Clock.FixedStep);
        }

        Ride(mover, 12, 0.6f);
        Assert.Equal("Gallop", LeadingClip(pair.HorseAnimator));
    }

    [Theory]
    [InlineData(0, true, true, "Idle")]
    [InlineData(1.5f, false, false, "Walk")]
    [InlineData(9, false, false, "Canter")]
    [InlineData(9, true, false, "Gallop")]
    [InlineData(15, true, true, "Sprint")]
    public void ARacingPairGoesAtTheGaitOfItsRealSpeed(float speed, bool run, bool faster, string clip)
    {
        (SceneObject mover, RacingPair pair) = Racing();
        // Starts from a moving pair, so that each case has to change gait, or stop, within the two
        // seconds that follow.
        Ride(mover, speed: 12, seconds: 1);
        pair.HorseAnimator.SetBool("run", run);
        pair.HorseAnimator.SetBool("Faster", faster);

        Ride(mover, speed, 2);

        Assert.Equal((clip, clip), (LeadingClip(pair.HorseAnimator), LeadingClip(pair.JockeyAnimator)));
        Assert.Equal(pair.HorseAnimator.CurrentState(), pair.JockeyAnimator.CurrentState());
        // The hand must still hold the rein after the change of gait, which shows that horse and
        // jockey move in time.
        Near.Equal(pair.Jockey.LeftHand.Position, pair.Horse.Left.Rein.Position, 0.06f);
    }

    [Fact]
    public void TheModelSwingsRoundAndLeansInWhereTheHeadingSnaps()
    {
        (SceneObject mover, RacingPair pair) = Racing();
        Ride(mover, speed: 12, seconds: 2);

        mover.Yaw = 40;
        Ride(mover, 12, Clock.FixedStep);
        // One step after the heading jumps by 40 degrees, the model must have begun to turn but
        // still lag far behind.
        Assert.InRange(pair.Horse.Root.Yaw, 1, 8);

        Ride(mover, 12, 0.25f);
        // A positive dot product means that the trunk's up axis tips towards the horse's right,
        // into the turn; 0.08 is a lean of about 4.6 degrees.
        Assert.True(Vector3.Dot(pair.Horse.Trunk.Up, pair.Horse.Root.Right) > 0.08f);

        Ride(mover, 12, 1);
        Assert.Equal(40, pair.Horse.Root.Yaw, 0.1f);
    }

    [Fact]
    public void TheMeshesAreSoundAndWithinTheirBudgets()
    {
        (_, RacingPair pair) = Racing();
        var jumper = new Horse(game.Scene.Create("Jumper"), HorseBuild.Jumper, Coat.Show[0], RidingStyle.Show);

        Check([pair.Horse.Body, pair.Horse.Tack!], close: 12_500, near: 7_000, far: 2_000);
        Check([jumper.Body, jumper.Tack!], close: 12_500, near: 7_000, far: 2_000);
        Check([pair.Jockey.Body], close: 4_600, near: 2_000, far: 1_250);

        // Budgets fall from close to far and each also serves as the floor of the level above, so
        // a level that is too coarse fails as well. For the racer, the normal mesh must have 2,000
        // to 7,000 triangles and the far one 1,000 to 2,000. Views without a close mesh count
        // their normal one.
        static void Check(MeshView[] views, int close, int near, int far)
        {
            Assert.InRange(views.Sum(view => (view.CloseMesh ?? view.Mesh).Data.Indexes.Length / 3), near, close);
            Assert.InRange(views.Sum(view => view.Mesh.Data.Indexes.Length / 3), far, near);
            Assert.InRange(views.Sum(view => view.FarMesh!.Data.Indexes.Length / 3), far / 2, far);
            foreach (MeshData mesh in views.SelectMany(view => view.Levels).Select(level => level.Data))
            {
                // A vertex more than 2.6 units from the mesh's origin would be a stray point.
                Assert.All(mesh.Positions, point => Assert.InRange(point.Length(), 0, 2.6f));
                Assert.All(mesh.Skin!, skin => Assert.Equal(1, Vector4.Sum(skin.Weights), 0.001f));
            }
        }
    }

    /// <summary>
    /// Several clips can play at once during a blend; the heaviest one counts as the gait.
    /// </summary>
    private static string LeadingClip(StateAnimator animator) => animator.CurrentClips().MaxBy(clip => clip.Weight).Clip.Name;

    private (SceneObject Mover, RacingPair Pair) Racing()
    {
        SceneObject mover = game.Scene.Create("Mover");
        return (mover, new RacingPair(mover, Coat.Race[0], Silks.Choices[0]));
    }

    /// <summary>
    /// Moves the object first and then steps, so that the step sees the new position. Speed reaches
    /// the pair through this movement alone. Rounding keeps a float error from losing a frame, so
    /// passing FixedStep gives one step.
    /// </summary>
    private void Ride(SceneObject mover, float speed, float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Clock.FramesPerSecond); frame++)
        {
            mover.Position += mover.Forward * speed * Clock.FixedStep;
            game.Step();
        }
    }
}
