/*
 * Builds the bat's skeleton, its mesh and its clips into one shared CreatureModel. Bones fixes the
 * joints, Sculpt shapes the furry parts around them, and Make adds the sculpture to the bench
 * before placing eyes, mouth, fangs, wings and tail. Make is only handed to Body here and runs
 * when a mesh is first needed. The bench remembers the current bone and colour, so the order of
 * the On and In calls decides what each shape follows.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A round, fanged bat with a barbed tail. It hovers a unit above its origin.</summary>
internal static class Bat
{
    public const string Trunk = "trunk";
    public const string Eyes = "eyes";
    public const string Ear = "ear.R";
    public const string Wing = "wing.R";
    public const string WingTip = "wingTip.R";
    public const string Tail = "tail";
    public const string Claw = "claw.R";

    private const int Fur = 0x6248A0;
    private const int Dusk = 0x3A2A66;
    private const int Membrane = 0xD8609A;
    private const int Ivory = 0xFFF8E8;

    /// <summary>
    /// Paired joints are listed for the right side alone; BatMoves turns both by leaving off the
    /// suffix, as in TurnBoth("wing").
    /// </summary>
    public static Skeleton Bones { get; } = new(
        new Joint(Trunk, null, 0, 1, 0),
        new Joint(Eyes, Trunk, 0, 1.13f, 0.2f),
        new Joint(Ear, Trunk, 0.13f, 1.26f, 0.03f),
        new Joint(Wing, Trunk, 0.16f, 1.05f, -0.06f),
        new Joint(WingTip, Wing, 0.52f, 1.3f, 0.02f),
        new Joint(Tail, Trunk, 0, 0.8f, -0.13f),
        new Joint(Claw, Trunk, 0.09f, 0.76f, 0));

    /// <summary>
    /// Must stay below Bones: static initialisers run in order, and both Body and BatMoves.Clips
    /// read Bones here.
    /// </summary>
    public static CreatureModel Model { get; } = new(new Body("Bat", Bones, Make), 1.5f, BatMoves.Clips());

    private static void Make(Workbench bench)
    {
        var middle = new Vector3(0, 1.12f, 0.05f);
        Sculpture body = Sculpt();
        bench.Add(body, 0.016f, 1200);
        bench.On(Eyes);
        // The eyes hang on their own joint, so that a squint in BatMoves leaves the face alone.
        bench.Eyes(body.Surface(middle, new(0.5f, 0.1f, 1)), 0.054f, 0xFFC02E, tallness: 1);
        bench.On(Trunk, 0x24162F);
        bench.Line(body, middle, 0.011f, new(-0.55f, -0.4f, 1), new(-0.2f, -0.5f, 1), new(0.2f, -0.5f, 1), new(0.55f, -0.4f, 1));
        bench.Mesh.Mirrored(_ =>
        {
            bench.On(Trunk, 0x24162F);
            bench.Line(body, middle, 0.02f, new(0.13f, 0.26f, 1), new(0.48f, 0.46f, 1), new(0.98f, 0.66f, 1));
            // The fang's root is looked up on the finished surface, so it stays on the lip if
            // Sculpt changes.
            Vector3 gum = body.Surface(middle, new(0.3f, -0.48f, 1)).Point;
            bench.Mesh.In(Ivory).Cone(gum, gum + new Vector3(0, -0.075f, 0.012f), 0.02f, 5);
            SpreadWing(bench);
            bench.On(Claw, 0xF2B84A);
            for (int toe = -1; toe <= 1; toe++)
            {
                bench.Mesh.Cone(new(0.1f, 0.67f, 0.03f), new(0.1f + toe * 0.045f, 0.59f, 0.09f), 0.022f, 4);
            }
        });
        // The weight passes from trunk to tail between z -0.1 and -0.25, half each at -0.175, so
        // the root bends instead of tearing from the body.
        bench.Between(Trunk, Tail, point => Maths.Progress(-0.1f, -0.25f, point.Z)).In(Dusk);
        bench.Strand(at => 0.04f - at * 0.026f, 1, Bones[Tail].Position, new(0, 0.64f, -0.3f), new(0, 0.66f, -0.52f));
        bench.Mesh.In(Membrane).Cone(new(0, 0.655f, -0.5f), new(0, 0.72f, -0.67f), 0.06f, 4);
    }

    /// <summary>
    /// The wing's stump lies off centre on the trunk, a middle bone, so it asks for its twin with
    /// Paired. Carve comes after Add because it hollows the ears that Add has made.
    /// </summary>
    private static Sculpture Sculpt() => new Sculpture(Bones) { Colour = Colour.Hex(Fur), Occlusion = 0.3f }
        .Add(
            Mass(Trunk, new(0, 1.12f, 0.04f), new(0.24f, 0.2f, 0.2f)),
            Mass(Trunk, new(0, 0.89f, -0.02f), new(0.17f, 0.18f, 0.16f), 0.05f),
            Mass(Trunk, new(0, 1.09f, 0.235f), new(0.04f, 0.028f, 0.028f), 0.012f).In(0xF08AA8),
            Limb(Trunk, new(0.17f, 1.07f, 0.05f), 0.07f, new(0.31f, 1.03f, 0.03f), 0.013f, 0.02f).Paired(),
            Limb(Trunk, new(0, 1.28f, 0.08f), 0.05f, new(0.02f, 1.4f, 0.13f), 0.013f, 0.02f),
            Limb(Ear, new(0.16f, 1.33f, 0.02f), 0.095f, new(0.28f, 1.6f, 0.02f), 0.02f, 0.03f) with { Squash = new(1, 1, 0.6f) },
            Limb(Claw, Bones[Claw].Position, 0.055f, new(0.1f, 0.68f, 0.02f), 0.028f, 0.02f).In(Dusk))
        .Carve(Limb(Ear, new(0.17f, 1.35f, 0.08f), 0.056f, new(0.26f, 1.54f, 0.045f), 0.012f, 0.01f).In(0xF08AA8))
        .Paint(Patch(0xD8C4F0, new(0, 0.85f, 0.12f), new(0.11f, 0.12f, 0.1f)));

    /// <summary>An arm, its fingers, and a scalloped skin between each finger and the next.</summary>
    private static void SpreadWing(Workbench bench)
    {
        // The last entry is the shoulder, not a finger. It closes the innermost skin, and the loop
        // leaves it out so that tips[finger + 1] always exists.
        Vector3 wrist = Bones[WingTip].Position;
        Vector3[] tips =
        [
            new(1.05f, 1.22f, -0.08f), new(0.86f, 0.9f, -0.26f), new(0.52f, 0.78f, -0.28f), new(0.12f, 0.84f, -0.12f),
            Bones[Wing].Position,
        ];
        bench.Between(Wing, WingTip, point => Maths.SmoothProgress(0.4f, 0.7f, MathF.Abs(point.X))).In(Dusk);
        bench.Mesh.Tube(Bones[Wing].Position, wrist, 0.042f, 0.028f, bench.Sides(6), capped: false);
        bench.Mesh.Sphere(wrist, 0.036f, 5).In(Ivory).Cone(wrist, wrist + new Vector3(-0.01f, 0.12f, 0.04f), 0.022f, 4);
        foreach ((int finger, Vector3 tip) in tips[..^1].Index())
        {
            // The fourth tip, close to the body, only stretches the skin and gets no finger.
            if (finger < 3)
            {
                bench.Mesh.In(Dusk).Sweep(
                    [.. Enumerable.Range(0, 4).Select(n => Vector3.Lerp(wrist, tip, n / 3f))], at => 0.024f - at * 0.017f, 4);
            }

            // The absolute X lets a point on either wing be measured against the right wrist.
            bench.Mesh.In(
                (point, _) => Colour.Hex(0x7A3A8E)
                    .Mixed(Colour.Hex(Membrane), Vector3.Distance(point with { X = MathF.Abs(point.X) }, wrist) * 2.2f));
            // Each skin is laid twice with its ends swapped, which reverses the winding and gives
            // the thin sheet a face on both sides.
            Skin(tip, tips[finger + 1]);
            Skin(tips[finger + 1], tip);
        }

        // The sine pulls the edge 20% towards the wrist halfway between two fingers and not at all
        // beside them. Rows start 2% out from the wrist, so they don't collapse into a point.
        void Skin(Vector3 from, Vector3 to) => bench.Mesh.Grid(bench.Sides(4), 3, at =>
            Vector3.Lerp(wrist, Vector3.Lerp(from, to, at.X), (0.02f + 0.98f * at.Y) * (1 - 0.2f * Maths.Sin(180 * at.X))));
    }
}
