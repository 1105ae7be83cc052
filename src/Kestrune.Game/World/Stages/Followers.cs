using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.World.Stages;

/// <summary>What follows the player: it must be handed to a new one, and let go when the game is left.</summary>
public static class Followers
{
    /// <summary>Makes the main camera follow a player, and gives it back.</summary>
    public static SceneObject? TakeMainCamera(this SceneObject player)
    {
        SceneObject? camera = player.Scene.FindByTag(Tags.MainCamera);
        camera?.Get<OrbitCamera>()?.target = player;
        return camera;
    }

    public static void TakeMinimap(this SceneObject player) =>
        player.Scene.FindByTag(Tags.Minimap)?.Get<MinimapSwitch>()?.minimapCam?.Get<MinimapCameraBase>()?.target = player;

    public static void AttractEnemies(this SceneObject player)
    {
        foreach (SceneObject enemy in player.Scene.AllWithTag(Tags.Enemy))
        {
            enemy.Get<EnemyAi>()?.followTarget = player;
        }
    }

    /// <summary>Leaves nothing behind that would hold the next game still, or film it.</summary>
    public static void QuitToTitle(this Scene scene, WorldFlags world)
    {
        world.Unfreeze();
        scene.FindByTag(Tags.MainCamera)?.Destroy();
        scene.Engine.Clock.TimeScale = 1;
        scene.Load(SceneNames.Title);
    }
}
