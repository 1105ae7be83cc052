using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Combat.Attacks;

/// <summary>A trap that hurts the player each time they step into it.</summary>
public abstract class DamageAreaBase : Component
{
    public int damage = 50;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            other.Owner.Get<StatusBase>()?.OnDamage(damage, (int)Elementala.Normal);
        }
    }
}

public sealed class DamageArea : DamageAreaBase;

public sealed class DamageAreaC : DamageAreaBase;
