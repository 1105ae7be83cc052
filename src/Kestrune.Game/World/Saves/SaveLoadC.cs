/*
 * Ties the shared pause menu to GlobalConditionC.World, and announces a load through
 * SpawnPlayerC.onLoadGame.
 */
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;

namespace Kestrune.Game.World.Saves;

public sealed class SaveLoadC() : PauseMenu(GlobalConditionC.World)
{
    protected override float MenuHeight => 170;

    protected override void AnnounceLoad() => SpawnPlayerC.onLoadGame = true;
}
