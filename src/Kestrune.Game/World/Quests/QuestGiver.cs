using Kestrune.Game.Core;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Talks;

namespace Kestrune.Game.World.Quests;

/// <summary>Offers a quest through the dialogue on its object, says how it stands, and pays when it is done.</summary>
public abstract class QuestGiver(WorldFlags world) : Component
{
    private const float ErrorSeconds = 1;

    public int questId = 1;

    /// <summary>The object that carries the <see cref="QuestDatabase"/>.</summary>
    public SceneObject questData = null!;

    /// <summary>The prompt, and the background of the error.</summary>
    public Picture? button, textWindow;

    public SceneObject? player;

    /// <summary>The player stands in reach.</summary>
    public bool enter;

    /// <summary>The offer.</summary>
    public TextDialogue[] talkText = [new(), new(), new()];

    public TextDialogue[] ongoingQuestText = [new()], finishQuestText = [new()], alreadyFinishText = [new()];

    /// <summary>Shown when the quest log is full.</summary>
    public string errorLog = "Quest Full...";

    public bool showError;
    public TextStyle? textStyle;
    public bool acceptQuest;

    /// <summary>Whether the giver heeds its own trigger, which one in a chain does not.</summary>
    public bool trigger = true;

    /// <summary>The giver answers the key.</summary>
    public bool thisActive;

    /// <summary>The giver has paid.</summary>
    public bool questFinish;

    /// <summary>Goes to the giver's own object, which must have a receiver for it.</summary>
    public string sendMsgWhenTakeQuest = "";

    private QuestLog Quests => player!.Require<QuestLog>();

    private DialogueBase Talk => Owner.Require<DialogueBase>();

    /// <summary>Gives the dialogue the pages that suit the quest's state, and turns one.</summary>
    public void SetDialogue()
    {
        DialogueBase talk = Talk;
        if (talk.IsHeldOff)
        {
            return;
        }

        talk.player = player = player.IfAlive() ?? Scene.FindByTag(Tags.Player);
        talk.enter = true;

        // The quest may have been cancelled since the player came within reach.
        acceptQuest = Quests.CheckQuestSlot(questId);
        (talk.message, talk.sendMessageWhenDone) = ChooseTalk();
        talk.NextPage();
    }

    public void TakeQuest()
    {
        Run(Accept());
        CloseTalk();
    }

    public void FinishQuest()
    {
        // A quest that was cancelled during the talk cannot be cleared, and would be paid for again and again.
        if (Quests.IsReady(questId))
        {
            CheckQuestCondition();
            Quests.Clear(questId);
            Log.Write("Clear");
            questFinish = true;
        }

        CloseTalk();
    }

    /// <summary>Pays for a quest that is ready, without clearing it.</summary>
    public void CheckQuestCondition()
    {
        if (Quests.IsReady(questId))
        {
            questData.Require<QuestDatabase>().QuestClear(questId, player!);
        }
    }

    public void CloseTalk()
    {
        // The failure window that a fall opens keeps the pointer that the fall freed.
        if (StatusBase.IsStanding(player))
        {
            Input.PointerLocked = true;
        }
    }

    /// <summary>Answers the key on behalf of a chain, and tells whether the giver has paid.</summary>
    public bool ActivateQuest(SceneObject p)
    {
        player = p;
        thisActive = trigger = false;
        SetDialogue();
        return questFinish;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (trigger && other.Owner.Tag == Tags.Player)
        {
            player = other.Owner;
            acceptQuest = Quests.CheckQuestSlot(questId);
            enter = thisActive = true;
        }
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!trigger)
        {
            return;
        }

        thisActive = showError = false;
        if (other.Owner.Tag == Tags.Player)
        {
            enter = false;
            CloseTalk();
        }
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.E) && enter && thisActive && !showError)
        {
            SetDialogue();
        }
    }

    protected override void OnGuiPass()
    {
        if (!player.IsAlive())
        {
            return;
        }

        if (showError)
        {
            DrawError();
        }
        else if (enter && !world.interacting && !world.freezeAll)
        {
            Gui.Picture(Screen.PromptArea, button);
        }
    }

    private (TextDialogue[] Pages, string Ending) ChooseTalk()
    {
        if (Quests.IsCleared(questId))
        {
            Log.Write("Already Clear");
            return (alreadyFinishText, "");
        }

        if (!acceptQuest)
        {
            return (talkText, nameof(TakeQuest));
        }

        return Quests.IsReady(questId) ? (finishQuestText, nameof(FinishQuest)) : (ongoingQuestText, "");
    }

    private IEnumerable<Wait> Accept()
    {
        if (Quests.AddQuest(questId))
        {
            showError = true;
            yield return Wait.Seconds(ErrorSeconds);
            showError = false;
            yield break;
        }

        acceptQuest = Quests.CheckQuestSlot(questId);
        if (sendMsgWhenTakeQuest != "" && !Owner.Send(sendMsgWhenTakeQuest))
        {
            Log.Error($"{Owner.Path} has no receiver for \"{sendMsgWhenTakeQuest}\".");
        }
    }

    private void DrawError()
    {
        Gui.Picture(new Rect(80, Screen.Height - 255, 615, 220), textWindow);
        Gui.Label(new Rect(125, Screen.Height - 220, 500, 200), errorLog, textStyle);
        showError = !Gui.Button(new Rect(590, Screen.Height - 100, 80, 30), "OK");
    }
}

public sealed class QuestClient() : QuestGiver(GlobalCondition.World);

public sealed class QuestClientC() : QuestGiver(GlobalConditionC.World);
