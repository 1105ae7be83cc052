/*
 * Tests the walking, jumping, sliding and platform riding of a character motor that stands on a
 * large box. The constructor builds floor and walker and steps a few frames so that the motor
 * starts out grounded. Each test then changes the motor's input or settings, or moves the floor,
 * runs the game and compares position and velocity.
 */
using Kestrune.Game.Core.Movement;

namespace Kestrune.Tests.Game;

public sealed class CharacterMotorTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });
    private readonly SceneObject floor;
    private readonly CharacterMotorC motor;

    public CharacterMotorTests()
    {
        floor = game.Scene.Create("Floor");
        // Half a unit down with a height of 1 puts the top of the floor at y = 0.
        floor.Add(new BoxCollider { Size = new Vector3(60, 1, 60), Centre = new Vector3(0, -0.5f, 0) });
        SceneObject walker = game.Scene.Create("Walker");
        motor = walker.Add(new CharacterMotorC { controller = walker.Add(new CharacterBody { Centre = Vector3.UnitY }) });
        game.Step(5);
    }

    private Vector3 Position => motor.Owner.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, 12)]
    [InlineData(1, 0, 6)]
    [InlineData(0, -1, 3)]
    public void EachDirectionHasItsOwnTopSpeed(float x, float z, float speed)
    {
        // Forward and backward speeds are set here; sideways keeps the motor's own 6, so the three
        // cases cannot be confused.
        motor.movement.maxForwardSpeed = 12;
        motor.movement.maxBackwardsSpeed = 3;
        motor.inputMoveDirection = new Vector3(x, 0, z);
        game.Run(1);

        Near.Equal(motor.inputMoveDirection * speed, motor.movement.velocity.Flat(), 0.02f);
        Assert.True(motor.grounded);
    }

    [Theory]
    [InlineData(0.02f, 1)]
    [InlineData(1.2f, 5.1f)]
    public void HoldingTheButtonJumpsHigher(float held, float height)
    {
        float highest = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            // At 60 frames a second, 0.02 seconds hold the button for two frames, a tap, and 1.2
            // seconds hold it for 72.
            motor.inputJump = frame < held * Clock.FramesPerSecond;
            game.Step();
            highest = MathF.Max(highest, Position.Y);
        }

        Assert.Equal(height, highest, 0.15f);
        Assert.True(motor.grounded && !motor.IsJumping());
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void APressJustBeforeLandingStillJumps(float early, bool jumps)
    {
        motor.Owner.Position = Vector3.UnitY * 5;
        motor.SetVelocity(Vector3.Zero);
        // The fall takes about a second, so the press comes the given time before landing. A press
        // 0.15 seconds early is remembered until touchdown; one 0.25 early has lapsed.
        game.Run(1 - early);
        motor.inputJump = true;
        game.Run(early + 0.1f);

        Assert.Equal(jumps, motor.IsJumping());
    }

    [Fact]
    public void WithoutControlItKeepsItsSpeedInTheAirAndLosesItOnTheGround()
    {
        motor.canControl = false;
        motor.SetVelocity(new Vector3(4, 8, 0));
        game.Step(6);
        // The sideways speed of 4 is untouched in the air and only goes after landing.
        Near.Equal(new Vector3(4, 4, 0), motor.movement.velocity, 0.02f);

        game.Run(2);
        Near.Equal(Vector3.Zero, motor.movement.velocity, 0.01f);
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.00005f, 0.002f)]
    public void AMovingPlatformCarriesAndTurnsIt(float step, float turn)
    {
        Vector3 start = Position;
        for (int frame = 0; frame < 60; frame++)
        {
            // The floor moves before each step, as a platform would. The slow case adds up to just
            // 0.003 units and 0.12 degrees, so movement too small to notice in one frame must not
            // be dropped.
            floor.Place(floor.Position + new Vector3(step, step / 5, 0), Rotations.FromYaw(turn * (frame + 1)));
            game.Step();
        }

        Assert.Equal(60 * step, Position.X - start.X, 60 * step / 10);
        Assert.Equal(60 * turn, motor.Owner.Yaw, 60 * turn / 10);
    }

    [Fact]
    public void ItSlidesOffGroundThatIsTooSteep()
    {
        floor.Rotation = Rotations.FromAngles(55, 0, 0);
        // Otherwise the sudden tilt would count as platform movement and could carry the walker;
        // now only sliding moves it.
        motor.movingPlatform.enabled = false;
        game.Run(1);

        Assert.True(motor.IsSliding());
        Assert.True(Position is { Y: < -3, Z: > 2 }, $"It is at {Position}.");
    }
}
