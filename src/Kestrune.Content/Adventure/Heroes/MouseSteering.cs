using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Story;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Fits the game variant's camera to a mouse, which stands in for a finger dragged across the screen: a free pointer
/// turns nothing, and a horse swings the view round more gently than a hero on foot.
/// </summary>
internal sealed class MouseSteering(ARPGcameraC camera) : Component
{
    private const float Sensitivity = 45;
    private const float FollowingOnFoot = 16;

    /// <summary>A horse is steered by the camera's heading, so this is also how sharply it turns.</summary>
    private const float FollowingOnHorseback = 4;

    protected override void OnFrame()
    {
        camera.xSpeed = Input.PointerLocked ? Sensitivity : 0;
        camera.rotationDampening = GlobalConditionC.World.freezePlayer ? FollowingOnHorseback : FollowingOnFoot;
    }
}
