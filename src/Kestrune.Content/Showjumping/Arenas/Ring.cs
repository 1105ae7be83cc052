namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>The shape of both arenas: an oblong with rounded corners, level, and centred on the origin.</summary>
public static class Ring
{
    public const float HalfWidth = 33;
    public const float HalfLength = 48;

    private const float CornerRadius = 14;

    /// <summary>The middle of the far right corner's curve.</summary>
    private static readonly Vector3 Core = new(HalfWidth - CornerRadius, 0, HalfLength - CornerRadius);

    /// <summary>How far a point is outside the rail; negative within it, down to the corners' radius.</summary>
    public static float Outside(Vector3 point) => FromCore(point).Length() - CornerRadius;

    /// <summary>
    /// The heading that leads from the ring to a point, which is the yaw of a prop that faces the ring from there.
    /// </summary>
    public static float Outward(Vector3 point) => FromCore(point).Heading();

    public static float HalfWidthAt(float z)
    {
        float intoCorner = Math.Clamp(MathF.Abs(z) - Core.Z, 0, CornerRadius);
        return Core.X + MathF.Sqrt(CornerRadius * CornerRadius - intoCorner * intoCorner);
    }

    /// <summary>Bays of about a length, clockwise all the way round, at a distance outside the rail.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Bays(float outside, float length)
    {
        Vector3[] points = [.. Enumerable.Range(0, 4).SelectMany(corner => Quarter(corner, CornerRadius + outside, length))];
        return points.Select((point, i) => (point, points[(i + 1) % points.Length]));
    }

    /// <summary>The points of a lattice that lie within the rail by a margin, from the middle outward.</summary>
    public static IEnumerable<Vector3> Spots(float spacing, float margin) =>
        Lattice(spacing, reach: 0).Where(spot => Outside(spot) < -margin).OrderBy(spot => spot.LengthSquared());

    /// <summary>The points of a lattice over the ring and so far round it.</summary>
    internal static IEnumerable<Vector3> Lattice(float spacing, float reach)
    {
        for (float x = -HalfWidth - reach; x < HalfWidth + reach; x += spacing)
        {
            for (float z = -HalfLength - reach; z < HalfLength + reach; z += spacing)
            {
                yield return new Vector3(x, 0, z);
            }
        }
    }

    private static Vector3 FromCore(Vector3 point) => point.Flat() - Vector3.Clamp(point.Flat(), -Core, Core);

    private static Vector3 CentreOf(int corner) => Core * new Vector3(corner % 4 < 2 ? 1 : -1, 0, corner % 4 is 0 or 3 ? 1 : -1);

    /// <summary>A corner's curve and the side that follows it.</summary>
    private static IEnumerable<Vector3> Quarter(int corner, float radius, float spacing)
    {
        (Vector3 centre, Vector3 next) = (CentreOf(corner), CentreOf(corner + 1));
        int curved = (int)MathF.Round(radius * MathF.PI / 2 / spacing);
        int straight = (int)MathF.Round(Vector3.Distance(centre, next) / spacing);
        return Enumerable.Range(0, curved + straight).Select(i =>
            Maths.Lerp(centre, next, (float)(i - curved) / straight)
            + Rotations.FromYaw(90 * (corner + Maths.Progress(0, curved, i))).Rotate(Vector3.UnitZ * radius));
    }
}
