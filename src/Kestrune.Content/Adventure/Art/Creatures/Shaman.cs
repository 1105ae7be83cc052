/*
 * Builds the toadstool creature: its skeleton, its mesh and the model that joins them to the clips
 * of ShamanMoves. Make sculpts stalk and arms as one body, then lays the face, the cap, the
 * leaves, the beads, the feet and the staff over it. Scowl needs that finished sculpture, because
 * it finds brows, mouth and eyes by casting directions from inside the stalk to its surface. Calls
 * to On choose the bone for the shapes after them, so their order matters.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Clay;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>A scowling toadstool in a ruff of leaves, who waddles about with a crooked staff.</summary>
internal static class Shaman
{
    public const string Stalk = "stalk";
    public const string Cap = "cap";
    public const string Eyes = "eyes";
    public const string Arm = "arm.R";
    public const string Staff = "staff";
    public const string Foot = "foot.R";

    private const int Flesh = 0xF2E2BE;
    private const int Bark = 0x5E3F2C;

    /// <summary>
    /// This must stay above Model, whose initialiser calls ShamanMoves.Clips, and that reads Bones
    /// while this class is still being initialised. The feet have no parent, so nothing done to the
    /// stalk moves or squashes them.
    /// </summary>
    public static Skeleton Bones { get; } = new(
        new Joint(Stalk, null, 0, 0.15f, 0),
        new Joint(Cap, Stalk, 0, 0.9f, 0),
        new Joint(Eyes, Stalk, 0, 0.76f, 0.2f),
        new Joint(Arm, Stalk, 0.22f, 0.52f, 0.02f),
        new Joint(Staff, Arm, 0.44f, 0.44f, 0.14f),
        new Joint(Foot, null, 0.14f, 0.08f, 0.03f));

    public static CreatureModel Model { get; } = new(new Body("Mushroom shaman", Bones, Make), 1.5f, ShamanMoves.Clips());

    private static void Make(Workbench bench)
    {
        Sculpture stalk = new Sculpture(Bones) { Colour = Colour.Hex(Flesh), Occlusion = 0.3f }
            .Add(
                Mass(Stalk, new(0, 0.36f, 0), new(0.29f, 0.26f, 0.27f)),
                Limb(Stalk, new(0, 0.5f, 0), 0.24f, new(0, 0.86f, 0), 0.215f, 0.06f),
                Mass(Stalk, new(0, 0.7f, 0.235f), new(0.04f, 0.034f, 0.04f), 0.015f).In(0xE8A890),
                Limb(Arm, Bones[Arm].Position, 0.06f, new(0.41f, 0.44f, 0.12f), 0.045f, 0.02f),
                Mass(Arm, Bones[Staff].Position, new(0.064f), 0.015f));
        bench.Add(stalk, 0.02f, 750);
        Scowl(bench, stalk);
        Toadstool(bench);
        bench.On(Stalk).Around(11, leaf =>
        {
            bench.Mesh.In(leaf % 2 == 0 ? 0x3F8A3C : 0x6FB044);
            bench.Strand(
                at => 0.095f * Maths.Sin(35 + 145 * at), 0.2f, new(0, 0.55f, 0.23f), new(0, 0.26f - leaf % 2 * 0.06f, 0.345f));
        });
        bench.Mesh.Around(
            14, bead => bench.Mesh.In(bead % 2 == 0 ? 0xF2A83D : 0x38B8C0).Sphere(new(0, 0.55f, 0.262f), 0.036f, 4));
        bench.Mesh.Mirrored(
            _ => bench.On(Foot, Bark).Ellipsoid(new(0.15f, 0.07f, 0.08f), new(0.095f, 0.075f, 0.15f), bench.Sides(8)));
        bench.On(Staff, Bark);
        bench.Strand(
            at => 0.028f - at * 0.012f, 1,
            new(0.44f, 0.03f, 0.14f), new(0.44f, 0.5f, 0.15f), new(0.5f, 0.8f, 0.36f), new(0.6f, 1, 0.44f),
            new(0.56f, 1.2f, 0.5f), new(0.46f, 1.16f, 0.52f));
        bench.Mesh.In(0xC8FF5A).Sphere(new(0.5f, 1.07f, 0.49f), 0.075f, bench.Sides(8));
    }

    private static void Scowl(Workbench bench, Sculpture stalk)
    {
        var middle = new Vector3(0, 0.76f, 0);
        bench.On(Stalk, Bark)
            .Mirrored(_ => bench.Line(stalk, middle, 0.02f, new(0.12f, 0.17f, 1), new(0.42f, 0.31f, 1), new(0.85f, 0.48f, 1)));
        bench.Line(stalk, middle, 0.011f, new(-0.32f, -0.6f, 1), new(0, -0.52f, 1), new(0.32f, -0.6f, 1));
        bench.On(Eyes);
        bench.Eyes(stalk.Surface(middle, new(0.46f, 0, 1)), 0.05f, 0xE8A020, tallness: 1);
    }

    private static void Toadstool(Workbench bench)
    {
        const int Spots = 13;
        Sculpture cap = new Sculpture { Colour = Colour.Hex(0xC8325E), Occlusion = 0.2f }
            .Add(
                Lump.Ellipsoid(new(0, 0.05f, 0), new(0.52f, 0.11f, 0.52f)),
                Lump.Ellipsoid(new(0, 0.17f, 0), new(0.33f, 0.24f, 0.33f)) with { Blend = 0.14f },
                new Lump(new(0, 0.32f, 0), 0.13f, new(0.04f, 0.52f, -0.1f), 0.035f) { Blend = 0.08f })
            .Paint(Patch(0x7A2F9A, new(0, 0.55f, 0), new(0.3f), 0.3f));
        // The cap is sculpted around its own origin, so both the mesh and the spots, which are
        // looked up on its surface, must be added inside this placement.
        using (bench.Mesh.At(new(0, 0.97f, -0.03f), Rotations.FromAngles(-15, 0, 0)))
        {
            bench.On(Cap);
            bench.Add(cap, 0.03f, 560);
            bench.Mesh.In(0xD9B890)
                .Lathe(Vector3.Zero, [new(0.18f, -0.12f), new(0.3f, -0.095f), new(0.47f, -0.01f)], bench.Sides(16)).In(0xFFF6DC);
            for (int spot = 0; spot < Spots; spot++)
            {
                var direction =
                    new Vector3(Maths.Sin(spot * 137.5f), 0.22f + 1.3f * spot * spot / (Spots * Spots), Maths.Cos(spot * 137.5f));
                bench.Spot(cap.Surface(new(0, 0.05f, 0), direction), 0.055f + 0.03f * Noise.Hash(spot));
            }
        }
    }
}
