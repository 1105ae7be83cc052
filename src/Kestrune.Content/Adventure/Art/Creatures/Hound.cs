/*
 * Builds a dog from the measures in Frame, which drive the skeleton, the legs and the clips alike.
 * Sculpt describes the body as lumps and patches of colour, and Make adds it to the bench, then
 * sets the eyes on its surface and hangs ears, nose, tongue and collar on it as separate shapes.
 * Model ties Make, the skeleton and the clips of QuadrupedMoves together.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;
using static Kestrune.Content.Adventure.Art.Creatures.Quadruped;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A three-coloured hound with long ears and a tail that never rests.</summary>
internal static class Hound
{
    private const int Tan = 0xCC8A48;
    private const int White = 0xFAF2E2;
    private const int Saddle = 0x40302C;

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay above Model, which
    /// reads it.
    /// </summary>
    private static readonly Quadruped Frame = new(0.46f, 0.23f, 0.1f)
    {
        NeckAt = new(0, 0.55f, 0.24f),
        HeadAt = new(0, 0.73f, 0.37f),
        EyesAt = new(0, 0.81f, 0.42f),
        EarAt = new(0.115f, 0.86f, 0.39f),
        TailAt = new(0, 0.57f, -0.33f),
        TailTipAt = new(0, 0.68f, -0.47f),
        Wags = 10,
    };

    public static CreatureModel Model { get; } =
        new(new Body("Hound", Frame.Skeleton, Make), 0.95f, new QuadrupedMoves(Frame).Clips());

    private static void Make(Workbench bench)
    {
        Sculpture body = Sculpt();
        bench.Add(body, 0.015f, 2000);
        Frame.Look(bench, body, new(0.55f, 0.15f, 1), 0.031f, 0x7A4420);
        bench.Mesh.Mirrored(_ =>
        {
            using (bench.Mesh.At(Frame.EarAt, Rotations.FromAngles(0, -20, 20)))
            {
                // The ellipsoid reaches from 0.03 above the joint to 0.25 below it, so the ear
                // hangs and swings from its root.
                bench.On(Ear, 0x7A4626).Ellipsoid(new(0.012f, -0.11f, 0), new(0.026f, 0.14f, 0.075f), bench.Sides(8));
            }
        });
        bench.On(Head, 0x24160F).Ellipsoid(new(0, 0.775f, 0.655f), new(0.038f, 0.028f, 0.026f), bench.Sides(8));
        bench.Mesh.In(0xF2788A).Ellipsoid(new(0, 0.675f, 0.605f), new(0.03f, 0.042f, 0.016f), bench.Sides(6));
        // The axis follows the neck, which runs 0.18 up and 0.13 forward from NeckAt to HeadAt, a
        // ratio of about 0.72. The ring's 0.108 lies just outside the neck, which is about 0.102
        // thick there.
        bench.On(Neck, 0xD23B35).Torus(new(0, 0.635f, 0.3f), 0.108f, 0.042f, new(0, 1, 0.7f), bench.Sides(12), 4);
        bench.Mesh.In(0xFFC83D).Sphere(new(0, 0.545f, 0.405f), 0.028f, bench.Sides(6));
    }

    /// <summary>
    /// Lumps without a colour of their own take Tan, as do the upper legs, for which Frame.Legs
    /// sets none. The two tail limbs meet at TailTipAt with the same radius, 0.032, so no step
    /// shows at the joint.
    /// </summary>
    private static Sculpture Sculpt() => new Sculpture(Frame.Skeleton) { Colour = Colour.Hex(Tan), Occlusion = 0.3f }
        .Add(
            Mass(Trunk, new(0, 0.48f, 0.14f), new(0.145f, 0.17f, 0.22f)),
            Mass(Rump, new(0, 0.51f, -0.17f), new(0.12f, 0.12f, 0.2f), 0.07f),
            Limb(Neck, Frame.NeckAt, 0.115f, Frame.HeadAt, 0.088f),
            Mass(Head, new(0, 0.8f, 0.41f), new(0.125f, 0.12f, 0.125f), 0.02f),
            Limb(Head, new(0.02f, 0.755f, 0.5f), 0.06f, new(0.022f, 0.745f, 0.605f), 0.05f, 0.02f).In(White).Paired(),
            Limb(Head, new(0, 0.7f, 0.47f), 0.05f, new(0, 0.675f, 0.57f), 0.028f, 0.01f).In(White),
            Limb(Tail, Frame.TailAt, 0.036f, Frame.TailTipAt, 0.032f, 0.02f).In(Saddle),
            Limb(TailTip, Frame.TailTipAt, 0.032f, new(0, 0.85f, -0.49f), 0.015f, 0.01f).In(White))
        .Add(Frame.Legs(0.078f, 0.035f, White, White))
        .Paint(
            Patch(Saddle, new(0, 0.63f, -0.06f), new(0.2f, 0.16f, 0.26f)),
            Patch(White, new(0, 0.46f, 0.35f), new(0.085f, 0.22f, 0.11f)),
            Patch(White, new(0, 0.31f, 0.05f), new(0.07f, 0.08f, 0.3f)),
            Patch(White, new(0, 0.85f, 0.5f), new(0.02f, 0.1f, 0.08f), 0.008f));
}
