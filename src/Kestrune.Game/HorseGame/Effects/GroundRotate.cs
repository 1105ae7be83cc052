namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Turns its object slowly about the world's up axis.</summary>
public sealed class GroundRotate : Component
{
    private const float DegreesPerSecond = 5;

    protected override void OnFrame() => Owner.Orbit(Owner.Position, Vector3.UnitY, DegreesPerSecond * Clock.FrameTime);
}
