using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Bags;

/// <summary>The player's money, stacks of items and spare equipment. Both bags stay compact, oldest first.</summary>
public abstract partial class InventoryBase : Component
{
    /// <summary>How far past a bag's length the index of something absent lies.</summary>
    private const int AbsentOffset = 50;

    /// <summary>The id and the count of each stack.</summary>
    public int[] itemSlot = new int[16], itemQuantity = new int[16];

    /// <summary>The pieces that are not being worn.</summary>
    public int[] equipment = new int[8];
    public int cash = 500;

    /// <summary>The object that carries the <see cref="ItemDatabase"/>.</summary>
    public SceneObject database = null!;

    private ItemDatabase Catalogue => database.Require<ItemDatabase>();

    private StatusBase Character => Owner.Require<StatusBase>();

    /// <summary>True when the bag is full and nothing was added.</summary>
    public virtual bool AddItem(int id, int quan)
    {
        int slot = Array.FindIndex(itemSlot, held => held == id || held == 0);
        if (slot < 0)
        {
            return ReportFull();
        }

        itemQuantity[slot] = itemSlot[slot] == id ? itemQuantity[slot] + quan : quan;
        itemSlot[slot] = id;
        return false;
    }

    /// <inheritdoc cref="AddItem"/>
    public virtual bool AddEquipment(int id)
    {
        int slot = Array.IndexOf(equipment, 0);
        if (slot < 0)
        {
            return ReportFull();
        }

        equipment[slot] = id;
        return false;
    }

    /// <summary>Adds a number of an item, or one piece of equipment. False when there is no room.</summary>
    public bool TryAdd(ItType type, int id, int quantity) => !(type == ItType.Usable ? AddItem(id, quantity) : AddEquipment(id));

    /// <summary>The type is an <see cref="ItType"/>. One piece of equipment is enough for any quantity.</summary>
    public virtual bool CheckItem(int id, int type, int qty) => (ItType)type switch
    {
        ItType.Usable => Array.IndexOf(itemSlot, id) is >= 0 and var slot && itemQuantity[slot] >= qty,
        ItType.Equipment => equipment.Contains(id),
        _ => false,
    };

    /// <summary>The first slot with that id, or an index past the end of the bag.</summary>
    public virtual int FindItemSlot(int id) => Find(itemSlot, id);

    /// <inheritdoc cref="FindItemSlot"/>
    public virtual int FindEquipmentSlot(int id) => Find(equipment, id);

    /// <summary>Takes up to an amount from a stack, and tells whether there was any.</summary>
    public virtual bool RemoveItem(int id, int amount)
    {
        int slot = FindItemSlot(id);
        if (slot >= itemSlot.Length)
        {
            return false;
        }

        bool hadAny = itemQuantity[slot] > 0;
        TakeFromStack(slot, hadAny ? amount : 0);
        return hadAny;
    }

    public virtual bool RemoveEquipment(int id)
    {
        int slot = FindEquipmentSlot(id);
        if (slot >= equipment.Length)
        {
            return false;
        }

        TakePiece(slot);
        return true;
    }

    /// <summary>Lowers a stack's count. A stack that is used up leaves the bag.</summary>
    public void TakeFromStack(int slot, int amount)
    {
        itemQuantity[slot] -= amount;
        if (itemQuantity[slot] < 1)
        {
            itemSlot[slot] = itemQuantity[slot] = 0;
            AutoSortItem();
        }
    }

    public void TakePiece(int slot)
    {
        equipment[slot] = 0;
        AutoSortEquipment();
    }

    public virtual void AutoSortItem() => CloseGaps(itemSlot, itemQuantity);

    public virtual void AutoSortEquipment() => CloseGaps(equipment, counts: null);

    public virtual void UseItem(int slot)
    {
        Usable item = Catalogue.usableItem[itemSlot[slot]];
        if (item.unusable)
        {
            return;
        }

        StatusBase status = Character;
        status.Heal(item.hpRecover, item.mpRecover);
        status.atk += item.atkPlus;
        status.def += item.defPlus;
        status.matk += item.matkPlus;
        status.mdef += item.mdefPlus;
        if (item.sendMsg != "")
        {
            Owner.Send(item.sendMsg);
        }

        TakeFromStack(slot, 1);
        AutoSortItem();
    }

    private static void CloseGaps(int[] ids, int[]? counts)
    {
        int free = 0;
        for (int slot = 0; slot < ids.Length; slot++)
        {
            if (ids[slot] == 0)
            {
                continue;
            }

            if (slot != free)
            {
                (ids[free], ids[slot]) = (ids[slot], 0);
                counts?[free] = counts[slot];
                counts?[slot] = 0;
            }

            free++;
        }
    }

    private int Find(int[] bag, int id)
    {
        int slot = Array.IndexOf(bag, id);
        if (slot >= 0)
        {
            return slot;
        }

        Log.Write("No Item");
        return bag.Length + AbsentOffset;
    }

    private bool ReportFull()
    {
        Log.Write("Full");
        return true;
    }
}
