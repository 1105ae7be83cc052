using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Core.Cameras;

/// <summary>
/// The third-person camera: it circles a target, turns the player to its heading, and tells where shots are aimed.
/// </summary>
public abstract class OrbitCamera : Component
{
    protected const float OrbitPerAxisUnit = 0.02f;
    private const float WallClearance = 0.28f;

    /// <summary>What the camera circles, and what it turns.</summary>
    public SceneObject? target, targetBody;
    public float targetHeight;
    public float distance, minDistance, maxDistance;
    public float zoomRate;
    public float xSpeed, ySpeed;
    public float yMinLimit, yMaxLimit;

    /// <summary>The yaw and the pitch that the player has chosen.</summary>
    public float x, y;
    public Quaternion aim = Quaternion.Identity;

    /// <summary>The degrees by which the aim lies above the view.</summary>
    public float aimAngle = 8;

    /// <summary>The body turns with the camera even while the player neither moves nor attacks.</summary>
    public bool lockOn;

    protected abstract bool IsHeldStill { get; }

    protected abstract bool MayTurnBody { get; }

    private bool IsPlayerActive =>
        Input.Held(Controls.Fire1) || Input.Held(Controls.Fire2) || Input.Movement != Vector2.Zero;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (MathF.Abs(angle) > 360)
        {
            angle -= MathF.CopySign(360, angle);
        }

        return Math.Clamp(angle, min, max);
    }

    /// <summary>Puts the camera back at its distance from the target, or in front of a wall that lies nearer.</summary>
    public void StandClear()
    {
        if (target.IsAlive())
        {
            StandBackFrom(target.Position + Vector3.UnitY * targetHeight);
        }
    }

    /// <summary>The degrees by which this frame's input turns the heading.</summary>
    protected abstract float Turn();

    protected abstract Quaternion View(SceneObject followed);

    protected override void OnStarted()
    {
        target ??= Scene.FindByTag(Tags.Player);
        Vector3 angles = Owner.Rotation.Angles();
        (x, y) = (angles.Y, angles.X);
        Owner.Get<RigidBody>()?.Locks |= BodyLocks.Rotation;
        Input.PointerLocked = true;
    }

    protected override void OnLateFrame()
    {
        if (!target.IsAlive())
        {
            return;
        }

        targetBody = targetBody.IfAlive() ?? target;
        if (Clock.IsPaused || IsHeldStill)
        {
            return;
        }

        ReadInput();
        Owner.Rotation = View(target);
        aim = Rotations.FromAngles(y - aimAngle, x, 0);
        if (MayTurnBody && (IsPlayerActive || lockOn))
        {
            targetBody.Rotation = Rotations.FromYaw(x);
        }

        StandBackFrom(target.Position + Vector3.UnitY * targetHeight);
    }

    private void ReadInput()
    {
        x += Turn();
        y = ClampAngle(y - Input.Axis(Controls.MouseY) * ySpeed * OrbitPerAxisUnit, yMinLimit, yMaxLimit);
        distance -= Input.Axis(Controls.MouseScrollWheel) * Clock.FrameTime * zoomRate * MathF.Abs(distance);
        distance = Math.Clamp(distance, minDistance, maxDistance);
    }

    private void StandBackFrom(Vector3 lookPoint)
    {
        var backward = new Ray(lookPoint, -Owner.Forward);
        RayHit? hit = Physics.CastRay(lookPoint, backward.Direction, distance);
        Owner.Position = backward.At(hit is { Collider.Owner.Tag: Tags.Wall } wall ? wall.Distance - WallClearance : distance);
    }
}

/// <summary>Looks wherever the mouse turns it.</summary>
public sealed class ARPGcamera : OrbitCamera
{
    public ARPGcamera()
    {
        targetHeight = 1.2f;
        (distance, minDistance, maxDistance, zoomRate) = (4, 1, 6, 80);
        (xSpeed, ySpeed) = (250, 120);
        (yMinLimit, yMaxLimit) = (-10, 70);
    }

    protected override bool IsHeldStill => GlobalCondition.World.freezeAll;

    protected override bool MayTurnBody => !GlobalCondition.World.freezePlayer;

    protected override float Turn() => Input.Axis(Controls.MouseX) * xSpeed * OrbitPerAxisUnit;

    protected override Quaternion View(SceneObject followed) => Rotations.FromAngles(y, x, 0);
}

/// <summary>Swings in behind its target at a fixed pitch; the mouse and the sideways keys turn the body, not the view.</summary>
public sealed class ARPGcameraC : OrbitCamera
{
    private const float Pitch = 5;
    private const float SteeringPerFrame = 1.5f;

    public float rotationDampening;

    protected override bool IsHeldStill => false;

    // A rider who was turned to the heading would spin in the saddle.
    protected override bool MayTurnBody => !IsBodyCarried;

    private bool IsBodyCarried => targetBody?.Parent is not null && GlobalConditionC.World.freezePlayer;

    protected override float Turn() => IsBodyCarried
        ? Maths.AngleBetween(x, targetBody!.Yaw)
        : Input.Axis(Controls.MouseX) * xSpeed * 2 * OrbitPerAxisUnit + Input.Axis(Controls.Horizontal) * SteeringPerFrame;

    protected override Quaternion View(SceneObject followed) =>
        Rotations.FromAngles(Pitch, Maths.LerpAngle(Owner.Yaw, followed.Yaw, rotationDampening * Clock.FrameTime), 0);
}
