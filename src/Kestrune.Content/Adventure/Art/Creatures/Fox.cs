/*
 * Models the fox on a Quadruped frame, with a collar and a bead for decoration. Sculpt blends the
 * body and paints the pale parts, and Make adds ears, eyes, nose and collar in that order. The
 * frame's joints anchor the neck and the tail, and the same frame drives the clips.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;
using static Kestrune.Content.Adventure.Art.Creatures.Quadruped;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>Small and bright, with a brush as big as its body.</summary>
internal static class Fox
{
    private const int Fur = 0xEE7A28;
    private const int Bib = 0xFFF4E0;
    private const int Soot = 0x43282A;

    /// <summary>
    /// Stoop isn't set, so the fox keeps whatever Quadruped gives by default. Frame must stay above
    /// Model, which reads it when initialised.
    /// </summary>
    private static readonly Quadruped Frame = new(0.34f, 0.17f, 0.075f)
    {
        NeckAt = new(0, 0.4f, 0.18f),
        HeadAt = new(0, 0.54f, 0.28f),
        EyesAt = new(0, 0.61f, 0.32f),
        EarAt = new(0.08f, 0.68f, 0.29f),
        TailAt = new(0, 0.41f, -0.25f),
        TailTipAt = new(0, 0.47f, -0.48f),
        Wags = 3,
    };

    public static CreatureModel Model { get; } =
        new(new Body("Fox", Frame.Skeleton, Make), 0.8f, new QuadrupedMoves(Frame).Clips());

    private static void Make(Workbench bench)
    {
        Sculpture body = Sculpt();
        bench.Add(body, 0.013f, 1900);
        Frame.Ears(bench, new(0.15f, 0.89f, 0.28f), 0.066f, 0xC85A20, Bib);
        Frame.Look(bench, body, new(0.55f, 0.1f, 1), 0.03f, 0x3FA86A);
        bench.On(Head, 0x24160F).Ellipsoid(new(0, 0.563f, 0.535f), new(0.022f, 0.017f, 0.018f), bench.Sides(8));
        // The collar sits midway between NeckAt and HeadAt, and its axis (0, 1, 0.7) follows the
        // line between them. Its inner edge, 0.062, lies inside the neck, which is about 0.085
        // thick there, so no gap shows. If the neck moves, both have to be worked out again.
        bench.On(Neck, 0x1FA0A0).Torus(new(0, 0.47f, 0.235f), 0.098f, 0.036f, new(0, 1, 0.7f), bench.Sides(12), 4);
        // The bead hangs at the collar's low front edge. It keeps the Neck bone from the line
        // above, as In changes only the colour.
        bench.Mesh.In(0xFFC83D).Sphere(new(0, 0.39f, 0.335f), 0.026f, bench.Sides(6));
    }

    /// <summary>
    /// The brush swells from 0.035 to 0.105 at TailTipAt and narrows to 0.018. The last patch is
    /// centred on its very end, so the pale tip must move along with that limb.
    /// </summary>
    private static Sculpture Sculpt() => new Sculpture(Frame.Skeleton) { Colour = Colour.Hex(Fur), Occlusion = 0.3f }
        .Add(
            Mass(Trunk, new(0, 0.36f, 0.1f), new(0.11f, 0.125f, 0.17f)),
            Mass(Rump, new(0, 0.37f, -0.12f), new(0.095f, 0.1f, 0.16f), 0.05f),
            Limb(Neck, Frame.NeckAt, 0.095f, Frame.HeadAt, 0.075f),
            Limb(Neck, new(0, 0.42f, 0.25f), 0.065f, new(0, 0.29f, 0.28f), 0.02f, 0.02f).In(Bib),
            Mass(Head, new(0, 0.605f, 0.315f), new(0.13f, 0.112f, 0.115f), 0.02f),
            Limb(Head, new(0, 0.565f, 0.39f), 0.056f, new(0, 0.55f, 0.51f), 0.025f, 0.03f),
            Limb(Head, new(0.07f, 0.565f, 0.32f), 0.06f, new(0.19f, 0.545f, 0.28f), 0.011f, 0.02f).Paired(),
            Limb(Tail, Frame.TailAt, 0.035f, Frame.TailTipAt, 0.105f, 0.02f),
            Limb(TailTip, Frame.TailTipAt, 0.105f, new(0, 0.66f, -0.68f), 0.018f, 0.02f) with { Pull = 0.1f })
        .Add(Frame.Legs(0.058f, 0.023f, Soot, Soot))
        .Paint(
            Patch(Bib, new(0, 0.495f, 0.41f), new(0.24f, 0.078f, 0.16f), 0.01f),
            Patch(Bib, new(0, 0.24f, 0.05f), new(0.05f, 0.06f, 0.24f)),
            Patch(Bib, new(0, 0.66f, -0.68f), new(0.17f), 0.01f));
}
