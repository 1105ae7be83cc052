namespace Kestrune.Platform.Physics;

/// <summary>
/// Gives its object a shape that blocks, that rays hit and that triggers notice. It follows the object wherever that goes,
/// and costs nothing while it stands still.
/// </summary>
public abstract class Collider : Component
{
    private HashSet<Collider>? ignored;

    /// <summary>A trigger blocks nothing; it only reports what enters and leaves it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// The layers that the collider blocks and notices. Two colliders meet only if each has the other's layer here.
    /// </summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>
    /// Whether rays stop at it. A bound that only some walkers meet is no surface for a camera, an aim or a look for the
    /// ground to find.
    /// </summary>
    public bool StopsRays { get; set; } = true;

    /// <summary>How fast the collider was moving at the last physics step.</summary>
    public Vector3 Velocity { get; internal set; }

    internal ulong Id { get; private set; }

    /// <summary>The rigid body or character body that the collider is a part of. Parts of one body never meet.</summary>
    internal Component? Carrier { get; private set; }

    internal RigidBody? Body => Carrier as RigidBody;

    /// <summary>Whether <see cref="PhysicsWorld.OverlapSphere"/> would find this collider.</summary>
    public bool ReachesInto(Vector3 centre, float radius) => IsRunning && GapFrom(Hull.Sphere(centre, radius)).Width <= 0;

    internal bool CanMeet(Collider other) =>
        other != this
        && (Carrier is null || Carrier != other.Carrier)
        && Meets.Contains(other.Owner.Layer)
        && other.Meets.Contains(Owner.Layer)
        && ignored?.Contains(other) != true;

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
        }
        else
        {
            ignored?.Remove(other);
        }
    }

    internal abstract Gap GapFrom(in Hull hull);

    /// <summary>Where a shape moving along a way comes within <paramref name="margin"/> of this collider, if it does.</summary>
    internal abstract Impact? Stop(in Hull hull, Vector3 way, float margin);

    internal abstract RayHit? Meet(Ray ray, float reach);

    protected internal override void OnCreated() => Id = Physics.NextId();

    protected internal override void OnEnabled() => Carrier = CarrierOf(Owner);

    protected internal override void OnDestroyed()
    {
        foreach (Collider other in ignored ?? [])
        {
            other.SetIgnored(this, false);
        }
    }

    private static Component? CarrierOf(SceneObject? part) =>
        part is null ? null : (Component?)part.Get<RigidBody>() ?? part.Get<CharacterBody>() ?? CarrierOf(part.Parent);
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
