using Kestrune.Content;
using Kestrune.Content.Adventure.Heroes;
using static Kestrune.Content.Adventure.Landscapes.Field1Places;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>The hero among the village's people and props: their bodies, and the view of the hero round them.</summary>
public sealed class VillageViewTests
{
    private const float WaypointReached = 0.8f;
    private const float LongestLeg = 1.5f;
    private const float LongestStage = 6;

    /// <summary>Each prop by its name and a point that it is the nearest of that name to, and how far off the hero walks.</summary>
    private static readonly (string Prop, Vector3 Near, float Round)[] Rounds =
    [
        ("Stall", Merchant.Position, 3.6f),
        ("Stores", Merchant.Position, 2.2f),
        ("Lantern", Square.Round(-16, Square.Radius).Position, 1.6f),
        ("Village gate", Land.At(-4, -29).Position, 1.8f),
        ("Signpost", Crossroads.Position, 1.6f),
        ("Signpost", Land.At(3.4f, -18).Position, 1.6f),
        ("Bush", Elder.Position, 2.2f),
        ("Well", Square.Position, 2.8f),
    ];

    /// <summary>From the square by the gate to the meadow, and on into the wood, as the first quests send a hero.</summary>
    private static readonly Vector3[] QuestRoad =
    [
        Square.Position, Guard.Position, Halfway.Position, Crossroads.Position, Meadow.Ahead(-12).Position,
        Herbs[0].Position, Herbs[2].Position, Wood.Position,
    ];

    [Theory]
    [InlineData("Elder Osric", 0.75f)]
    [InlineData("Bush", 0.9f)]
    [InlineData("Lantern", 0.45f)]
    public void TheHeroWalkingIntoSomeoneOrSomethingStopsAtItsBody(string name, float least)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Seed = 1, Offline = true });
        game.Step();
        var player = new FieldPlayer(game);
        SceneObject obstacle = game.Scene.Roots.Concat(game.Scene.FindByName("Landscape")!.Tree())
            .Where(found => found.Name == name)
            .MinBy(found => found.Position.FlatDistance(Elder.Position))!;
        player.StandAt(obstacle.Position + Vector3.UnitX * 4);
        game.Step(2);
        game.Devices.Press(Key.W);
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
        {
            player.TurnToward(obstacle.Position);
            game.Step();
        }

        Assert.InRange(player.Hero.Position.FlatDistance(obstacle.Position), least, 1.5f);
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheLineFromTheCameraToTheHerosHeadStaysClearRoundTheVillageAndAlongTheQuestRoad(Variant variant)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1, Offline = true });
        game.Step();
        var player = new FieldPlayer(game);
        player.Become(HeroKind.All[0], variant);
        player.Status.immortal = true;
        SceneObject scenery = game.Scene.Roots.First(root => root.Name == "Landscape");
        var hidden = new SortedSet<string>();
        foreach ((string name, Vector3 near, float round) in Rounds)
        {
            SceneObject prop = scenery.Tree().Where(part => part.Name == name).MinBy(part => part.Position.FlatDistance(near))!;
            player.StandAt(prop.Position + Vector3.UnitX * round);
            game.Step(2);
            for (int bearing = 0; bearing <= 720; bearing += 20)
            {
                Vector3 next = prop.Position + Rotations.FromYaw(bearing).Rotate(Vector3.UnitZ) * round;
                WalkTo(next);
            }
        }

        foreach (Vector3 stage in QuestRoad)
        {
            WalkTo(stage, LongestStage);
        }

        Assert.Empty(hidden);

        void WalkTo(Vector3 point, float seconds = LongestLeg)
        {
            game.Devices.Press(Key.W);
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond && player.Hero.Position.FlatDistance(point) > WaypointReached; frame++)
            {
                player.TurnToward(point);
                game.Step();
                LookForScenery();
            }

            game.Devices.Release(Key.W);
        }

        void LookForScenery()
        {
            Vector3 head = player.Hero.Position + Vector3.UnitY * player.Camera.targetHeight;
            Vector3 eye = player.Camera.Owner.Position;
            if (game.Engine.Physics.CastLine(head, eye) is { } hit && hit.Collider.Owner.IsWithin(scenery))
            {
                hidden.Add($"{hit.Collider.Owner.Name} hides the hero");
            }
        }
    }
}
