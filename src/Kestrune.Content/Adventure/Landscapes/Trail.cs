using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>A way that winds through a few points of the map.</summary>
public sealed class Trail
{
    private const int StepsPerBend = 5;

    private readonly Vector3[] points;

    public Trail(float width, params Vector2[] through)
    {
        Width = width;
        points = Spline.Through(Array.ConvertAll(through, point => new Vector3(point.X, 0, point.Y)), StepsPerBend);
        Length = points.Zip(points.Skip(1), Vector3.Distance).Sum();
    }

    public float Width { get; }

    public float Length { get; }

    /// <summary>The point at height 0 so far along the way and so far to its right.</summary>
    public Vector3 PointAt(float distance, float offset = 0) =>
        Along(distance) + Rotations.FromYaw(HeadingAt(distance)).Rotate(Vector3.UnitX * offset);

    public float HeadingAt(float distance) => (Along(distance + Width) - Along(distance - Width)).Heading();

    /// <summary>How far a point is from the middle of the way.</summary>
    public float DistanceTo(Vector3 point)
    {
        float least = float.MaxValue;
        for (int i = 1; i < points.Length; i++)
        {
            (Vector3 stretch, Vector3 away) = (points[i] - points[i - 1], point.Flat() - points[i - 1]);
            float share = Maths.Clamp01(Vector3.Dot(away, stretch) / stretch.LengthSquared());
            least = MathF.Min(least, (away - stretch * share).LengthSquared());
        }

        return MathF.Sqrt(least);
    }

    private Vector3 Along(float distance)
    {
        for (int i = 1; i < points.Length; i++)
        {
            float stretch = Vector3.Distance(points[i - 1], points[i]);
            if (distance <= stretch)
            {
                return Maths.Lerp(points[i - 1], points[i], distance / stretch);
            }

            distance -= stretch;
        }

        return points[^1];
    }
}
