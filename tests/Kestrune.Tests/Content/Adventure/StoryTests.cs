/*
 * Plays talks, quests, travel and saving in a headless game, then checks the scene, the quest log
 * and the texts on screen. Apart from the page-fit check, each test takes its own game and an
 * Adventurer from Start and disposes of the game at its end. Progress, health and places are often
 * set directly to skip the fighting and walking, while the keys and buttons under test go through
 * the game's input. The order of steps matters: a change in the world is followed by a few steps
 * or a press before its effect is read.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.World.Quests;
using Kestrune.Game.World.Talks;
using Kestrune.Game.World.Travel;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tests.Content.Adventure;

public sealed class StoryTests
{
    private const string Elder = "Elder Osric";

    [Fact]
    public void EveryPageFitsItsWindow()
    {
        // A blank line divides a text into pages, and a page may hold 4 lines of 50 characters.
        // Line endings are made uniform first, because the split looks for two bare newlines and
        // would miss those of a source saved with carriage returns.
        IEnumerable<string> texts = Script.Elder.Concat([Script.Herbalist, Script.Guard])
            .SelectMany(errand => new[] { errand.Offer, errand.Reminder, errand.Thanks, errand.Afterwards })
            .Concat([Script.Scout, Script.ScoutOnKeys]);
        Assert.All(texts.SelectMany(text => text.ReplaceLineEndings("\n").Split("\n\n")), page =>
            Assert.True(page.Split('\n') is { Length: <= 4 } lines && lines.All(line => line.Length <= 50), page));
    }

    [Fact]
    public void AChainMovesOnAtTheNextPressAfterATalkEndedByItsButtonAndACancelledQuestsFindsGrowAgain()
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you);
        var logged = new List<string>();
        game.Engine.Log.Written += logged.Add;
        you.TalkTo(Elder);
        // Writing the count directly stands for the hunt, so the next talk is the one that pays.
        you.Quests.questProgress[(int)QuestId.Boars] = 5;
        game.Tap(Key.E);
        game.Click("Next");
        game.Click("Next");
        // Two pages on, the reward is in the bag, yet no flower has grown, since the giver has not
        // moved on to the next quest.
        Assert.Equal((350, 60, 0), (you.Player.Bag.cash, you.Player.Status.exp, Moonbells()));

        // The chain learns of the payment when it next asks the giver that made it, and only then moves on.
        game.Tap(Key.E);
        // The press that moves the chain on must not also open the next quest's talk; that takes
        // the separate TalkTo below.
        Assert.Contains("Already Clear", logged);
        Assert.DoesNotContain(game.Scene.FindAll<DialogueBase>(), talk => talk.showGui && talk.Owner.Name == nameof(QuestId.Moonbells));
        you.TalkTo(Elder);
        // Counted once the quest is taken, so the checks below hold however many flowers the scene
        // plants.
        int all = Moonbells();
        // Standing on a flower gathers it: one fewer in the scene and one more in the log.
        you.Player.StandAt(game.Scene.FindByName("Moonbell")!.Position);
        game.Step(3);
        Assert.Equal((all - 1, 1), (Moonbells(), you.Quests.CheckQuestProgress((int)QuestId.Moonbells)));

        // The log is opened, the quest dropped and the log closed again, which takes the remaining
        // flowers out of the field.
        game.Tap(Key.Q);
        game.Click("Cancel");
        game.Tap(Key.Q);
        Assert.Equal(0, Moonbells());
        you.Player.StandAt(Field1Places.Elder.Ahead(4).Position);
        you.TalkTo(Elder);
        // The gathered flower is back as well, and the count starts again from 0 rather than 1.
        Assert.Equal((all, 0), (Moonbells(), you.Quests.questProgress[(int)QuestId.Moonbells]));

        int Moonbells() => game.Scene.FindAll<QuestStep>().Count(step => step.Owner.Name == "Moonbell");
    }

    [Fact]
    public void AQuestCancelledWhileItsThanksAreSaidIsNeitherPaidNorCleared()
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you);
        you.TalkTo(Elder);
        you.Quests.questProgress[(int)QuestId.Boars] = 5;
        // Taken before the thanks begin, so that a payment made at any point of the talk would
        // show as a difference.
        var before = (you.Player.Bag.cash, you.Player.Status.exp);
        game.Tap(Key.E);
        game.Tap(Key.Q);
        game.Click("Cancel");
        // Bounded at four pages, so a talk that will not close fails the check below instead of
        // looping forever.
        for (int page = 0; page < 4 && game.Scene.FindAll<DialogueBase>().Any(talk => talk.showGui); page++)
        {
            game.Click("Next");
        }

        game.Tap(Key.Q);
        Assert.DoesNotContain(game.Scene.FindAll<DialogueBase>(), talk => talk.showGui);
        Assert.Equal(before, (you.Player.Bag.cash, you.Player.Status.exp));
        Assert.Equal((false, 0), (you.Quests.IsCleared((int)QuestId.Boars), you.Quests.questProgress[(int)QuestId.Boars]));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void AGiverStartsNoTalkUnderTheQuestLogWhoseEndWouldSetTheGameGoing(Variant variant)
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you, variant);
        you.Approach(Elder);
        game.Tap(Key.Q);
        // Repeated presses would carry a talk that had opened unseen through its pages, and its
        // end would take a quest or set the clock going, both of which are checked below.
        for (int press = 0; press < 8; press++)
        {
            game.Tap(Key.E);
        }

        Assert.Equal((true, true, 0), (you.Quests.menu, game.Engine.Clock.IsPaused, you.Quests.questSlot.Count(id => id != 0)));
        Assert.DoesNotContain(game.Scene.FindAll<DialogueBase>(), talk => talk.showGui);

        // With the log closed the same key opens the talk, which shows that the hero was in reach
        // all along and only the log held it back.
        game.Tap(Key.Q);
        game.Tap(Key.E);
        Assert.Contains(game.Scene.FindAll<DialogueBase>(), talk => talk.showGui);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void ThePromptNamesWhoeverTheHeroFacesFromAComfortableDistance(Variant variant)
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you, variant);
        SceneObject elder = game.Scene.FindByName(Elder)!, merchant = game.Scene.FindByName("Merchant")!;
        // Halfway between the two, distance favours neither, so only the way the hero faces can
        // decide the prompt.
        you.Player.StandAt(Vector3.Lerp(elder.Position, merchant.Position, 0.5f));
        Face(elder);
        Assert.Equal((true, false), (game.Shows("Talk to Osric"), game.Shows("Buy and sell")));

        Face(merchant);
        Assert.Equal((false, true), (game.Shows("Talk to Osric"), game.Shows("Buy and sell")));

        you.Player.StandAt(elder.Position + elder.Forward * 3.8f);
        Face(elder);
        Assert.True(game.Shows("Talk to Osric"));

        // Alone in reach, one answers a hero who looks elsewhere, say at the goods on the stall.
        you.Player.StandAt(merchant.Position + merchant.Right * 2.8f);
        // From the merchant's right, a look along the merchant's own forward runs past him rather
        // than at him.
        FaceToward(you.Hero.Position + merchant.Forward);
        Assert.True(game.Shows("Buy and sell"));

        void Face(SceneObject someone) => FaceToward(someone.Position);

        void FaceToward(Vector3 point) => Turn(game, you, point);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void SomeoneWhoComesLaterIsWeighedAgainstThoseAlreadyThere(Variant variant)
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you, variant);
        SceneObject smith = game.Scene.FindByName("Smith")!;
        // Spawned into a running scene, so the smith is already there when the pedlar arrives. The
        // hero then stands 2.5 m in front and 1.25 m to the side of both, about 2.8 m from either,
        // which leaves facing to decide.
        SceneObject pedlar = game.Scene.Spawn(Traders.Merchant(VariantParts.Of(variant)), smith.Position + smith.Right * 2.5f);
        you.Player.StandAt(smith.Position + smith.Forward * 2.5f + smith.Right * 1.25f);
        Turn(game, you, pedlar.Position);
        Assert.Equal((false, true), (game.Shows("Use the forge"), game.Shows("Buy and sell")));

        Turn(game, you, smith.Position);
        Assert.Equal((true, false), (game.Shows("Use the forge"), game.Shows("Buy and sell")));
    }

    [Theory]
    [InlineData(Elder)]
    [InlineData("Sergeant Bram")]
    public void TheCameraOfATalkSeesTheSpeakersFaceFromEverySide(string name)
    {
        // Excuses only props nearer to the camera than this; a wall, or a prop farther off, counts
        // as hiding the face.
        const float ClearOfTheLens = 1.3f;
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you);
        SceneObject speaker = game.Scene.FindByName(name)!;
        SceneObject scenery = game.Scene.FindByName("Landscape")!;
        Vector3 face = speaker.Position + Vector3.UnitY * 1.6f;
        var hidden = new List<int>();
        // Twelve bearings, 0 to 330, are tried, and the failing ones are gathered so that one run
        // reports them all.
        for (int bearing = 0; bearing < 360; bearing += 30)
        {
            Vector3 place = speaker.Position + Rotations.FromYaw(bearing).Rotate(Vector3.UnitZ) * 3.5f;
            you.Player.StandAt(place);
            // Aims the camera at the speaker, so that the short press of W turns the hero that way
            // before the talk is opened.
            you.Player.Camera.x = (speaker.Position - place).Heading();
            game.Hold(Key.W, 0.05f);
            game.Tap(Key.E);
            game.Run(1.5f);
            // A post or a trunk right at the lens is cut away on screen.
            if (game.Engine.Physics.CastLine(you.Player.Camera.Owner.Position, face) is { } hit
                && hit.Collider.Owner.IsWithin(scenery)
                && !(hit.Collider.Owner.Tag == Tags.Props && hit.Distance < ClearOfTheLens))
            {
                hidden.Add(bearing);
            }

            // Presses through the remaining pages, as a talk left open would spill over into the
            // next bearing.
            while (game.Scene.FindAll<DialogueBase>().Any(talk => talk.showGui))
            {
                game.Tap(Key.E);
            }
        }

        Assert.Empty(hidden);
    }

    [Fact]
    public void APageOfTalkPutsAwayTheChargeButtonUntilItCloses()
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you, Variant.Game);
        you.Approach("Elder Osric");
        Assert.True(game.Offers("Charge"));

        game.Tap(Key.E);
        game.Step();
        Assert.Contains(game.Scene.FindAll<DialogueBase>(), talk => talk.showGui);
        Assert.False(game.Offers("Charge"));

        // Carries the open talk through to its end, after which the button is offered again.
        you.TalkTo("Elder Osric");
        game.Step();
        Assert.True(game.Offers("Charge"));
    }

    [Fact]
    public void AGiverOffersAgainAQuestCancelledWithinItsReach()
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you);
        you.TalkTo("Herbalist Wren");
        Assert.True(you.Quests.CheckQuestSlot((int)QuestId.Shamans));

        game.Tap(Key.Q);
        game.Click("Cancel");
        game.Tap(Key.Q);
        Assert.False(you.Quests.CheckQuestSlot((int)QuestId.Shamans));
        // The hero has not been moved since cancelling, so the giver must offer again without
        // seeing him leave and return.
        you.TalkTo("Herbalist Wren");
        Assert.True(you.Quests.CheckQuestSlot((int)QuestId.Shamans));
    }

    [Fact]
    public void AFullLogRefusesAQuestAndClearingOneClosesTheGap()
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you);
        QuestLog log = you.Quests;
        // The repeated 3 takes no second slot, so the six calls fill the five slots with 1, 2, 3,
        // 4 and 6. The result is false for the ids entered too, so it does not tell whether one
        // was taken.
        Assert.All([1, 2, 3, 3, 4, 6], (int id) => Assert.False(log.AddQuest(id)));
        you.TalkTo("Herbalist Wren");
        Assert.True(game.Shows("Quest Full..."));
        game.Run(1.1f);
        Assert.False(game.Shows("Quest Full..."));

        // Only the first step of quest 3 counts; a second is refused, and so is one for quest 5,
        // which the log does not hold.
        Assert.Equal((true, false, false), (log.Progress(3), log.Progress(3), log.Progress(5)));
        log.Clear(3);
        // Quests 4 and 6 move up into the gap and a 0 fills the last slot. The raw entry of the
        // cleared quest stays at 11, while CheckQuestProgress reports 0 for it.
        Assert.Equal([1, 2, 4, 6, 0], log.questSlot);
        Assert.Equal((11, 0), (log.questProgress[3], log.CheckQuestProgress(3)));
    }

    [Fact]
    public void APageIsTypedInAPausedGameAndWalkingOffEndsTheTalk()
    {
        using HeadlessGame game = Start(SceneNames.Field2, out Adventurer you);
        you.Approach("Scout Pim");
        DialogueBase talk = game.Scene.Find<DialogueBase>()!;
        // In a game paused from the menu the key must open no talk; the second Escape lets the
        // game go on.
        game.Tap(Key.Escape);
        game.Tap(Key.E);
        Assert.False(talk.showGui);
        game.Tap(Key.Escape);

        (talk.message, talk.freezeTime, talk.delay) = ([new("Good", "", "day"), new()], true, 0.05f);
        game.Tap(Key.E);
        game.Run(0.4f);
        Assert.Equal((true, true, "Good"), (game.Engine.Clock.IsPaused, talk.begin, talk.str[0]));
        game.Run(0.4f);
        Assert.Equal((false, "day", 1), (talk.begin, talk.str[2], talk.s));

        // The page has stopped the clock, so it is set going by hand before the hero is moved out
        // of reach.
        game.Engine.Clock.TimeScale = 1;
        you.Player.StandAt(Field2Places.Checkpoints[0].Position);
        game.Step(3);
        Assert.Equal((false, false, 0), (talk.showGui, talk.talkFinish, talk.s));
    }

    [Fact]
    public void APageLeftHalfTypedIsTypedOnAndTheNextPressCompletesIt()
    {
        using HeadlessGame game = Start(SceneNames.Field2, out Adventurer you);
        you.Approach("Scout Pim");
        DialogueBase talk = game.Scene.Find<DialogueBase>()!;
        // Kept so that the hero can return to exactly the spot from which the talk opened.
        Vector3 near = you.Hero.Position;
        game.Tap(Key.E);
        you.Player.StandAt(Field2Places.Checkpoints[0].Position);
        game.Step(3);
        // Leaving closes the window but not the typing: begin stays true, so the first press on
        // return fills in the whole text and only the second opens the window, with s at 1.
        Assert.Equal((false, 0, true), (talk.showGui, talk.s, talk.begin));

        you.Player.StandAt(near);
        game.Step(3);
        game.Tap(Key.E);
        Assert.Equal((false, 0, false), (talk.showGui, talk.s, talk.begin));
        Assert.Equal(talk.wordComplete, talk.str);
        game.Tap(Key.E);
        Assert.Equal((true, 1), (talk.showGui, talk.s));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void ARiddenHorseTravelsAlong(Variant variant)
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you, variant);
        // Moving the horse is enough, since the mounted hero is carried by it.
        you.Player.Mount().Position = Field1Places.StoneRing.Position;
        game.RunUntil(() => game.Scene.Name == SceneNames.Field2, seconds: 1);
        game.Step(3);
        // Exactly one mount, the one under the hero, so the horse was neither left behind nor
        // doubled by the new scene.
        Assert.Same(you.Hero.Root, Assert.Single(game.Scene.AllWithTag(Tags.Mount).ToList()));
        Assert.InRange(Field2Places.Start.DistanceTo(you.Hero.Position), 8, 10);

        game.Hold(Key.W, 1.5f);
        // Measured from Start, not from the arrival point, which is at most 10 m away; reaching 13
        // therefore takes real riding.
        Assert.InRange(you.Hero.Position.Z - Field2Places.Start.Position.Z, 13, 30);
        Assert.Same(you.Hero.Root, you.Player.Camera.target);
    }

    [Fact]
    public void AnOpenedGateStaysOpenAndABeatenGolemWakesOnlyForAQuestTakenLate()
    {
        using HeadlessGame game = Start(SceneNames.Field2, out Adventurer you);
        you.Player.StandAt(Field2Places.WayHome.Position);
        game.Step(3);
        Assert.Equal(SceneNames.Field2, game.Scene.Name);

        game.Scene.Find<Gate>()!.key = 2;
        you.Player.StandAt(Field2Places.Gateway.Ahead(3).Position);
        game.Step(3);
        game.Tap(Key.E);
        Gate gate = game.Scene.Find<Gate>()!;
        game.RunUntil(() => gate.complete);
        // Noted once the gate has finished opening, so that any further movement under a held key
        // shows.
        Vector3 open = gate.mainGate.Position;
        game.Hold(Key.E, 0.2f);
        Assert.Equal(open, gate.mainGate.Position);
        Golem()!.Require<StatusBase>().Death();
        SaveAndLoad();
        Assert.Equal((null, null), (game.Scene.FindByName("Gate"), Golem()));

        // Taken after the golem's death was saved, so the next load has to bring it back for the
        // quest.
        you.Quests.AddQuest((int)QuestId.Keeper);
        SaveAndLoad();
        Assert.NotNull(Golem());

        SceneObject? Golem() => game.Scene.FindByName("Ancient Golem");

        // Loading replaces the scene's objects, so the golem is looked up afresh after it rather
        // than kept in a variable.
        void SaveAndLoad()
        {
            you.ChooseFromMenu("Save Game");
            you.ChooseFromMenu("Load Game");
        }
    }

    [Theory]
    [InlineData(Variant.Game, "Herbalist Wren")]
    [InlineData(Variant.Game, Elder)]
    [InlineData(Variant.Full, "Herbalist Wren")]
    [InlineData(Variant.Full, Elder)]
    public void AHeroFelledDuringATalkByABlowSwungBeforeItRetriesByAClick(Variant variant, string name)
    {
        using HeadlessGame game = Start(SceneNames.Field1, out Adventurer you, variant);
        you.Approach(name);
        // The negative distance puts the boar behind the hero, leaving the giver in front of him
        // for the key press.
        EnemyAi boar = new Sparring(game).Face(Bestiary.Boar, ahead: -1.5f).Require<EnemyAi>();
        you.Player.Status.health = 1;
        // The blow must already be under way when the talk opens; with 1 health left, it fells the
        // hero once it lands.
        game.RunUntil(() => boar.attacking, seconds: 5);
        game.Tap(Key.E);
        Assert.Contains(game.Scene.FindAll<DialogueBase>(), talk => talk.showGui);
        Assert.Equal(1, you.Player.Status.health);
        game.RunUntil(() => game.Scene.FindByTag(Tags.Player) is null, seconds: 2);

        game.Click("Retry");
        game.Run(0.5f);
        // The pointer must be locked again too, as the click on Retry needed it free.
        Assert.Equal((you.Player.Status.maxHealth, true), (you.Player.Status.health, game.Engine.Input.PointerLocked));
    }

    /// <summary>The first moment of a step toward a point turns the hero to face it, as a player would.</summary>
    private static void Turn(HeadlessGame game, Adventurer you, Vector3 point)
    {
        // W walks along the camera's heading, so the camera is turned first; the steps after the
        // release let the prompts follow.
        you.Player.Camera.x = (point - you.Hero.Position).Heading();
        game.Devices.Press(Key.W);
        game.Step();
        game.Devices.Release(Key.W);
        game.Step(2);
    }

    /// <summary>
    /// The fixed seed and offline start keep runs alike, and two steps pass before the Adventurer
    /// is made. The caller owns the game and must dispose of it.
    /// </summary>
    private static HeadlessGame Start(string scene, out Adventurer you, Variant variant = Variant.Full)
    {
        var game = new HeadlessGame(new LaunchOptions { Scene = scene, Variant = variant, Seed = 1, Offline = true });
        game.Step(2);
        you = new Adventurer(game);
        return game;
    }
}
