/*
 * Loads another scene once a story variable is high enough, first handing the player the name of
 * the spot to appear at. The trigger remembers who entered, so a later direct call to ChangeMap
 * can use that player.
 */
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;

namespace Kestrune.Game.World.Travel;

/// <summary>A teleporter that works only once a story variable has reached a value.</summary>
public sealed class ConditionTeleport : Component
{
    public string teleportToMap = "Level1";
    public string spawnPointName = PlayerSpawner.DefaultPoint;
    public int eventId = StoryVariables.StageCleared;
    public int conditionValue = StoryVariables.Done;
    public SceneObject? player;
    public bool teleportWhenTrigger = true;

    public void ChangeMap()
    {
        if (GlobalCondition.World.eventVar[eventId] < conditionValue)
        {
            return;
        }

        // With no living player remembered, the scene is searched by tag; if that finds nobody,
        // the scene still loads, but no spawn point is set.
        player = player.IfAlive() ?? Scene.FindByTag(Tags.Player);
        player?.Require<Status>().spawnPointName = spawnPointName;
        Scene.Load(teleportToMap);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
        {
            return;
        }

        player = other.Owner;
        if (teleportWhenTrigger)
        {
            ChangeMap();
        }
    }
}
