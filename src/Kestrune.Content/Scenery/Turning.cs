namespace Kestrune.Content.Scenery;

/// <summary>Keeps its object turning about its own axes, by pitch, yaw and roll in degrees a second.</summary>
public sealed class Turning(Vector3 speed) : Component
{
    protected override void OnFrame() => Owner.TurnLocally(speed * Clock.FrameTime);
}
