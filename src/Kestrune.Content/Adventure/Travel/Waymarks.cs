/*
 * Builds the ways through a field: portals, a portal that waits for the stage to be cleared, and
 * checkpoints. Each of them starts as an object marked at a spot with a hero trigger, and then
 * gets the component that acts on it, mostly through VariantParts so that one call serves both
 * variants. Portal and VictorsPortal share Doorway and AddWhirl, while Once ties a story variable
 * to a change of another object.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;
using Kestrune.Game.World.Travel;

namespace Kestrune.Content.Adventure.Travel;

/// <summary>Places a field's portals and checkpoints.</summary>
internal sealed class Waymarks(Scene scene, VariantParts parts)
{
    private const float PortalReach = 1.3f;
    private const float CheckpointReach = 5.5f;

    /// <summary>A portal to the spot of a scene that is marked as <paramref name="arrival"/>.</summary>
    public void Portal(Spot spot, string sceneName, string arrival)
    {
        SceneObject portal = Doorway(spot, "Portal");
        AddWhirl(portal);
        parts.Add<TeleporterBase, Teleporter, TeleporterC>(portal, teleporter =>
            (teleporter.teleportToMap, teleporter.spawnPointName) = (sceneName, arrival));
    }

    /// <summary>A portal of the full variant that opens when the stage is cleared.</summary>
    public void VictorsPortal(Spot spot, string sceneName, string arrival)
    {
        SceneObject portal = Doorway(spot, "Victor's portal");
        portal.Add(new ConditionTeleport { teleportToMap = sceneName, spawnPointName = arrival });
        SceneObject whirl = AddWhirl(portal);
        // Hidden first and then handed to Once, so the portal shows no whirl until StageCleared is
        // done.
        whirl.Hide();
        // The other fields are set before the component is added, but keepUpdate only on the one
        // that Once returns.
        Once(StoryVariables.StageCleared, EvAction.Enable, whirl).keepUpdate = true;
    }

    /// <summary>Does something to an object if the scene starts with a story variable done.</summary>
    public StoryCondition Once(int variable, EvAction action, SceneObject target) =>
        parts.Add<StoryCondition, GlobalCondition, GlobalConditionC>(scene.Create($"Condition of {target.Name}"), condition =>
        {
            (condition.eventId, condition.conditionValue) = (variable, StoryVariables.Done);
            (condition.eventAction, condition.targetObject) = (action, target);
        });

    /// <summary>A checkpoint, which lights a fire if it is told where.</summary>
    public void Checkpoint(Spot spot, Vector3? fire = null)
    {
        SceneObject checkpoint = spot.Mark(scene, "Checkpoint");
        checkpoint.AddHeroTrigger(CheckpointReach);
        parts.Add<CheckPointBase, CheckPoint, CheckPointC>(checkpoint);
        if (fire is { } place)
        {
            checkpoint.Add(new Kindling(place));
        }
    }

    private SceneObject Doorway(Spot spot, string name)
    {
        SceneObject portal = spot.Mark(scene, name);
        portal.AddHeroTrigger(PortalReach);
        return portal;
    }

    /// <summary>
    /// Sound and goal dot sit on the whirl and not on the portal, because the whirl is what
    /// VictorsPortal hides and enables.
    /// </summary>
    private SceneObject AddWhirl(SceneObject portal)
    {
        SceneObject whirl = scene.SpawnUnder(WorldEffects.Portal, portal);
        whirl.Add(new SoundSource { Clip = AdventureSounds.Portal, Loops = true, PlaysWhenEnabled = true, Positional = true });
        whirl.AddGoalDot();
        return whirl;
    }

    /// <summary>
    /// Lights the fire on the first entry and then removes itself, so that later entries light no
    /// second one. The place comes from the caller and not from the checkpoint's own position.
    /// </summary>
    private sealed class Kindling(Vector3 place) : Component
    {
        protected override void OnTriggerEntered(Collider other)
        {
            Scene.Spawn(WorldEffects.CheckpointFlame, place);
            News.Tell(Scene, "Checkpoint", AdventureSounds.Fire);
            Remove();
        }
    }
}
