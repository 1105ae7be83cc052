/*
 * Builds a covered stand as a prop whose model runs twice, once for the near mesh and once for the
 * far one. In passes the mesh to Tiers, People and Canopy, which share only the constants for
 * rows, floor and eaves. Steps and people both reckon their places from these, so a change there
 * moves them together. Who sits where hangs on the seed and the seat number alone, so both meshes
 * hold the same crowd.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Tiers of seats full of people, under a striped canopy.</summary>
public static class Grandstand
{
    public const float Width = 24;

    private const int Rows = 6;
    private const int SeatsPerRow = 28;
    private const float RowDepth = 1.15f;
    private const float RowRise = 0.68f;
    /// <summary>
    /// Negative, as the stand faces -z: -6 * 1.15 / 2 = -3.45, and -Front is the back.
    /// </summary>
    private const float Front = -Rows * RowDepth / 2;
    private const float Floor = 1.3f;
    private const float Eaves = 8.2f;

    public static Prop In(Livery livery, int seed) => new("Grandstand", (mesh, detail) =>
    {
        Tiers(mesh, livery);
        People(mesh, detail, seed);
        Canopy(mesh, detail, livery);
    })
    { Footprint = Width / 2 + 1, Shade = 13 };

    private static void Tiers(MeshBuilder mesh, Livery livery)
    {
        const float Top = Floor + Rows * RowRise;
        for (int row = 0; row < Rows; row++)
        {
            mesh.In(Colour.Hex(0xE2DAC8).Shaded(1 - 0.04f * row));
            // Centred half a rise low, so that the top of the step lies at Floor + row * RowRise,
            // where People seats its row.
            mesh.Box(new(0, Floor + (row - 0.5f) * RowRise, Front + (row + 0.5f) * RowDepth), new(Width, RowRise, RowDepth));
        }

        mesh.In(livery.Main).Box(new(0, 0.4f, Front - 0.1f), new(Width, 2.4f, 0.2f));
        mesh.In(Livery.White).Box(new(0, 1.65f, Front - 0.1f), new(Width + 0.3f, 0.14f, 0.34f));
        mesh.Box(new(0, Top / 2, -Front), new(Width, Top + 1.6f, 0.25f));
        mesh.In(Livery.Gold).Write("KESTRUNE", new(0, 0.88f, Front - 0.23f), 0.8f);
        mesh.Mirrored(_ =>
        {
            using MeshBuilder.Scope end = mesh.At(new Vector3(Width / 2, 0, 0), yaw: -90);
            Vector2[] wall = [new(Front - 0.2f, -1), new(Front - 0.2f, 1.7f), new(-Front, Top + 0.8f), new(-Front, -1)];
            mesh.In(Livery.White).Prism(wall, 0.3f);
            mesh.In(livery.Main).Beam(new(Front - 0.25f, 1.7f, 0), new(-Front, Top + 0.85f, 0), 0.45f, 0.25f);
            mesh.Box(new(1.6f, 0.9f, 0), new(1.3f, 2.4f, 0.36f));
        });
    }

    private static void People(MeshBuilder mesh, Detail detail, int seed)
    {
        for (int i = 0; i < Rows * SeatsPerRow; i++)
        {
            (int row, int seat) = Math.DivRem(i, SeatsPerRow);
            // Each person keeps between 0.3 and 0.7 of a seat's width, so neighbours stay at least
            // 0.6 of a seat apart.
            float x = ((seat + 0.3f + 0.4f * Noise.Hash(i, seed, 1)) / SeatsPerRow - 0.5f) * (Width - 0.8f);
            if (Noise.Hash(i, seed) < 0.86f)
            {
                // As i stays below 168, the numbers of two seeds never meet: seed 2 uses 2000 to
                // 2167.
                Crowd.Seated(mesh, detail, new(x, Floor + row * RowRise, Front + (row + 0.45f) * RowDepth), seed * 1000 + i);
            }
        }
    }

    private static void Canopy(MeshBuilder mesh, Detail detail, Livery livery)
    {
        // Odd, so that one stripe lies on the middle and both ends take the main colour.
        const int Stripes = 17;
        const float StripeWidth = (Width + 1.5f) / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            using MeshBuilder.Scope stripe = mesh.At(new Vector3((i - Stripes / 2) * StripeWidth, Eaves, 0));
            // Awning makes only the front pitch; the second turn adds the back one.
            mesh.In(i % 2 == 0 ? livery.Main : Livery.White).Around(2, _ => Awning(mesh, StripeWidth / 2));
        }

        for (int i = -2; i <= 2; i++)
        {
            using MeshBuilder.Scope post = mesh.At(new Vector3(i * Width / 4, 0, 0));
            mesh.In(Livery.White);
            mesh.Around(2, _ => mesh.Tube(new(0, 1, Front), new(0, Eaves + 0.3f, Front), 0.11f, sides: 5, capped: false));
            mesh.Tube(new(0, Eaves + 2, 0), new(0, Eaves + 5, 0), 0.06f, sides: 3, capped: false);
            Flags.Pennant(mesh, new(0, Eaves + 5, 0), 2.2f, 1, i % 2 == 0 ? livery.Accent : Livery.Gold);
            // Bunting runs from a post to the next, so the last post starts none.
            if (detail == Detail.Near && i < 2)
            {
                var hook = new Vector3(0, Eaves - 1, Front - 0.15f);
                Flags.Bunting(mesh, hook, hook with { X = Width / 4 }, 0.6f, Livery.Brights);
            }
        }
    }

    /// <summary>One stripe of cloth from the ridge to its scalloped hem.</summary>
    private static void Awning(MeshBuilder mesh, float half)
    {
        const float Edge = Front - 1.2f;
        const float Ridge = 2.1f;
        mesh.Sheet(new(-half, Ridge, 0), new(half, Ridge, 0), new(half, 0, Edge), new(-half, 0, Edge));
        using MeshBuilder.Scope hem = mesh.At(new Vector3(0, 0, Edge), scale: new Vector3(half, -0.7f, -1));
        // The scope's negative y scale hangs this outline downward, and its negative z keeps that
        // from being a mirror image, so the corners run round as in the sheet above.
        mesh.Sheet(new(-1, 0, 0), new(1, 0, 0), new(1, 0.6f, 0), new(0.5f, 1, 0), new(-0.5f, 1, 0), new(-1, 0.6f, 0));
    }
}
