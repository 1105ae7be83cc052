using Kestrune.Desktop;

namespace Kestrune.Tools.Sightlines;

/// <summary>A round patch of a frame, in pixels from its top left corner.</summary>
public readonly record struct Disc(Vector2 Centre, float Radius)
{
    /// <summary>How far a channel may differ between two draws of the same thing.</summary>
    private const int Tolerance = 6;

    /// <summary>A disc covers at least the pixel under its centre.</summary>
    private const float LeastRadius = 0.5f;

    /// <summary>
    /// The share of the disc's pixels that differ between two frames of one size; off the frame counts as alike.
    /// </summary>
    public static float ShareChanged(Snapshot one, Snapshot other, IReadOnlyList<Disc> discs)
    {
        int inside = 0;
        int changed = 0;
        foreach (Disc disc in discs)
        {
            (int all, int differing) = disc.Compare(one, other);
            inside += all;
            changed += differing;
        }

        return inside == 0 ? 0 : (float)changed / inside;
    }

    /// <summary>Whether two packed colours differ by more than rounding can explain, in any channel.</summary>
    public static bool Differ(uint one, uint other)
    {
        for (int shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)) > Tolerance)
            {
                return true;
            }
        }

        return false;
    }

    private (int Inside, int Changed) Compare(Snapshot one, Snapshot other)
    {
        (int width, int height) = one.Size;
        float reach = MathF.Max(Radius, LeastRadius);
        int inside = 0;
        int changed = 0;
        for (int y = (int)MathF.Floor(Centre.Y - reach); y <= (int)MathF.Ceiling(Centre.Y + reach); y++)
        {
            for (int x = (int)MathF.Floor(Centre.X - reach); x <= (int)MathF.Ceiling(Centre.X + reach); x++)
            {
                if (Vector2.DistanceSquared(new Vector2(x + 0.5f, y + 0.5f), Centre) > reach * reach)
                {
                    continue;
                }

                inside++;
                bool onFrame = x >= 0 && y >= 0 && x < width && y < height;
                changed += onFrame && Differ(one.Pixels[y * width + x], other.Pixels[y * width + x]) ? 1 : 0;
            }
        }

        return (inside, changed);
    }
}
