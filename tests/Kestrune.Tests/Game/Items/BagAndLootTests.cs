/*
 * Tests what worn equipment adds up to, how pickups reach the bag and how often a drop row yields
 * something. The first three tests run for both variants on a market, whose player carries the
 * bag; the last needs only a bare scene. Pickups and drops act while the game steps, so a test
 * places its objects, steps and only then reads the bag or the scene.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Loot;
using Kestrune.Tests.Game.Core;

namespace Kestrune.Tests.Game.Items;

public sealed class BagAndLootTests
{
    public static TheoryData<Variant> Variants => TrainingGround.Variants;

    [Theory]
    [MemberData(nameof(Variants))]
    public void WornPiecesAddUpAndComeOffOnlyIntoABagWithRoom(Variant variant)
    {
        using var market = new Market(variant);
        (InventoryBase bag, StatusBase status) = (market.Bag, market.Ground.Status);
        SceneObject body = market.Ground.Player;
        (bag.weapon, bag.fistPrefab) = ([body.AddChild("Right"), body.AddChild("Left")], market.Ground.Blow);
        foreach (EquipmentId id in new[] { EquipmentId.LegendaryBlade, EquipmentId.ChainMail, EquipmentId.SageAmulet })
        {
            // These pieces never lay in the bag, so NoSlot takes the place of a slot number.
            bag.EquipItem((int)id, bag.NoSlot);
        }

        Assert.Equal((22, 5, 17, 2), (status.addAtk, status.addDef, status.addMatk, status.addMdef));
        Assert.Equal(new Resist { webResist = 50, silenceResist = 100 }, status.totalResist);
        Assert.Equal(new HiddenStat { mpReduce = 30 }, status.hiddenStatus);
        Assert.All(bag.weapon, holder => Assert.Equal(("Legendary blade", true), (holder!.Name, holder.IsActive)));

        // With axes in every place there is no room for the blade, so taking it off must change
        // nothing and the attack stays 22.
        Array.Fill(bag.equipment, (int)EquipmentId.Axe);
        bag.UnEquip(bag.weaponEquip);
        Assert.Equal(22, status.addAtk);

        // One axe less leaves one gap. The blade turns up in the last place, so the remaining axes
        // have closed up in front of it. Attack falls from 22 to 0, which shows that all of it
        // came from the blade.
        bag.RemoveEquipment((int)EquipmentId.Axe);
        bag.UnEquip(bag.weaponEquip);
        Assert.Equal((0, (int)EquipmentId.LegendaryBlade), (status.addAtk, bag.equipment[^1]));
        Assert.Same(bag.fistPrefab, market.Ground.Attack.attackPrefab);
        Assert.All(bag.weapon, holder => Assert.False(holder!.IsActive));
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void APickupWithTwoCollidersIsCollectedOnce(Variant variant)
    {
        using var market = new Market(variant);
        var pickups = new Pickups(market.Ground.Parts, seconds: 0);
        foreach (Template template in new[] { pickups.Coins(7, 7), pickups.Of(ItemId.Herb) })
        {
            // The second trigger also touches the player. Collecting once per collider would give
            // 514 coins and two herbs instead of 507, from a start of 500, and one.
            market.Game.Scene.Spawn(template).Add(new SphereCollider { Radius = 1, IsTrigger = true });
        }

        market.Game.Step(3);
        Assert.Equal((507, 1), (market.Bag.cash, market.Bag.itemQuantity[0]));
        Assert.Empty(market.Game.Scene.FindAll<Pickup>());
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void APickupWaitsForRoomUntilItsTimeIsUp(Variant variant)
    {
        using var market = new Market(variant);
        Array.Fill(market.Bag.equipment, (int)EquipmentId.Axe);
        SceneObject brief = market.Game.Scene.Spawn(new Pickups(market.Ground.Parts, seconds: 1).Of(EquipmentId.Staff));
        SceneObject lasting = market.Game.Scene.Spawn(new Pickups(market.Ground.Parts, seconds: 0).Of(EquipmentId.ChainMail));
        market.Game.Run(1.5f);
        Assert.Equal((true, false), (brief.IsDestroyed, lasting.IsDestroyed));

        market.Bag.RemoveEquipment((int)EquipmentId.Axe);
        // Stepping away and back gives the waiting pickup a new contact, now that the bag has
        // room.
        market.Ground.Player.Position = Vector3.UnitX * 5;
        market.Game.Step(2);
        market.Ground.Player.Position = Vector3.Zero;
        market.Game.Step(2);
        Assert.Equal(((int)EquipmentId.ChainMail, true), (market.Bag.equipment[^1], lasting.IsDestroyed));
    }

    /// <summary>
    /// The ranges lie around 4000 draws from a hundred equally likely values, 0 to 99, where a draw
    /// equal to the chance still drops. Chance 0 gives about 1 in 100, or 40; chance 20 gives 21 in
    /// 100, or 840; chance 99 takes every draw.
    /// </summary>
    [Theory]
    [InlineData(0, 20, 60)]
    [InlineData(20, 770, 910)]
    [InlineData(99, 4000, 4000)]
    public void ARowDropsOnADrawOfAtMostItsChance(int chance, int least, int most)
    {
        int drops = 0;
        var row = new ItemDrop(new Template("Drop", _ => drops++), chance);
        using HeadlessGame game = HeadlessGame.With(scene =>
            scene.Create("Remains").Add(new DropItem { itemDropSetting = [.. Enumerable.Repeat(row, 4000)] }));
        game.Step();
        Assert.InRange(drops, least, most);
    }
}
