/*
 * Adds a quit button to the shared pause menu, and announces a load through the static
 * SpawnPlayer.onLoadGame, which makes the spawner leave the player where they stand.
 */
using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Screens;
using Kestrune.Game.World.Stages;
using Kestrune.Game.World.Travel;

namespace Kestrune.Game.World.Saves;

/// <summary>The full variant's pause menu, which can also quit to the title.</summary>
public sealed class SaveLoad() : PauseMenu(GlobalCondition.World)
{
    protected override float MenuHeight => 220;

    protected override void AnnounceLoad() => SpawnPlayer.onLoadGame = true;

    protected override void DrawMoreButtons()
    {
        if (MenuButton(385, "Quit Game"))
        {
            Quit(player!);
        }
    }

    private void Quit(SceneObject leaver)
    {
        if (GlobalCondition.World.freezePlayer)
        {
            leaver.Dismount();
        }

        // The interface is reached through the leaver's own component, so it goes before the
        // leaver does.
        leaver.Get<UIiMaster>()?.DestroyAllUi();
        leaver.Destroy();
        Scene.QuitToTitle(GlobalCondition.World);
    }
}
