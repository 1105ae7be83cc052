/*
 * Computes the motor's velocity in two stages, each taking a velocity and returning the next.
 * ApplyInput steers towards the wished speed, along the ground or level in the air;
 * ApplyGravityAndJumping adds the pull, the jump and its boost. They share the grounded flag, the
 * ground normal and the jump's timestamps, and in the air the vertical speed comes from
 * movement.velocity rather than from the argument.
 */
namespace Kestrune.Game.Core.Movement;

// What the input, gravity and the jump button do to the velocity.
public abstract partial class CharacterMotorBase
{
    /// <summary>A press this long before touching down still jumps.</summary>
    private const float EarlyPressSeconds = 0.2f;

    /// <summary>The top speed in a direction of the object's own space: an ellipse through the three top speeds.</summary>
    public float MaxSpeedInDirection(Vector3 direction)
    {
        float lengthways = direction.Z > 0 ? movement.maxForwardSpeed : movement.maxBackwardsSpeed;
        // Guards the two divisions below, by the sideways speed and by the stretch.
        if (lengthways == 0 || movement.maxSidewaysSpeed == 0)
        {
            return 0;
        }

        // Squeezes the direction onto a circle, normalises it and stretches it back. With 10
        // forward and 5 sideways, the diagonal (1, 0, 1) becomes (0.89, 0, 0.45), then (0.89,
        // 0.89) with length 1.26, giving a speed of about 6.3.
        float stretch = lengthways / movement.maxSidewaysSpeed;
        Vector3 onCircle = new Vector3(direction.X, 0, direction.Z / stretch).Normalised();
        return new Vector2(onCircle.X, onCircle.Z * stretch).Length() * movement.maxSidewaysSpeed;
    }

    /// <summary>
    /// The launch speed that gravity uses up at exactly this height: 1.25 under a gravity of 10
    /// gives 5.
    /// </summary>
    public float CalculateJumpVerticalSpeed(float height) => MathF.Sqrt(2 * height * movement.gravity);

    private Vector3 ApplyInput(Vector3 velocity)
    {
        if (!canControl)
        {
            inputMoveDirection = Vector3.Zero;
        }

        Vector3 wished = grounded && TooSteep() ? SlidingVelocity() : DesiredVelocity();
        if (movingPlatform is { enabled: true, movementTransfer: MovementTransferOnJump.PermaTransfer })
        {
            wished = (wished + movement.frameVelocity).Flat();
        }

        if (!grounded)
        {
            // Without control nothing steers, so the level velocity carries on unchanged. The
            // result has no vertical part; Fly puts it back.
            float steering = canControl ? movement.maxAirAcceleration * Clock.FrameTime : 0;
            return Maths.MoveTowards(velocity.Flat(), wished, steering);
        }

        velocity = Maths.MoveTowards(velocity, AlongGround(wished), movement.maxGroundAcceleration * Clock.FrameTime);
        // Following a slope may press the character down but not lift it; upward speed is left to
        // Jump.
        return velocity with { Y = MathF.Min(velocity.Y, 0) };
    }

    private Vector3 SlidingVelocity()
    {
        // The level part of the normal points downhill. It has a direction only on sloping ground,
        // which the TooSteep test before the call ensures.
        Vector3 downhill = groundNormal.Flat().Normalised();
        Vector3 along = inputMoveDirection.Along(downhill);
        Vector3 across = inputMoveDirection - along;
        // Input bends the slide without replacing it: with a speedControl of 0.4 and a
        // slidingSpeed of 10, pushing straight uphill still slides down at 6.
        return (downhill + along * sliding.speedControl + across * sliding.sidewaysControl) * sliding.slidingSpeed;
    }

    private Vector3 DesiredVelocity()
    {
        float speed = MaxSpeedInDirection(Owner.Rotation.Inverse().Rotate(inputMoveDirection));
        if (grounded)
        {
            // The angle of the actual movement, positive uphill: a unit direction with Y 0.5 gives
            // 30 degrees. The clamp is needed because rounding just past 1 would make Asin return
            // NaN.
            float slope = float.RadiansToDegrees(MathF.Asin(Math.Clamp(movement.velocity.Normalised().Y, -1, 1)));
            speed *= movement.slopeSpeedMultiplier.At(slope);
        }

        return inputMoveDirection * speed;
    }

    /// <summary>
    /// The first product points sideways, the second back along the heading but within the ground
    /// plane. The length is then restored, so a slope does not change the speed.
    /// </summary>
    private Vector3 AlongGround(Vector3 level) =>
        Vector3.Cross(Vector3.Cross(Vector3.UnitY, level), groundNormal).Normalised() * level.Length();

    private Vector3 ApplyGravityAndJumping(Vector3 velocity)
    {
        if (freezeGravity)
        {
            return velocity.Flat();
        }

        WatchJumpButton();
        if (!grounded)
        {
            return Fly(velocity);
        }

        // A press at 10.0 still jumps on touching down at 10.15, but not at 10.25.
        if (jumping.enabled && canControl && Clock.GameTime - jumping.lastButtonDownTime < EarlyPressSeconds)
        {
            return Jump(velocity);
        }

        jumping.holdingJumpButton = false;
        return velocity with { Y = MathF.Min(0, velocity.Y) - movement.gravity * Clock.FrameTime };
    }

    private void WatchJumpButton()
    {
        if (!inputJump || !canControl)
        {
            jumping.holdingJumpButton = false;
            jumping.lastButtonDownTime = CharacterMotorJumping.NoPress;
        }
        else if (jumping.lastButtonDownTime < 0)
        {
            jumping.lastButtonDownTime = Clock.GameTime;
        }
    }

    private Vector3 Fly(Vector3 velocity)
    {
        float pull = movement.gravity * Clock.FrameTime;
        movement.velocity.Y = MathF.Min(movement.velocity.Y, limitVelocityY);
        velocity.Y = movement.velocity.Y - pull;

        // The boost lasts as long as the launch speed needs for the extra height: 1 at a speed of
        // 5 takes 0.2 seconds.
        float boostEnds = jumping.lastStartTime + jumping.extraHeight / CalculateJumpVerticalSpeed(jumping.baseHeight);
        if (jumping.jumping && jumping.holdingJumpButton && Clock.GameTime < boostEnds)
        {
            // Gives back this frame's pull along the jump direction, so an upright jump rises at
            // constant speed while the button is held.
            velocity += jumping.jumpDir * pull;
        }

        return velocity with { Y = MathF.Max(velocity.Y, -movement.maxFallSpeed) };
    }

    private Vector3 Jump(Vector3 velocity)
    {
        grounded = false;
        jumping.jumping = true;
        jumping.lastStartTime = Clock.GameTime;
        // Uses up the press, so that it cannot start a second jump.
        jumping.lastButtonDownTime = CharacterMotorJumping.NoPress;
        jumping.holdingJumpButton = true;

        // A lean of 0 jumps straight up and 1 along the ground normal; 0.5 on a slope of 40
        // degrees tilts the jump by 20.
        float lean = TooSteep() ? jumping.steepPerpAmount : jumping.perpAmount;
        Quaternion tilt = Rotations.Between(Vector3.UnitY, groundNormal);
        jumping.jumpDir = Rotations.Slerp(Quaternion.Identity, tilt, lean).Rotate(Vector3.UnitY);

        // Flat drops the old vertical speed, so the jump's height does not depend on it.
        velocity = velocity.Flat() + jumping.jumpDir * CalculateJumpVerticalSpeed(jumping.baseHeight) + TakePlatformVelocity();
        Owner.Send("OnJump");
        return velocity;
    }
}
