/*
 * Checks what is stored and brought back by the three kinds of snapshot: the save slot, the one
 * for a retry or a journey, and the one of a stage. Start opens a new game, Enrich gives the hero
 * values unlike a new one's, and Describe turns him into a string that can be compared across a
 * load. Several tests write straight into the preferences to damage a snapshot, which must happen
 * after it was written and before it is read. The rest look at what a load, a retry or quitting
 * leaves behind in the scene, the menus and the shared world flags.
 */
using System.Text.Json.Nodes;
using Kestrune.Content;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.World.Quests;
using Kestrune.Game.World.Saves;
using Kestrune.Game.World.Stages;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>
/// Slot keys are a stem, an element number where there is one, and the slot's digit: "Item12" is
/// element 1 of slot 2, and "Item152" is element 15. Retry keys carry "Temp" in front and stage
/// keys "Stage", both without a slot digit.
/// </summary>
public sealed class SavedGameTests
{
    [Theory]
    [InlineData(Variant.Full, Variant.Full)]
    [InlineData(Variant.Full, Variant.Game)]
    [InlineData(Variant.Game, Variant.Full)]
    public void ASlotBringsEverythingBackInEitherVariantAndLeavesTheOthersAlone(Variant saving, Variant loading)
    {
        string file = "";
        string expected;
        using (HeadlessGame first = Start(saving, out Adventurer saver, hero: 1))
        {
            first.Engine.Open(SceneNames.Field2);
            first.Step(2);
            saver.Player.StandAt(Field2Places.Checkpoints[0].Position);
            Enrich(saver);
            expected = Describe(saver.Hero);
            saver.ChooseFromMenu("Save Game");
            // The stored file is carried over as text: read here from the first game's folder,
            // then written into the second one's during its own restart, so that the second game
            // starts up with it.
            first.Restart(folder => file = File.ReadAllText(Path.Combine(folder, Preferences.FileName)));
        }

        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Title, Variant = loading, Seed = 1 });
        game.Restart(folder => File.WriteAllText(Path.Combine(folder, Preferences.FileName), file));
        Assert.Equal((int)ItemId.Apple, game.Preferences.GetInt("Item12"));
        // These belong to slots 0 and 1 but differ from keys of slot 2 by their last digit alone.
        // The 77 must outlast both a load and a save, which a wrongly built key would overwrite or
        // read.
        string[] neighbours = ["Item10", "Item11", "ItemQty10", "Questp11", "PlayerLevel0", "Cash1"];
        Array.ForEach(neighbours, key => game.Preferences.SetInt(key, 77));

        var you = new Adventurer(game);
        you.LoadGame("Mivela", level: 4);
        Assert.Equal(expected, Describe(you.Hero));
        Assert.Equal(SceneNames.Field2, game.Scene.Name);
        Near.Equal(Field2Places.Checkpoints[0].Position, you.Hero.Position, tolerance: 0.2f);
        // Loading in the other variant must not bring a mount along into the second field.
        Assert.Empty(game.Scene.AllWithTag(Tags.Mount).ToList());

        you.ChooseFromMenu("Save Game");
        Assert.All(neighbours, key => Assert.Equal(77, game.Preferences.GetInt(key)));
        Assert.Equal((1, (int)ItemId.Apple), (game.Preferences.GetInt("PlayerID2"), game.Preferences.GetInt("Item12")));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheMenusLoadKeepsTheSavedHealthAndLeavesSaddleAndWater(Variant variant)
    {
        using HeadlessGame game = Start(variant, out Adventurer you);
        (you.Player.Status.health, you.Player.Status.mana) = (50, 0);
        (you.Player.Bag.weaponEquip, you.Player.Bag.armorEquip) = (0, (int)EquipmentId.ChainMail);
        // The equipment numbers were set directly, without EquipItem, so the attack of 0 and
        // defence of 5 expected below have to be worked out by the load itself.
        you.ChooseFromMenu("Save Game");
        // Sizes of 0 and 1 are in range but too small for the log, which must still come back with
        // room for 7 progress entries and 5 slots.
        game.Preferences.SetInt("QuestSize2", 0);
        game.Preferences.SetInt("QuestSlotSize2", 1);
        Vector3 place = you.Hero.Position;

        you.Player.Mount();
        you.ChooseFromMenu("Load Game");
        StatusBase status = you.Player.Status;
        // Health is stored and may have risen by a few points since the load, whereas mana was
        // saved at 0 and comes back full.
        Assert.InRange(status.health, 50, 55);
        Assert.Equal((status.maxMana, 0, 5), (status.mana, status.weaponAtk, status.addDef));
        Assert.Equal((7, 5), (you.Quests.questProgress.Length, you.Quests.questSlot.Length));
        // Loading from the saddle has to undo everything that riding ties to the hero: his parent,
        // the freeze and the camera's target. The mount itself stays in the scene.
        Assert.Equal((null, false, you.Hero), (you.Hero.Parent, status.World.freezePlayer, you.Player.Camera.target));
        Assert.Single(game.Scene.AllWithTag(Tags.Mount).ToList());

        you.Player.StandAt(you.Player.FindLake().Deep);
        game.RunUntil(() => you.Player.IsSwimming);
        you.ChooseFromMenu("Load Game");
        Assert.False(you.Player.IsSwimming);
        Near.Equal(place, you.Hero.Position, tolerance: 0.2f);
    }

    [Fact]
    public void ADamagedSlotIsRefusedByTheMenuAndTheTitleAndLeftAsItIs()
    {
        (string Key, int Value)[] damages =
        [
            ("PlayerID2", 2), ("Scene2", 0), ("Scene2", 99), ("QuestSize2", -1), ("QuestSlotSize2", int.MaxValue),
            ("Item152", 999), ("Equipm02", -1), ("WeaEquip2", 99), ("Skill22", 99), ("SkillList32", 99), ("Questslot42", 7),
            ("ItemQty32", -1), ("Item192", 999), ("ItemQty192", -5),
        ];
        using HeadlessGame game = Start(Variant.Full, out Adventurer you);
        (you.Player.Bag.itemSlot, you.Player.Bag.itemQuantity) = ([.. you.Player.Bag.itemSlot, 0, 0, 0, 0], new int[20]);
        // The bag has just been widened from 16 places to 20, so that element 19 is part of what
        // is saved and the damages to "Item192" and "ItemQty192" fall inside it.
        you.ChooseFromMenu("Save Game");
        // Changed after the save, so that a load that went through, even in part, would show by
        // bringing the saved cash back.
        you.Player.Bag.cash = 1;
        List<string> lines = [];
        game.Engine.Log.Written += lines.Add;
        foreach ((string key, int value) in damages)
        {
            // The good value is put back at the end of each round, so that each damage is tried
            // alone and the single log line can only be about this key.
            int sound = game.Preferences.GetInt(key);
            game.Preferences.SetInt(key, value);
            you.ChooseFromMenu("Load Game");
            // The message names the key without its slot digit, "Item15" for "Item152".
            Assert.Contains($"\"{key[..^1]}\" is out of range", Assert.Single(lines));
            Assert.Equal((1, value), (you.Player.Bag.cash, game.Preferences.GetInt(key)));
            game.Preferences.SetInt(key, sound);
            lines.Clear();
        }

        // The title must refuse as the menu does: the scene stays the title, and the flag that
        // announces a load is left at 0.
        game.Preferences.SetInt("Item02", 999);
        you.ChooseFromMenu("Quit Game");
        you.LoadGame("Mivela", level: 1);
        Assert.Equal((SceneNames.Title, 0), (game.Scene.Name, game.Preferences.GetInt(SaveKeys.Loadgame)));
    }

    [Theory]
    [InlineData("TempWeaEquip", 99)]
    [InlineData("TempItemQty3", -1)]
    [InlineData("TempSkillList15", 99)]
    [InlineData("TempID", 5)]
    public void ARetryFromADamagedSnapshotBringsANewHero(string key, int value)
    {
        using HeadlessGame game = Start(Variant.Full, out Adventurer you);
        (you.Player.Bag.cash, you.Player.Status.level) = (3200, 4);
        List<string> lines = [];
        game.Engine.Log.Written += lines.Add;
        you.Player.Status.OnDamage(9999, 0);
        game.Step(2);
        // The fall writes the retry snapshot, so the damage has to come after it and before the
        // click on "Retry"; any earlier, it would be overwritten.
        game.Preferences.SetInt(key, value);
        game.Click("Retry");
        game.Run(0.5f);

        // A level of 1 and cash of 200 belong to a new hero, not to the one with level 4 and 3200
        // who fell.
        Assert.Equal((1, 200, 0), (you.Player.Status.level, you.Player.Bag.cash, you.Player.Status.characterId));
        Assert.Contains(lines, line => line.Contains($"\"{key["Temp".Length..]}\" is out of range", StringComparison.Ordinal));
    }

    [Fact]
    public void AGameVariantHeroWithADamagedSnapshotTravelsOnAsANewOne()
    {
        using HeadlessGame game = Start(Variant.Game, out Adventurer you);
        you.Player.Bag.cash = 3200;
        you.Hero.Destroy();
        game.Step();
        // Damaged between the hero's end and the next field, which then finds an ID out of range
        // and starts a hero with 200 instead of the 3200 he carried.
        game.Preferences.SetInt("TempID", 5);
        game.Scene.Load(SceneNames.Field2);
        game.Run(0.5f);
        Assert.Equal((SceneNames.Field2, 200), (game.Scene.Name, you.Player.Bag.cash));

        game.Scene.Load(SceneNames.Field1);
        game.Run(0.5f);
        Assert.Equal((SceneNames.Field1, 0), (game.Scene.Name, you.Player.Status.characterId));
    }

    [Fact]
    public void ADamagedStageSnapshotIsRefusedWithItsReason()
    {
        using HeadlessGame game = Start(Variant.Full, out Adventurer you);
        StageStart stage = game.Scene.Find<StageStart>()!;
        stage.SaveData();
        List<string> lines = [];
        game.Engine.Log.Written += lines.Add;
        foreach ((string key, int value) in new[] { ("StageWeaEquip", 99), ("StageItemQty0", -1), ("StageQuestSize", -2) })
        {
            int sound = game.Preferences.GetInt(key);
            game.Preferences.SetInt(key, value);
            // The snapshot holds 200, so cash that stays at 7 proves that nothing was applied
            // before the bad value was found.
            you.Player.Bag.cash = 7;
            stage.LoadGame();
            Assert.Equal(7, you.Player.Bag.cash);
            Assert.Contains($"\"{key["Stage".Length..]}\" is out of range", Assert.Single(lines), StringComparison.Ordinal);
            game.Preferences.SetInt(key, sound);
            lines.Clear();
        }

        // With each value put back the same snapshot loads, which shows that the refusals above
        // came from the damage alone.
        stage.LoadGame();
        Assert.Equal(200, you.Player.Bag.cash);
    }

    [Fact]
    public void TheChargesAreGivenOnceToANewHeroAndNeitherALoadNorAJourneyRefillsThem()
    {
        using HeadlessGame game = Start(Variant.Game, out Adventurer you);
        // Asks for the hero on each call, since a load, a journey or a restart may have put
        // another object in his place.
        int Left() => you.Hero.Require<HitOnpoint>().AttackLeft;
        Assert.Equal(3, Left());
        SceneObject boar = new Sparring(game).Face(Bestiary.Boar, ahead: 12, aside: 2);
        game.Step(2);
        game.Tap(Key.T);
        you.Player.Click(boar);
        game.RunUntil(() => game.Offers("Charge"), seconds: 8);
        // Saved with one of the three charges spent; from here on the count must stay at 2 until a
        // new game gives 3 again.
        you.ChooseFromMenu("Save Game");

        you.ChooseFromMenu("Load Game");
        Assert.Equal(2, Left());
        game.Scene.Load(SceneNames.Field2);
        game.Run(0.5f);
        Assert.Equal(2, Left());

        game.Restart();
        you.LoadGame("Mivela", level: 1);
        Assert.Equal(2, Left());
        game.Restart();
        you.StartGame();
        Assert.Equal(3, Left());
    }

    /// <summary>
    /// The game variant has no "Quit Game", hence two buttons instead of three.
    /// </summary>
    [Theory]
    [InlineData(Variant.Full, 3)]
    [InlineData(Variant.Game, 2)]
    public void ThePauseMenuIsLaidOutForTheButtonsThatItHas(Variant variant, int count)
    {
        using HeadlessGame game = Start(variant, out _);
        game.Tap(Key.Escape);
        Rect[] buttons =
        [
            .. game.Engine.Ui.Controls.Where(control => control.Caption is "Save Game" or "Load Game" or "Quit Game")
                .Select(control => control.Area).OrderBy(area => area.Y),
        ];
        // Several shapes may lie under the first button, its own among them; the tallest is taken
        // as the menu's panel.
        Rect menu = game.Engine.Canvas.Commands.ToArray()
            .Where(command => command.Shape is not null && command.Area.Contains(buttons[0].Centre))
            .MaxBy(command => command.Area.Height).Area;

        Assert.Equal(count, buttons.Length);
        Assert.All(buttons.Zip(buttons.Skip(1)), pair => Assert.Equal(10, pair.Second.Y - pair.First.Bottom, tolerance: 0.5f));
        // With the gaps fixed at 10, a margin of 25 under the last button shows that the panel
        // shrinks with the number of buttons instead of keeping an empty place.
        Assert.Equal(25, menu.Bottom - buttons[^1].Bottom, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void KeysThatWerePutAwayStayAwayAfterARetryAndALoad(Variant variant)
    {
        using HeadlessGame game = Start(variant, out Adventurer you);
        game.Tap(Key.H);
        game.Step();
        Assert.False(game.Shows("Quest log"));
        you.ChooseFromMenu("Save Game");

        // The choice has to outlast both ways back to a hero: a retry within the running game and
        // a load after a restart. The last key press then shows that it can still be undone.
        you.Player.Status.OnDamage(9999, 0);
        game.Click("Retry");
        game.Run(0.5f);
        Assert.Equal((false, true), (game.Shows("Quest log"), game.Shows("Show keys")));

        game.Restart();
        you.LoadGame("Mivela", level: 1);
        Assert.Equal((false, true), (game.Shows("Quest log"), game.Shows("Show keys")));
        game.Tap(Key.H);
        game.Step();
        Assert.True(game.Shows("Quest log"));
    }

    [Fact]
    public void QuittingInATalkLeavesNothingToTheNextGame()
    {
        using HeadlessGame game = Start(Variant.Full, out Adventurer you);
        // This object is shared and held on to across the quit, so the checks at the end see
        // whether the new game has cleared the very flags that the old one left set.
        WorldFlags world = GlobalCondition.World;
        world.eventVar[2] = 5;
        game.Tap(Key.Q);
        // While the window opened by Q is up, Escape must not bring the menu; the second Q puts
        // the window away before the talk.
        game.Tap(Key.Escape);
        Assert.False(game.Shows("Save Game"));
        game.Tap(Key.Q);
        you.Approach("Elder Osric");
        game.Tap(Key.E);
        Assert.True(world.freezeAll);

        you.ChooseFromMenu("Quit Game");
        // Whatever outlives a scene change would turn up beside the next game's hero and camera,
        // so the title must hold no such root.
        Assert.DoesNotContain(game.Scene.Roots, root => root.SurvivesLoads);
        you.StartGame(hero: 1);
        Assert.Equal((false, 0, "Ranger"), (world.freezeAll, world.eventVar[2], you.Hero.Name));
        Assert.Same(you.Player.Camera.Owner, Assert.Single(game.Scene.AllWithTag(Tags.MainCamera).ToList()));
    }

    [Fact]
    public void AStageSnapshotIsAppliedDuringALoadOnlyIfOneWasWritten()
    {
        // The flag is set before the game starts, so the field opens as if for a load although no
        // snapshot exists; the hero must keep the level and cash of a new one.
        using var game = new HeadlessGame(
            new LaunchOptions { Scene = SceneNames.Field1 },
            engine => engine.Preferences.SetInt(SaveKeys.Loadgame, SaveKeys.Set));
        game.Step(3);
        var player = new FieldPlayer(game);
        Assert.Equal((1, 200), (player.Status.level, player.Bag.cash));

        StageStart stage = game.Scene.Find<StageStart>()!;
        stage.SaveData();
        (player.Bag.cash, player.Status.skillPoint) = (7, 9);
        stage.LoadGame();
        // The stage snapshot brings the cash back from 7 to 200 but leaves the 9 skill points as
        // they are.
        Assert.Equal((200, 9), (player.Bag.cash, player.Status.skillPoint));
    }

    /// <summary>
    /// Stored games are found by these names alone, so renaming, dropping or adding one breaks the
    /// match with what players have already saved. The lists are sorted before comparing: order is
    /// free, but a missing or extra key fails.
    /// </summary>
    [Fact]
    public void TheStoredKeysOfASlotAndOfARetryNeverChange()
    {
        string[] shared =
        [
            "Name", "PlayerLevel", "PlayerATK", "PlayerDEF", "PlayerMATK", "PlayerMDEF", "PlayerEXP", "PlayerMaxEXP",
            "PlayerMaxHP", "PlayerMaxMP", "PlayerSTP", "PlayerSKP", "Cash", "WeaEquip", "ArmoEquip", "AccEquip",
            "QuestSize", "QuestSlotSize", .. Elements("Item", 16), .. Elements("ItemQty", 16), .. Elements("Equipm", 8),
            .. Elements("Questp", 20), .. Elements("Questslot", 5), .. Elements("Skill", 3), .. Elements("SkillList", 16),
        ];
        string[] position = ["PlayerX", "PlayerY", "PlayerZ"];
        string[] ofSlot = [.. shared, .. position, "PreviousSave", "PlayerID", "PlayerHP", "Scene", .. Elements("GlobalVar", 20)];
        // From the stem "Cash" come "Cash2" for the slot and "TempCash" for the retry. The
        // position is expected twice, with the slot's digit and without it.
        string[] expected =
        [
            .. ofSlot.Select(stem => stem + 2), .. shared.Select(stem => "Temp" + stem), "TempID",
            .. position, "SaveSlot", "Loadgame",
        ];

        using HeadlessGame game = Start(Variant.Full, out Adventurer you);
        you.ChooseFromMenu("Save Game");
        // The death is what writes the "Temp" keys; without it the file would hold the slot's part
        // only.
        you.Player.Status.Death();
        string file = "";
        game.Restart(folder => file = File.ReadAllText(Path.Combine(folder, Preferences.FileName)));
        // The file groups its values in one object per kind, so two levels are flattened to reach
        // the keys.
        IEnumerable<string> stored =
            JsonNode.Parse(file)!.AsObject().SelectMany(kind => kind.Value!.AsObject()).Select(pair => pair.Key);

        Assert.Equal(expected.Order(), stored.Where(key => !key.StartsWith("Stage", StringComparison.Ordinal)).Order());

        static IEnumerable<string> Elements(string stem, int count) => Enumerable.Range(0, count).Select(index => stem + index);
    }

    [Fact]
    public void AStageSnapshotBringsBackThePurseButNeitherTheAccessoryNorThePlace()
    {
        using HeadlessGame game = Start(Variant.Full, out Adventurer you);
        (StatusBase status, InventoryBase bag) = (you.Player.Status, you.Player.Bag);
        (int cash, int atk, int weapon) = (bag.cash, status.atk, bag.weaponEquip);
        Enrich(you);
        you.Player.StandAt(Field1Places.Lookout.Position);
        Vector3 place = you.Hero.Position;
        // No snapshot is saved in this test, so the one applied dates from the start of the game,
        // before Enrich changed the hero.
        game.Scene.Find<StageStart>()!.LoadGame();

        Assert.Equal((cash, atk, weapon, 0), (bag.cash, status.atk, bag.weaponEquip, you.Quests.questSlot[0]));
        Assert.Equal(((int)EquipmentId.VampireRing, 30, place), (bag.accessoryEquip, status.skillPoint, you.Hero.Position));
    }

    /// <summary>A new game in the last slot.</summary>
    private static HeadlessGame Start(Variant variant, out Adventurer you, int hero = 0)
    {
        // The caller owns the game and has to dispose of it.
        var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Title, Variant = variant, Seed = 1 });
        you = new Adventurer(game);
        you.StartGame(hero);
        return game;
    }

    /// <summary>
    /// The plain numbers differ from one another, so that two values swapped by a save or load show
    /// up. The last places are filled on purpose, 15 in the bag and 19 in the event variables, to
    /// catch a loop that stops early.
    /// </summary>
    private static void Enrich(Adventurer you)
    {
        (StatusBase status, InventoryBase bag) = (you.Player.Status, you.Player.Bag);
        (status.level, status.atk, status.def, status.matk, status.mdef) = (4, 21, 22, 23, 24);
        (status.exp, status.maxExp, status.maxHealth, status.maxMana) = (25, 260, 270, 280);
        (status.statusPoint, status.skillPoint, status.World.eventVar[19]) = (29, 30, 31);
        (bag.cash, bag.itemSlot[15], bag.itemQuantity[15]) = (3200, (int)ItemId.Crystal, 33);
        bag.AddEquipment((int)EquipmentId.FeatherBoots);
        bag.EquipItem((int)EquipmentId.Axe, bag.NoSlot);
        bag.EquipItem((int)EquipmentId.PlateArmour, bag.NoSlot);
        bag.EquipItem((int)EquipmentId.VampireRing, bag.NoSlot);
        (you.Quests.questSlot[0], you.Quests.questProgress[2], you.Quests.questProgress[1]) = (2, 3, 15);
        you.Hero.Require<SkillWindowBase>().AddSkill(7);
        you.Hero.Require<SkillWindowBase>().AssignSkillByID(2, 7);
    }

    /// <summary>
    /// Strings are compared because one failing line then shows the numbers in order. Current
    /// health and mana are left out, since a load need not return them exactly, and the place is
    /// checked separately with a tolerance. Arrays are written out whole, apart from the skill list
    /// with its first nine entries, so a changed length shows too.
    /// </summary>
    private static string Describe(SceneObject hero)
    {
        (StatusBase status, InventoryBase bag) = (hero.Require<StatusBase>(), hero.Require<InventoryBase>());
        (QuestLog log, SkillWindowBase book) = (hero.Require<QuestLog>(), hero.Require<SkillWindowBase>());
        int[] numbers =
        [
            status.characterId, status.level, status.atk, status.def, status.matk, status.mdef, status.exp, status.maxExp,
            status.maxHealth, status.maxMana, status.statusPoint, status.skillPoint, status.addAtk, status.addDef,
            bag.cash, bag.weaponEquip, bag.armorEquip, bag.accessoryEquip, .. bag.itemSlot, .. bag.itemQuantity, .. bag.equipment,
            .. log.questProgress, .. log.questSlot, .. book.skill, .. book.skillListSlot.Take(9), .. status.World.eventVar,
        ];
        return $"{status.characterName} {string.Join(' ', numbers)}";
    }
}
