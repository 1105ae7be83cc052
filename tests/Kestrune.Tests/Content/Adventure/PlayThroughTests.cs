/*
 * Plays the adventure from the title onwards through an Adventurer, which drives a HeadlessGame by
 * menus, keys and walking. The first test takes the whole tale, with errands, a purchase, a death,
 * a save, a restart and the last fight; the second goes a shorter way in the game variant. Both
 * share RunErrand and FallAndRetry. The order of the steps matters, since each builds on what the
 * hero has gained and where he stands.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game.World.Travel;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>The adventure, played with nothing but the mouse and the keys.</summary>
public sealed class PlayThroughTests
{
    private const string Elder = "Elder Osric";

    [Fact]
    public void TheWholeTaleCanBePlayedThroughADeathAndARestart()
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Title, Seed = 1, Offline = true });
        var you = new Adventurer(game);
        you.StartGame();
        RunErrand(you, QuestId.Boars, "Wild Boar");
        RunErrand(you, QuestId.Moonbells, "Moonbell");
        RunErrand(you, QuestId.Lookout, "Beacon");
        BuyASwordAndDress(game, you);
        you.TalkTo(Elder);
        you.WalkTo(Field1Places.StoneRing.Position);
        you.TalkTo("Scout Pim");
        FallAndRetry(game, you);
        you.WalkTo(Field2Places.HollowKey.Position);
        you.WalkTo(Field2Places.Checkpoints[1].Position);

        you.ChooseFromMenu("Save Game");
        (Vector3 place, int level) = (you.Hero.Position, you.Player.Status.level);
        // The restart comes after both the save and the reading of place and level, so a match
        // below can only come from what the slot has kept.
        game.Restart();
        you.LoadGame("Mivela", level);
        Assert.Equal(SceneNames.Field2, game.Scene.Name);
        Near.Equal(place, you.Hero.Position, tolerance: 0.2f);

        // With just one of the two key places visited, the gate answers with its message; after
        // the second place the same try lets it complete.
        TryTheGate(game, you);
        Assert.True(game.Shows("The gate has two keyholes"));
        you.WalkTo(Field2Places.TempleKey.Position);
        TryTheGate(game, you);
        game.RunUntil(() => game.Scene.Find<Gate>()!.complete);
        you.Pursue(QuestId.Keeper, "Ancient Golem");
        game.RunUntil(() => game.Shows(Script.Victory), seconds: 3);

        you.WalkTo(Field2Places.WayHome.Position);
        Near.Equal(Field1Places.Homecoming.Position, you.Hero.Position, tolerance: 1.5f);
        you.TalkTo(Elder);
        Assert.True(you.Quests.IsCleared((int)QuestId.Keeper));
    }

    [Fact]
    public void TheGameVariantKeepsItsHeroThroughTravelDeathAndARestart()
    {
        var options = new LaunchOptions { Scene = SceneNames.Title, Variant = Variant.Game, Seed = 1, Offline = true };
        using var game = new HeadlessGame(options);
        var you = new Adventurer(game);
        you.StartGame();
        RunErrand(you, QuestId.Boars, "Wild Boar");
        you.WalkTo(Field1Places.StoneRing.Position);
        FallAndRetry(game, you);

        you.ChooseFromMenu("Save Game");
        (Vector3 place, int cash) = (you.Hero.Position, you.Player.Bag.cash);
        game.Restart();
        // Kills do not raise the level in this variant, so the saved hero still stands at 1.
        you.LoadGame("Mivela", level: 1);
        Near.Equal(place, you.Hero.Position, tolerance: 0.2f);
        Assert.Equal((SceneNames.Field2, "Knight", cash), (game.Scene.Name, you.Hero.Name, you.Player.Bag.cash));
        Assert.True(you.Quests.IsCleared((int)QuestId.Boars));
    }

    private static void RunErrand(Adventurer you, QuestId quest, string quarry)
    {
        you.TalkTo(Elder);
        you.Pursue(quest, quarry);
        you.TalkTo(Elder);
        Assert.True(you.Quests.IsCleared((int)quest));
    }

    private static void BuyASwordAndDress(HeadlessGame game, Adventurer you)
    {
        you.Approach("Merchant");
        game.Tap(Key.E);
        // The order counts: the first "Buy" comes before the equipment is chosen, the second after
        // the sword is picked. The keys around the clicks come in pairs, so that no window stays
        // open for the walk that follows.
        Array.ForEach(["Buy", "Equip", "Steel Sword", "Buy"], game.Click);
        game.Tap(Key.E);
        game.Tap(Key.I);
        Array.ForEach(["Equip", "Steel Sword", "Leather Jerkin"], game.Click);
        game.Tap(Key.I);
    }

    private static void TryTheGate(HeadlessGame game, Adventurer you)
    {
        // The shut gate bars the gateway itself, so the walk has to be content with ending four
        // units away.
        you.WalkTo(Field2Places.Gateway.Position, near: 4);
        game.Tap(Key.E);
    }

    /// <summary>Strolls past two checkpoints into the court, and lets the boars there win.</summary>
    private static void FallAndRetry(HeadlessGame game, Adventurer you)
    {
        Spot checkpoint = Field2Places.Checkpoints[1];
        you.WalkTo(checkpoint.Position);
        (SceneObject hero, int cash) = (you.Hero, you.Player.Bag.cash);
        // The hero from before the fall is held on to, since the wait must watch the one who dies;
        // you.Hero is read afresh after the retry.
        you.Player.Head(() => Field2Places.Court.Position, Key.W, until: () => Field2Places.Court.DistanceTo(hero.Position) < 2);
        game.RunUntil(() => !hero.IsAlive(), seconds: 180);
        game.Click("Retry");
        game.Run(0.2f);

        Assert.InRange(checkpoint.DistanceTo(you.Hero.Position), 0, 6.5f);
        Assert.Equal((hero.Name, "Mivela", cash), (you.Hero.Name, you.Player.Status.characterName, you.Player.Bag.cash));
        Assert.Same(you.Hero, you.Player.Camera.target);
    }
}
