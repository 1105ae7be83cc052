using Kestrune.Content.Theme;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;

namespace Kestrune.Content.Adventure.Items;

/// <summary>
/// Lets the merchant speak on the shop's main page, which has no words of its own, and tags each piece of the stock with
/// its price, which the shop itself tells only once a piece is chosen.
/// </summary>
internal sealed class ShopTrimmings(ShopBase shop) : Component
{
    private const float TagHeight = 15;
    private static readonly TextStyle Greeting = TextStyles.Heading.Sized(18).Left();
    private static readonly TextStyle Price = TextStyles.Strong.Sized(12).In(Palette.PaleGold);
    private static readonly ShapeStyle Tag = Shapes.Pill with { Fill = Palette.Night.WithAlpha(0.7f) };

    protected override void OnGuiPass()
    {
        if (shop is { menu: true, shopMain: true })
        {
            Gui.Label(new Rect(Screen.Width / 2 - 100, shop.MainPageTops.Box + 20, 180, 30), "What will it be?", Greeting);
        }

        if (shop.ShowsStock)
        {
            TagPrices();
        }
    }

    private void TagPrices()
    {
        ItemDatabase catalogue = shop.database.Require<ItemDatabase>();
        ItType type = shop.shopItem ? ItType.Usable : ItType.Equipment;
        int[] stock = shop.shopItem ? shop.itemShopSlot : shop.equipmentShopSlot;
        IReadOnlyList<Item> records = catalogue.ListOf(type);
        for (int slot = 0; slot < stock.Length; slot++)
        {
            if (stock[slot] == 0)
            {
                continue;
            }

            Rect area = ShopBase.StockSlot(slot);
            var tag = new Rect(area.X + 3, area.Bottom - TagHeight - 2, area.Width - 6, TagHeight);
            Gui.Shape(tag, Tag);
            Gui.Label(tag, $"$ {records[stock[slot]].price}", Price);
        }
    }
}
