using Kestrune.Game.Core;

namespace Kestrune.Game.World.Quests;

/// <summary>On the player: the progress of every quest, those that are accepted, and their window on the key Q.</summary>
public abstract class QuestLog : Component
{
    public const int SlotCount = 5;

    /// <summary>What clearing adds to a quest's progress.</summary>
    private const int ClearedBonus = 10;

    private const float RowPitch = 60;

    /// <summary>The object that carries the <see cref="QuestDatabase"/>.</summary>
    public SceneObject questDataBase = null!;

    /// <summary>By quest id.</summary>
    public int[] questProgress = new int[20];

    /// <summary>The accepted ids in the order of acceptance; 0 is a free slot.</summary>
    public int[] questSlot = new int[SlotCount];

    public bool menu;
    public TextStyle? nameStyle, descriptionStyle;

    public QuestRecord[] Quests => questDataBase.Require<QuestDatabase>().questData;

    /// <summary>Accepts a quest. True when the log is full.</summary>
    public bool AddQuest(int id)
    {
        int slot = Array.FindIndex(questSlot, held => held == id || held == 0);
        if (slot < 0)
        {
            Log.Write("Full");
            return true;
        }

        if (questSlot[slot] == id)
        {
            Log.Write("You Already Accept this Quest");
        }

        questSlot[slot] = id;
        return false;
    }

    public void SortQuest() => questSlot.OrderBy(id => id == 0).ToArray().CopyTo(questSlot, 0);

    /// <summary>Counts one step of an accepted quest, and tells whether it needed one.</summary>
    public bool Progress(int id)
    {
        if (!CheckQuestSlot(id))
        {
            return false;
        }

        bool counts = !IsReady(id);
        questProgress[id] += counts ? 1 : 0;
        LogSlot(Array.IndexOf(questSlot, id));
        return counts;
    }

    /// <summary>Whether a quest is accepted.</summary>
    public bool CheckQuestSlot(int id) => id != 0 && Array.IndexOf(questSlot, id) >= 0;

    public int CheckQuestProgress(int id) => CheckQuestSlot(id) ? questProgress[id] : 0;

    /// <summary>Whether a quest is accepted and can be handed in.</summary>
    public bool IsReady(int id) => CheckQuestSlot(id) && questProgress[id] >= Quests[id].finishProgress;

    public bool IsCleared(int id) => questProgress[id] >= Quests[id].finishProgress + ClearedBonus - 1;

    public void Clear(int id)
    {
        if (!CheckQuestSlot(id))
        {
            return;
        }

        int slot = Array.IndexOf(questSlot, id);
        questProgress[id] += ClearedBonus;
        Free(slot);
        LogSlot(slot);
    }

    public void OnOffMenu() => menu = FullScreenWindow.Toggle(Engine, menu);

    /// <summary>Lengthens the arrays to what the database and the window need.</summary>
    public void MakeRoom()
    {
        Array.Resize(ref questProgress, Math.Max(questProgress.Length, Quests.Length));
        Array.Resize(ref questSlot, Math.Max(questSlot.Length, SlotCount));
    }

    protected override void OnStarted() => MakeRoom();

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.Q))
        {
            OnOffMenu();
        }
    }

    protected override void OnGuiPass()
    {
        if (!menu)
        {
            return;
        }

        Gui.Box(new Rect(260, 140, 280, 385), "Quest Log");
        if (Gui.Button(new Rect(490, 142, 30, 30), "X"))
        {
            OnOffMenu();
        }

        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (questSlot[slot] > 0)
            {
                DrawRow(slot);
            }
        }
    }

    private void DrawRow(int slot)
    {
        int id = questSlot[slot];
        QuestRecord quest = Quests[id];
        float top = RowPitch * slot;
        string task = $"{quest.description} ({questProgress[id]} / {quest.finishProgress})";
        Gui.Label(new Rect(275, 185 + top, 280, 40), quest.questName, nameStyle);
        Gui.Label(new Rect(275, 210 + top, 280, 40), task, descriptionStyle);
        if (Gui.Button(new Rect(450, 195 + top, 64, 32), "Cancel"))
        {
            questProgress[id] = 0;
            Free(slot);
        }
    }

    private void Free(int slot)
    {
        questSlot[slot] = 0;
        SortQuest();
    }

    private void LogSlot(int slot) => Log.Write($"Quest Slot ={slot}");
}

public sealed class QuestStat : QuestLog;

public sealed class QuestStatC : QuestLog;
