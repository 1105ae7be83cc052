/*
 * Models buildings by handing Prop a callback that draws on a MeshBuilder. The windmill and its
 * sails are made once and shared; the tent, house, barn and church are made anew at each call.
 * Gabled gives house, porch, barn and church their walls and has Tiles cover the roof, while
 * Window and Panel draw flat layers that face -z. At, Around and Mirrored carry a piece drawn for
 * one side to the others. A colour set by In holds for the shapes after it, so the order of calls
 * matters.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Houses, tents and towers, with their doors toward -z. Each call makes a new prop, so keep the result.</summary>
public static class Buildings
{
    private const float Footing = 1.5f;
    private const float Storey = 2.7f;
    private const float Sill = 1.7f;
    private const float Lintel = 0.8f;

    private static readonly Colour Glass = Colour.Hex(0x4C7098);

    public static Prop Windmill { get; } = new("Windmill", mesh =>
    {
        mesh.In(0xF3EAD6).Lathe(default, [new(4, -Footing), new(2.5f, 12)], 10);
        mesh.In(0x8C4030).Lathe(new(0, 12, 0), [new(0, 0), new(3, 0), new(3, 0), new(2.3f, 1.8f), new(0, 3.2f)], 10);
        mesh.In(Glass).Box(new(0, 1.1f, -3.6f), new(1.3f, 2.4f, 0.5f)).Box(new(0, 7, -2.9f), new(0.9f, 1.2f, 0.5f));
    })
    { Footprint = 9, Shade = 8, Solids = [Solid.Post(3.9f, 15)] };

    /// <summary>Where a <see cref="Windmill"/> carries its sails.</summary>
    public static Vector3 WindmillHub => new(0, 12.6f, -3.9f);

    /// <summary>They turn about z.</summary>
    public static Prop WindmillSails { get; } = new("Sails", mesh =>
    {
        using MeshBuilder.Scope upright = mesh.At(default, Rotations.FromAngles(90, 0, 0));
        // Around turns its copies about y, so the sails are modelled flat around an upright axle,
        // and the scope tips that axle onto z.
        mesh.In(Livery.Timber).Tube(new(0, -0.5f, 0), new(0, 2, 0), 0.5f, sides: 6);
        mesh.Around(4, _ => mesh
            .In(Livery.Timber).Beam(default, new(0, 0, 9), 0.3f, 0.3f)
            .In(Livery.White).Box(new(1, 0, 5.4f), new(1.8f, 0.1f, 7)));
    });

    /// <summary>A round, striped tent.</summary>
    public static Prop Marquee(Colour stripe) => new("Marquee", mesh =>
    {
        const int Panels = 16;
        // Sixteen panels close the ring when half a panel's width is its distance × tan(11.25°): 4
        // gives 0.8, 1.5 gives 0.3, and the wall at 3.75 is 1.5 wide. Change Panels and all of
        // these must follow.
        const float Half = 0.8f;
        mesh.Around(Panels, i =>
        {
            mesh.In(i % 2 == 1 ? stripe : Livery.White);
            mesh.Quad(new(-0.3f, 3.9f, -1.5f), new(0.3f, 3.9f, -1.5f), new(Half, 2.7f, -4), new(-Half, 2.7f, -4));
            mesh.Polygon(new(0, 5.6f, 0), new(0.3f, 3.9f, -1.5f), new(-0.3f, 3.9f, -1.5f));
            mesh.Sheet(new(-Half, 2.7f, -4), new(Half, 2.7f, -4), new(Half, 2.35f, -4), new(0, 2.05f, -4), new(-Half, 2.35f, -4));
            // Panel 0 faces -z, so with its neighbours 1 and 15 it makes the doorway, which is
            // painted dark rather than left open.
            bool isDoorway = i is 0 or 1 or Panels - 1;
            mesh.In(isDoorway ? Colour.Hex(0x6A5448) : Livery.White.Mixed(stripe, i % 2 * 0.3f));
            Panel(mesh, new(0, (2.7f - Footing) / 2, -3.75f), 1.5f, 2.7f + Footing);
        });
        mesh.In(Livery.Gold).Tube(new(0, 5.4f, 0), new(0, 7, 0), 0.05f, sides: 3);
        Flags.Pennant(mesh, new(0, 7, 0), 1.5f, 0.65f, stripe);
    })
    { Footprint = 5, Shade = 7 };

    /// <summary>A house with shutters, chimneys and a gabled porch, and as many storeys as its walls have room for.</summary>
    public static Prop House(Colour walls, Colour roof, Vector3 size, Colour? shutters = null) => new("House", mesh =>
    {
        Colour paint = shutters ?? Colour.Hex(0x3E8468);
        Gabled(mesh, walls, roof, size);
        Porch(mesh, walls, roof, paint, size);
        // This height repeats the ridge that Gabled works out, so each chimney stands half inside
        // the roof; change the 0.42 in both places.
        mesh.In(0xC47050).Mirrored(_ => mesh.Box(new(size.X * 0.36f, size.Y + size.Z * 0.42f, 0), new(0.9f, 2.4f, 1.1f)));
        // A row is drawn while its centre lies more than Lintel below the top of the walls: walls
        // 6 high get rows at 1.7 and 4.4, but 7.1 is past the limit of 5.2.
        for (float y = Sill; y < size.Y - Lintel; y += Storey)
        {
            // WindowRow covers a quarter of the house; the mirror image and the half turn fill in
            // the other three.
            mesh.Around(2, _ => mesh.Mirrored(_ => WindowRow(mesh, size, y, paint)));
        }
    })
    { Footprint = size.X / 2 + 2, Shade = size.X * 0.8f };

    /// <summary>A barn with its gable and great door to the front.</summary>
    public static Prop Barn(Colour walls) => new("Barn", mesh =>
    {
        const float Front = -7.05f;
        using (mesh.At(default, yaw: 90))
        {
            Gabled(mesh, walls, Colour.Hex(0x767480), new(14, 4.6f, 9.5f));
        }

        mesh.In(walls.Shaded(0.72f)).Box(new(0, 1.6f, Front), new(4.4f, 4, 0.1f));
        mesh.In(Livery.White).Box(new(0, 3.7f, Front), new(5, 0.3f, 0.3f));
        mesh.Mirrored(_ => mesh
            .Beam(new(2.2f, -0.5f, Front), new(2.2f, 3.6f, Front), 0.25f, 0.25f)
            .Beam(new(-2.2f, 0, Front), new(2.2f, 3.6f, Front), 0.22f, 0.22f)
            .Beam(new(4.7f, -1, Front), new(4.7f, 4.6f, Front), 0.3f, 0.3f));
        Window(mesh, new(0, 5.8f, Front), walls.Shaded(0.72f));
        mesh.Around(2, _ => mesh.Mirrored(_ =>
        {
            using MeshBuilder.Scope wall = mesh.At(default, yaw: 90);
            Window(mesh, new(3.4f, 2.4f, -4.75f), Livery.White);
        }));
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
        // The tower's scope still holds, so x counts from -9: bays at 5.5, 9.5 and 13.5 land at
        // -3.5, 0.5 and 4.5 along the nave. Each box is 8.2 deep in a nave 8 deep, so it shows as
        // a window in both walls, still in Glass.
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

        var top = new Vector3(0, ridge + 0.1f, 0);
        // The roof runs on past the wall at its own pitch: it falls 0.42 / 0.5 = 0.84 per unit, so
        // going 0.15 of half the depth further out lowers it by about 0.06 of size.Z.
        var eaves = new Vector3(0, size.Y - size.Z * 0.06f + 0.1f, -half * 1.15f);
        mesh.In(roof.Shaded(0.8f)).Around(2, _ => mesh.Beam(top, eaves, size.X + 0.9f, 0.22f));
        mesh.Around(2, _ => Tiles(mesh, roof, top, eaves, size.X / 2 + 0.45f));
    }

    /// <summary>Courses of tiles, each darker where the one above laps over it.</summary>
    private static void Tiles(MeshBuilder mesh, Colour roof, Vector3 top, Vector3 eaves, float halfLength)
    {
        // A course is roughly one unit long: the church, 8 deep, has a slope of 5.99, which the
        // cast cuts to 5 courses.
        int courses = Math.Clamp((int)Vector3.Distance(top, eaves), 2, 6);
        (Vector3 step, Vector3 across) = ((eaves - top) / courses, Vector3.UnitX * halfLength);
        for (int course = 0; course < courses; course++)
        {
            Vector3 upper = top + step * course + Vector3.UnitY * 0.2f;
            // step.Y is negative, so this tests against the middle of the course: upper corners
            // turn dark and lower ones bright, which leaves a sharp change of shade where two
            // courses meet.
            mesh.In((point, _) => roof.Shaded(point.Y > upper.Y + step.Y / 2 ? 0.88f : 1.12f));
            mesh.Quad(upper - across, upper + across, upper + step + across, upper + step - across);
        }
    }

    private static void Porch(MeshBuilder mesh, Colour walls, Colour roof, Colour door, Vector3 house)
    {
        // The porch runs from the middle of the house to one unit beyond its front wall. It is as
        // tall as walls over 5.4, and otherwise one storey, which is too low for the windows that
        // start at 4.4.
        var size = new Vector3(house.Z / 2 + 1, house.Y > 2 * Storey ? house.Y : Storey, house.X * 0.27f);
        using (mesh.At(new Vector3(0, 0, -size.X / 2), yaw: 90))
        {
            Gabled(mesh, walls.Shaded(0.95f), roof, size);
        }

        Panel(mesh.In(Livery.White), new(0, 1.1f, -size.X - 0.05f), 1.6f, 2.6f);
        Panel(mesh.In(door), new(0, 1, -size.X - 0.1f), 1.2f, 2.4f);
        for (float y = Sill + Storey; y < size.Y - Lintel; y += Storey)
        {
            Window(mesh, new(0, y, -size.X), door);
        }
    }

    /// <summary>The windows of one storey round a quarter of a house.</summary>
    private static void WindowRow(MeshBuilder mesh, Vector3 house, float height, Colour shutters)
    {
        // One bay per 7 units keeps the centres at least 2.38 apart in a house 7 or longer, enough
        // for shutters 2.1 wide: a length of 14 puts them at 3.29 and 5.67. Starting at 0.15
        // leaves the middle to the porch, which reaches 0.135 of the length.
        int bays = Math.Max(1, (int)(house.X / 7));
        for (int bay = 0; bay < bays; bay++)
        {
            Window(mesh, new(house.X * (0.15f + 0.34f * (bay + 0.5f) / bays), height, -house.Z / 2), shutters);
        }

        using MeshBuilder.Scope gable = mesh.At(default, yaw: 90);
        Window(mesh, new(house.Z / 4.2f, height, -house.X / 2), shutters);
    }

    /// <summary>
    /// A shuttered window on a wall that faces -z. Its layers stand well apart, or they would flicker from afar.
    /// </summary>
    public static void Window(MeshBuilder mesh, Vector3 centre, Colour shutters)
    {
        Vector3 layer = Vector3.UnitZ * -0.05f;
        Panel(mesh.In(shutters), centre + layer, 2.1f, 1.4f);
        Panel(mesh.In(Livery.White), centre + layer * 2, 1.2f, 1.5f);
        Panel(mesh.In(Glass), centre + layer * 3 - Vector3.UnitX * 0.26f, 0.42f, 1.24f);
        Panel(mesh, centre + layer * 3 + Vector3.UnitX * 0.26f, 0.42f, 1.24f);
    }

    private static void Panel(MeshBuilder mesh, Vector3 centre, float width, float height)
    {
        (Vector3 right, Vector3 up) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        // The corners go round from the upper -x one in the order that makes the quad face -z;
        // reversed, it would face into the wall.
        mesh.Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);
    }
}
