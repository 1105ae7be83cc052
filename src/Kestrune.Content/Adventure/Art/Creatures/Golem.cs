/*
 * Builds the golem from separate faceted boulders instead of one blended sculpture. Rock makes
 * each boulder and ties it to a single bone, so stones turn stiffly and overlap at the joints.
 * Make lays the torso, then the mirrored limbs, the face, the glowing heart and the growths.
 * Shapes that set only a colour keep the bone of the shape before them, so the order of calls
 * matters.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A hunched giant of mossy boulders, with crystals on its back and a fire in its eyes.</summary>
internal static class Golem
{
    public const string Hips = "hips";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string Eyes = "eyes";

    private const int Ember = 0xFFC23D;
    private const int Shadow = 0x2E2A30;

    /// <summary>
    /// The limbs are listed for the right side only, and Side models that side inside Mirrored.
    /// Bones must stay above Model, which reads it.
    /// </summary>
    public static Skeleton Bones { get; } = new(
        new Joint(Hips, null, 0, 1.3f, 0),
        new Joint(Chest, Hips, 0, 1.6f, 0),
        new Joint(Head, Chest, 0, 2.75f, 0.45f),
        new Joint(Eyes, Head, 0, 2.93f, 0.9f),
        new Joint("arm.R", Chest, 1.1f, 2.6f, 0),
        new Joint("forearm.R", "arm.R", 1.42f, 1.8f, 0),
        new Joint("thigh.R", Hips, 0.45f, 1.25f, 0),
        new Joint("shin.R", "thigh.R", 0.54f, 0.75f, 0.1f),
        new Joint("foot.R", "shin.R", 0.58f, 0.25f, 0));

    public static CreatureModel Model { get; } = new(new Body("Golem", Bones, Make), 3.5f, GolemMoves.Clips());

    private static void Make(Workbench bench)
    {
        Rock(bench, Hips, new(0, 1.35f, 0), new(0.62f, 0.4f, 0.48f));
        Rock(bench, Chest, new(0, 1.8f, 0.05f), new(0.68f, 0.42f, 0.55f));
        Rock(bench, Chest, new(0, 2.45f, -0.12f), new(1, 0.78f, 0.74f), detail: 4);
        bench.Mesh.Mirrored(_ => Side(bench));
        Visage(bench);
        // The dark hollow reaches z 0.7 and the ember 0.78. The ember is also narrower, so it
        // bulges out with a dark rim around it.
        bench.On(Chest, Shadow).Ellipsoid(new(0, 2.1f, 0.55f), new(0.25f, 0.3f, 0.15f), 6);
        bench.Mesh.In(Ember).Ellipsoid(new(0, 2.1f, 0.66f), new(0.16f, 0.22f, 0.12f), 4);
        Growths(bench);
    }

    private static void Side(Workbench bench)
    {
        Rock(bench, Chest, new(0.48f, 2.36f, 0.38f), new(0.42f, 0.36f, 0.32f));
        Rock(bench, "arm.R", new(1.17f, 2.76f, 0), new(0.56f, 0.48f, 0.55f));
        Rock(bench, "arm.R", new(1.34f, 2.12f, 0), new(0.31f, 0.44f, 0.32f), detail: 2);
        Rock(bench, "forearm.R", new(1.5f, 1.42f, 0.06f), new(0.43f, 0.55f, 0.44f));
        Rock(bench, "forearm.R", new(1.54f, 0.8f, 0.12f), new(0.45f, 0.38f, 0.46f));
        Rock(bench, "forearm.R", new(1.22f, 0.84f, 0.42f), new(0.16f, 0.22f, 0.16f), detail: 2);
        for (int knuckle = -1; knuckle <= 1; knuckle++)
        {
            // The three knuckles sit at z -0.15, 0.12 and 0.39, in a row across the fist.
            Rock(bench, "forearm.R", new(1.54f, 0.5f, 0.12f + knuckle * 0.27f), new(0.27f, 0.19f, 0.16f), detail: 2);
        }

        // The glowing ring takes its bone from the last knuckle, forearm.R. Placed after the
        // thigh, it would swing with the leg.
        bench.Mesh.In(Ember).Torus(new(1.52f, 1.05f, 0.1f), 0.33f, 0.12f, sides: 8, rings: 3);
        Rock(bench, "thigh.R", new(0.5f, 1, 0.03f), new(0.33f, 0.38f, 0.35f), detail: 2);
        Rock(bench, "shin.R", new(0.57f, 0.55f, 0.04f), new(0.37f, 0.36f, 0.38f));
        Rock(bench, "foot.R", new(0.6f, 0.17f, 0.16f), new(0.42f, 0.22f, 0.54f));
    }

    private static void Visage(Workbench bench)
    {
        Rock(bench, Head, new(0, 2.98f, 0.52f), new(0.43f, 0.4f, 0.4f));
        Rock(bench, Head, new(0, 2.62f, 0.72f), new(0.42f, 0.17f, 0.33f));
        // This dark socket lies behind the eyes and keeps the Head bone of the rocks above, while
        // the eyes have a bone of their own.
        bench.Mesh.In(Shadow).Ellipsoid(new(0, 2.87f, 0.78f), new(0.34f, 0.2f, 0.16f), 8);
        Rock(bench, Head, new(0, 2.88f, 0.93f), new(0.075f, 0.13f, 0.08f), detail: 2);
        bench.Mesh.Mirrored(_ =>
        {
            // The brow starts almost at the middle and climbs outwards from 3.02 to 3.14, so with
            // its mirror image it makes a frown.
            bench.On(Head, 0x686C78).Beam(new(0.01f, 3.02f, 0.95f), new(0.42f, 3.14f, 0.8f), 0.2f, 0.13f);
            bench.Mesh.In(0xD8D4C4).Cone(new(0.24f, 2.68f, 0.92f), new(0.27f, 2.84f, 0.98f), 0.06f, 4);
            bench.On(Eyes, Ember).Ellipsoid(new(0.18f, 2.93f, 0.9f), new(0.095f, 0.07f, 0.055f), 6);
        });
    }

    private static void Growths(Workbench bench)
    {
        for (int i = 0; i < 5; i++)
        {
            // Runs from -2 to 2, and makes the crystals fan outwards by up to 38 degrees. The
            // middle one is tallest at 1.15 and the outer ones are 0.81; odd ones lean back 20
            // degrees further.
            float across = i - 2;
            using (bench.Mesh.At(new(across * 0.22f, 2.85f, -0.4f), Rotations.FromAngles(-22 - i % 2 * 20, 0, -across * 19)))
            {
                bench.On(Chest, i % 2 == 0 ? 0xFFAE3D : 0xF2803A).Crystal(0.2f, 1.15f - 0.17f * MathF.Abs(across));
            }
        }

        (Vector3, float)[] toadstools = [(new(-1.2f, 3.17f, 0.1f), 1), (new(-1.42f, 3.1f, 0.2f), 0.65f)];
        // These are drawn outside Mirrored, so just one shoulder has them.
        foreach ((Vector3 foot, float size) in toadstools)
        {
            using (bench.Mesh.At(foot, 0, size))
            {
                bench.On("arm.R", 0xF7EBCB).Tube(Vector3.Zero, new(0, 0.22f, 0), 0.045f, sides: 5);
                bench.Mesh.In(0xE0453A).Ellipsoid(new(0, 0.23f, 0), new(0.17f, 0.085f, 0.17f), bench.Sides(8));
            }
        }
    }

    /// <summary>A boulder with flat facets, of which those that face the sky have grown moss.</summary>
    private static void Rock(Workbench bench, string bone, Vector3 centre, Vector3 radii, int detail = 3)
    {
        const float Fullness = 1.06f;
        // Seeding from the position gives a boulder the same shape at every build, yet tells
        // neighbours apart: the knuckles get 45, 53 and 61. X is left out, so stones that differ
        // only in X share a seed.
        int seed = (int)(centre.Y * 100 + centre.Z * 30);
        // The far mesh holds every boulder to detail 2, so those that ask for 2 keep their facets
        // at both distances.
        MeshData rock = new MeshBuilder().Blob(centre, radii * Fullness, 0.17f, seed, bench.IsNear ? detail : 2).Build();
        // Each triangle becomes a polygon of its own, which keeps the edges hard and lets every
        // facet have its own colour.
        foreach ((int facet, int[] corners) in rock.Indexes.Chunk(3).Index())
        {
            (Vector3 a, Vector3 b, Vector3 c) =
                (rock.Positions[corners[0]], rock.Positions[corners[1]], rock.Positions[corners[2]]);
            float upward = Vector3.Cross(b - a, c - a).Normalised().Y;
            // A facet that faces straight up needs noise above about -0.07 to be mossy; one tilted
            // to 0.5 needs about 0.64, and an upright one 1.36. The noise is read by place, so
            // moss isn't tied to the order of facets.
            bool mossy = upward + 0.7f * Noise.Value((a + b + c) * 0.7f) > 0.95f;
            // The hash varies the facets a little, and the slope adds 0.12 to the brightness on
            // top and takes 0.12 away underneath.
            Colour colour =
                Colour.Hex(mossy ? 0x4F7F30 : 0x7C808C).Shaded(0.86f + 0.14f * Noise.Hash(facet, seed) + 0.12f * upward);
            bench.On(bone).In(colour).Polygon(a, b, c);
        }
    }
}
