using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Pulls the player's horse up once the finish camera is on: it slows, so that it does not stop dead when its motor is
/// switched off, and goes straight on along the course, clear of the rails. Its race is over, so Space no longer jumps.
/// </summary>
internal sealed class PullUp(MountControllerC mount, Course course) : Component
{
    private const float Seconds = 2;
    private const float FinalPace = 3;

    /// <summary>The room that it keeps from a rail, beyond its body's own.</summary>
    private const float RailRoom = 2.2f;
    private const float LaneRate = 0.8f;

    private float startPace;
    private float startTime;

    protected override void OnStarted()
    {
        (startPace, startTime) = (mount.motor.movement.maxForwardSpeed, Clock.GameTime);
        Input.Rig?.Axes.Remove(Controls.Jump);
    }

    protected override void OnLateFrame()
    {
        mount.motor.movement.SetPace(Maths.Lerp(startPace, FinalPace, (Clock.GameTime - startTime) / Seconds));

        CoursePoint place = course.Locate(mount.Owner.Position);
        float lane = Math.Clamp(place.Offset, -Course.HalfWidth + RailRoom, Course.HalfWidth - RailRoom);
        Vector3 way = course.DirectionAt(place.Distance) + course.RightAt(place.Distance) * (lane - place.Offset) * LaneRate;
        mount.motor.inputMoveDirection = way.Normalised();
        mount.Owner.Rotation = Rotations.Looking(mount.motor.inputMoveDirection);
    }
}
