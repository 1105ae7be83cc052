/*
 * Checks movement and cameras: sprinting and stamina, dodge rolls, jumps, the orbiting camera with
 * its walls, and the minimap. Input is given through the simulated devices and the game is run for
 * a set time, after which positions and angles are compared within tolerances. Timings are tested
 * just before and just after a limit, so a change of speed or delay shows up here. Settings that
 * only one variant has are reached by casting the shared component to that variant's type.
 */
using Kestrune.Content;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Movement;

namespace Kestrune.Tests.Game.Core;

public sealed class PlayerControlTests
{
    public static TheoryData<Variant> Variants => TrainingGround.Variants;

    [Theory]
    [MemberData(nameof(Variants))]
    public void AFullBarSprintsForFourSecondsAndRefillsInTwoAfterARest(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        ground.Game.Devices.Press(Key.W);
        ground.Game.Devices.Press(Key.LeftShift);
        ground.Game.Run(3.9f);
        Assert.True(ground.Movement.sprint);
        Assert.InRange(ground.Player.Position.Z, 42, 47);
        ground.Game.Run(0.2f);
        Assert.Equal((false, 0f), (ground.Movement.sprint, ground.Movement.stamina));

        ground.Game.Devices.ReleaseAll();
        // The refill waits first: after 1.2 seconds of rest the bar is still empty. About 1.1
        // seconds later it is half full, which is the rate that fills it in two.
        ground.Game.Run(1.2f);
        Assert.Equal(0, ground.Movement.stamina);
        ground.Game.Run(1.1f);
        Assert.InRange(ground.Movement.stamina, 45, 55);
    }

