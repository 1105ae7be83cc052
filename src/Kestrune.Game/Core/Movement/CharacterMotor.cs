/*
 * Moves a character in one fixed order per step: UpdateFunction works out the wished velocity,
 * lets a platform carry the body, moves it through Travel, and compares the ground it met with the
 * old grounded flag to call Fall or Land. Ground contact comes from OnBodyHit, which has to be
 * raised inside controller.Move, because Travel clears groundNormal just before that call and
 * reads it just after. The level velocity kept for the next step is limited to what the body
 * achieved, so running into a wall slows the character.
 */
namespace Kestrune.Game.Core.Movement;

/// <summary>
/// Turns a wished direction and a jump button into walking, falling, jumping, sliding and riding on platforms.
/// A driver writes the input fields and the speeds; the motor moves its <see cref="controller"/>.
/// </summary>
public abstract partial class CharacterMotorBase : Component
{
    private const float LeastGroundNormal = 0.01f;
    private const float SpeedTolerance = 0.001f;
    /// <summary>
    /// A squared distance, so hits within about 0.03 units of each other count as the same spot.
    /// </summary>
    private const float SameSpotSquared = 0.001f;

    public bool canControl = true;

    /// <summary>The most upward speed that is kept in the air.</summary>
    public float limitVelocityY = 5;
    public bool freezeGravity;
    public bool playerLandingAnim;
    public bool useFixedStep = true;

    /// <summary>In world space, of length 0 to 1.</summary>
    public Vector3 inputMoveDirection;
    public bool inputJump;

    public CharacterMotorMovement movement = new();
    public CharacterMotorJumping jumping = new();
    public CharacterMotorMovingPlatform movingPlatform = new();
    public CharacterMotorSliding sliding = new();

    public bool grounded = true;
    public Vector3 groundNormal;
    public required CharacterBody controller;

    /// <summary>
    /// The normal that the last Travel ended with. It is zero after a step without ground, which
    /// makes OnBodyHit accept the next normal as it comes.
    /// </summary>
    private Vector3 lastGroundNormal;

    public bool IsGroundedTest() => groundNormal.Y > LeastGroundNormal;

    /// <summary>
    /// A larger Y means flatter ground: with a limit of 45 degrees (cosine 0.71), a 60 degree slope
    /// has Y 0.5 and is too steep.
    /// </summary>
    public bool TooSteep() => groundNormal.Y <= Maths.Cos(controller.SlopeLimit);

    public bool IsJumping() => jumping.jumping;

    public bool IsSliding() => grounded && sliding.enabled && TooSteep();

    public bool IsTouchingCeiling() => (movement.collisionFlags & CollisionFlags.Above) != 0;

    public bool IsGrounded() => grounded;

    public Vector3 GetDirection() => inputMoveDirection;

    public void SetControllable(bool controllable) => canControl = controllable;

