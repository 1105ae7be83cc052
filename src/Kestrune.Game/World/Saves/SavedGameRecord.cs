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

    public int Health => Keys[SaveKeys.Health];

    public int BuildIndex => Keys[SaveKeys.Scene];

    public Vector3 Position => Keys.Position;

    /// <summary>Whether the game can be loaded. The reason for a refusal is logged.</summary>
    public bool Passes(SaveLimits limits, Scene scene)
    {
        if (limits.FaultIn(Keys, scene) is not { } key)
        {
            return true;
        }

        scene.Engine.Log.Write($"The game in slot {slot} was not loaded: \"{key}\" is out of range.");
        return false;
    }

    public override void Restore(SceneObject player)
    {
        base.Restore(player);
        Keys.Read(SaveKeys.GlobalVar, player.Require<StatusBase>().World.eventVar);
    }

    protected override void WriteOwn(SceneObject player)
    {
        StatusBase status = player.Require<StatusBase>();
        Keys[SaveKeys.PreviousSave] = SaveKeys.Set;
        (Keys[SaveKeys.Id], Keys[SaveKeys.Health]) = (status.characterId, status.health);
        (Keys[SaveKeys.Scene], Keys.Position) = (player.Scene.BuildIndex, player.Position);
        Keys.Write(SaveKeys.GlobalVar, status.World.eventVar);
        player.RememberPosition();
    }
}
