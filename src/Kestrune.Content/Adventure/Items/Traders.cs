/*
 * Makes the templates of the two tradesmen. Each starts as a bystander with a trigger round him,
 * then gets an item database on his own root and the trading component that reads it. The
 * merchant's stock is copied from the two lists below as plain numbers, while the smith also gets
 * a recipe database and offers all of it.
 */
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Theme;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;

namespace Kestrune.Content.Adventure.Items;

/// <summary>The merchant and the smith. Each has databases of his own, which come and go with his scene.</summary>
public static class Traders
{
    /// <summary>
    /// Sets both the trigger's radius and the distance passed to HeedOnlyWhenFaced, so that the two
    /// agree.
    /// </summary>
    private const float Earshot = 3.5f;
    private static readonly Picture TradePrompt = Prompts.PressE("Buy and sell");
    private static readonly Picture CraftPrompt = Prompts.PressE("Use the forge");

    /// <summary>
    /// Position in the list is the slot in the shop. None is 0, which leaves the eighth slot empty
    /// and without a price tag.
    /// </summary>
    private static readonly ItemId[] Goods =
    [
        ItemId.SmallPotion, ItemId.LargePotion, ItemId.ManaPotion, ItemId.Apple,
        ItemId.Elixir, ItemId.Herb, ItemId.IronOre, ItemId.None,
    ];

    private static readonly EquipmentId[] Gear =
    [
        EquipmentId.SteelSword, EquipmentId.ElderStaff, EquipmentId.LeatherArmour, EquipmentId.ChainMail,
        EquipmentId.PlateArmour, EquipmentId.FeatherBoots, EquipmentId.VampireRing, EquipmentId.SageAmulet,
    ];

    public static Template Merchant(VariantParts parts) => new("Merchant", root =>
    {
        AddPerson(root, VillagerModels.Merchant, parts);
        ShopBase shop = parts.Add<ShopBase, Shop, ShopC>(root);
        (shop.database, shop.button) = (ItemCatalogue.AddTo(root, parts).Owner, TradePrompt);
        shop.itemShopSlot = [.. Goods.Cast<int>()];
        shop.equipmentShopSlot = [.. Gear.Cast<int>()];
        (shop as Shop)?.skin1 = Looks.Skin;
        // Comes after the shop is made, because the trimmings read its state and stock as they
        // draw.
        root.Add(new ShopTrimmings(shop));
    });

    public static Template Smith(VariantParts parts) => new("Smith", root =>
    {
        AddPerson(root, VillagerModels.Smith, parts);
        // The items must come before the recipes, which look up the names of their results in this
        // database. Both are added to the root, so the forge is given the root for each.
        ItemDatabase items = ItemCatalogue.AddTo(root, parts);
        RecipeDatabase recipes = Recipes.AddTo(root, parts, items);
        CraftingBase forge = parts.Add<CraftingBase, Crafting, CraftingC>(root);
        (forge.itemDatabase, forge.craftingDatabase, forge.button, forge.uiSkin) = (root, root, CraftPrompt, Looks.Skin);
        // Lists each recipe by its index, 0 to 4 for a table of five, so a new row in Recipes is
        // offered without a change here.
        forge.craftingListId = [.. Enumerable.Range(0, recipes.craftingData.Length)];
        root.Add(new ForgeTrimmings(forge));
    });

    private static void AddPerson(SceneObject root, PersonModel look, VariantParts parts)
    {
        root.AddBystander(look);
        root.Add(new SphereCollider { Radius = Earshot, Centre = Vector3.UnitY, IsTrigger = true }).HeedOnlyWhenFaced(Earshot, parts.World);
    }
}
