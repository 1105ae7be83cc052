/*
 * Builds a sheep on the shared four-legged frame. Make gathers the legs, the wool from Fleece and
 * Breeches, the neck, the head and the tail into one sculpture, so that they blend into each
 * other, and then adds ears, eyes, nose and bell. Model passes the same Frame to QuadrupedMoves,
 * so shape and clips follow from one set of measures.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;
using static Kestrune.Content.Adventure.Art.Creatures.Quadruped;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A cloud of wool with a dark face and a bell.</summary>
internal static class Sheep
{
    private const int Wool = 0xFAF3E2;
    private const int Dark = 0x574846;

    /// <summary>
    /// This has to stay above Model, since static initialisers run from top to bottom.
    /// </summary>
    private static readonly Quadruped Frame = new(0.42f, 0.21f, 0.14f)
    {
        NeckAt = new(0, 0.52f, 0.22f),
        HeadAt = new(0, 0.68f, 0.42f),
        EyesAt = new(0, 0.75f, 0.52f),
        EarAt = new(0.1f, 0.77f, 0.47f),
        TailAt = new(0, 0.62f, -0.4f),
        TailTipAt = new(0, 0.58f, -0.5f),
        Stoop = 68,
        Wags = 6,
    };

    public static CreatureModel Model { get; } =
        new(new Body("Sheep", Frame.Skeleton, Make), 0.95f, new QuadrupedMoves(Frame).Clips());

    private static void Make(Workbench bench)
    {
        Sculpture body = new Sculpture(Frame.Skeleton) { Colour = Colour.Hex(Wool), Occlusion = 0.3f, OcclusionReach = 0.08f }
            .Add(Frame.Legs(0.055f, 0.032f, Dark, 0x2B2220).Select(lump => lump.Colour is null ? lump.In(Dark) : lump))
            .Add(Fleece())
            .Add(Breeches("foreLeg.R"), Breeches("hindLeg.R"))
            .Add(
                Limb(Neck, Frame.NeckAt, 0.18f, new(0, 0.65f, 0.36f), 0.14f, 0.02f),
                Limb(Head, new(0, 0.74f, 0.5f), 0.115f, new(0, 0.665f, 0.64f), 0.07f, 0.01f).In(Dark),
                Mass(Head, new(0, 0.86f, 0.5f), new(0.075f), 0.01f),
                Mass(Head, new(0.06f, 0.835f, 0.45f), new(0.068f), 0.01f).Paired(),
                Mass(Tail, Frame.TailTipAt, new(0.07f), 0.01f));
        bench.Add(body, 0.018f, 2700);
        Frame.Ears(bench, new(0.28f, 0.71f, 0.47f), 0.045f, Dark, 0xE8A8A0);
        Frame.Look(bench, body, new(0.85f, 0.25f, 1), 0.031f, 0x8A5A20);
        bench.On(Head, 0xE8A8A0).Ellipsoid(new(0, 0.675f, 0.703f), new(0.028f, 0.017f, 0.014f), bench.Sides(6));
        bench.On(Neck, 0xF2BC45).Cone(new(0, 0.47f, 0.48f), new(0, 0.58f, 0.47f), 0.045f, bench.Sides(8));
    }

    /// <summary>
    /// The wool belongs to the leg's own bone, so it swings with the leg and hides where it joins
    /// the fleece.
    /// </summary>
    private static Lump Breeches(string leg) =>
        Mass(leg, Frame.Skeleton[leg].Position - Vector3.UnitY * 0.05f, new(0.1f), 0.012f);

    /// <summary>Curls spread evenly over the body, along a spiral.</summary>
    private static IEnumerable<Lump> Fleece()
    {
        const int Curls = 38;
        const float GoldenAngle = 137.5f;
        var centre = new Vector3(0, 0.55f, -0.03f);
        var radii = new Vector3(0.21f, 0.18f, 0.32f);
        // The core reaches 0.04 beyond the centres of the curls and closes the gaps between them,
        // while the curls, at 0.1 or so, still stand out.
        yield return Mass(Trunk, centre, radii + new Vector3(0.04f), 0.01f);
        for (int curl = 0; curl < Curls; curl++)
        {
            // Equal steps along the length give each curl an equal share of a sphere. The half
            // step keeps them off the poles: along runs from about 0.97 to -0.97.
            float along = 1 - 2 * (curl + 0.5f) / Curls;
            // This makes the direction one unit long before the radii stretch it to the body's
            // shape; for the first curl it is about 0.23.
            float around = MathF.Sqrt(1 - along * along);
            var direction = new Vector3(Maths.Sin(curl * GoldenAngle) * around, Maths.Cos(curl * GoldenAngle) * around, along);
            yield return Mass(Trunk, centre + direction * radii, new(0.1f + 0.02f * Noise.Hash(curl)), 0.012f);
        }
    }
}
