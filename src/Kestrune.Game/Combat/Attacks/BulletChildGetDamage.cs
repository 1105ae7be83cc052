namespace Kestrune.Game.Combat.Attacks;

/// <summary>
/// Gives a further hit box of an attack object that object's damage and side, though not its shooter or its drain.
/// </summary>
public abstract class BulletChildGetDamageBase : Component
{
    public SceneObject master = null!;

    protected override void OnStarted()
    {
        BulletStatusBase source = master.Require<BulletStatusBase>();
        BulletStatusBase own = Owner.Require<BulletStatusBase>();
        own.totalDamage = source.totalDamage;
        own.shooterTag = source.shooterTag;
    }
}

public sealed class BulletChildGetDamage : BulletChildGetDamageBase;

public sealed class BulletChildGetDamageC : BulletChildGetDamageBase;
