using Kestrune.Content.Adventure.Items;
using Kestrune.Game.World.Quests;

namespace Kestrune.Content.Adventure.Story;

/// <summary>Saved games hold these numbers, so the order must never change.</summary>
public enum QuestId
{
    None,
    Boars,
    Moonbells,
    Lookout,
    Keeper,
    Shamans,
    Bats,
}

/// <summary>The quests. A description is two short lines, which keep clear of the log's buttons.</summary>
public static class QuestCatalogue
{
    /// <summary>In the order of <see cref="QuestId"/>.</summary>
    private static readonly Row[] Rows =
    [
        new("", "", Steps: 1, Cash: 0, Experience: 0),
        new("Turnip Trouble", "Beat boars on the meadow,\nnorth of the village", Steps: 5, Cash: 150, Experience: 60)
        {
            Equipment = [EquipmentId.LeatherArmour],
        },
        new("Moonbell Tea", "Pick moonbells in the wood,\nto the north-east", Steps: 5, Cash: 300, Experience: 110)
        {
            Items = [ItemId.SmallPotion, ItemId.SmallPotion],
        },
        new("A Look Around", "Climb to the lookout tower,\nfar north-west", Steps: 1, Cash: 450, Experience: 150)
        {
            Items = [ItemId.LargePotion, ItemId.LargePotion],
        },
        new("The Sleepless Keeper", "Beat the golem beyond the\nstone ring, north-east", Steps: 1, Cash: 900, Experience: 300)
        {
            Equipment = [EquipmentId.LegendaryBlade],
        },
        new("Bad Neighbours", "Beat shamans in the wood,\nto the north-east", Steps: 3, Cash: 200, Experience: 70)
        {
            Items = [ItemId.ManaPotion, ItemId.Elixir],
        },
        new("The Night Watch", "Beat bats at their roost,\nnorth of the meadow", Steps: 3, Cash: 150, Experience: 70)
        {
            Equipment = [EquipmentId.GuardCharm],
        },
    ];

    public static int Count => Rows.Length;

    /// <summary>Gives an object the variant's quest database.</summary>
    public static QuestDatabase AddTo(SceneObject owner, VariantParts parts) =>
        parts.Add<QuestDatabase, QuestData, QuestDataC>(owner, database =>
            database.questData = Array.ConvertAll(Rows, row => parts.Make<QuestRecord, Quest, QuestDataC.Quest>(row.Fill)));

    /// <summary>Makes an object count for a quest.</summary>
    public static void AddQuestStep(this SceneObject owner, VariantParts parts, QuestId quest, progressType type) =>
        parts.Add<QuestStep, QuestProgressive, QuestProgressiveC>(owner, step => (step.questId, step.type) = ((int)quest, type));

    /// <summary>Makes an object bring a thing into the scene if it starts, or is asked, while a quest lacks steps.</summary>
    public static void AddQuestSpawn(this SceneObject owner, VariantParts parts, QuestId quest, Template thing) =>
        parts.Add<QuestSpawn, SpawnFromQuest, SpawnFromQuestC>(owner, spawn =>
            (spawn.questId, spawn.spawnTemplate, spawn.progressBelow) = ((int)quest, thing, Rows[(int)quest].Steps));

    private sealed record Row(string Name, string Task, int Steps, int Cash, int Experience)
    {
        public ItemId[] Items { get; init; } = [];

        public EquipmentId[] Equipment { get; init; } = [];

        public void Fill(QuestRecord quest)
        {
            (quest.questName, quest.description, quest.finishProgress) = (Name, Task, Steps);
            (quest.rewardCash, quest.rewardExp) = (Cash, Experience);
            (quest.rewardItemID, quest.rewardEquipmentID) = ([.. Items.Cast<int>()], [.. Equipment.Cast<int>()]);
        }
    }
}
