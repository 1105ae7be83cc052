using Kestrune.Game.HorseGame.Animals;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>
/// Has a horse with its nose against a fence or the rail stand, where it would otherwise canter on the spot.
/// It can still turn and jump, and goes on as soon as its way is clear.
/// </summary>
internal sealed class Baulk(Animal horse, SphereCollider chest) : Component
{
    /// <summary>How far beyond the chest it feels. A wall met at a glancing angle lies out of this reach.</summary>
    private const float Reach = 0.2f;
    private const float GearsPerSecond = 20;

    protected override void OnFrame()
    {
        RayHit? wall = Physics.CastRay(Owner.ToWorld(chest.Centre), Owner.Forward, chest.Radius + Reach, ShowWalls.Layers);
        if (wall is not null && !horse.isJumping())
        {
            horse.speed = Maths.MoveTowards(horse.speed, 0, GearsPerSecond * Clock.FrameTime);
        }
    }
}
