using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>
/// Models masses of leaves for props. The puffs of one mass are lit partly as a whole, which makes them look soft,
/// and are darkened where they meet.
/// </summary>
public sealed class Foliage
{
    private const float PatternLeaves = 12;
    private const float Lumpiness = 0.3f;

    /// <summary>How far past its radii the surface of a puff may bulge, as a share of them.</summary>
    public const float Bulge = 1 + Lumpiness / 2;
    private const float Buried = 0.9f;

    /// <summary>The flat faces of a puff lie at about this share of its radius.</summary>
    private const float Faceting = 0.92f;

    private readonly MeshBuilder mesh;
    private readonly Puff[] puffs;
    private readonly Leafage leafage;
    private readonly Puff whole;

    public Foliage(MeshBuilder mesh, Puff[] puffs, Leafage leafage)
    {
        (this.mesh, this.puffs, this.leafage) = (mesh, puffs, leafage);
        Vector3[] corners = [.. puffs.SelectMany(puff => new[] { puff.Centre - puff.Radii, puff.Centre + puff.Radii })];
        Bounds bounds = Bounds.Around(corners);
        whole = new Puff(bounds.Centre, bounds.Size / 2);
    }

    /// <summary>Overlapping leaves in shades of white.</summary>
    public static Picture Pattern { get; } = new PaintedPicture("Leaves", 256, 256, PaintPattern);

    public float LeafSize { get; init; } = 0.4f;

    /// <summary>How firmly the mass stands in the wind; its single leaves flutter more.</summary>
    public float Firmness { get; init; } = 0.7f;

    /// <summary>Models the puffs, each with 8 × detail² triangles less those that lie inside another.</summary>
    /// <param name="detail">How finely they are divided.</param>
    /// <param name="finer">How many of the first puffs are divided one step further.</param>
    public Foliage Puffs(int detail, int finer = 0)
    {
        mesh.Mapped(null);
        for (int i = 0; i < puffs.Length; i++)
        {
            AddPuff(i, Geosphere.Of(i < finer ? detail + 1 : detail));
        }

        Prop.Plain(mesh);
        return this;
    }

    /// <summary>Sticks single leaves on the outside, which break up the outline.</summary>
    public Foliage Leaves(int count, int seed = 0)
    {
        var chance = new RandomSource(seed);
        foreach ((Vector3 point, Vector3 outward, int puff) in Spots(count, chance))
        {
            Vector3 along = (outward + chance.InUnitSphere() * 1.2f).Normalised() * LeafSize * chance.Number(0.9f, 1.5f);
            Vector3 front = (outward * 0.5f + chance.InUnitSphere().Flat()).OnPlane(along).Normalised();
            Vector3 across = Vector3.Cross(front, along) * 0.3f;
            Vector3 normal = SoftNormal(point, outward);
            float light = Light(point, outward, puff) + chance.Number(-0.03f, 0.18f);
            mesh.In(leafage.At(light).Shaded(0.94f).WithAlpha(Firmness * 0.92f));
            int stalk = mesh.Vertex(point - along * 0.15f, normal);
            mesh.Vertex(point + along * 0.5f - across, normal);
            mesh.Vertex(point + along, normal);
            mesh.Vertex(point + along * 0.5f + across, normal);
            mesh.Triangle(stalk, stalk + 1, stalk + 2).Triangle(stalk, stalk + 2, stalk + 3);
        }

        return this;
    }

    /// <summary>Dots the outside with flowers.</summary>
    public Foliage Flowers(int count, float size, Colour[] colours, int seed = 0)
    {
        var chance = new RandomSource(seed);
        foreach ((Vector3 point, Vector3 outward, _) in Spots(count, chance).Where(spot => spot.Outward.Y > -0.2f))
        {
            Colour petals = chance.Pick(colours).WithAlpha(Firmness);
            Vector3 facing = outward + chance.InUnitSphere() * 0.4f;
            Flower(mesh, point + outward * size * 0.5f, facing, size * chance.Number(0.8f, 1.2f), petals);
        }

        return this;
    }

    /// <summary>A flower's head: a shallow dome of five triangles with a pale heart, lit as though it faced the sky.</summary>
    public static void Flower(MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius, Colour petals)
    {
        const int Petals = 5;
        Quaternion turn = Rotations.Between(Vector3.UnitY, facing);
        Vector3 normal = facing.Normalised() / 2 + Vector3.UnitY;
        Colour pollen = Colour.Hex(0xFFF2B0).WithAlpha(petals.A);
        int heart = mesh.In(petals.Mixed(pollen, 0.55f)).Vertex(centre + facing * radius * 0.4f, normal);
        for (int i = 0; i < Petals; i++)
        {
            mesh.In(petals).Vertex(centre + (turn * Rotations.FromYaw(360f * i / Petals)).Rotate(Vector3.UnitZ * radius), normal);
            mesh.Triangle(heart, heart + 1 + i, heart + 1 + (i + 1) % Petals);
        }
    }

