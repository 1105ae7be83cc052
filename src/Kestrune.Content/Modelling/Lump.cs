using System.Runtime.CompilerServices;

namespace Kestrune.Content.Modelling;

/// <summary>A piece of a <see cref="Sculpture"/>: a capsule that tapers from one ball to another, perhaps squashed.</summary>
public sealed record Lump(Vector3 From, float FromRadius, Vector3 To, float ToRadius)
{
    /// <summary>The bone that carries it. A lump on a bone of the right side is mirrored onto the left twin.</summary>
    public string? Bone { get; init; }

    /// <summary>The width of the fillet with what is there already; for paint, the width of its soft edge.</summary>
    public float Blend { get; init; } = 0.03f;

    /// <summary>How far its bone's pull reaches over its neighbours' surface. Unless given, it follows the blend.</summary>
    public float? Pull { get; init; }

    /// <summary>Stretches the cross-section along each axis; the two ends stay where they are.</summary>
    public Vector3 Squash { get; init; } = Vector3.One;

    /// <summary>Turns the axes of <see cref="Squash"/>.</summary>
    public Quaternion Tilt { get; init; } = Quaternion.Identity;

    /// <summary>The sculpture's own colour when left out.</summary>
    public Colour? Colour { get; init; }

    /// <summary>Has a twin across x = 0 although its bone has none, as an eye does.</summary>
    public bool Mirrored { get; init; }

    public static Lump Ball(Vector3 centre, float radius) => new(centre, radius, centre, radius);

    public static Lump Ellipsoid(Vector3 centre, Vector3 radii) => Ball(centre, radii.X) with { Squash = radii / radii.X };

    internal Lump[] WithTwin()
    {
        if (!Mirrored && !Skeleton.IsOnRight(Bone))
        {
            return [this];
        }

        Lump twin = this with
        {
            From = From with { X = -From.X },
            To = To with { X = -To.X },
            Tilt = new Quaternion(Tilt.X, -Tilt.Y, -Tilt.Z, Tilt.W),
            Bone = Skeleton.Twin(Bone),
        };
        return [this, twin];
    }
}

/// <summary>A lump made ready for being measured against a great many points.</summary>
internal sealed class LumpField
{
    private readonly Vector3 from;
    private readonly Vector3 axis;
    private readonly Vector3 shrink;
    private readonly Matrix4x4 toRound;
    private readonly float perAxis;
    private readonly float radius;
    private readonly float taper;

    public LumpField(Lump lump, bool carves)
    {
        Lump = lump;
        Carves = carves;
        Blend = lump.Blend;
        from = lump.From;
        shrink = Vector3.One / lump.Squash;
        toRound = Matrix4x4.CreateFromQuaternion(lump.Tilt.Inverse()) * Matrix4x4.CreateScale(shrink);
        axis = Vector3.TransformNormal(lump.To - from, toRound);
        perAxis = Maths.Share(1, axis.LengthSquared());
        radius = lump.FromRadius;
        taper = lump.ToRadius - radius;
    }

    public Lump Lump { get; }

    public bool Carves { get; }

    public float Blend { get; }

    /// <summary>Two opposite corners of a box that holds the lump and its fillet.</summary>
    public Vector3[] Corners()
    {
        float stretch = MathF.Max(Lump.Squash.X, MathF.Max(Lump.Squash.Y, Lump.Squash.Z));
        var reach = new Vector3(MathF.Max(Lump.FromRadius, Lump.ToRadius) * stretch + Blend);
        return [Vector3.Min(Lump.From, Lump.To) - reach, Vector3.Max(Lump.From, Lump.To) + reach];
    }

    /// <summary>About how far a point is outside the lump; negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(Vector3 point)
    {
        const float Tiny = 1e-12f;
        Vector3 round = Vector3.TransformNormal(point - from, toRound);
        float along = Math.Clamp(Vector3.Dot(round, axis) * perAxis, 0, 1);
        Vector3 outward = round - axis * along;
        float squared = outward.LengthSquared() + Tiny;
        float unsquash = MathF.Sqrt(squared / ((outward * shrink).LengthSquared() + Tiny));
        return (MathF.Sqrt(squared) - radius - taper * along) * unsquash;
    }
}
