using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.Items.Loot;

/// <summary>An item or a piece of equipment to pick up. It stays where it is while the bag has no room.</summary>
public abstract class ItemPickup(bool expiresWhole) : Pickup(expiresWhole)
{
    public int itemID;
    public int itemQuantity = 1;
    public ItType itemType;
    public string textPopup = "";

    public void AddItemToPlayer(SceneObject other)
    {
        if (!IsCollected && BagOf(other).TryAdd(itemType, itemID, itemQuantity))
        {
            Vanish(textPopup);
        }
    }

    protected override void CollectFor(SceneObject player) => AddItemToPlayer(player);
}

public sealed class AddItem() : ItemPickup(expiresWhole: true)
{
    protected override void OnCollisionBegan(Collider other) => Touch(other);
}

public sealed class AddItemC() : ItemPickup(expiresWhole: false);
