/*
 * Builds the meshes that guide the rider, all meant for the unlit Bright material. The arrow, the
 * material and the bobbing clip are static and shared, while the arch, chevron and take-off mark
 * are modelled for each instance in its colour. ShowFixtures hangs the arch, badge and take-off
 * mark on each fence and lays chevrons along the line, so arch and badge are measured from the
 * fence's foot, with x across it.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Content.Theme;

namespace Kestrune.Content.Showjumping.Courses;

/// <summary>
/// What shows a rider the way: the arrow, the trail on the ground, the take-off, and the arch over the next fence.
/// </summary>
internal sealed class Waymarks(Colour colour)
{
    private const float ArchHeight = 4.5f;

    /// <summary>What lies on the ground is lifted by this for each of its layers.</summary>
    private const float Film = 0.025f;

    /// <summary>
    /// The right half only, from the tip round to the notch, with both ends on x = 0 where the
    /// mirrored half meets it. It must stay above Arrow: static initialisers run in textual order,
    /// and HalfArrow reads it.
    /// </summary>
    private static readonly Vector2[] ArrowOutline =
        [new(0, 1.1f), new(0.9f, 0.05f), new(0.36f, 0.15f), new(0.42f, -0.9f), new(0, -0.7f)];

    public static Material Bright { get; } = new() { Shading = Shading.Unlit };

    public static Mesh Arrow { get; } = MeshBuilder.Model("Arrow", mesh =>
    {
        using MeshBuilder.Scope small = mesh.At(default, yaw: 0, scale: 0.18f);
        mesh.Mirrored(side =>
        {
            // Each lower layer is larger than the one above, so green and cream show as borders
            // round the gold. The two halves differ in gold to make the ridge stand out.
            HalfArrow(mesh.In(Palette.DeepGreen), 0.2f, -0.1f, ridge: 0);
            HalfArrow(mesh.In(Palette.Cream), 0.09f, -0.05f, ridge: 0);
            HalfArrow(mesh.In(side > 0 ? Palette.DeepGold : Colour.Hex(0xFFD04E)), 0, 0, ridge: 0.25f);
        });
    });

    public Mesh Arch { get; } = MeshBuilder.Model("Arch", mesh =>
    {
        const float Half = ShowFixtures.FenceWidth / 2, Spring = 2.25f, Thickness = 0.2f;
        const int Steps = 28, StepsPerStripe = 3;
        // Half an ellipse with its ends in the air: angle 0 gives (3, 2.25), 90 the crown at 4.5,
        // and 180 gives (-3, 2.25).
        Vector3[] bow = [.. Enumerable.Range(0, Steps + 1).Select(i => 180f * i / Steps)
            .Select(angle => new Vector3(Half * Maths.Cos(angle), Spring + (ArchHeight - Spring) * Maths.Sin(angle), 0))];
        mesh.In((_, normal) => colour.Shaded(0.9f + 0.14f * normal.Y)).Sweep(bow, Thickness, sides: 10);
        // Stripes start at steps 0, 3 and so on to 27, so both ends of the 28 steps are white.
        // Another step count keeps that only if it is one more than a multiple of 3.
        for (int i = 0; i < Steps; i += StepsPerStripe)
        {
            mesh.In(Livery.White).Tube(bow[i], bow[i + 1], Thickness * 1.15f, sides: 10);
        }
    });

    /// <summary>
    /// The sine runs through half a turn, so the badge rises 0.3 by mid-loop, returns to rest and
    /// never sinks below it, and the loop joins without a jump.
    /// </summary>
    public static AnimationClip Bobbing { get; } = new(
        "Bobbing", 1.1f, ClipEnding.Loop, (pose, phase) => pose.Move(Pose.Self, Vector3.UnitY * 0.3f * Maths.Sin(phase * 180)));

    /// <summary>By the fence's index: a rosette with its number, at the crown of the arch.</summary>
    public IReadOnlyList<Mesh> Badges { get; } = [.. Enumerable.Range(1, ShowFixtures.MostFences).Select(Badge)];

    public Mesh Chevron { get; } = MeshBuilder.Model("Chevron", mesh => mesh.Mirrored(_ =>
    {
        mesh.In(Livery.White).Polygon(new(0, Film, 0.56f), new(0.7f, Film, -0.06f), new(0.7f, Film, -0.68f), new(0, Film, -0.1f));
        using MeshBuilder.Scope above = mesh.At(Vector3.UnitY * 2 * Film);
        // The coloured shape lies one film above the white one and inside its outline, which
        // leaves a white border and keeps the two surfaces from flickering.
        mesh.In(colour).Polygon(new(0, 0, 0.44f), new(0.62f, 0, -0.11f), new(0.62f, 0, -0.5f), new(0, 0, 0.02f));
    }));

    public Mesh TakeOff { get; } = MeshBuilder.Model("Take-off", mesh =>
    {
        const float Width = ShowFixtures.FenceWidth - 0.4f;
        // Boxes are centred on the ground, so only half their height shows: the white top lies at
        // 0.025, the coloured one at 0.05 and the lettering at 0.075.
        mesh.In(Livery.White).Box(default, new(Width, 2 * Film, 1.4f));
        mesh.In(colour).Box(default, new(Width - 0.2f, 4 * Film, 1.16f));
        using MeshBuilder.Scope lying =
            mesh.At(Vector3.UnitY * 3 * Film, Rotations.FromAngles(90, 0, 0), new Vector3(0.55f, 1, 1));
        mesh.In(Palette.Night).Write("JUMP", new(-3, 0, 0), 0.75f).Write("JUMP", new(3, 0, 0), 0.75f);
    });

    private static Mesh Badge(int number) => MeshBuilder.Model($"Badge {number}", mesh =>
    {
        using MeshBuilder.Scope aloft = mesh.At(Vector3.UnitY * (ArchHeight + 0.2f));
        mesh.In(Palette.Gold).Cone(new(0, -0.5f, 0), new(0, -1.3f, 0), 0.4f);
        mesh.Tube(new(0, 0, -0.3f), new(0, 0, 0.3f), 0.75f, sides: 20);
        // The green disc is narrower but sticks out 0.02 further on both faces, which leaves a
        // gold rim of 0.13. The number stands 0.04 clear of it and is written on both sides.
        mesh.In(Palette.DeepGreen).Tube(new(0, 0, -0.32f), new(0, 0, 0.32f), 0.62f, sides: 20);
        mesh.In(Palette.Cream).Around(2, _ => mesh.Write($"{number}", new(0, 0, -0.36f), number < 10 ? 0.7f : 0.52f));
    });

    /// <summary>The right half of the arrow, grown by a margin, as facets that rise to its spine.</summary>
    private static void HalfArrow(MeshBuilder mesh, float margin, float level, float ridge)
    {
        // One direction for each outline point, in the same order, so the two arrays must keep
        // equal length. With a margin of 0.2 the tip moves from 1.1 to 1.41. Zero x at both ends
        // keeps the halves joined.
        Vector2[] growth = [new(0, 1.55f), new(2.6f, -1.5f), new(1.05f, -1.2f), new(1.1f, -1.6f), new(0, -1.1f)];
        Vector3[] rim = [.. ArrowOutline.Select((point, i) => point + growth[i] * margin)
            .Select(point => new Vector3(point.X, level, point.Y))];
        // Five rim points give four triangles that share a point on the spine; the side along x =
        // 0 stays open for the other half.
        for (int i = 1; i < rim.Length; i++)
        {
            mesh.Polygon(new Vector3(0, level + ridge, 0.3f), rim[i - 1], rim[i]);
        }
    }
}
