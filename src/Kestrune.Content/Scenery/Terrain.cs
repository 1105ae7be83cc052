using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Draws a height field, or a sheet of water, in square chunks that are culled and coarsened one by one.</summary>
public sealed class Terrain
{
    /// <summary>The columns and rows of a field must be multiples of this.</summary>
    public const int ChunkCells = 24;

    private const float FarBeyondCells = 16;

    private readonly string name;
    private readonly HeightField field;
    private readonly Paint paint;
    private readonly Material material;
    private readonly (Mesh Near, Mesh Far)[] chunks;

    public Terrain(string name, HeightField field, Paint paint, Material material)
    {
        (this.name, this.field, this.paint, this.material) = (name, field, paint, material);
        int across = field.Columns / ChunkCells;
        chunks = [.. Enumerable.Range(0, across * (field.Rows / ChunkCells)).Select(i => Chunk(i % across, i / across))];
    }

    /// <summary>How much ground the material's picture covers before it repeats.</summary>
    public float PictureSize { get; init; } = 7;

    /// <summary>Where something else hides the ground. A cell whose four corners are all covered is left out.</summary>
    public Func<Vector3, bool>? Covered { get; init; }

    /// <summary>
    /// A level sheet of water over a field, wherever the ground lies below it, paling toward the shore.
    /// Where a colour is not opaque, the water can be seen through, and from below.
    /// </summary>
    public static Terrain Water(HeightField ground, float level, Colour shallow, Colour deep)
    {
        const float DeepAt = 2.5f;
        var sheet = new HeightField(ground.Corner, ground.CellSize, ground.Columns, ground.Rows, (_, _) => level);
        var material = new Material { Shading = Shading.Water };
        material = shallow.A < 1 ? material with { Blending = Blending.Translucent, TwoSided = true } : material;
        return new Terrain("Water", sheet, (point, _) => shallow.Mixed(deep, Depth(point) / DeepAt), material)
        {
            Covered = point => Depth(point) < 0,
        };

        float Depth(Vector3 point) => level - ground.Height(point.X, point.Z);
    }

    /// <summary>Shows the chunks under an object at the origin.</summary>
    public void AddTo(SceneObject parent)
    {
        foreach ((Mesh near, Mesh far) in chunks)
        {
            float farDistance = FarBeyondCells * field.CellSize;
            var view = new MeshView(near, material)
            {
                FarMesh = far,
                FarDistance = farDistance,
                CastsShadow = false,
                GivesWay = false,
            };
            parent.AddChild($"{name} chunk").Add(view);
        }
    }

    private (Mesh Near, Mesh Far) Chunk(int column, int row)
    {
        Vector2 corner = field.Corner + new Vector2(column, row) * ChunkCells * field.CellSize;
        return (
            MeshBuilder.Model($"{name} {column},{row}", mesh => Model(mesh, corner, ChunkCells)),
            MeshBuilder.Model($"{name} {column},{row} (far)", mesh => Model(mesh, corner, ChunkCells / 2)));
    }

    // The lattice has one more ring all round, folded straight down, which hides the cracks between fine and coarse chunks.
    private void Model(MeshBuilder mesh, Vector2 corner, int cells)
    {
        float step = field.CellSize * ChunkCells / cells;
        int side = cells + 3;
        var covered = new bool[side * side];
        for (int i = 0; i < covered.Length; i++)
        {
            var index = new Vector2(i % side - 1, i / side - 1);
            Vector2 inside = Vector2.Clamp(index, Vector2.Zero, new Vector2(cells));
            Vector2 place = corner + inside * step;
            var point = new Vector3(place.X, field.Height(place.X, place.Y), place.Y);
            Vector3 normal = field.Normal(place.X, place.Y);
            covered[i] = Covered?.Invoke(point) ?? false;
            float fold = inside == index ? 0 : step / 3;
            mesh.In(paint(point, normal)).Vertex(point - Vector3.UnitY * fold, normal, place / PictureSize);
        }

        for (int cell = 0; cell < (side - 1) * (side - 1); cell++)
        {
            int near = cell + cell / (side - 1);
            int far = near + side;
            if (!(covered[near] && covered[near + 1] && covered[far] && covered[far + 1]))
            {
                mesh.Triangle(near, far, far + 1).Triangle(near, far + 1, near + 1);
            }
        }
    }
}
