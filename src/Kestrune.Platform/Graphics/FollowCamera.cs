namespace Kestrune.Platform.Graphics;

/// <summary>
/// Keeps its object behind and above a target, swinging round after a heading and easing after the target's height.
/// </summary>
public sealed class FollowCamera(SceneObject target) : Component
{
    private float yaw;
    private float level;

    public SceneObject Target { get; set; } = target;

    /// <summary>The heading to sit behind; the target's own when none is given.</summary>
    public Func<float>? Heading { get; set; }

    public float Distance { get; set; } = 7;

    public float Height { get; set; } = 3;

    /// <summary>How far above the target's origin it looks.</summary>
    public float AimHeight { get; set; } = 1.5f;

    /// <summary>The share of the way to the heading that it swings in a second.</summary>
    public float TurnRate { get; set; } = 2.2f;

    /// <summary>The same for the target's height.</summary>
    public float RiseRate { get; set; } = 6;

    protected internal override void OnEnabled()
    {
        (yaw, level) = (Facing, Target.Position.Y);
        TakePlace();
    }

    protected internal override void OnLateFrame()
    {
        yaw = Maths.LerpAngle(yaw, Facing, TurnRate * Clock.FrameTime);
        level = Maths.Lerp(level, Target.Position.Y, RiseRate * Clock.FrameTime);
        TakePlace();
    }

    private float Facing => Heading?.Invoke() ?? Target.Yaw;

    private void TakePlace()
    {
        Vector3 foot = Target.Position with { Y = level };
        Owner.Position = foot + Rotations.FromYaw(yaw).Rotate(new Vector3(0, Height, -Distance));
        Owner.LookAt(foot + Vector3.UnitY * AimHeight);
    }
}
