namespace Kestrune.Game.World.Quests;

/// <summary>What a quest asks and what it pays.</summary>
public abstract class QuestRecord
{
    public string questName = "";
    public string description = "";

    /// <summary>The progress at which it can be handed in.</summary>
    public int finishProgress = 5;

    public int rewardCash = 100, rewardExp = 100;

    /// <summary>One of each is given.</summary>
    public int[] rewardItemID = [], rewardEquipmentID = [];
}

public sealed class Quest : QuestRecord;
