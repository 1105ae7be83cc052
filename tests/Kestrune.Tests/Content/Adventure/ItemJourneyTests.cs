/*
 * Walks a hero through loot, shop, smith, status, skill and bag screens with the keys and clicks
 * of a player, then checks bag, status and visible text. Every test first calls Start, which fills
 * the game and player fields that the helpers share, and Dispose ends that game. The helpers of
 * the long journey build on each other: ore bought at the merchant is used up at the smith, and
 * the axe made there is measured against an earlier hit. Two kinds of interface occur, and
 * IsRetained picks the button names that fit.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Loot;
using Kestrune.Game.Items.Screens;
using Kestrune.Game.Items.Trade;
using Kestrune.Game.World.Quests;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>The real windows of the first field, clicked through as a player would.</summary>
public sealed class ItemJourneyTests : IDisposable
{
    /// <summary>
    /// Null until Start has run. The test framework makes a new instance for each test, so no game
    /// is shared between tests.
    /// </summary>
    private HeadlessGame game = null!;
    private FieldPlayer player = null!;

    public static TheoryData<Variant, int> Heroes => HeroTests.Heroes;

    private InventoryBase Bag => player.Bag;

    /// <summary>
    /// The retained windows name their buttons by position, such as Item 1, and the legacy ones by
    /// content, such as Small Potion.
    /// </summary>
    private bool IsRetained => !Bag.useLegacyUi;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Heroes))]
    public void TheHeroLootsTradesCraftsAndGrowsStronger(Variant variant, int hero)
    {
        Start(variant, hero);
        LootABoar();
        BuyOreAndSellApples();
        // Has to be measured before the axe is wielded, as the later hit must do at least 5 more.
        int before = DamageOfOneHit();
        CraftAndWieldAnAxe();
        Assert.InRange(DamageOfOneHit(), before + 5, 100);
        SpendAStatusPoint();
        LearnAssignAndCast();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheBagStillWorksInTheNextScene(int hero)
    {
        Start(Variant.Full, hero);
        game.Scene.Load(SceneNames.Field2);
        game.Run(0.5f);
        // From 1 health, a potion that restores 60 gives exactly 61, provided the maximum does not
        // cut it short. One click must use up one potion and leave 2.
        player.Status.health = 1;
        game.Tap(Key.I);
        game.Click(IsRetained ? "Item 1" : "Small Potion");
        Assert.Equal((61, 2), (player.Status.health, Bag.itemQuantity[0]));
        Assert.True(game.Shows("Restores 60 health."));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void AShopServesOnlyAVisitorWithABag(Variant variant)
    {
        Start(variant, HeroKind.Ranger.Id);
        player.Visit(Field1Places.Merchant);
        // Picks the one shop that has noticed the visitor. Single fails if there is none or more
        // than one.
        ShopBase shop = game.Scene.FindAll<ShopBase>().Single(station => station.enter);
        // The stray carries the player's tag and a collider and stands where the hero does, but
        // has no bag. The shop must keep the hero as its customer.
        SceneObject stray = game.Scene.Create("Stray", player.Hero.Position + Vector3.UnitY);
        stray.Tag = Tags.Player;
        stray.Add(new SphereCollider { Radius = 0.5f });
        game.Step(3);
        Assert.Same(player.Hero, shop.player);

        game.Tap(Key.E);
        game.Step(2);
        Assert.True(game.Shows("Buy") && game.CanClick("X"));
    }

    [Fact]
    public void TheShopsListsShowEachPriceBeforeAnythingIsChosen()
    {
        Start(Variant.Full, HeroKind.Ranger.Id);
        player.Visit(Field1Places.Merchant);
        ShopBase shop = game.Scene.FindAll<ShopBase>().Single(station => station.enter);
        ItemDatabase catalogue = shop.database.Require<ItemDatabase>();
        game.Tap(Key.E);
        game.Click("Buy");
        game.Step();
        // An id of 0 is an empty slot and is passed over. The others must show their price in the
        // list before any of them is clicked.
        Assert.All(shop.itemShopSlot.Where(id => id != 0), id => Assert.Contains($"$ {catalogue.usableItem[id].price}", game.Texts));

        game.Click("Equip");
        game.Step();
        Assert.All(shop.equipmentShopSlot.Where(id => id != 0), id => Assert.Contains($"$ {catalogue.equipment[id].price}", game.Texts));
        game.Click(catalogue.equipment[shop.equipmentShopSlot[0]].itemName);
        game.Step();
        Assert.True(game.Shows($"Price {catalogue.equipment[shop.equipmentShopSlot[0]].price}"));
    }

    [Fact]
    public void ScreensShowOneAtATimeAndCanBeDragged()
    {
        Start(Variant.Full, HeroKind.Ranger.Id);
        MenuMaster master = player.Hero.Require<MenuMaster>();
        game.Tap(Key.C);
        game.Tap(Key.I);
        // Opening the bag closes the status screen, and the game stays paused through the change.
        Assert.Equal((false, true, true), (master.st!.IsActive, master.inv!.IsActive, game.Engine.Clock.IsPaused));

        game.PointAt("Grip");
        game.Devices.Press(Key.MouseLeft);
        game.Step();
        // The grip was taken at its middle, and the pointer ends at (109, 59). The panel's corner
        // should then lie within 1 of (100, 50), so it keeps its distance of about 9 from the
        // pointer both ways.
        game.Devices.PointAt(new Vector2(109, 59));
        game.Hold(Key.MouseLeft, 0.1f);
        Assert.InRange(Vector2.Distance(new Vector2(100, 50), master.inv.Find("Panel")!.Require<UiBox>().Area.Corner), 0, 1);

        game.Click("Close");
        Assert.Equal((false, false, true), (master.inv.IsActive, game.Engine.Clock.IsPaused, game.Engine.Input.PointerLocked));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void NoScreenOutlivesItsHero(Variant variant)
    {
        Start(variant, HeroKind.Ranger.Id);
        MenuMaster master = player.Hero.Require<MenuMaster>();
        // The screens are collected while the hero lives, so that each can still be checked after
        // the death.
        SceneObject[] created = [master.hp!, master.st!, master.inv!, master.sk!];
        player.Status.OnDamage(9999, 0);
        game.Step(2);
        Assert.All(created, screen => Assert.True(screen.IsDestroyed));
    }

    [Fact]
    public void TheHelpListsTheVariantsKeysUntilItIsPutAway()
    {
        Start(Variant.Game, HeroKind.Ranger.Id);
        Assert.Equal((true, true, false), (game.Shows("Quest log"), game.Shows("Charge"), game.Shows("Roll")));
        game.Tap(Key.H);
        Assert.Equal((false, true), (game.Shows("Quest log"), game.Shows("Show keys")));
    }

    [Fact]
    public void ASkillCostsItsPointsOnlyWhenItIsLearned()
    {
        Start(Variant.Game, HeroKind.Ranger.Id);
        SkillWindowBase book = player.Hero.Require<SkillWindowBase>();
        int[] roomy = book.skillListSlot;
        // The range makes a new array of three slots, which leaves the skill no free place. The
        // click must then cost nothing, and the full array is untouched for later.
        book.skillListSlot = roomy[..3];
        player.Status.skillPoint = 1;
        game.Tap(Key.K);
        game.Click("Ward");
        Assert.Equal(1, player.Status.skillPoint);

        book.skillListSlot = roomy;
        // With a single point the order tells: Valour is refused before Ward is known, Ward takes
        // the point, and nothing is left for Thorn Wave. Slot 3 so holds Ward and slot 4 stays 0.
        game.Click("Valour");
        game.Click("Ward");
        game.Click("Thorn Wave");
        Assert.Equal([(int)SkillId.Ward, 0], roomy[3..5]);
        Assert.Equal(0, player.Status.skillPoint);
    }

    [Fact]
    public void ANodeNeedsBothItsLevelAndItsSkills()
    {
        Start(Variant.Full, HeroKind.Ranger.Id);
        SkillSlot[] nodes = player.Hero.Require<MenuMaster>().sk!.Require<SkillTree>().skillSlots;
        game.Tap(Key.K);
        game.Click("Ward");
        // Ward has been learned by now, so it is the level that still keeps Valour locked.
        Assert.True(IsLocked(SkillId.Valour));

        // The window is closed, the level raised and the window opened again, so that the locks
        // are read after the change.
        game.Tap(Key.K);
        player.Status.level = 3;
        game.Tap(Key.K);
        Assert.Equal((false, true), (IsLocked(SkillId.Valour), IsLocked(SkillId.Thunderclap)));

        bool IsLocked(SkillId skill) => nodes.Single(node => node.skillId == (int)skill).locked;
    }

    [Fact]
    public void AGrantTeachesItsSkillAtOnceOrOnTouch()
    {
        Start(Variant.Full, HeroKind.Knight.Id);
        SkillWindowBase book = player.Hero.Require<SkillWindowBase>();
        SceneObject crystal = game.Scene.FindByName("Frost crystal")!;
        // The automatic grant works within two steps with no contact, while the crystal has given
        // nothing yet. Touching the crystal teaches its skill and uses it up.
        game.Scene.Create("Gift").Add(new AddSkill { skillID = (int)SkillId.Web, learnType = progressType.Auto });
        game.Step(2);
        Assert.Equal((true, false), (book.HaveSkill((int)SkillId.Web), book.HaveSkill((int)SkillId.Frost)));

        player.StandAt(crystal.Position);
        game.Step(3);
        Assert.True(book.HaveSkill((int)SkillId.Frost) && crystal.IsDestroyed);
    }

    /// <summary>
    /// Must come first in every test, since it sets both shared fields. The game takes one step
    /// before the player is built from it.
    /// </summary>
    private void Start(Variant variant, int hero)
    {
        game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1, Offline = true });
        game.Step();
        player = new FieldPlayer(game);
        player.Become(HeroKind.All[hero], variant);

        // The hound's bites would be taken for the hero's.
        game.Scene.FindByTag(Tags.Ally)?.Destroy();
    }

    private void LootABoar()
    {
        int cash = Bag.cash;
        new Sparring(game).Face(Bestiary.Boar, ahead: 5).Require<StatusBase>().Death();
        game.Run(0.2f);
        // Takes the last pickup found as the boar's, since the scene may hold others.
        SceneObject coins = game.Scene.FindAll<CashPickup>().Last().Owner;
        player.Head(() => coins.Position, Key.W, until: () => coins.IsDestroyed, seconds: 5);
        // The gain is random within 12 to 24, so the message is compared with the actual
        // difference.
        Assert.InRange(Bag.cash - cash, 12, 24);
        Assert.True(game.Shows($"Money {Bag.cash - cash}"));
    }

    private void BuyOreAndSellApples()
    {
        player.Visit(Field1Places.Merchant);
        Assert.True(game.Shows("Buy and sell"));
        // A fixed sum makes the result exact: six ores at 40 cost 240 and leave 10.
        Bag.cash = 250;
        game.Tap(Key.E);
        game.Click("Buy");
        game.Click("Iron Ore");
        game.Click("1");
        // The quantity field holds 1, which has to go before 6 is typed.
        game.Tap(Key.Backspace);
        game.Type("6");
        game.Click("Buy");
        Assert.Equal(10, Bag.cash);

        game.Click("X");
        game.Tap(Key.E);
        game.Click("Sell");
        game.Click("Apple");
        game.Click("Sell");
        game.Tap(Key.E);
        // The sale brings 12, from 10 to 22, and must empty the slot that held the apples.
        Assert.Equal(22, Bag.cash);
        Assert.DoesNotContain((int)ItemId.Apple, Bag.itemSlot);
    }

    private void CraftAndWieldAnAxe()
    {
        player.Visit(Field1Places.Smith);
        game.Tap(Key.E);
        game.Click("Battle Axe");
        game.Click("Craft");
        Assert.True(game.Shows("Not enought items"));

        // The ore alone is not enough, as the refusal shows. The tusks and the crystal complete
        // the recipe.
        Bag.AddItem((int)ItemId.BoarTusk, 6);
        Bag.AddItem((int)ItemId.Crystal, 1);
        game.Click("Craft");
        Assert.True(game.Shows("You Got Battle Axe"));

        // Wielding is an exchange: the axe leaves the first equipment slot and the weapon worn
        // until now takes its place there.
        int first = Bag.weaponEquip;
        game.Tap(Key.E);
        game.Tap(Key.I);
        game.Click(IsRetained ? "Equipment" : "Equip");
        game.Click(IsRetained ? "Piece 1" : "Battle Axe");
        game.Tap(Key.I);
        Assert.Equal(((int)EquipmentId.Axe, first), (Bag.weaponEquip, Bag.equipment[0]));
        Assert.True(player.Hero.Find("Axe")!.IsActive);
        Assert.Equal("heavy1", player.Hero.Require<AttackTriggerBase>().attackCombo[0]!.Name);
    }

    /// <summary>
    /// Uses a new boar at full health, so the loss at the first hit is the damage. The boar is then
    /// removed, and a second passes before the next step of the journey.
    /// </summary>
    private int DamageOfOneHit()
    {
        player.StandAt(Field1Places.Crossroads);
        game.Run(0.5f);
        SceneObject boar = new Sparring(game).Face(Bestiary.Boar, ahead: 2);
        StatusBase target = boar.Require<StatusBase>();
        game.Tap(Key.MouseLeft);
        game.RunUntil(() => target.health < target.maxHealth, seconds: 2);
        boar.Destroy();
        game.Run(1);
        return target.maxHealth - target.health;
    }

    private void SpendAStatusPoint()
    {
        // Exactly one point is given, so one click raises the value by 1, uses the points up and
        // must leave the button unusable.
        StatusBase status = player.Status;
        (int mdef, status.statusPoint) = (status.mdef, 1);
        string button = IsRetained ? "Raise MDEF" : "+";
        game.Tap(Key.C);
        game.Click(button);
        game.Step();
        Assert.Equal((mdef + 1, 0, false), (status.mdef, status.statusPoint, game.CanClick(button)));
        game.Tap(Key.C);
    }

    private void LearnAssignAndCast()
    {
        // A full-variant hero learns from a level; a game-variant one sets out with its points, and the Knight has no more
        // to learn than what it sets out with.
        bool levels = player.Status is not StatusC;
        if (levels)
        {
            // Clearing the points first means that only the level gained here can pay for the
            // skill.
            player.Status.skillPoint = 0;
            player.Status.gainEXP(player.Status.maxExp);
        }

        game.Step();
        game.Tap(Key.K);
        string learned = levels ? "Whirlwind" : "Fireball";
        // The retained window takes Ward twice and then the slot. The legacy one takes two icons,
        // and the second is the skill that key 2 is to cast.
        string[] clicks = IsRetained ? ["Ward", "Ward", "Slot 2"] : ["Adventure/Skills/Heal", $"Adventure/Skills/{learned}"];
        Array.ForEach(clicks, game.Click);
        game.Tap(Key.K);
        game.Tap(Key.Digit2);
        game.Tap(Key.MouseRight);
        // A cast shows in a different place for each: Ward raises the hero's barrier, while the
        // other skills put an object of their own name into the scene.
        game.RunUntil(() => IsRetained ? player.Status.barrier : game.Scene.FindByName(learned) is not null, seconds: 2);
    }
}
