namespace Kestrune.Game.HorseGame.Animals;

/// <summary>
/// A creature that its animator's root motion carries about. This turns its inputs into the animator's parameters,
/// keeps it on the ground, and knows when it is in the air.
/// </summary>
public partial class Animal : Component, iOrvaneInputs
{
    public const int WalkGear = 1;
    public const int TrotGear = 2;
    public const int RunGear = 3;
    public const int SprintGear = 4;

    private const int GearsInCycle = 3;
    private const float SecondsPerGearChange = 0.45f;
    private const float SlowingSlope = 0.5f;
    private const float StoppingSlope = 1;
    private const float StandingSpeed = 0.2f;
    private const float BackwardsLookout = 0.5f;
    private const float DegreesPerTurnSpeed = 3;
    private const float ExtraSpeedShare = 1 / 5f;

    // The share of the way to its goal that an eased value goes in a second's worth of frames.
    private const float WalkEasing = 8;
    private const float TrotEasing = 4;
    private const float RunEasing = 2;
    private const float StopEasing = 10;
    private const float TurnEasing = 8;

    /// <summary>The forward value that the animator gets, in gears.</summary>
    public float speed;

    /// <summary>The turn value that the animator gets.</summary>
    public float direction;

    /// <summary>The gear that has been chosen.</summary>
    public float groundSpeed;
    public bool stand = true;
    public int idInt;
    public float idfloat;
    public int animalTypeID;
    public int StartSpeed = WalkGear;

    // What is added to the root motion in each gear, and to its turning.
    public float WalkSpeed = 1;
    public float TrotSpeed = 1;
    public float RunSpeed;
    public float TurnSpeed;

    // The gears that the three speed inputs choose.
    public float movementS1 = WalkGear;
    public float movementS2 = TrotGear;
    public float movementS3 = RunGear;

    /// <summary>Shift steps through the gears, where it would otherwise add one.</summary>
    public bool swapSpeed;

    /// <summary>A steep climb costs a gear.</summary>
    public bool SlowSlopes;
    public float turnAmount;
    public float forwardAmount;

    private StateAnimator _anim = null!;
    private StateInfo _currentState;
    private int SpeedCount;
    private bool speed_Counter;

    /// <summary>Neither turning nor going on by more than a shuffle.</summary>
    public bool IsStill => MovementAxis.X == 0 && MathF.Abs(speed) <= StandingSpeed;

    private bool IsInLocomotion => _currentState.Name == AnimalStates.Locomotion;

    public void SetIntID(int value) => idInt = value;

    public void SetFloatID(float value) => idfloat = value;

    public virtual void Move(Vector3 move, bool direction)
    {
        if (!direction)
        {
            MovementAxis = move;
            return;
        }

        Vector3 local = Owner.Rotation.Inverse().Rotate(move.Limited(1)).Flat();
        turnAmount = MathF.Atan2(local.X, local.Z);
        forwardAmount = local.Z;
        MovementAxis = new Vector3(turnAmount, 0, MathF.Abs(forwardAmount));
    }

    /// <summary>Whether the animator is in the jump, or on its way into it.</summary>
    public virtual bool isJumping() => _currentState.Name == AnimalStates.Jump || _anim.NextState().Name == AnimalStates.Jump;

    /// <summary>
    /// Whether a jump is under way and before a normalised time or, without <paramref name="before"/>, past it.
    /// </summary>
    public virtual bool isJumping(float normalisedTime, bool before) =>
        _currentState.Name == AnimalStates.Jump && (_currentState.NormalisedTime <= normalisedTime) == before;

    public virtual void LinkingAnimator() => LinkingAnimator(_anim);

