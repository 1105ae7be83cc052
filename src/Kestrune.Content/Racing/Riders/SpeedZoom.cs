/*
 * Each late frame eases the camera's field of view towards a target between 55 and 63, set by
 * where the horse's actual speed lies between its run speed and its maximum.
 */
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing.Riders;

/// <summary>Widens a camera's view as the player's horse sprints.</summary>
internal sealed class SpeedZoom(MountControllerC mount) : Component
{
    private const float Cruising = 55;
    private const float Sprinting = 63;
    private const float Easing = 2.5f;

    protected override void OnLateFrame()
    {
        Camera camera = Owner.Require<Camera>();
        float sprint = Maths.Progress(mount.runSpeed, mount.MaxRunSpeed, mount.motor.movement.velocity.Length());
        // Halfway between the two speeds the target is 59; a frame time of zero leaves the view
        // unchanged.
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, Maths.Lerp(Cruising, Sprinting, sprint), Easing * Clock.FrameTime);
    }
}
