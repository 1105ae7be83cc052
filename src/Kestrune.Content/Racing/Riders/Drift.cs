namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Lets an opponent's model stray a little from its body. That hides the body's jerks of speed and its halt at every waypoint,
/// and makes room for the player, whom opponents never block.
/// </summary>
internal sealed class Drift(SceneObject body, SceneObject player) : Component
{
    private const float SpeedEasing = 5;

    /// <summary>The distance in which the model catches up with the body.</summary>
    private const float CatchUpDistance = 7;

    private const float Berth = 1.3f;
    private const float YieldsFrom = 6;
    private const float YieldsFullyAt = 2.5f;
    private const float YieldRate = 5;

    private Vector3 lastPosition;
    private Vector3 velocity;
    private Vector3 lag;
    private float aside;

    protected override void OnStarted() => lastPosition = body.Position;

    protected override void OnLateFrame()
    {
        float seconds = Clock.FrameTime;
        if (seconds == 0)
        {
            return;
        }

        Vector3 stride = (body.Position - lastPosition).Flat();
        lastPosition = body.Position;
        velocity = Maths.Lerp(velocity, stride / seconds, SpeedEasing * seconds);
        lag = Maths.Lerp(lag + velocity * seconds - stride, Vector3.Zero, stride.Length() / CatchUpDistance);
        aside = Maths.Lerp(aside, RoomForPlayer(), YieldRate * seconds);
        Owner.Position = body.Position + lag + body.Right * aside;
    }

    /// <summary>How far to the right the model should be to leave the player a berth.</summary>
    private float RoomForPlayer()
    {
        Vector3 toPlayer = body.ToLocal(player.Position);
        float nearness = Maths.Progress(YieldsFrom, YieldsFullyAt, MathF.Abs(toPlayer.Z));
        return -MathF.CopySign(nearness * MathF.Max(0, Berth - MathF.Abs(toPlayer.X)), toPlayer.X);
    }
}
