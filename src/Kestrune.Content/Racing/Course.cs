namespace Kestrune.Content.Racing;

/// <summary>A place on or beside a course: how far along the centre line, and how far to the right of it.</summary>
public readonly record struct CoursePoint(float Distance, float Offset);

/// <summary>
/// The closed centre line of a race track. Distances are measured on the map from the finish line, which lies at the origin,
/// and wrap round in both directions. The track is level from side to side.
/// </summary>
public sealed class Course
{
    public const float Width = 14;
    public const float HalfWidth = Width / 2;

    /// <summary>The track is straight and level for this far on both sides of the finish line.</summary>
    public const float HomeStraight = 50;

    /// <summary>Where the middle of the start gates stands.</summary>
    public const float GateDistance = 12;

    private const int SearchStride = 8;

    private readonly Vector3[] points;
    private readonly float spacing;

    /// <param name="name">What the course is called.</param>
    /// <param name="bends">The bends in riding order. The first and the last must touch the line x = 0.</param>
    /// <param name="heights">The heights that the track passes, evenly spread over the lap outside the home straight.</param>
    public Course(string name, Bend[] bends, float[] heights)
    {
        (Name, Bends) = (name, bends);
        (points, Length) = CentreLine.Trace(bends, heights);
        spacing = Length / points.Length;
        Layout = this;
        Reversed = new Course(this);
    }

    private Course(Course layout)
    {
        (Name, Bends, Length, spacing) = (layout.Name, layout.Bends, layout.Length, layout.spacing);
        points = [layout.points[0], .. layout.points.Skip(1).Reverse()];
        Layout = layout;
        Reversed = layout;
    }

    public string Name { get; }

    /// <summary>The bends of the <see cref="Layout"/>.</summary>
    public IReadOnlyList<Bend> Bends { get; }

    /// <summary>One lap.</summary>
    public float Length { get; }

    /// <summary>The same track ridden the other way.</summary>
    public Course Reversed { get; }

    /// <summary>The same track in the direction in which it was laid out.</summary>
    public Course Layout { get; }

    public Bounds Bounds => Bounds.Around(points);

    /// <summary>The point of the ground at a distance, and that far to the right of the centre line.</summary>
    public Vector3 PositionAt(float distance, float offset = 0) => CentreAt(distance) + RightAt(distance) * offset;

    /// <summary>The level direction of riding.</summary>
    public Vector3 DirectionAt(float distance) =>
        (CentreAt(distance + spacing) - CentreAt(distance - spacing)).Flat().Normalised();

    public Vector3 RightAt(float distance) => Vector3.Cross(Vector3.UnitY, DirectionAt(distance));

    public float HeadingAt(float distance) => DirectionAt(distance).Heading();

    /// <summary>Upright, and facing the way of riding.</summary>
    public Quaternion RotationAt(float distance) => Rotations.FromYaw(HeadingAt(distance));

    /// <summary>The nearest place on the centre line, with a distance from 0 up to <see cref="Length"/>.</summary>
    public CoursePoint Locate(Vector3 point)
    {
        int rough = Nearest(point, 0, points.Length, SearchStride);
        float distance = Nearest(point, rough - SearchStride, rough + SearchStride, 1) * spacing;
        Vector3 direction = DirectionAt(distance);
        Vector3 away = point - CentreAt(distance);
        distance += Math.Clamp(Vector3.Dot(away, direction), -spacing, spacing);
        return new CoursePoint(Maths.Wrap(distance, Length), Vector3.Cross(direction, away).Y);
    }

    public override string ToString() => Layout == this ? Name : $"{Name}, reversed";

    private Vector3 CentreAt(float distance)
    {
        float place = Maths.Wrap(distance, Length) / spacing;
        return Vector3.Lerp(Point((int)place), Point((int)place + 1), place % 1);
    }

    private Vector3 Point(int index) => points[(index + points.Length) % points.Length];

    private int Nearest(Vector3 point, int from, int to, int stride)
    {
        (int nearest, float least) = (from, float.MaxValue);
        for (int i = from; i < to; i += stride)
        {
            Vector3 candidate = Point(i);
            float squared = new Vector2(candidate.X - point.X, candidate.Z - point.Z).LengthSquared();
            if (squared < least)
            {
                (nearest, least) = (i, squared);
            }
        }

        return nearest;
    }
}
