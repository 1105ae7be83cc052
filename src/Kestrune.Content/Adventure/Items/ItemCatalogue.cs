/*
 * Holds the usable items as one table of ready-made records, indexed by the number of their
 * ItemId. Remedy and Material build the rows, both through Listed, and Described adds the
 * remaining texts. Of reads a single record, as the pickups do for its name, while AddTo hands the
 * whole table to a scene object's database together with the variant's equipment. The enum and the
 * table must keep the same order and length, since a row is found by its position alone.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Content.Adventure.Items;

/// <summary>Saved games hold these numbers, so the order must never change.</summary>
public enum ItemId
{
    /// <summary>
    /// Its number, 0, marks an empty slot in a shop's stock, so the table needs a blank row here to
    /// keep SmallPotion at index 1.
    /// </summary>
    None,
    SmallPotion,
    LargePotion,
    ManaPotion,
    Apple,
    Elixir,
    Herb,
    MushroomCap,
    BoarTusk,
    IronOre,
    Crystal,
}

/// <summary>The potions and materials; for what is worn, see <see cref="EquipmentCatalogue"/>.</summary>
public static class ItemCatalogue
{
    /// <summary>In the order of <see cref="ItemId"/>.</summary>
    private static readonly Usable[] Items =
    [
        new() { price = 0 },
        Remedy(new() { hpRecover = 60 }, "Small Potion", ItemIcons.SmallPotion, 30)
            .Described("Restores 60 health.", "Tastes of raspberries."),
        Remedy(new() { hpRecover = 180 }, "Large Potion", ItemIcons.LargePotion, 80)
            .Described("Restores 180 health.", "For a very bad day."),
        Remedy(new() { mpRecover = 60 }, "Mana Potion", ItemIcons.ManaPotion, 40)
            .Described("Restores 60 mana.", "It fizzes on the tongue."),
        Remedy(new() { hpRecover = 20, mpRecover = 10 }, "Apple", ItemIcons.Apple, 12)
            .Described("Restores 20 health and 10 mana.", "The horse need never know."),
        Remedy(new() { atkPlus = 1, defPlus = 1, matkPlus = 1, mdefPlus = 1 }, "Elixir", ItemIcons.Elixir, 400)
            .Described("Raises all four stats by 1, for good.", "A summer's sunlight, bottled."),
        Material("Meadow Herb", ItemIcons.Herb, 10, "Grows wild. Brewed into potions."),
        Material("Mushroom Cap", ItemIcons.MushroomCap, 20, "Dropped by toadstool shamans."),
        Material("Boar Tusk", ItemIcons.BoarTusk, 24, "Dropped by boars."),
        Material("Iron Ore", ItemIcons.IronOre, 40, "Rooted up by boars."),
        Material("Sky Crystal", ItemIcons.Crystal, 90, "Hoarded by bats and golems."),
    ];

    /// <summary>
    /// The id is used directly as an index, so an id without a row throws; BoarTusk, for instance,
    /// is 8 and finds the ninth row.
    /// </summary>
    public static Usable Of(ItemId id) => Items[(int)id];

    /// <summary>Gives an object the variant's item database.</summary>
    public static ItemDatabase AddTo(SceneObject owner, VariantParts parts) =>
        parts.Add<ItemDatabase, ItemData, ItemDataC>(owner, database =>
            (database.usableItem, database.equipment) = (Items, EquipmentCatalogue.For(parts)));

    /// <summary>
    /// Fills in what potions and materials share and returns the same item, typed as T so that
    /// calls can be chained without a cast.
    /// </summary>
    internal static T Listed<T>(this T item, string name, Picture icon, int price, string hint)
        where T : Item
    {
        (item.itemName, item.icon, item.iconSprite, item.price) = (name, icon, icon, price);
        item.description3 = hint;
        return item;
    }

    internal static T Described<T>(this T item, string effect, string remark)
        where T : Item
    {
        (item.description, item.description2) = (effect, remark);
        return item;
    }

    /// <summary>
    /// Expects an item that already holds its effects, and adds the message and the listing; the
    /// caller still has to chain Described.
    /// </summary>
    private static Usable Remedy(Usable item, string name, Picture icon, int price)
    {
        item.sendMsg = nameof(BagSounds.Consume);
        return item.Listed(name, icon, price, hint: "Click to use.");
    }

    /// <summary>
    /// Sets unusable, as a material has no effect to apply, and uses the first description for its
    /// source where a remedy tells its effect.
    /// </summary>
    private static Usable Material(string name, Picture icon, int price, string source) =>
        new Usable { unusable = true }
            .Listed(name, icon, price, hint: "Take it to the forge, or sell it.")
            .Described(source, "A material.");
}
