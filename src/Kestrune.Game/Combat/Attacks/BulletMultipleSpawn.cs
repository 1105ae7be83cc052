namespace Kestrune.Game.Combat.Attacks;

/// <summary>Releases a series of further attack objects, which carry this one's attack value, and then vanishes.</summary>
public abstract class BulletMultipleSpawnBase(Func<BulletStatusBase> newStatus) : AttackCompanion(newStatus)
{
    public Template spawnPrefab = null!;
    public SceneObject[] randomSpawnPoint = [];

    /// <summary>How many it releases.</summary>
    public int continuous = 3;
    public float continuousDelay = 0.5f;

    /// <summary>Whether it stands upright, whatever the aim was.</summary>
    public bool setRotation;
    public float wait;

    /// <summary>How many it has released.</summary>
    public int sp;

    public void SpawnBullet()
    {
        SceneObject spot = Random.Pick(randomSpawnPoint);
        BulletStatusBase.Release(spawnPrefab, spot, Attack.playerAttack, Attack.playerAttack, Attack.shooterTag, Attack.shooter);
        if (++sp >= continuous)
        {
            Owner.Destroy();
        }
    }

    protected override void OnStarted()
    {
        if (setRotation)
        {
            Owner.Rotation = Rotations.FromYaw(Owner.Yaw);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.CountUp(ref wait, continuousDelay))
        {
            SpawnBullet();
            wait = 0;
        }
    }
}

public sealed class BulletMultipleSpawn() : BulletMultipleSpawnBase(static () => new BulletStatus());

public sealed class BulletMultipleSpawnC() : BulletMultipleSpawnBase(static () => new BulletStatusC());
