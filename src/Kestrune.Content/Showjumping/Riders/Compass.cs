using Kestrune.Content.Runs;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Floats the model of the arrow at the top of a camera's view, tipped toward the viewer so that it reads from any side.
/// It points the way to the next fence along the course's line, at the furthest point a little way ahead that the horse
/// can reach straight on: so it leads round a wing or a flower bed rather than into it, and over the fence to its
/// landing rather than at the poles, which brings a rider who follows it to the fence square.
/// </summary>
internal sealed class Compass(ShowManager show, ShowCourse course, SceneObject camera) : Component
{
    private const float Easing = 12;

    /// <summary>This near to the fence it holds still, where it would otherwise spin round as the horse passes over.</summary>
    private const float Overhead = 3;

    /// <summary>How many points of the line it looks ahead of the nearest one.</summary>
    private const int Sight = 8;

    /// <summary>How many points of the line past the fence it may look, over the fence toward its landing.</summary>
    private const int Landing = 6;

    /// <summary>How far before a fence it sends a horse that has gone past, to come round to it again.</summary>
    private const int ComeRound = 14;

    /// <summary>The way to a point is clear when lines this far to either side of the horse's chest meet nothing.</summary>
    private const float HalfBreadth = 0.6f;
    private const float ChestHeight = 0.7f;

    private static readonly Vector3 Place = new(0, 1.3f, 3);
    private static readonly Quaternion Tip = Rotations.FromAngles(-78, 0, 0);

    private float bearing;

    /// <summary>Where the rider is to head for now, or nothing once the last fence is passed.</summary>
    public Vector3? Target()
    {
        if (course.Fences.ElementAtOrDefault(show.Obstacles) is not { } fence)
        {
            return null;
        }

        Vector3 horse = show.ActivePlayer.Position;
        int from = show.Obstacles == 0 ? 0 : course.Fences[show.Obstacles - 1].LinePoint;
        if (fence.ToLocal(horse).Z > 0)
        {
            return course.Line[Math.Max(from, fence.LinePoint - ComeRound)];
        }

        int nearest = Enumerable.Range(from, fence.LinePoint - from + 1).MinBy(i => course.Line[i].FlatDistance(horse));
        int ahead = Math.Min(nearest + Sight, fence.LinePoint + Landing);
        while (ahead > nearest + 1 && !IsClear(horse, course.Line[ahead]))
        {
            ahead--;
        }

        return course.Line[ahead];
    }

    /// <summary>Whether a horse can go straight from where it stands to a point, over the next fence but no other.</summary>
    private bool IsClear(Vector3 from, Vector3 to)
    {
        Vector3 side = Vector3.Cross(Vector3.UnitY, (to - from).Flat().Normalised()) * HalfBreadth;
        Vector3 up = Vector3.UnitY * ChestHeight;
        return IsClearAlong(from + up, to + up) && IsClearAlong(from + up + side, to + up + side)
            && IsClearAlong(from + up - side, to + up - side);
    }

    private bool IsClearAlong(Vector3 from, Vector3 to)
    {
        if (Physics.CastLine(from, to, LayerMask.Of(RunLayers.Marks)) is not null)
        {
            return false;
        }

        return Physics.CastLine(from, to, LayerMask.Of(RunLayers.ShowFences)) is not { } poles
            || poles.Collider.Owner.Parent == show.NextPoint;
    }

    protected override void OnLateFrame()
    {
        SceneObject pointer = show.Pointer!;
        if (show.NextPoint?.Position.FlatDistance(pointer.Position) > Overhead && Target() is { } target)
        {
            float heading = (target - pointer.Position).Heading();
            bearing = Maths.LerpAngle(bearing, heading - camera.Yaw, Easing * Clock.FrameTime);
        }

        Owner.Place(camera.ToWorld(Place), camera.Rotation * Tip * Rotations.FromYaw(bearing));
    }
}
