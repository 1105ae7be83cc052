/*
 * Makes the hair mesh out of tapering tubes, fewer and coarser when the horse is not near. Build
 * joins the locks of mane, tail and forelock; each kind lays out a path and hands it to Lock with
 * its radii, its bone weights and a seed for shade and picture strip. Mane locks are fitted to the
 * surface of the sculpture, while tail and forelock take their places from the rig. Hair is held
 * by the body at the root of the mane and passes to the hair bones toward the tips.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.HorseBones;

namespace Kestrune.Content.Horses.Models;

/// <summary>Mane, forelock and tail, as locks that are rooted in the body and whose tips go with bones of their own.</summary>
internal sealed class HorseHair(Sculpture body, bool near)
{
    private static readonly Vector3[] NeckLine = Spline.Through(
        [new(0, 1.53f, 0.49f), new(0, 1.69f, 0.63f), new(0, 1.83f, 0.79f), new(0, 1.92f, 0.96f), new(0, 1.95f, 1.08f)], 16);

    /// <summary>
    /// Runs through the tail bones at rest, so the hair lies along the bones that bend it.
    /// </summary>
    private static readonly Vector3[] TailLine = Spline.Through([.. Tail.Select(bone => Rig[bone].Position), TailTip], 24);
    private static readonly Vector3 AlongNeck = Vector3.Normalize(new Vector3(0, 0.55f, 0.83f));
    /// <summary>
    /// Points up and back, roughly square to AlongNeck, and so leads from inside the neck out
    /// through its crest.
    /// </summary>
    private static readonly Vector3 OffNeck = Vector3.Normalize(new Vector3(0, 0.78f, -0.62f));
    private static readonly Curve ManeWidth = new((0, 0.8f), (0.45f, 1), (0.75f, 0.72f), (1, 0.05f));
    private static readonly Curve TailWidth = new((0, 0.6f), (0.2f, 0.68f), (0.55f, 1), (0.8f, 0.78f), (1, 0.03f));

    /// <summary>
    /// Counted for one side; near, the mane has 32 locks.
    /// </summary>
    private int ManeLocks => near ? 16 : 7;

    private int TailLocks => near ? 11 : 4;

    public MeshData Build() => Pieces.Join(
    [
        .. Enumerable.Range(0, ManeLocks).SelectMany(number => new[] { ManeLock(number, 1), ManeLock(number, -1) }),
        .. Enumerable.Range(0, TailLocks).Select(TailLock),
        .. (near ? [-1, 0, 1] : new[] { 0 }).Select(ForelockStrand),
    ]);

    /// <summary>Shares a place along a row of bones between the two that it is nearest to.</summary>
    private static BoneWeights Between(string[] row, float place)
    {
        // Stopping at the last but one name keeps first + 1 in the row, which needs two names or
        // more. A place of 2.3 gives 0.7 to entry 2 and 0.3 to entry 3; -0.5 falls wholly to entry
        // 0.
        int first = Math.Clamp((int)place, 0, row.Length - 2);
        float share = Maths.Clamp01(place - first);
        (byte a, byte b) = ((byte)Rig.IndexOf(row[first]), (byte)Rig.IndexOf(row[first + 1]));
        return new BoneWeights(a, b, 0, 0, new Vector4(1 - share, share, 0, 0));
    }

    /// <summary>A lock that is widest across a given direction, with radii and weights by the share of its length.</summary>
    private MeshData Lock(Vector3[] path, Vector3 across, Func<float, Vector2> radii, Func<float, BoneWeights> weights, int seed)
    {
        int sides = near ? 4 : 3;
        MeshBuilder strand = new MeshBuilder().In(Colour.White.Shaded(0.84f + 0.16f * Noise.Hash(seed, 5)));
        for (int row = 0; row < path.Length; row++)
        {
            // The path needs at least two points, or this divides zero by zero.
            float down = row / (path.Length - 1f);
            Vector3 forward = (path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)]).Normalised();
            // Taking out the part along the path sets the ring square to it. A direction that runs
            // along the path would leave nothing to normalise.
            Vector3 wide = across.OnPlane(forward).Normalised();
            Vector3 thick = Vector3.Cross(forward, wide);
            strand.On(_ => weights(down));
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                // The normal swaps the two radii, as the normal of an ellipse leans toward its
                // flat side. The seed picks one of three strips of the picture, and Wrap is there
                // because seeds can be -1.
                int vertex = strand.Vertex(
                    path[row] + wide * cos * radii(down).X + thick * sin * radii(down).Y,
                    wide * cos * radii(down).Y + thick * sin * radii(down).X,
                    CoatLayout.OnHair(((1 + cos) / 2 + Maths.Wrap(seed, 3)) / 3, down));
                // The last vertex of a ring joins back to its first. Others point to a vertex that
                // the next pass adds.
                int beside = vertex - side + (side + 1) % sides;
                if (row > 0)
                {
                    strand.Triangle(vertex - sides, beside - sides, beside).Triangle(vertex - sides, beside, vertex);
                }
            }
        }

        return strand.Build();
    }

    private MeshData ManeLock(int number, int side)
    {
        // Offsets of 0.25 and 0.75 set right and left locks in turn along the crest, and keep the
        // share below 1.
        float along = (number + (side > 0 ? 0.25f : 0.75f)) / ManeLocks;
        float length = (0.11f + 0.13f * float.SinPi(0.08f + along * 0.78f)) * (0.78f + 0.44f * Noise.Hash(number, side));
        float sweep = 0.1f + 0.3f * Noise.Hash(number, side, 1);
        Vector3 root = body.Surface(NeckLine[(int)(along * (NeckLine.Length - 1))], OffNeck).Point;
        Vector3 crown = root + OffNeck * 0.02f + new Vector3(side * 0.026f, -0.006f, 0);
        Vector3[] hanging = near ? [Beside(0.42f), Beside(0.72f), Beside(1)] : [Beside(0.6f), Beside(1)];
        // The lock starts on the far side of the crest and crosses it, which covers the parting.
        Vector3[] path = [root - new Vector3(side * 0.014f, 0.002f, 0), crown, .. hanging];

        BoneWeights neck = body.WeightsAt(root);
        BoneWeights tuft = Between(Mane, along * (Mane.Length - 1));
        // Fewer locks are wider: 0.045 for 16 and about 0.103 for 7.
        var radii = new Vector2(0.72f / ManeLocks, 0.013f);
        return Lock(path, AlongNeck, down => radii * ManeWidth.At(down), Weights, number * 2 + side);

        Vector3 Beside(float down)
        {
            Vector3 fall = new Vector3(0, -0.95f, 0.3f - sweep * down) * length * down;
            (Vector3 point, Vector3 normal) = body.Surface(root + fall, Vector3.UnitX * side);
            // Odd locks lie 0.006 higher, so that neighbours don't share one surface.
            return point + normal * (0.015f + 0.006f * (number % 2));
        }

        BoneWeights Weights(float down)
        {
            float loose = Maths.Progress(0.12f, 0.55f, down);
            // A vertex has four bones, two for the neck and two for the mane. The first two neck
            // weights are scaled to a sum of 1 - loose and the mane adds loose, which makes 1
            // again.
            Vector2 held = neck.Weights.AsVector2() / (neck.Weights.X + neck.Weights.Y) * (1 - loose);
            Vector4 flying = tuft.Weights * loose;
            return new BoneWeights(neck.A, neck.B, tuft.A, tuft.B, new Vector4(held, flying.X, flying.Y));
        }
    }

    // The first lock is the thick core, and the others lie round it.
    private MeshData TailLock(int number)
    {
        (float sin, float cos) = float.SinCosPi(2f * number / (TailLocks - 1) + 0.2f);
        Vector3 spread = number == 0 ? Vector3.Zero : new Vector3(1.15f * sin, 0, 0.9f * cos);
        float length = number == 0 ? 1 : 0.7f + 0.28f * Noise.Hash(number, 9);
        float width = number == 0 || !near ? 0.082f : 0.052f;
        int rows = near ? 10 : 6;
        Vector3[] path = [.. Enumerable.Range(0, rows).Select(row => PointAt(row / (rows - 1f)))];
        return Lock(path, Vector3.UnitX, down => new Vector2(width * TailWidth.At(down)), Weights, number);

        Vector3 PointAt(float down) =>
            TailLine[(int)(down * length * (TailLine.Length - 1))]
            + spread * (0.014f + 0.105f * float.SinPi(down * 0.54f) * down);

        // The half step centres each bone on its fifth of the tail: halfway down a full-length
        // lock the place is 2, all on the third bone.
        BoneWeights Weights(float down) => Between(Tail, down * length * Tail.Length - 0.5f);
    }

    private MeshData ForelockStrand(int side)
    {
        Vector3[] path =
        [
            OnHead(0, 0.045f, -0.02f),
            OnHead(side * 0.012f, 0.086f, 0.02f),
            OnHead(side * 0.024f, 0.102f, 0.085f),
            OnHead(side * 0.04f + 0.008f, 0.1f - Math.Abs(side) * 0.006f, 0.17f - Math.Abs(side) * 0.025f),
        ];
        BoneWeights weights = BoneWeights.Only(Rig.IndexOf(Forelock));
        return Lock(path, Vector3.UnitX, down => new Vector2(0.028f, 0.012f) * ManeWidth.At(down), _ => weights, side);
    }
}
