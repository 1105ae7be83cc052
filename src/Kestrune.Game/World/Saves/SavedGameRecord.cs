/*
 * Stores a whole player under keys that end in the slot number, and adds the story variables, the
 * scene and the position. SaveLayout drives it: Write calls WriteOwn after the shared parts, and
 * TryRestore consults FaultIn before Restore changes the player.
 */
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.World.Saves;

/// <summary>The saved game in one slot: the player, the story, and where they stood.</summary>
public sealed class SavedGameRecord(Preferences store, int slot)
    : SaveLayout(new KeyShelf(store, Suffix: slot.ToString()), isWhole: true)
{
    public const int SlotCount = 3;

    public bool IsUsed => Keys[SaveKeys.PreviousSave] >= 1;

    public string Name => Keys.Name;

    public int CharacterId => Keys[SaveKeys.Id];

    /// <summary>
    /// Restore does not apply this, since the shared part fills health to the maximum; the saved
    /// value has to be read from here.
    /// </summary>
    public int Health => Keys[SaveKeys.Health];

    public int BuildIndex => Keys[SaveKeys.Scene];

    public Vector3 Position => Keys.Position;

    public override void Restore(SceneObject player)
    {
        base.Restore(player);
        Keys.Read(SaveKeys.GlobalVar, player.Require<StatusBase>().World.eventVar);
    }

    protected override string Description => $"The game in slot {slot}";

    /// <summary>
    /// The scene is checked first: a saved build index that matches no playable scene is refused
    /// before the level and the ranges are looked at.
    /// </summary>
    protected override string? FaultIn(SaveLimits limits, ListLengths lists, Scene scene) =>
        limits.Scenes.Select(scene.IndexOf).Contains(BuildIndex) ? base.FaultIn(limits, lists, scene) : SaveKeys.Scene;

    protected override IEnumerable<(string Key, int Count)> OwnRanges(SaveLimits limits) => [(SaveKeys.Id, limits.Heroes)];

    protected override void WriteOwn(SceneObject player)
    {
        StatusBase status = player.Require<StatusBase>();
        Keys[SaveKeys.PreviousSave] = SaveKeys.Set;
        (Keys[SaveKeys.Id], Keys[SaveKeys.Health]) = (status.characterId, status.health);
        (Keys[SaveKeys.Scene], Keys.Position) = (player.Scene.BuildIndex, player.Position);
        Keys.Write(SaveKeys.GlobalVar, status.World.eventVar);
        // Saving also makes this spot the one to retry from.
        player.RememberPosition();
    }
}
