/*
 * Plays through the adventure's main stations and photographs them: the title pages, the village
 * with its quests, and the ruins up to the game-over screen. An Adventurer handles walking,
 * talking and menus, while Stand puts the hero straight at a spot when the way there does not
 * matter. Each shot is one continuous game, so its steps build on the saves, quests and deaths
 * before them.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game;
using Kestrune.Game.Core.Characters;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tools.Screenshots;

/// <summary>The adventure from its title screen to its ending.</summary>
public sealed class StoryShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("title", Title),
        new("village", studio => Village(studio, Variant.Full)),
        new("village-game", studio => Village(studio, Variant.Game)),
        new("ruins", Ruins),
    ];

    private static void Title(Studio studio)
    {
        HeadlessGame game = studio.Start(SceneNames.Title);
        var adventurer = new Adventurer(game);
        adventurer.StartGame();
        // Saves and quits first, so that the title screen has a used slot. Without it there would
        // be no slot to click for the overwrite page.
        adventurer.ChooseFromMenu("Save Game");
        adventurer.ChooseFromMenu("Quit Game");
        game.Run(1);
        studio.Capture();
        Page("help", "How to Play");
        Page("slots", "Back", "Start Game");
        Page("overwrite", "Mivela\nLevel 1");
        Page("creation", "Yes", ">");

        void Page(string name, params string[] clicks)
        {
            Array.ForEach(clicks, game.Click);
            game.Run(0.2f);
            studio.Capture(name);
        }
    }

    private static void Village(Studio studio, Variant variant)
    {
        HeadlessGame game = studio.Start(new LaunchOptions { Scene = SceneNames.Title, Variant = variant });
        var adventurer = new Adventurer(game);
        adventurer.StartGame();
        studio.Capture();
        game.Tap(Key.H);
        adventurer.Approach("Elder Osric");
        game.Tap(Key.E);
        game.Tap(Key.E);
        game.Tap(Key.E);
        game.Run(3);
        studio.Capture("dialogue");
        // The picture above stops in the middle of the conversation; this finishes it before the
        // log is filled.
        adventurer.TalkTo("Elder Osric");
        QuestId[] more = [QuestId.Moonbells, QuestId.Lookout, QuestId.Keeper, QuestId.Bats];
        // Adds quests directly, to fill the log without playing to the people who give them. The
        // boar count is likewise written straight into the progress array, indexed by quest id.
        Array.ForEach(more, id => adventurer.Quests.AddQuest((int)id));
        adventurer.Quests.questProgress[(int)QuestId.Boars] = 5;
        // Saved with the extra quests in place, so that the load further down brings them back.
        adventurer.ChooseFromMenu("Save Game");
        game.Tap(Key.Q);
        studio.Capture("quest-log");
        // Closes the log again, so that it does not cover the menu used next.
        game.Tap(Key.Q);
        adventurer.ChooseFromMenu("Load Game");
        Stand(game, Field1Places.Herbs[0].Turned(90).Ahead(-7));
        studio.Capture("moonbells");
        Stand(game, Field1Places.Lookout.Round(160, 22));
        game.Tap(Key.Escape);
        studio.Capture("menu");
    }

    private static void Ruins(Studio studio)
    {
        HeadlessGame game = studio.Start(SceneNames.Field2);
        var adventurer = new Adventurer(game);
        game.Tap(Key.H);
        adventurer.Approach("Scout Pim");
        studio.Capture();
        Stand(game, Field2Places.TempleKey.Round(-115, 4));
        studio.Capture("key");
        // The last checkpoint serves as a starting point; the remaining way to the gateway is
        // walked, ending within 5 units so that E can reach it.
        Stand(game, Field2Places.Checkpoints[^1]);
        adventurer.WalkTo(Field2Places.Gateway.Position, near: 5);
        game.Tap(Key.E);
        studio.Capture("gate");
        // Ends the golem through its status, with no fight. If no object has that name, the shot
        // fails here.
        game.Scene.FindByName("Ancient Golem")!.Require<StatusBase>().Death();
        Stand(game, Field2Places.Arena);
        game.Run(2);
        studio.Capture("cleared");
        // The hero's death comes last, because nothing after it could still be played. Nine
        // seconds leave room for the game-over screen.
        adventurer.Player.Status.Death();
        game.Run(9);
        studio.Capture("game-over");
    }

    private static void Stand(HeadlessGame game, Spot spot)
    {
        // Made anew on each call, so that after "Load Game" it does not rely on a player from
        // before the load.
        var player = new FieldPlayer(game);
        player.Hero.Place(spot.Position, spot.Rotation);
        // Placing the hero does not set the camera's yaw, so it is given here to look the same
        // way.
        player.Camera.x = spot.Yaw;
        game.Run(0.6f);
    }
}