    /// <summary>Writes the animal's parameters into an animator: its own, or its rider's.</summary>
    public virtual void LinkingAnimator(StateAnimator animator)
    {
        if (Death)
        {
            Die(animator);
            return;
        }

        animator.SetFloat(HashIDsAnimal.Vertical, speed);
        animator.SetFloat(HashIDsAnimal.Horizontal, direction);
        animator.SetFloat(HashIDsAnimal.Slope, slope);
        animator.SetBool(HashIDsAnimal.Shift, Shift);
        animator.SetBool(HashIDsAnimal.Stand, stand);
        animator.SetBool(HashIDsAnimal.Jump, Jump);
        animator.SetBool(HashIDsAnimal.Fall, fall);
        animator.SetInt(HashIDsAnimal.IDInt, idInt);
        animator.SetFloat(HashIDsAnimal.IDFloat, idfloat);
        LinkAbilities(animator);
    }

    protected override void OnCreated()
    {
        _anim = Owner.Require<StateAnimator>();
        _anim.SetInt(HashIDsAnimal.Type, animalTypeID);
    }

    protected override void OnStarted() => SetStart();

    protected override void OnFixedStep() => FeelGround();

    protected override void OnFrame()
    {
        FeelGround();
        MovementSystem(movementS1, movementS2, movementS3);
    }

    protected override void OnLateFrame() => LinkingAnimator();

    protected virtual void SetStart()
    {
        _rigidbody = Owner.Require<RigidBody>();
        pivots = [.. Owner.AllHereAndBelow<Pivots>()];
        scaleFactor = Owner.Scale.Y;
        SpeedCount = StartSpeed - 1;
        groundSpeed = StartSpeed;
    }

    protected virtual void AdditionalTurn()
    {
        if (IsInLocomotion)
        {
            float turn = MovementAxis.Z < 0 ? -MovementAxis.X : MovementAxis.X;
            Owner.TurnLocally(Vector3.UnitY * TurnSpeed * DegreesPerTurnSpeed * turn * Clock.FrameTime);
        }
    }

    protected virtual void AdditionalSpeed()
    {
        float extra = groundSpeed switch
        {
            WalkGear => WalkSpeed,
            TrotGear => TrotSpeed,
            RunGear => RunSpeed,
            _ => 0,
        };
        if (IsInLocomotion)
        {
            Owner.Position += Owner.Forward * extra * MovementAxis.Z * ExtraSpeedShare * Clock.FrameTime;
        }
    }

    private void FeelGround()
    {
        _currentState = _anim.CurrentState();
        FixPosition();
        Falling();
        Swimming();
    }

    private void MovementSystem(float s1, float s2, float s3)
    {
        AdditionalTurn();
        AdditionalSpeed();
        if (swapSpeed)
        {
            SwapSpeed();
        }

        groundSpeed = (Speed1, Speed2, Speed3) switch
        {
            (_, _, true) => s3,
            (_, true, _) => s2,
            (true, _, _) => s1,
            _ => groundSpeed,
        };
        (float gear, float easing) = MustStop() ? (0, StopEasing) : (TargetGear(), GearEasing());
        speed = Maths.Lerp(speed, gear * MovementAxis.Z, easing * Clock.FrameTime);
        direction = Maths.Lerp(direction, MovementAxis.X * (Shift ? 2 : 1), TurnEasing * Clock.FrameTime);
        if (!IsStill)
        {
            stand = false;
        }
    }

    private void SwapSpeed()
    {
        if (Shift && !speed_Counter)
        {
            Run(CountGear());
        }

        int gear = SpeedCount % GearsInCycle + 1;
        (Speed1, Speed2, Speed3) = (gear == WalkGear, gear == TrotGear, gear == RunGear);
    }

    private IEnumerable<Wait> CountGear()
    {
        SpeedCount++;
        speed_Counter = true;
        yield return Wait.Seconds(SecondsPerGearChange);
        speed_Counter = false;
    }

    private bool MustStop() => slope >= StoppingSlope || (MovementAxis.Z < 0 && !swim && IsFallingBackwards(BackwardsLookout));

    private float TargetGear()
    {
        float gear = (swim ? WalkGear : groundSpeed) + (Shift && !swapSpeed ? 1 : 0);
        return gear > WalkGear && slope >= SlowingSlope && SlowSlopes ? gear - 1 : gear;
    }

    private float GearEasing() => groundSpeed switch
    {
        WalkGear => WalkEasing,
        TrotGear => TrotEasing,
        _ => RunEasing,
    };
}
