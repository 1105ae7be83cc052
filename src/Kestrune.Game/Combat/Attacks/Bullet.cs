namespace Kestrune.Game.Combat.Attacks;

/// <summary>A slow shot that takes away the first target cube that it meets.</summary>
public sealed class Bullet : Component
{
    public const string TargetName = "Cube";

    private const float UnitsPerFrame = 0.1f;
    private const float LifeTime = 10;

    protected override void OnStarted() => Owner.Destroy(LifeTime);

    protected override void OnFrame() => Owner.MoveLocally(Vector3.UnitZ * UnitsPerFrame);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name == TargetName)
        {
            other.Owner.Destroy();
            Owner.Destroy();
        }
    }
}
