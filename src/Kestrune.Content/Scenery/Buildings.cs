using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Houses, tents and towers, with their doors toward -z. Each call makes a new prop, so keep the result.</summary>
public static class Buildings
{
    private const float Footing = 1.5f;

    private static readonly Colour Glass = Colour.Hex(0x4C7098);

    public static Prop Windmill { get; } = new("Windmill", mesh =>
    {
        mesh.In(0xF3EAD6).Lathe(default, [new(4, -Footing), new(2.5f, 12)], 10);
        mesh.In(0x8C4030).Lathe(new(0, 12, 0), [new(0, 0), new(3, 0), new(3, 0), new(2.3f, 1.8f), new(0, 3.2f)], 10);
        mesh.In(Glass).Box(new(0, 1.1f, -3.6f), new(1.3f, 2.4f, 0.5f)).Box(new(0, 7, -2.9f), new(0.9f, 1.2f, 0.5f));
    })
    { Footprint = 9, Shade = 8 };

    /// <summary>Where a <see cref="Windmill"/> carries its sails.</summary>
    public static Vector3 WindmillHub => new(0, 12.6f, -3.9f);

    /// <summary>They turn about z.</summary>
    public static Prop WindmillSails { get; } = new("Sails", mesh =>
    {
        using MeshBuilder.Scope upright = mesh.At(default, Rotations.FromAngles(90, 0, 0));
        mesh.In(Livery.Timber).Tube(new(0, -0.5f, 0), new(0, 2, 0), 0.5f, sides: 6);
        mesh.Around(4, _ => mesh
            .In(Livery.Timber).Beam(default, new(0, 0, 9), 0.3f, 0.3f)
            .In(Livery.White).Box(new(1, 0, 5.4f), new(1.8f, 0.1f, 7)));
    });

    /// <summary>A round, striped tent.</summary>
    public static Prop Marquee(Colour stripe) => new("Marquee", mesh =>
    {
        const int Panels = 16;
        const float Half = 0.8f;
        mesh.Around(Panels, i =>
        {
            mesh.In(i % 2 == 1 ? stripe : Livery.White);
            mesh.Quad(new(-0.3f, 3.9f, -1.5f), new(0.3f, 3.9f, -1.5f), new(Half, 2.7f, -4), new(-Half, 2.7f, -4));
            mesh.Polygon(new(0, 5.6f, 0), new(0.3f, 3.9f, -1.5f), new(-0.3f, 3.9f, -1.5f));
            mesh.Sheet(new(-Half, 2.7f, -4), new(Half, 2.7f, -4), new(Half, 2.35f, -4), new(0, 2.05f, -4), new(-Half, 2.35f, -4));
            mesh.In(i is 0 or 1 or Panels - 1 ? Colour.Hex(0x6A5448) : i % 2 == 0 ? Livery.White : Livery.White.Mixed(stripe, 0.3f));
            mesh.Quad(new(-0.75f, 2.7f, -3.75f), new(0.75f, 2.7f, -3.75f), new(0.75f, -Footing, -3.75f), new(-0.75f, -Footing, -3.75f));
        });
        mesh.In(Livery.Gold).Tube(new(0, 5.4f, 0), new(0, 7, 0), 0.05f, sides: 3);
        Flags.Pennant(mesh, new(0, 7, 0), 1.5f, 0.65f, stripe);
    })
    { Footprint = 5, Shade = 7 };

    /// <summary>A house with a chimney, two storeys high when it is tall enough.</summary>
    public static Prop House(Colour walls, Colour roof, Vector3 size) => new("House", (mesh, detail) =>
    {
        Gabled(mesh, walls, roof, size);
        mesh.In(0xB4644A).Box(new(size.X * 0.3f, size.Y + size.Z * 0.42f, 0.6f), new(0.9f, 2, 0.9f));
        mesh.In(roof.Shaded(0.8f)).Box(new(0, 0.9f, -size.Z / 2), new(1.2f, 2.4f, 0.2f));
        int bays = (int)(size.X / 4.4f);
        for (float y = 1.6f; y < size.Y - 0.8f; y += 2.7f)
        {
            mesh.Around(2, _ => mesh.Mirrored(_ =>
            {
                for (int bay = 1; bay <= bays; bay++)
                {
                    Window(mesh, detail, new(size.X / 2 * bay / (bays + 0.6f), y, -size.Z / 2));
                }

                using MeshBuilder.Scope gable = mesh.At(default, yaw: 90);
                Window(mesh, detail, new(size.Z / 5, y, -size.X / 2));
            }));
        }
    })
    { Footprint = size.X / 2 + 2, Shade = size.X * 0.8f };

