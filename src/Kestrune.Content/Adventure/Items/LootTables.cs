/*
 * Defines what each kind of monster may drop and attaches the dropper to its remains. A table is a
 * function from Pickups to rows, so it can be declared once and still make its templates for the
 * variant at hand. AddLoot calls the chosen table with a fresh Pickups and gives the rows to a
 * dropper placed beside the remains.
 */
using Kestrune.Game.Items.Loot;

namespace Kestrune.Content.Adventure.Items;

/// <summary>The rows that are rolled at a monster's death.</summary>
public delegate ItemDrop[] LootTable(Pickups pickups);

/// <summary>What monsters leave behind. Some thirty kills in the first field pay for a better weapon.</summary>
public static class LootTables
{
    /// <summary>
    /// The chance that makes a row certain, on a scale of 100. Rows are not shares of one roll: the
    /// boar's chances come to 194.
    /// </summary>
    private const int Always = 100;
    private const float SecondsLying = 60;
    /// <summary>
    /// Serves both as the range of the drops and, halved, as the dropper's offset, so the two stay
    /// in step when it changes.
    /// </summary>
    private const float Scatter = 2.4f;

    public static LootTable Boar { get; } = drop =>
    [
        new(drop.Coins(12, 24), Always),
        new(drop.Of(ItemId.BoarTusk), 50),
        new(drop.Of(ItemId.IronOre), 30),
        new(drop.Of(ItemId.SmallPotion), 10),
        new(drop.Of(EquipmentId.LeatherArmour), 4),
    ];

    public static LootTable Bat { get; } = drop =>
    [
        new(drop.Coins(10, 22), Always),
        new(drop.Of(ItemId.Apple), 30),
        new(drop.Of(ItemId.Crystal), 20),
        new(drop.Of(EquipmentId.FeatherBoots), 4),
        new(drop.Of(EquipmentId.VampireRing), 2),
    ];

    public static LootTable Shaman { get; } = drop =>
    [
        new(drop.Coins(18, 34), Always),
        new(drop.Of(ItemId.MushroomCap), 65),
        new(drop.Of(ItemId.ManaPotion), 20),
        new(drop.Of(EquipmentId.GuardCharm), 3),
    ];

    public static LootTable DireBoar { get; } = drop =>
    [
        new(drop.Coins(30, 55), Always),
        new(drop.Of(ItemId.IronOre), 70),
        new(drop.Of(ItemId.LargePotion), 15),
        new(drop.Of(EquipmentId.ChainMail), 6),
    ];

    public static LootTable ElderShaman { get; } = drop =>
    [
        new(drop.Coins(35, 65), Always),
        new(drop.Of(ItemId.Crystal), 45),
        new(drop.Of(ItemId.ManaPotion), 30),
        new(drop.Of(EquipmentId.SageAmulet), 6),
    ];

    public static LootTable Golem { get; } = drop =>
    [
        new(drop.Coins(400, 600), Always),
        new(drop.Of(ItemId.Crystal), Always),
        new(drop.Of(ItemId.Elixir), Always),
        new(drop.Of(EquipmentId.PlateArmour), Always),
    ];

    /// <summary>
    /// The one table without coins: a deer leaves herbs or apples, each at 50.
    /// </summary>
    public static LootTable Deer { get; } = drop => [new(drop.Of(ItemId.Herb), 50), new(drop.Of(ItemId.Apple), 50)];

    public static void AddLoot(this SceneObject remains, VariantParts parts, LootTable table)
    {
        // Drops land to the north-east of their dropper, which therefore stands to the south-west of the remains.
        SceneObject dropper = remains.AddChild("Loot");
        // Half of 2.4 puts the dropper 1.2 back along x and z, so drops 0 to 2.4 away from it are
        // centred on the remains.
        dropper.Position = remains.Position - new Vector3(Scatter, 0, Scatter) / 2;
        parts.Add<LootDropper, DropItem, DropItemC>(dropper, loot =>
            (loot.itemDropSetting, loot.randomPosition) = (table(new Pickups(parts, SecondsLying)), Scatter));
    }
}
