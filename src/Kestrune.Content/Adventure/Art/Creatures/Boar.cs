/*
 * Models the boar on a Quadruped frame, which supplies the skeleton, legs, ears and eyes, and the
 * joints its clips move. Sculpt blends the body from lumps, and Make adds the tusks, nostrils,
 * crest and tail that need sharper shapes. Make needs the sculpture first, because brows, eyes and
 * bristles are placed by asking it where its surface lies.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;
using static Kestrune.Content.Adventure.Art.Creatures.Quadruped;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>All shoulders and tusks, with a crest of bristles.</summary>
internal static class Boar
{
    private const int Hide = 0x7D4E36;
    private const int Bristle = 0x3D2622;
    private const int Snout = 0xE0958A;

    private static readonly Quadruped Frame = new(0.46f, 0.3f, 0.19f)
    {
        NeckAt = new(0, 0.62f, 0.3f),
        HeadAt = new(0, 0.6f, 0.48f),
        EyesAt = new(0, 0.67f, 0.6f),
        EarAt = new(0.17f, 0.77f, 0.52f),
        TailAt = new(0, 0.65f, -0.52f),
        TailTipAt = new(0, 0.7f, -0.66f),
        Stoop = 35,
        Wags = 5,
    };

    /// <summary>
    /// Frame has to be declared above, since this initialiser reads it for both the skeleton and
    /// the clips.
    /// </summary>
    public static CreatureModel Model { get; } =
        new(new Body("Boar", Frame.Skeleton, Make), 1.1f, new QuadrupedMoves(Frame).Clips());

    private static void Make(Workbench bench)
    {
        Sculpture body = Sculpt();
        bench.Add(body, 0.022f, 1700);
        Frame.Ears(bench, new(0.33f, 0.97f, 0.5f), 0.085f, Bristle, Snout);
        Frame.Look(bench, body, new(0.8f, 0.16f, 1), 0.04f, 0xE8482A);
        bench.Mesh.Mirrored(_ =>
        {
            bench.On(Head, Bristle);
            bench.Line(body, Frame.EyesAt, 0.024f, new(0.3f, 0.28f, 1), new(0.7f, 0.52f, 1), new(1.4f, 0.85f, 1));
            bench.Mesh.In(0xFFF4D6);
            bench.Spike(
                0.042f, new(0.09f, 0.43f, 0.78f), new(0.2f, 0.46f, 0.87f), new(0.24f, 0.58f, 0.93f), new(0.21f, 0.7f, 0.92f));
            // The nostrils just break the surface: the snout's disc reaches z 0.97 at its middle,
            // and they reach 0.976. Moving the disc in Sculpt means moving them too.
            bench.Mesh.In(0x5A2A2A).Ellipsoid(new(0.042f, 0.5f, 0.962f), new(0.022f, 0.033f, 0.014f), 6);
        });
        Crest(bench, body);
        // The blend is centred on z -0.63, a little before the tail tip's joint at -0.66, so that
        // the thin tail curves there.
        bench.Between(Tail, TailTip, point => Maths.Progress(-0.58f, -0.68f, point.Z)).In(Hide);
        bench.Strand(_ => 0.02f, 1, Frame.TailAt, new(0, 0.73f, -0.62f), new(0, 0.68f, -0.71f));
        bench.Mesh.In(Bristle).Cone(new(0, 0.7f, -0.7f), new(0, 0.54f, -0.77f), 0.04f, 5);
    }

    private static Sculpture Sculpt() => new Sculpture(Frame.Skeleton) { Colour = Colour.Hex(Hide), Occlusion = 0.4f }
        .Add(
            Mass(Trunk, new(0, 0.62f, 0.16f), new(0.31f, 0.35f, 0.36f)),
            Mass(Rump, new(0, 0.54f, -0.26f), new(0.25f, 0.25f, 0.3f), 0.1f),
            Mass(Head, new(0, 0.6f, 0.54f), new(0.235f, 0.245f, 0.24f), 0.07f),
            Limb(Head, new(0, 0.55f, 0.68f), 0.145f, new(0, 0.5f, 0.85f), 0.095f),
            Mass(Head, new(0, 0.5f, 0.925f), new(0.112f, 0.092f, 0.045f), 0.015f).In(Snout),
            Limb(Head, new(0, 0.43f, 0.6f), 0.11f, new(0, 0.39f, 0.82f), 0.05f, 0.015f).In(0xB98A62),
            Limb(Head, new(0.17f, 0.52f, 0.56f), 0.09f, new(0.33f, 0.47f, 0.44f), 0.02f, 0.02f).In(0xB98A62).Paired())
        .Add(Frame.Legs(0.13f, 0.052f, 0x55352A, 0x2B1E1C))
        .Paint(
            Patch(0x55352A, new(0, 0.95f, 0), new(0.2f, 0.2f, 0.7f), 0.14f),
            Patch(0xB98A62, new(0, 0.26f, 0), new(0.13f, 0.12f, 0.5f), 0.08f));

    private static void Crest(Workbench bench, Sculpture body)
    {
        const int Tufts = 10;
        // Bristles rise above the hide, so their weights are read no higher than 0.8, inside the
        // body. Each then moves with the back beneath it.
        bench.Mesh.On(point => body.WeightsAt(point with { Y = MathF.Min(point.Y, 0.8f) }));
        // Colour follows the distance from the hide: dark up to 0.04, then turning to rust at 0.2.
        bench.Mesh.In(
            (point, _) => Colour.Hex(Bristle).Mixed(Colour.Hex(0xC8683A), Maths.Progress(0.04f, 0.2f, body.DistanceTo(point))));
        for (int tuft = 0; tuft < Tufts; tuft++)
        {
            // The crest swells and tapers from head to rump: 0.205 at the first tuft, 0.28 at the
            // fifth and about 0.17 at the last.
            float length = 0.13f + 0.15f * Maths.Sin(30 + 150f * tuft / Tufts);
            for (int row = -1; row <= 1; row++)
            {
                (Vector3 root, Vector3 up) =
                    body.Surface(new(0, 0.6f, 0.6f - (tuft + 0.5f * row * row) * 0.1f), new(row * 0.3f, 1, 0));
                Vector3 tip = root + (up - Vector3.UnitZ * 0.55f) * length * (row == 0 ? 1 : 0.6f);
                // The root is sunk 0.03 into the body, which hides the tube's open end.
                bench.Mesh.Tube(root - up * 0.03f, tip, 0.06f, 0, 4, capped: false);
            }
        }
    }
}
