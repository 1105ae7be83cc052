/*
 * Answers gap, sweep and ray queries against a height field, taking the ground under each sphere
 * as flat. Stop and Meet cut their way into stages and look for the first one that ends too deep.
 * Stop then interpolates between gap widths, while Meet has Surface bisect the stage. Gap queries
 * also write to the spot cache, so they change state.
 */
namespace Kestrune.Platform.Physics;

/// <summary>The ground, solid all the way down. It lies where its field says, wherever its object is.</summary>
public sealed class TerrainCollider(HeightField ground) : Collider
{
    private const int Halvings = 14;
    private const float CloseEnough = 1e-3f;

    /// <summary>
    /// How many spots the ground remembers. One move of a character asks about the same spot many times over, and a
    /// character that stands still asks about it again in the next frame.
    /// </summary>
    private const int Remembered = 256;

    /// <summary>
    /// NaN equals nothing, so an unused entry misses on its first lookup.
    /// </summary>
    private readonly Spot[] spots = [.. Enumerable.Repeat(new Spot(float.NaN, float.NaN, 0, Vector3.UnitY), Remembered)];

    public HeightField Ground => ground;

    /// <summary>Takes the ground under a sphere as a plane.</summary>
    internal Gap GapFrom(Vector3 centre, float radius)
    {
        if (!ground.Covers(centre.X, centre.Z))
        {
            // An infinite gap lets a hull beyond the field's edge pass freely.
            return new Gap(float.PositiveInfinity, centre, Vector3.UnitY);
        }

        // The mask needs a power of two and keeps negative hashes in range. Spots that share an
        // entry overwrite each other, hence the comparison of coordinates below.
        ref Spot spot = ref spots[HashCode.Combine(centre.X, centre.Z) & (Remembered - 1)];
        if (centre.X != spot.X || centre.Z != spot.Z)
        {
            spot = new Spot(centre.X, centre.Z, ground.Height(centre.X, centre.Z), ground.Normal(centre.X, centre.Z));
        }

        // Height above the ground times the normal's Y is the distance to the plane: 2 above a
        // slope with Y 0.5 gives 1.
        float distance = (centre.Y - spot.Height) * spot.Normal.Y;
        return new Gap(distance - radius, centre - spot.Normal * distance, spot.Normal);
    }

    internal override Gap GapFrom(in Hull hull)
    {
        if (hull.IsUpright)
        {
            return GapFrom(hull.Centre - hull.HalfCore, hull.Radius);
        }

        var nearest = new Gap(float.PositiveInfinity, hull.Centre, Vector3.UnitY);
        foreach (Vector3 corner in hull.Corners(stackalloc Vector3[8]))
        {
            Gap gap = GapFrom(corner, hull.Radius);
            nearest = gap.Width < nearest.Width ? gap : nearest;
        }

        return nearest;
    }

    internal override Impact? Stop(in Hull hull, Vector3 way, float margin)
    {
        Gap before = GapFrom(hull);
        // A hull that starts inside the margin may still move along or away; only sinking further
        // stops it. With margin 0.02 and a gap of 0.01, the floor is 0.009.
        float floor = MathF.Min(margin, before.Width) - CloseEnough;
        // Each stage covers less than half a cell horizontally: 3 units over cells of 2 make 4
        // stages.
        int stages = StagesOf(way);
        for (int stage = 1; stage <= stages; stage++)
        {
            Gap after = GapFrom(hull.Moved(way * stage / stages));
            if (after.Width < floor)
            {
                // A hull coming from outside the field has no finite width to interpolate from, so
                // it stops at the stage's start.
                float within = float.IsFinite(before.Width) ? Maths.Progress(before.Width, after.Width, margin) : 0;
                float share = (stage - 1 + within) / stages;
                Gap there = GapFrom(hull.Moved(way * share));
                return new Impact(this, share, there.Point, there.Normal);
            }

            before = after;
        }

        return null;
    }

    internal override RayHit? Meet(Ray ray, float reach)
    {
        if (IsUnderground(ray.Origin))
        {
            return null;
        }

        int stages = StagesOf(ray.Direction * reach);
        for (int stage = 1; stage <= stages; stage++)
        {
            if (IsUnderground(ray.At(reach * stage / stages)))
            {
                // The previous stage's end was not underground, so the crossing lies between the
                // two.
                return Surface(ray, reach * (stage - 1) / stages, reach * stage / stages);
            }
        }

        return null;
    }

    protected internal override void OnEnabled() => Physics.Index.Terrains.Add(this);

    protected internal override void OnDisabled() => Physics.Index.Terrains.Remove(this);

    /// <summary>Into how many pieces a way is cut so that no rise of the ground hides inside one.</summary>
    private int StagesOf(Vector3 way) => 1 + (int)(2 * way.Flat().Length() / ground.CellSize);

    private bool IsUnderground(Vector3 point) => ground.Covers(point.X, point.Z) && Clearance(point) < 0;

    private float Clearance(Vector3 point) => point.Y - ground.Height(point.X, point.Z);

    private RayHit Surface(Ray ray, float above, float below)
    {
        for (int i = 0; i < Halvings; i++)
        {
            // The upper bound stays out of the ground and the lower one in it.
            float middle = (above + below) / 2;
            (above, below) = IsUnderground(ray.At(middle)) ? (above, middle) : (middle, below);
        }

        float distance = float.Lerp(above, below, Maths.Progress(Clearance(ray.At(above)), Clearance(ray.At(below)), 0));
        Vector3 point = ray.At(distance);
        return new RayHit(this, point, ground.Normal(point.X, point.Z), distance);
    }

    private readonly record struct Spot(float X, float Z, float Height, Vector3 Normal);
}
