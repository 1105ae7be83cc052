using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.Combat.Walkers;

namespace Kestrune.Content.Adventure.Beasts;

// What only the game variant has. The monsters that these bring stay dead.
public sealed partial class Populace
{
    private const float AmbushHeight = 3;

    /// <summary>A monster that trots a round.</summary>
    public void Prowler(Species species, params Vector2[] round)
    {
        SceneObject monster = Monster(species, round[^1]);
        monster.Require<PatrollingAiC>().Enabled = false;
        monster.Add(new PatrollingAiWaypointC { waypoints = Waypoints(round), randomWaypoints = false, speed = 3 });
    }

    /// <summary>Sends out a limited number of monsters, one at a time.</summary>
    public void Nest(Species species, int limit, float secondsBetween, params Vector2[] mouths) =>
        scene.Create("Nest").Add(new spawnEnemy
        {
            enemy = [MonsterBuilder.For(parts, species)],
            spawnPoints = Waypoints(mouths),
            spawnTime = secondsBetween,
            SpawnLimit = limit,
        });

    /// <summary>Monsters that turn up at their places one after the other.</summary>
    public void Latecomers(Species species, float secondsBetween, params Vector2[] places)
    {
        SceneObject[] monsters = [.. places.Select(place => Monster(species, place))];
        Array.ForEach(monsters, monster => monster.Hide());
        scene.Create("Latecomers").Add(new ActiveEnemyAfterTime { Enemy = monsters, Activetime = secondsBetween });
    }

    /// <summary>Monsters that spring up round a place while the hero is within a range of it.</summary>
    public void Ambush(Vector2 place, float range, params Species[] kinds)
    {
        SceneObject area = scene.Create("Ambush", Above(place, AmbushHeight));
        area.LocalScale = new Vector3(range);
        area.Add(new EnemySpawner { Objectman = [.. kinds.Select(kind => MonsterBuilder.For(parts, kind))], MaxObject = 2 });
    }

    /// <summary>Five monsters, some 50 to 60 units east and north of where the hero begins.</summary>
    public void Wave(Species species) => scene.Create("Wave").Add(new EnemySpawnerScript
    {
        enemyToSpawn = [new EnemyData { Enemies = [MonsterBuilder.For(parts, species)], Radius = 60, delay = 0.5f }],
    });
}
