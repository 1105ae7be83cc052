/*
 * Turns a distance field, negative inside, into a triangle mesh. The constructor lays the grid
 * over the lumps; Build then measures distances block by block, lists the cells with corners on
 * both sides of the surface, places one vertex in each and joins them with quads. A vertex's
 * number is its cell's place in that ascending list, which the quads rely on to find their
 * corners. Blocks far from the surface keep no field of their own and hold one rough distance
 * throughout.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Content.Modelling;

/// <summary>
/// Meshes a field on a grid: a vertex in each cell that the surface crosses, and a quad across each such edge.
/// The grid is worked in blocks, each of which knows the few lumps near it.
/// </summary>
internal sealed class SurfaceNet
{
    private const int Block = 6;

    /// <summary>Distances are estimates, so a block is searched well beyond its own corners.</summary>
    private const float BlockReach = 1.3f * Block;

    /// <summary>
    /// The whole field, used to size up a block and wherever a block has no smaller field.
    /// </summary>
    private readonly Field field;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) blocks;
    private readonly int[] strides;
    private readonly float[] distances;
    private readonly Field?[] blockFields;

    public SurfaceNet(Field field, float cell)
    {
        this.field = field;
        this.cell = cell;
        // Carving lumps only take away, so they can't widen the bounds.
        Bounds bounds = Bounds.Around([.. field.Lumps.Where(lump => !lump.Carves).SelectMany(lump => lump.Corners())]);
        // Adding 1.5 before truncating leaves over one cell to spare on each side: a size of 10
        // cells gives 3 blocks, whose 18 nodes span 17 cells.
        Vector3 count = bounds.Size / (cell * Block) + new Vector3(1.5f);
        blocks = ((int)count.X, (int)count.Y, (int)count.Z);
        origin = bounds.Centre - (new Vector3(blocks.X, blocks.Y, blocks.Z) * Block - Vector3.One) * cell / 2;
        // How far apart neighbours along x, y and z lie in distances.
        strides = [1, blocks.X * Block, blocks.X * blocks.Y * Block * Block];
        distances = new float[strides[2] * blocks.Z * Block];
        blockFields = new Field?[blocks.X * blocks.Y * blocks.Z];
    }

    /// <summary>The surface, with the colour that a function gives each vertex from the lumps near it.</summary>
    public MeshData Build(Func<Field, Vector3, Colour> colourAt)
    {
        // Must finish first, as the later steps read both the distances and the blocks' fields.
        Parallel.For(0, blockFields.Length, MeasureBlock);
        int[] cells = CrossedCells();
        var positions = new Vector3[cells.Length];
        var normals = new Vector3[cells.Length];
        var colours = new uint[cells.Length];
        Parallel.For(0, cells.Length, vertex =>
        {
            Field near = FieldAt(cells[vertex]);
            Vector3 rough = MeanCrossing(cells[vertex]);
            normals[vertex] = near.NormalAt(rough, cell / 3);
            // Slides the vertex along its normal onto the surface, by half a cell at most, so that
            // a poor distance estimate can't throw it far out.
            positions[vertex] = rough - normals[vertex] * Math.Clamp(near.DistanceTo(rough), -cell / 2, cell / 2);
            colours[vertex] = colourAt(near, positions[vertex]).Packed;
        });
        return new MeshData(positions, normals, Triangles(cells)) { Colours = colours };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int X, int Y, int Z) PlaceOf(int node) => (node % strides[1], node % strides[2] / strides[1], node / strides[2]);

    private Vector3 PointOf(int node)
    {
        (int x, int y, int z) = PlaceOf(node);
        return origin + new Vector3(x, y, z) * cell;
    }

    private Field FieldAt(int node)
    {
        (int x, int y, int z) = PlaceOf(node);
        return blockFields[x / Block + (y / Block + z / Block * blocks.Y) * blocks.X] ?? field;
    }

    /// <summary>
    /// The bits of a corner's number say along which axes it lies one step on: corner 5 is one
    /// further in x and z, and corner 7 in all three.
    /// </summary>
    private int CornerOf(int node, int corner) =>
        node + (corner & 1) + (corner >> 1 & 1) * strides[1] + (corner >> 2) * strides[2];

    /// <summary>
    /// With 4 by 3 by 2 blocks the strides are 1, 24 and 432. Block 17 is then at (1, 1, 1) and
    /// starts at node 2742, which PlaceOf reads as (6, 6, 6).
    /// </summary>
    private int FirstNodeOf(int block) =>
        (block % blocks.X + block / blocks.X % blocks.Y * strides[1] + block / (blocks.X * blocks.Y) * strides[2]) * Block;

    private int NodeWithin(int firstNode, int place) =>
        firstNode + place % Block + place / Block % Block * strides[1] + place / (Block * Block) * strides[2];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeasureBlock(int block)
    {
        int first = FirstNodeOf(block);
        Vector3 centre = PointOf(first) + new Vector3(Block * cell / 2);
        float distance = field.DistanceTo(centre);
        // A block's corners lie about 5.2 cells from its centre, and the reach is 7.8. Beyond that
        // the centre's distance stands for all the nodes, and its size makes CrossedCells pass
        // over them.
        Field? near = blockFields[block] = MathF.Abs(distance) < BlockReach * cell ? field.Near(centre, BlockReach * cell) : null;
        for (int place = 0; place < Block * Block * Block; place++)
        {
            int node = NodeWithin(first, place);
            distances[node] = near?.DistanceTo(PointOf(node)) ?? distance;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int[] CrossedCells()
    {
        var cells = new List<int>();
        // Walks the nodes upwards, which leaves the list sorted for the binary searches in
        // Triangles.
        for (int node = 0; CornerOf(node, 7) < distances.Length; node++)
        {
            // Most of the grid is far from the surface, and one look tells so.
            int inside = 0;
            for (int corner = 0; corner < 8 && MathF.Abs(distances[node]) < BlockReach * cell; corner++)
            {
                inside += distances[CornerOf(node, corner)] < 0 ? 1 : 0;
            }

            if (inside is > 0 and < 8)
            {
                cells.Add(node);
            }
        }

        return [.. cells];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3 MeanCrossing(int node)
    {
        Vector4 sum = Vector4.Zero;
        for (int corner = 0; corner < 8; corner++)
        {
            // A corner that already has the axis bit is paired with itself and shows no crossing,
            // so the 12 edges are each looked at once.
            for (int axis = 0; axis < 3; axis++)
            {
                (int from, int to) = (CornerOf(node, corner), CornerOf(node, corner | 1 << axis));
                if (distances[from] < 0 != distances[to] < 0)
                {
                    // Where a straight line between the two distances passes zero: -1 and 3 give a
                    // quarter of the way.
                    float share = distances[from] / (distances[from] - distances[to]);
                    sum += new Vector4(Vector3.Lerp(PointOf(from), PointOf(to), share), 1);
                }
            }
        }

        // W has counted the crossings. It is above zero because a cell with corners on both sides
        // has at least one crossed edge.
        return sum.AsVector3() / sum.W;
    }

    private int[] Triangles(int[] cells)
    {
        var indexes = new List<int>(cells.Length * 6);
        for (int vertex = 0; vertex < cells.Length; vertex++)
        {
            int node = cells[vertex];
            for (int axis = 0; axis < 3; axis++)
            {
                bool inside = distances[node] < 0;
                // Looks only at the three edges that leave the cell's first node, so no edge gets
                // two quads.
                if (inside != distances[node + strides[axis]] < 0)
                {
                    (int u, int v) = (strides[(axis + (inside ? 1 : 2)) % 3], strides[(axis + (inside ? 2 : 1)) % 3]);
                    // The other cells round the edge lie one step back along u, v or both. They
                    // share the crossed edge, so they should be in the list too.
                    int opposite = Array.BinarySearch(cells, node - u - v);
                    indexes.AddRange(vertex, Array.BinarySearch(cells, node - u), opposite);
                    indexes.AddRange(vertex, opposite, Array.BinarySearch(cells, node - v));
                }
            }
        }

        return [.. indexes];
    }
}
