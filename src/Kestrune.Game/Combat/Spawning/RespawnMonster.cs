namespace Kestrune.Game.Combat.Spawning;

/// <summary>Rides on a monster's remains and brings one new monster back near a spawn point.</summary>
public abstract class RespawnBase(float delay) : Component
{
    protected const float Afterlife = 1;

    public Template? enemy;

    /// <summary>The tag of the spawn points.</summary>
    public string pointName = Tags.SpawnPoint;
    public float delay = delay;

    /// <summary>How far along +x and +z from the point the monster may appear.</summary>
    public float randomPoint = 10;

    protected abstract float WaitBefore { get; }

    protected abstract float WaitAfter { get; }

    public IEnumerable<Wait> Delay()
    {
        List<SceneObject> points = Scene.AllWithTag(pointName).ToList();
        if (points.Count == 0 || enemy is null)
        {
            Owner.Destroy(delay + Afterlife);
            yield break;
        }

        SceneObject point = Random.Pick(points);
        yield return Wait.Seconds(WaitBefore);

        var offset = new Vector3(Random.Number(0, randomPoint), 0, Random.Number(0, randomPoint));
        Scene.Spawn(enemy, point.Position + offset, point.Rotation);
        Owner.Destroy(WaitAfter);
    }

    protected override void OnStarted() => Run(Delay());
}

public sealed class RespawnMonster() : RespawnBase(delay: 3)
{
    protected override float WaitBefore => delay;

    protected override float WaitAfter => Afterlife;
}

public sealed class RespawnMonsterC() : RespawnBase(FixedWait)
{
    private const float FixedWait = 1.5f;

    protected override float WaitBefore => FixedWait;

    protected override float WaitAfter => delay;
}
