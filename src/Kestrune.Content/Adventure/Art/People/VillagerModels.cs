/*
 * Models five villagers, each a PersonModel given a name and a recipe that works on a bench. A
 * recipe shapes the face, then the hair and any hat, then dresses the body through one Tailor,
 * whose measurements serve all the garments called on it. It ends with Carry, which models the
 * tool around an origin of its own instead of at body height. Colours are 0xRRGGBB, and In picks
 * the one that later shapes use until the next In.
 */
using static Kestrune.Content.Adventure.Art.People.Tailor;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>The people of the village, each with the tool of their trade in hand.</summary>
public static class VillagerModels
{
    private const int Wood = 0x94623A;

    public static PersonModel Elder { get; } = new("Elder", bench =>
    {
        const int Robe = 0x5A56A8;
        const int Snow = 0xF4F2EE;
        new Face(0xEFBE98, 0x5A7A96, Snow) { Nose = 0.032f, EyeSize = 0.028f, BrowWidth = 0.021f, Frown = -0.07f }.Model(bench);
        bench.Hair(Snow, [.. Barber.Nape, .. Barber.Beard(1.1f, 0.016f)]);
        var tailor = new Tailor(bench, waist: 0.175f, chest: 0.185f);
        tailor.Top(Robe);
        tailor.Mantle(0x3F3C80, Gold);
        tailor.Skirt(Robe, Gold, 0.1f, 0.31f);
        tailor.Belt(0xD9B36A);
        // The last colour repeats the skin given to Face above, so that the hands match the head;
        // change the two together.
        tailor.Arms(Robe, Robe, Gold, 0xEFBE98);
        tailor.Legs(Robe, Leather, Robe);
        tailor.Carry(mesh =>
        {
            mesh.In(Wood).Tube(new(0, -1, 0), new(0, 0.6f, 0), 0.018f, 0.028f, 6);
            // The crook starts at 0.58, just below the staff's end at 0.6, so the two overlap
            // without a gap. It thins from 0.03 to 0.018 on its way to the tip at a height of
            // 0.68.
            bench.Strand(
                at => 0.03f - at * 0.012f,
                1,
                new(0, 0.58f, 0),
                new(0, 0.76f, 0),
                new(0.1f, 0.85f, 0),
                new(0.19f, 0.76f, 0),
                new(0.16f, 0.68f, 0));
            // Hangs from the crook: centred at 0.61 and reaching 0.07 up, it just touches the tip
            // at 0.68.
            mesh.In(0xFFD25A).Ellipsoid(new(0.16f, 0.61f, 0), new(0.05f, 0.07f, 0.05f), 6);
        });
    });

    public static PersonModel Merchant { get; } = new("Merchant", bench =>
    {
        const int Plum = 0x9A3568;
        new Face(0xD9A070, 0x5A3820, 0x33221C) { Jaw = 0.165f, Nose = 0.03f, EyeSize = 0.032f, Frown = -0.04f }.Model(bench);
        bench.Hair(0x3A2820, [.. Barber.Nape, .. Barber.Moustache]);
        bench.Hat(Plum, mesh =>
        {
            mesh.Ellipsoid(new(0.025f, 0.085f, 0), new(0.25f, 0.095f, 0.24f), bench.Sides(12));
            // The closing In draws nothing itself; it sets the colour of the feather below, which
            // picks none of its own.
            mesh.In(Gold).Torus(Vector3.Zero, 0.172f, 0.055f, sides: bench.Sides(12), rings: 4).In(0x4FC8C0);
            // The width follows a sine in degrees from 15 to 180: about 0.012 at the quill, 0.045
            // a little before the middle, and 0 at the tip, so the feather ends in a point.
            bench.Strand(
                at => 0.045f * Maths.Sin(15 + 165 * at),
                0.4f,
                new(-0.15f, 0.02f, 0.13f),
                new(-0.24f, 0.2f, 0.06f),
                new(-0.25f, 0.3f, -0.12f));
        });
        var tailor = new Tailor(bench, waist: 0.25f, chest: 0.215f, brawn: 1.1f);
        tailor.Top(Plum);
        tailor.Skirt(Plum, Gold, 0.5f, 0.3f);
        // The last two numbers repeat those of the skirt, here 0.5 and 0.3, as they do for the
        // other aprons below. Change them in both calls, or the apron no longer follows the skirt
        // it lies on.
        tailor.Apron(0xF2B84A, 1.28f, 0.92f, 0.5f, 0.3f);
        tailor.Badge(Plum, 1.16f, 0.018f);
        tailor.Badge(Plum, 1.06f, 0.018f);
        tailor.Belt(0x2A7F86);
        tailor.Collar(Cream, 0.1f);
        tailor.Arms(0xF2B84A, Cream, Plum, 0xD9A070);
        tailor.Legs(Cream, 0x5A3424, Gold);
        // The pack is modelled on the chest bone and so moves with it. Its top is at 1.12 + 0.25 =
        // 1.37, and the bedroll, centred at 1.44 with a radius of 0.085, reaches down to 1.355, so
        // it sinks in slightly instead of hovering.
        bench.On(Humanoid.Chest, 0xB07A44).Box(new(0, 1.12f, -0.31f), new(0.42f, 0.5f, 0.26f), 0.07f);
        bench.Mesh.In(0x2A7F86).Tube(new(-0.29f, 1.44f, -0.32f), new(0.29f, 1.44f, -0.32f), 0.085f, sides: bench.Sides(8));
        tailor.Carry(
            mesh => mesh.In(0xD9A83F).Cone(new(0, 0.1f, 0), new(0, -0.1f, 0), 0.045f, 6)
                .Sphere(new(0, -0.14f, 0), 0.09f, bench.Sides(8)));
    });

