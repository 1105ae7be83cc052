/*
 * Builds the inventory window as a Template and hands its widgets to an InventoryScreen, which
 * does the work when a slot is clicked or explained. For makes the panel and both tabs first,
 * because AddItems and AddEquipment put their slots into the tabs stored on the screen. The bag's
 * arrays set the number of slots when the template is built. A slot's index ties its button, icon
 * and handlers together.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Screens;
using static Kestrune.Game.Items.Bags.Equip;

namespace Kestrune.Content.Adventure.Screens;

/// <summary>The retained inventory: a tab of items, and one of what is worn and what is spare.</summary>
public static class BagLayout
{
    /// <summary>
    /// Four columns take 3 * 94 + 84 = 366, just the panel's 446 less a margin of 40 on either
    /// side. The tabs are 366 high too, so they hold 16 items.
    /// </summary>
    private const int Columns = 4;
    private const float SlotSize = 84;
    private const float SlotPitch = 94;
    private static readonly Vector2 PanelSize = new(446, 600);
    /// <summary>
    /// The middle of the grip button, which starts at -14 and is 46 wide: -14 + 23 = 9. Change the
    /// two together.
    /// </summary>
    private static readonly Vector2 GripCentre = new(9, 9);

    public static Template For(VariantParts parts, InventoryBase bag) => new("Inventory screen", root =>
    {
        InventoryScreen screen = parts.Add<InventoryScreen, InventoryUiCanvas, InventoryUiCanvasC>(root);
        screen.database = bag.database;
        SceneObject panel = AddDraggablePanel(screen);
        screen.usableTab = panel.Box("Item slots", At.Row(152, 366, margin: 40));
        screen.equipmentTab = panel.Box("Equipment slots", At.Row(152, 366, margin: 40)).Hidden();
        panel.Button("Items", At.TopLeft(40, 94, 178, 44), screen.OpenUsableTab).MarkedWhile(() => screen.usableTab.IsSwitchedOn);
        panel.Button("Equipment", At.TopRight(-40, 94, 178, 44), screen.OpenEquipmentTab)
            .MarkedWhile(() => screen.equipmentTab.IsSwitchedOn);
        AddItems(screen, bag.itemSlot.Length);
        AddEquipment(screen, bag.equipment.Length);
        screen.moneyText = panel.Chip("Money", At.Bottom(0, -22, 170, 44), Icons.Coin);
        screen.tooltip = root.AddTooltip();
    });

    private static SceneObject AddDraggablePanel(InventoryScreen screen)
    {
        // Dragging puts the pivot under the pointer, so that is where the grip is.
        var box = new UiBox { Size = PanelSize, Pivot = GripCentre / PanelSize, StaysOnScreen = true };
        // The position is that of the pivot, here (-214, -291), which is as far from the window's
        // middle as the grip is. The window therefore opens centred.
        box.Position = GripCentre - PanelSize / 2;
        DragUi window = screen.Dimmed().AddChild("Window").Add(box).Owner.Add<DragUi>();
        SceneObject panel = window.Owner.ScreenPanel(screen, "Inventory", At.Fill());
        panel.IconButton("Grip", At.TopLeft(-14, -14, 46, 46), clicked: null, Icons.Move)
            .Owner.Add(new PointerEvents { Dragged = window.OnDrag });
        return panel;
    }

    private static void AddItems(InventoryScreen screen, int count)
    {
        // The labels are made from this same array, so that a count and its icon share an index.
        UiImage[] icons = screen.itemIcons = [.. Enumerable.Range(0, count).Select(AddSlot)];
        TextStyle counts = TextStyles.Hud.Sized(18).Right();
        screen.itemQty = [.. icons.Select(icon => icon.Owner.Label("", At.BottomRight(3, 6, 50, 24), counts))];

        // The name counts from 1, but the handlers pass the index from 0.
        UiImage AddSlot(int slot) => screen.usableTab
            .BareButton($"Item {slot + 1}", InGrid(slot, top: 0), () => screen.UseItem(slot))
            .AsSlot(screen, () => screen.ShowItemTooltip(slot));
    }

    private static void AddEquipment(InventoryScreen screen, int count)
    {
        SceneObject tab = screen.equipmentTab;
        // Three frames of 114 at a pitch of 126 fill the tab's width of 366.
        screen.weaponIcons = Worn(screen, EqType.Weapon, "Weapon", x: -126);
        screen.armorIcons = Worn(screen, EqType.Armor, "Armour", x: 0);
        screen.accIcons = Worn(screen, EqType.Accessory, "Accessory", x: 126);
        tab.Label("In the bag", At.Row(156, 24, margin: 2), TextStyles.Small.Left());
        screen.equipmentIcons = [.. Enumerable.Range(0, count).Select(AddSlot)];

        // A top of 188 clears the worn pieces, their captions and the heading, which ends at 180.
        // Two rows fit below: 188 + 94 + 84 = 366.
        UiImage AddSlot(int slot) => tab
            .BareButton($"Piece {slot + 1}", InGrid(slot, top: 188), () => screen.EquipItem(slot))
            .AsSlot(screen, () => screen.ShowEquipmentTooltip(slot));
    }

    /// <summary>
    /// The enum's number is what the screen's handlers take, so one value picks both the piece to
    /// take off and the one to explain.
    /// </summary>
    private static UiImage Worn(InventoryScreen screen, EqType place, string caption, float x)
    {
        At at = At.Top(x, 4, 114, 114);
        screen.equipmentTab.Shape("Frame", at, Shapes.Selection with { Fill = Palette.Gold.WithAlpha(0.3f), BorderWidth = 3 });
        screen.equipmentTab.Label(caption, At.Top(x, 122, 114, 24), TextStyles.Heading.Sized(16));
        return screen.equipmentTab
            .BareButton(caption, at, () => screen.UnEquip((int)place))
            .AsSlot(screen, () => screen.ShowOnEquipTooltip((int)place));
    }

    /// <summary>
    /// Returns the icon and not the button, since the icon is what the screen keeps. It has no
    /// picture at first.
    /// </summary>
    private static UiImage AsSlot(this UiButton button, InventoryScreen screen, Action explain) =>
        button.Explained(explain, screen.HideTooltip).Owner.Image("Icon", At.Fill(10), null);

    /// <summary>
    /// Whole-number division gives the row: slot 6 is in column 2 of row 1, at 188 across and 94
    /// below the top.
    /// </summary>
    private static At InGrid(int slot, float top) =>
        At.TopLeft(slot % Columns * SlotPitch, top + slot / Columns * SlotPitch, SlotSize, SlotSize);
}