    /// <summary>
    /// The second tap decides the direction, so W then A rolls left. W and S accept a gap of 0.25
    /// seconds but not 0.05 or 0.45; D accepts 0.2 but not 0.35. A roll costs 25 stamina, so 20 is
    /// too little.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.W, 0.25f, 30, 0, 1)]
    [InlineData(Key.S, Key.S, 0.25f, 30, 0, -1)]
    [InlineData(Key.D, Key.D, 0.2f, 30, 1, 0)]
    [InlineData(Key.W, Key.A, 0.2f, 30, -1, 0)]
    [InlineData(Key.W, Key.W, 0.05f, 30, 0, 0)]
    [InlineData(Key.W, Key.W, 0.45f, 30, 0, 0)]
    [InlineData(Key.D, Key.D, 0.35f, 30, 0, 0)]
    [InlineData(Key.W, Key.W, 0.25f, 20, 0, 0)]
    public void ADoubleTapRollsAndEvades(Key first, Key second, float gap, float stamina, int x, int z)
    {
        using var ground = new TrainingGround(Variant.Full);
        ((PlayerInputController)ground.Movement).dodgeRollSetting.canDodgeRoll = true;
        ground.Movement.stamina = stamina;
        ground.Game.Tap(first);
        // Two fixed steps are taken off because the taps use up time themselves, and the gap is
        // meant from key to key.
        ground.Game.Run(gap - 2 * Clock.FixedStep);
        ground.Game.Tap(second);

        bool rolls = (x, z) != (0, 0);
        // The hit is a probe: only a rolling player answers it with Evaded. It must come before
        // the game runs on, while the roll still lasts.
        Assert.Equal(rolls, ground.Status.OnDamage(1, 0) == "Evaded");
        Assert.Equal(rolls ? stamina - 25 : stamina, ground.Movement.stamina);
        ground.Game.Run(0.6f);
        Near.Equal(new Vector3(x, 0, z) * 4, ground.Player.Position, tolerance: 0.3f);
        Assert.False(ground.Status.dodge);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void ThereIsOneDoubleJumpBetweenLandings(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        // The second press is made without the double jump, so it must add nothing and this is the
        // height of a single jump.
        float single = HeightOfJump(presses: 2);
        ground.Status.hiddenStatus.doubleJump = true;
        float twice = HeightOfJump(presses: 2);
        Assert.InRange(twice - single, 1.4f, 3);
        Assert.Equal(twice, HeightOfJump(presses: 3), tolerance: 0.2f);

        float HeightOfJump(int presses)
        {
            float highest = 0;
            for (int frame = 0; frame < 180; frame++)
            {
                // Presses fall on frames 0, 18, 36 and so on. The count goes down only on those
                // frames, since the first condition is tested first. The remaining frames let the
                // player land before the next measurement.
                if (frame % 18 == 0 && presses-- > 0)
                {
                    ground.Game.Devices.Tap(Key.Space);
                }

                ground.Game.Step();
                highest = MathF.Max(highest, ground.Player.Position.Y);
            }

            return highest;
        }
    }

    [Fact]
    public void TheMouseOrbitsWithinLimitsAndTheBodyFollowsOnlyWhenItMoves()
    {
        using var ground = new TrainingGround(Variant.Full);
        ground.Game.Devices.MoveMouse(new Vector2(180, 5000));
        ground.Game.Devices.TurnWheel(-100);
        ground.Game.Step();
        // The mouse's 180 units become a yaw of 90 degrees, while the huge vertical move stops at
        // a pitch of 70 and the wheel at a distance of 6. The body has not turned, since it has
        // not moved.
        Near.Equal(new Vector3(70, 90, 0), ground.Camera.Owner.Rotation.Angles(), tolerance: 0.1f);
        Assert.Equal((6f, 0f), (ground.Camera.distance, ground.Player.Yaw));

        ground.Game.Hold(Key.W, 1);
        // Forward now means along x, because the camera was turned by 90 degrees.
        Assert.InRange(ground.Player.Position.X, 4, 6);
    }

    [Fact]
    public void TheGameVariantsCameraSwingsInBehindABodyThatSteeringTurns()
    {
        using var ground = new TrainingGround(Variant.Game);
        ((ARPGcameraC)ground.Camera).rotationDampening = 3;
        ground.Game.Hold(Key.D, 0.5f);
        // Right after the turn the camera still lags behind the body; three seconds later it has
        // swung round.
        Assert.InRange(ground.Player.Yaw - ground.Camera.Owner.Yaw, 10, 30);
        ground.Game.Run(3);
        Near.Equal(new Vector3(5, 45, 0), ground.Camera.Owner.Rotation.Angles(), tolerance: 2);
    }

    [Theory]
    [InlineData(Tags.Wall, -1.72f)]
    [InlineData(Tags.Props, -4)]
    public void OnlyAWallPullsTheCameraIn(string tag, float z)
    {
        using var ground = new TrainingGround(Variant.Full);
        // The block's face towards the player is at z = -2. A wall brings the camera to -1.72,
        // just in front of it; anything else leaves it at its usual -4.
        ground.Game.Scene.Create("Block", new Vector3(0, 1, -2.5f)).Add(new BoxCollider { Size = Vector3.One }).Owner.Tag = tag;
        ground.Game.Step();
        Assert.Equal(z, ground.Camera.Owner.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void ACameraHeldStillForATalkIsPutInFrontOfAWallWhenItIsMoved()
    {
        using var ground = new TrainingGround(Variant.Full);
        ground.Parts.World.freezeAll = true;
        ground.Game.Scene.Create("Block", new Vector3(0, 1, -2.5f)).Add(new BoxCollider { Size = Vector3.One }).Owner.Tag = Tags.Wall;
        ground.Game.Step();
        // While all is frozen the camera does not correct itself, so it stays at -4 behind the
        // wall.
        Assert.Equal(-4, ground.Camera.Owner.Position.Z, tolerance: 0.01f);

        // StandClear must move the camera at once, since no step follows before the check.
        ground.Camera.StandClear();
        ground.Parts.World.freezeAll = false;
        Assert.Equal(-1.72f, ground.Camera.Owner.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void TheMinimapFindsAndFollowsThePlayerAndZoomsWithinLimits()
    {
        using var ground = new TrainingGround(Variant.Full);
        Camera map = ground.Game.Scene.Create("Map", new Vector3(9, 50, 9)).Add(new Camera { OrthographicSize = 30 });
        map.Owner.Add<MinimapCamera>();
        ground.Game.Run(0.2f);
        // The map takes over the player's x and z but keeps its own height of 50.
        Near.Equal(new Vector3(0, 50, 0), map.Owner.Position);
        foreach ((Key key, float limit) in new[] { (Key.KeypadPlus, 10f), (Key.KeypadMinus, 80f) })
        {
            // Nine taps are enough to reach either limit, and further taps may not pass it. The
            // second round starts from 10, where the first one ended.
            for (int i = 0; i < 9; i++)
            {
                ground.Game.Tap(key);
            }

            Assert.Equal(limit, map.OrthographicSize);
        }
    }
}
