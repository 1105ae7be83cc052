namespace Kestrune.Platform.Physics;

/// <summary>A box, a sphere or a capsule. Its measures are in its object's space and are scaled with it.</summary>
public abstract class ConvexCollider : Collider
{
    private const int MostAdvances = 12;
    private const float CloseEnough = 1e-3f;

    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The collider's shape in the world as the <see cref="ColliderIndex"/> last saw it.</summary>
    internal Hull Hull { get; set; }

    internal ColliderIndex.Entry? Entry { get; set; }

    /// <summary>How far the collider travelled up to this physics step; zero for one that was put somewhere else.</summary>
    internal Vector3 Stride { get; set; }

    internal abstract Hull Measure();

    internal override Gap GapFrom(in Hull hull) => hull.GapTo(Hull);

    // Between convex shapes the gap closes no faster than it does now, so each advance is safe.
    internal override Impact? Stop(in Hull hull, Vector3 way, float margin)
    {
        float share = 0;
        for (int advance = 0; ; advance++)
        {
            Gap gap = GapFrom(hull.Moved(way * share));
            float closing = -Vector3.Dot(way, gap.Normal);
            if (closing <= CloseEnough * way.Length())
            {
                return null;
            }

            if (gap.Width - margin < CloseEnough || advance == MostAdvances)
            {
                return new Impact(this, share, gap.Point, gap.Normal);
            }

            share += (gap.Width - margin) / closing;
            if (share > 1)
            {
                return null;
            }
        }
    }

    internal override RayHit? Meet(Ray ray, float reach) => Hull.Entry(ray) is { } entry && entry.Distance <= reach
        ? new RayHit(this, ray.At(entry.Distance), entry.Normal, entry.Distance)
        : null;

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Physics.Index.Add(this);
        Body?.Parts.Add(this);
        Owner.CountColliders(1);
    }

    protected internal override void OnDisabled()
    {
        Physics.Index.Remove(this);
        Body?.Parts.Remove(this);
        Owner.CountColliders(-1);
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Entry?.NoteMove();
    }
}

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override Hull Measure() => new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2, 0);
}

public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override Hull Measure()
    {
        Vector3 scale = Vector3.Abs(Owner.Scale);
        return Hull.Sphere(Owner.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

public class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The object's axis that the capsule lies along: one of the three unit vectors.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.UnitY;

    internal override Hull Measure()
    {
        Vector3 scale = Vector3.Abs(Owner.Scale);
        Vector3 across = scale * (Vector3.One - Axis);
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        float halfLine = MathF.Max(0, Height * Vector3.Dot(scale, Axis) / 2 - radius);
        return new Hull(Owner.ToWorld(Centre), Owner.Rotation, Axis * halfLine, radius);
    }
}
