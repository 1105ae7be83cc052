/*
 * Copies the player's bag into retained widgets and carries out what its public methods ask of
 * that bag. OnStarted fetches the item database once; each frame then moves the tooltip and, while
 * the player has a bag, redraws pictures, counts and money. The bag's arrays hold ids that index
 * the database lists, with 0 for an empty slot. UseItem, EquipItem and UnEquip change the bag
 * first and then describe what the place holds now. The bag's contents are not stored here, so a
 * change made elsewhere shows on the next frame.
 */
using Kestrune.Game.Items.Bags;
using static Kestrune.Game.Items.Bags.Equip;

namespace Kestrune.Game.Items.Screens;

/// <summary>The retained face of the player's inventory, which copies the bags into its widgets every frame.</summary>
public abstract class InventoryScreen : PlayerScreen
{
    public UiLabel? moneyText;

    /// <summary>One for each slot of a bag, and never more.</summary>
    public UiImage[] itemIcons = [], equipmentIcons = [];
    public UiLabel[] itemQty = [];
    public UiImage? weaponIcons, armorIcons, accIcons;
    public TooltipWidgets? tooltip;
    public SceneObject usableTab = null!, equipmentTab = null!;

    /// <summary>The object that carries the <see cref="ItemDatabase"/>.</summary>
    public SceneObject database = null!;
    public ItemDatabase db = null!;

    /// <summary>
    /// Looked up again at each read, so a player who is gone or replaced leaves no stale bag
    /// behind.
    /// </summary>
    private InventoryBase? Bag => OnPlayer<InventoryBase>();

    public virtual void ShowItemTooltip(int slot) => Describe(db.usableItem, Bag?.itemSlot[slot]);

    public virtual void ShowEquipmentTooltip(int slot) => Describe(db.equipment, Bag?.equipment[slot]);

    /// <summary>The type is an <see cref="EqType"/>.</summary>
    public virtual void ShowOnEquipTooltip(int type) => Describe(db.equipment, Bag?.Worn((EqType)type));

    public virtual void HideTooltip() => tooltip?.Hide();

    public virtual void UseItem(int itemSlot)
    {
        Bag?.UseItem(itemSlot);
        // Reads the slot after the use, so the tooltip closes if the slot now holds 0.
        ShowItemTooltip(itemSlot);
    }

    public virtual void EquipItem(int itemSlot)
    {
        Bag?.EquipItem(Bag.equipment[itemSlot], itemSlot);
        ShowEquipmentTooltip(itemSlot);
    }

    /// <summary>Takes off any worn piece, whatever the immediate-mode window would allow.</summary>
    public virtual void UnEquip(int type)
    {
        // Without a bag the value is null, and for a bare place it is 0. Neither matches, so the
        // bag is only asked to take off a real id.
        if (Bag?.Worn((EqType)type) is > 0 and int id)
        {
            Bag.UnEquip(id);
        }

        ShowOnEquipTooltip(type);
    }

    public virtual void OpenUsableTab()
    {
        usableTab.Show();
        equipmentTab.Hide();
    }

    public virtual void OpenEquipmentTab()
    {
        usableTab.Hide();
        equipmentTab.Show();
    }

    protected override void OnStarted() => db = database.Require<ItemDatabase>();

    protected override void OnFrame()
    {
        tooltip?.Follow(Input.Pointer);
        if (Bag is not { } bag)
        {
            return;
        }

        Depict(itemIcons, db.usableItem, bag.itemSlot);
        Depict(equipmentIcons, db.equipment, bag.equipment);
        Depict(weaponIcons, db.equipment[bag.weaponEquip]);
        Depict(armorIcons, db.equipment[bag.armorEquip]);
        Depict(accIcons, db.equipment[bag.accessoryEquip]);
        ShowCounts(bag.itemQuantity);
        moneyText?.ShowNumber(bag.cash);
    }

    private static void Depict(UiImage[] images, IReadOnlyList<Item> records, int[] ids)
    {
        for (int slot = 0; slot < images.Length; slot++)
        {
            // An empty slot has id 0 and shows the picture of record 0, so each list needs a
            // record there.
            Depict(images[slot], records[ids[slot]]);
        }
    }

    private static void Depict(UiImage? image, Item item)
    {
        image?.Picture = item.iconSprite;
        image?.Colour = item.spriteColor;
    }

    private void ShowCounts(int[] counts)
    {
        for (int slot = 0; slot < itemQty.Length; slot++)
        {
            if (counts[slot] == 0)
            {
                itemQty[slot].Text = "";
            }
            else
            {
                itemQty[slot].ShowNumber(counts[slot]);
            }
        }
    }

    /// <summary>
    /// An id above 0 shows its record and 0 hides the tooltip. Null means there is no bag, and
    /// leaves the tooltip as it was.
    /// </summary>
    private void Describe(IReadOnlyList<Item> records, int? id)
    {
        if (id > 0)
        {
            Item item = records[id.Value];
            tooltip?.Show(item.iconSprite, item.itemName, item.description, item.description2, item.description3);
        }
        else if (id is not null)
        {
            HideTooltip();
        }
    }
}

public class InventoryUiCanvas : InventoryScreen;

public sealed class InventoryUiCanvasC : InventoryScreen;
