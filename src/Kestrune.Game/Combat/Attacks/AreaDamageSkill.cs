/*
 * Strikes once in OnStarted and again from OnFrame whenever wait has counted up to delayPerHit,
 * until the object is destroyed. A strike runs ApplyDamage, which picks targets by overlap, and
 * then Damage for each, which rolls, deals and shows the result. Shooter, side, damage and effects
 * come from Attack, which AttackCompanion sets on creation.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Combat.Attacks;

/// <summary>Strikes everyone of the other side around it, at once and then on a timer, rolling anew for each.</summary>
public abstract class AreaDamageSkillBase(Func<BulletStatusBase> newStatus) : AttackCompanion(newStatus)
{
    public float radius = 5;
    /// <summary>
    /// With the defaults, strikes come at about 0, 1, 2 and 3 seconds, before the end at 3.1.
    /// </summary>
    public float delayPerHit = 1;

    /// <summary>No time limit when 0 or less.</summary>
    public float duration = 3.1f;
    public float wait;

    public void ApplyDamage()
    {
        foreach (Collider collider in Physics.OverlapSphere(Owner.Position, radius))
        {
            if (collider.Owner != Attack.shooter && Factions.Hurts(Attack.shooterTag, collider.Owner))
            {
                Damage(collider.Owner);
            }
        }
    }

    public void Damage(SceneObject target)
    {
        if (target.Get<StatusBase>() is not { } status)
        {
            return;
        }

        Attack.ShowHitEffect(target.Position, Owner.Rotation);

        // The area may start before the status beside it has clamped its variance.
        string? result = Attack.Deal(Random.Vary(Attack.totalDamage, Rolls.ClampVariance(Attack.variance)), status);
        DamagePopupBase.Show(Scene, Attack.Popup, target.Position, Owner.Rotation, result);
        if (Attack.flinch)
        {
            Attack.Push(target);
        }

        // Only a result that reads as a whole number passes on the abnormal state; null or other
        // text does not.
        if (int.TryParse(result, out _))
        {
            Owner.Get<AbnormalStatAttackBase>()?.InflictAbnormalStats(target);
        }
    }

    protected override void OnStarted()
    {
        ApplyDamage();
        if (duration > 0)
        {
            Owner.Destroy(duration);
        }
    }

    protected override void OnFrame()
    {
        if (Clock.CountUp(ref wait, delayPerHit))
        {
            ApplyDamage();
            wait = 0;
        }
    }
}

public sealed class AreaDamageSkill() : AreaDamageSkillBase(static () => new BulletStatus())
{
    public bool setRotation;
    public Vector3 rotationSetTo;

    protected override void OnStarted()
    {
        if (setRotation)
        {
            Owner.Rotation = Rotations.FromAngles(rotationSetTo);
        }

        // The rotation has to be set first, as the base strikes at once and hands Owner.Rotation
        // to effects and popups.
        base.OnStarted();
    }
}

public sealed class AreaDamageSkillC() : AreaDamageSkillBase(static () => new BulletStatusC());
