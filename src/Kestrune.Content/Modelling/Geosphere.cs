/*
 * Makes each sphere once per number of divisions and then hands out the same MeshData, so callers
 * must not write to its arrays. Make mirrors one lattice face into eight octants, merges the
 * points they share, and rounds the result; 3 divisions give 72 triangles on 38 points.
 */
using System.Collections.Concurrent;

namespace Kestrune.Content.Modelling;

/// <summary>Unit spheres without seams, made by dividing the edges of an octahedron.</summary>
internal static class Geosphere
{
    private const int Octants = 8;

    private static readonly ConcurrentDictionary<int, MeshData> Made = [];

    public static MeshData Of(int divisions) => Made.GetOrAdd(divisions, Make);

    private static MeshData Make(int divisions)
    {
        List<Vector3> corners = [];
        for (int octant = 0; octant < Octants; octant++)
        {
            var signs = new Vector3(1 - 2 * (octant & 1), 1 - (octant & 2), 1 - (octant & 4) / 2);
            // Adding zero turns -0 into 0, so points on a seam come out identical from both
            // octants.
            IEnumerable<Vector3> face = FirstFace(divisions).Select(corner => corner * signs + Vector3.Zero);
            // An odd number of mirrorings flips the winding; reversing the corners flips it back,
            // so that all triangles face outward.
            corners.AddRange(signs.X * signs.Y * signs.Z > 0 ? face : face.Reverse());
        }

        List<Vector3> shared = [.. corners.Distinct()];

        // The sine spreads the points evenly, where they would otherwise crowd round the octahedron's tips.
        Vector3[] points = [.. shared.Select(corner => Vector3.Normalize(Vector3.Sin(corner * (MathF.PI / 2 / divisions))))];
        // On a unit sphere about the origin each point is also its own normal.
        return new MeshData(points, points, [.. corners.Select(corner => shared.IndexOf(corner))]);
    }

    private static List<Vector3> FirstFace(int divisions)
    {
        List<Vector3> corners = [];
        for (int x = 0; x < divisions; x++)
        {
            for (int y = 0; x + y < divisions; y++)
            {
                corners.AddRange(Corner(x, y), Corner(x + 1, y), Corner(x, y + 1));
                // The inverted triangle between upright ones, which the last cell of each run has
                // no room for.
                if (x + y + 1 < divisions)
                {
                    corners.AddRange(Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1));
                }
            }
        }

        return corners;

        Vector3 Corner(int x, int y) => new(x, y, divisions - x - y);
    }
}
