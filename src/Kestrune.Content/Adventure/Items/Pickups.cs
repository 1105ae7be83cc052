/*
 * Builds pickup templates for coins, usable items and equipment. The public methods choose a name
 * and a look, and Lying does the shared work: it sets the root on the ground, adds the model and a
 * trigger, then lets a callback add the pickup component that fits the variant. The lifetime is
 * set there too, on whatever pickup the callback returns.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Loot;

namespace Kestrune.Content.Adventure.Items;

/// <summary>Makes the templates of things that lie on the ground until the hero walks into them.</summary>
/// <param name="parts">The variant.</param>
/// <param name="seconds">How long they lie there; with 0, for good.</param>
public sealed class Pickups(VariantParts parts, float seconds)
{
    private const float Reach = 1.25f;

    /// <summary>
    /// Here most is inclusive, but cashMax is set one higher, as for a range that leaves out its
    /// end: Coins(12, 24) stores 12 and 25.
    /// </summary>
    public Template Coins(int least, int most, Template? look = null) => Lying("Coins", look ?? PickupModels.Coin, root =>
        parts.Add<CashPickup, AddCash, AddCashC>(root, coins =>
            (coins.cashMin, coins.cashMax, coins.popup) = (least, most + 1, Popups.Money(parts))));

    public Template Of(ItemId id) => Goods(ItType.Usable, (int)id, ItemCatalogue.Of(id).itemName, LookOf(id));

    /// <summary>
    /// The name comes from the variant's own equipment list, so the id must be a valid index there;
    /// the look is a chest for all equipment.
    /// </summary>
    public Template Of(EquipmentId id) =>
        Goods(ItType.Equipment, (int)id, EquipmentCatalogue.For(parts)[(int)id].itemName, PickupModels.Chest);

    /// <summary>
    /// Items without a model of their own, such as the apple, the tusk and the ore, fall through to
    /// the pouch.
    /// </summary>
    private static Template LookOf(ItemId id) => id switch
    {
        ItemId.SmallPotion or ItemId.LargePotion or ItemId.Elixir => PickupModels.HealthPotion,
        ItemId.ManaPotion => PickupModels.ManaPotion,
        ItemId.Herb => PickupModels.Herb,
        ItemId.Crystal => PickupModels.Crystal,
        _ => PickupModels.Pouch,
    };

    private Template Goods(ItType type, int id, string name, Template look) => Lying(name, look, root =>
        parts.Add<ItemPickup, AddItem, AddItemC>(root, goods =>
            (goods.itemType, goods.itemID, goods.textPopup, goods.popup) = (type, id, name, Popups.Find(parts))));

    private Template Lying(string name, Template look, Func<SceneObject, Pickup> addPickup) => new(name, root =>
    {
        root.Position = root.Scene.GroundAt(root.Position);
        root.Scene.SpawnUnder(look, root);
        root.Add(new SphereCollider { Radius = Reach, Centre = Vector3.UnitY / 2, IsTrigger = true });
        addPickup(root).duration = seconds;
    });
}
