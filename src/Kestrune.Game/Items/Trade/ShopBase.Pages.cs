/*
 * Draws the shop's pages and dialogs, with a set of flags as the only record of which one is open.
 * OnGuiPass draws the prompt and then, while menu is set, the first page whose flag is set, with
 * dialogs ahead of the bag and the stock. A click changes flags and select, and the next pass
 * draws the result. The flags of the page below stay set under a dialog, so they tell it which
 * list select refers to and bring the page back afterwards. ShowsStock repeats this order as one
 * condition, so the two must change together.
 */
using Kestrune.Game.Core;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.Items.Trade;

// The shop's immediate-mode pages and dialogs.
public abstract partial class ShopBase
{
    private const int QuantityDigits = 2;
    private const float MainButtonsBelowTop = 65;
    private static readonly Rect PageCross = new(490, 142, 30, 30);
    private static readonly Rect TooltipArea = new(280, 170, 240, 60);
    /// <summary>
    /// Shared by the grids of the stock and by StockSlot, so that the areas it gives match the
    /// slots drawn.
    /// </summary>
    private static readonly Vector2 GridCorner = new(290, 255);

    /// <summary>The y of the main page's box, and of its cross.</summary>
    public abstract (float Box, float Cross) MainPageTops { get; }

    public static Rect StockSlot(int slot) => ItemControls.SlotArea(GridCorner, slot);

    /// <summary>Whether this pass draws a page of the stock, whose slots lie where <see cref="StockSlot"/> says.</summary>
    public bool ShowsStock =>
        menu && (shopItem || shopEquip) && !(shopMain || buyerror || sellwindow || buywindow || itemInven || equipInven);

    private ItemDatabase Catalogue => database.Require<ItemDatabase>();

    /// <summary>
    /// Worked out at each read from the current screen, unlike the fixed rectangles above. The
    /// price dialogs and the error dialog share it.
    /// </summary>
    private Rect DialogArea => Screen.FromMiddle(-140, 230, 280, 120);

    protected override void OnGuiPass()
    {
        // Without a living player not even the prompt is drawn, and no page gets to read the bag.
        if (!player.IsAlive())
        {
            return;
        }

        DrawPrompt();
        if (!menu)
        {
            return;
        }

        if (shopMain)
        {
            DrawMainPage();
        }
        else if (buyerror)
        {
            DrawError();
        }
        else if (sellwindow)
        {
            DrawSale();
        }
        else if (buywindow)
        {
            DrawPurchase();
        }
        else if (itemInven || equipInven)
        {
            DrawBag();
        }
        else if (shopItem || shopEquip)
        {
            DrawStock();
        }
    }

    private void DrawMainPage()
    {
        (float top, float cross) = MainPageTops;
        Gui.Box(Screen.FromMiddle(-140, top, 280, 120));
        shopItem = Gui.Button(Screen.FromMiddle(-100, top + MainButtonsBelowTop, 80, 30), "Buy");
        itemInven = Gui.Button(Screen.FromMiddle(35, top + MainButtonsBelowTop, 80, 30), "Sell");
        // The main page stays until one of its two buttons is pressed. Buy leads to the item stock
        // and Sell to the item bag; their equipment pages are reached by the tabs.
        shopMain = !shopItem && !itemInven;
        CloseButton(Screen.FromMiddle(90, cross, 30, 30));
    }

    private void DrawBag()
    {
        Gui.Box(new Rect(260, 140, 280, 385), itemInven ? "Items" : "Equipment");
        Gui.Money(new Rect(280, 495, 150, 50), Bag.cash);
        // Null unless a slot was clicked in this pass. In that case select takes the slot and the
        // dialog opens; otherwise select keeps its value.
        int? chosen = itemInven
            ? Gui.Slots(GridCorner, rows: 4, Catalogue.usableItem, Bag.itemSlot, Bag.itemQuantity)
            : Gui.Slots(new Vector2(290, 375), rows: 2, Catalogue.equipment, Bag.equipment);
        (select, sellwindow) = (chosen ?? select, chosen is not null);
        DrawTabs(new Rect(210, 245, 50, 100), new Rect(210, 365, 50, 100), ref itemInven, ref equipInven);
        DrawPageTop();
    }

