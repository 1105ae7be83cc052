/*
 * Cuts a triangle mesh down towards a wanted count by moving triangle corners from one vertex to a
 * neighbour; the vertices that survive keep their place, normal and colour. A pass lists the
 * triangles round each vertex, prices each vertex's best merge in parallel, carries out cheap
 * merges that don't disturb one another, and drops the triangles that collapse. The fan tables
 * hold only for the current index list, so they are rebuilt before any pricing. Passes stop at the
 * wanted count, or when one removes nothing.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Content.Modelling;

/// <summary>
/// Thins a closed, coloured surface by merging vertices into their neighbours, first where it is flattest and plainest.
/// So a finely meshed body keeps its nostrils and spends little on its flanks.
/// </summary>
internal sealed class Simplifier(MeshData mesh)
{
    /// <summary>How much a change of colour counts against a change of direction.</summary>
    private const float ColourWeight = 2.5f / 255;

    /// <summary>
    /// Even a straight surface counts as bent to this radius, in parts of the whole, so that it can still flex.
    /// </summary>
    private const float FlattestRadius = 0.13f;

    /// <summary>The cosine of the most that a triangle may come to lean from the surface.</summary>
    private const float LeastUpright = 0.35f;

    private readonly Vector3[] positions = mesh.Positions;
    private readonly Vector3[] normals = mesh.Normals;
    /// <summary>
    /// Needs a mesh with colours. A full swing of one channel from 0 to 255 becomes 2.5 here, while
    /// two opposite unit normals lie 2 apart.
    /// </summary>
    private readonly Vector3[] colours = Array.ConvertAll(
        mesh.Colours!, packed => new Vector3(packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF) * ColourWeight);

    /// <summary>
    /// One over the squared radius: a box with a diagonal of 10 gives a radius of 1.3, and so about
    /// 0.59.
    /// </summary>
    private readonly float leastBend = 1 / (mesh.Bounds.Size * FlattestRadius).LengthSquared();
    /// <summary>
    /// A vertex's fan runs from its own entry up to the next one's; the extra entry at the end
    /// closes the last fan.
    /// </summary>
    private readonly int[] fanStarts = new int[mesh.Positions.Length + 1];
    private readonly (int Next, int Last)[] fans = new (int, int)[mesh.Indexes.Length];
    private int[] indexes = mesh.Indexes;

    public MeshData Down(int triangles)
    {
        for (int before = int.MaxValue; indexes.Length / 3 > triangles && indexes.Length < before;)
        {
            before = indexes.Length;
            GatherFans();
            // A merge on a closed surface takes away two triangles, so half the excess is asked
            // for, rounded up: 5 too many call for 3 merges.
            MergeCheapest((indexes.Length / 3 - triangles + 1) / 2);
        }

        // The order matters, as the binary search turns old vertex numbers into places in this
        // list: 2, 5 and 9 become 0, 1 and 2.
        int[] kept = [.. indexes.Distinct().Order()];
        return mesh.Picked(kept, Array.ConvertAll(indexes, vertex => Array.BinarySearch(kept, vertex)));
    }

    /// <summary>The far edges of the triangles around a vertex.</summary>
    private ReadOnlySpan<(int Next, int Last)> Fan(int vertex) => fans.AsSpan(fanStarts[vertex]..fanStarts[vertex + 1]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherFans()
    {
        Array.Clear(fanStarts);
        foreach (int vertex in indexes)
        {
            fanStarts[vertex]++;
        }

        // Running totals leave each entry at the end of its fan. Filling then counts each back
        // down to its start: one triangle 0, 1, 2 gives 1, 2, 3, 3 and finally 0, 1, 2, 3.
        for (int vertex = 1; vertex < fanStarts.Length; vertex++)
        {
            fanStarts[vertex] += fanStarts[vertex - 1];
        }

        for (int i = 0; i < indexes.Length; i++)
        {
            int first = i - i % 3;
            fans[--fanStarts[indexes[i]]] = (indexes[first + (i + 1) % 3], indexes[first + (i + 2) % 3]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MergeCheapest(int most)
    {
        int[] vertices = [.. Enumerable.Range(0, positions.Length).Where(vertex => !Fan(vertex).IsEmpty)];
        var costs = new float[vertices.Length];
        var targets = new int[positions.Length];
        // Runs without locks because each turn writes only its own vertex's entries and the mesh
        // stays unchanged until Redirect.
        Parallel.For(0, vertices.Length, i => (targets[vertices[i]], costs[i]) = CheapestMerge(vertices[i]));
        Array.Sort(costs, vertices);

        int[] fates = [.. Enumerable.Range(0, positions.Length)];
        var disturbed = new bool[positions.Length];
        // Stops halfway through the sorted vertices, so the dearer half waits for fresh prices in
        // the next pass. An infinite cost marks a vertex with no sound merge.
        for (int i = 0; i < vertices.Length / 2 && most > 0 && float.IsFinite(costs[i]); i++)
        {
            int vertex = vertices[i];
            if (disturbed[vertex] || disturbed[targets[vertex]])
            {
                continue;
            }

            fates[vertex] = targets[vertex];
            most--;
            // The neighbours, the target among them, have lost the surroundings they were priced
            // with. Barring them also keeps fates from chaining, so one lookup in Redirect is
            // enough.
            foreach ((int next, _) in Fan(vertex))
            {
                disturbed[next] = true;
            }
        }

        Redirect(fates);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Redirect(int[] fates)
    {
        var left = new List<int>(indexes.Length);
        for (int i = 0; i < indexes.Length; i += 3)
        {
            (int a, int b, int c) = (fates[indexes[i]], fates[indexes[i + 1]], fates[indexes[i + 2]]);
            // The triangles on both sides of a merged edge now name one vertex twice, and go.
            if (a != b && b != c && c != a)
            {
                left.AddRange(a, b, c);
            }
        }

        indexes = [.. left];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Target, float Cost) CheapestMerge(int vertex)
    {
        (int Target, float Cost) best = (vertex, float.PositiveInfinity);
        ReadOnlySpan<(int Next, int Last)> fan = Fan(vertex);
        foreach ((int target, _) in fan)
        {
            float cost = EdgeCost(target, vertex);
            // Adds what it costs to join the target to the vertex's other neighbours, and gives up
            // once the best so far is reached. The target itself adds nothing.
            for (int i = 0; i < fan.Length && cost < best.Cost; i++)
            {
                cost += EdgeCost(target, fan[i].Next);
            }

            if (cost < best.Cost && StaysSound(fan, target))
            {
                best = (target, cost);
            }
        }

        return best;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float EdgeCost(int a, int b)
    {
        // This is already the squared length. On a ball of radius r, normals a distance d apart
        // differ by about d / r, so leastBend * length is the squared change that the flattest
        // allowed surface would show.
        float length = Vector3.DistanceSquared(positions[a], positions[b]);
        float change = Vector3.DistanceSquared(normals[a], normals[b]) + Vector3.DistanceSquared(colours[a], colours[b]);
        return length * (change + leastBend * length);
    }

    /// <summary>Whether a merge turns no triangle over and pinches nothing shut.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool StaysSound(ReadOnlySpan<(int Next, int Last)> fan, int target)
    {
        int shared = 0;
        foreach ((int next, int last) in fan)
        {
            foreach ((int neighbour, _) in Fan(target))
            {
                shared += neighbour == next ? 1 : 0;
            }

            Vector3 face = Vector3.Cross(positions[next] - positions[target], positions[last] - positions[target]);
            Vector3 surface = normals[target] + normals[next] + normals[last];
            // Triangles that hold the target collapse and aren't judged. The others may lean up to
            // about 70 degrees; one with no area gives 0 <= 0 and is refused too.
            if (next != target && last != target && Vector3.Dot(face, surface) <= LeastUpright * face.Length() * surface.Length())
            {
                return false;
            }
        }

        // The two triangles beside the edge give its ends two common neighbours. A further one
        // would mean a ring of three edges that the merge squeezes flat.
        return shared == 2;
    }
}
