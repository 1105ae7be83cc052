/*
 * Draws weathered stonework as props: a delegate fills the mesh, mostly through Stone.Ancient,
 * while Solids and Lights are given beside it. The properties each hold one shared prop; the
 * methods bake their arguments into a new one. Stone.Piece picks its shade from the mesh's vertex
 * count, so adding or moving a shape changes the shade of stones drawn after it. Most solids are
 * sized by hand, so a change to a shape needs a matching change there.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Adventure.Landscapes.Props;

/// <summary>What an older people left behind. Each call makes a new prop, so keep the result.</summary>
internal static class Ruins
{
    /// <summary>How high the fire of a <see cref="Brazier"/> burns.</summary>
    public const float BrazierHeight = 1.35f;

    public static Colour RuneLight => Colour.Hex(0x8CF4FF);

    public static Prop Brazier { get; } = new("Brazier", mesh =>
    {
        Stone.Ancient.Block(mesh, new(0, 0.05f, 0), new(1, 0.5f, 1));
        Stone.Ancient.Piece(mesh).Lathe(default, [new(0.36f, 0.3f), new(0.22f, 0.6f), new(0.28f, 1)], 6);
        mesh.In(0x8C6840);
        mesh.Lathe(default, [new(0.2f, 0.95f), new(0.55f, 1.15f), new(0.64f, 1.4f), new(0.64f, 1.4f), new(0.54f, 1.4f)], 8);
        // The embers rise from 1.36 near the bowl's lip to 1.45 in the middle; only that peak
        // follows BrazierHeight.
        mesh.In(0x30242C).Lathe(default, [new(0.55f, 1.36f), new(0, BrazierHeight + 0.1f)], 8);
    })
    { Slender = true, Solids = [Solid.Post(0.5f, 1.5f)] };

    public static Prop Arch { get; } = new("Arch", mesh => mesh.Mirrored(_ =>
    {
        // Half the arch, from its middle to the centre of a leg, because Mirrored adds the other
        // side.
        const float Span = 3.6f;
        const float Springing = 4.4f;
        // Course -1 lies below ground, and the four from 0 to 3 end at 4 * 1.1 = 4.4. Springing
        // must equal that height, or the curve parts from the legs.
        for (int course = -1; course < 4; course++)
        {
            float width = course is 0 or 3 ? 1.5f : 1.2f;
            Stone.Ancient.Block(mesh, new(Span, course * 1.1f + 0.55f, 0), new(width, 1.07f, width));
        }

        // Five blocks of 18 degrees fill a quarter circle: their middles lie at 9, 27, 45, 63 and
        // 81, so the last ends at 90 against its mirror image. The arc needs about 1.13 for each
        // and a block is 1.24, so neighbours overlap.
        for (int i = 0; i < 5; i++)
        {
            using MeshBuilder.Scope turn = mesh.At(Vector3.UnitY * Springing, Rotations.FromAngles(0, 0, 9 + 18 * i));
            Stone.Ancient.Block(mesh, Vector3.UnitX * Span, new(i == 4 ? 1.35f : 1.05f, 1.24f, 1.05f + 0.1f * (i % 2)));
        }
    }))
    {
        // Only the legs are solid, which keeps the way through open.
        Slender = true,
        Solids = [Solid.Box(new(3.6f, 3, 0), new(1.4f, 7, 1.4f)), Solid.Box(new(-3.6f, 3, 0), new(1.4f, 7, 1.4f))],
    };

    /// <summary>A standing stone about 4 high, with runes that shine on its front.</summary>
    public static Prop Menhir(Stone stone, int seed) => new("Menhir", mesh =>
    {
        (float top, float lean) = (3.6f + Noise.Hash(seed), 0.5f * Noise.Hash(seed, 1) - 0.25f);
        Vector2[] outline =
        [
            new(-0.7f, -1), new(-0.85f, 1.4f), new(lean - 0.55f, top - 0.4f), new(lean, top),
            new(lean + 0.5f, top - 0.6f), new(0.8f, 1.1f), new(0.7f, -1),
        ];
        stone.Piece(mesh).Prism(outline, 0.55f);
        // A narrower but thicker copy in the same shade makes both faces stand out in the middle.
        // Its front lies at z -0.45, and the runes at -0.47 must stay just ahead of it.
        mesh.Prism(Array.ConvertAll(outline, corner => corner * new Vector2(0.72f, 0.93f)), 0.9f);
    })
    {
        Shade = 2.5f,
        Slender = true,
        Solids = [Solid.Box(new(0, 1.6f, 0), new(1.5f, 4.4f, 0.9f))],
        Lights = new("Runes", mesh => Runes(mesh, new(0, 2.6f, -0.47f), 3, 0.4f, seed)),
    };

    /// <summary>A column of so many drums; from six on it is whole, and has its capital.</summary>
    public static Prop Column(int drums) => new("Column", (mesh, detail) =>
    {
        Stone stone = Stone.Ancient;
        Vector2[] profile = detail == Detail.Near
            ? [new(0.5f, 0), new(0.6f, 0.08f), new(0.58f, 0.82f), new(0.5f, 0.9f), new(0, 0.9f)]
            : [new(0.62f, 0), new(0.6f, 0.9f), new(0, 0.9f)];
        stone.Block(mesh, default, new(1.6f, 1, 1.6f));
        for (int drum = 0; drum < drums; drum++)
        {
            // The base block reaches up to 0.5, where the first drum stands. The small shift
            // depends on the drum and the total alone, so both levels of detail lean alike.
            var foot = new Vector3(0.07f * Noise.Hash(drum, drums), 0.5f + drum * 0.9f, 0.07f * Noise.Hash(drums, drum));
            stone.Piece(mesh).Lathe(foot, profile, detail == Detail.Near ? 8 : 5);
        }

        if (drums >= 6)
        {
            // With six drums the shaft ends at 0.5 + 5.4 = 5.9; the lower slab fills 5.9 to 6.2
            // and the upper one 6.2 to 6.6.
            stone.Block(mesh, new(0, 0.65f + drums * 0.9f, 0), new(1.3f, 0.3f, 1.3f));
            stone.Block(mesh, new(0, 1 + drums * 0.9f, 0), new(1.7f, 0.4f, 1.7f));
        }
    })
    { Footprint = 1.3f, Shade = 2.6f, Slender = true, Solids = [Solid.Post(0.75f, 0.8f + drums * 0.9f)] };

    /// <summary>Six units of wall along x, tumbled toward its ends.</summary>
    public static Prop BrokenWall(int seed) => new("Wall", mesh =>
    {
        // A block is laid where its middle is below this height. Without the noise, courses 0 to 2
        // are full, course 3 keeps three blocks and course 4 two, which the two stacked solids
        // follow.
        Stone.Ancient.Wall(
            mesh, 6, x => 4.6f - MathF.Abs(x) * 0.75f + 1.8f * (Noise.Value(new Vector2(x, 0), seed) - 0.5f), 0.9f);
        using MeshBuilder.Scope fallen = mesh.At(new Vector3(2 - seed, 0, -1.1f), Rotations.FromAngles(8, 30 * seed, 6));
        // The seed also places this fallen block, at x = 2 - seed, so only small seeds keep it
        // beside the wall: 5 puts it at -3, the very end.
        Stone.Ancient.Block(mesh, default, new(1.3f, 0.45f, 0.8f));
    })
    {
        Footprint = 3.5f,
        Shade = 4,
        Solids = [Solid.Box(new(0, 0.7f, 0), new(6, 3.4f, 1)), Solid.Box(new(0, 3, 0), new(3, 2, 1))],
    };

    /// <summary>A cluster about 2 high.</summary>
    public static Prop Crystals(Colour deep, Colour bright, int seed) => new("Crystals", mesh =>
        Stone.Ancient.Piece(mesh).Blob(default, new(1, 0.35f, 1), 0.3f, seed, detail: 2))
    {
        Slender = true,
        Solids = [Solid.Post(0.6f, 1.8f)],
        Lights = new("Shards", mesh => mesh.Around(6, i =>
        {
            float size = i == 0 ? 2.1f : 0.7f + 0.7f * Noise.Hash(i, seed);
            Quaternion lean = Rotations.FromAngles(i == 0 ? 6 : 22 + 22 * Noise.Hash(seed, i), 0, 0);
            using MeshBuilder.Scope shard = mesh.At(new Vector3(0, 0, i == 0 ? 0 : 0.3f), lean, new Vector3(size));
            // Five sides close without gaps because 0.1 / 0.138 is about the tangent of 36
            // degrees, half a side's turn. A new number of sides needs new widths.
            mesh.Around(5, facet =>
            {
                float light = 0.45f * Noise.Hash(facet, i);
                mesh.In((point, _) => deep.Mixed(bright, light + point.Y * 0.28f));
                mesh.Quad(new(-0.1f, 0.76f, -0.138f), new(0.1f, 0.76f, -0.138f), new(0.07f, 0, -0.096f), new(-0.07f, 0, -0.096f));
                mesh.In(deep.Mixed(bright, light + 0.6f));
                mesh.Polygon(Vector3.UnitY, new(0.1f, 0.76f, -0.138f), new(-0.1f, 0.76f, -0.138f));
            });
        })),
    };

    /// <summary>A column of shining signs that face -z, from the middle of the first downward.</summary>
    public static void Runes(MeshBuilder mesh, Vector3 first, int count, float height, int seed)
    {
        const string Signs = "XKYMZNRV";
        for (int i = 0; i < count; i++)
        {
            Quaternion roll = Rotations.FromAngles(0, 0, i % 2 == 0 ? 90 : 180);
            using MeshBuilder.Scope sign = mesh.At(first - Vector3.UnitY * i * height * 1.5f, roll);
            // The seed must not be negative, or the index is too. Seed 2 starts at 6 and gives R,
            // V, then X, as the remainder wraps.
            mesh.In(RuneLight).Write($"{Signs[(seed * 3 + i) % Signs.Length]}", default, height);
        }
    }
}
