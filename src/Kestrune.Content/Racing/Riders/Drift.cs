using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing.Riders;

/// <summary>
/// Lets an opponent's model stray a little from its body. That hides the body's jerks of speed and its halt at every waypoint,
/// makes room for the player, whom opponents never block, and lets the horse pull up straight on once its body has stopped
/// at the line.
/// </summary>
internal sealed class Drift(SceneObject body, SceneObject player) : Component
{
    private const float SpeedEasing = 5;

    /// <summary>How far a horse that has finished runs on while it pulls up, which keeps it on the straight.</summary>
    private const float PullUpDistance = 14;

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
    private float? slowing;

    private bool HasFinished => body.Get<NPCPatrollingC>() is { RaceEnd: true };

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
        if (HasFinished)
        {
            slowing ??= velocity.LengthSquared() / (2 * PullUpDistance);
            velocity = Maths.MoveTowards(velocity, Vector3.Zero, slowing.Value * seconds);
        }
        else
        {
            velocity = Maths.Lerp(velocity, stride / seconds, SpeedEasing * seconds);
        }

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
