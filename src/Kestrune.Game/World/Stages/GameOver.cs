/*
 * Waits, then frees the pointer and shows a window with Retry and Quit Game. A retry spawns a
 * player from the template at the remembered position, restores the RetrySnapshot into it, and
 * hands it the camera, the enemies and the minimap. The body, or just this component, is then
 * removed.
 */
using Kestrune.Game.Core;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Saves;

namespace Kestrune.Game.World.Stages;

/// <summary>On the player's death body: offers to rebuild the player at the last safe position, or to quit.</summary>
public sealed class GameOver : Component
{
    /// <summary>The seconds before the window shows.</summary>
    public float delay = 3;

    public Template player = null!;
    public bool menu;
    public Vector3 lastPosition;
    public SceneObject? mainCam;

    /// <summary>A player who was found alive, so that there was nothing to rebuild.</summary>
    public SceneObject? oldPlayer;

    public bool keepBodyOnMap;
    public SaveLimits limits = null!;

    /// <summary>Retries.</summary>
    public void LoadData()
    {
        // With a living player in the scene, a retry would make a second one, so only the body is
        // cleared away.
        oldPlayer = Scene.FindByTag(Tags.Player);
        if (oldPlayer is not null)
        {
            Owner.Destroy();
            return;
        }

        RebuildPlayer();
        if (keepBodyOnMap)
        {
            // Takes away the component alone, so the body stays without its window.
            Remove();
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnStarted() => After(delay, () => (menu, Input.PointerLocked) = (true, false));

    protected override void OnGuiPass()
    {
        if (!menu)
        {
            return;
        }

        int middle = Screen.Height / 2;
        Gui.Box(Screen.FromMiddle(-100, middle - 120, 200, 160), "Game Over");
        if (Gui.Button(Screen.FromMiddle(-80, middle - 80, 160, 40), "Retry", shortcut: Key.Enter))
        {
            LoadData();
        }

        if (Gui.Button(Screen.FromMiddle(-80, middle - 20, 160, 40), "Quit Game"))
        {
            mainCam = Scene.FindByTag(Tags.MainCamera);
            Scene.QuitToTitle(GlobalCondition.World);
        }
    }

    private void RebuildPlayer()
    {
        lastPosition = Preferences.RetryPosition();
        SceneObject rebuilt = Scene.Spawn(player, lastPosition, Owner.Rotation);
        // A refused snapshot is logged and leaves the player as the template built them, so the
        // retry goes on either way.
        new RetrySnapshot(Preferences).TryRestore(rebuilt, limits);
        mainCam = rebuilt.TakeMainCamera();
        rebuilt.AttractEnemies();
        rebuilt.TakeMinimap();
        // Undoes the release of the pointer that came with the window.
        Input.PointerLocked = true;
    }
}
