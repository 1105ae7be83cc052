/*
 * Entering the trigger writes the spawn point to the player's status and then calls ChangeMap,
 * which clears mounts and loads the scene. Calling ChangeMap directly leaves the player's spawn
 * point as it was.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;

namespace Kestrune.Game.World.Travel;

/// <summary>A trigger that takes the player to a named spot of another scene.</summary>
public abstract class TeleporterBase(WorldFlags world, string defaultSpawnPoint) : Component
{
    public string teleportToMap = "Level1";
    public string spawnPointName = defaultSpawnPoint;
    public bool allowMountEnter = true;

    public void ChangeMap()
    {
        Scene.DismissMounts();
        Scene.Load(teleportToMap);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // With allowMountEnter false, the player is let through only while the world's
        // freezePlayer is off.
        if (other.Owner.Tag == Tags.Player && (allowMountEnter || !world.freezePlayer))
        {
            other.Owner.Require<StatusBase>().spawnPointName = spawnPointName;
            ChangeMap();
        }
    }
}

public sealed class Teleporter() : TeleporterBase(GlobalCondition.World, PlayerSpawner.DefaultPoint);

public sealed class TeleporterC() : TeleporterBase(GlobalConditionC.World, "PlayerSpawn1");
