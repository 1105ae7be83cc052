using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Game.Items.Loot;

/// <summary>Something that lies in the world for a time, and that the player collects by walking into it.</summary>
/// <param name="expiresWhole">Whether all of its tree goes when its time is up, or only its own object.</param>
public abstract class Pickup(bool expiresWhole) : Component
{
    /// <summary>Seconds until it vanishes; with 0 or less it stays.</summary>
    public float duration = 30;

    /// <summary>The root of the pickup's tree.</summary>
    public SceneObject? master;
    public Template? popup;

    /// <summary>The object lingers until the end of the frame, in which more contacts may be reported.</summary>
    protected bool IsCollected { get; private set; }

    protected abstract void CollectFor(SceneObject player);

    protected override void OnStarted()
    {
        master = Owner.Root;
        Owner.Get<Collider>()?.IsTrigger = true;
        if (duration > 0)
        {
            (expiresWhole ? master : Owner).Destroy(duration);
        }
    }

    protected override void OnTriggerEntered(Collider other) => Touch(other);

    protected void Touch(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            CollectFor(other.Owner);
        }
    }

    protected static InventoryBase BagOf(SceneObject player) => player.Require<InventoryBase>();

    protected void Vanish(string news)
    {
        IsCollected = true;
        if (news != "")
        {
            DamagePopupBase.Show(Scene, popup, Owner.Position, Owner.Rotation, news);
        }

        master = Owner.Root;
        master.Destroy();
    }
}
