namespace Kestrune.Game.Combat.Spawning;

/// <summary>
/// Spawns within the area that its object's scale marks out, while the player is near. A spawn needs a drawn index
/// at least as large as the spawns so far, so it makes at most as many objects in its life as it has templates.
/// </summary>
public sealed class EnemySpawner : Spawner
{
    public Template?[] Objectman = [];
    public float TimeSpawn = 3;
    public int MaxObject = 10;
    public string PlayerTag = Tags.Player;

    /// <summary>Whether it works only while a player is nearer than the x of its scale.</summary>
    public bool PlayerEnter = true;

    /// <summary>The game time of the last attempt.</summary>
    public float timetemp;
    public int indexSpawn;
    public int count;
    public List<SceneObject> spawnList = [];
    public bool OnActive;

    /// <summary>How many of the spawned objects still exist.</summary>
    public int ObjectsNumber;

    protected override bool IsStocked => Objectman.Length > 0;

    public void ObjectExistCheck()
    {
        ObjectsNumber = 0;
        foreach (SceneObject spawned in spawnList)
        {
            ObjectsNumber += spawned.IsAlive() ? 1 : 0;
        }
    }

    protected override void Begin()
    {
        indexSpawn = Random.Integer(0, Objectman.Length);
        timetemp = Clock.GameTime;
        Log.Write($"max :{indexSpawn}");
    }

    protected override void OnFrame()
    {
        OnActive = !PlayerEnter || PlayerIsNear();
        if (!OnActive)
        {
            return;
        }

        ObjectExistCheck();
        if (Objectman[indexSpawn] is { } template && ObjectsNumber < MaxObject && Clock.GameTime > timetemp + TimeSpawn)
        {
            Attempt(template);
        }
    }

    private bool PlayerIsNear()
    {
        var nearest = new Nearest(Owner.Position);
        nearest.Consider(Scene.AllWithTag(PlayerTag));
        return nearest.Distance < Owner.LocalScale.X;
    }

    private void Attempt(Template template)
    {
        timetemp = Clock.GameTime;
        var offset = new Vector3(OffsetWithin(Owner.LocalScale.X), 0, OffsetWithin(Owner.LocalScale.Z));
        Vector3 point = DetectGround(Owner.Position + offset);
        if (count <= indexSpawn)
        {
            count++;
            Log.Write($"counter :{count}");
            Log.Write("msg2");
            spawnList.Add(Scene.Spawn(template, point, Quaternion.Identity));
        }

        indexSpawn = Random.Integer(0, Objectman.Length);
    }

    private int OffsetWithin(float extent)
    {
        int half = (int)(extent / 2);
        return Random.Integer(-half, half);
    }
}
