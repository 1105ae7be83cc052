using Kestrune.Game.Combat.Player;

namespace Kestrune.Game.World.Saves;

/// <summary>What a saved game may refer to: how many there are of each thing, and the scenes that can be played.</summary>
public sealed record SaveLimits(int Heroes, int Items, int Equipment, int Skills, int Quests, string[] Scenes)
{
    /// <summary>No stored array is anywhere near so long.</summary>
    private const int SizeLimit = 1000;

    /// <summary>The length of the player's longest bag or list.</summary>
    public int LongestList { get; init; } = 16;

    /// <summary>The first key whose value is out of range, if there is one.</summary>
    public string? FaultIn(KeyShelf keys, Scene scene)
    {
        if (!Scenes.Select(scene.IndexOf).Contains(keys[SaveKeys.Scene]))
        {
            return SaveKeys.Scene;
        }

        return keys[SaveKeys.Level] < 1
            ? SaveKeys.Level
            : Ranges(keys).FirstOrDefault(range => keys[range.Key] < 0 || keys[range.Key] >= range.Count).Key;
    }

    private static IEnumerable<(string, int)> Elements(string stem, int length, int count) =>
        Enumerable.Range(0, Math.Clamp(length, 0, SizeLimit)).Select(i => (stem + i, count));

    private (string Key, int Count)[] Ranges(KeyShelf keys) =>
    [
        (SaveKeys.Id, Heroes),
        (SaveKeys.QuestSize, SizeLimit),
        (SaveKeys.QuestSlotSize, SizeLimit),
        (SaveKeys.Weapon, Equipment),
        (SaveKeys.Armour, Equipment),
        (SaveKeys.Accessory, Equipment),
        .. Elements(SaveKeys.Item, LongestList, Items),
        .. Elements(SaveKeys.Equipment, LongestList, Equipment),
        .. Elements(SaveKeys.Skill, AttackTriggerBase.SkillSlots, Skills),
        .. Elements(SaveKeys.SkillList, LongestList, Skills),
        .. Elements(SaveKeys.QuestSlot, keys[SaveKeys.QuestSlotSize], Quests),
    ];
}
