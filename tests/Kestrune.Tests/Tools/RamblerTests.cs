/*
 * Checks that a Rambler gives up a walk it cannot finish within a bounded game time, and then
 * carries on with its next leg.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game.Core.Movement;
using Kestrune.Tools.Sightlines;

namespace Kestrune.Tests.Tools;

public sealed class RamblerTests
{
    /// <summary>A little more than the spare time of a leg and the walk in it at walking pace.</summary>
    private const float MostSecondsOnAStuckLeg = 20;

    private const float SquareWalk = 8;

    [Fact]
    public void AStuckLegIsGivenUpInAPlayersTimeAndTheRouteGoesOn()
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Field1, Seed = 1, Offline = true });
        game.Step(2);
        List<string> legs = [];
        var walker = new Rambler(game, legs.Add, seed: 1);
        walker.Player.StandAt(Field1Places.Square.Round(0, SquareWalk));
        game.Run(0.5f);
        // Without its input component the hero no longer answers the keys, so the leg cannot
        // succeed.
        walker.Player.Hero.Require<PlayerInputBase>().Enabled = false;
        long start = game.Engine.Clock.Frame;

        Vector3 goal = Field1Places.Square.Round(90, SquareWalk).Position;
        walker.Leg("stuck", () => walker.WalkTo(goal));
        walker.Leg("next", () => { });

        Assert.Equal(["stuck", "next"], legs);
        // Start and goal lie a quarter turn apart on a circle of 8, about 11.3 from each other, so
        // this range means the hero has hardly moved.
        Assert.InRange(walker.Hero.FlatDistance(goal), SquareWalk, SquareWalk * 2);
        Assert.InRange(game.Engine.Clock.Frame - start, 1, MostSecondsOnAStuckLeg * Clock.FramesPerSecond);
    }
}
