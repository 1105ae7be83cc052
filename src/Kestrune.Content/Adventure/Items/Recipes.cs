using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;

namespace Kestrune.Content.Adventure.Items;

/// <summary>What the forge can make. One piece of equipment meets any need, so no recipe asks for more.</summary>
public static class Recipes
{
    private static readonly (Ingredients Result, Ingredients[] Needs)[] Table =
    [
        (Some(ItemId.LargePotion), [Some(ItemId.Herb, 4), Some(ItemId.Apple)]),
        (Piece(EquipmentId.GuardCharm), [Some(ItemId.BoarTusk, 4), Some(ItemId.Herb, 2)]),
        (Piece(EquipmentId.Axe), [Some(ItemId.IronOre, 6), Some(ItemId.BoarTusk, 6), Some(ItemId.Crystal)]),
        (Piece(EquipmentId.ElderStaff), [Some(ItemId.MushroomCap, 6), Some(ItemId.Crystal, 2), Some(ItemId.Herb, 2)]),
        (Piece(EquipmentId.LegendaryBlade), [Piece(EquipmentId.SteelSword), Some(ItemId.Crystal, 6), Some(ItemId.IronOre, 8)]),
    ];

    /// <summary>Gives an object the variant's recipe database. Each recipe is named after its result.</summary>
    public static RecipeDatabase AddTo(SceneObject owner, VariantParts parts, ItemDatabase items) =>
        parts.Add<RecipeDatabase, CraftingData, CraftingDataC>(owner, database => database.craftingData =
        [
            .. Table.Select(row => new CraftData
            {
                itemName = items.ListOf(row.Result.itemType)[row.Result.itemId].itemName,
                ingredient = row.Needs,
                gotItem = row.Result,
            }),
        ]);

    private static Ingredients Some(ItemId id, int quantity = 1) => new((int)id, ItType.Usable, quantity);

    private static Ingredients Piece(EquipmentId id) => new((int)id, ItType.Equipment);
}
