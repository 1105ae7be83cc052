using Kestrune.Content;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tests.Game.Combat;

public class WalkerTests
{
    [Fact]
    public void WaypointsAreVisitedInOrderWhateverTheirHeightAndStayWhereTheyWereBuilt()
    {
        using var arena = new Arena(Variant.Full);
        SceneObject villager = arena.Character("").Owner;
        Vector3[] route = [new(4, 0, 0), new(4, 3, 4), new(0, 0, 4)];
        Walker walker = villager.Add(new PatrollingNPCWaypoint
        {
            waypoints = [.. route.Select(point => villager.AddChild("Waypoint", point))],
            randomWaypoints = false,
        });

        foreach (Vector3 point in route.Append(route[0]))
        {
            arena.Game.RunUntil(() => walker.state == Walker.ToWaypoint, 3.1f);
            arena.Game.RunUntil(() => walker.state == Walker.Standing, 2);
            Near.Equal(point.Flat(), villager.Position.Flat(), 0.21f);
        }
    }

    [Theory]
    [InlineData(typeof(NpcPatrolling), Variant.Full, 2, Walker.Standing)]
    [InlineData(typeof(PatrollingAi), Variant.Full, 2, Walker.Standing)]
    [InlineData(typeof(PatrollingAiC), Variant.Game, 2, Walker.Standing)]
    [InlineData(typeof(PatrollingAiWaypointC), Variant.Game, 2, Walker.OnHeading)]
    [InlineData(typeof(PatrollingNPCWaypoint), Variant.Full, 3, Walker.OnHeading)]
    public void AFrozenWorldStopsEveryWalkerAndSomeKeepTheirStep(
        Type kind, Variant variant, float firstPause, int stateWhenFrozen)
    {
        using var arena = new Arena(variant);
        Walker walker = arena.Monster().Owner.Add((Walker)Activator.CreateInstance(kind)!);
        arena.Game.Run(firstPause + 0.5f);
        Vector3 reached = walker.Owner.Position;
        Assert.Equal(2, reached.Length(), 0.2f);

        arena.Parts.World.freezeAll = true;
        arena.Game.Run(5);

        Assert.Equal((reached, stateWhenFrozen), (walker.Owner.Position, walker.state));
    }

    [Fact]
    public void APatrolWaitsWhileItsMonsterIsAwakeAndWalksOnInItsStride()
    {
        using var arena = new Arena(Variant.Full);
        EnemyAi monster = arena.Monster();
        AnimationClip walk = Looping("Walk"), idle = Looping("Idle");
        ClipPlayer clips = monster.Owner.Add(new ClipPlayer(walk, idle));
        (monster.movingAnimation, monster.idleAnimation) = (walk, idle);
        PatrollingAi patrol = monster.Owner.Add<PatrollingAi>();
        arena.Game.Run(3);

        SceneObject player = arena.Character(Tags.Player, monster.Owner.Position + Vector3.UnitX * 9).Owner;
        arena.Game.Run(4);
        Assert.Equal(1, patrol.wait, 0.05f);

        player.Destroy();
        arena.Game.RunUntil(() => monster.followState == AIState.Idle, 3);
        arena.Game.Step(2);
        Assert.Equal((Walker.OnHeading, true), (patrol.state, clips.IsPlaying(walk)));
        arena.Game.RunUntil(() => patrol.state == Walker.Standing, 3);

        static AnimationClip Looping(string name) => new(name, 1, ClipEnding.Loop, (_, _) => { });
    }

    [Theory]
    [InlineData("Rock", true)]
    [InlineData("Old fence", false)]
    [InlineData("Road edge", false)]
    public void TheGameVariantsPatrolTurnsAtWhatItBumpsInto(string obstacle, bool turns)
    {
        using var arena = new Arena(Variant.Game);
        SceneObject creature = arena.Monster().Owner.Add<PatrollingAiC>().Owner;
        arena.Wall(new(0, 0, 2), obstacle);
        creature.Yaw = -20;

        creature.Require<CharacterBody>().Move(new(0, -0.1f, 3));

        Assert.Equal(turns, creature.Yaw >= 0);
    }

    [Fact]
    public void AFlightBeginsAtOnceAndIceEndsIt()
    {
        using var arena = new Arena(Variant.Game);
        EnemyAi creature = arena.Monster();
        creature.movingAnimation = new AnimationClip("Run", 1, ClipEnding.Loop, (_, _) => { });
        PatrollingAiC patrol = creature.Owner.Add(new PatrollingAiC { Run = true });
        arena.Game.Run(1);
        Vector3 reached = creature.Owner.Position;
        Assert.Equal(2.5f, reached.Length(), 0.1f);

        creature.Owner.Require<StatusBase>().ApplyAbnormalStat(StatusC.IcedStatId, 3);
        arena.Game.Run(3);

        Near.Equal(reached, creature.Owner.Position, 0.1f);
        Assert.False(patrol.Run);
    }
}
