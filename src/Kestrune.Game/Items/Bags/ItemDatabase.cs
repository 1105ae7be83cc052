namespace Kestrune.Game.Items.Bags;

/// <summary>All that can be carried. An id is an index, and entry 0 of each list is a blank that stands for none.</summary>
public abstract class ItemDatabase : Component
{
    public Usable[] usableItem = [new(), new(), new()];
    public Equip[] equipment = [new(), new(), new()];

    public IReadOnlyList<Item> ListOf(ItType type) => type == ItType.Usable ? usableItem : equipment;
}

public sealed class ItemData : ItemDatabase;

public sealed class ItemDataC : ItemDatabase;
