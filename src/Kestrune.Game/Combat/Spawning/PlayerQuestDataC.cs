namespace Kestrune.Game.Combat.Spawning;

public sealed class QuestSetting
{
    public int StopSpawing;
    public int SpawnTime;
}

/// <summary>Spawn settings that a scene may keep for each of its quests. No rule reads them.</summary>
public sealed class PlayerQuestDataC : Component
{
    public QuestSetting[] MyQuest = [new(), new(), new()];
}
