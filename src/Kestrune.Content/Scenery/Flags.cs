using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Cloth for props: it shows from both sides and moves in the wind.</summary>
public static class Flags
{
    private const float PennantSpacing = 0.62f;

    /// <summary>A tall pole with a flag in two colours.</summary>
    public static Prop Flagpole(Colour field, Colour stripe) => new("Flagpole", (mesh, detail) =>
    {
        mesh.In(Livery.White).Tube(new(0, -0.3f, 0), new(0, 7.5f, 0), 0.08f, 0.05f, detail == Detail.Near ? 6 : 3, capped: false);
        mesh.In(Livery.Gold).Sphere(new(0, 7.58f, 0), 0.13f, 4);
        for (int band = 0; band < 3; band++)
        {
            Cloth(mesh, new(0, 7.4f - band * 0.45f, 0), new(2.3f, 0.45f), 0, band == 1 ? stripe : field, detail == Detail.Near ? 6 : 3);
        }
    })
    { Footprint = 0.5f };

    /// <summary>A pointed flag that flies toward x from its top corner.</summary>
    public static void Pennant(MeshBuilder mesh, Vector3 top, float length, float height, Colour colour) =>
        Cloth(mesh, top, new Vector2(length, height), 0.92f, colour, 3);

    /// <summary>A sagging string of little flags.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to, float sag, Colour[] colours)
    {
        int count = (int)(Vector3.Distance(from, to) / PennantSpacing);
        for (int i = 0; i < count; i++)
        {
            (Vector3 left, Vector3 right) = (Along(i), Along(i + 1));
            Colour colour = colours[i % colours.Length];
            int first = mesh.In(colour).Vertex(left, Vector3.UnitY);
            mesh.Vertex(right, Vector3.UnitY);
            mesh.In(colour.WithAlpha(0.45f)).Vertex((left + right) / 2 - Vector3.UnitY * 0.55f, Vector3.UnitY);
            mesh.Triangle(first, first + 1, first + 2).Triangle(first, first + 2, first + 1);
        }

        Vector3 Along(float step) => Vector3.Lerp(from, to, step / count) - Vector3.UnitY * sag * 4 * step / count * (1 - step / count);
    }

    // Both faces share normals that point up, since light shines through cloth; the folds are painted.
    private static void Cloth(MeshBuilder mesh, Vector3 top, Vector2 size, float taper, Colour colour, int folds)
    {
        for (int fold = 0; fold <= folds; fold++)
        {
            float share = (float)fold / folds;
            float wave = MathF.Sin(share * 8);
            Vector3 middle = top + new Vector3(share * size.X, -size.Y / 2 - share * share * size.X * 0.12f, wave * size.X * 0.07f);
            Vector3 half = Vector3.UnitY * size.Y / 2 * (1 - taper * share);
            int upper = mesh.In(colour.Shaded(0.93f + 0.1f * wave).WithAlpha(1 - share * MathF.Min(1, size.X / 2))).Vertex(middle + half, Vector3.UnitY);
            int lower = mesh.Vertex(middle - half, Vector3.UnitY);
            if (fold > 0)
            {
                mesh.Triangle(upper - 2, upper, lower).Triangle(upper - 2, lower, lower - 2);
                mesh.Triangle(upper - 2, lower, upper).Triangle(upper - 2, lower - 2, lower);
            }
        }
    }
}
