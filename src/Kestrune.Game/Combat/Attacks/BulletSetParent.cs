/*
 * Attaches an attack object to its shooter on start, if that is still alive, and destroys it after
 * duration either way. Touching a wall ends it sooner, with its hit effect, unless penetrate is
 * set.
 */
namespace Kestrune.Game.Combat.Attacks;

/// <summary>Has the shooter carry an attack object along for a while.</summary>
public abstract class BulletSetParentBase(Func<BulletStatusBase> newStatus) : AttackCompanion(newStatus)
{
    public float duration = 1;

    /// <summary>Whether it lasts through walls.</summary>
    public bool penetrate;
    public bool setRotation;
    public Vector3 rotationSetTo;

    protected override void OnStarted()
    {
        if (setRotation)
        {
            Owner.Rotation = Rotations.FromAngles(rotationSetTo);
        }

        if (Attack.shooter.IfAlive() is { } carrier)
        {
            Owner.AttachTo(carrier);
            // Only Z is taken from the carrier; X and Y stay where the object was released.
            Owner.Position = Owner.Position with { Z = carrier.Position.Z };
        }

        Owner.Destroy(duration);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // This is the component's own penetrate, separate from the one on Attack.
        if (other.Owner.Tag == Tags.Wall && !penetrate)
        {
            BurstAt(Owner);
        }
    }
}

public sealed class BulletSetParent() : BulletSetParentBase(static () => new BulletStatus());

public sealed class BulletSetParentC() : BulletSetParentBase(static () => new BulletStatusC());
