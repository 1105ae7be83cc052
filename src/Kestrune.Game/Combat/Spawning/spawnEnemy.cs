using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Spawning;

/// <summary>Spawns a random monster at a random point at a steady rate, until its limit is reached.</summary>
public sealed class spawnEnemy : Spawner
{
    /// <summary>One flag for all timed spawners: the first to reach its limit stops them all.</summary>
    public static bool stopEnemy;

    public Template[] enemy = [];
    public float spawnTime = 15;
    public SceneObject[] spawnPoints = [];

    /// <summary>No limit when 0 or less.</summary>
    public int SpawnLimit;
    public QuestManager? questManager;
    public int count;

    protected override bool IsStocked => enemy.Length > 0 && spawnPoints.Length > 0;

    private bool InsectsAreSolid => questManager?.currentQuest is 20 or 21;

    public void Spawn()
    {
        SceneObject point = Random.Pick(spawnPoints);
        Template template = Random.Pick(enemy);
        if (stopEnemy)
        {
            return;
        }

        SceneObject monster = Scene.SpawnCarried(template, Owner, point);
        count++;
        if (InsectsAreSolid && monster.Tag == Tags.Insect)
        {
            monster.AllHereAndBelow<CapsuleCollider>().FirstOrDefault()?.Enabled = true;
        }

        stopEnemy = count == SpawnLimit;
    }

    protected override void Begin()
    {
        questManager = Scene.Find<QuestManager>();
        stopEnemy = false;
        Repeat(spawnTime, spawnTime, Spawn);
    }
}
