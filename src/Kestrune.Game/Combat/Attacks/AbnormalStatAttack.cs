using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Combat.Attacks;

/// <summary>Tries to put an abnormal state on whoever the attack object strikes.</summary>
public abstract class AbnormalStatAttackBase(Func<BulletStatusBase> newStatus) : AttackCompanion(newStatus)
{
    public AbStat inflictStatus = AbStat.Poison;

    /// <summary>In percent; the status rolls against its resistance afterwards.</summary>
    public int chance = 100;
    public float statusDuration = 5.5f;

    public void InflictAbnormalStats(SceneObject target)
    {
        if (Random.Passes(chance))
        {
            target.Get<StatusBase>()?.ApplyAbnormalStat((int)inflictStatus, statusDuration);
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (Factions.Hurts(Attack.shooterTag, other.Owner))
        {
            InflictAbnormalStats(other.Owner);
        }
    }
}

public sealed class AbnormalStatAttack() : AbnormalStatAttackBase(static () => new BulletStatus());

public sealed class AbnormalStatAttackC() : AbnormalStatAttackBase(static () => new BulletStatusC());
