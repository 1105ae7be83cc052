namespace Kestrune.Content.Modelling;

/// <summary>Smooth paths through a few points.</summary>
public static class Spline
{
    /// <summary>A path through all the points, with that many steps from each to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 4)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        int last = points.Length - 1;
        for (int i = 0; i < path.Length; i++)
        {
            int span = Math.Min(i / steps, last - 1);
            float t = (float)i / steps - span;
            (Vector3 from, Vector3 to) = (points[span], points[span + 1]);
            Vector3 leaving = (to - points[Math.Max(span - 1, 0)]) / 2;
            Vector3 arriving = (points[Math.Min(span + 2, last)] - from) / 2;
            path[i] = Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
        }

        return path;
    }
}
