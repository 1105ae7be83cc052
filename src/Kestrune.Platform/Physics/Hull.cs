using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrune.Platform.Physics;

/// <summary>
/// A convex shape in the world: a box with a rounded coat. A sphere's box is a point and a capsule's a line,
/// so one set of tests serves every shape.
/// </summary>
internal readonly record struct Hull(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    /// <summary>Cores this close have no direction between them.</summary>
    private const float Meeting = 1e-3f;

    public Bounds Bounds
    {
        get
        {
            Vector3 reach = Vector3.Abs(Rotation.Rotate(Vector3.UnitX * HalfCore.X))
                + Vector3.Abs(Rotation.Rotate(Vector3.UnitY * HalfCore.Y))
                + Vector3.Abs(Rotation.Rotate(Vector3.UnitZ * HalfCore.Z))
                + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    /// <summary>A sphere, or a capsule that stands as a character's does.</summary>
    public bool IsUpright => HalfCore.X == 0 && HalfCore.Z == 0 && (HalfCore.Y == 0 || Rotation.IsIdentity);

    public static Hull Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Hull Moved(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>Writes the distinct corners of the core, eight at most, and returns them.</summary>
    public Span<Vector3> Corners(Span<Vector3> corners)
    {
        corners[0] = Centre;
        int count = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            if (HalfCore[axis] == 0)
            {
                continue;
            }

            Vector3 arm = Rotation.Rotate(Vector3.Zero.WithElement(axis, HalfCore[axis]));
            for (int i = 0; i < count; i++)
            {
                corners[count + i] = corners[i] + arm;
                corners[i] -= arm;
            }

            count *= 2;
        }

        return corners[..count];
    }

    public Gap GapTo(in Hull other)
    {
        if (IsUpright && other.IsUpright && UprightGapTo(other) is { } gap)
        {
            return gap;
        }

        bool coresApart = NarrowPhase.Distance(
            new Outline(HalfCore, 0), new Outline(other.HalfCore, 0), Rotation, other.Rotation, Centre, other.Centre,
            out _, out JVector point, out JVector towards, out float distance);
        if (coresApart && distance > Meeting)
        {
            Vector3 normal = -(Vector3)towards;
            return new Gap(distance - Radius - other.Radius, (Vector3)point + normal * other.Radius, normal);
        }

        bool overlapping = NarrowPhase.MprEpa(
            new Outline(HalfCore, Radius), new Outline(other.HalfCore, other.Radius),
            Rotation, other.Rotation, Centre, other.Centre, out _, out point, out towards, out float depth);
        return overlapping ? new Gap(-depth, point, -(Vector3)towards) : new Gap(0, Centre, (Centre - other.Centre).Normalised());
    }

    /// <summary>Where a ray enters the shape; nowhere when it starts inside.</summary>
    public (float Distance, Vector3 Normal)? Entry(Ray ray)
    {
        bool hit = NarrowPhase.RayCast(
            new Outline(HalfCore, Radius), Rotation, Centre, ray.Origin, ray.Direction, out float distance, out JVector normal);
        return hit && distance > 0 ? (distance, normal) : null;
    }

    // A crowd is nearly all such pairs, and for them the general search is needless.
    private Gap? UprightGapTo(in Hull other)
    {
        float height = Math.Clamp(Centre.Y, other.Centre.Y - other.HalfCore.Y, other.Centre.Y + other.HalfCore.Y);
        Vector3 theirs = other.Centre with { Y = height };
        Vector3 apart = Centre with { Y = Math.Clamp(height, Centre.Y - HalfCore.Y, Centre.Y + HalfCore.Y) } - theirs;
        float distance = apart.Length();
        Vector3 normal = apart / distance;
        return distance > Meeting ? new Gap(distance - Radius - other.Radius, theirs + normal * other.Radius, normal) : null;
    }

    private readonly struct Outline(Vector3 halfCore, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            result = Vector3.CopySign(halfCore, direction);
            if (radius > 0)
            {
                result += radius * JVector.NormalizeSafe(direction);
            }
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}

/// <summary>How a shape stands to a surface.</summary>
/// <param name="Width">The distance between them; below 0 they overlap.</param>
/// <param name="Point">The surface's nearest point.</param>
/// <param name="Normal">The way out of the surface, towards the shape.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);

/// <summary>Where a moving shape is stopped, after a share of its way.</summary>
internal readonly record struct Impact(Collider Collider, float Share, Vector3 Point, Vector3 Normal);
