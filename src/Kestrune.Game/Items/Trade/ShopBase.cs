using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.Items.Trade;

/// <summary>Sells from a stock that never runs out, and buys from the player's bag at half the price.</summary>
public abstract partial class ShopBase(WorldFlags world) : TradeStation(world)
{
    private const string TooPoor = "Not Enough Cash";

    /// <summary>The ids on sale.</summary>
    public int[] itemShopSlot = new int[8], equipmentShopSlot = new int[8];

    /// <summary>The object that carries the <see cref="ItemDatabase"/>.</summary>
    public SceneObject database = null!;
    public bool menu;

    /// <summary>The pages: the choice of buying or selling, the two of the stock, and the two of the player's bag.</summary>
    public bool shopMain, shopItem, shopEquip, itemInven, equipInven;

    /// <summary>The two dialogs and the error box.</summary>
    public bool sellwindow, buywindow, buyerror;
    public string buyErrorLog = TooPoor;

    /// <summary>The chosen slot of the stock or of the bag.</summary>
    public int select;

    /// <summary>The quantity, which is kept from one deal to the next.</summary>
    public int num = 1;
    public string text = "1";

    protected override bool IsOpen => menu;

    public void OpenShop()
    {
        shopMain = true;
        OnOffMenu();
    }

    public override void OnOffMenu()
    {
        menu = ToggleWindow();
        sellwindow = buywindow = buyerror = false;
        shopItem = shopEquip = itemInven = equipInven = false;
    }

    /// <summary>Buys from the page that is shown. The price is the total.</summary>
    public void ShopBuy(int id, int slot, int price, int quan)
    {
        if (quan <= 0)
        {
            return;
        }

        if (Bag.cash < price)
        {
            Log.Write(price.ToString());
            Refuse(TooPoor);
        }
        else if (Deliver(id, quan))
        {
            Bag.cash -= price;
        }
        else
        {
            Refuse("Inventory Full");
        }
    }

    /// <summary>Sells from a slot of the page that is shown, at most what it holds. The price is that of one piece.</summary>
    public void ShopSell(int id, int slot, int price, int quan)
    {
        if (quan <= 0)
        {
            return;
        }

        if (itemInven)
        {
            quan = Math.Min(quan, Bag.itemQuantity[slot]);
            Bag.TakeFromStack(slot, quan);
        }
        else
        {
            Bag.TakePiece(slot);
        }

        Bag.cash += price * quan;
    }

    /// <summary>Puts what was bought into the bag. False when there is no room.</summary>
    protected virtual bool Deliver(int id, int quan) => Bag.TryAdd(shopItem ? ItType.Usable : ItType.Equipment, id, quan);

    protected override void Interact() => OpenShop();

    private void Refuse(string reason) => (buyErrorLog, buyerror) = (reason, true);
}

public class Shop() : ShopBase(GlobalCondition.World)
{
    public GuiSkin? skin1;

    public override (float Box, float Cross) MainPageTops => (180, 200);

    protected override void OnGuiPass()
    {
        Gui.Skin = skin1;
        base.OnGuiPass();
    }
}

/// <summary>Wears the default skin, and sees its customer off when anything tagged as the player leaves.</summary>
public sealed class ShopC() : ShopBase(GlobalConditionC.World)
{
    /// <summary>The last purchase found the bag full.</summary>
    public bool full;

    public override (float Box, float Cross) MainPageTops => (240, 245);

    protected override bool Deliver(int id, int quan)
    {
        full = !base.Deliver(id, quan);
        return !full;
    }

    protected override bool EndsVisit(SceneObject leaver) => leaver.Tag == Tags.Player;
}
