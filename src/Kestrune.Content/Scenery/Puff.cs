namespace Kestrune.Content.Scenery;

/// <summary>One rounded mass of leaves.</summary>
public readonly record struct Puff(Vector3 Centre, Vector3 Radii)
{
    /// <summary>Below 1 inside, above 1 outside.</summary>
    public float Reach(Vector3 point) => ((point - Centre) / Radii).Length();

    /// <summary>Copies spread evenly over a length along x.</summary>
    public Puff[] Row(int count, float length)
    {
        (Vector3 centre, Vector3 radii) = this;
        Vector3 step = Vector3.UnitX * length / count;
        return [.. Enumerable.Range(0, count).Select(i => new Puff(centre + step * (i - (count - 1) / 2f), radii))];
    }
}