    public static PersonModel Smith { get; } = new("Smith", bench =>
    {
        const int Tan = 0xE3A478;
        const int Ginger = 0xC2561F;
        new Face(Tan, 0x4A6A3A, Ginger)
        {
            Jaw = 0.16f,
            Nose = 0.03f,
            EyeSize = 0.029f,
            BrowWidth = 0.017f,
            Frown = 0.06f,
        }.Model(bench);
        bench.Hair(Ginger, [.. Barber.Nape, .. Barber.Beard(1.3f, 0.06f)]);
        // The profile pairs a radius with a height and closes at radius 0 on top. The knot at the
        // back is modelled on one side only, and Mirrored supplies its twin.
        bench.Hat(0xB5302C, mesh => mesh
            .Lathe(Vector3.Zero, [new(0.172f, -0.02f), new(0.158f, 0.04f), new(0.1f, 0.095f), new(0, 0.115f)], bench.Sides(14))
            .Mirrored(_ => mesh.Ellipsoid(new(0.04f, -0.02f, -0.2f), new(0.04f, 0.06f, 0.025f), 5)));
        var tailor = new Tailor(bench, waist: 0.21f, chest: 0.24f, brawn: 1.35f);
        tailor.Top(0x66788C);
        tailor.Skirt(0x66788C, 0x4A5868, 0.5f, 0.28f);
        tailor.Apron(0x6A3F24, 1.25f, 0.46f, 0.5f, 0.28f);
        tailor.Belt(0x33221C, Steel);
        tailor.Arms(0x66788C, Tan, Leather, Tan);
        tailor.Legs(0x4A4038, 0x3F2C20, 0x3F2C20);
        // The handle ends at 0.36, the centre of a head that spans 0.3 to 0.42, so its end stays
        // hidden inside.
        tailor.Carry(mesh => mesh.In(Wood).Tube(new(0, -0.12f, 0), new(0, 0.36f, 0), 0.022f, sides: 6)
            .In(0x707C8C).Box(new(0, 0.36f, 0), new(0.12f, 0.12f, 0.24f), 0.015f));
    });

