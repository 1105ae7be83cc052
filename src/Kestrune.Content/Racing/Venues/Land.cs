using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Venues;

/// <summary>The shape of the ground round one course: level across the track, and the venue's own relief beyond.</summary>
internal sealed class Land
{
    private const float Cell = 4;
    private const float NearSize = 6 * Terrain.ChunkCells * Cell;
    private const float OutlandCell = 32;
    private const int OutlandCells = 3 * Terrain.ChunkCells;
    private const float LevelUpTo = 12;
    private const float FreeFrom = 30;
    private const float PondMargin = 17;

    // The drawn ground lies a little below the track's own surface, which it would otherwise show through.
    private const float Sinking = 0.09f;

    private readonly Venue venue;
    private readonly Course course;
    private readonly Vector3[] landmarks;

    public Land(Venue venue, Course course)
    {
        const int LandmarkCount = 24;
        (this.venue, this.course) = (venue, course);
        landmarks = [.. Enumerable.Range(0, LandmarkCount).Select(i => course.PositionAt(course.Length * i / LandmarkCount))];
        Ponds = [.. venue.Ponds(course).Select(PondIn)];
        Centre = course.Bounds.Centre.Flat();
        Solid = Landforms.Field(Centre, Cell / 2, (int)(2 * NearSize / Cell), HeightAt);
        Near = Landforms.Field(Centre, Cell, (int)(NearSize / Cell), point => HeightAt(point) - Sinking);
        Outland = Landforms.Field(Centre, OutlandCell, OutlandCells, HeightAt);
    }

    public Vector3 Centre { get; }

    /// <summary>The ground that is ridden on.</summary>
    public HeightField Solid { get; }

    public HeightField Near { get; }

    /// <summary>The coarse ground out to the horizon.</summary>
    public HeightField Outland { get; }

    /// <summary>The middle of each pond's surface, and its radius.</summary>
    public (Vector3 Centre, float Radius)[] Ponds { get; }

    /// <summary>The point of the drawn ground above or below a point.</summary>
    public Vector3 Under(Vector3 point) =>
        point with { Y = (Near.Covers(point.X, point.Z) ? Near : Outland).Height(point.X, point.Z) };

    /// <summary>How far a point is from the centre line; negative in the infield.</summary>
    public float Outside(Vector3 point)
    {
        CoursePoint nearest = course.Locate(point);
        return MathF.CopySign(point.FlatDistance(course.PositionAt(nearest.Distance)), -nearest.Offset);
    }

    public bool IsFlooded(Vector3 ground) =>
        Array.Exists(Ponds, pond => ground.Y < pond.Centre.Y + 0.1f && ground.FlatDistance(pond.Centre) < pond.Radius * 1.2f);

    public float HeightAt(Vector3 point)
    {
        CoursePoint nearest = course.Locate(point);
        Vector3 onLine = course.PositionAt(nearest.Distance);
        float away = point.FlatDistance(onLine);
        if (away <= LevelUpTo)
        {
            return onLine.Y;
        }

        float free = venue.Relief(point with { Y = MeanLevel(point) }, MathF.CopySign(away, -nearest.Offset));
        float height = float.Lerp(onLine.Y, free, Maths.SmoothProgress(LevelUpTo, FreeFrom, away));
        foreach ((Vector3 centre, float radius) in Ponds)
        {
            float beyondShore = point.FlatDistance(centre) - radius * (0.78f + 0.3f * Noise.Value(point.Flat() / 17));
            float basin = centre.Y + Math.Clamp(beyondShore * 0.25f, -2.5f, 0.6f);
            float clearOfTrack = Maths.SmoothProgress(LevelUpTo, PondMargin, away);
            height = float.Lerp(height, basin, Maths.SmoothProgress(18, 1, beyondShore) * clearOfTrack);
        }

        return height;
    }

    private (Vector3 Centre, float Radius) PondIn(Bend bend)
    {
        const float Reach = 12;
        const float BelowTrack = 0.6f;
        float radius = MathF.Abs(bend.Radius);
        float lowest = landmarks.Where(point => point.FlatDistance(bend.Centre) < radius + Reach).Min(point => point.Y);
        return (bend.Centre with { Y = lowest - BelowTrack }, MathF.Min(radius - PondMargin, 40));
    }

    /// <summary>The height of the track all round, with its nearest stretches counting most.</summary>
    private float MeanLevel(Vector3 point)
    {
        const float Softening = 400;
        (float sum, float weights) = (0, 0);
        foreach (Vector3 landmark in landmarks)
        {
            float closeness = Softening / ((landmark - point).Flat().LengthSquared() + Softening);
            sum += landmark.Y * closeness * closeness;
            weights += closeness * closeness;
        }

        return sum / weights;
    }
}
