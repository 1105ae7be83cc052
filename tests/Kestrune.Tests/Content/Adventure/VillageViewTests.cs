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
    private const float PressingTime = 2;

    /// <summary>Leaves and petals may brush the hero by this much; a body should not.</summary>
    private const float Brushing = 0.12f;

    private const float AnkleHeight = 0.1f;
    private const float HipHeight = 1;

    /// <summary>How finely a triangle of the scenery is searched for points within the hero.</summary>
    private const float SampleSpacing = 0.05f;

    /// <summary>Triangles with no corner this much nearer than the edge of the hero are not searched.</summary>
    private const float Reach = 4;

    /// <summary>From the well to the gardens behind the houses.</summary>
    private const float VillageReach = 34;

    private const float RideAtTheFence = 3;
    private const float TopRailHeight = 1.1f;

    private static readonly Vector3 Knees = Vector3.UnitY * 0.5f;

    /// <summary>The north, east and south sides of the paddock, which is open toward the road in the west.</summary>
    private static readonly float[] FenceBearings = [0, 90, 180];

    /// <summary>Where a hero walks from, and at, in the stall's own space with its front toward the square.</summary>
    private static readonly (string Side, Vector3 From, Vector3 At)[] StallSides =
    [
        ("the customer's side, beside the merchant", new(1.3f, 0, -4), new(1.3f, 0, 0)),
        ("behind the counter", new(0, 0, 4), Vector3.Zero),
        ("behind its far end", new(-1.6f, 0, 4), new(-1.6f, 0, 0)),
        ("its open end", new(4, 0, 0.3f), new(0, 0, 0.3f)),
    ];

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
    public void TheHeroPressingAgainstTheStallFromAnySideStaysOutsideItWithTheCameraBehind(Variant variant)
    {
        using HeadlessGame game = StartInTheVillage(variant, out FieldPlayer player, out SceneObject scenery);
        SceneObject stall = scenery.Tree()
            .Where(part => part.Name == "Stall")
            .MinBy(part => part.Position.FlatDistance(Merchant.Position))!;
        Vector3 OnGround(Vector3 inStall) => stall.Position.Flat() + stall.Rotation.Rotate(inStall);
        var faults = new List<string>();
        foreach ((string side, Vector3 from, Vector3 at) in StallSides)
        {
            PressAgainst(game, player, OnGround(from), OnGround(at));
            Vector3 head = player.Hero.Position + Vector3.UnitY * player.Camera.targetHeight;
            float back = Vector3.Distance(head, player.Camera.Owner.Position);
            if (back < player.Camera.minDistance)
            {
                faults.Add($"from {side} the camera stands {back:0.00} m from the hero's head");
            }

            if (Intrusion(game, player) is > Brushing and float depth)
            {
                faults.Add($"from {side} the stall reaches {depth:0.00} m into the hero");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Every body of every bush is walked at, along the bush's length and across it.</summary>
    [Fact]
    public void TheHeroWalkingIntoAnyBushOfTheVillageStopsOutsideItsLeaves()
    {
        using HeadlessGame game = StartInTheVillage(Variant.Full, out FieldPlayer player, out SceneObject scenery);
        var faults = new List<string>();
        IEnumerable<SceneObject> bushes =
            scenery.Tree().Where(part => part.Name == "Bush" && part.Position.FlatDistance(Square.Position) < VillageReach);
        foreach (SceneObject bush in bushes)
        {
            foreach (Vector3 away in new[] { bush.Right, -bush.Right, bush.Forward, -bush.Forward })
            {
                // Only walks that end against the bush alone tell of the bush, not those that a house or a crate stops first.
                Vector3 start = bush.Position + away * 3.5f;
                if (game.Engine.Physics.CastLine(start + Knees, bush.Position + Knees) is { Collider.Owner.Name: not "Bush" })
                {
                    continue;
                }

                PressAgainst(game, player, start, bush.Position);
                if (!Touching(game, player).All(part => part.Name == "Bush"))
                {
                    continue;
                }

                if (Intrusion(game, player) is > Brushing and float depth)
                {
                    faults.Add($"the bush at {bush.Position.Flat()} reaches {depth:0.00} m into the hero");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheHorseRiddenAtItsFenceAndLeftThereStandsWithItsHeadAndBodyClearOfTheRails(Variant variant)
    {
        using HeadlessGame game = StartInTheVillage(variant, out FieldPlayer player, out _);
        SceneObject horse = player.Mount();
        var faults = new List<string>();
        foreach (float bearing in FenceBearings)
        {
            Vector3 rail = Paddock.Round(bearing, Paddock.Radius).Position;
            game.Devices.Press(Key.W);
            for (int frame = 0; frame < RideAtTheFence * Clock.FramesPerSecond; frame++)
            {
                player.TurnToward(rail);
                game.Step();
            }

            game.Devices.Release(Key.W);
            game.Run(0.5f);
            if (ThroughRails(game, horse, player.Hero) is [_, ..] parts)
            {
                faults.Add($"ridden at the fence at {bearing}°, its {string.Join(", ", parts)} reach through a rail");
            }
        }

        game.Tap(Key.F);
        game.Run(2);
        Assert.Null(player.Hero.Parent);
        if (ThroughRails(game, horse, player.Hero) is [_, ..] left)
        {
            faults.Add($"left at the fence, its {string.Join(", ", left)} reach through a rail");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void NoWallComesBetweenTheCameraAndTheHerosHeadRoundTheVillageAndAlongTheQuestRoad(Variant variant)
    {
        using HeadlessGame game = StartInTheVillage(variant, out FieldPlayer player, out SceneObject scenery);
        player.Status.immortal = true;
        var hidden = new SortedSet<string>();
        foreach ((string name, Vector3 near, float round) in Rounds)
        {
            SceneObject prop = NearestTo(near, scenery, name);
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
            // A post or a trunk is looked past and gives way on screen, which the sightline command measures by the pixel.
            if (game.Engine.Physics.CastLine(head, eye) is { } hit && hit.Collider.Owner.IsWithin(scenery)
                && hit.Collider.Owner.Tag != Tags.Props)
            {
                hidden.Add($"{hit.Collider.Owner.Name} hides the hero");
            }
        }
    }

    [Theory]
    [InlineData("Lantern")]
    [InlineData("Signpost")]
    [InlineData("Broadleaf")]
    public void TheCameraLooksPastAPostOrATrunkBehindTheHeroRatherThanPressingInOnHim(string name)
    {
        const float InFront = 1.2f;
        using HeadlessGame game = StartInTheVillage(Variant.Full, out FieldPlayer player, out SceneObject scenery);
        SceneObject prop = NearestTo(Crossroads.Position, scenery, name);
        Vector3 away = (Crossroads.Position - prop.Position).Flat().Normalised();
        player.StandAt(prop.Position + away * InFront);
        player.Camera.x = away.Heading();
        game.Step(2);

        Vector3 look = player.Hero.Position + Vector3.UnitY * player.Camera.targetHeight;
        Vector3 eye = player.Camera.Owner.Position;
        float back = Vector3.Distance(look, eye);
        Assert.True(back > player.Camera.distance - 0.05f, $"the camera presses in to {back:0.00} m");
        Assert.True(Vector3.Dot(eye - prop.Position, away) < 0, "the camera stands beyond the prop");
    }

    [Theory]
    [InlineData(Variant.Full)]
    [InlineData(Variant.Game)]
    public void TheHeroBackingUpAgainstAHouseLeavesTheCameraRoomToSeeHim(Variant variant)
    {
        const float Room = 1.2f;
        using HeadlessGame game = StartInTheVillage(variant, out FieldPlayer player, out SceneObject scenery);
        // The walls of the house nearest the square, and not its roof, which leans.
        SceneObject wall = scenery.Tree()
            .Where(part => part.Name == "Cottage" && part.Get<BoxCollider>() is not null && part.Up.Y > 0.99f)
            .OrderBy(part => MathF.Round(part.Position.FlatDistance(Square.Position)))
            .ThenByDescending(part => part.Require<BoxCollider>().Size.X)
            .First();
        Vector3 outward = wall.Forward.Flat().Normalised();
        float halfDepth = wall.Require<BoxCollider>().Size.Z / 2;
        player.StandAt(wall.Position + outward * (halfDepth + 1.5f));
        player.Camera.x = outward.Heading();
        game.Step(2);
        game.Hold(Key.S, 2);
        game.Step(2);

        Vector3 look = player.Hero.Position + Vector3.UnitY * player.Camera.targetHeight;
        Assert.True(player.Hero.Position.FlatDistance(wall.Position) < halfDepth + 0.8f, "he backed up to the wall");
        Assert.True(Vector3.Distance(look, player.Camera.Owner.Position) > Room, "the camera has room");
    }

    [Fact]
    public void TheHorseRiddenAtATreeStopsWithItsHeadOutsideTheTrunk()
    {
        using HeadlessGame game = StartInTheVillage(Variant.Full, out FieldPlayer player, out SceneObject scenery);
        SceneObject horse = player.Mount();
        SceneObject tree = NearestTo(Crossroads.Position, scenery, "Broadleaf");
        var trunk = tree.Require<CapsuleCollider>();
        horse.Position = tree.Position + Vector3.UnitX * 5;
        game.Devices.Press(Key.W);
        for (int frame = 0; frame < RideAtTheFence * Clock.FramesPerSecond; frame++)
        {
            player.TurnToward(tree.Position);
            game.Step();
        }

        game.Devices.Release(Key.W);
        game.Run(0.5f);
        string[] inside = [.. horse.Tree().First(part => part.Name == "Model").Tree()
            .Where(part => !part.IsWithin(player.Hero) && part.Position.FlatDistance(tree.Position) < trunk.Radius)
            .Select(part => part.Name)];
        Assert.True(horse.Position.FlatDistance(tree.Position) < 2.5f, "it reached the tree");
        Assert.Empty(inside);
    }

    /// <summary>The part of the scenery with that name nearest to a point.</summary>
    private static SceneObject NearestTo(Vector3 point, SceneObject scenery, string name) =>
        scenery.Tree().Where(part => part.Name == name).MinBy(part => part.Position.FlatDistance(point))!;

    private static HeadlessGame StartInTheVillage(Variant variant, out FieldPlayer player, out SceneObject scenery)
    {
        var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Variant = variant, Seed = 1, Offline = true });
        game.Step();
        player = new FieldPlayer(game);
        player.Become(HeroKind.All[0], variant);
        scenery = game.Scene.Roots.First(root => root.Name == "Landscape");
        return game;
    }

    /// <summary>Walks the hero from one point at another and holds it there, pressing on.</summary>
    private static void PressAgainst(HeadlessGame game, FieldPlayer player, Vector3 from, Vector3 at)
    {
        player.StandAt(from);
        player.Camera.x = (at - from).Heading();
        game.Step(2);
        game.Devices.Press(Key.W);
        for (int frame = 0; frame < PressingTime * Clock.FramesPerSecond; frame++)
        {
            player.TurnToward(at);
            game.Step();
        }

        game.Devices.Release(Key.W);
        game.Step();
    }

    /// <summary>Names the parts of a horse, not of its rider, that lie over or beyond a rail, seen from its middle.</summary>
    private static string[] ThroughRails(HeadlessGame game, SceneObject horse, SceneObject rider)
    {
        // The rails are looked for at the height of the upper one, whatever the height of the part above them.
        Vector3 AtRailHeight(Vector3 point) => point with { Y = horse.Position.Y + TopRailHeight };
        Vector3 middle = AtRailHeight(horse.Tree().First(part => part.Name == "trunk").Position);
        return horse.Tree().First(part => part.Name == "Model").Tree()
            .Where(part => !part.IsWithin(rider))
            .Where(part => game.Engine.Physics.CastLine(middle, AtRailHeight(part.Position)) is { Collider.Owner.Name: "Rails" })
            .Select(part => part.Name)
            .ToArray();
    }

    /// <summary>The scenery that the hero's body is up against.</summary>
    private static IEnumerable<SceneObject> Touching(HeadlessGame game, FieldPlayer player)
    {
        var body = player.Hero.Require<CharacterBody>();
        Vector3 middle = player.Hero.Position + Vector3.UnitY * (body.StepOffset + body.Radius);
        return game.Engine.Physics.OverlapSphere(middle, body.Radius + 0.05f)
            .Select(collider => collider.Owner)
            .Where(owner => owner.Tag is Tags.Wall or Tags.Props && owner.Get<TerrainCollider>() is null);
    }

    /// <summary>How deep the scenery that can be seen reaches into the hero's legs, if at all.</summary>
    private static float Intrusion(HeadlessGame game, FieldPlayer player)
    {
        Vector3 feet = player.Hero.Position;
        float radius = player.Hero.Require<CharacterBody>().Radius;

        // Grass and wild flowers cast no shadow, and may be waded through.
        IEnumerable<MeshView> standing = game.Scene.FindByName("Landscape")!.Tree()
            .Where(part => part.Name == "Scenery")
            .Select(part => part.Require<MeshView>())
            .Where(view => view.CastsShadow);
        float deepest = 0;
        foreach (MeshView view in standing)
        {
            MeshData mesh = view.Mesh.Data;
            foreach (int[] corners in mesh.Indexes.Chunk(3))
            {
                Vector3[] triangle = Array.ConvertAll(corners, corner => view.Owner.ToWorld(mesh.Positions[corner]));
                if (triangle.Any(point => point.FlatDistance(feet) < radius + Reach))
                {
                    deepest = MathF.Max(deepest, radius - NearestToLegs(triangle, feet));
                }
            }
        }

        return deepest;
    }

    /// <summary>How near a triangle comes to the upright line through the feet, from the ankles to the hips.</summary>
    private static float NearestToLegs(Vector3[] triangle, Vector3 feet)
    {
        float longest = MathF.Max(
            Vector3.Distance(triangle[0], triangle[1]),
            MathF.Max(Vector3.Distance(triangle[1], triangle[2]), Vector3.Distance(triangle[2], triangle[0])));
        int steps = Math.Max(1, (int)MathF.Ceiling(longest / SampleSpacing));
        float nearest = float.MaxValue;
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
            {
                Vector3 point = triangle[0] + ((triangle[1] - triangle[0]) * i + (triangle[2] - triangle[0]) * j) / steps;
                if (point.Y - feet.Y is >= AnkleHeight and <= HipHeight)
                {
                    nearest = MathF.Min(nearest, point.FlatDistance(feet));
                }
            }
        }

        return nearest;
    }
}
