using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Keeps its object level at the feet of whichever horse is being ridden, turned a little toward the next fence.
/// </summary>
internal sealed class HorseFollower(ShowManager show) : Component
{
    /// <summary>A fence further to the side than this turns it no more.</summary>
    private const float WidestGlance = 75;

    /// <summary>Nearer than this a fence turns it less and less, so that nothing swings as the horse goes by.</summary>
    private const float NearFence = 12;

    /// <summary>The share of the angle to the next fence by which it turns.</summary>
    public float Glance { get; init; }

    protected override void OnLateFrame()
    {
        SceneObject horse = show.ActivePlayer;
        Vector3 way = (show.NextPoint ?? horse).Position - horse.Position;
        float angle = Maths.AngleBetween(horse.Yaw, way.Heading());

        // Right behind the horse a fence could be on either side.
        float widest = MathF.Min(WidestGlance, 2 * (180 - MathF.Abs(angle)));
        float glance = Math.Clamp(angle, -widest, widest) * Glance * Maths.SmoothProgress(0, NearFence, way.Length());
        Owner.Place(horse.Position, Rotations.FromYaw(horse.Yaw + glance));
    }
}
