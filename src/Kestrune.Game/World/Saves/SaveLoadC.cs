using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;

namespace Kestrune.Game.World.Saves;

public sealed class SaveLoadC() : PauseMenu(GlobalConditionC.World)
{
    protected override float MenuHeight => 200;

    protected override float LoadButtonTop => 365;

    protected override void AnnounceLoad() => SpawnPlayerC.onLoadGame = true;
}
