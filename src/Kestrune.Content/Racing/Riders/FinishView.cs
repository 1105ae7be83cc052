namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Puts the finish camera ahead of its parent, the player's horse, on the side away from the nearer rail. It looks past
/// the horse, which leaves the right of the view to the result.
/// </summary>
internal sealed class FinishView(Course course) : Component
{
    private const float DegreesPast = 13;
    private const float AimHeight = 1.6f;

    private static readonly Vector3 OnTheRight = new(3.2f, 1.9f, 5.6f);

    protected override void OnEnabled()
    {
        SceneObject horse = Owner.Parent!;
        Owner.LocalPosition = OnTheRight with { X = MathF.CopySign(OnTheRight.X, -course.Locate(horse.Position).Offset) };
        Owner.LookAt(horse.Position + Vector3.UnitY * AimHeight);
        Owner.Yaw += DegreesPast;
    }
}