    /// <summary>A barn with its gable and great door to the front.</summary>
    public static Prop Barn(Colour walls) => new("Barn", mesh =>
    {
        const float Front = -7.05f;
        using (mesh.At(default, yaw: 90))
        {
            Gabled(mesh, walls, Colour.Hex(0x5A5660), new(14, 4.6f, 9.5f));
        }

        mesh.In(walls.Shaded(0.72f)).Box(new(0, 1.6f, Front), new(4.4f, 4, 0.1f)).In(Livery.White).Box(new(0, 3.7f, Front), new(5, 0.3f, 0.3f));
        mesh.Mirrored(_ => mesh
            .Beam(new(2.2f, -0.5f, Front), new(2.2f, 3.6f, Front), 0.25f, 0.25f)
            .Beam(new(-2.2f, 0, Front), new(2.2f, 3.6f, Front), 0.22f, 0.22f)
            .Beam(new(4.7f, -1, Front), new(4.7f, 4.6f, Front), 0.3f, 0.3f));
        Window(mesh, Detail.Near, new(0, 5.8f, Front));
    })
    { Footprint = 9, Shade = 12 };

    /// <summary>A village church with a spire.</summary>
    public static Prop Church(Colour stone, Colour roof) => new("Church", mesh =>
    {
        Gabled(mesh, stone, roof, new(15, 6, 8));
        using MeshBuilder.Scope tower = mesh.At(new Vector3(-9, 0, 0));
        mesh.In(stone).Box(new(0, 6.5f, 0), new(5, 17, 5));
        mesh.Around(4, _ => mesh
            .In(roof).Polygon(new(0, 26, 0), new(2.9f, 15, -2.9f), new(-2.9f, 15, -2.9f))
            .In(Glass).Box(new(0, 12.3f, -2.5f), new(1.2f, 2.6f, 0.2f)));
        for (int bay = 0; bay < 3; bay++)
        {
            mesh.Box(new(5.5f + 4 * bay, 3.2f, 0), new(1.2f, 3, 8.2f));
        }
    })
    { Footprint = 14, Shade = 14 };

    /// <summary>Walls and a pitched roof whose ridge runs along x. The size is that of the walls.</summary>
    public static void Gabled(MeshBuilder mesh, Colour walls, Colour roof, Vector3 size)
    {
        (float half, float ridge) = (size.Z / 2, size.Y + size.Z * 0.42f);
        using (mesh.At(default, yaw: 90))
        {
            mesh.In((point, _) => walls.Shaded(point.Y < 0 ? 0.8f : 1));
            mesh.Prism([new(-half, -Footing), new(-half, size.Y), new(0, ridge), new(half, size.Y), new(half, -Footing)], size.X);
        }

        mesh.In((point, _) => roof.Shaded(point.Y > size.Y + 0.5f ? 1.08f : 0.88f));
        mesh.Around(2, _ => mesh.Beam(new(0, ridge + 0.1f, 0), new(0, size.Y - size.Z * 0.06f + 0.1f, -half * 1.15f), size.X * 1.1f, 0.22f));
    }

    private static void Window(MeshBuilder mesh, Detail detail, Vector3 centre)
    {
        using MeshBuilder.Scope window = mesh.At(centre);
        mesh.In(Glass).Quad(new(-0.5f, 0.65f, -0.1f), new(0.5f, 0.65f, -0.1f), new(0.5f, -0.65f, -0.1f), new(-0.5f, -0.65f, -0.1f));
        if (detail == Detail.Near)
        {
            mesh.In(Livery.White).Box(default, new(1.25f, 1.55f, 0.12f)).Box(default, new(0.08f, 1.3f, 0.24f)).Box(default, new(1, 0.08f, 0.24f));
        }
    }
}
