using Kestrune.Content;
using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Racing;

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

    [Theory]
    [InlineData(19, false)]
    [InlineData(21, true)]
    public void ATimedSpawnerStopsAtItsLimitAndMakesInsectsSolidOnTwoLevels(int level, bool solid)
    {
        using var arena = new Arena(Variant.Game);
        var insect = new Template("Insect", root => root.Add(new CapsuleCollider { Enabled = false }).Owner.Tag = Tags.Insect);
        SceneObject nest = arena.Scene.Create("Nest");
        spawnEnemy spawner = nest.Add(new spawnEnemy { enemy = [insect], spawnPoints = [nest], SpawnLimit = 3 });
        arena.Game.Step();
        spawner.questManager = new QuestManager { currentQuest = level };

        arena.Game.Run(44);
        Assert.Equal(2, nest.Children.Count);
        arena.Game.Run(40);

        Assert.Equal([solid, solid, solid], nest.Children.Select(child => child.Require<CapsuleCollider>().Enabled));
        arena.Scene.Create("Later nest").Add(new spawnEnemy { enemy = [First], spawnPoints = [nest] });
        arena.Game.Run(10);
        Assert.Equal(4, nest.Children.Count);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void FoodStirsForThePlayerOnTheFirstLevelOnly(int level, bool stirs)
    {
        using var arena = new Arena(Variant.Game);
        arena.Game.Preferences.SetInt(HorseKeys.CurrentQuest, level);
        var clip = new AnimationClip(FoodScript.EatingClip, 1, ClipEnding.Loop, (_, _) => { });
        SceneObject food = arena.Attack("", Vector3.UnitY).Owner.Add<FoodScript>().Owner;
        ClipPlayer clips = food.Add(new ClipPlayer(clip));
        arena.Character(Tags.Player);

        arena.Game.Step(2);

        Assert.Equal(stirs, clips.IsPlaying(clip));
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
        arena.Scene.Create("Wave").Add<EnemySpawnerScript>().enemyToSpawn = [new() { Enemies = [First, Last], Radius = 60 }];

        arena.Game.Run(20);

        SceneObject[] wave = [.. arena.Scene.Roots.Where(root => root.Name == "First")];
        Assert.Equal(5, wave.Length);
        Assert.All(wave, monster => Assert.True(monster.Position is { X: >= 60 and <= 70, Y: < 0.01f, Z: >= 50 and <= 60 }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaveEndsQuietlyWithoutAPlayer(bool playerLeavesMidway)
    {
        using var arena = new Arena(Variant.Game);
        SceneObject? player = playerLeavesMidway ? arena.Character(Tags.Player).Owner : null;
        arena.Scene.Create("Wave").Add<EnemySpawnerScript>().enemyToSpawn = [new() { Enemies = [First], Radius = 60 }];
        arena.Game.Run(3);
        player?.Destroy();

        arena.Game.Run(10);
        Assert.Equal(playerLeavesMidway ? 2 : 0, arena.Count("First"));
    }

    [Fact]
    public void AnAreaSpawnsOnlyWithThePlayerNearAndOncePerTemplate()
    {
        using var arena = new Arena(Variant.Game);
        SceneObject player = arena.Character(Tags.Player, new(11, 0, 0)).Owner;
        EnemySpawner area =
            arena.Scene.Create("Area", Vector3.UnitY).Add(new EnemySpawner { Objectman = [First, Last], TimeSpawn = 0.1f });
        area.Owner.LocalScale = new(10);

        arena.Game.Run(2);
        Assert.Empty(area.spawnList);
        player.Position = new(9, 0, 0);
        arena.Game.Run(5);

        Assert.Equal(2, area.spawnList.Count);
    }

    [Theory]
    [InlineData(typeof(spawnEnemy))]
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
