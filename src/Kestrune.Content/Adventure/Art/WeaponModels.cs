/*
 * Builds the swords, the axe and the staffs as templates, once, while the static properties are
 * initialised. Each recipe draws an upright shape with its height along y, width along x and
 * thickness along z; Weapon turns it into the hand's axes and wraps the single mesh in a template,
 * so copies of a weapon share it. Swords are made from Hilt and Blade, staffs from StaffOf. A
 * colour set with In holds until the next one, so the order of shapes within a recipe matters.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art;

/// <summary>
/// Weapons to put in a weapon holder: the grip is at the origin, the blade runs along z and its edges face along y.
/// </summary>
public static class WeaponModels
{
    private const int Gold = 0xF2BC45;
    private const int Steel = 0xDDE6EE;
    private const int Wood = 0x8F5A32;

    public static Template ShortSword { get; } = Weapon("Short sword", mesh =>
    {
        Hilt(mesh, 0x6D4326, 0xB9803F, 0.09f);
        Blade(mesh.In(0xCDD3D6), (0.1f, 0.04f), (0.46f, 0.05f), (0.62f, 0));
    });

    public static Template SteelSword { get; } = Weapon("Steel sword", mesh =>
    {
        Hilt(mesh, 0x35589A, Gold, 0.13f);
        Blade(mesh.In(Steel), (0.1f, 0.05f), (0.76f, 0.045f), (0.9f, 0));
        // Reaches 0.036 along z where the guard reaches 0.03, so the gem shows on both flats.
        mesh.In(0x3F8FE0).Ellipsoid(new(0, 0.1f, 0), new(0.025f, 0.025f, 0.036f), 6);
    });

    public static Template Axe { get; } = Weapon("Axe", mesh =>
    {
        mesh.In(Wood).Tube(new(0, -0.16f, 0), new(0, 0.74f, 0), 0.022f, 0.026f);
        // At 0.028 the wrapping is wider than the handle inside it, which grows from 0.022 to
        // 0.026, and so covers the wood.
        mesh.In(0xB5392F).Tube(new(0, -0.1f, 0), new(0, 0.14f, 0), 0.028f);
        mesh.In(0x8494A8).Box(new(0, 0.6f, 0), new(0.09f, 0.13f, 0.07f)).Cone(new(0.04f, 0.6f, 0), new(0.17f, 0.6f, 0), 0.04f, 4);
        // Has no colour of its own and takes the grey of the box before it.
        mesh.Prism(
            [
                new(-0.03f, 0.65f), new(-0.12f, 0.68f), new(-0.2f, 0.77f), new(-0.235f, 0.6f), new(-0.19f, 0.4f),
                new(-0.12f, 0.52f), new(-0.03f, 0.55f),
            ],
            0.034f);
        // The inner corner at x -0.22 lies within the head, which reaches -0.235 at that height,
        // so no gap opens behind the bright edge.
        mesh.In(0xF4F9FF).Prism(
            [new(-0.2f, 0.78f), new(-0.26f, 0.7f), new(-0.285f, 0.6f), new(-0.26f, 0.48f), new(-0.19f, 0.38f), new(-0.22f, 0.6f)],
            0.016f);
    });

    public static Template Staff { get; } = StaffOf("Staff", Wood, stone: 0x62E0FF);

    public static Template ElderStaff { get; } = StaffOf("Elder staff", wood: 0xEDE2C8, stone: 0xFF5FB8);

    public static Template LegendaryBlade { get; } = Weapon("Legendary blade", mesh =>
    {
        Hilt(mesh, 0x8A2432, Gold, 0.06f);
        // Keeps the metal colour that Hilt set last, so it has to come before the blade changes
        // it.
        mesh.Mirrored(
            _ => mesh.Sweep(
                Spline.Through([new(0, 0.1f, 0), new(0.11f, 0.11f, 0), new(0.19f, 0.23f, 0)], 3), at => 0.04f * (1 - at)));
        Blade(mesh.In(0xFFE9A0), (0.1f, 0.075f), (0.3f, 0.048f), (0.84f, 0.085f), (1.06f, 0));
        // Half as thick as 0.042, it barely clears the ridge, which is about 0.019 high here
        // (half-width 0.063 times 0.3). A broader blade would swallow it.
        mesh.In(0xFF6A2E).Ellipsoid(new(0, 0.52f, 0), new(0.016f, 0.36f, 0.021f), 6);
        mesh.In(0xEE2A4C).Ellipsoid(new(0, 0.11f, 0), new(0.036f, 0.045f, 0.05f), 6);
    });

    /// <summary>The model stands upright, with its flat toward z, and is then laid into the hand.</summary>
    private static Template Weapon(string name, Action<MeshBuilder> model)
    {
        Mesh shape = MeshBuilder.Model(name, mesh =>
        {
            using (mesh.At(Vector3.Zero, Rotations.FromAngles(90, 0, 0) * Rotations.FromYaw(90)))
            {
                model(mesh);
            }
        });
        return new Template(name, root => root.Add(new MeshView(shape, Finishes.Polished) { DrawDistance = 60 }));
    }

    private static Template StaffOf(string name, int wood, int stone) => Weapon(name, mesh =>
    {
        mesh.In(wood).Sweep(
            Spline.Through([new(0, -0.26f, 0), new(0.01f, 0, 0), new(-0.015f, 0.4f, 0), new(0, 0.72f, 0)], 2),
            at => 0.016f + at * 0.012f);
        // Three prongs in the wood's colour, hence before the gold. They bow out to about 0.09
        // from the axis, round the stone of radius 0.065, and close in above it.
        mesh.Around(3, _ => mesh.Sweep(
            Spline.Through([new(0, 0.7f, 0), new(0, 0.78f, 0.08f), new(0.04f, 0.89f, 0.08f), new(0.03f, 0.98f, 0.01f)], 2), at =>
                0.022f * (1 - at), 5));
        mesh.In(Gold).Torus(new(0, 0.69f, 0), 0.03f, 0.03f, sides: 8, rings: 4);
        mesh.In(stone).Sphere(new(0, 0.85f, 0), 0.065f);
    });

    private static void Hilt(MeshBuilder mesh, int grip, int metal, float guard)
    {
        mesh.In(grip).Tube(new(0, -0.09f, 0), new(0, 0.09f, 0), 0.021f, sides: 6);
        mesh.In(metal).Sphere(new(0, -0.11f, 0), 0.035f, 6).Ellipsoid(new(0, 0.1f, 0), new(guard, 0.026f, 0.03f), 8);
        mesh.Mirrored(_ => mesh.Sphere(new(guard, 0.11f, 0), 0.026f, 6));
    }

    /// <summary>A blade with a ridge down its middle, from its half-widths at rising heights.</summary>
    private static void Blade(MeshBuilder mesh, params (float Height, float Width)[] outline)
    {
        const float Ridge = 0.3f;
        // Pairs each outline point with the next, so three points give two segments and a single
        // point gives none. Heights must rise, and a last width of 0 closes the blade in a tip.
        foreach (((float low, float wide), (float high, float narrow)) in outline.Zip(outline.Skip(1)))
        {
            mesh.Around(2, _ => mesh.Mirrored(_ => mesh.Polygon(
                new(0, high, narrow * Ridge), new(0, low, wide * Ridge), new(wide, low, 0), new(narrow, high, 0))));
        }
    }
}
