using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.World.Saves;

/// <summary>The lengths of the player's lists, each of which a restore fills entry by entry.</summary>
public readonly record struct ListLengths(int Items, int Quantities, int Equipment, int Skills, int LearnedSkills)
{
    public static ListLengths Of(SceneObject player)
    {
        InventoryBase bag = player.Require<InventoryBase>();
        SkillWindowBase book = player.Require<SkillWindowBase>();
        return new(bag.itemSlot.Length, bag.itemQuantity.Length, bag.equipment.Length, book.skill.Length, book.skillListSlot.Length);
    }
}
