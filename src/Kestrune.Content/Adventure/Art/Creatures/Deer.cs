/*
 * Models the deer on a Quadruped frame, whose joints also place the neck and tail lumps, so that
 * flesh and bones stay aligned. Sculpt blends and paints the body; Make then adds ears, eyes,
 * nose, antlers and dapples on top of it. The same Make serves the near and the far mesh, and
 * leaves the dapples out of the far one.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;
using static Kestrune.Content.Adventure.Art.Creatures.Quadruped;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A dappled young buck.</summary>
internal static class Deer
{
    private const int Coat = 0xC67E42;
    private const int Pale = 0xFAEED6;
    private const int Hoof = 0x33241E;

    private static readonly Quadruped Frame = new(0.78f, 0.3f, 0.105f)
    {
        NeckAt = new(0, 0.88f, 0.32f),
        HeadAt = new(0, 1.28f, 0.52f),
        EyesAt = new(0, 1.36f, 0.57f),
        EarAt = new(0.085f, 1.41f, 0.5f),
        TailAt = new(0, 0.94f, -0.44f),
        TailTipAt = new(0, 0.98f, -0.52f),
        Stoop = 98,
        Wags = 4,
    };

    /// <summary>
    /// The height goes to the head alone; the antlers rise to 1.9. Frame must be declared above, as
    /// this initialiser reads it.
    /// </summary>
    public static CreatureModel Model { get; } =
        new(new Body("Deer", Frame.Skeleton, Make), 1.5f, new QuadrupedMoves(Frame).Clips());

    private static void Make(Workbench bench)
    {
        Sculpture body = Sculpt();
        bench.Add(body, 0.017f, 1800);
        Frame.Ears(bench, new(0.3f, 1.52f, 0.47f), 0.06f, Coat, 0xF5CDB8);
        Frame.Look(bench, body, new(1, 0.12f, 0.85f), 0.031f, 0x4A2814);
        // The muzzle ends at z 0.808 and the nose at 0.82, so the nose shows only as a small cap.
        bench.On(Head, 0x24160F).Ellipsoid(new(0, 1.29f, 0.8f), new(0.03f, 0.022f, 0.02f), bench.Sides(6));
        bench.Mesh.In(0xEAD6AC).Mirrored(_ =>
        {
            // This is the main beam of the antler. The three spikes after it start on or close to
            // its line, so moving its points means moving their roots.
            bench.Spike(
                0.022f, new(0.045f, 1.42f, 0.54f), new(0.12f, 1.6f, 0.48f), new(0.21f, 1.72f, 0.46f), new(0.2f, 1.9f, 0.52f));
            bench.Spike(0.016f, new(0.095f, 1.55f, 0.5f), new(0.1f, 1.67f, 0.63f));
            bench.Spike(0.015f, new(0.16f, 1.66f, 0.465f), new(0.1f, 1.82f, 0.46f));
            bench.Spike(0.014f, new(0.205f, 1.71f, 0.46f), new(0.32f, 1.8f, 0.4f));
        });
        // Taking the weights from the body makes each spot stretch with the skin under it.
        bench.Mesh.On(body.WeightsAt).In(Pale).Mirrored(_ =>
        {
            // The spots run from z 0.16 back to -0.32, switching between a high and a low row. For
            // the far mesh the condition fails at once and none are made.
            for (int dapple = 0; dapple < 9 && bench.IsNear; dapple++)
            {
                bench.Spot(body.Surface(new(0, 0.85f, 0.16f - dapple * 0.06f), new(1, dapple % 2 == 0 ? 1.7f : 0.6f, 0)), 0.02f);
            }
        });
    }

    /// <summary>
    /// The two tail limbs meet at TailTipAt with the same radius, 0.048, so no step shows at the
    /// joint. Patches on the middle line cover both flanks by themselves, since Patch mirrors only
    /// those off centre.
    /// </summary>
    private static Sculpture Sculpt() => new Sculpture(Frame.Skeleton) { Colour = Colour.Hex(Coat), Occlusion = 0.3f }
        .Add(
            Mass(Trunk, new(0, 0.82f, 0.15f), new(0.165f, 0.2f, 0.3f)),
            Mass(Rump, new(0, 0.85f, -0.22f), new(0.155f, 0.165f, 0.25f), 0.07f),
            Limb(Neck, Frame.NeckAt, 0.125f, Frame.HeadAt, 0.068f, 0.05f),
            Mass(Head, new(0, 1.35f, 0.56f), new(0.1f, 0.1f, 0.115f), 0.03f),
            Limb(Head, new(0, 1.32f, 0.63f), 0.068f, new(0, 1.275f, 0.77f), 0.038f, 0.03f),
            Limb(Tail, Frame.TailAt, 0.035f, Frame.TailTipAt, 0.048f, 0.02f).In(Pale),
            Limb(TailTip, Frame.TailTipAt, 0.048f, new(0, 1.08f, -0.57f), 0.014f, 0.01f).In(Pale))
        .Add(Frame.Legs(0.1f, 0.03f, 0xA8683A, Hoof))
        .Paint(
            Patch(0x9A5A30, new(0, 1.03f, -0.08f), new(0.07f, 0.08f, 0.4f), 0.07f),
            Patch(Pale, new(0, 0.63f, 0), new(0.085f, 0.1f, 0.36f), 0.04f),
            Patch(Pale, new(0, 1.06f, 0.54f), new(0.06f, 0.26f, 0.09f), 0.04f),
            Patch(Pale, new(0, 1.23f, 0.7f), new(0.08f, 0.045f, 0.14f)),
            Patch(Pale, new(0, 0.82f, -0.48f), new(0.09f, 0.13f, 0.07f), 0.03f));
}
