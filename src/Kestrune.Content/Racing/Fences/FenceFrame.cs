/*
 * Builds the fixed parts of a fence, centred on x = 0, in a size and detail that the caller picks.
 * Model chooses one filling for the kind of fence and runs it for each bay, with x = 0 moved to
 * that bay's middle, then adds posts between the bays and a wing at each end. Fillings therefore
 * measure from their own bay and span BayWidth. Near detail brings more slats, leaves, flowers,
 * bricks and lettering; otherwise simpler shapes stand in. The rows give the z of each line of
 * posts and wings, and must hold at least one.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Fences;

/// <summary>Models the parts of a fence that stay where they are: what lies under the rods, the posts and the wings.</summary>
internal sealed class FenceFrame(FenceKind kind, float width, int bays, float[] rows, Colour colour, Livery livery)
{
    public const float PostWidth = 0.1f;

    // The ground may slope under a fence, so everything reaches a little way into it.
    private const float Sunk = -0.15f;

    private float BayWidth => width / bays;

    public void Model(MeshBuilder mesh, Detail detail)
    {
        // Any kind not named here is built as post and rail.
        Action<MeshBuilder, Detail, int> filling = kind switch
        {
            FenceKind.Hurdle => Hurdle,
            FenceKind.Brush => Brush,
            FenceKind.Wall => Wall,
            FenceKind.Oxer => Oxer,
            _ => PostAndRail,
        };

        for (int bay = 0; bay < bays; bay++)
        {
            // Bays lie edge to edge: a width of 6 in 2 bays puts the middles at -1.5 and 1.5.
            using (mesh.At(new Vector3((bay + 0.5f) * BayWidth - width / 2, 0, 0)))
            {
                filling(mesh, detail, bay);
                Posts(mesh, bay);
            }
        }

        // Wing models only the right end; the mirroring makes the left one, and the side it passes
        // on merely picks the flag's colour.
        mesh.Mirrored(side => Wing(mesh, detail, side));
    }

    private void Posts(MeshBuilder mesh, int bay)
    {
        // A post stands on the left edge of its bay, so the first bay has none: the wings close
        // the outer ends. Three bays get two posts in each row.
        foreach (float z in bay > 0 ? rows : [])
        {
            var foot = new Vector3(-BayWidth / 2, Sunk, z);
            mesh.In(Livery.White).Beam(foot, foot with { Y = FenceModel.RodHeight + 0.08f }, PostWidth, 0.16f);
        }
    }

    private void Hurdle(MeshBuilder mesh, Detail detail, int bay)
    {
        mesh.In(colour).Box(new(0, 0.66f, -0.03f), new(BayWidth, 0.17f, 0.1f));
        mesh.In(livery.Main).Box(new(0, 0.08f, -0.03f), new(BayWidth, 0.3f, 0.1f));
        // A bay 3 wide gets 11 slats when near and 5 otherwise. Each fills 60% of its share of the
        // bay, so the gaps grow along with the slats.
        int slats = (int)(BayWidth / (detail == Detail.Near ? 0.26f : 0.52f));
        for (int i = 0; i < slats; i++)
        {
            float x = ((i + 0.5f) / slats - 0.5f) * BayWidth;
            mesh.In(Livery.White).Box(new(x, 0.4f, 0.02f), new(0.6f * BayWidth / slats, 0.5f, 0.04f));
        }

        Flowers(mesh, detail, new(0, 0, -0.3f), BayWidth * 0.45f, bay);
    }

    private void Brush(MeshBuilder mesh, Detail detail, int bay)
    {
        // Truncated, so a bay 3 wide gets 4 puffs, and one narrower than 0.75 gets none.
        int count = (int)(BayWidth / 0.75f);
        Puff[] puffs = new Puff(new(0, 0.36f, 0), new(0.72f, 0.42f, 0.3f)).Row(count, BayWidth);
        new Foliage(mesh, puffs, new Leafage(0x2C6A38, 0x7CC04A)) { LeafSize = 0.14f, Firmness = 0.95f }
            .Puffs(detail == Detail.Near ? 3 : 2)
            .Leaves(detail == Detail.Near ? 60 : 0, bay);
        mesh.In(Livery.White).Box(new(0, 0.06f, -0.36f), new(BayWidth, 0.36f, 0.07f));
        mesh.In(colour).Box(new(0, 0.27f, -0.37f), new(BayWidth, 0.08f, 0.11f));
    }

    private void PostAndRail(MeshBuilder mesh, Detail detail, int bay)
    {
        FenceModel.Pole(mesh, new(0, 0.68f, 0), BayWidth, colour, detail);
        mesh.In(colour).Box(new(0, 0.3f, 0), new(BayWidth, 0.4f, 0.05f));
        // Shorter and lower than the coloured board but 0.02 thicker, so it stands proud on both
        // faces and leaves a coloured border.
        mesh.In(Livery.White).Box(new(0, 0.3f, 0), new(BayWidth - 0.3f, 0.3f, 0.07f));
        if (detail == Detail.Near)
        {
            // The lettering floats 0.01 in front of the white panel's face at -0.035, clear of its
            // surface.
            mesh.In(livery.Main).Write("KESTRUNE", new(0, 0.3f, -0.045f), 0.18f);
        }

        // Adding the side to the seed sets the bay's two clumps of flowers apart.
        mesh.Mirrored(side => Flowers(mesh, detail, new(BayWidth * 0.37f, 0, -0.25f), BayWidth * 0.16f, bay + side));
    }

    private void Wall(MeshBuilder mesh, Detail detail, int bay)
    {
        const int Courses = 3;
        const float CourseHeight = 0.21f;
        Colour brick = Colour.Hex(0xBF5A3E);
        // Near, this body shows between the bricks as mortar; otherwise no bricks are laid and it
        // takes their colour itself. Its bottom lies at -0.15, level with Sunk.
        mesh.In(detail == Detail.Near ? Colour.Hex(0xE6D8C0) : brick).Box(new(0, 0.25f, 0), new(BayWidth, 0.8f, 0.36f));
        mesh.In(0xF0E8D6).Box(new(0, 0.7f, 0), new(BayWidth, 0.1f, 0.46f));
        int across = detail == Detail.Near ? (int)(BayWidth / 0.5f) : 0;
        // One more brick per row than fits across, for the half bricks of the shifted rows. Zero
        // across means no bricks, and must be caught here as the loop divides by it.
        for (int i = 0; across > 0 && i < Courses * (across + 1); i++)
        {
            (int row, int column) = Math.DivRem(i, across + 1);
            // Odd rows start half a brick early. With 6 across, their first brick would begin at
            // -0.583 of the bay and is cut to a half at -0.5, and the seventh is cut likewise at
            // 0.5.
            float start = (column - row % 2 * 0.5f) / across - 0.5f;
            float left = MathF.Max(start, -0.5f) * BayWidth + 0.015f;
            // In even rows the last brick starts at the bay's very end. The outer maximum gives it
            // no width, where it would otherwise turn inside out.
            float right = MathF.Max(left, MathF.Min(start + 1f / across, 0.5f) * BayWidth - 0.015f);
            (float low, float top) = (row * CourseHeight + 0.03f, (row + 1) * CourseHeight);
            mesh.In(brick.Shaded(0.82f + 0.33f * Noise.Hash(i, bay)));
            // At 0.19 the bricks stand 0.01 in front of the body, whose face is at 0.18.
            Vector3[] face = [new(left, top, -0.19f), new(right, top, -0.19f), new(right, low, -0.19f), new(left, low, -0.19f)];
            mesh.Around(2, _ => mesh.Polygon(face));
        }

        Flowers(mesh, detail, new(0, -0.1f, -0.36f), BayWidth * 0.3f, bay);
    }

    private void Oxer(MeshBuilder mesh, Detail detail, int bay)
    {
        // The first row carries two poles and the last row only the top one.
        FenceModel.Pole(mesh, new(0, 0.68f, rows[0]), BayWidth, colour, detail);
        FenceModel.Pole(mesh, new(0, 0.36f, rows[0]), BayWidth, colour, detail);
        FenceModel.Pole(mesh, new(0, 0.68f, rows[^1]), BayWidth, colour, detail);
        Flowers(mesh, detail, new(0, 0, rows[0] - 0.2f), BayWidth * 0.7f, bay);
    }

    private void Flowers(MeshBuilder mesh, Detail detail, Vector3 centre, float length, int seed)
    {
        // Even a very short bed keeps one puff; near, the number of flowers grows with the number
        // of puffs.
        int count = Math.Max(1, (int)(length / 0.55f));
        Puff[] puffs = new Puff(centre + Vector3.UnitY * 0.14f, new(0.42f, 0.2f, 0.18f)).Row(count, length);
        new Foliage(mesh, puffs, Leafage.Summer) { LeafSize = 0.12f, Firmness = 0.95f }
            .Puffs(detail == Detail.Near ? 2 : 1)
            .Flowers(detail == Detail.Near ? count * 13 : 0, 0.085f, livery.Flowers, seed);
    }

    /// <summary>The wing on the right, with a red flag; its mirror image has a white one.</summary>
    private void Wing(MeshBuilder mesh, Detail detail, int side)
    {
        const int Pickets = 4;
        // Each row gets its own wing, turned 12 degrees one way for a positive z and the other way
        // for the rest. Inside this scope x runs outwards from the fence's end to 1.2.
        foreach (float z in rows)
        {
            using MeshBuilder.Scope wing = mesh.At(new Vector3(width / 2, 0, z), yaw: z > 0 ? -12 : 12);
            mesh.In(Livery.White)
                .Beam(new(0.03f, Sunk, 0), new(0.03f, 1.9f, 0), 0.16f, 0.16f)
                .Beam(new(1.2f, Sunk, 0), new(1.2f, 1.35f, 0), 0.13f, 0.13f)
                .Beam(new(0, 1.75f, 0), new(1.2f, 1.22f, 0), 0.08f, 0.12f)
                .Beam(new(0, 0.3f, 0), new(1.2f, 0.3f, 0), 0.08f, 0.12f);
            for (int i = 1; i <= Pickets; i++)
            {
                // Five equal gaps put the pickets at 0.24, 0.48, 0.72 and 0.96.
                float x = 1.2f * i / (Pickets + 1);
                // The tops follow the sloping rail above, which falls from 1.75 to 1.22 over 1.2,
                // or about 0.44 per unit.
                mesh.In(colour).Beam(new(x + 0.02f, 0.3f, 0), new(x + 0.02f, 1.75f - 0.44f * x, 0), 0.16f, 0.04f);
            }

            if (detail == Detail.Near)
            {
                mesh.In(Livery.Gold).Sphere(new(0.03f, 1.98f, 0), 0.11f, 6).Sphere(new(1.2f, 1.42f, 0), 0.09f, 6);
            }
        }

        using MeshBuilder.Scope foot = mesh.At(new Vector3(width / 2, 0, rows[0]));
        // From here on the frame is the first row's, without the turn, so flag and flowerpot come
        // once for each side however many rows there are.
        mesh.In(Livery.White).Tube(new(0.03f, 2, 0), new(0.03f, 2.7f, 0), 0.02f, sides: 3, capped: false);
        Flags.Pennant(mesh, new(0.03f, 2.7f, 0), 0.65f, 0.38f, side > 0 ? Livery.Brights[0] : Livery.White);
        mesh.In(livery.Main).Tube(new(0.95f, Sunk, -0.65f), new(0.95f, 0.42f, -0.65f), 0.22f, 0.32f, 7, capped: false);
        // The pot has no lid; this puff sits over its open mouth.
        Puff[] potted = [new(new(0.95f, 0.6f, -0.65f), new(0.45f, 0.34f, 0.45f))];
        new Foliage(mesh, potted, Leafage.Summer) { LeafSize = 0.14f, Firmness = 0.95f }
            .Puffs(2)
            .Flowers(detail == Detail.Near ? 36 : 0, 0.085f, livery.Flowers);
    }
}
