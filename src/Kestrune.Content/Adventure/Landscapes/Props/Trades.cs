/*
 * Draws the props of the village's trades, each from a delegate that fills a mesh and a set of
 * simple solids sized by hand beside it. A colour set with In holds for the shapes that follow
 * until the next one, so the order of the calls decides what is painted how. Where the delegate
 * takes a Detail, it draws less for a distant view or hands the choice on to the tiles. Stall and
 * Stores leave their small goods to Wares and Barrel, and the Forge hangs its bricks, coals and
 * one solid on Hearth.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes.Props;

/// <summary>Where the villagers work, and what they leave lying about.</summary>
internal static class Trades
{
    public static Prop Well { get; } = new("Well", (mesh, detail) =>
    {
        // Three courses of 0.32 put the rim at 0.96. The water below ends at 0.6 and its radius of
        // 1 roughly meets the inner face of the stones, at 1.15 - 0.18 = 0.97.
        Stone.Weathered.Drum(mesh, radius: 1.15f, courses: 3, blocks: 10, height: 0.32f, thickness: 0.36f);
        mesh.In(0x2C6C94).Tube(default, new(0, 0.6f, 0), 1, sides: 8);
        mesh.In(Masonry.Oak).Mirrored(_ => mesh.Box(new(1.15f, 1.9f, 0), new(0.18f, 2.2f, 0.18f)));
        mesh.In(Livery.Timber).Tube(new(-1.4f, 1.9f, 0), new(1.4f, 1.9f, 0), 0.1f, sides: 6);
        // The bucket has no colour of its own and takes the timber of the axle, so it must come
        // before the rope's In. The rope then starts at 1.4, just inside the bucket's top at 1.42.
        mesh.Tube(new(0, 1.1f, 0), new(0, 1.42f, 0), 0.16f, 0.21f, 7);
        mesh.In(0xE0CC98).Tube(new(-0.3f, 1.9f, 0), new(0.3f, 1.9f, 0), 0.15f, sides: 6);
        mesh.Tube(new(0, 1.4f, 0), new(0, 1.9f, 0), 0.02f, sides: 3);
        mesh.Around(2, side => mesh.Tiles(detail, new(0, 2.55f, -1.15f), new(0, 3.3f, 0), 3, side));
    })
    { Footprint = 2, Slender = true, Solids = [Solid.Post(1.35f, 3.4f)] };

    public static Prop Stall { get; } = new("Stall", (mesh, detail) =>
    {
        mesh.In(Livery.Timber).Box(new(0, 0.45f, 0), new(3.4f, 0.9f, 1.3f));
        mesh.Boards(new(-1.7f, 0.05f, -0.68f), 3.4f, 0.85f, Colour.Hex(0xB88450));
        mesh.In(0xD8AC70).Box(new(0, 0.94f, 0), new(3.6f, 0.08f, 1.5f));
        // The half turn and the mirror together make four posts out of one, at x 1.72 and -1.72, z
        // 0.7 and -0.7.
        mesh.In(Masonry.Oak).Around(2, _ => mesh.Mirrored(_ => mesh.Box(new(1.72f, 1.35f, -0.7f), new(0.11f, 2.7f, 0.11f))));
        // Nine stripes of 0.46 span 4.14, centred on x 0. The half turn lays stripe n of the back
        // opposite stripe 8 - n of the front, which has the same colour only because the count is
        // odd.
        for (int stripe = 0; stripe < 9; stripe++)
        {
            (float left, float right) = (stripe * 0.46f - 2.07f, stripe * 0.46f - 1.61f);
            mesh.In(stripe % 2 == 0 ? Livery.Park.Accent : Livery.White).Around(2, _ => mesh
                .Sheet(new(left, 3.2f, 0), new(right, 3.2f, 0), new(right, 2.5f, -1.3f), new(left, 2.5f, -1.3f))
                .Sheet(new(left, 2.5f, -1.3f), new(right, 2.5f, -1.3f), new(right, 2.25f, -1.3f), new(left, 2.25f, -1.3f)));
        }

        // The sign's face lies at z -0.34, so the letters at -0.36 float just clear of it; move
        // the two together.
        mesh.In(Livery.Park.Main).Box(new(0, 3.35f, -0.3f), new(1.9f, 0.56f, 0.08f));
        mesh.In(Livery.Gold).Write("SHOP", new(0, 3.35f, -0.36f), 0.32f);
        // Zero leaves the counter bare, as the loop in Wares then never runs.
        Wares(mesh, detail == Detail.Near ? 6 : 0);
    })
    {
        Footprint = 2.5f,

        // The awnings would hide whoever stood under them, and the camera behind would come up against their edge right at
        // the hero's head. So the stall keeps everyone out from under them, and the camera off them.
        Slender = true,
        Solids = [Solid.Box(new(0, 1.65f, 0), new(4.2f, 3.3f, 2.7f))],
    };

    /// <summary>Where the fire of the <see cref="Forge"/> burns.</summary>
    public static Vector3 Hearth => new(1.3f, 1, 0.6f);

    /// <summary>A shed that is open at the front.</summary>
    public static Prop Forge { get; } = new("Forge", (mesh, detail) =>
    {
        // Wall builds around its own origin, so the scope carries it to the back. It must close
        // here, or all that follows would shift too. A height of 3.4 holds four courses of 0.85
        // exactly.
        using (mesh.At(new Vector3(0, 0, 2)))
        {
            Stone.Weathered.Wall(mesh, length: 6, _ => 3.4f, thickness: 0.5f);
        }

        // The front beam spans the whole width and is drawn once; the post, brace and side beam
        // are mirrored.
        mesh.In(Masonry.Oak).Box(new(0, 3.3f, -1.9f), new(6, 0.25f, 0.25f)).Mirrored(_ => mesh
            .Box(new(2.8f, 1.65f, -1.9f), new(0.26f, 3.3f, 0.26f))
            .Beam(new(2.8f, 2.4f, -1.9f), new(2, 3.3f, -1.9f), 0.16f, 0.16f)
            .Beam(new(2.8f, 3.3f, -1.9f), new(2.8f, 3.3f, 2), 0.22f, 0.22f));
        mesh.Around(2, side => mesh.Tiles(detail, new(0, 3.2f, -2.6f), new(0, 4.9f, 0), 6.8f, side));
        // Base, back, hood and chimney follow Hearth in x alone, and their depths are written out.
        // Moving Hearth in y or z therefore shifts just the coals, out of the brickwork around
        // them. The chimney runs from 2.8 to 6.2 and so passes the ridge at 4.9.
        mesh.Brickwork(new(Hearth.X, 0, 0.9f), new(2.1f, 0.9f, 1.8f));
        mesh.In(0x30201C).Box(new(Hearth.X, 1.5f, 1.5f), new(1.9f, 1.4f, 0.5f));
        mesh.Brickwork(new(Hearth.X, 2.1f, 1), new(2.1f, 0.75f, 1.6f));
        mesh.In(0xB45C3C).Box(new(Hearth.X, 4.5f, 1.2f), new(1.1f, 3.4f, 1.1f));
        mesh.In(Masonry.Iron).Box(new(-0.6f, 2.9f, -2.08f), new(2.2f, 0.56f, 0.08f));
        mesh.In(Livery.Gold).Write("FORGE", new(-0.6f, 2.9f, -2.14f), 0.32f);
        // The swords hang point down at x -2.2, -1.6 and -1. At z 1.62 they stay just in front of
        // the wall, whose face is at about 1.75, less what a block stands proud.
        for (int sword = 0; sword < 3; sword++)
        {
            using MeshBuilder.Scope hung = mesh.At(new Vector3(-2.2f + sword * 0.6f, 1.6f, 1.62f));
            mesh.In(0xDCE4EC);
            mesh.Prism([new(0, -0.8f), new(-0.07f, -0.6f), new(-0.07f, 0.4f), new(0.07f, 0.4f), new(0.07f, -0.6f)], 0.04f);
            mesh.In(Livery.Gold).Box(new(0, 0.42f, 0), new(0.4f, 0.07f, 0.08f)).Box(new(0, 0.58f, 0), new(0.07f, 0.3f, 0.07f));
        }
    })
    {
        // Below the roof's solid, which starts at 3.15, the front is blocked only by its two
        // posts, so one can walk in.
        Footprint = 4.5f,
        Shade = 5,
        Lights = new("Coals", mesh => mesh
            .In((point, _) => Colour.Hex(0xF0481C).Mixed(Colour.Hex(0xFFD850), Noise.Value(point * 7)))
            .Blob(Hearth - Vector3.UnitY * 0.08f, new(0.8f, 0.2f, 0.5f), 0.3f)),
        Solids =
        [
            Solid.Box(new(0, 1.7f, 2), new(6, 3.4f, 0.6f)), Solid.Box(new(Hearth.X, 1.7f, 0.9f), new(2.1f, 3.4f, 1.8f)),
            Solid.Box(new(0, 4, 0), new(6.8f, 1.7f, 5.2f)),
            Solid.Post(0.18f, 3.3f, 2.8f, -1.9f), Solid.Post(0.18f, 3.3f, -2.8f, -1.9f),
        ],
    };

    public static Prop Anvil { get; } = new("Anvil", mesh =>
    {
        mesh.In(0x7C5838).Tube(default, new(0, 0.5f, 0), 0.44f, 0.38f);
        // The foot at 0.5 rests on top of the wooden block. The horn starts at x 0.28, inside the
        // body's edge at 0.32, so no gap shows.
        Vector2[] outline =
            [new(-0.3f, 0.5f), new(-0.14f, 0.68f), new(-0.45f, 0.95f), new(0.32f, 0.95f), new(0.14f, 0.68f), new(0.3f, 0.5f)];
        mesh.In(0x586070).Prism(outline, 0.3f);
        mesh.Cone(new(0.28f, 0.85f, 0), new(0.72f, 0.92f, 0), 0.11f, 6);
    })
    { Slender = true, Solids = [Solid.Post(0.45f, 1)] };

    public static Prop Stores { get; } = new("Stores", (mesh, detail) =>
    {
        Barrel(mesh, new(-0.55f, 0, 0), detail);
        mesh.In(0xC8985C).Box(new(0.5f, 0.42f, 0), new(0.85f));
        using MeshBuilder.Scope crate = mesh.At(new Vector3(0.5f, 0.42f, 0));
        // The scope sits at the crate's centre, so four quarter turns give each side a brace and
        // each upright edge a post.
        mesh.In(Livery.Timber).Around(4, _ => mesh
            .Box(new(0.4f, 0, 0.4f), new(0.13f, 0.88f, 0.13f))
            .Beam(new(-0.38f, -0.36f, -0.43f), new(0.38f, 0.36f, -0.43f), 0.05f, 0.12f));
    })
    { Footprint = 1.3f, Slender = true, Solids = [Solid.Box(new(0, 0.5f, 0), new(2, 1, 0.95f))] };

    public static Prop HayCart { get; } = new("Cart", (mesh, detail) =>
    {
        mesh.In(0x3C7CA8).Box(new(0, 1, 0), new(1.6f, 0.55f, 2.6f));
        mesh.In((point, _) => Colour.Hex(0xECC860).Shaded(0.8f + 0.25f * Noise.Value(point * 4)));
        mesh.Blob(new(0, 1.4f, 0), new(0.95f, 0.75f, 1.4f));
        mesh.Mirrored(_ =>
        {
            mesh.In(Livery.Timber).Beam(new(0.5f, 0.8f, -1), new(0.45f, 0.1f, -2.8f), 0.08f, 0.08f);
            using MeshBuilder.Scope wheel = mesh.At(new Vector3(0.92f, 0.66f, 0.2f), Rotations.FromAngles(0, 0, 90));
            // The quarter turn about z stands the flat ring upright, with its axle along x. Each
            // bar spans the whole wheel, so three give six spokes; an even count would lay bars
            // over one another.
            mesh.In(Masonry.Oak).Torus(default, 0.6f, 0.14f, sides: 12, rings: 4);
            mesh.Around(3, _ => mesh.Box(default, new(1.2f, 0.06f, 0.06f)));
        });
    })
    { Footprint = 2.5f, Shade = 3, Slender = true, Solids = [Solid.Box(new(0, 1, 0), new(2, 2, 2.8f))] };

    /// <summary>Three rows of something leafy, five units long.</summary>
    public static Prop Bed(int crop) => new("Garden bed", (mesh, detail) =>
    {
        mesh.In(0x7A5638).Box(default, new(5.2f, 0.16f, 3));
        // Six plants to a row, and the row comes from whole division: plant 8 has column 2 and row
        // 1, so x = 1.64 - 2.05 = -0.41 and z = 0. The index also seeds the blob, which gives each
        // plant its own shape.
        for (int plant = 0; plant < 18; plant++)
        {
            var place = new Vector3(plant % 6 * 0.82f - 2.05f, 0.22f, plant / 6 * 0.95f - 0.95f);
            mesh.In((point, _) => Leafage.Summer.At(0.3f).Mixed(Colour.Hex(crop), point.Y * 2.6f));
            mesh.Blob(place, new(0.33f, 0.26f, 0.33f), 0.35f, plant, detail == Detail.Near ? 2 : 1);
        }
    })
    { Footprint = 3 };

    private static void Barrel(MeshBuilder mesh, Vector3 foot, Detail detail)
    {
        // Barrel and hoops share this count so that their flat sides line up. A hoop stands out by
        // only about 0.015 (0.43 against 0.414 at height 0.27), and the barrel's corners would
        // poke through otherwise.
        int sides = detail == Detail.Near ? 9 : 5;
        mesh.In(0xA87444).Lathe(foot, [new(0.36f, 0), new(0.46f, 0.5f), new(0.36f, 1), new(0.36f, 1), new(0, 0.98f)], sides);
        mesh.In(0x484C54).Lathe(foot, [new(0.41f, 0.18f), new(0.43f, 0.27f)], sides);
        mesh.Lathe(foot, [new(0.43f, 0.73f), new(0.41f, 0.82f)], sides);
    }

    private static void Wares(MeshBuilder mesh, int each)
    {
        // Each of the three kinds gets this many pieces, three to a row: piece 4 lies at x 0.27, z
        // -0.2 before the shift to its own pile. The jars' lowest point, 1.1 - 0.12 = 0.98, is the
        // top of the counter.
        for (int i = 0; i < each; i++)
        {
            var place = new Vector3(i % 3 * 0.27f, 1.1f, i / 3 * 0.3f - 0.5f);
            mesh.In(0xE03830).Sphere(place - Vector3.UnitX * 1.45f, 0.14f, 5);
            mesh.In(0xF0B838).Sphere(place - Vector3.UnitX * 0.4f, 0.14f, 5);
            mesh.In(i % 2 == 0 ? 0xF0506C : 0x4890F0);
            mesh.Lathe(
                place + Vector3.UnitX * 0.8f, [new(0.08f, -0.12f), new(0.13f, 0), new(0.04f, 0.14f), new(0.05f, 0.26f)], 5);
        }
    }
}
