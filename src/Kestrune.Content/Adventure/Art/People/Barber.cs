using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>Hair and beards, as lumps round a <see cref="Face"/> that can be combined.</summary>
internal static class Barber
{
    private const float Parting = 0.012f;

    public static Lump[] Crown => [Lump.Ellipsoid(new(0, 1.615f, -0.025f), new(0.192f, 0.16f, 0.19f)), .. Nape];

    /// <summary>What is left to a bald man.</summary>
    public static Lump[] Nape =>
    [
        Lump.Ellipsoid(new(0, 1.53f, -0.07f), new(0.172f, 0.11f, 0.135f)),
        new Lump(new(0.155f, 1.615f, 0.01f), 0.035f, new(0.115f, 1.57f, -0.09f), 0.068f) { Mirrored = true },
        Lock(new(0.165f, 1.62f, 0.02f), 0.04f, new(0.166f, 1.52f, 0.062f)) with { Mirrored = true },
    ];

    /// <summary>Swept to one side.</summary>
    public static Lump[] Fringe =>
    [
        Lock(new(-0.06f, 1.705f, 0.105f), 0.05f, new(0.135f, 1.625f, 0.135f)),
        Lock(new(-0.06f, 1.7f, 0.118f), 0.046f, new(0.045f, 1.635f, 0.18f)),
        Lock(new(-0.06f, 1.7f, 0.116f), 0.044f, new(-0.04f, 1.635f, 0.178f)),
        Lock(new(-0.08f, 1.7f, 0.1f), 0.046f, new(-0.15f, 1.6f, 0.115f)),
    ];

    public static Lump[] Moustache =>
        [Lock(new(0.02f, 1.468f, 0.178f), 0.024f, new(0.105f, 1.458f, 0.155f)) with { Mirrored = true }];

    /// <summary>A beard whose tip hangs at a height.</summary>
    public static Lump[] Beard(float tip, float tipRadius) =>
    [
        new Lump(new(0.15f, 1.5f, 0.045f), 0.03f, new(0.07f, 1.395f, 0.1f), 0.055f) { Mirrored = true },
        new Lump(new(0, 1.365f, 0.135f), 0.07f, new(0, tip, 0.26f - tipRadius), tipRadius),
        .. Moustache,
    ];

    public static void Hair(this Workbench bench, int rgb, params Lump[] lumps)
    {
        bench.On(Humanoid.Head);
        bench.Add(new Sculpture { Colour = Colour.Hex(rgb), Occlusion = 0.35f, OcclusionReach = 0.05f }.Add(lumps), 0.012f, 540);
    }

    /// <summary>A plait from behind the ear down over the chest, on the right for a positive side.</summary>
    public static void Braid(this Workbench bench, int rgb, int ribbon, float side)
    {
        Vector3[] path = Spline.Through(
            [new(0.14f * side, 1.47f, 0.06f), new(0.14f * side, 1.35f, 0.13f), new(0.115f * side, 1.18f, 0.17f)], 3);
        bench.Between(Humanoid.Head, Humanoid.Chest, point => Maths.Progress(1.45f, 1.3f, point.Y));
        foreach ((int i, Vector3 knot) in path.Index())
        {
            bench.Mesh.In(Colour.Hex(rgb).Shaded(i % 2 == 0 ? 1 : 0.9f))
                .Sphere(knot + Vector3.UnitX * (i % 2 * 0.012f), 0.044f - i * 0.002f, bench.Sides(6));
        }

        bench.Mesh.In(ribbon).Sphere(path[^1] - Vector3.UnitY * 0.035f, 0.024f, 5);
        bench.Mesh.In(rgb).Cone(path[^1] - Vector3.UnitY * 0.045f, path[^1] - Vector3.UnitY * 0.14f, 0.03f, 5);
    }

    /// <summary>Models a hat, upright with its band at the origin, and sets it on the back of the head.</summary>
    public static void Hat(this Workbench bench, int rgb, Action<MeshBuilder> model)
    {
        using (bench.Mesh.At(new(0, 1.655f, -0.015f), Rotations.FromAngles(-14, 0, 0)))
        {
            model(bench.On(Humanoid.Head, rgb));
        }
    }

    private static Lump Lock(Vector3 root, float radius, Vector3 tip) => new(root, radius, tip, 0.012f) { Blend = Parting };
}
