/*
 * Adds one to an accepted quest's progress in the player's log, either as the object starts or
 * when the player enters its trigger.
 */
namespace Kestrune.Game.World.Quests;

/// <summary>Counts one step of a quest.</summary>
public abstract class QuestStep : Component
{
    public int questId = 1;
    public SceneObject? player;
    public progressType type;

    protected override void OnStarted()
    {
        if (type == progressType.Auto)
        {
            player = Scene.FindByTag(Tags.Player);
            player?.Get<QuestLog>()?.Progress(questId);
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        bool isTouched = type == progressType.Trigger && other.Owner.Tag == Tags.Player;
        // Progress is false for a quest that is not accepted or is already ready, and the object
        // then stays.
        if (isTouched && other.Owner.Get<QuestLog>()?.Progress(questId) == true)
        {
            Owner.Destroy();
        }
    }
}

public sealed class QuestProgressive : QuestStep;

public sealed class QuestProgressiveC : QuestStep;
