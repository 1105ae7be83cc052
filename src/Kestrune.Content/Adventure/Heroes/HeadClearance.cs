namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// Keeps a horse's neck and head out of walls, rails and trunks, though not out of a hillside that it climbs. It walks in a
/// capsule only as wide as its barrel, which stops its chest at a wall while its head reaches on through it, so after
/// each move it steps back until its nose is clear.
/// </summary>
internal sealed class HeadClearance(CharacterBody legs) : Component
{
    /// <summary>How far ahead of its middle the horse's nose reaches.</summary>
    private const float NoseReach = 1.55f;

    /// <summary>Where it feels ahead: at the height of its neck, and of a fence's top rail.</summary>
    private const float FeelingHeight = 1.1f;

    protected override void OnFrame()
    {
        Vector3 ahead = Owner.Forward.Flat().Normalised();
        RayHit? wall = Physics.CastRay(Owner.Position + Vector3.UnitY * FeelingHeight, ahead, NoseReach);
        if (wall is { Collider: not TerrainCollider, Collider.Owner.Tag: Tags.Wall or Tags.Props } near)
        {
            legs.Move(-ahead * (NoseReach - near.Distance));
        }
    }
}
