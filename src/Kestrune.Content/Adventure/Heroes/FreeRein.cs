using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Stands in for a race where the game variant's mount has none: it runs while it is ridden, and the key F ends the ride.
/// </summary>
internal sealed class FreeRein(MountControllerC mount) : Component
{
    protected override void OnFrame()
    {
        mount.StartRace = mount.onRiding && mount.player.IsAlive();
        if (!mount.StartRace)
        {
            mount.motor.inputMoveDirection = Vector3.Zero;
        }
        else if (Input.Pressed(Key.F) && !mount.freeze && !Clock.IsPaused)
        {
            mount.GetOff();
        }

        if (mount is { onGetOff: true, getOffPosition: { } beside })
        {
            mount.PlayerMoveTowardsTarget(beside.Position);
        }
    }
}
