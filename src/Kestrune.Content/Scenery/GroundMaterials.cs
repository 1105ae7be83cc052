/*
 * Paints square pictures for the ground, each from a function that gives the colour of one point.
 * Painted wraps such a function in a material; Sward supplies the blades of both grasses, and
 * Strewn lays leaves over them. The functions keep no state and draw their chance from hashes and
 * tiled noise. Points are taken to run from 0 to 1, and cells, waves and rows come in whole
 * numbers and wrap, so that opposite edges meet when the picture repeats.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>Fine, repeating detail for the ground, close to white: the colour itself comes from the vertices.</summary>
public static class GroundMaterials
{
    private const int Size = 512;
    private const int Setts = 12;

    public static Material Grass { get; } =
        Painted("Grass", point => Colour.Hex(0xA4B8A8).Mixed(Colour.Hex(0xFFFFF4), Sward(point)));

    /// <summary>Raked along the picture's height, and pitted by hooves.</summary>
    public static Material RakedSand { get; } = Painted("Raked sand", point =>
    {
        float wander = Noise.Tiled(point, 5, 4, 2, 1) * 1.3f;
        // Thirty whole waves fit the width, so the edges join; the noise factor lets furrows fade
        // in places.
        float furrows = MathF.Sin((point.X * 30 + wander) * MathF.Tau) * Noise.Tiled(point, 6, 3, 1, 7);
        float grain = Noise.Tiled(point, 170, 170, 1, 2) + Noise.Tiled(point, 16, 12, 3, 3) - 1;
        float pits = Maths.SmoothProgress(0.8f, 0.92f, Noise.Tiled(point, 52, 40, 1, 4));
        // Starts from 0.72 of white; a full pit takes off 0.5, leaving 0.22.
        return Colour.Hex(0xC4B4B0).Mixed(Colour.White, 0.72f + furrows * 0.26f + grain * 0.45f - pits * 0.5f);
    });

    /// <summary>Rippled by the wind.</summary>
    public static Material Dune { get; } = Painted("Dune", point =>
    {
        // Both 9 and 12 must stay whole, or the slanting ripples would break at an edge.
        float ripples = MathF.Sin((point.X * 9 + point.Y * 12 + Noise.Tiled(point, 6, 6, 2, 1) * 2.5f) * MathF.Tau);
        float grain = Noise.Tiled(point, 150, 150, 1, 2) + Noise.Tiled(point, 12, 12, 3, 3) - 1;
        return Colour.Hex(0xC4BAB4).Mixed(Colour.White, 0.62f + ripples * 0.16f + grain * 0.6f);
    });

    /// <summary>Grass strewn with fallen leaves. It is green and gold of itself, so its vertices should be pale.</summary>
    public static Material LeafyGrass { get; } =
        Painted("Leafy grass", point => Strewn(point, 0.2f, Colour.Hex(0x6C8A3C), Colour.Hex(0xB8C860)));

    /// <summary>Fallen leaves on earth, in its own colours.</summary>
    public static Material LeafLitter { get; } =
        Painted("Leaf litter", point => Strewn(point, 0.72f, Colour.Hex(0x94783A), Colour.Hex(0xCCB058)));

    /// <summary>Setts of sandstone, in their own colours.</summary>
    public static Material Cobbles { get; } = Painted("Cobbles", PaintCobbles);

    private static Material Painted(string name, Func<Vector2, Colour> paint) =>
        new() { Picture = new PaintedPicture(name, Size, Size, paint) };

    private static Colour PaintCobbles(Vector2 point)
    {
        int row = (int)(point.Y * Setts);
        // Odd rows shift by half a sett. Setts must be even, so that the last row, 11, is shifted
        // against row 0 where the picture repeats.
        var place = new Vector2(point.X * Setts + row % 2 * 0.5f, point.Y * Setts);
        Vector2 away = Vector2.Abs(place - Vector2.Truncate(place) - new Vector2(0.5f)) * 2;
        // The sixth power keeps the face flat and drops close to the joint: 0.5 gives 0.016, but
        // 0.9 gives 0.53.
        float edge = MathF.Pow(away.X, 6) + MathF.Pow(away.Y, 6) + Noise.Tiled(point, 60, 60) * 0.35f;
        // A shifted row reaches column 12, which wraps to 0, so a sett cut by the edge has one
        // shade on both sides.
        Colour stone = Colour.Hex(0xC4B296).Mixed(Colour.Hex(0xE8DABC), Noise.Hash((int)place.X % Setts, row));
        return stone.Shaded(0.94f + 0.12f * Noise.Tiled(point, 130, 130))
            .Mixed(Colour.Hex(0x96866A), Maths.SmoothProgress(0.45f, 0.95f, edge));
    }

    private static Colour Strewn(Vector2 point, float cover, Colour dark, Colour light)
    {
        const int Cells = 26;
        ReadOnlySpan<int> leaves = [0xF5B32E, 0xEE8424, 0xD4522A, 0xE8A040, 0xB8682A];
        // The first layer to hit returns, so layer 0 lies on top.
        for (int layer = 0; layer < 2; layer++)
        {
            Vector2 place = point * Cells + new Vector2(0.5f, 0.37f) * layer;
            (int x, int y) = ((int)place.X % Cells, (int)place.Y % Cells + layer * Cells);
            // Only the point's own cell is searched, so a middle nearer the border would get its
            // leaf cut off there.
            var middle = new Vector2(0.35f + 0.3f * Noise.Hash(x, y, 1), 0.35f + 0.3f * Noise.Hash(x, y, 2));
            Vector2 away = place - Vector2.Truncate(place) - middle;
            Vector2 onLeaf = Vector2.Transform(away, Matrix3x2.CreateRotation(Noise.Hash(x, y, 3) * MathF.Tau)) / 0.37f;
            // The outline is two arcs that meet at X = -1 and 1; halfway to a tip, the half-width
            // is 0.45 instead of 0.6.
            if (Noise.Hash(x, y, 4) < cover && MathF.Abs(onLeaf.Y) < 0.6f * (1 - onLeaf.X * onLeaf.X))
            {
                return Colour.Hex(leaves[(int)(Noise.Hash(x, y, 5) * leaves.Length)]).Shaded(onLeaf.Y > 0 ? 1 : 0.88f);
            }
        }

        return dark.Mixed(light, Sward(point));
    }

    /// <summary>How light a point of short grass is: rows of pointed blades, each hiding the foot of the row behind.</summary>
    private static float Sward(Vector2 point)
    {
        const int Blades = 96;
        const int Rows = 48;
        float clumps = (Noise.Tiled(point, 10, 8, 3, 3) - 0.5f) * 0.6f;
        // Blades stand up to three rows tall, so three rows can cover a point. At point.Y * Rows =
        // 10.5 these are rows 8, 9 and 10, with up at 0.83, 0.5 and 0.17; the first hit hides the
        // rest.
        for (int behind = 2; behind >= 0; behind--)
        {
            int row = (int)(point.Y * Rows) - behind;
            int wrappedRow = (row + Rows) % Rows;
            float up = (point.Y * Rows - row) / 3;
            float across = point.X * Blades + Blades * Noise.Hash(wrappedRow) + up * (Noise.Hash(wrappedRow, 1) - 0.5f) * 2;
            // Lean can take across below 0, so a full turn is added before the cast, which rounds
            // toward zero.
            int blade = (int)(across + Blades) % Blades;
            float share = up / (0.45f + 0.55f * Noise.Hash(blade, wrappedRow, 2));
            // At the root 0.62 exceeds half a blade's room, so neighbours close up; beyond the
            // tip, where share passes 1, the limit is negative and nothing matches.
            if (MathF.Abs(Maths.Wrap(across, 1) - 0.5f) < 0.62f * (1 - share * share))
            {
                return clumps + 0.2f + 0.45f * share + 0.4f * Noise.Hash(blade, wrappedRow, 3);
            }
        }

        return clumps + 0.2f;
    }
}
