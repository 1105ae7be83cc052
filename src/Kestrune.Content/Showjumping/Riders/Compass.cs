using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Floats the model of the arrow at the top of a camera's view, tipped toward the viewer so that it reads from any side.
/// </summary>
internal sealed class Compass(ShowManager show, SceneObject camera) : Component
{
    private const float Easing = 12;

    /// <summary>This near to the fence it holds still, where it would otherwise spin round as the horse passes over.</summary>
    private const float Overhead = 3;

    private static readonly Vector3 Place = new(0, 1.3f, 3);
    private static readonly Quaternion Tip = Rotations.FromAngles(-78, 0, 0);

    private float bearing;

    protected override void OnLateFrame()
    {
        SceneObject pointer = show.Pointer!;
        if (show.NextPoint?.Position.FlatDistance(pointer.Position) > Overhead)
        {
            bearing = Maths.LerpAngle(bearing, pointer.Yaw - camera.Yaw, Easing * Clock.FrameTime);
        }

        Owner.Place(camera.ToWorld(Place), camera.Rotation * Tip * Rotations.FromYaw(bearing));
    }
}
