/*
 * Gives a training ground's player an item catalogue and a bag, and brings in traders on demand.
 * The catalogue goes onto the player first, since the bag names that same player as its database.
 * Disposing the market disposes the ground and its game.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;
using Kestrune.Tests.Game.Core;

namespace Kestrune.Tests.Game.Items;

/// <summary>A player with empty bags, who can be brought a merchant or a smith.</summary>
internal sealed class Market : IDisposable
{
    private readonly TrainingGround ground;

    public Market(Variant variant)
    {
        ground = new TrainingGround(variant);
        Catalogue = ItemCatalogue.AddTo(ground.Player, ground.Parts);
        Bag = ground.Parts.Add<InventoryBase, Inventory, InventoryC>(ground.Player, bag => bag.database = ground.Player);
        Game.Step();
    }

    public TrainingGround Ground => ground;

    public HeadlessGame Game => ground.Game;

    public ItemDatabase Catalogue { get; }

    public InventoryBase Bag { get; }

    public ShopBase BringMerchant() => Bring(Traders.Merchant(ground.Parts)).Require<ShopBase>();

    public CraftingBase BringSmith() => Bring(Traders.Smith(ground.Parts)).Require<CraftingBase>();

    public void Dispose() => ground.Dispose();

    private SceneObject Bring(Template trader)
    {
        // Two units from the player's starting place is near enough for a test to open the shop
        // with E straight after these steps.
        SceneObject copy = Game.Scene.Spawn(trader, Vector3.UnitZ * 2);
        Game.Step(3);
        return copy;
    }
}
