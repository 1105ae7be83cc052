/*
 * Models two heroes, each as a PersonModel with a recipe that works on a Workbench. A recipe
 * shapes the face, hair and headgear, then gives body measures to a Tailor for the garments, and
 * ends with what is worn on the back or arm. The bench's mesh keeps the bones and colour chosen
 * last, so a step that doesn't choose its own takes over those of the step before, which matters
 * when steps are reordered. Positions are in the skeleton's space, with +z ahead and +x to the
 * person's right.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.People.Tailor;

namespace Kestrune.Content.Adventure.Art.People;

public static class HeroModels
{
    private const int Emerald = 0x17805A;
    private const int Crimson = 0xC23B35;
    private const int Flaxen = 0xF2C462;

    /// <summary>A young knight in green and gold, with a plumed helmet and a buckler.</summary>
    public static PersonModel Knight { get; } = new("Knight", bench =>
    {
        new Face(0xF7C59C, 0x2F8F6A, 0x6B3A1E) { Frown = 0.04f, Jaw = 0.142f, BrowWidth = 0.011f }.Model(bench);
        bench.Hair(0x8A4A24, [.. Barber.Nape, .. Barber.Fringe]);
        Helmet(bench);

        var tailor = new Tailor(bench, waist: 0.165f, chest: 0.205f, brawn: 1.05f);
        // The green top ends at 1.06 and the steel one starts at 1.04, so they overlap without a
        // gap. The gold band has the greatest ease and hides the lower edge of the steel.
        tailor.Top(Emerald, to: 1.06f);
        tailor.Top(Steel, from: 1.04f, ease: 0.008f);
        tailor.Top(Gold, 1.015f, 1.05f, 0.016f);
        tailor.Badge(Gold, 1.17f, 0.055f);
        tailor.Skirt(Emerald, Gold, 0.62f, 0.25f);
        tailor.Belt(Leather);
        tailor.Collar(Emerald, 0.08f);
        tailor.Arms(Emerald, 0x6F7E94, Steel, Leather);
        tailor.Pauldrons(Steel, Gold);
        tailor.Legs(0xE6D6AE, Leather, Steel);
        tailor.Cloak(0x126B4E, 0xE0A93A, Gold, 0.52f);
        Horseshoe(bench);
        Buckler(bench);
    });

    /// <summary>A ranger in a red hood, with a long plait and a quiver.</summary>
    public static PersonModel Ranger { get; } = new("Ranger", bench =>
    {
        new Face(0xFAD0AC, 0x3A86C8, 0x9A6428)
        {
            Jaw = 0.122f,
            Nose = 0.017f,
            EyeSize = 0.04f,
            BrowWidth = 0.007f,
            Frown = 0.02f,
        }.Model(bench);
        bench.Hair(Flaxen, [.. Barber.Crown, .. Barber.Fringe]);
        bench.Braid(Flaxen, 0x2A7F86, -1);
        Hood(bench);

        var tailor = new Tailor(bench, waist: 0.135f, chest: 0.18f, brawn: 0.88f);
        tailor.Top(Cream);
        tailor.Top(0x8F5530, 0.9f, 1.16f, 0.008f);
        tailor.Badge(Gold, 1.09f, 0.014f);
        tailor.Badge(Gold, 1.02f, 0.014f);
        tailor.Skirt(0x2A7F86, Cream, 0.64f, 0.24f);
        tailor.Belt(0x4F3020);
        tailor.Mantle(Crimson, Gold);
        tailor.Collar(Crimson, 0.09f);
        // Forearms and hands repeat the first colour given to the face, 0xFAD0AC, so they look
        // bare. Change the three together.
        tailor.Arms(Cream, 0xFAD0AC, 0x8F5530, 0xFAD0AC);
        tailor.Legs(0x3D3A4A, 0x8F5530, 0xC08A52);
        tailor.Cloak(Crimson, 0x7A2028, Gold, 0.7f);
        Quiver(bench);
    });

    private static void Helmet(Workbench bench)
    {
        bench.Hat(Steel, mesh =>
        {
            mesh.Lathe(
                Vector3.Zero,
                [new(0.205f, 0), new(0.2f, 0.07f), new(0.16f, 0.135f), new(0.08f, 0.175f), new(0, 0.185f)],
                bench.Sides(16));
            mesh.In(Gold).Torus(Vector3.Zero, 0.205f, 0.042f, sides: bench.Sides(16), rings: 4);
            mesh.Ellipsoid(new(0, 0.035f, 0.215f), new(0.04f, 0.06f, 0.02f), 4)
                .Tube(new(0, 0.16f, 0), new(0, 0.22f, 0), 0.034f, 0.024f, 6);
            mesh.In(Cream).Mirrored(_ =>
            {
                // Each feather's tip is lower and further back than the last: from (0.25, 0.2,
                // -0.08) for the first to (0.25, 0.06, -0.16) for the third. Mirroring adds the
                // other side's three.
                for (int feather = 0; feather < 3; feather++)
                {
                    Vector3 tip = new(0.25f, 0.2f - feather * 0.07f, -0.08f - feather * 0.04f);
                    // The angle runs from 25 to 180 degrees, so the feather starts at about 0.013,
                    // is thickest at 0.42 of its length and ends in a point.
                    bench.Strand(at => 0.03f * Maths.Sin(25 + 155 * at), 0.6f, new(0.2f, 0.01f, 0.03f), tip);
                }
            });
        });
        // The further back a point lies, the more it follows the plume bone: not at all at z
        // -0.08, by half at -0.165 and wholly from -0.25. The crest thus stays fixed at the helmet
        // while its end swings.
        bench.Between(Humanoid.Head, Humanoid.Plume, point => Maths.Progress(-0.08f, -0.25f, point.Z)).In(0xE8503C);
        bench.Strand(
            at => 0.066f * Maths.Sin(20 + 160 * at), 1, new(0, 1.85f, -0.065f), new(0, 1.95f, -0.15f), new(0, 1.9f, -0.3f),
            new(0, 1.68f, -0.38f));
    }

    /// <summary>The device on the cape. It is modelled straight after the cape, whose bones it shares.</summary>
    private static void Horseshoe(Workbench bench) => bench.Mesh.In(Gold).Mirrored(_ => bench.Strand(
        at => 0.02f - at * 0.004f,
        1,
        new(0, 1.17f, -0.215f), new(0.06f, 1.15f, -0.21f), new(0.085f, 1.08f, -0.215f), new(0.055f, 1, -0.225f),
        new(0.08f, 0.975f, -0.222f)));

    private static void Buckler(Workbench bench)
    {
        // The left arm rests 20 degrees off the vertical, so a roll of 90 - 20 = 70 degrees sets
        // the shield's axis square to the forearm, facing outward. A change of RestingSpread
        // carries through, but the position has to be moved by hand.
        using (bench.Mesh.At(new(-0.405f, 0.95f, 0), Rotations.FromAngles(0, 0, 90 - Humanoid.RestingSpread)))
        {
            bench.On(Humanoid.Forearm, Emerald).Lathe(
                Vector3.Zero, [new(0, 0), new(0.17f, 0), new(0.17f, 0), new(0.1f, 0.035f), new(0, 0.045f)], bench.Sides(12));
            bench.Mesh.In(Gold).Torus(Vector3.Zero, 0.17f, 0.036f, sides: bench.Sides(12), rings: 4);
            bench.Mesh.Ellipsoid(new(0, 0.04f, 0), new(0.055f, 0.035f, 0.055f), bench.Sides(8));
        }
    }

    private static void Hood(Workbench bench)
    {
        // A shell round the head, a peak and a two-part tail are blended into one solid before the
        // face opening is cut. The cutter spans z -0.03 to 0.41, so the back of the shell stays
        // whole.
        Sculpture hood = new Sculpture { Colour = Colour.Hex(Crimson), Occlusion = 0.3f }
            .Add(
                Lump.Ellipsoid(new(0, 1.585f, -0.025f), new(0.232f, 0.238f, 0.225f)),
                new Lump(new(0, 1.72f, 0), 0.09f, new(0, 1.8f, 0.11f), 0.03f) { Blend = 0.06f },
                new Lump(new(0, 1.66f, -0.15f), 0.11f, new(0, 1.6f, -0.33f), 0.045f) { Blend = 0.06f },
                new Lump(new(0, 1.6f, -0.33f), 0.045f, new(0, 1.44f, -0.37f), 0.016f))
            .Carve(
                Lump.Ellipsoid(new(0, 1.545f, 0.19f), new(0.205f, 0.225f, 0.22f)) with
                {
                    Colour = Colour.Hex(0x8A2228),
                    Blend = 0.02f,
                });
        // Has to come before the hood is added, which takes these weights. The shell reaches back
        // only to z -0.25, so it is the tail that swings, and by at most 0.6 of the plume's
        // motion.
        bench.Between(Humanoid.Head, Humanoid.Plume, point => 0.6f * Maths.Progress(-0.24f, -0.36f, point.Z));
        bench.Add(hood, 0.016f, 760);
    }

    private static void Quiver(Workbench bench)
    {
        // Hung on the cape bone, so that it moves with the cloak it lies against.
        using (bench.Mesh.At(new(0.02f, 1.1f, -0.28f), Rotations.FromAngles(6, 0, -32)))
        {
            MeshBuilder mesh =
                bench.On(Humanoid.Cape, Leather).Tube(new(0, -0.2f, 0), new(0, 0.2f, 0), 0.045f, 0.06f, bench.Sides(8));
            mesh.In(Gold).Torus(new(0, 0.19f, 0), 0.06f, 0.028f, sides: bench.Sides(8), rings: 3);
            mesh.In(Cream).Around(3, i => mesh.Ellipsoid(new(0, 0.29f + i * 0.02f, 0.032f), new(0.02f, 0.1f, 0.02f), 4));
        }
    }
}
