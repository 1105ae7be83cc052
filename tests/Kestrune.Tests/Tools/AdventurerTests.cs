/*
 * Runs the Adventurer in the first field with a weakened hero, to show that it drinks a potion
 * during a fight and closes the windows it opens.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Screens;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tests.Tools;

public sealed class AdventurerTests
{
    private static HeadlessGame Start(Variant variant)
    {
        var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1, Offline = true });
        game.Step(2);
        return game;
    }

    [Fact]
    public void AFightUnderTheSecondRulesDrinksFromItsBagAndLeavesNoWindowOpen()
    {
        using HeadlessGame game = Start(Variant.Game);
        var you = new Adventurer(game);
        StatusBase status = you.Player.Status;
        // A point to spend makes the Adventurer open the status window after the fight, which it
        // must also close.
        status.statusPoint = 1;
        Spot ground = Field1Population.Grounds[0];
        you.Player.StandAt(ground.Round(0, ground.Radius));
        // A quarter is below the third of full health at which the Adventurer drinks.
        status.health = status.maxHealth / 4;
        // The bag must hold a small potion, or IndexOf gives -1 and the lookup throws.
        int potions = you.Player.Bag.itemQuantity[Array.IndexOf(you.Player.Bag.itemSlot, (int)ItemId.SmallPotion)];

        you.WalkTo(ground.Position, near: ground.Radius / 4);

        // Drinking happens only within a fight, so a lower count also proves that one took place.
        Assert.True(you.Player.Bag.itemQuantity[Array.IndexOf(you.Player.Bag.itemSlot, (int)ItemId.SmallPotion)] < potions);
        MenuMaster menus = you.Hero.Require<MenuMaster>();
        Assert.False(menus.st!.IsActive || menus.inv!.IsActive);
    }
}
