using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Story;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Fits the game variant's camera, whose view only ever follows the body, to a mouse: a standing hero turns as well,
/// and a free pointer turns nothing.
/// </summary>
internal sealed class MouseSteering(ARPGcameraC camera) : Component
{
    private const float Sensitivity = 45;
    private const float FollowingOnFoot = 16;

    /// <summary>A horse is steered by the camera's heading, so this is also how sharply it turns.</summary>
    private const float FollowingOnHorseback = 4;

    protected override void OnFrame()
    {
        camera.lockOn = true;
        camera.xSpeed = Input.PointerLocked ? Sensitivity : 0;
        camera.rotationDampening = GlobalConditionC.World.freezePlayer ? FollowingOnHorseback : FollowingOnFoot;
    }
}
