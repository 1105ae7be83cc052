/*
 * Bounds what a save may refer to, taking the counts from the catalogues and enums themselves, so
 * that a new hero, item or quest raises them unaided, whereas a new scene must be listed by hand.
 */
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game.World.Saves;

namespace Kestrune.Content.Adventure;

public static class SavedGames
{
    /// <summary>All that a saved game of this adventure can refer to.</summary>
    public static SaveLimits Limits { get; } = new(
        Heroes: HeroKind.All.Count,
        Items: Enum.GetValues<ItemId>().Length,
        Equipment: Enum.GetValues<EquipmentId>().Length,
        Skills: Enum.GetValues<SkillId>().Length,
        Quests: QuestCatalogue.Count,
        Scenes: [SceneNames.Field1, SceneNames.Field2]);
}
