/*
 * Plays the two heroes through swimming, riding, aiming, changing stride, charging and dying, with
 * simulated keys and mouse in a headless game. A test calls Start for a game opened on the first
 * field with the wanted hero, acts through the game's devices or FieldPlayer, lets time pass with
 * Step, Run or RunUntil, and then checks the state. Input only has an effect once time has passed,
 * so the order of those calls matters. Many checks compare tuples, so that one failure shows the
 * related values together. The test disposes the game that Start returns.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Swimming;
using Kestrune.Game.HorseGame.Mounts;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>Both heroes of both variants in the first field, played through the input layer.</summary>
public sealed class HeroTests
{
    /// <summary>
    /// The number is an index into HeroKind.All.
    /// </summary>
    public static TheoryData<Variant, int> Heroes =>
        new() { { Variant.Full, 0 }, { Variant.Full, 1 }, { Variant.Game, 0 }, { Variant.Game, 1 } };

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheHeroSwimsAndClimbsOut(Variant variant, int hero)
    {
        using HeadlessGame game = Start(variant, hero, out FieldPlayer player);
        // The height of the water's owner serves as the surface: a swimmer stays at or below it,
        // and a hero who has climbed out stands above it.
        float level = game.Scene.Find<WaterBody>()!.Owner.Position.Y;
        (Vector3 deep, Vector3 shore) = player.FindLake();
        player.StandAt(shore);
        player.Head(() => deep, Key.W, until: () => player.Hero.Position.FlatDistance(deep) < 1);
        // A full second of the attack button in the water must start no attack, so nextFire has to
        // be 0 still. The same button on land has to change it.
        game.Hold(Key.MouseLeft, 1);
        Assert.True(player.IsSwimming);
        Assert.InRange(player.Hero.Position.Y, deep.Y + 0.5f, level);
        Assert.Equal(0, player.Hero.Require<AttackTriggerBase>().nextFire);

        // The target lies as far beyond the shore as the deep spot lies before it: with deep at 0
        // and shore at 10 it is 20. The hero so keeps walking up the bank instead of stopping at
        // its edge.
        player.Head(() => shore * 2 - deep, Key.W, until: () => player.Hero.Position.Y > level && !player.IsSwimming);
        game.Run(1);
        game.Hold(Key.MouseLeft, 0.3f);
        Assert.NotEqual(0, player.Hero.Require<AttackTriggerBase>().nextFire);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void AHeroSetsOutWearingWhatItsModelWears(Variant variant, int hero)
    {
        using HeadlessGame _ = Start(variant, hero, out FieldPlayer player);
        bool isKnight = HeroKind.All[hero] == HeroKind.Knight;
        // The expected armour and defence follow from the kind of hero alone: chain mail and 5 for
        // the Knight, 0 and 0 for the other, in both variants.
        Assert.Equal(isKnight ? (int)EquipmentId.ChainMail : 0, player.Bag.armorEquip);
        Assert.Equal(isKnight ? 5 : 0, player.Status.addDef);
    }

    [Fact]
    public void ADiveTintsTheViewUntilTheCameraIsOutAgain()
    {
        using HeadlessGame game = Start(Variant.Full, 0, out FieldPlayer player);
        // Taken before the dive, since the last check wants exactly this colour back.
        Colour sun = game.Engine.Stage.Sun!.Colour;
        player.StandAt(player.FindLake().Deep);
        game.Run(0.5f);
        Assert.True(game.Scene.Atmosphere.Fog.On);
        Assert.NotEqual(sun, game.Engine.Stage.Sun.Colour);

        // Space stays pressed until the hero has left the water, as the key is never released
        // here.
        game.Devices.Press(Key.Space);
        game.RunUntil(() => !player.IsSwimming, seconds: 5);
        Assert.Equal((false, sun), (game.Scene.Atmosphere.Fog.On, game.Engine.Stage.Sun.Colour));
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheHeroMountsRidesAndGetsOff(Variant variant, int hero)
    {
        using HeadlessGame game = Start(variant, hero, out FieldPlayer player);
        SceneObject horse = player.Mount();
        Vector3 start = horse.Position;
        // D is held together with W, so the horse turns as it runs and the check on the rider's
        // heading covers a curve, not just a straight line.
        game.Devices.Press(Key.D);
        game.Hold(Key.W, 1);
        game.Devices.ReleaseAll();
        Assert.InRange(horse.Position.FlatDistance(start), 4, 13);
        Assert.Equal(0, Maths.AngleBetween(player.Hero.Parent!.Yaw, player.Hero.Yaw), tolerance: 1);

        game.Tap(Key.F);
        game.Run(1.5f);
        // Getting off has to undo three things at once: the hero has no parent, the camera follows
        // the hero again and the world is no longer frozen.
        Assert.Equal((null, player.Hero, false), (player.Hero.Parent, player.Camera.target, player.Status.World.freezePlayer));
        Assert.InRange(player.Hero.Position.FlatDistance(horse.Position), 1, 3);

        (start, Vector3 standing) = (player.Hero.Position, horse.Position);
        // The target is start plus eight times the way from horse to hero: with the horse at 0 and
        // the hero at 2 it is 18. The hero walks straight away from the horse, which must stay
        // where it was.
        player.Head(() => start * 9 - standing * 8, Key.W, until: () => player.Hero.Position.FlatDistance(start) > 3, seconds: 3);
        Near.Equal(standing, horse.Position, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheHorseOffersARideBesideItsNeckAndItsQuartersAndAtItsHeadAndTail(Variant variant)
    {
        using HeadlessGame game = Start(variant, 0, out FieldPlayer player);
        SceneObject horse = game.Scene.FindByTag(Tags.Mount)!;
        (Vector3 Place, float Facing)[] sides =
        [
            (new(1.1f, 0, 1.1f), -90), (new(-1.1f, 0, 1.1f), 90), (new(1.1f, 0, -0.9f), -90), (new(-1.1f, 0, -0.9f), 90),
            (new(0, 0, 2.1f), 180), (new(0, 0, -1.9f), 0),
        ];
        // Each place is in the horse's own space and each facing is added to its yaw, so the hero
        // looks at the horse from every spot. At x 1.1, for example, -90 turns it towards negative
        // x, back to the body.
        foreach ((Vector3 place, float facing) in sides)
        {
            player.StandAt(horse.ToWorld(place));
            player.Hero.Rotation = Rotations.FromYaw(horse.Yaw + facing);
            // The camera gets the same heading as the hero, so that the two do not disagree while
            // the offer is checked.
            player.Camera.x = horse.Yaw + facing;
            game.Step(2);
            Assert.True(game.Shows("Press [F] to ride."), $"no ride offered at {place}");
        }

        // The hero still stands at the last place of the list, behind the tail, so this also
        // proves that a ride can begin there.
        game.Tap(Key.F);
        game.RunUntil(() => player.Camera.target == horse, seconds: 2);
    }

    [Fact]
    public void ARiddenHorseComesThroughALoadAndIsSentAwayWithoutItsRider()
    {
        using HeadlessGame game = Start(Variant.Full, 0, out FieldPlayer player);
        SceneObject horse = player.Mount();
        SceneObject hero = player.Hero;
        // Opening the same scene again must leave exactly one horse, the one being ridden, with no
        // second one beside it.
        game.Engine.Open(SceneNames.Field1);
        game.Step();
        Assert.Equal([horse], game.Scene.AllWithTag(Tags.Mount).ToList());

        // The root of a mounted hero is the horse, so the message reaches the horse although it is
        // sent from the rider. The horse goes, while the same hero must remain and survive another
        // opening of the scene.
        hero.Root.Send("Deactivate");
        game.Step();
        Assert.Equal((false, hero, false), (horse.IsAlive(), player.Camera.target, player.Status.World.freezePlayer));
        game.Engine.Open(SceneNames.Field1);
        Assert.Same(hero, player.Hero);
    }

    [Theory]
    [InlineData(Variant.Full, "DestroySelf")]
    [InlineData(Variant.Full, "Deactivate")]
    [InlineData(Variant.Game, "DestroySelf")]
    public void AHorseSentAwayWhileItsRiderStepsOffLeavesTheRiderFree(Variant variant, string message)
    {
        using HeadlessGame game = Start(variant, 0, out FieldPlayer player);
        SceneObject horse = player.Mount();
        MountBase mount = horse.Require<MountBase>();
        game.Tap(Key.F);
        // Waits until getting off has begun, so that the horse vanishes in the middle of it and
        // cannot finish the job of freeing the rider.
        game.RunUntil(() => mount.onGetOff, seconds: 3);
        horse.Send(message);
        game.Step();
        Assert.Equal((false, player.Hero, false), (horse.IsAlive(), player.Camera.target, player.Status.World.freezePlayer));

        // Free flags alone would not prove that the hero can move, so it also has to cover more
        // than 1 in half a second.
        Vector3 start = player.Hero.Position;
        game.Hold(Key.W, 0.5f);
        Assert.True(player.Hero.Position.FlatDistance(start) > 1);
    }

    [Fact]
    public void AHorseSentAwayWhileItIsBeingMountedLeavesTheCameraWithTheHero()
    {
        using HeadlessGame game = Start(Variant.Full, 0, out FieldPlayer player);
        SceneObject horse = game.Scene.FindByTag(Tags.Mount)!;
        player.StandAt(horse.Position - player.Hero.Forward * 2);
        game.Step(2);
        game.Tap(Key.F);
        // The hero is already attached to the horse right after the tap, which shows that mounting
        // is under way when the horse is sent off.
        Assert.Same(horse, player.Hero.Root);

        horse.Send("Deactivate");
        game.Run(2);
        Assert.Same(player.Hero, player.Camera.target);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheViewStaysBehindTheHeroWithAMonsterDeadAhead(Variant variant)
    {
        using HeadlessGame game = Start(variant, 0, out FieldPlayer player);
        // With speed 0 the boar stays in front of the hero for the two seconds in which the camera
        // settles.
        new Sparring(game).Face(Bestiary.Boar with { Speed = 0 }, ahead: 3);
        game.Run(2);
        Vector3 look = player.Hero.Position + Vector3.UnitY * player.Camera.targetHeight;
        SceneObject view = player.Camera.Owner;
        // The dot product with the view's right axis is the camera's sideways distance from the
        // point it looks at. Distance behind or above does not count, so 0 means straight behind.
        Assert.Equal(0, Vector3.Dot(view.Position - look, view.Right), tolerance: 0.02f);
    }

    [Theory]
    [InlineData(Variant.Full, true)]
    [InlineData(Variant.Game, false)]
    public void TheAimKeyAimsFromTheSaddleUnlessItSprintsTheRaceHorse(Variant variant, bool aims)
    {
        using HeadlessGame game = Start(variant, 0, out FieldPlayer player);
        SceneObject horse = player.Mount();
        // The angle between horse and rider is kept from before the mouse moves, because aiming
        // may turn the view but not the hero in the saddle.
        float seat = Maths.AngleBetween(horse.Yaw, player.Hero.Yaw);
        game.Tap(Key.P);
        game.Devices.MoveMouse(Vector2.UnitX * 100);
        game.Run(0.5f);

        // Where the key aims, the camera leaves the horse and locks on. Where it does not, both
        // stay false and the horse remains the target.
        Assert.Equal((aims, aims), (player.Camera.target != horse, player.Camera.lockOn));
        Assert.Equal(seat, Maths.AngleBetween(horse.Yaw, player.Hero.Yaw), tolerance: 0.5f);
    }

    [Fact]
    public void TheGameVariantsAimKeyTwiceUnlocksTheViewAndAStandingHeroKeepsItsHeading()
    {
        using HeadlessGame game = Start(Variant.Game, 0, out FieldPlayer player);
        OrbitCamera camera = player.Camera;
        game.Tap(Key.P);
        Assert.True(camera.lockOn);
        game.Tap(Key.P);
        Assert.Equal((player.Hero, HeroCamera.LookHeight, false), (camera.target, camera.targetHeight, camera.lockOn));

        // While the hero stands, the mouse turns only the camera: the hero's heading holds within
        // 0.1 degrees as the view moves more than 10 away. Walking then brings the hero round to
        // the camera's heading within two steps.
        float facing = player.Hero.Yaw;
        game.Devices.MoveMouse(Vector2.UnitX * 100);
        game.Run(0.5f);
        Assert.Equal(0, Maths.AngleBetween(facing, player.Hero.Yaw), tolerance: 0.1f);
        Assert.True(MathF.Abs(Maths.AngleBetween(facing, camera.x)) > 10);

        game.Devices.Press(Key.W);
        game.Step(2);
        Assert.Equal(0, Maths.AngleBetween(camera.x, player.Hero.Yaw), tolerance: 0.1f);
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void OnlyTheClipAnimatedHeroOfTheGameVariantHasTheRunAndWalkPairAndTheKeyRPressesIt(Variant variant, int hero)
    {
        using HeadlessGame game = Start(variant, hero, out FieldPlayer player);
        // Only a hero with this component goes on to the key presses. For any other, it is enough
        // that neither button is offered.
        if (player.Hero.Get<PlayerAnimationC>() is not { } driver)
        {
            Assert.False(game.Offers("Run") || game.Offers("Walk"));
            return;
        }

        // The settings object is read again after each tap, so it must be the one the driver
        // changes for its run clip.
        ClipSettings stride = driver.mainModel!.Require<ClipPlayer>()[driver.run!];
        Assert.Equal((true, false), (game.Offers("Run"), game.Offers("Walk")));
        Assert.NotNull(driver.runBtn!.Find("Key R"));
        Assert.NotNull(driver.walkBtn!.Find("Key R"));

        game.Tap(Key.R);
        game.Step();
        // The button on offer names the stride to change to: at 2.5 it is Walk, at 1.5 it is Run.
        Assert.Equal((2.5f, false, true), (stride.Speed, game.Offers("Run"), game.Offers("Walk")));
        game.Tap(Key.R);
        game.Step();
        Assert.Equal((1.5f, true, false), (stride.Speed, game.Offers("Run"), game.Offers("Walk")));

        // The second tap left the hero walking, so one tap in the next scene has to bring up Walk
        // again. That shows the key still reaches the buttons after a load.
        game.Scene.Load(SceneNames.Field2);
        game.Run(0.5f);
        game.Tap(Key.R);
        game.Step();
        Assert.Equal((false, true), (game.Offers("Run"), game.Offers("Walk")));
    }

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheKeysListRWhereverItChangesTheStride(Variant variant, int hero)
    {
        using HeadlessGame game = Start(variant, hero, out FieldPlayer player);
        AnimationDriver driver = player.Hero.Require<AnimationDriver>();
        game.Step();
        (bool Quick, float Speed) before = Stride();
        game.Tap(Key.R);
        game.Step();
        // Stride pairs the animator's flag with the clip driver's speed, and the half that a
        // driver lacks stays false or 0. One comparison so covers both kinds of hero.
        bool changes = Stride() != before;
        Assert.Equal(variant == Variant.Game, changes);
        // The key list must agree with what the key was just seen to do, not merely with the
        // variant.
        Assert.Equal(changes, game.Shows("Run, walk"));

        (bool Quick, float Speed) Stride() => (
            driver is AnimatorDriver states && states.animator.GetBool(PlayerKinetraAnimationC.Running),
            (driver as ClipDriver)?.runMaxAnimationSpeed ?? 0);
    }

    [Fact]
    public void ADeathInTheSaddleFreesTheWorld()
    {
        using HeadlessGame game = Start(Variant.Full, 0, out FieldPlayer player);
        player.Mount();
        player.Status.OnDamage(9999, 0);
        game.Step(2);
        // Reads the world from the variant's parts, so the check does not depend on the hero who
        // has just died.
        Assert.False(VariantParts.Of(Variant.Full).World.freezePlayer);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheRidingKeysGoWithARiderWhoFallsFromTheSaddle(Variant variant)
    {
        using HeadlessGame game = Start(variant, 1, out FieldPlayer player);
        player.Mount();
        game.Step();
        Assert.True(game.Shows("Get off"));

        player.Status.OnDamage(9999, 0);
        game.Step(2);
        Assert.False(game.Shows("Get off"));
        // Checked again once Retry is up, since the riding keys must not return with the failure
        // screen.
        game.Run(4);
        Assert.True(game.Shows("Retry"));
        Assert.False(game.Shows("Get off") || game.Shows("Ease off"));
    }

    [Fact]
    public void ADeathInTheGameVariantOffersRetryWithAHeroWhoCanWalk()
    {
        using HeadlessGame game = Start(Variant.Game, 1, out FieldPlayer player);
        player.Mount();
        player.Status.OnDamage(9999, 0);
        game.Click("Retry");
        game.Run(0.5f);

        // A hero left frozen by the death would not move here, whatever its health says.
        Vector3 start = player.Hero.Position;
        game.Hold(Key.W, 0.5f);
        Assert.True(player.Hero.Position.FlatDistance(start) > 1);
        Assert.Equal((player.Status.maxHealth, true), (player.Status.health, game.Engine.Input.PointerLocked));
    }

    [Fact]
    public void TheKeyTAimsAChargeThatKillsTheMonsterClicked()
    {
        using HeadlessGame game = Start(Variant.Game, 1, out FieldPlayer player);
        SceneObject boar = new Sparring(game).Face(Bestiary.Boar, ahead: 12, aside: 2);
        game.Step(2);
        game.Tap(Key.T);
        // Aiming has to release the pointer, or the monster could not be clicked. It is locked
        // again when the charge is over.
        Assert.False(game.Engine.Input.PointerLocked);

        player.Click(boar);
        game.RunUntil(() => !boar.IsAlive(), seconds: 3);
        // The boar dies before the charge ends, so the test waits for the button to return before
        // it looks at the pointer and the camera.
        game.RunUntil(() => game.Offers("Charge"), seconds: 5);
        Assert.Equal((2, true), (game.Preferences.GetInt(HitOnpoint.AttacksKey), game.Engine.Input.PointerLocked));
        Assert.Same(player.Camera.Owner, game.Engine.Stage.Viewer!.Owner);
    }

    [Fact]
    public void TheMenuHoldsAChargeWhereItIsAndItsEndLeavesTheMenuPaused()
    {
        using HeadlessGame game = Start(Variant.Game, 1, out FieldPlayer player);
        // At 45 ahead the boar is still alive when the menu opens, so the charge is caught on its
        // way.
        SceneObject boar = ChargeAtABoar(game, player, ahead: 45);
        game.Tap(Key.Escape);

        Vector3 held = player.Hero.Position;
        // Steps go on while the time scale is 0, so a charge that ignored the scale would move the
        // hero here.
        game.Step(30);
        Assert.Equal((held, 0f, true), (player.Hero.Position, game.Engine.Clock.TimeScale, boar.IsAlive()));

        // Disabling the component ends the charge. Its clean-up must not set the time scale going
        // while the menu is open.
        player.Hero.Require<HitOnpoint>().Enabled = false;
        Assert.Equal(0, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void AHeroWhoFallsDuringAChargeGetsNoButtonsBackOverTheFailure()
    {
        using HeadlessGame game = Start(Variant.Game, 1, out FieldPlayer player);
        SceneObject boar = ChargeAtABoar(game, player, ahead: 12);
        // Stops between the kill and the end of the charge. The hero's death then falls inside it,
        // and the ending must not bring the buttons back.
        game.RunUntil(() => !boar.IsAlive(), seconds: 3);

        player.Status.OnDamage(9999, 0);
        game.Run(5);
        Assert.True(game.CanClick("Retry"));
        Assert.False(game.Scene.Find<QuestManager>()!.GameBtns!.IsActive);
    }

    /// <summary>
    /// Returns straight after the click, with the charge just begun, so the caller decides how far
    /// it gets. The boar stands 2 aside, off the hero's straight line.
    /// </summary>
    private static SceneObject ChargeAtABoar(HeadlessGame game, FieldPlayer player, float ahead)
    {
        SceneObject boar = new Sparring(game).Face(Bestiary.Boar, ahead, aside: 2);
        game.Step(2);
        game.Tap(Key.T);
        player.Click(boar);
        return boar;
    }

    /// <summary>
    /// The fixed seed makes runs repeatable. The game takes one step before the player is built
    /// from it, and the caller must dispose of what is returned.
    /// </summary>
    internal static HeadlessGame Start(Variant variant, int hero, out FieldPlayer player)
    {
        var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1, Offline = true });
        game.Step();
        player = new FieldPlayer(game);
        player.Become(HeroKind.All[hero], variant);
        return game;
    }
}
