namespace Kestrune.Game.Combat.Attacks;

/// <summary>Moves its object straight on for a while, through whatever is in the way.</summary>
public sealed class MoveForward : Component
{
    public float Speed = 20;
    public Vector3 relativeDirection = Vector3.UnitZ;
    public float duration = 1;

    protected override void OnStarted() => Owner.Destroy(duration);

    protected override void OnFrame() => Owner.MoveLocally(relativeDirection * Speed * Clock.FrameTime);
}
