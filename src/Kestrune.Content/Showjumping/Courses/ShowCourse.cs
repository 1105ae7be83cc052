using Kestrune.Content.Racing.Fences;

namespace Kestrune.Content.Showjumping.Courses;

/// <summary>The way to one fence from the landing after the last: a turn, and then a straight approach.</summary>
/// <param name="Turn">In degrees to the right.</param>
/// <param name="Approach">The length of the straight.</param>
/// <param name="Kind">The fence at its end.</param>
/// <param name="OnBank">The approach leads up the bank, at whose drop the fence stands.</param>
public sealed record Stretch(float Turn, float Approach, FenceKind Kind, bool OnBank = false);

/// <summary>A fence in its place, and the index of the point of the line that lies under it.</summary>
public sealed record CourseFence(Vector3 Position, float Heading, FenceKind Kind, bool OnBank, int LinePoint)
{
    public Quaternion Rotation => Rotations.FromYaw(Heading);

    /// <summary>A point as the fence sees it: x to the right, z past it.</summary>
    public Vector3 ToLocal(Vector3 point) => Rotation.Inverse().Rotate(point - Position);
}

/// <summary>Fences along a line that a horse can follow, even at a gallop.</summary>
public sealed class ShowCourse
{
    private const float TurnRadius = 11;
    private const float Landing = 7;
    private const float RunOut = 17;

    private readonly List<Vector3> line;
    private readonly List<CourseFence> fences = [];
    private float heading;

    public ShowCourse(float x, float z, float heading, Stretch[] stretches)
    {
        line = [new Vector3(x, 0, z)];
        this.heading = heading;
        Array.ForEach(stretches, Add);
        Ride(RunOut);
    }

    /// <summary>From the start to the end of the run-out, with about one unit between its points.</summary>
    public IReadOnlyList<Vector3> Line => line;

    public IReadOnlyList<CourseFence> Fences => fences;

    /// <summary>From the start to the last fence.</summary>
    public float Length => fences[^1].LinePoint;

    private void Add(Stretch stretch)
    {
        Ride(MathF.Abs(float.DegreesToRadians(stretch.Turn)) * TurnRadius, stretch.Turn);
        Ride(stretch.Approach);
        for (int back = 0; stretch.OnBank && back <= Bank.Length; back++)
        {
            line[^(back + 1)] += Vector3.UnitY * Bank.HeightAt(-back);
        }

        fences.Add(new CourseFence(line[^1], heading, stretch.Kind, stretch.OnBank, line.Count - 1));
        Ride(Landing);
    }

    private void Ride(float distance, float turn = 0)
    {
        int steps = (int)MathF.Round(distance);
        for (int step = 0; step < steps; step++)
        {
            Quaternion chord = Rotations.FromYaw(heading + turn * (step + 0.5f) / steps);
            line.Add(line[^1].Flat() + chord.Rotate(Vector3.UnitZ * distance / steps));
        }

        heading += turn;
    }
}