    /// <summary>Throws the character.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        grounded = false;
        movement.velocity = velocity;
        movement.frameVelocity = Vector3.Zero;
        Owner.Send("OnExternalVelocity");
    }

    protected override void OnFixedStep()
    {
        // Measured in both step modes, and ahead of UpdateFunction, so that a fall in this step
        // hands over an up-to-date velocity.
        movingPlatform.MeasureVelocity(Clock.FrameTime);
        if (useFixedStep)
        {
            UpdateFunction();
        }
    }

    protected override void OnFrame()
    {
        // UpdateFunction divides by the frame time, and with a time of zero an unmoved body would
        // get a velocity of 0 / 0, which is NaN.
        if (!useFixedStep && Clock.FrameTime > 0)
        {
            UpdateFunction();
        }
    }

    protected override void OnBodyHit(BodyHit hit)
    {
        // Only a downward move can find ground, and the most upright normal of a move wins: of
        // hits with Y 0.5, 0.9 and 0.7, the 0.9 stays.
        if (hit.Normal.Y <= 0 || hit.Normal.Y <= groundNormal.Y || hit.MoveDirection.Y >= 0)
        {
            return;
        }

        // On an edge the point stays put while the normal swings, so the old normal is kept.
        bool newSpot = (hit.Point - movement.lastHitPoint).LengthSquared() > SameSpotSquared || lastGroundNormal == Vector3.Zero;
        groundNormal = newSpot ? hit.Normal : lastGroundNormal;
        movingPlatform.hitPlatform = hit.Collider.Owner;
        movement.hitPoint = hit.Point;
        movement.frameVelocity = Vector3.Zero;
    }

    private void UpdateFunction()
    {
        Vector3 velocity = ApplyGravityAndJumping(ApplyInput(movement.velocity));
        if (movingPlatform.Carries(grounded))
        {
            movingPlatform.Carry(controller, movingPlatform.activePlatform);
        }

        // Read after the carry, so that the platform's motion is not counted as the character's
        // own velocity.
        Vector3 start = Owner.Position;
        float pushDown = Travel(velocity * Clock.FrameTime);
        movingPlatform.AdoptHitPlatform();
        KeepAchievedVelocity(velocity, (Owner.Position - start) / Clock.FrameTime);

        if (grounded && !IsGroundedTest())
        {
            Fall(pushDown);
        }
        else if (!grounded && IsGroundedTest())
        {
            Land();
        }

        if (movingPlatform.Carries(grounded))
        {
            movingPlatform.NotePlace(controller, movingPlatform.activePlatform);
        }
    }

    /// <summary>Moves the controller, pressed down so that it follows slopes and steps, and returns how hard.</summary>
    private float Travel(Vector3 offset)
    {
        float pushDown = MathF.Max(controller.StepOffset, offset.Flat().Length());
        offset.Y -= grounded ? pushDown : 0;

        movingPlatform.hitPlatform = null;
        groundNormal = Vector3.Zero;
        movement.collisionFlags = controller.Move(offset);
        movement.lastHitPoint = movement.hitPoint;
        lastGroundNormal = groundNormal;
        return pushDown;
    }

    /// <summary>A collision can shorten the level velocity, but never turn or lengthen it.</summary>
    private void KeepAchievedVelocity(Vector3 wished, Vector3 achieved)
    {
        Vector3 level = wished.Flat();
        // Projects the achieved motion on the wished one: wished (6, 0, 0) and achieved (3, 0, 3)
        // give 18 / 36, so (3, 0, 0) is kept. Motion against the wish gives a negative share,
        // which becomes 0.
        float kept = Maths.Clamp01(Maths.Share(Vector3.Dot(achieved.Flat(), level), level.LengthSquared()));
        movement.velocity = (level * kept) with { Y = achieved.Y };
        if (achieved.Y >= wished.Y - SpeedTolerance)
        {
            return;
        }

        // A grounded step is pressed down, so walking downhill can achieve -5 where 0 was wished;
        // restoring the wish stops the press from building up as fall speed. A rise that was cut
        // short, say 1 instead of 4, keeps the 1 and ends the held jump.
        if (achieved.Y < 0)
        {
            movement.velocity.Y = wished.Y;
        }
        else
        {
            jumping.holdingJumpButton = false;
        }
    }

    private void Fall(float pushDown)
    {
        grounded = false;
        movement.velocity += TakePlatformVelocity();
        Owner.Send("OnFall");
        // Fall is reached only from a grounded step, in which Travel added this press. No ground
        // was met, so it is taken back, or the fall would begin with a visible drop.
        Owner.Position += Vector3.UnitY * pushDown;
    }

    private void Land()
    {
        grounded = true;
        jumping.jumping = false;
        Run(SubtractNewPlatformVelocity());
        Owner.Send("OnLand");
        if (playerLandingAnim)
        {
            Owner.Send("PlayLandingAnim");
        }
    }

    /// <summary>
    /// Also records the velocity in frameVelocity. In the other transfer modes it returns zero and
    /// leaves that field alone.
    /// </summary>
    private Vector3 TakePlatformVelocity() =>
        movingPlatform.HandsOverVelocity ? movement.frameVelocity = movingPlatform.platformVelocity : Vector3.Zero;

    private IEnumerable<Wait> SubtractNewPlatformVelocity()
    {
        if (!movingPlatform.HandsOverVelocity)
        {
            yield break;
        }

        if (movingPlatform.newPlatform)
        {
            // A new platform's velocity is known only after two steps on it.
            SceneObject? platform = movingPlatform.activePlatform;
            yield return Wait.FixedStep;
            yield return Wait.FixedStep;
            if (grounded && platform == movingPlatform.activePlatform)
            {
                yield break;
            }
        }

        movement.velocity -= movingPlatform.platformVelocity;
    }
}

public sealed class CharacterMotor : CharacterMotorBase;

public sealed class CharacterMotorC : CharacterMotorBase;
