namespace Kestrune.Content.Racing;

/// <summary>A circle on the map that a course runs round: to the right when the radius is positive, else to the left.</summary>
public readonly record struct Bend(float X, float Z, float Radius)
{
    public Vector3 Centre => new(X, 0, Z);

    /// <summary>Where on the circle a rider has that heading.</summary>
    public Vector3 PointAt(float heading) => new(X - Maths.Cos(heading) * Radius, 0, Z + Maths.Sin(heading) * Radius);

    /// <summary>The heading of the straight that leaves this bend and meets the next.</summary>
    public float HeadingTo(Bend next)
    {
        Vector3 between = next.Centre - Centre;
        return between.Heading() - float.RadiansToDegrees(MathF.Asin((next.Radius - Radius) / between.Length()));
    }
}

/// <summary>Lays a line round a list of bends as a belt runs round pulleys.</summary>
internal static class CentreLine
{
    /// <summary>Evenly spaced points, about one unit apart, from the origin on; and the length of the whole loop.</summary>
    public static (Vector3[] Points, float Length) Trace(Bend[] bends, float[] heights)
    {
        Vector3[] outline = [Vector3.Zero, .. Enumerable.Range(0, bends.Length).SelectMany(i => Arc(bends, i)), Vector3.Zero];
        float length = outline.Zip(outline.Skip(1), Vector3.Distance).Sum();
        var points = new Vector3[(int)length];
        (int edge, float edgeStart) = (0, 0);
        for (int i = 0; i < points.Length; i++)
        {
            float distance = length * i / points.Length;
            while (edgeStart + Vector3.Distance(outline[edge], outline[edge + 1]) < distance)
            {
                edgeStart += Vector3.Distance(outline[edge], outline[++edge]);
            }

            float height = HeightAt(heights, Maths.Progress(Course.HomeStraight, length - Course.HomeStraight, distance));
            points[i] = Maths.MoveTowards(outline[edge], outline[edge + 1], distance - edgeStart) with { Y = height };
        }

        return (points, length);
    }

    private static IEnumerable<Vector3> Arc(Bend[] bends, int index)
    {
        Bend bend = bends[index];
        float entry = bends[(index + bends.Length - 1) % bends.Length].HeadingTo(bend);
        float exit = bend.HeadingTo(bends[(index + 1) % bends.Length]);
        int sense = MathF.Sign(bend.Radius);
        float turn = Maths.Wrap((exit - entry) * sense, 360);
        int steps = (int)turn + 1;
        return Enumerable.Range(0, steps + 1).Select(step => bend.PointAt(entry + sense * turn * step / steps));
    }

    private static float HeightAt(float[] heights, float share)
    {
        float place = share * (heights.Length + 1);
        int passed = (int)place;
        float behind = heights.ElementAtOrDefault(passed - 1);
        return Maths.Lerp(behind, heights.ElementAtOrDefault(passed), Maths.SmoothProgress(0, 1, place - passed));
    }
}
