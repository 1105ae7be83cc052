using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Game.Combat.Spawning;

/// <summary>The monsters of a wave, how far from the player they may appear, and the seconds between them.</summary>
public sealed class EnemyData
{
    public Template[] Enemies = [];
    public float Radius;
    public float delay = 2;
}

/// <summary>Sends one wave of monsters, which appear far from the player on the side of growing x and z.</summary>
public sealed class EnemySpawnerScript : Spawner
{
    private const int WaveSize = 5;
    private const float LeastOffset = 50;
    private const float SearchHeight = 20;

    public SceneObject? Player;
    public QuestManager? QM;

    /// <summary>Only the first entry is used.</summary>
    public EnemyData[] enemyToSpawn = [new()];

    protected override bool IsStocked => enemyToSpawn is [{ Enemies.Length: > 0 }, ..];

    public IEnumerable<Wait> spawnEnemy()
    {
        EnemyData wave = enemyToSpawn[0];
        for (int counter = 0; counter < WaveSize && Player.IsAlive(); counter++)
        {
            var offset =
                new Vector3(Random.Number(LeastOffset, wave.Radius), SearchHeight, Random.Number(LeastOffset, wave.Radius));
            Vector3 point = DetectGround(Player.Position + offset);
            Template template = Random.PickSparingLast(wave.Enemies);
            yield return Wait.Seconds(wave.delay);
            Scene.Spawn(template, point);
        }
    }

    protected override void Begin()
    {
        Player ??= Scene.FindByTag(Tags.Player);
        QM = Scene.Find<QuestManager>();
        Run(spawnEnemy());
    }
}
