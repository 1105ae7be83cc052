namespace Kestrune.Platform.Physics;

[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>Something that a <see cref="CharacterBody"/> ran into, and the direction that it was moving in.</summary>
public readonly record struct BodyHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection);

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps and gentle slopes, and reports what it runs into.
/// It has no gravity of its own and moves only when it is told to.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    /// <summary>A surface whose normal's y is below this is no place to stand, however steep the character may stand.</summary>
    private const float WallLimit = 0.2f;

    private const float EdgeProbe = 0.03f;
    private const int MostAttempts = 4;

    private static readonly Action<Component, BodyHit> TellOfHit = static (component, hit) => component.OnBodyHit(hit);

    private readonly Passage passage = new();

    /// <summary>The components of the object that do something with hits, as of <see cref="hearersOf"/>.</summary>
    private Component[] hearers = [];
    private int hearersOf = -1;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>The highest step that it walks up.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The sides that the last move touched.</summary>
    public CollisionFlags Touched { get; private set; }

    public bool IsGrounded => (Touched & CollisionFlags.Below) != 0;

    private float FloorLimit => Maths.Cos(SlopeLimit);

    /// <summary>Moves the object as far as it can go. What a hit report decides to ignore does not stop even this move.</summary>
    public CollisionFlags Move(Vector3 displacement)
    {
        if (!IsRunning)
        {
            return CollisionFlags.None;
        }

        Vector3 start = Owner.Position;
        for (int attempt = 1; ; attempt++)
        {
            passage.Survey(this, displacement, headroom: StepOffset);
            Owner.Position = start + Travel(passage.Freed(Hull), displacement).Centre - Hull.Centre;
            if (ReportHits() || attempt == MostAttempts || !IsRunning)
            {
                return Touched;
            }

            Owner.Position = start;
        }
    }

    internal override Hull Measure() =>
        base.Measure() with { Centre = Owner.Position + UprightOffset(), Rotation = Quaternion.Identity };

    private Vector3 UprightOffset()
    {
        Vector3 offset = Centre * Owner.Scale;
        return Owner.Rotation.Rotate(offset.Flat()) with { Y = offset.Y };
    }

    private Hull Travel(Hull from, Vector3 way)
    {
        if (way.Y <= 0 && way.Flat() != Vector3.Zero)
        {
            Hull stepped = Travel(from, way, StepOffset, out bool standsWell);
            if (standsWell || stepped.Centre.Y <= from.Centre.Y)
            {
                return stepped;
            }
        }

        return Travel(from, way, lift: 0, out _);
    }

    /// <summary>Up, along, and down again.</summary>
    private Hull Travel(Hull from, Vector3 way, float lift, out bool standsWell)
    {
        passage.Hits.Clear();
        Touched = CollisionFlags.None;
        Hull hull = way.Y > 0 ? Rise(from, way.Y) : passage.Advance(from, Vector3.UnitY * lift, out _);
        float drop = way.Y > 0 ? 0 : hull.Centre.Y - from.Centre.Y - way.Y;

        int earlierHits = passage.Hits.Count;
        hull = passage.Slide(hull, way.Flat(), FloorLimit);
        Touched |= passage.Hits.Count > earlierHits ? CollisionFlags.Sides : 0;
        return Descend(hull, drop, highestStep: from.Bounds.Min.Y + StepOffset, out standsWell);
    }

    private Hull Rise(Hull hull, float height)
    {
        hull = passage.Slide(hull, Vector3.UnitY * height, FloorLimit);
        Touched |= passage.Hits.Count > 0 ? CollisionFlags.Above : 0;
        return hull;
    }

    private Hull Descend(Hull hull, float drop, float highestStep, out bool standsWell)
    {
        standsWell = true;
        hull = passage.Advance(hull, -Vector3.UnitY * drop, out Impact? landing);
        if (landing is not { } impact)
        {
            return hull;
        }

        Vector3 normal = impact.Normal.Y < FloorLimit && impact.Point.Y <= highestStep ? TreadNormal(impact) : impact.Normal;
        standsWell = normal.Y >= FloorLimit && (impact.Point.Y <= highestStep || impact.Collider is TerrainCollider);
        if (normal.Y < WallLimit)
        {
            return passage.Slide(hull, -Vector3.UnitY * drop * (1 - impact.Share), FloorLimit);
        }

        Touched |= CollisionFlags.Below;
        passage.Hits.Add(new BodyHit(impact.Collider, impact.Point, normal, -Vector3.UnitY));
        return hull;
    }

    /// <summary>On the edge of a step the capsule touches at a slant; what counts is the tread just behind the edge.</summary>
    private static Vector3 TreadNormal(Impact impact)
    {
        Vector3 above = impact.Point + (Vector3.UnitY - impact.Normal.Flat().Normalised()) * EdgeProbe;
        return impact.Collider.Meet(new Ray(above, -Vector3.UnitY), 2 * EdgeProbe)?.Normal ?? impact.Normal;
    }

    /// <summary>
    /// Tells the components of the object, enabled or not, of each hit for as long as the object stays active, and returns
    /// whether all that it hit still stands.
    /// </summary>
    private bool ReportHits()
    {
        if (hearersOf != Owner.ComponentChanges)
        {
            hearers = [.. Owner.Components.Where(static component => component.HearsBodyHits)];
            hearersOf = Owner.ComponentChanges;
        }

        bool allStand = true;
        for (int i = 0; i < passage.Hits.Count; i++)
        {
            BodyHit hit = passage.Hits[i];
            for (int j = 0; j < hearers.Length && Owner.IsActive; j++)
            {
                hearers[j].Call(TellOfHit, hit);
            }

            allStand &= CanMeet(hit.Collider);
        }

        return allStand;
    }
}
