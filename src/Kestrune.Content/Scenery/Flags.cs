using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Cloth for props: it shows from both sides and moves in the wind.</summary>
public static class Flags
{
    private const float PennantSpacing = 0.62f;

    /// <summary>A tall pole with a long pennant over a short one.</summary>
    public static Prop Flagpole(Colour upper, Colour lower) => new("Flagpole", (mesh, detail) =>
    {
        mesh.In(Livery.White).Tube(new(0, -0.3f, 0), new(0, 7.5f, 0), 0.08f, 0.05f, detail == Detail.Near ? 6 : 3, capped: false);
        mesh.In(Livery.Gold).Sphere(new(0, 7.58f, 0), 0.13f, 4);
        Pennant(mesh, new(0, 7.4f, 0), 2.8f, 1.05f, upper, detail == Detail.Near ? 7 : 3);
        Pennant(mesh, new(0, 6.25f, 0), 1.9f, 0.6f, lower, detail == Detail.Near ? 5 : 2);
    })
    { Footprint = 0.5f };

    /// <summary>A sagging string of little flags.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, float sag, Colour[] colours)
    {
        int count = (int)(Vector3.Distance(from, to) / PennantSpacing);
        for (int i = 0; i < count; i++)
        {
            (Vector3 left, Vector3 right) = (Along((float)i / count), Along((i + 1f) / count));
            Colour colour = colours[i % colours.Length];
            int first = mesh.In(colour).Vertex(left, Vector3.UnitY);
            mesh.Vertex(right, Vector3.UnitY);
            mesh.In(colour.WithAlpha(0.45f)).Vertex((left + right) / 2 - Vector3.UnitY * 0.55f, Vector3.UnitY);
            mesh.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 1);
        }

        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - Vector3.UnitY * sag * 4 * share * (1 - share);
    }

    /// <summary>A pointed flag that flies toward x from its top corner.</summary>
    public static void Pennant(MeshBuilder mesh, Vector3 top, float length, float height, Colour colour, int folds = 3)
    {
        // Both faces share normals that point up, since light shines through cloth; the folds are painted.
        for (int fold = 0; fold <= folds; fold++)
        {
            float share = (float)fold / folds;
            float wave = MathF.Sin(share * 8);
            float droop = share * share * length * 0.12f;
            Vector3 middle = top + new Vector3(share * length, -height / 2 - droop, wave * length * 0.07f);
            Vector3 half = Vector3.UnitY * height / 2 * (1 - 0.94f * share);
            mesh.In(colour.Shaded(0.93f + 0.1f * wave).WithAlpha(1 - share * MathF.Min(1, length / 2)));
            int upper = mesh.Vertex(middle + half, Vector3.UnitY);
            int lower = mesh.Vertex(middle - half, Vector3.UnitY);
            if (fold > 0)
            {
                mesh.Triangle(upper - 2, upper, lower).Triangle(upper - 2, lower, lower - 2);
                mesh.Triangle(upper - 2, lower, upper).Triangle(upper - 2, lower - 2, lower);
            }
        }
    }
}
