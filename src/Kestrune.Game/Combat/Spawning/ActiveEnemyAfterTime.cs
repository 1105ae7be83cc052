namespace Kestrune.Game.Combat.Spawning;

/// <summary>Switches on monsters that already stand in the scene, one after the other.</summary>
public sealed class ActiveEnemyAfterTime : Component
{
    public float Activetime;
    public SceneObject?[] Enemy = [];

    /// <summary>The index of the next monster.</summary>
    public int i;

    public void Spawn()
    {
        if (i < Enemy.Length)
        {
            Enemy[i].IfAlive()?.Show();
            i++;
        }
    }

    protected override void OnStarted() => Repeat(Activetime, Activetime, Spawn);
}
