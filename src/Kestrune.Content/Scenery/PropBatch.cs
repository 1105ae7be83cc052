using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Many props that never move, merged into a few chunks that are culled and coarsened as wholes.</summary>
/// <param name="name">Names the objects and the meshes.</param>
public sealed class PropBatch(string name)
{
    public const float FarDistance = 34;

    private const float ChunkSize = 26;
    private const float BackdropChunkSize = 110;
    private const float SmallOverreach = 8;
    private const float ShadeCellSize = 16;
    private const float ShadeStrength = 0.55f;

    private readonly Dictionary<(Layer Layer, int X, int Z), Chunk> chunks = [];
    private readonly Dictionary<(int X, int Z), List<(Vector3 Centre, float Radius)>> shades = [];

    private enum Layer
    {
        Ordinary,
        Small,
        Backdrop,
    }

    public Material Material { get; init; } = Prop.Material;

    /// <summary>The distance beyond which props are drawn coarsely.</summary>
    public float DetailReach { get; init; } = FarDistance;

    /// <summary>Stands a prop somewhere. Its tint multiplies its colours.</summary>
    public void Add(Prop prop, Vector3 position, float yaw = 0, float scale = 1, Colour? tint = null) =>
        Add(prop.IsSmall ? Layer.Small : Layer.Ordinary, new Copy(prop, position, yaw, scale, tint ?? Colour.White));

    /// <summary>Stands a prop where nobody comes close, so that it is only ever drawn coarsely and casts no shadow.</summary>
    public void AddToBackdrop(Prop prop, Vector3 position, float yaw = 0, float scale = 1, Colour? tint = null) =>
        Add(Layer.Backdrop, new Copy(prop, position, yaw, scale, tint ?? Colour.White));

    /// <summary>Adds something that is modelled in world space for this one place, such as a stretch of fence.</summary>
    public void Add(Vector3 around, Action<MeshBuilder, Detail> model) => ChunkAt(Layer.Ordinary, around).Models.Add(model);

    /// <summary>How much the props darken the ground, from 0 to 1. It grounds those beyond the reach of real shadows.</summary>
    public float ShadeAt(Vector3 point)
    {
        float light = 1;
        foreach ((Vector3 centre, float radius) in shades.GetValueOrDefault(Cell(point, ShadeCellSize)) ?? [])
        {
            light *= 1 - ShadeStrength * Maths.SmoothProgress(radius, radius / 4, point.FlatDistance(centre));
        }

        return 1 - light;
    }

    /// <summary>Shows the props under an object at the origin. A batch that is shown again keeps its meshes.</summary>
    public void AddTo(SceneObject parent)
    {
        foreach (((Layer layer, _, _), Chunk chunk) in chunks)
        {
            parent.AddChild(name).Add(layer switch
            {
                Layer.Small =>
                    new MeshView(chunk.Near, Material) { DrawDistance = DetailReach + SmallOverreach, CastsShadow = false },
                Layer.Backdrop => new MeshView(chunk.Far, Material) { CastsShadow = false },
                _ => new MeshView(chunk.Near, Material) { FarMesh = chunk.Far, FarDistance = DetailReach },
            });
        }
    }

    private static (int X, int Z) Cell(Vector3 point, float size) =>
        ((int)MathF.Floor(point.X / size), (int)MathF.Floor(point.Z / size));

    private void Add(Layer layer, Copy copy)
    {
        ChunkAt(layer, copy.Position).Models.Add(copy.Model);
        if (copy.Prop.Shade > 0)
        {
            AddShade(copy.Position, copy.Prop.Shade * copy.Scale);
        }
    }

    private void AddShade(Vector3 centre, float radius)
    {
        (int left, int near) = Cell(centre - new Vector3(radius), ShadeCellSize);
        (int right, int far) = Cell(centre + new Vector3(radius), ShadeCellSize);
        for (int x = left; x <= right; x++)
        {
            for (int z = near; z <= far; z++)
            {
                shades.TryAdd((x, z), []);
                shades[(x, z)].Add((centre, radius));
            }
        }
    }

    private Chunk ChunkAt(Layer layer, Vector3 point)
    {
        (int x, int z) = Cell(point, layer == Layer.Backdrop ? BackdropChunkSize : ChunkSize);
        if (!chunks.TryGetValue((layer, x, z), out Chunk? chunk))
        {
            chunks[(layer, x, z)] = chunk = new Chunk($"{name} {layer} {x},{z}");
        }

        return chunk;
    }

    private sealed record Copy(Prop Prop, Vector3 Position, float Yaw, float Scale, Colour Tint)
    {
        public void Model(MeshBuilder mesh, Detail detail)
        {
            using (mesh.At(Position, Yaw, Scale))
            {
                mesh.Mapped(null).In(Tint).Append(detail == Detail.Near ? Prop.Near.Data : Prop.Far.Data);
            }
        }
    }

    private sealed class Chunk
    {
        private readonly Prop merged;

        public Chunk(string name) =>
            merged = new Prop(name, (mesh, detail) => Models.ForEach(model => model(Prop.Plain(mesh), detail)));

        public List<Action<MeshBuilder, Detail>> Models { get; } = [];

        public Mesh Near => merged.Near;

        public Mesh Far => merged.Far;
    }
}
