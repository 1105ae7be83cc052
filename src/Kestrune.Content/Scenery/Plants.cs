using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>What grows or lies low on the ground. Each call makes a new prop, so keep the result.</summary>
public static class Plants
{
    /// <summary>How far the flowers and single leaves of a bush stand out from its mass.</summary>
    private const float Fringe = 0.16f;

    /// <summary>A shrub about 1.5 high, in flower when colours are given.</summary>
    public static Prop Bush(Leafage leafage, int seed, params Colour[] flowers)
    {
        var chance = new RandomSource(seed);
        Puff[] puffs =
        [
            new(new(0, 0.55f, 0), new(1.15f, 1.05f, 1.1f)),
            new(new(0.95f, 0.3f, chance.Number(-0.5f, 0.5f)), new Vector3(chance.Number(0.65f, 0.9f))),
            new(new(-0.9f, 0.25f, chance.Number(-0.6f, 0.6f)), new Vector3(chance.Number(0.6f, 0.85f))),
        ];

        return new("Bush", (mesh, detail) =>
        {
            bool near = detail == Detail.Near;
            var mound = new Puff(new(0, 0.3f, 0), new(1.6f, 1.25f, 1.15f));
            new Foliage(mesh, near ? puffs : [mound], leafage) { LeafSize = 0.26f, Firmness = 0.88f }
                .Puffs(2)
                .Leaves(near && flowers.Length == 0 ? 40 : 0, seed)
                .Flowers(flowers.Length == 0 ? 0 : near ? 40 : 9, near ? Fringe : 0.3f, flowers, seed + 1);
        })
        { Footprint = 1.4f, Shade = 2.8f, Slender = true, Solids = [.. puffs.Select(Stem)] };
    }

    /// <summary>Six units of hedge along x, about 1.5 high.</summary>
    public static Prop Hedge(Leafage leafage) => new("Hedge", (mesh, detail) =>
    {
        int count = detail == Detail.Near ? 4 : 2;
        Puff[] puffs = new Puff(new(0, 0.45f, 0), new(7.5f / count, 1.2f, 0.85f)).Row(count, length: 6);
        new Foliage(mesh, puffs, leafage) { LeafSize = 0.26f, Firmness = 0.92f }.Puffs(2).Leaves(detail == Detail.Near ? 60 : 0);
    })
    { Shade = 3 };

    /// <summary>A tuft of long grass.</summary>
    public static Prop Tuft(Leafage leafage, float height, int seed) =>
        new("Tuft", mesh => Blades(mesh, leafage, height, 9, new RandomSource(seed))) { IsSmall = true, Footprint = 0.3f };

    /// <summary>A stand of reeds, broad enough to be seen across a pond.</summary>
    public static Prop Reeds(Leafage leafage, int seed) =>
        new("Reeds", (mesh, detail) => Blades(mesh, leafage, 1.8f, detail == Detail.Near ? 14 : 7, new RandomSource(seed)));

    /// <summary>A clump of wild flowers.</summary>
    public static Prop Flowers(Colour petals, int seed) => new("Flowers", mesh =>
    {
        var chance = new RandomSource(seed);
        Blades(mesh, Leafage.Summer, 0.5f, 6, chance);
        for (int i = 0; i < 6; i++)
        {
            Vector3 head = chance.InUnitSphere() * new Vector3(0.6f, 0.16f, 0.6f) + Vector3.UnitY * 0.36f;
            Vector3 facing = Vector3.UnitY + chance.InUnitSphere() * 0.8f;
            Foliage.Flower(mesh, head, facing, chance.Number(0.08f, 0.12f), petals.WithAlpha(0.75f));
        }
    })
    { IsSmall = true, Footprint = 0.4f };

    public static Prop Toadstools { get; } = new("Toadstools", mesh => mesh.Around(3, i =>
    {
        using MeshBuilder.Scope one = mesh.At(new Vector3(0, 0, 0.25f), 0, 0.7f + 0.3f * i);
        mesh.In(0xF5ECD8).Tube(new(0, -0.1f, 0), new(0, 0.22f, 0), 0.05f, sides: 3, capped: false);
        mesh.In(0xE0382A).Lathe(new(0, 0.2f, 0), [new(0.17f, 0), new(0.11f, 0.09f), new(0, 0.12f)], 6);
    }))
    { IsSmall = true };

    /// <summary>A boulder about 1.2 high, with a cap of moss or of light.</summary>
    public static Prop Rock(Colour stone, Colour cap, int seed) => new("Rock", (mesh, detail) =>
    {
        var rough = new MeshBuilder();
        rough.Blob(new(0, 0.35f, 0), new(1.3f, 1, 1), 0.38f, seed, 2);
        if (detail == Detail.Near)
        {
            rough.Blob(new(1.1f, 0.1f, 0.6f), new(0.7f, 0.55f, 0.6f), 0.35f, seed + 1, 2);
        }

        MeshData shape = rough.Build();
        mesh.In((point, normal) => stone.Shaded(0.78f + 0.22f * point.Y).Mixed(cap, Maths.SmoothProgress(0.6f, 1.15f, normal.Y)));
        IEnumerable<Vector3[]> facets = shape.Indexes.Select(corner => shape.Positions[corner]).Chunk(3);
        foreach (Vector3[] facet in facets.Where(facet => facet.Any(corner => corner.Y > -0.25f)))
        {
            mesh.Polygon(facet);
        }
    })
    {
        Footprint = 1.4f,
        Shade = 2.2f,
        Slender = true,
        Solids = [Solid.Post(1.15f, 1.35f), Solid.Post(0.6f, 0.65f, 1.1f, 0.6f)],
    };

    private static void Blades(MeshBuilder mesh, Leafage leafage, float height, int count, RandomSource chance)
    {
        for (int i = 0; i < count; i++)
        {
            Vector3 outward = Rotations.FromYaw(360f * i / count + chance.Number(-20, 20)).Rotate(Vector3.UnitZ);
            Vector3 root = outward * chance.Number(0.03f, 0.3f) - Vector3.UnitY * 0.08f;
            Vector3 across = Vector3.Cross(Vector3.UnitY, outward) * (0.04f + 0.035f * height);
            Vector3 tip = root + (outward * chance.Number(0.15f, 0.55f) + Vector3.UnitY * chance.Number(0.7f, 1.15f)) * height;
            int first = mesh.In(leafage.At(0.25f)).Vertex(root - across, Vector3.UnitY);
            mesh.Vertex(root + across, Vector3.UnitY);
            mesh.In(leafage.Bright.WithAlpha(0.65f)).Vertex(tip, Vector3.UnitY);
            mesh.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 1);
        }
    }

    /// <summary>An upright body round a mass of leaves, as wide as its widest bulge, so that no foot sinks into it.</summary>
    private static Solid Stem(Puff puff)
    {
        float radius = MathF.Max(puff.Radii.X, puff.Radii.Z) * Foliage.Bulge + Fringe;
        return Solid.Post(radius, puff.Centre.Y + puff.Radii.Y, puff.Centre.X, puff.Centre.Z);
    }
}