    private void DrawStock()
    {
        Gui.Box(new Rect(260, 140, 280, 285), "Shop");
        Gui.Money(new Rect(280, 395, 150, 50), Bag.cash);
        int? chosen = shopItem
            ? Gui.Slots(GridCorner, rows: 2, Catalogue.usableItem, itemShopSlot)
            : Gui.Slots(GridCorner, rows: 2, Catalogue.equipment, equipmentShopSlot);
        (select, buywindow) = (chosen ?? select, chosen is not null);
        DrawTabs(new Rect(210, 245, 50, 75), new Rect(210, 320, 50, 75), ref shopItem, ref shopEquip);
        DrawPageTop();
    }

    /// <summary>
    /// Works on the caller's own flags by reference, so the bag and the stock share it. Whichever
    /// tab is pressed, one of the two flags ends up set and the other clear.
    /// </summary>
    private void DrawTabs(Rect itemTab, Rect equipmentTab, ref bool itemPage, ref bool equipmentPage)
    {
        if (Gui.Button(itemTab, "Item"))
        {
            (itemPage, equipmentPage) = (true, false);
        }

        if (Gui.Button(equipmentTab, "Equip"))
        {
            (itemPage, equipmentPage) = (false, true);
        }
    }

    private void DrawPageTop()
    {
        Gui.Box(TooltipArea, Gui.Tooltip);
        CloseButton(PageCross);
    }

    private void DrawSale()
    {
        // The slot is read again in each pass, so the dialog closes without a deal if it is empty
        // or has become so.
        int id = itemInven ? Bag.itemSlot[select] : Bag.equipment[select];
        int price = Record(id, stacks: itemInven).SalePrice;
        sellwindow = id != 0;
        if (sellwindow && AskQuantity("Sell", price, stacks: itemInven, ref sellwindow) is { } quantity)
        {
            // Gets the price of one piece along with the quantity.
            ShopSell(id, select, price, quantity);
        }
    }

    private void DrawPurchase()
    {
        int id = shopItem ? itemShopSlot[select] : equipmentShopSlot[select];
        int price = Record(id, stacks: shopItem).price;
        buywindow = id != 0;
        if (buywindow && AskQuantity("Buy", price, stacks: shopItem, ref buywindow) is { } quantity)
        {
            // Gets the price of the whole lot: 3 pieces at 20 pass 60, although the dialog shows
            // 20.
            ShopBuy(id, select, price * quantity, quantity);
        }
    }

    /// <summary>Draws a dialog, and gives back the quantity in the pass in which the player agrees to the deal.</summary>
    private int? AskQuantity(string verb, int price, bool stacks, ref bool isOpen)
    {
        Gui.Box(DialogArea, $"Price {price}");
        if (stacks)
        {
            DrawQuantityField();
        }

        // A piece of equipment is traded singly, so it has no quantity field and ignores num.
        int quantity = stacks ? num : 1;
        // The button comes first in the condition, so it is drawn even at quantity 0. Pressing it
        // then agrees to nothing and leaves the dialog open.
        bool agreed = Gui.Button(Screen.FromMiddle(-100, 285, 80, 30), verb) && quantity > 0;
        bool cancelled = Gui.Button(Screen.FromMiddle(35, 285, 80, 30), "Cancel");
        isOpen = !agreed && !cancelled;
        return agreed ? quantity : null;
    }

    private void DrawQuantityField()
    {
        Gui.Label(Screen.FromMiddle(-65, 250, 60, 20), "Quantity");
        text = Gui.TextField(Screen.FromMiddle(5, 250, 50, 20), num.ToString(), QuantityDigits);
        // An emptied field fails to parse but leaves typed at 0, so num becomes 0. Other text that
        // is no number leaves num alone, and the next pass shows the old number again. A negative
        // number does parse, and AskQuantity turns it away.
        if (int.TryParse(text, out int typed) || text == "")
        {
            num = typed;
        }
    }

    private void DrawError()
    {
        Gui.Box(DialogArea, buyErrorLog);
        // The message stays until OK is pressed. The other flags are untouched, so whatever they
        // select is drawn next.
        buyerror = !Gui.Button(Screen.FromMiddle(-40, 285, 80, 30), "OK");
    }

    /// <summary>
    /// Items and equipment are numbered separately, so an id means nothing without knowing its
    /// list. Both dialogs call this before they test for 0, so record 0 must exist in each.
    /// </summary>
    private Item Record(int id, bool stacks) => stacks ? Catalogue.usableItem[id] : Catalogue.equipment[id];
}
