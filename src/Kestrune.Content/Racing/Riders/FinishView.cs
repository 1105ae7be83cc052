namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Puts the finish camera ahead of its parent, the player's horse, on the side away from the nearer rail. It looks past
/// the horse, which leaves the right of the view to the result. Riders who came in first stand about the line, so it takes
/// another of its places whenever one of them would come between it and the horse, or against its lens.
/// </summary>
internal sealed class FinishView(Course course, Func<IReadOnlyList<SceneObject>> rivals) : Component
{
    private const float DegreesPast = 13;
    private const float AimHeight = 1.6f;

    /// <summary>A rider's body, above the origin of its horse.</summary>
    private const float RiderHeight = 1.5f;

    /// <summary>Nearer than this to the line from the camera to the horse, a rider is in the way.</summary>
    private const float ClearRoom = 2.4f;

    /// <summary>Its first place, and others that look on from wider and higher; each away from the rail first.</summary>
    private static readonly Vector3[] Places = [new(3.2f, 1.9f, 5.6f), new(4.6f, 2.6f, 3.4f), new(2.4f, 3.4f, 6.4f)];

    private int place = -1;

    private SceneObject Horse => Owner.Parent!;

    protected override void OnEnabled()
    {
        place = -1;
        TakeClearestPlace();
    }

    protected override void OnLateFrame()
    {
        if (Clearance(Owner.Position) < ClearRoom)
        {
            TakeClearestPlace();
        }
    }

    private IEnumerable<Vector3> Candidates()
    {
        float awayFromRail = course.Locate(Horse.Position).Offset > 0 ? -1 : 1;
        return Places.SelectMany(offset =>
            new[] { offset * new Vector3(awayFromRail, 1, 1), offset * new Vector3(-awayFromRail, 1, 1) });
    }

    private void TakeClearestPlace()
    {
        Vector3[] candidates = [.. Candidates()];
        int best = Array.FindIndex(candidates, offset => Clearance(Horse.ToWorld(offset)) >= ClearRoom);
        if (best < 0)
        {
            best = Array.IndexOf(candidates, candidates.MaxBy(offset => Clearance(Horse.ToWorld(offset))));
        }

        if (best == place)
        {
            return;
        }

        place = best;
        Owner.LocalPosition = candidates[best];
        Owner.LookAt(Horse.Position + Vector3.UnitY * AimHeight);
        Owner.Yaw += DegreesPast;
    }

    /// <summary>How near the nearest rider comes to the line from a place to the horse.</summary>
    private float Clearance(Vector3 eye)
    {
        Vector3 look = Horse.Position + Vector3.UnitY * AimHeight;
        float nearest = float.PositiveInfinity;
        foreach (SceneObject rival in rivals())
        {
            Vector3 body = rival.Position + Vector3.UnitY * RiderHeight;
            float along = Math.Clamp(Vector3.Dot(body - eye, look - eye) / Vector3.DistanceSquared(eye, look), 0, 1);
            nearest = MathF.Min(nearest, Vector3.Distance(body, Vector3.Lerp(eye, look, along)));
        }

        return nearest;
    }
}
