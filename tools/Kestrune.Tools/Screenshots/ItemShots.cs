/*
 * Plays the first field with a stocked hero and photographs the windows for items, trade and
 * crafting, then loot on the ground. Every shot begins in Start, which launches the field, turns
 * the hero into the wanted kind and fills the bag. The shots then drive the game by keys and by
 * the names of controls, so each click relies on the window that the lines before it left open.
 * Pictures go through Capture, which lets the game run briefly first, except for the first loot
 * picture, which follows a longer run.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Loot;

namespace Kestrune.Tools.Screenshots;

/// <summary>The character windows in both of their faces, the shop, the forge and loot.</summary>
public sealed class ItemShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("items-retained", Retained),
        new("items-immediate", Immediate),
        new("items-shop", Shop),
        new("items-forge", Forge),
        new("items-loot", Loot),
    ];

    /// <summary>
    /// Has the same setup as Immediate but for the hero's kind, and the controls answer to other
    /// names: an item is "Item 1" here and "Elixir" there.
    /// </summary>
    private static void Retained(Studio studio)
    {
        HeadlessGame game = Start(studio, Variant.Full, HeroKind.Ranger, out _);
        game.Tap(Key.I);
        game.PointAt("Item 1");
        Capture(studio, game, "bag");
        game.Click("Equipment");
        game.Click("Piece 1");
        game.Click("Piece 3");
        game.Click("Piece 5");
        Capture(studio, game, "equipment");
        game.Tap(Key.C);
        game.Click("Raise DEF");
        Capture(studio, game, "status");
        game.Tap(Key.K);
        game.PointAt("Meteor Rain");
        Capture(studio, game, "skills");
        game.Click("Ward");
        game.Click("Ward");
        Capture(studio, game, "shortcut");
    }

    private static void Immediate(Studio studio)
    {
        HeadlessGame game = Start(studio, Variant.Full, HeroKind.Knight, out _);
        game.Tap(Key.I);
        game.PointAt("Elixir");
        Capture(studio, game, "bag");
        game.Click("Equip");
        game.Click("Chain Mail");
        game.Click("Battle Axe");
        game.PointAt("Sage's Amulet");
        Capture(studio, game, "equipment");
        // Taps the bag's key again before opening the next window, a step that Retained does
        // without. The status window gets the same treatment below.
        game.Tap(Key.I);
        game.Tap(Key.C);
        Capture(studio, game, "status");
        game.Tap(Key.C);
        game.Tap(Key.K);
        Capture(studio, game, "shortcuts");
        game.Click("Adventure/Skills/Fireball");
        game.PointAt("Adventure/Skills/Heal");
        Capture(studio, game, "skills");
    }

    private static void Shop(Studio studio)
    {
        HeadlessGame game = Start(studio, Variant.Game, HeroKind.Ranger, out FieldPlayer player);
        player.Visit(Field1Places.Merchant);
        Capture(studio, game, "prompt");
        game.Tap(Key.E);
        Capture(studio, game, "main");
        game.Click("Buy");
        game.Click("Elixir");
        Capture(studio, game, "quantity");
        // This second Buy confirms the quantity and leads to the error picture. Its message has to
        // be dismissed with OK before the stock can be browsed.
        game.Click("Buy");
        Capture(studio, game, "error");
        game.Click("OK");
        game.Click("Equip");
        game.PointAt("Plate Armour");
        Capture(studio, game, "stock");
        // Selling is chosen from the merchant's first window, so the shop is left and the merchant
        // spoken to again.
        game.Click("X");
        game.Tap(Key.E);
        game.Click("Sell");
        game.PointAt("Mushroom Cap");
        Capture(studio, game, "selling");
    }

    private static void Forge(Studio studio)
    {
        HeadlessGame game = Start(studio, Variant.Full, HeroKind.Knight, out FieldPlayer player);
        player.Visit(Field1Places.Smith);
        game.Tap(Key.E);
        Capture(studio, game, "recipes");
        game.Click("Battle Axe");
        game.Click("Craft");
        Capture(studio, game, "recipe");
    }

    private static void Loot(Studio studio)
    {
        HeadlessGame game = Start(studio, Variant.Full, HeroKind.Knight, out FieldPlayer player);
        game.Tap(Key.H);
        SceneObject golem = new Sparring(game).Face(Bestiary.Golem, ahead: 5, aside: 1);
        // Read before the golem dies, since the loot is looked up by this place after three
        // seconds, when the golem itself need not be there.
        Vector3 place = golem.Position;
        golem.Require<StatusBase>().Death();
        game.Run(3);
        studio.Capture();
        // Takes the coins nearest to where the golem fell, in case others lie about. If there are
        // none, MinBy gives null and the shot fails with an exception.
        SceneObject coins = game.Scene.FindAll<CashPickup>().MinBy(pickup => pickup.Owner.Position.FlatDistance(place))!.Owner;
        // The position is passed as a function, so it can be read again while the hero walks.
        // Holding W ends when the pickup has been destroyed, which is the sign that it was
        // collected.
        player.Head(() => coins.Position, Key.W, until: () => coins.IsDestroyed);
        Capture(studio, game, "collected");
    }

    private static HeadlessGame Start(Studio studio, Variant variant, HeroKind kind, out FieldPlayer player)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant });
        player = new FieldPlayer(game);
        player.Become(kind, variant);
        // Comes after Become, so the bag that is filled belongs to the hero in his final kind.
        Fill(player.Bag);
        return game;
    }

    private static void Fill(InventoryBase bag)
    {
        // Enum values come sorted, so Skip(1) leaves out the lowest id.
        foreach (ItemId id in Enum.GetValues<ItemId>().Skip(1))
        {
            // Varies the amounts between 3, 6, 9 and 12, so the counts in the pictures differ. Id
            // 6 gives 3 + 2 * 3 = 9, and id 4 gives 3.
            bag.AddItem((int)id, 3 + (int)id % 4 * 3);
        }

        EquipmentId[] pieces =
        [
            EquipmentId.ElderStaff, EquipmentId.Axe, EquipmentId.LegendaryBlade, EquipmentId.ChainMail,
            EquipmentId.FeatherBoots, EquipmentId.GuardCharm, EquipmentId.SageAmulet,
        ];
        // The bag stores equipment as plain numbers. The pieces overwrite its first seven slots,
        // so the array must have at least that many; later slots keep what they held.
        pieces.Cast<int>().ToArray().CopyTo(bag.equipment, 0);
    }

    /// <summary>Captures once the windows have come to rest.</summary>
    private static void Capture(Studio studio, HeadlessGame game, string suffix)
    {
        game.Run(0.35f);
        studio.Capture(suffix);
    }
}