    private static Colour PaintPattern(Vector2 point)
    {
        Vector2 place = point * PatternLeaves;
        (float top, float shade) = (-1, 0.74f);
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            Vector2 cell = Vector2.Truncate(place) + new Vector2(neighbour % 3 - 1, neighbour / 3 - 1);
            (int x, int y) = ((int)Maths.Wrap(cell.X, PatternLeaves), (int)Maths.Wrap(cell.Y, PatternLeaves));
            Vector2 away = place - cell - new Vector2(Noise.Hash(x, y, 1), Noise.Hash(x, y, 2));
            Vector2 onLeaf = Vector2.Transform(away, Matrix3x2.CreateRotation(Noise.Hash(x, y, 3) * MathF.Tau));
            float layer = Noise.Hash(x, y, 4);
            if (layer > top && MathF.Abs(onLeaf.Y) < 0.55f * (1 - onLeaf.X * onLeaf.X))
            {
                (top, shade) = (layer, 0.85f + 0.13f * layer + 0.08f * onLeaf.X);
            }
        }

        bool inCorner = (point - Vector2.Round(point)).Length() < 0.02f;
        return Colour.White.Shaded(inCorner ? 1 : shade);
    }

    private IEnumerable<(Vector3 Point, Vector3 Outward, int Puff)> Spots(int count, RandomSource chance) => Enumerable
        .Range(0, count * 4)
        .Select(i => (Puff: i % puffs.Length, Outward: chance.InUnitSphere().Normalised()))
        .Select(spot => (Point: Surface(spot.Puff, spot.Outward, Faceting), spot.Outward, spot.Puff))
        .Where(spot => Clearance(spot.Point, spot.Puff) > Faceting && spot.Point.Y > 0)
        .Take(count);

    private void AddPuff(int puff, MeshData ball)
    {
        Vector3[] points = Array.ConvertAll(ball.Positions, direction => Surface(puff, direction));
        bool[] hidden = Array.ConvertAll(points, point => point.Y < 0 || Clearance(point, puff) < Buried);
        Dictionary<(int Corner, int Axis), int> vertices = [];
        foreach (int[] face in ball.Indexes.Chunk(3).Where(face => !face.All(corner => hidden[corner])))
        {
            // The pattern is cast along whichever axis a triangle faces most, so that it is nowhere smeared.
            Vector3 facing = Vector3.Abs(ball.Positions[face[0]] + ball.Positions[face[1]] + ball.Positions[face[2]]);
            int axis = facing.X > MathF.Max(facing.Y, facing.Z) ? 0 : facing.Y > facing.Z ? 1 : 2;
            mesh.Triangle(VertexFor(face[0], axis), VertexFor(face[1], axis), VertexFor(face[2], axis));
        }

        int VertexFor(int corner, int axis)
        {
            if (!vertices.TryGetValue((corner, axis), out int vertex))
            {
                (Vector3 point, Vector3 outward) = (points[corner], ball.Positions[corner]);
                float patternSize = LeafSize * PatternLeaves * 0.6f;
                Vector2 picturePoint = new Vector2(point[(axis + 1) % 3], point[(axis + 2) % 3]) / patternSize;
                mesh.In(leafage.At(Light(point, outward, puff)).WithAlpha(Firmness));
                vertices[(corner, axis)] = vertex = mesh.Vertex(point, SoftNormal(point, outward), picturePoint);
            }

            return vertex;
        }
    }

    private Vector3 Surface(int puff, Vector3 direction, float reach = 1)
    {
        float lump = Lumpiness * (Noise.Value(direction * 1.8f, puff) - 0.5f);
        return puffs[puff].Centre + direction * puffs[puff].Radii * reach * (1 + lump);
    }

    /// <summary>How far a point is from the nearest other puff, in that puff's radii.</summary>
    private float Clearance(Vector3 point, int own)
    {
        float least = float.MaxValue;
        for (int i = 0; i < puffs.Length; i++)
        {
            least = i == own ? least : MathF.Min(least, puffs[i].Reach(point));
        }

        return least;
    }

    private Vector3 SoftNormal(Vector3 point, Vector3 outward) =>
        outward * 0.6f + ((point - whole.Centre) / whole.Radii).Normalised() * 0.6f + Vector3.UnitY * 0.5f;

    private float Light(Vector3 point, Vector3 outward, int puff)
    {
        float height = (point.Y - whole.Centre.Y) / whole.Radii.Y;
        float openness = Maths.Progress(0.8f, 1.35f, Clearance(point, puff));
        return 0.22f + 0.22f * height + 0.24f * outward.Y + 0.32f * openness + 0.16f * Noise.Hash(puff);
    }
}
