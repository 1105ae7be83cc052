/*
 * Passes the player along a row of quest givers that share one trigger. Entering it skips the
 * givers whose quests the player's log holds as cleared. After that, a press of E goes to the
 * giver in turn, and the chain steps on once that giver reports that it has paid. The step stops
 * at the last giver, who goes on answering.
 */
using Kestrune.Game.Core;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.World.Quests;

/// <summary>Speaks through one giver after another, moving on as each one's quest is cleared.</summary>
public abstract class QuestChain(WorldFlags world) : Component
{
    /// <summary>The objects that carry the givers.</summary>
    public SceneObject[] questClients = new SceneObject[2];

    /// <summary>The giver in turn.</summary>
    public int questStep;

    /// <summary>The player stands in reach.</summary>
    public bool enter;

    public Picture? button;
    public SceneObject? player;
    public SceneObject? questData;

    private QuestGiver InTurn => questClients[questStep].Require<QuestGiver>();

    /// <summary>
    /// With two clients this is true from step 1 on, which keeps questStep from running past the
    /// array.
    /// </summary>
    private bool IsAtLast => questStep >= questClients.Length - 1;

    /// <summary>Moves on past the givers whose quests are cleared.</summary>
    public void CheckQuestSequence()
    {
        QuestLog quests = player!.Require<QuestLog>();
        while (!IsAtLast && quests.IsCleared(InTurn.questId))
        {
            StepOn();
        }

        questData = InTurn.questData;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            player = other.Owner;
            CheckQuestSequence();
            // Must follow the check, which may change the giver in turn, so that the flag reaches
            // the one now chosen.
            InTurn.enter = enter = true;
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            InTurn.enter = enter = false;
        }
    }

    protected override void OnFrame()
    {
        if (!Input.Pressed(Key.E) || !enter || !player.IsAlive())
        {
            return;
        }

        if (InTurn.ActivateQuest(player))
        {
            StepOn();
        }
    }

    protected override void OnGuiPass()
    {
        if (player.IsAlive() && enter && !world.interacting && !world.freezeAll)
        {
            Gui.Picture(Screen.PromptArea, button);
        }
    }

    private void StepOn()
    {
        // InTurn is looked up anew at each use: here it is the giver being left, and after the
        // increment the next one.
        InTurn.enter = false;
        if (!IsAtLast)
        {
            questStep++;
            InTurn.enter = enter;
        }
    }
}

public sealed class QuestTrigger() : QuestChain(GlobalCondition.World);

public sealed class QuestTriggerC() : QuestChain(GlobalConditionC.World);
