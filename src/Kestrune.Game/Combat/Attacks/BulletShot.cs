namespace Kestrune.Game.Combat.Attacks;

/// <summary>Flies an attack object straight on for a while.</summary>
public abstract class BulletShotBase(Func<BulletStatusBase> newStatus) : AttackCompanion(newStatus)
{
    public float Speed = 20;
    public Vector3 relativeDirection = Vector3.UnitZ;
    public float duration = 1;

    protected override void OnStarted()
    {
        (Owner.Get<RigidBody>() ?? Owner.Add<RigidBody>()).IsKinematic = true;
        Owner.Destroy(duration);
    }

    protected override void OnFrame() => Owner.MoveLocally(relativeDirection * Speed * Clock.FrameTime);
}

/// <summary>Ends at a wall.</summary>
public sealed class BulletShot() : BulletShotBase(static () => new BulletStatus())
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Wall)
        {
            BurstAt(Owner);
        }
    }
}

/// <summary>Passes walls and ends on the first monster, whoever shot it.</summary>
public sealed class BulletShotC() : BulletShotBase(static () => new BulletStatusC())
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy)
        {
            BurstAt(other.Owner);
        }
    }
}
