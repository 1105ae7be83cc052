using System.Runtime.InteropServices;

namespace Kestrune.Content.Modelling;

/// <summary>The colour of a surface at a point, given with its normal in the space of the finished mesh.</summary>
public delegate Colour Paint(Vector3 position, Vector3 normal);

/// <summary>
/// Models a mesh in code. Every shape takes the current colour, bone and placement, and calls can be chained:
/// <code>
/// MeshBuilder.Model("Stool", stool =>
/// {
///     stool.In(0x8A5A33).Ellipsoid(new(0, 0.5f, 0), new(0.25f, 0.04f, 0.25f));
///     stool.Around(3, _ => stool.Tube(new(0, 0, 0.22f), new(0, 0.5f, 0.12f), 0.03f));
/// });
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> picturePoints = [];
    private readonly List<uint> colours = [];
    private readonly List<BoneWeights> skin = [];
    private readonly List<int> indexes = [];
    private Placement placement = new(Matrix4x4.Identity);
    private Colour colour = Colour.White;
    private Paint? paint;
    private Func<Vector3, BoneWeights>? weigh;
    private Func<Vector3, float>? hold;
    private Func<Vector3, Vector2>? map;

    public int VertexCount => positions.Count;

    /// <summary>A mesh that is modelled when it is first needed.</summary>
    public static Mesh Model(string name, Action<MeshBuilder> model) => new(name, () =>
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    });

    /// <summary>Sets the colour of what follows.</summary>
    public MeshBuilder In(Colour plain)
    {
        (colour, paint) = (plain, null);
        return this;
    }

    /// <summary>Sets the colour of what follows, in the form 0xRRGGBB.</summary>
    public MeshBuilder In(int rgb) => In(Colour.Hex(rgb));

    /// <summary>Colours what follows vertex by vertex.</summary>
    public MeshBuilder In(Paint byPosition)
    {
        paint = byPosition;
        return this;
    }

    /// <summary>Lets one bone carry what follows. What was modelled before any bone was named goes with bone 0.</summary>
    public MeshBuilder On(int bone) => On(_ => BoneWeights.Only(bone));

    /// <summary>Weights what follows by its position in the finished mesh.</summary>
    public MeshBuilder On(Func<Vector3, BoneWeights> weights)
    {
        weigh = weights;
        return this;
    }

    /// <summary>How firmly what follows resists <see cref="Material.Sway"/>, by its position in the finished mesh.</summary>
    public MeshBuilder Held(Func<Vector3, float>? firmness)
    {
        hold = firmness;
        return this;
    }

    /// <summary>Takes picture points from positions in the finished mesh. With null, each shape has the whole picture.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2>? picturePoint)
    {
        map = picturePoint;
        return this;
    }

    /// <summary>Moves, turns and stretches what is modelled until the scope is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var scope = new Scope(this, placement.Matrix);
        Matrix4x4 local = Matrix4x4.Transform(Matrix4x4.CreateScale(scale ?? Vector3.One), rotation ?? Quaternion.Identity);
        local.Translation = position;
        placement = new Placement(local * placement.Matrix);
        return scope;
    }

    /// <inheritdoc cref="At(Vector3, Quaternion?, Vector3?)"/>
    public Scope At(Vector3 position, float yaw, float scale = 1) => At(position, Rotations.FromYaw(yaw), new Vector3(scale));

    /// <summary>Models something and its mirror image in x. The side is 1 for the first and -1 for the second.</summary>
    public MeshBuilder Mirrored(Action<int> model)
    {
        model(1);
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
        {
            model(-1);
        }

        return this;
    }

    /// <summary>Models something several times, turned evenly about the y axis.</summary>
    public MeshBuilder Around(int count, Action<int> model)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
            {
                model(i);
            }
        }

        return this;
    }

    /// <summary>Adds a single vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 picturePoint = default) =>
        Add(position, normal, picturePoint, uint.MaxValue, null);

    /// <summary>Joins three vertices, which run clockwise when seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        indexes.AddRange(placement.Mirrors ? [a, c, b] : [a, b, c]);
        return this;
    }

    /// <summary>Adds a finished mesh. Its colours are multiplied by the current colour, so choose white to keep them.</summary>
    public MeshBuilder Append(MeshData mesh)
    {
        int first = VertexCount;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            uint ownColour = mesh.Colours?[i] ?? uint.MaxValue;
            Add(mesh.Positions[i], mesh.Normals[i], mesh.PicturePoints?[i] ?? default, ownColour, mesh.Skin?[i]);
        }

        for (int i = 0; i < mesh.Indexes.Length; i += 3)
        {
            Triangle(first + mesh.Indexes[i], first + mesh.Indexes[i + 1], first + mesh.Indexes[i + 2]);
        }

        return this;
    }

    public MeshData Build() => new([.. positions], [.. normals], [.. indexes])
    {
        PicturePoints = [.. picturePoints],
        Colours = [.. colours],
        Skin = skin.Count > 0 ? [.. skin] : null,
    };

    /// <summary>For points that share triangles, the mean direction of the triangles round each.</summary>
    public static Vector3[] SmoothNormals(ReadOnlySpan<Vector3> points, ReadOnlySpan<int> triangles)
    {
        var sums = new Vector3[points.Length];
        for (int i = 0; i < triangles.Length; i += 3)
        {
            (int a, int b, int c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            Vector3 front = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            sums[a] += front;
            sums[b] += front;
            sums[c] += front;
        }

        return Array.ConvertAll(sums, Unit);
    }

    // The triangles of an eye or a buckle are so small that their cross products would count as having no direction.
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;

    private int Add(Vector3 position, Vector3 normal, Vector2 picturePoint, uint ownColour, BoneWeights? ownWeights)
    {
        position = Vector3.Transform(position, placement.Matrix);
        normal = Unit(Vector3.TransformNormal(normal, placement.ForNormals));
        Colour shown = (paint?.Invoke(position, normal) ?? colour) * Colour.Unpacked(ownColour);
        BoneWeights? weights = ownWeights ?? weigh?.Invoke(position);
        while (skin.Count <= VertexCount && (weights is not null || skin.Count > 0))
        {
            skin.Add((skin.Count == VertexCount ? weights : null) ?? BoneWeights.Only(0));
        }

        positions.Add(position);
        normals.Add(normal);
        picturePoints.Add(map?.Invoke(position) ?? picturePoint);
        colours.Add((hold is null ? shown : shown.WithAlpha(hold(position))).Packed);
        return VertexCount - 1;
    }

    /// <summary>Joins three vertices so that the front is where their normals point, unless two of them coincide.</summary>
    private void Face(int a, int b, int c)
    {
        Span<Vector3> points = CollectionsMarshal.AsSpan(positions);
        Vector3 front = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
        if (points[a] != points[b] && points[b] != points[c] && points[c] != points[a])
        {
            indexes.AddRange(Vector3.Dot(front, normals[a] + normals[b] + normals[c]) < 0 ? [a, c, b] : [a, b, c]);
        }
    }

    /// <summary>Fills the lattice of the last vertices, which were added row by row.</summary>
    private MeshBuilder Stitch(int columns, int rows)
    {
        int first = VertexCount - (columns + 1) * (rows + 1);
        for (int cell = 0; cell < columns * rows; cell++)
        {
            int corner = first + cell + cell / columns;
            int below = corner + columns + 1;
            Face(corner, corner + 1, below + 1);
            Face(corner, below + 1, below);
        }

        return this;
    }

    /// <summary>Ends a placement.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.placement = new Placement(outer);
    }

    private readonly struct Placement(Matrix4x4 matrix)
    {
        public readonly Matrix4x4 Matrix = matrix;
        public readonly Matrix4x4 ForNormals =
            Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;

        public readonly bool Mirrors = matrix.GetDeterminant() < 0;
    }
}
