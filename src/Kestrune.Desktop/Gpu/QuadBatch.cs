/*
 * Collects quads as corners in arrays of fixed size and sends them to one mesh, whose indexes are
 * uploaded once. Both Add methods end in AddCorner, and Flush uploads the filled part, draws it
 * and starts again from zero. Quads wait until Flush runs, by a caller or because the arrays are
 * full, so callers must flush before they change a shader or texture that waiting quads rely on.
 */
namespace Kestrune.Desktop.Gpu;

/// <summary>Gathers quadrilaterals and draws them in one go, with whatever shader and texture are in use by then.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 1024;
    private const int Corners = 4;

    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    private readonly Vector3[] positions = new Vector3[Capacity * Corners];
    private readonly Vector2[] picturePoints = new Vector2[Capacity * Corners];
    private readonly uint[] colours = new uint[Capacity * Corners];
    private readonly GpuMesh mesh;
    /// <summary>
    /// Counts corners, not quads, so it is a multiple of four between calls to Add.
    /// </summary>
    private int count;

    public QuadBatch()
    {
        // Repeats the two triangles for every quad, four corners further each time: quad 1 gets 4,
        // 5, 6, 4, 6, 7.
        int[] indexes =
            [.. Enumerable.Range(0, Capacity).SelectMany(quad => Triangles.Select(corner => quad * Corners + corner))];
        mesh = new GpuMesh(new MeshData(positions, positions, indexes));
    }

    public static Rect WholePicture => new(0, 0, 1, 1);

    /// <summary>Adds a parallelogram, from its centre and the ways from there to its right and its lower edge.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 down, Rect picturePart, Colour colour)
    {
        if (count == positions.Length)
        {
            Flush();
        }

        colours.AsSpan(count, Corners).Fill(colour.Packed);
        AddCorner(centre - right - down, picturePart.X, picturePart.Y);
        AddCorner(centre + right - down, picturePart.Right, picturePart.Y);
        AddCorner(centre + right + down, picturePart.Right, picturePart.Bottom);
        AddCorner(centre - right + down, picturePart.X, picturePart.Bottom);
    }

    public void Add(Rect area, Rect picturePart, Colour colour) => Add(
        new Vector3(area.Centre, 0), new Vector3(area.Width / 2, 0, 0), new Vector3(0, area.Height / 2, 0), picturePart, colour);

    public void Flush()
    {
        if (count == 0)
        {
            return;
        }

        mesh.Reshape(positions.AsSpan(0, count));
        mesh.Repaint(picturePoints.AsSpan(0, count), colours.AsSpan(0, count));
        // Four corners make two triangles, so 12 corners, or three quads, draw 6.
        mesh.Draw(0, count / 2);
        count = 0;
    }

    public void Dispose() => mesh.Dispose();

    private void AddCorner(Vector3 position, float u, float v)
    {
        positions[count] = position;
        picturePoints[count++] = new Vector2(u, v);
    }
}
