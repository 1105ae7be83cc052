/*
 * Casts a ray straight down from the bone on each frame and moves the object to the hit, raised by
 * Yoffset; with no living bone, or no ground within rayDist, the object stays where it was.
 */
namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Keeps its object on the ground beneath a bone.</summary>
public sealed class SimpleBlobShadow : Component
{
    public SceneObject? FollowBone;
    public float Yoffset;
    public LayerMask GroundLayerMask;
    public float rayDist = 10;

    protected override void OnFrame()
    {
        if (FollowBone.IsAlive() && Physics.CastRay(FollowBone.Position, -Vector3.UnitY, rayDist, GroundLayerMask) is { } hit)
        {
            Log.Write(hit.Collider.Owner.Name);
            Owner.Position = hit.Point + Vector3.UnitY * Yoffset;
        }
    }
}
