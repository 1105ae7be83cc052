/*
 * Gives each item picture a property, so that callers need not know asset paths. The properties
 * are independent of one another: each asks Asset.Drawing for its path once, when the class is
 * initialised, and returns the same Picture from then on. To add an item, add a property whose
 * path leads to its drawing.
 */
namespace Kestrune.Content.Adventure.Art;

/// <summary>What the bag, the shop and the forge show for each item.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The compiler does not check the path, so renaming a property leaves its drawing as it was,
    /// and renaming a drawing means changing the text here. An exception from any one of these
    /// initialisers would make the whole class unusable, not just that icon.
    /// </summary>
    public static Picture SmallPotion { get; } = Asset.Drawing("Adventure/Items/SmallPotion");

    public static Picture LargePotion { get; } = Asset.Drawing("Adventure/Items/LargePotion");

    public static Picture ManaPotion { get; } = Asset.Drawing("Adventure/Items/ManaPotion");

    public static Picture Apple { get; } = Asset.Drawing("Adventure/Items/Apple");

    public static Picture Elixir { get; } = Asset.Drawing("Adventure/Items/Elixir");

    public static Picture Herb { get; } = Asset.Drawing("Adventure/Items/Herb");

    public static Picture MushroomCap { get; } = Asset.Drawing("Adventure/Items/MushroomCap");

    public static Picture BoarTusk { get; } = Asset.Drawing("Adventure/Items/BoarTusk");

    public static Picture IronOre { get; } = Asset.Drawing("Adventure/Items/IronOre");

    public static Picture Crystal { get; } = Asset.Drawing("Adventure/Items/Crystal");

    public static Picture ShortSword { get; } = Asset.Drawing("Adventure/Items/ShortSword");

    public static Picture SteelSword { get; } = Asset.Drawing("Adventure/Items/SteelSword");

    public static Picture Axe { get; } = Asset.Drawing("Adventure/Items/Axe");

    public static Picture Staff { get; } = Asset.Drawing("Adventure/Items/Staff");

    public static Picture ElderStaff { get; } = Asset.Drawing("Adventure/Items/ElderStaff");

    public static Picture LegendaryBlade { get; } = Asset.Drawing("Adventure/Items/LegendaryBlade");

    /// <summary>
    /// The path has the same British spelling of armour as the property.
    /// </summary>
    public static Picture LeatherArmour { get; } = Asset.Drawing("Adventure/Items/LeatherArmour");

    public static Picture ChainMail { get; } = Asset.Drawing("Adventure/Items/ChainMail");

    public static Picture PlateArmour { get; } = Asset.Drawing("Adventure/Items/PlateArmour");

    public static Picture FeatherBoots { get; } = Asset.Drawing("Adventure/Items/FeatherBoots");

    public static Picture GuardCharm { get; } = Asset.Drawing("Adventure/Items/GuardCharm");

    public static Picture VampireRing { get; } = Asset.Drawing("Adventure/Items/VampireRing");

    public static Picture SageAmulet { get; } = Asset.Drawing("Adventure/Items/SageAmulet");

    public static Picture Coin { get; } = Asset.Drawing("Adventure/Items/Coin");

    public static Picture Key { get; } = Asset.Drawing("Adventure/Items/Key");
}
