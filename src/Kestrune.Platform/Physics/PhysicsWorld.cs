namespace Kestrune.Platform.Physics;

/// <summary>Answers questions about the scene's colliders, as they stand at that moment, and steps them once a frame.</summary>
public sealed class PhysicsWorld : IDisposable
{
    private const float LongestRay = 2000;

    private readonly Contacts contacts;
    private readonly List<Collider> near = [];
    private ulong lastId;

    internal PhysicsWorld() => contacts = new Contacts(Index, Dynamics);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();

    internal Dynamics Dynamics { get; } = new();

    /// <summary>
    /// The first collider that a ray enters. One that it starts in does not count, nor do triggers unless asked for, nor
    /// those that let rays through.
    /// </summary>
    public RayHit? CastRay(
        Vector3 origin, Vector3 direction, float reach = LongestRay, LayerMask? layers = null, bool triggers = false)
    {
        var ray = new Ray(origin, direction.Normalised());
        if (ray.Direction == Vector3.Zero)
        {
            return null;
        }

        RayHit? first = null;
        Index.FindAlong(ray, near);
        foreach (Collider collider in near)
        {
            bool counts = collider.StopsRays && (triggers || !collider.IsTrigger);
            if (counts && layers?.Contains(collider.Owner.Layer) != false)
            {
                first = collider.Meet(ray, first?.Distance ?? MathF.Min(reach, LongestRay)) ?? first;
            }
        }

        return first;
    }

    /// <inheritdoc cref="CastRay"/>
    public RayHit? CastLine(Vector3 from, Vector3 to, LayerMask? layers = null) =>
        CastRay(from, to - from, Vector3.Distance(from, to), layers);

    /// <summary>Every collider that reaches into a sphere, triggers included, oldest first.</summary>
    public List<Collider> OverlapSphere(Vector3 centre, float radius)
    {
        Hull sphere = Hull.Sphere(centre, radius);
        Index.FindNear(sphere.Bounds, near);
        return [.. near.Where(collider => collider.GapFrom(sphere).Width <= 0).OrderBy(collider => collider.Id)];
    }

    /// <summary>Lets two colliders pass through each other unnoticed, or ends that.</summary>
    public void Ignore(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    public void Dispose() => Dynamics.Dispose();

    internal ulong NextId() => ++lastId;

    internal void Step(float seconds)
    {
        Dynamics.Prepare(seconds);
        contacts.Update(seconds);
        Dynamics.Step(seconds);
        contacts.Announce();
    }
}
