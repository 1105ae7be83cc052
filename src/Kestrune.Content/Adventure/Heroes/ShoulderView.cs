using Kestrune.Game.Combat;
using Kestrune.Game.Core.Cameras;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Eases the camera to the right while a monster is close, since the hero would hide one that stands dead ahead.
/// At other times it stays behind the hero, where the crosshair is true.
/// </summary>
internal sealed class ShoulderView(OrbitCamera camera) : Component
{
    /// <summary>As a share of the camera's distance, so that the hero stays in view at any zoom.</summary>
    private const float FullShift = 0.4f;

    private const float FarRange = 8;
    private const float CloseRange = 4;
    private const float Easing = 2.5f;
    private const float WallClearance = 0.3f;

    private float shift;
    private Vector3 behind, shifted;

    protected override void OnLateFrame()
    {
        // A camera that is held still has not been put back behind the hero, and the shifts must not add up.
        if (Owner.Position != shifted)
        {
            behind = Owner.Position;
        }

        shift = Maths.Lerp(shift, WishedShift(), Easing * Clock.FrameTime);
        if (Physics.CastRay(behind, Owner.Right, shift + WallClearance) is { Collider.Owner.Tag: Tags.Wall } wall)
        {
            shift = MathF.Max(0, wall.Distance - WallClearance);
        }

        Owner.Position = shifted = behind + Owner.Right * shift;
    }

    private float WishedShift()
    {
        // A mount or the aiming point has the camera otherwise, and each has its own view.
        if (camera.target.IfAlive() is not { } hero || hero != camera.targetBody)
        {
            return 0;
        }

        var nearest = new Nearest(hero.Position);
        nearest.Consider(Scene.AllWithTag(Tags.Enemy));
        return FullShift * camera.distance * Maths.Progress(FarRange, CloseRange, MathF.Min(nearest.Distance, FarRange));
    }
}
