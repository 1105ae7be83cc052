using Kestrune.Game.Combat.Player;

namespace Kestrune.Game.World.Saves;

/// <summary>What a saved game may refer to: how many there are of each thing, and the scenes that can be played.</summary>
public sealed record SaveLimits(int Heroes, int Items, int Equipment, int Skills, int Quests, string[] Scenes)
{
    /// <summary>No stored array is anywhere near so long.</summary>
    public const int SizeLimit = 1000;

    /// <summary>The length of the player's longest bag or list, for a check made before there is a player to measure.</summary>
    public int LongestList { get; init; } = 16;

    /// <summary>Lists as long as any player's, for a check made before the player is built.</summary>
    public ListLengths Unmeasured => new(LongestList, LongestList, LongestList, AttackTriggerBase.SkillSlots, LongestList);
}
