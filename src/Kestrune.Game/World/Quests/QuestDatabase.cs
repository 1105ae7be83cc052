using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.World.Quests;

/// <summary>All quests. A quest's id is its index, and entry 0 stands for none.</summary>
public abstract class QuestDatabase(QuestRecord[] blanks) : Component
{
    public QuestRecord[] questData = blanks;

    /// <summary>Pays a quest's rewards. What does not fit into the bag is not given.</summary>
    public void QuestClear(int id, SceneObject player)
    {
        QuestRecord quest = questData[id];
        InventoryBase bag = player.Require<InventoryBase>();
        bag.cash += quest.rewardCash;
        player.Require<StatusBase>().gainEXP(quest.rewardExp);
        Array.ForEach(quest.rewardItemID, item => bag.AddItem(item, 1));
        Array.ForEach(quest.rewardEquipmentID, piece => bag.AddEquipment(piece));
    }
}

public sealed class QuestData() : QuestDatabase([new Quest(), new Quest(), new Quest()]);

public sealed class QuestDataC() : QuestDatabase([new Quest(), new Quest(), new Quest()])
{
    public sealed class Quest : QuestRecord;
}
