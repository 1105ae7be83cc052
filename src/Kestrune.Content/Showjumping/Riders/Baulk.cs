using Kestrune.Content.Runs;
using Kestrune.Game.HorseGame.Animals;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Has a horse with its nose against a fence or the rail stand, where it would otherwise canter on the spot, and once it
/// stands, has it step back until its chest is clear of the poles. It can still turn and jump, and goes on as soon as
/// its way is clear.
/// </summary>
internal sealed class Baulk(Animal horse, SphereCollider chest) : Component
{
    /// <summary>
    /// How far beyond the chest it feels, which is also how far from a wall the chest of a standing horse is kept.
    /// A wall met at a glancing angle lies out of this reach.
    /// </summary>
    private const float Reach = 0.4f;
    private const float GearsPerSecond = 20;
    private const float StepBackSpeed = 0.6f;

    /// <summary>Below this gear the horse counts as standing.</summary>
    private const float Standing = 0.3f;

    /// <summary>
    /// How much farther than the wall's reach it also looks, since a horse that has stepped back stands just out of that
    /// reach, and still stands at the fence.
    /// </summary>
    private const float FenceSlack = 0.1f;

    /// <summary>Whether the horse stands with its nose to a fence, which only a jump takes it over.</summary>
    public bool StandsAtAFence { get; private set; }

    protected override void OnFrame()
    {
        RayHit? ahead = Physics.CastRay(
            Owner.ToWorld(chest.Centre), Owner.Forward, chest.Radius + Reach + FenceSlack, ShowWalls.Layers);
        StandsAtAFence = ahead is { } seen && seen.Collider.Owner.Layer == RunLayers.ShowFences
            && !horse.isJumping() && MathF.Abs(horse.speed) < Standing;
        if (ahead is not { } near || near.Distance > chest.Radius + Reach || horse.isJumping())
        {
            return;
        }

        horse.speed = Maths.MoveTowards(horse.speed, 0, GearsPerSecond * Clock.FrameTime);
        if (MathF.Abs(horse.speed) < Standing)
        {
            float tooNear = chest.Radius + Reach - near.Distance;
            Owner.Position -= Owner.Forward.Flat().Normalised() * MathF.Min(tooNear, StepBackSpeed * Clock.FrameTime);
        }
    }
}
