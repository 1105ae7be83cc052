using Kestrune.Content;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Tests.Game.Combat;

public class EnemyAiTests
{
    [Theory]
    [InlineData(14.9f, 0, false, true)]
    [InlineData(15, 0, false, false)]
    [InlineData(10, 4.5f, false, false)]
    [InlineData(60, 4.5f, true, true)]
    public void AMonsterWakesToANearTargetOnItsLevelOrToAWound(float away, float above, bool hurt, bool wakes)
    {
        foreach (Variant variant in Enum.GetValues<Variant>())
        {
            using var arena = new Arena(variant);
            arena.Character(Tags.Player, new(0, above, away));
            EnemyAi monster = arena.Monster();
            monster.Owner.Require<StatusBase>().health -= hurt ? 1 : 0;

            arena.Game.Step(2);

            Assert.Equal(wakes ? AIState.Moving : AIState.Idle, monster.followState);
        }
    }

    [Theory]
    [MemberData(nameof(Arena.Variants), MemberType = typeof(Arena))]
    public void ItChasesStrikesInARhythmAndHealsWhenTheTargetEscapes(Variant variant)
    {
        using var arena = new Arena(variant);
        arena.Character(Tags.Ally, new(-9, 0, 0));
        SceneObject player = arena.Character(Tags.Player, new(9, 0, 0)).Owner;
        EnemyAi monster = arena.Monster();
        StatusBase status = monster.Owner.Require<StatusBase>();
        (status.atk, status.health) = (12, 5);

        arena.Game.RunUntil(() => arena.Released.Count == 1, 3);
        arena.Game.Run(2.4f);
        Assert.Same(player, monster.followTarget);
        Assert.Equal(4, arena.Released.Count);
        Assert.Equal((12, Tags.Enemy), (arena.Released[0].playerAttack, arena.Released[0].shooterTag));

        monster.Owner.Position = new(120, 0, 0);
        arena.Game.Run(1);
        Assert.Equal((AIState.Idle, Arena.Health), (monster.followState, status.health));
    }

    [Theory]
    [InlineData(Variant.Full, false, 0, true)]
    [InlineData(Variant.Game, false, 0, false)]
    [InlineData(Variant.Full, true, 1, true)]
    [InlineData(Variant.Game, true, 1, true)]
    public void AnEarlyFlinchSpoilsTheReleaseAndOnlyTheFullVariantRecovers(
        Variant variant, bool stable, int releases, bool recovers)
    {
        using var arena = new Arena(variant);
        arena.Character(Tags.Player, new(0, 0, 2));
        EnemyAi monster = arena.Monster();
        monster.stability = stable;
        arena.Game.RunUntil(() => monster.attacking, 1);

        monster.Owner.Send("Flinch", Vector3.UnitX);
        arena.Game.Run(0.35f);

        Assert.Equal((releases, recovers), (arena.Released.Count, monster.attacking));
        Assert.Equal(stable ? 0 : -1.2f, monster.Owner.Position.Z, 0.3f);
    }

    [Theory]
    [MemberData(nameof(Arena.Variants), MemberType = typeof(Arena))]
    public void ATargetDestroyedDuringTheWindUpOrAFrozenWorldLeavesItIdle(Variant variant)
    {
        using var arena = new Arena(variant);
        SceneObject player = arena.Character(Tags.Player, new(0, 0, 2)).Owner;
        EnemyAi monster = arena.Monster();
        arena.Game.RunUntil(() => monster.attacking, 1);

        player.Destroy();
        arena.Game.Run(1);
        Assert.Equal(AIState.Idle, monster.followState);

        arena.Character(Tags.Player, new(0, 0, 9));
        arena.Parts.World.freezeAll = true;
        arena.Game.Run(1);
        Near.Equal(Vector3.Zero, monster.Owner.Position);
    }

    [Theory]
    [InlineData(Variant.Full, 4, false, 2)]
    [InlineData(Variant.Full, 4.5f, false, 0)]
    [InlineData(Variant.Full, 4, true, 0)]
    [InlineData(Variant.Game, 5.9f, false, 2)]
    [InlineData(Variant.Game, 2.9f, false, 0)]
    public void SkillsAreTriedEveryFourSecondsOnATargetInReach(Variant variant, float away, bool silenced, int casts)
    {
        using var arena = new Arena(variant);
        arena.Character(Tags.Player, new(0, 0, away));
        EnemyAi monster = arena.Monster();
        monster.speed = 0;
        monster.Owner.Require<StatusBase>().silence = silenced;
        MonsterSkillBase caster =
            variant == Variant.Game ? new MonsterSkillC { skillMinDistance = 3, skillMaxDistance = 6 } : new MonsterSkill();
        caster.skillSet = [new() { skillPrefab = arena.Marker, castEffect = new Template("Glow", _ => { }) }];
        monster.Owner.Add(caster);

        arena.Game.Run(3.7f);
        Assert.Equal(1, arena.Count("Glow"));
        arena.Game.Run(5);

        Assert.Equal((casts, 0), (arena.Released.Count, arena.Count("Glow")));
    }

    [Theory]
    [MemberData(nameof(Arena.Variants), MemberType = typeof(Arena))]
    public void AFlyerLandsByANearTargetAndRisesWhenItLeaves(Variant variant)
    {
        using var arena = new Arena(variant);
        SceneObject player = arena.Character(Tags.Player, new(0, 0, 5.6f)).Owner;
        EnemyAi monster = arena.Monster(new(0, 6, 0));
        monster.speed = 0;
        arena.Motor(monster.Owner);
        FlyingEnemyBase flight = arena.Parts.Add<FlyingEnemyBase, FlyingEnemy, FlyingEnemyC>(monster.Owner);
        arena.Game.Run(1);
        Assert.Equal(6, monster.Owner.Position.Y);

        player.Position = new(0, 0, 5.5f);
        arena.Game.Run(1);
        Assert.True(monster.freeze && monster.Owner.Position.Y < 0.1f);
        arena.Game.Run(0.3f);
        Assert.True(flight.onGround && !monster.freeze);

        player.Position = new(0, 0, 8.6f);
        arena.Game.Run(2);
        Assert.Equal(7, monster.Owner.Position.Y, 0.25f);
        Assert.False(monster.freeze);
    }

    [Fact]
    public void ATimidCreatureFleesFromTwentyUnitsToThirtyAndIsDazedByABlow()
    {
        using var arena = new Arena(Variant.Game);
        SceneObject player = arena.Character(Tags.Player, new(0, 0, 21)).Owner;
        var creature = (AIsetC)arena.Monster();
        creature.Agressive = false;
        PatrollingAiC patrol = creature.Owner.Add<PatrollingAiC>();

        bool[] flees = [.. new[] { 21, 19, 29, 31, 19, 25 }.Select(away =>
        {
            player.Position = creature.Owner.Position + new Vector3(0, 0, away);
            arena.Game.Step();
            return patrol.Run;
        })];
        Assert.Equal([false, true, true, false, true, true], flees);

        creature.Flinch(Vector3.UnitX);
        arena.Game.Run(1.6f);
        Assert.Equal((false, 0), (patrol.Run, patrol.moveDuration));
        arena.Game.Run(0.2f);
        Assert.Equal((true, 3), (patrol.Run, patrol.moveDuration));
        Assert.Empty(arena.Released);
    }
}
