/*
 * Drives an animal through gears, jumps, mounting, damage, attacks, water and slopes, and reads
 * the outcome from its fields and from its animator's parameters. OnASlope builds the ground and
 * the horse, fills the animal and input fields and lets the horse settle, so a test has to call it
 * before touching either. The layer test is the exception: it builds its own small animator. Time
 * passes only through the game's Run, RunUntil, Step and Tap, so state set between those calls
 * takes effect on the following frames.
 */
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Riders;

namespace Kestrune.Tests.Game;

public sealed class AnimalTests
{
    private Animal animal = null!;
    private OrvaneInput input = null!;

    private StateAnimator Animator => animal.Owner.Require<StateAnimator>();

    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(0, true, 4)]
    [InlineData(12, false, 2)]
    [InlineData(-12, false, 3)]
    [InlineData(24, true, 0)]
    public void ShiftAddsAGearAndAClimbTakesOneOrAllUntilTheInputLetsGo(float climb, bool shift, float gear)
    {
        using HeadlessGame game = OnASlope(climb);
        (input.alwaysForward, animal.Shift) = (true, shift);
        // On the flat the gear is 3, and shift makes it 4. A climb of 12 degrees takes one gear
        // off, leaving 2, while the same slope downhill costs nothing. At 24 degrees, beyond
        // maxAngleSlope, even shift leaves 0.
        game.Run(3);
        Assert.Equal(gear, animal.speed, 0.05f);
        // The body follows the ground, and nose up is a negative X angle: a climb of 12 gives -12.
        Assert.Equal(-climb, animal.Owner.Rotation.Angles().X, 1f);

        input.alwaysForward = false;
        game.Run(3);
        Assert.True(animal.IsStill);
    }

    [Fact]
    public void SwappingStepsThroughTheGearsNoFasterThanItsInterval()
    {
        using HeadlessGame game = OnASlope(0);
        animal.swapSpeed = animal.Shift = true;
        List<float> gears = [];
        for (int i = 0; i < 4; i++)
        {
            // Samples fall at 0.2, 0.67, 1.14 and 1.61 seconds, one within each interval. The swap
            // wraps from 3 to 1, both on leaving the starting gear and at the end.
            game.Run(i == 0 ? 0.2f : 0.47f);
            gears.Add(animal.groundSpeed);
        }

        Assert.Equal([1, 2, 3, 1], gears);
    }

    [Fact]
    public void AJumpIsInTheAirOnlyBetweenItsStartAndItsFinish()
    {
        using HeadlessGame game = OnASlope(0);
        animal.SetJump();
        game.RunUntil(animal.isJumping);
        // The jump state has begun, but the feet have not left the ground yet.
        Assert.False(animal.IsInAir);
        game.Run(0.55f);
        Assert.True(animal.IsInAir && animal.Owner.Position.Y > 0.95f);
        // Now 1.17 seconds into the jump: the airborne part is over, though the height is only
        // checked half a second later.
        game.Run(0.62f);
        Assert.False(animal.IsInAir);
        game.Run(0.5f);
        Assert.Equal(0, animal.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void ARiderMountsTheStoredAnimalFindsItsStrideAndGetsOffAgain()
    {
        using HeadlessGame game = OnASlope(0);
        Mountable mount = animal.Owner.Add(new Mountable { ridersLink = animal.Owner.AddChild("Saddle", Vector3.UnitY) });
        input.alwaysForward = true;
        // The animal is already in mid-stride when the rider appears, so the rider's animation has
        // to catch up and cannot match just by starting together.
        game.Run(1.3f);
        SceneObject jockey = game.Scene.Create("Jockey");
        StateAnimator seat = jockey.Add(new StateAnimator(ShowGaits.ForRider));
        Rider rider = jockey.Add(new Rider3rdPerson
        {
            StartMounted = true,
            AnimalStored = mount,
            MountInput = new InputRow { type = InputType.Key, key = Key.F, GetPressed = InputButton.Down },
        });
        game.Run(1.5f);
        float stride = animal.Owner.Require<StateAnimator>().CurrentState().NormalisedTime;
        Assert.Equal(stride, seat.CurrentState().NormalisedTime, 0.1f);

        // The animal is still running, so this tap leaves the rider in the saddle; the same tap
        // after it has stopped gets him off.
        game.Tap(Key.F);
        Assert.Same(rider, mount.ActiveRider);
        input.alwaysForward = false;
        game.Run(3);
        game.Tap(Key.F);
        // Getting off detaches the jockey and also switches the animal's input off, so it no
        // longer runs on its own.
        Assert.True(jockey.Parent is null && !mount.Mounted && !input.Enabled);
    }

    [Fact]
    public void AStateCanBringALayerAndRootMotionInAndTakeThemOutAgain()
    {
        // The layer fades in while its state is entered and out again with the last transition.
        var fading = new LayersActivation { layer = "Arms", activate = true, deactivate = true, transD = StateTransition.Last };
        var wave = new AnimatorState("Wave", null, Transition.To("Rest", 0.4f).After(0.8f))
        {
            Behaviours = () =>
            [
                new LayersBehavior { layers = [fading] },
                new RootMotionBehaviour { onEnter = true, RootMotionOnEnter = true, onExit = true },
            ],
        };
        // The clip holds the arm one unit up, so the arm's height equals the layer's weight and
        // can be read as such.
        var raised = new AnimatorState(new AnimationClip("Up", 1, ClipEnding.Loop, (pose, _) => pose.Move("Arm", Vector3.UnitY)));
        var animator = new StateAnimator(new AnimatorGraph(
            new AnimatorLayer("Base", new AnimatorState("Rest", null), wave), new AnimatorLayer("Arms", raised) { Weight = 0 }));
        using var game = HeadlessGame.With(scene => scene.Create("Animal").Add(animator).Owner.AddChild("Arm"));
        game.Step();
        animator.CrossFade("Wave", 0.4f);
        // The samples are at 0.2, 0.6, 1.0 and 1.4 seconds. Entering takes 0.4, so the first is
        // halfway. Leaving starts at 0.8 and takes 0.4, so the third is halfway out and the last
        // is past the end.
        foreach ((float seconds, float weight) in new[] { (0.2f, 0.5f), (0.4f, 1), (0.4f, 0.5f), (0.4f, 0) })
        {
            game.Run(seconds);
            Assert.Equal(weight, animator.Owner.Children[0].LocalPosition.Y, 0.06f);
            // Root motion stays on through the fade out and goes off only once the state has been
            // left.
            Assert.Equal(weight > 0, animator.RootMotion);
        }
    }

    [Fact]
    public void DefenceSoftensABlowASecondInTheSameMomentMissesAndTheLastOneKills()
    {
        using HeadlessGame game = OnASlope(0);
        (int blows, int deaths) = (0, 0);
        animal.OnGetDamaged += () => blows++;
        animal.OnDeathE += () => deaths++;
        animal.defense = 10;
        animal.getDamaged(40);
        animal.getDamaged(40);
        game.Step();
        // Defence 10 turns a blow of 40 into 30. Had the second one counted too, life would be 40
        // and not 70.
        Assert.Equal((70, 1, true), (animal.life, blows, Animator.GetBool(HashIDsAnimal.Damaged)));

        game.Run(0.3f);
        Assert.False(Animator.GetBool(HashIDsAnimal.Damaged));
        // A blow weaker than the defence takes nothing, and must not add life either.
        animal.getDamaged(5);
        game.Run(0.3f);
        Assert.Equal(70, animal.life);

        // 80 less 10 is exactly the 70 that is left. The blow after it finds a dead animal: life
        // stays at 0 and the death event is not raised again.
        animal.getDamaged(80);
        game.Run(0.3f);
        animal.getDamaged(80);
        Assert.Equal((0, 1, false, true), (animal.life, deaths, animal.Enabled, Animator.GetBool(HashIDsAnimal.Death)));
    }

    [Fact]
    public void ARiderHearsOfADeathThatTheAnimalNoticedFirst()
    {
        using HeadlessGame game = OnASlope(0);
        Mountable mount = animal.Owner.Add(new Mountable { ridersLink = animal.Owner });
        StateAnimator seat = game.Scene.Create("Jockey").Add(new StateAnimator(ShowGaits.ForRider));
        seat.Owner.Add(new Rider3rdPerson { StartMounted = true, AnimalStored = mount });
        game.Step(3);
        int deaths = 0;
        animal.OnDeathE += () => deaths++;
        animal.Death = true;
        // Called by hand so that the animal handles its death before the rider's next step; the
        // rider must still pass it to his own animator, and the event must come once.
        animal.LinkingAnimator();
        game.Step(3);

        Assert.Equal((true, 1), (seat.GetBool(HashIDsAnimal.Death), deaths));
    }

    [Fact]
    public void AHeldAttackStrikesOncePerDelayAndNeverDuringAnother()
    {
        using HeadlessGame game = OnASlope(0);
        int attacks = 0;
        animal.OnAttack += () => attacks++;
        animal.SetAttack(true);
        // The frames are counted first and attacks is read afterwards, since a tuple is evaluated
        // from left to right. Three strikes in three frames mean that the flag is up for one frame
        // each.
        Assert.Equal((3, 3), (FramesWith(game, HashIDsAnimal.Attack1, seconds: 1.2f), attacks));

        animal.isAttacking = true;
        // The attack is still held, but another one is under way, so none starts.
        Assert.Equal(0, FramesWith(game, HashIDsAnimal.Attack1, seconds: 1.2f));

        animal.isAttacking = false;
        animal.SetAttack();
        Assert.Equal(1, FramesWith(game, HashIDsAnimal.Attack1, seconds: 1.2f));
    }

    [Fact]
    public void AnActionAndAStunReachTheAnimatorAndPass()
    {
        using HeadlessGame game = OnASlope(0);
        animal.SetAction(4);
        // The flag drops after a frame or two, while the action's number stays for the animator to
        // read.
        Assert.InRange(FramesWith(game, HashIDsAnimal.Action, seconds: 1), 1, 2);
        Assert.Equal(4, Animator.GetInt(HashIDsAnimal.IDAction));

        animal.SetStun(0.5f);
        // Half a second is 30 frames, with one to spare on either side.
        Assert.InRange(FramesWith(game, HashIDsAnimal.Stunned, seconds: 1), 29, 31);
    }

    [Fact]
    public void WaterAboveTheChestSlowsTheAnimalToItsFirstGear()
    {
        using HeadlessGame game = OnASlope(0);
        input.alwaysForward = true;
        // The chest is 1 above the ground, so 1.5 covers it and 0.5 does not. The high water comes
        // first, so the second round also shows that the speed returns.
        foreach ((float level, bool swims, float gear) in new[] { (1.5f, true, 1f), (0.5f, false, 3f) })
        {
            animal.waterlevel = level;
            game.Run(3);
            Assert.Equal(swims, Animator.GetBool(HashIDsAnimal.Swim));
            Assert.Equal(gear, animal.speed, 0.05f);
        }
    }

    [Fact]
    public void CameraBasedInputTurnsTheAnimalTowardWorldForwardWithoutACamera()
    {
        using HeadlessGame game = OnASlope(0);
        animal.Owner.Rotation = Rotations.FromYaw(60);
        input.cameraBaseInput = input.alwaysForward = true;
        game.Run(5);

        // The scene has no camera, so forward means yaw 0 and the animal has to turn back by 60
        // degrees. AngleBetween also accepts a yaw just below 360.
        Assert.Equal(0, Maths.AngleBetween(animal.Owner.Yaw, 0), 3f);
    }

    /// <summary>
    /// Steps the game for the given time and counts the frames after which the parameter is set, so
    /// a flag raised and lowered within one step is missed.
    /// </summary>
    private int FramesWith(HeadlessGame game, string parameter, float seconds)
    {
        int frames = 0;
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            frames += Animator.GetBool(parameter) ? 1 : 0;
        }

        return frames;
    }

    private HeadlessGame OnASlope(float degrees)
    {
        var game = HeadlessGame.With(scene =>
        {
            // The tangent of the angle: height gained per unit of z, so positive degrees climb
            // ahead of the animal.
            float grade = Maths.Sin(degrees) / Maths.Cos(degrees);
            scene.Create("Ground").Add(new TerrainCollider(new HeightField(new Vector2(-100), 50, 4, 4, (_, z) => z * grade)));
            SceneObject horse = scene.Create("Horse");
            horse.AddChild("Hip", new Vector3(0, 1, -0.5f)).Add(new Pivots { multiplier = 4 });
            horse.AddChild("Chest", new Vector3(0, 1, 0.5f)).Add(new Pivots { multiplier = 2 });
            horse.Add<RigidBody>();
            horse.Add<SphereCollider>().IsTrigger = true;
            horse.Add(new StateAnimator(ShowGaits.ForHorse) { RootMotion = true });
            // The limit of 20 lies between the 12 and 24 degrees of the slope cases, so changing
            // it changes their expected gears.
            animal = horse.Add(new Animal { StartSpeed = Animal.RunGear, maxAngleSlope = 20, SlowSlopes = true });
            input = horse.Add<OrvaneInput>();
        });
        game.Run(1);
        return game;
    }
}
