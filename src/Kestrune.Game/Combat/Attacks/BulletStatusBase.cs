using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Combat.Attacks;

/// <summary>
/// What makes an object an attack object. It is armed once, which rolls its damage, and deals that damage to each
/// character of the other side that enters its trigger. Motion and life time are its companions' business.
/// </summary>
public abstract class BulletStatusBase : Component
{
    /// <summary>Sent to a struck character, with the unit vector along which it was struck.</summary>
    public const string FlinchMessage = "Flinch";

    private const float DrainPopupHeight = 0.75f;

    public int damage = 10;

    /// <summary>The base roll stays below this.</summary>
    public int damageMax = 20;
    public int playerAttack = 5;
    public int totalDamage;

    /// <summary>By how many percent the damage may differ either way.</summary>
    public int variance = 15;
    public string shooterTag = Tags.Player;
    public SceneObject? shooter;
    public Template? Popup;
    public Template? hitEffect;
    public bool flinch;
    public bool penetrate;

    /// <summary>What the last hit came to.</summary>
    public string? popDamage = "";
    public AtkType AttackType = AtkType.Physic;
    public Elementala element = Elementala.Normal;

    /// <summary>The percentage of the damage dealt that heals the shooter.</summary>
    public int drainHp;

    private bool spent;

    /// <summary>Makes an attack object at a spot and arms it. One without a status is made all the same, and hurts no one.</summary>
    public static BulletStatusBase? Release(Template attack, SceneObject spot, int str, int mag, string tag, SceneObject? owner)
    {
        SceneObject made = spot.Scene.SpawnAt(attack, spot);
        if (made.Get<BulletStatusBase>() is not { } released)
        {
            spot.Scene.Engine.Log.Write($"{made.Name} was released without an attack status, so it cannot hit.");
            return null;
        }

        released.Setting(str, mag, tag, owner);
        return released;
    }

    /// <summary>Arms a fresh copy, before its first frame.</summary>
    public void Setting(int str, int mag, string tag, SceneObject? owner)
    {
        shooterTag = tag;
        shooter = owner;
        playerAttack = AttackType == AtkType.Magic ? mag : str;
        totalDamage = Random.Vary(Random.Integer(damage, damageMax) + playerAttack, variance);
    }

    /// <summary>Deals an amount with this object's attack type and element, and returns what it came to.</summary>
    public string? Deal(int amount, StatusBase target) =>
        AttackType == AtkType.Magic ? target.OnMagicDamage(amount, (int)element) : target.OnDamage(amount, (int)element);

    public void Push(SceneObject target) => target.Send(FlinchMessage, (target.Position - Owner.Position).Normalised());

    public void ShowHitEffect(Vector3 position, Quaternion rotation)
    {
        if (hitEffect is not null)
        {
            Scene.Spawn(hitEffect, position, rotation);
        }
    }

    protected virtual bool MakesFlinch(SceneObject target) => flinch;

    protected override void OnStarted() => variance = Rolls.ClampVariance(variance);

    protected override void OnTriggerEntered(Collider other)
    {
        if (!spent && Factions.Hurts(shooterTag, other.Owner) && other.Owner.Get<StatusBase>() is { } target)
        {
            Hit(target);
        }
    }

    private void Hit(StatusBase target)
    {
        popDamage = Deal(totalDamage, target);
        Announce(target);
        ShowHitEffect(Owner.Position, Owner.Rotation);
        if (MakesFlinch(target.Owner))
        {
            Push(target.Owner);
        }

        Drain();
        if (!penetrate)
        {
            // The object lingers until the end of the frame, in which it must not hit a second time.
            spent = true;
            Owner.Destroy();
        }
    }

    private void Announce(StatusBase target)
    {
        if (shooterTag == Tags.Enemy)
        {
            DamagePopupBase.Show(Scene, Popup, Owner.Position, Owner.Rotation, popDamage);
            return;
        }

        DamagePopupBase.Show(Scene, Popup, target.Owner.Position, Owner.Rotation, popDamage);
        shooter.IfAlive()?.Get<EnemyHealthDisplay>()?.GetHP(target.maxHealth, target.Owner, target.Owner.Name);
    }

    private void Drain()
    {
        if (drainHp <= 0 || !int.TryParse(popDamage, out int dealt) || shooter.IfAlive()?.Get<StatusBase>() is not { } drinker)
        {
            return;
        }

        int amount = Math.Max(1, dealt * drainHp / 100);
        Vector3 above = drinker.Owner.Position + Vector3.UnitY * DrainPopupHeight;
        if (DamagePopupBase.Show(Scene, Popup, above, Owner.Rotation, amount.ToString()) is { } popup)
        {
            popup.fontStyle = popup.fontStyle with { Colour = Colour.Green };
        }

        drinker.Heal(amount, 0);
    }
}
