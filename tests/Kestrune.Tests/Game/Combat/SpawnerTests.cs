using Kestrune.Content;
using Kestrune.Game.Combat.Spawning;

namespace Kestrune.Tests.Game.Combat;

public class SpawnerTests
{
    private static readonly Template First = new("First", _ => { });
    private static readonly Template Last = new("Last", _ => { });

    [Theory]
    [InlineData(Variant.Full, 5, 6)]
    [InlineData(Variant.Game, 1.5f, 6.5f)]
    public void RemainsBringOneMonsterBackNearAPointAndVanish(Variant variant, float appears, float vanishes)
    {
        using var arena = new Arena(variant);
        arena.Scene.Create("Den", new(100, 2, 100)).Tag = Tags.SpawnPoint;
        RespawnBase remains = arena.Parts.Add<RespawnBase, RespawnMonster, RespawnMonsterC>(arena.Scene.Create("Remains"));
        (remains.enemy, remains.delay) = (First, 5);

        arena.Game.RunUntil(() => arena.Count("First") == 1);
        Assert.Equal(appears, arena.Game.Engine.Clock.GameTime, 0.05f);
        arena.Game.RunUntil(() => !remains.IsAlive());
        Assert.Equal(vanishes, arena.Game.Engine.Clock.GameTime, 0.05f);

        Assert.True(arena.Scene.FindByName("First")!.Position is { X: >= 100 and <= 110, Y: 2, Z: >= 100 and <= 110 });
    }

    [Fact]
    public void SwitchedOffMonstersAppearOneByOne()
    {
        using var arena = new Arena(Variant.Game);
        SceneObject[] monsters = [arena.Scene.Create("A"), arena.Scene.Create("B"), arena.Scene.Create("C")];
        Array.ForEach(monsters, monster => monster.Hide());
        monsters[1].Destroy();
        arena.Scene.Create("Ambush").Add(new ActiveEnemyAfterTime { Activetime = 1, Enemy = monsters });

        arena.Game.Run(2.5f);
        Assert.Equal([true, false, false], monsters.Select(monster => monster.IsActive));
        arena.Game.Run(3);
        Assert.Equal([true, false, true], monsters.Select(monster => monster.IsActive));
    }

    [Fact]
    public void AWaveIsFiveMonstersOnTheGroundFarFromThePlayerAndNeverTheLastKind()
    {
        using var arena = new Arena(Variant.Game);
        arena.Character(Tags.Player, new(10, 3, 0));
        arena.Scene.Create("Wave").Add(new EnemySpawnerScript { enemyToSpawn = [new() { Enemies = [First, Last], Radius = 60 }] });

        arena.Game.Run(20);

        SceneObject[] wave = [.. arena.Scene.Roots.Where(root => root.Name == "First")];
        Assert.Equal(5, wave.Length);
        Assert.All(wave, monster => Assert.True(monster.Position is { X: >= 60 and <= 70, Y: < 0.01f, Z: >= 50 and <= 60 }));
    }

    [Fact]
    public void AnAreaSpawnsOnlyWithThePlayerNearAndOncePerTemplate()
    {
        using var arena = new Arena(Variant.Game);
        SceneObject player = arena.Character(Tags.Player, new(11, 0, 0)).Owner;
        EnemySpawner area = arena.Scene.Create("Area", Vector3.UnitY).Add(new EnemySpawner { Objectman = [First, Last], TimeSpawn = 0.1f });
        area.Owner.LocalScale = new(10);

        arena.Game.Run(2);
        Assert.Empty(area.spawnList);
        player.Position = new(9, 0, 0);
        arena.Game.Run(5);

        Assert.Equal(2, area.spawnList.Count);
    }

    [Theory]
    [InlineData(typeof(EnemySpawner))]
    [InlineData(typeof(EnemySpawnerScript))]
    public void AnEmptySpawnerSaysSoOnce(Type kind)
    {
        using var arena = new Arena(Variant.Game);
        arena.Character(Tags.Player);
        arena.Scene.Create("Spawner").Add((Spawner)Activator.CreateInstance(kind)!);

        arena.Game.Run(20);

        Assert.Equal(["Spawner has nothing to spawn."], arena.Lines);
    }
}
