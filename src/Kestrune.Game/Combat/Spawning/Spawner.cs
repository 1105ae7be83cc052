namespace Kestrune.Game.Combat.Spawning;

/// <summary>Puts monsters into a scene from lists. One whose lists are empty says so once and does nothing.</summary>
public abstract class Spawner : Component
{
    private const float GroundSearch = 1000;

    protected abstract bool IsStocked { get; }

    /// <summary>The first surface straight below a position, or the position itself when there is none.</summary>
    public Vector3 DetectGround(Vector3 position) =>
        Physics.CastRay(position, -Vector3.UnitY, GroundSearch)?.Point ?? position;

    protected abstract void Begin();

    protected sealed override void OnStarted()
    {
        if (IsStocked)
        {
            Begin();
            return;
        }

        Log.Write($"{Owner.Path} has nothing to spawn.");
        Enabled = false;
    }
}