    public static PersonModel Herbalist { get; } = new("Herbalist", bench =>
    {
        const int Brown = 0xB9794F;
        const int Dress = 0xE8963A;
        const int Raven = 0x3A2426;
        new Face(Brown, 0x6A3C1C, Raven)
        {
            Jaw = 0.125f,
            Nose = 0.019f,
            EyeSize = 0.04f,
            BrowWidth = 0.007f,
            Frown = -0.03f,
        }.Model(bench);
        bench.Hair(Raven, [.. Barber.Crown, .. Barber.Fringe]);
        bench.Braid(Raven, 0xF27A9A, 1);
        bench.Braid(Raven, 0xF27A9A, -1);
        bench.Hat(0xF0D488, mesh =>
        {
            mesh.Lathe(
                new(0, 0.03f, 0),
                [new(0.1f, 0), new(0.36f, -0.03f), new(0.36f, -0.015f), new(0.19f, 0.025f), new(0.17f, 0.12f), new(0, 0.16f)],
                bench.Sides(14));
            mesh.In(0x5FA844).Torus(new(0, 0.07f, 0), 0.186f, 0.045f, sides: bench.Sides(12), rings: 3);
            // Even flowers are pink and odd ones white. Seven is an odd count, so numbers 6 and 0,
            // which meet where the ring closes, are both pink.
            mesh.Around(7, i => mesh.In(i % 2 == 0 ? 0xF27A9A : 0xFFFFFF).Sphere(new(0, 0.085f, 0.205f), 0.038f, 4));
        });
        var tailor = new Tailor(bench, waist: 0.135f, chest: 0.175f, brawn: 0.85f);
        tailor.Top(Cream);
        tailor.Top(0x4F9A54, 0.9f, 1.18f, 0.008f);
        tailor.Skirt(Dress, 0x4F9A54, 0.26f, 0.33f);
        tailor.Apron(Cream, 0.92f, 0.4f, 0.26f, 0.33f);
        tailor.Belt(Leather);
        tailor.Arms(Cream, Brown, 0x4F9A54, Brown);
        tailor.Legs(Cream, Leather, Leather);
        // Each stem leans from one side of the axis to the other, so the five cross near the
        // bottom and fan out on top. The blooms rise by 0.008 each, from 0.23 to 0.262, which
        // keeps them from forming a level ring.
        tailor.Carry(mesh => mesh.Around(5, i => mesh
            .In(0x5FB844).Tube(new(0, -0.1f, -0.02f), new(0, 0.2f, 0.07f), 0.01f, sides: 3, capped: false)
            .In(i % 2 == 0 ? 0xA87AF0 : 0xFFE070).Ellipsoid(new(0, 0.23f + i * 0.008f, 0.07f), new(0.04f, 0.06f, 0.04f), 4)));
    });

    public static PersonModel Guard { get; } = new("Guard", bench =>
    {
        const int Blue = 0x2F62B8;
        new Face(0xF2BC94, 0x4A6A96, 0x4A3020)
        {
            Jaw = 0.152f,
            Nose = 0.027f,
            EyeSize = 0.03f,
            BrowWidth = 0.013f,
            Frown = 0.05f,
        }.Model(bench);
        bench.Hair(0x5A3A24, [.. Barber.Nape, .. Barber.Moustache]);
        bench.Hat(Steel, mesh => mesh.Lathe(
            Vector3.Zero,
            [
                new(0.1f, 0), new(0.29f, -0.035f), new(0.29f, -0.02f), new(0.185f, 0.025f), new(0.165f, 0.11f),
                new(0.08f, 0.175f), new(0.02f, 0.195f), new(0, 0.26f),
            ],
            bench.Sides(14)));
        var tailor = new Tailor(bench, waist: 0.18f, chest: 0.21f, brawn: 1.08f);
        tailor.Top(Blue);
        tailor.Skirt(Blue, Cream, 0.54f, 0.26f);
        tailor.Apron(Cream, 1.27f, 0.56f, 0.54f, 0.26f);
        tailor.Badge(Blue, 1.13f, 0.055f);
        tailor.Belt(Leather, Steel);
        tailor.Collar(0x6F7E94, 0.09f);
        // The hands take leather instead of the skin colour that the other villagers have here,
        // which gives the guard gloves.
        tailor.Arms(Blue, 0x6F7E94, Leather, Leather);
        tailor.Pauldrons(Steel, 0x6F7E94);
        tailor.Legs(0x4A4A5A, 0x4F3020, Leather);
        // The blade is centred at 1.14 and reaches 0.19 down to 0.95, so it swallows the end of
        // the shaft at 1. The pennant's long edge lies along the shaft from 0.95 to 0.74, with its
        // point 0.32 out.
        tailor.Carry(mesh => mesh.In(Wood).Tube(new(0, -1, 0), new(0, 1, 0), 0.02f, sides: 6)
            .In(Steel).Ellipsoid(new(0, 1.14f, 0), new(0.06f, 0.19f, 0.02f), 4)
            .In(0xE8503C).Prism([new(0, 0.95f), new(0.32f, 0.85f), new(0, 0.74f)], 0.01f));
    });
}
