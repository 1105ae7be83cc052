using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>
/// The bare land of a field, round the origin: its shape, its colours, its hour of day and how far one may go in it.
/// </summary>
public abstract class Country
{
    private const float Cell = 2;
    private const float OutlandCell = 24;
    private const int OutlandCells = 3 * Terrain.ChunkCells;
    private const float RimStep = 2.5f;

    /// <param name="chunks">How many chunks of terrain it is across.</param>
    private protected Country(int chunks)
    {
        Ground = Landforms.Field(Vector3.Zero, Cell, chunks * Terrain.ChunkCells, HeightAt);
        Outland = Landforms.Field(Vector3.Zero, OutlandCell, OutlandCells, HeightAt);
    }

    public HeightField Ground { get; }

    /// <summary>The coarse ground out to the horizon.</summary>
    public HeightField Outland { get; }

    /// <summary>All dry land lies above it.</summary>
    public abstract float WaterLevel { get; }

    public abstract Daylight Daylight { get; }

    /// <summary>The colour of the hills on the horizon.</summary>
    public abstract Colour Ranges { get; }

    public Spot At(float x, float z, float yaw = 0, float radius = 0) => new(this, new Vector3(x, 0, z), yaw, radius);

    /// <summary>The point of the ground above or below a point.</summary>
    public Vector3 Under(Vector3 point) =>
        point with { Y = (Ground.Covers(point.X, point.Z) ? Ground : Outland).Height(point.X, point.Z) };

    /// <summary>How far a point is beyond the bounds; negative within them. What is within is one piece, without holes.</summary>
    public abstract float Outside(Vector3 point);

    public abstract Colour ColourAt(Vector3 point, Vector3 normal);

    /// <summary>The bounds, as a clockwise ring of points at height 0.</summary>
    public Vector3[] TraceRim()
    {
        Vector3 first = Ground.Corner.Y * Vector3.UnitZ;
        while (Outside(first) > 0)
        {
            first += Vector3.UnitZ;
        }

        List<Vector3> rim = [OntoRim(first)];
        while (rim.Count < 3 || rim[^1].FlatDistance(rim[0]) > RimStep * 1.4f)
        {
            rim.Add(OntoRim(rim[^1] + Vector3.Cross(Vector3.UnitY, Outward(rim[^1])) * RimStep));
        }

        return [.. rim];
    }

    public Vector3 Outward(Vector3 point) => new Vector3(
        Outside(point + Vector3.UnitX) - Outside(point - Vector3.UnitX),
        0,
        Outside(point + Vector3.UnitZ) - Outside(point - Vector3.UnitZ)).Normalised();

    private protected abstract float HeightAt(Vector3 point);

    private Vector3 OntoRim(Vector3 point)
    {
        const int Attempts = 4;
        for (int attempt = 0; attempt < Attempts; attempt++)
        {
            point -= Outward(point) * Outside(point);
        }

        return point;
    }
}
