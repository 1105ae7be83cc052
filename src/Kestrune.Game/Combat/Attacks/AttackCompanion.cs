namespace Kestrune.Game.Combat.Attacks;

/// <summary>A behaviour that sits beside an attack object's status and takes its values from there.</summary>
/// <param name="newStatus">Makes the variant's status, for an object that was built without one.</param>
public abstract class AttackCompanion(Func<BulletStatusBase> newStatus) : Component
{
    protected BulletStatusBase Attack { get; private set; } = null!;

    protected override void OnCreated() => Attack = Owner.Get<BulletStatusBase>() ?? Owner.Add(newStatus());

    /// <summary>Ends the attack object, with its hit effect at a spot.</summary>
    protected void BurstAt(SceneObject spot)
    {
        Attack.ShowHitEffect(spot.Position, spot.Rotation);
        Owner.Destroy();
    }
}
