namespace Kestrune.Game.Core.Movement;

/// <summary>A motor's speeds and accelerations, and the velocity that it has.</summary>
public sealed class CharacterMotorMovement
{
    public float maxForwardSpeed = 6;
    public float maxSidewaysSpeed = 6;
    public float maxBackwardsSpeed = 6;

    /// <summary>The share of the speed that is left on a slope, by its angle; uphill is positive.</summary>
    public Curve slopeSpeedMultiplier = new((-90, 1), (0, 1), (90, 0));
    public float maxGroundAcceleration = 30;
    public float maxAirAcceleration = 20;
    public float gravity = 10;
    public float maxFallSpeed = 20;

    public CollisionFlags collisionFlags;

    /// <summary>What the last step achieved.</summary>
    public Vector3 velocity;

    /// <summary>The velocity of the platform that was left by a fall or a jump.</summary>
    public Vector3 frameVelocity;
    public Vector3 hitPoint;
    public Vector3 lastHitPoint = new(float.PositiveInfinity, 0, 0);

    /// <summary>Sets the forward and the sideways speed, as drivers do when the pace changes.</summary>
    public void SetPace(float speed) => maxForwardSpeed = maxSidewaysSpeed = speed;
}

public sealed class CharacterMotorJumping
{
    internal const float NoPress = -100;

    public bool enabled = true;

    /// <summary>The height that a tap reaches.</summary>
    public float baseHeight = 1;

    /// <summary>What holding the button adds.</summary>
    public float extraHeight = 4.1f;

    /// <summary>How far a jump leans from straight up (0) to the ground's normal (1).</summary>
    public float perpAmount;

    /// <summary>The same on ground that is too steep to stand on.</summary>
    public float steepPerpAmount = 0.5f;

    public bool jumping;
    public bool holdingJumpButton;
    public float lastStartTime;
    public float lastButtonDownTime = NoPress;
    public Vector3 jumpDir = Vector3.UnitY;
}

public sealed class CharacterMotorSliding
{
    public bool enabled = true;
    public float slidingSpeed = 15;

    /// <summary>How much the input steers across the slide.</summary>
    public float sidewaysControl = 1;

    /// <summary>How much the input speeds the slide up or slows it down.</summary>
    public float speedControl = 0.4f;
}
