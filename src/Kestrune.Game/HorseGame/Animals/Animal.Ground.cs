namespace Kestrune.Game.HorseGame.Animals;

// Following the ground, and leaving it.
public partial class Animal
{
    /// <summary>Ground whose normal's y is above this can be walked on.</summary>
    private const float Walkable = 0.7f;
    private const float TiltEasing = 5;

    public LayerMask GroundLayer = LayerMask.All;

    /// <summary>How high the pivots are above level ground.</summary>
    public float height = 1;

    /// <summary>The steepest climb, in degrees.</summary>
    public float maxAngleSlope = 45;
    public float SnapToGround = 20;

    /// <summary>How far ahead of the chest it looks for a drop, for each gear.</summary>
    public float FallRayDistance = 0.15f;

    /// <summary>There is no ground just ahead.</summary>
    public bool fall;

    /// <summary>The climb as a share of <see cref="maxAngleSlope"/>; negative downhill.</summary>
    public float slope;
    public float scaleFactor = 1;

    /// <summary>The greatest height of the present fall.</summary>
    public float maxHeight;

    /// <summary>The point from which it looks for a drop.</summary>
    public Vector3 _fallVector;
    public Vector3 SurfaceNormal = Vector3.UnitY;

    private RigidBody _rigidbody = null!;
    private Pivots[] pivots = [];
    private RayHit? hit_Hip;
    private RayHit? hit_Chest;

    public bool IsInAir { get; set; }

    public Pivots _Hip => pivots[0];

    public Pivots _Chest => pivots[1];

    private static Vector3 UpVector => -PhysicsWorld.Gravity.Normalised();

    private float _Height => height * scaleFactor;

    private bool backray => hit_Hip?.Normal.Y > Walkable;

    /// <summary>The ground straight below a point, as the animal stands, within a reach in units of its scale.</summary>
    public RayHit? GroundBelow(Vector3 point, float reach) => Physics.CastRay(point, -Owner.Up, reach * scaleFactor, GroundLayer);

    /// <summary>Locks the body's rotation and, for an animal that stands, its height too.</summary>
    public virtual void StillConstraints(bool standing) =>
        _rigidbody.Locks = standing ? BodyLocks.Rotation | BodyLocks.VerticalPosition : BodyLocks.Rotation;

    /// <summary>Sets the air state, and the body's locks to match.</summary>
    public virtual void IsinAir(bool inAir)
    {
        IsInAir = inAir;
        StillConstraints(standing: !inAir);
    }

    /// <summary>Whether there is no ground that far behind the hip.</summary>
    public virtual bool IsFallingBackwards(float distance) =>
        GroundBelow(_Hip.Position - Owner.Forward * distance * scaleFactor, _Hip.multiplier) is null;

    protected virtual void FixPosition()
    {
        scaleFactor = Owner.Scale.Y;
        hit_Hip = GroundBelow(_Hip.Position, _Hip.multiplier);
        hit_Chest = GroundBelow(_Chest.Position, _Chest.multiplier);
        MeasureSlope();
        Tilt();
        KeepHeight((backray ? hit_Hip : hit_Chest)?.Distance ?? _Height);
    }

    protected virtual void Falling()
    {
        _fallVector = _Chest.Position + Owner.Forward * groundSpeed * FallRayDistance * scaleFactor;
        fall = GroundBelow(_fallVector, _Chest.multiplier) is not { } ground
            || (isJumping() && ground.Normal.AngleTo(UpVector) > maxAngleSlope);
    }

    private void MeasureSlope()
    {
        // One point makes no line, so the ground counts as level until both rays have found it.
        if (hit_Hip is not { } hip || hit_Chest is not { } chest)
        {
            (SurfaceNormal, slope) = (UpVector, 0);
            return;
        }

        Vector3 line = (chest.Point - hip.Point).Normalised();
        Vector3 side = Vector3.Cross(UpVector, line).Normalised();
        SurfaceNormal = Vector3.Cross(line, side).Normalised();
        slope = SurfaceNormal.AngleTo(UpVector) / maxAngleSlope * (_Chest.Position.Y > _Hip.Position.Y ? 1 : -1);
    }

    private void Tilt()
    {
        bool aloft = IsInAir || isJumping();
        bool levelsOut = slope < 0 || (fall && !isJumping());
        if (swim || (aloft && !levelsOut))
        {
            return;
        }

        Quaternion target = Rotations.Between(Owner.Up, aloft ? UpVector : SurfaceNormal) * Owner.Rotation;
        Owner.Rotation = Rotations.Slerp(Owner.Rotation, target, TiltEasing * Clock.FrameTime);
    }

    private void KeepHeight(float distance)
    {
        Vector3 level = Owner.Position + UpVector * (_Height - distance);
        Vector3 eased = Maths.Lerp(Owner.Position, level, SnapToGround * Clock.FrameTime);
        if (distance < _Height)
        {
            IsInAir = false;
            if (!fall)
            {
                Owner.Position = eased;
                StillConstraints(standing: true);
            }
        }
        else if (!IsInAir && !swim)
        {
            Owner.Position = IsInLocomotion ? eased : level;
        }
    }
}
