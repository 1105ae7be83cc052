/*
 * Applies itself once on start: OnStarted takes the shooter as target, and ApplyEffect heals,
 * shows the effect and grants the buff. The variants differ only in RollHealing, which Restore
 * calls after clamping the variance.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Combat.Attacks;

/// <summary>Heals its shooter, grants a buff, or both, and is gone.</summary>
public abstract class HealingSkillBase(Func<BulletStatusBase> newStatus) : AttackCompanion(newStatus)
{
    public int hpRestore;
    public int variance = 15;
    public Template? Popup;
    public buff buffs = buff.None;
    public int statusAmount;
    public float statusDuration = 5.5f;
    public Template? hitEffect;
    public SceneObject? target;

    public void ApplyEffect()
    {
        // The object lasts until the end of the frame, so the steps below still run, and the early
        // return needs no cleanup.
        Owner.Destroy();
        if (target.IfAlive()?.Get<StatusBase>() is not { } status)
        {
            return;
        }

        if (hpRestore > 0)
        {
            Restore(status);
        }

        if (hitEffect is not null)
        {
            Scene.Spawn(hitEffect, status.Owner.Position);
        }

        if (buffs != buff.None)
        {
            status.ApplyBuff((int)buffs, statusDuration, statusAmount);
        }
    }

    protected abstract int RollHealing(StatusBase status);

    protected override void OnStarted()
    {
        target = Attack.shooter;
        ApplyEffect();
    }

    private void Restore(StatusBase status)
    {
        variance = Rolls.ClampVariance(variance);
        // The roll overwrites the configured amount, so the heal and the popup use the same
        // figure.
        hpRestore = RollHealing(status);
        status.Heal(hpRestore, 0);
        DamagePopupBase.Show(Scene, Popup, status.Owner.Position, Owner.Rotation, hpRestore.ToString());
    }
}

public sealed class HealingSkill() : HealingSkillBase(static () => new BulletStatus())
{
    /// <summary>
    /// With hpRestore 50, matk 20 and a variance of 15 percent, this gives 50 plus 17 to 23.
    /// </summary>
    protected override int RollHealing(StatusBase status) => hpRestore + Random.Vary(status.matk, variance);
}

public sealed class HealingSkillC() : HealingSkillBase(static () => new BulletStatusC())
{
    /// <summary>
    /// The whole amount varies and matk plays no part: 100 at 15 percent gives 85 to 115.
    /// </summary>
    protected override int RollHealing(StatusBase status) => Random.Vary(hpRestore, variance);
}
