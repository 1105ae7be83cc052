using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kestrune.Platform.Physics;

[Flags]
public enum BodyLocks
{
    None = 0,
    Rotation = 1,
    VerticalPosition = 2,
}

/// <summary>
/// Makes one body of the colliders on and below its object, which falls, tumbles and comes to rest about the object's origin.
/// Placing the object puts the body there at once; <see cref="MoveTo"/> lets obstacles stop it.
/// </summary>
public sealed class RigidBody : Component
{
    private const float Friction = 0.6f;

    private readonly Passage passage = new();
    private int knownMoves;
    private bool isCarried;

    /// <summary>Counts when the body is set free.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>A kinematic body goes only where it is put, but still reports collisions.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMotion();
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public BodyLocks Locks { get; set; }

    /// <summary>Zero, whatever is set, while the body is kinematic or not running.</summary>
    public Vector3 Velocity
    {
        get => Motion?.Velocity ?? JVector.Zero;
        set => Motion?.Velocity = value;
    }

    /// <summary>The axis of spin, as long as the speed in radians a second.</summary>
    public Vector3 Spin
    {
        get => Motion?.AngularVelocity ?? JVector.Zero;
        set => Motion?.AngularVelocity = value;
    }

    internal List<ConvexCollider> Parts { get; } = [];

    /// <summary>The solver's side of a free body.</summary>
    internal Jitter2.Dynamics.RigidBody? Motion { get; private set; }

    private MotionAxes AllowedMotion => MotionAxes.All
        & ~((Locks & BodyLocks.Rotation) != 0 ? MotionAxes.Angular : 0)
        & ~((Locks & BodyLocks.VerticalPosition) != 0 ? MotionAxes.LinearY : 0);

    /// <summary>
    /// Goes towards a position at once, sliding along what stands in the way. The terrain and other rigid bodies do not stop it,
    /// and nothing stops a kinematic body.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        Vector3 way = position - Owner.Position;
        foreach (ConvexCollider part in Parts)
        {
            if (Motion is not null && !part.IsTrigger)
            {
                passage.Survey(part, way, static other => other is ConvexCollider { Body: null });
                way = passage.Slide(passage.Freed(part.Hull), way, floorLimit: 1).Centre - part.Hull.Centre;
            }
        }

        Owner.Position += way;
    }

    /// <summary>Moves the body in place of its own speed and of gravity, which leaves it alone in the coming step.</summary>
    internal void Carry(Vector3 step)
    {
        MoveTo(Owner.Position + step);
        Velocity = Vector3.Zero;
        isCarried = true;
    }

    internal void Prepare(float seconds)
    {
        Jitter2.Dynamics.RigidBody motion = Motion!;
        bool falls = UsesGravity && !isCarried;
        isCarried = false;
        if (motion.AllowedMotion != AllowedMotion || motion.AffectedByGravity != falls)
        {
            motion.AllowedMotion = AllowedMotion;
            motion.AffectedByGravity = falls;
            motion.SetActivationState(true);
        }

        motion.Damping = (Maths.Clamp01(Drag * seconds), Maths.Clamp01(AngularDrag * seconds));
        if (knownMoves != Owner.MoveCount)
        {
            TakePlace(motion);
        }
    }

    internal void FollowMotion()
    {
        if (Motion!.IsActive)
        {
            Owner.Place(Motion.Position, Motion.Orientation);
            knownMoves = Owner.MoveCount;
        }
    }

    protected internal override void OnEnabled() => RefreshMotion();

    protected internal override void OnDisabled() => RefreshMotion();

    private void RefreshMotion()
    {
        bool free = IsRunning && !IsKinematic;
        if (free && Motion is null)
        {
            Motion = Physics.Dynamics.Add(this);
            Motion.Friction = Friction;
            Motion.SetMassInertia(Inertia(), Mass);
            TakePlace(Motion);
        }
        else if (!free && Motion is not null)
        {
            Physics.Dynamics.Remove(this, Motion);
            Motion = null;
        }
    }

    private void TakePlace(Jitter2.Dynamics.RigidBody motion)
    {
        motion.Position = Owner.Position;
        motion.Orientation = Owner.Rotation;
        knownMoves = Owner.MoveCount;
    }

    /// <summary>That of a full box round the object's own collider.</summary>
    private JSymmetricMatrix Inertia()
    {
        Hull hull = Owner.Get<ConvexCollider>()?.Measure() ?? Hull.Sphere(Vector3.Zero, 0.5f);
        Vector3 half = hull.HalfCore + new Vector3(hull.Radius);
        Vector3 moments = (new Vector3(half.LengthSquared()) - half * half) * Mass / 3;
        return new JSymmetricMatrix { M11 = moments.X, M22 = moments.Y, M33 = moments.Z };
    }
}
