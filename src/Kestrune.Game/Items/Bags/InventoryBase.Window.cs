/*
 * Draws the bag as a window with an item page and an equipment page, and turns clicks into
 * UseItem, EquipItem and UnEquip. OnFrame opens and closes it through OnOffMenu, which sets menu.
 * While menu holds, OnGuiPass draws the frame, lets ItemWindow fill in the page that itemMenu and
 * equipMenu choose, and adds the two tabs that set this pair.
 */
using Kestrune.Game.Core;
using static Kestrune.Game.Items.Bags.Equip;

namespace Kestrune.Game.Items.Bags;

// The immediate-mode window, with a page for each bag.
public abstract partial class InventoryBase
{
    private const int WindowId = 1;
    private static readonly Rect HomeRect = new(260, 140, 280, 385);

    /// <summary>Whether the key I opens the window.</summary>
    public bool useLegacyUi;
    public bool menu;
    public bool itemMenu = true;
    public bool equipMenu;

    /// <summary>What this window may take off.</summary>
    public bool allowWeaponUnequip, allowArmorUnequip = true;
    public GuiSkin? skin;
    public Rect windowRect = HomeRect;

    public virtual void OnOffMenu()
    {
        menu = FullScreenWindow.Toggle(Engine, menu);
        if (menu)
        {
            ResetPosition();
        }
    }

    public virtual void ResetPosition()
    {
        if (FullScreenWindow.IsOutOfReach(windowRect, Screen))
        {
            windowRect = HomeRect;
        }
    }

    public virtual void ItemWindow(int windowID)
    {
        if (Gui.Button(new Rect(250, 2, 30, 30), "X"))
        {
            OnOffMenu();
        }

        // With both flags set the item page wins. With neither, only the money and the tooltip are
        // drawn.
        if (itemMenu)
        {
            DrawItems();
        }
        else if (equipMenu)
        {
            DrawEquipment();
        }

        Gui.Money(new Rect(20, 355, 150, 50), cash);
        Gui.Box(new Rect(20, 30, 240, 60), Gui.Tooltip);
    }

    protected override void OnFrame()
    {
        if (useLegacyUi && Input.Pressed(Key.I))
        {
            OnOffMenu();
        }
    }

    protected override void OnGuiPass()
    {
        if (!menu)
        {
            return;
        }

        Gui.Skin = skin;
        windowRect = Gui.BeginWindow(windowRect, itemMenu ? "Items" : "Equipment");
        ItemWindow(WindowId);
        Gui.EndWindow();
        // The tabs stand outside the frame, so they are moved by the corner that BeginWindow has
        // just given back. At the home corner of 260, 140 this one starts at 210, 245.
        if (Gui.Button(new Rect(-50, 105, 50, 100).Moved(windowRect.Corner), "Item"))
        {
            (itemMenu, equipMenu) = (true, false);
        }

        if (Gui.Button(new Rect(-50, 225, 50, 100).Moved(windowRect.Corner), "Equip"))
        {
            (itemMenu, equipMenu) = (false, true);
        }
    }

    private void DrawItems()
    {
        if (Gui.Slots(new Vector2(30, 115), rows: 4, Catalogue.usableItem, itemSlot, itemQuantity) is { } slot)
        {
            UseItem(slot);
        }
    }

    private void DrawEquipment()
    {
        Gui.Label(new Rect(20, 130, 150, 50), "Weapon");
        Gui.Label(new Rect(20, 190, 150, 50), "Armor");
        DrawWorn(new Vector2(100, 115), EqType.Weapon, allowWeaponUnequip);
        DrawWorn(new Vector2(100, 175), EqType.Armor, allowArmorUnequip);
        if (Gui.Slots(new Vector2(30, 235), rows: 2, Catalogue.equipment, equipment) is { } slot)
        {
            // An empty slot passes id 0, which EquipItem ignores. Passing the slot lets it be
            // emptied before the piece worn until now returns, so a swap works with a full bag
            // too.
            EquipItem(equipment[slot], slot);
        }
    }

    private void DrawWorn(Vector2 corner, EqType place, bool mayComeOff)
    {
        int id = Worn(place);
        // The slot is drawn even when nothing may come off. Without the check for 0, UnEquip would
        // go by the blank entry's type instead of this place.
        if (Gui.Slot(corner, Catalogue.equipment[id]) && mayComeOff && id != 0)
        {
            UnEquip(id);
        }
    }
}
