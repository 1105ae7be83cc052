namespace Kestrune.Platform.Physics;

/// <summary>The obstacles round one move of one collider, and the ways of getting a shape past them.</summary>
internal sealed class Passage
{
    /// <summary>The distance that a moving shape keeps from what stops it.</summary>
    public const float Skin = 0.01f;

    private const float SurveyMargin = 0.1f;
    private const int MostDeflections = 4;
    private const float Negligible = 1e-5f;

    private readonly List<Collider> obstacles = [];

    /// <summary>What the shape ran into since the survey, each with the direction that it was going in.</summary>
    public List<BodyHit> Hits { get; } = [];

    /// <summary>Gathers what may block a collider on a way, or up to <paramref name="headroom"/> above it.</summary>
    public void Survey(ConvexCollider mover, Vector3 way, Predicate<Collider>? blocks = null, float headroom = 0)
    {
        Bounds reach = mover.Measure().Bounds.Swept(way).Swept(Vector3.UnitY * headroom);
        mover.Engine.Physics.Index.FindNear(reach.Grown(SurveyMargin + way.Flat().Length()), obstacles);
        Hits.Clear();
        int kept = 0;
        for (int i = 0; i < obstacles.Count; i++)
        {
            Collider obstacle = obstacles[i];
            if (!obstacle.IsTrigger && mover.CanMeet(obstacle) && blocks?.Invoke(obstacle) != false)
            {
                obstacles[kept++] = obstacle;
            }
        }

        obstacles.RemoveRange(kept, obstacles.Count - kept);
    }

    /// <summary>The shape, pushed out of whatever it has sunk into.</summary>
    public Hull Freed(Hull hull)
    {
        foreach (Collider obstacle in obstacles)
        {
            Gap gap = obstacle.GapFrom(hull);
            if (gap.Width < 0)
            {
                hull = hull.Moved(WayOut(obstacle, gap));
            }
        }

        return hull;
    }

    /// <summary>Goes straight until something is in the way.</summary>
    public Hull Advance(Hull hull, Vector3 way, out Impact? first)
    {
        first = null;
        if (way.Length() < Negligible)
        {
            return hull;
        }

        foreach (Collider obstacle in obstacles)
        {
            if (obstacle.Stop(hull, way, Skin) is { } impact && !(impact.Share >= first?.Share))
            {
                first = impact;
            }
        }

        return hull.Moved(way * (first?.Share ?? 1));
    }

    /// <summary>
    /// Goes along a way, climbing surfaces whose normal's y is above the floor limit and sliding along all others.
    /// </summary>
    public Hull Slide(Hull hull, Vector3 way, float floorLimit)
    {
        Vector3 rest = way;
        for (int deflection = 0; deflection < MostDeflections && Vector3.Dot(rest, way) > 0; deflection++)
        {
            hull = Advance(hull, rest, out Impact? first);
            if (first is not { } impact)
            {
                break;
            }

            Hits.Add(new BodyHit(impact.Collider, impact.Point, impact.Normal, rest.Normalised()));
            bool isWall = impact.Normal.Y <= floorLimit && way.Y == 0;
            rest = (rest * (1 - impact.Share)).OnPlane(isWall ? impact.Normal.Flat() : impact.Normal);
        }

        return hull;
    }

    // Out of the ground the way is straight up, so that standing on a slope does not creep downhill.
    private static Vector3 WayOut(Collider obstacle, Gap gap) =>
        (Skin - gap.Width) * (obstacle is TerrainCollider ? Vector3.UnitY / gap.Normal.Y : gap.Normal);
}
