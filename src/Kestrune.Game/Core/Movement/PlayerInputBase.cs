using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Core.Movement;

/// <summary>Turns input into the player's walking and jumping, with a sprint that costs stamina and a double jump.</summary>
public abstract class PlayerInputBase : Component
{
    private const float SecondsPerRecoveredPoint = 0.02f;
    private const float LeastSprintPush = 0.02f;
    private const float AirJumpSeconds = 0.25f;
    private const float AirJumpRise = 8;
    private const float AirJumpSteering = 4;

    public float walkSpeed = 6;
    public float sprintSpeed = 12;
    public bool canSprint = true;
    public bool sprint;
    public float stamina = 100, maxStamina = 100;

    /// <summary>The seconds of sprint that one point of stamina pays for.</summary>
    public float useStamina = 0.04f;

    /// <summary>The seconds of rest before stamina comes back.</summary>
    public float staminaRecover = 1.4f;
    public bool recover;

    /// <summary>Allows the double jump whatever the equipment says.</summary>
    public bool doubleJump;

    /// <summary>The push of a double jump is under way.</summary>
    public bool airJump;

    /// <summary>The double jump has been used since the last landing.</summary>
    public bool airMove;

    private float recoverStamina;
    private Sequence? drain;

    protected StatusBase Character { get; private set; } = null!;

    protected CharacterMotorBase Motor { get; private set; } = null!;

    protected CharacterBody Controller { get; private set; } = null!;

    protected abstract bool IsJumpHeld { get; }

    protected virtual bool IsResting => !sprint;

    private bool IsSprintOver =>
        Input.Movement.Y < LeastSprintPush || stamina <= 0 || Input.Pressed(Controls.Fire1) || Input.Released(Key.LeftShift);

    private bool MaySprint =>
        Input.Held(Key.LeftShift) && Input.Movement.Y > 0 && Controller.IsGrounded && canSprint && stamina > 0;

    public void StaminaRecovery()
    {
        stamina = MathF.Min(stamina + 1, maxStamina);
        recover = stamina < maxStamina;
        recoverStamina = recover ? recoverStamina - SecondsPerRecoveredPoint : 0;
    }

    public IEnumerable<Wait> Dasher()
    {
        // Each wait runs to a set time, since whole frames would stretch one as short as this by a quarter.
        for (float due = Clock.GameTime + useStamina; sprint; due += useStamina)
        {
            yield return Wait.Seconds(due - Clock.GameTime);
            stamina = MathF.Max(0, stamina - 1);
        }
    }

    public IEnumerable<Wait> DoubleJumping()
    {
        if (airMove)
        {
            yield break;
        }

        airMove = airJump = true;
        OnAirJumpBegan();
        yield return Wait.Seconds(AirJumpSeconds);
        airJump = false;
        OnAirJumpEnded();
    }

    protected abstract void OnAirJumpBegan();

    /// <summary>When the push is over, and again on landing.</summary>
    protected virtual void OnAirJumpEnded()
    {
    }

    protected override void OnStarted()
    {
        Character = Owner.Require<StatusBase>();
        Motor = Owner.Require<CharacterMotorBase>();
        Controller = Owner.Require<CharacterBody>();
        stamina = maxStamina;
    }

    protected override void OnFrame()
    {
        Recover();
        if (Character.freeze || Character.World.freezeAll || Character.World.freezePlayer)
        {
            Motor.inputMoveDirection = Vector3.Zero;
        }
        else if (!Clock.IsPaused)
        {
            Steer();
        }
    }

    protected override void OnBodyHit(BodyHit hit)
    {
        if (airMove && Controller.IsGrounded)
        {
            airMove = false;
            OnAirJumpEnded();
        }
    }

    protected virtual void Steer()
    {
        if (sprint && IsSprintOver)
        {
            sprint = false;
            Motor.movement.SetPace(walkSpeed);
            BeginRest();
        }

        Vector2 axes = Input.Movement;
        if (airJump)
        {
            Push(new Vector3(axes.X * AirJumpSteering, AirJumpRise, axes.Y * AirJumpSteering));
            return;
        }

        if (Input.Pressed(Controls.Jump) && !Motor.grounded && (doubleJump || Character.hiddenStatus.doubleJump))
        {
            Run(DoubleJumping());
        }

        Motor.inputMoveDirection = Owner.Rotation.Rotate(MovementAxes.Direction(axes));
        Motor.inputJump = IsJumpHeld;
        Sprint();
    }

    /// <summary>Moves the body past the motor, at a velocity in the player's own space.</summary>
    protected void Push(Vector3 velocity) => Controller.Move(Owner.Rotation.Rotate(velocity) * Clock.FrameTime);

    protected void BeginRest()
    {
        recover = true;
        recoverStamina = 0;
    }

    private void Recover()
    {
        if (!recover || !IsResting)
        {
            return;
        }

        recoverStamina += Clock.FrameTime;
        if (recoverStamina >= staminaRecover)
        {
            StaminaRecovery();
        }
    }

    private void Sprint()
    {
        if (sprint)
        {
            Motor.movement.SetPace(sprintSpeed);
        }
        else if (MaySprint)
        {
            sprint = true;
            drain?.Stop();
            drain = Run(Dasher());
        }
    }
}

/// <summary>Hangs in the air during a double jump. It has neither a roll nor a stamina bar.</summary>
public sealed class PlayerInputControllerC : PlayerInputBase
{
    protected override bool IsJumpHeld => Input.Axis(Controls.Jump) > 0;

    protected override void OnAirJumpBegan() => Motor.freezeGravity = true;

    protected override void OnAirJumpEnded() => Motor.freezeGravity = false;
}
