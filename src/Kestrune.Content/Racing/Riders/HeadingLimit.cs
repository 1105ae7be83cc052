namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Keeps the player's horse, and so the camera that it steers by, facing along the course. It can neither turn back to the
/// finish line nor end up nose first in a rail.
/// </summary>
internal sealed class HeadingLimit(Course course) : Component
{
    private const float MostDegrees = 40;

    /// <summary>What is left of that for heading outward when the horse is at a rail.</summary>
    private const float DegreesAtRail = 6;
    private const float RailBerth = 4;
    private const float RailOffset = Course.HalfWidth - 1;

    protected override void OnAnimate()
    {
        CoursePoint place = course.Locate(Owner.Position);
        float along = course.HeadingAt(place.Distance);
        float turn = Math.Clamp(Maths.AngleBetween(along, Owner.Yaw), -Allowed(-place.Offset), Allowed(place.Offset));
        Owner.Rotation = Rotations.FromYaw(along + turn);
    }

    private static float Allowed(float offset) => Maths.Lerp(DegreesAtRail, MostDegrees, (RailOffset - offset) / RailBerth);
}
