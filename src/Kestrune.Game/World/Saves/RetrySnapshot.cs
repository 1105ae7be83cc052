/*
 * Keeps a whole player under keys prefixed with "Temp" and adds the character's id to what
 * SaveLayout stores. SaveLayout calls the overrides here while it checks and writes.
 */
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.World.Saves;

/// <summary>The player as they fell, for a retry to be rebuilt from.</summary>
public sealed class RetrySnapshot(Preferences store) : SaveLayout(new KeyShelf(store, Prefix: "Temp"), isWhole: true)
{
    public int CharacterId => Keys[SaveKeys.RetryId];

    public override void Restore(SceneObject player)
    {
        // Set first, so that the id is in place when the shared restore equips the weapon and
        // assigns the skills.
        player.Require<StatusBase>().characterId = CharacterId;
        base.Restore(player);
    }

    protected override string Description => "The player's last snapshot";

    protected override IEnumerable<(string Key, int Count)> OwnRanges(SaveLimits limits) => [(SaveKeys.RetryId, limits.Heroes)];

    protected override void WriteOwn(SceneObject player) => Keys[SaveKeys.RetryId] = player.Require<StatusBase>().characterId;
}
