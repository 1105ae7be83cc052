using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.HorseBones;

namespace Kestrune.Content.Horses.Models;

/// <summary>Mane, forelock and tail, as locks that are rooted in the body and whose tips go with bones of their own.</summary>
internal sealed class HorseHair(Sculpture body, bool near)
{
    private static readonly Vector3[] NeckLine = Spline.Through(
        [new(0, 1.53f, 0.47f), new(0, 1.69f, 0.62f), new(0, 1.83f, 0.79f), new(0, 1.92f, 0.96f), new(0, 1.95f, 1.08f)], 16);

    private static readonly Vector3 OffNeck = Vector3.Normalize(new Vector3(0, 0.78f, -0.62f));
    private static readonly Curve ManeWidth = new((0, 0.75f), (0.35f, 1), (0.7f, 0.75f), (1, 0.04f));
    private static readonly Curve TailWidth = new((0, 0.45f), (0.2f, 0.62f), (0.55f, 1), (0.8f, 0.75f), (1, 0.03f));

    private int ManeLocks => near ? 17 : 7;

    private int TailLocks => near ? 9 : 3;

    public MeshData Build() => Pieces.Join(
    [
        .. Enumerable.Range(0, ManeLocks).SelectMany(number => new[] { ManeLock(number, 1), ManeLock(number, -1) }),
        .. Enumerable.Range(0, TailLocks).Select(TailLock),
        .. (near ? [-1, 0, 1] : new[] { 0 }).Select(ForelockStrand),
    ]);

    /// <summary>Shares a point between the two bones of a row that it is nearest to.</summary>
    private static (int First, int Second, float Share) Between(string[] row, float place)
    {
        int first = Math.Clamp((int)place, 0, row.Length - 2);
        return (Rig.IndexOf(row[first]), Rig.IndexOf(row[first + 1]), Maths.Clamp01(place - first));
    }

    /// <summary>A lock that is flat across a given direction, with weights and shade by how far along it a vertex is.</summary>
    private MeshData Lock(Vector3[] path, Vector3 across, Func<float, Vector2> radii, Func<float, BoneWeights> weights, int seed)
    {
        int sides = near ? 4 : 3;
        float tone = 0.8f + 0.2f * Noise.Hash(seed, 5);
        MeshData strand = new MeshBuilder().Grid(sides, path.Length - 1, point =>
        {
            int row = (int)MathF.Round(point.Y * (path.Length - 1));
            Vector3 forward = (path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)]).Normalised();
            Vector3 wide = across.OnPlane(forward).Normalised();
            (float sin, float cos) = float.SinCosPi(2 * point.X);
            return path[row] + wide * cos * radii(point.Y).X + Vector3.Cross(forward, wide) * sin * radii(point.Y).Y;
        }).Build();
        Vector2[] points = strand.PicturePoints!;
        return strand with
        {
            Normals = [.. strand.Positions.Select((position, i) => RoundNormal(position, i))],
            Skin = [.. points.Select(point => weights(point.Y))],
            Colours = [.. points.Select(point => Colour.White.Shaded(tone).Packed)],
            PicturePoints = [.. points.Select(point => CoatLayout.OnHair((point.X + seed % 3) / 3, point.Y))],
        };

        Vector3 RoundNormal(Vector3 position, int vertex) =>
            vertex % (sides + 1) is var side && (side == 0 || side == sides)
                ? (position - path[vertex / (sides + 1)]).Normalised() is var outward && outward != Vector3.Zero ? outward : Vector3.UnitY
                : strand.Normals[vertex];
    }

    private MeshData ManeLock(int number, int side)
    {
        float along = (number + (side > 0 ? 0.25f : 0.75f)) / ManeLocks;
        Vector3 core = NeckLine[(int)(along * (NeckLine.Length - 1))];
        float length = (0.1f + 0.1f * float.SinPi(0.1f + along * 0.75f)) * (0.8f + 0.4f * Noise.Hash(number, side));
        Vector3 root = body.Surface(core, OffNeck).Point;
        Vector3 fall = new(0, -0.93f, -0.15f + 0.3f * Noise.Hash(number, side, 1));
        Vector3[] path =
        [
            root - new Vector3(side * 0.012f, 0.006f, 0),
            root + OffNeck * 0.018f + new Vector3(side * 0.026f, -0.008f, 0),
            Beside(0.55f),
            Beside(1),
        ];

        BoneWeights neck = body.WeightsAt(root);
        (int first, int second, float share) = Between(Mane, along * (Mane.Length - 1));
        float width = 0.62f / ManeLocks;
        return Lock(path, new Vector3(0, 0.5f, 0.85f), down => new Vector2(width, 0.014f) * ManeWidth.At(down), Weights, number * 2 + side + 1);

        Vector3 Beside(float down)
        {
            (Vector3 point, Vector3 normal) = body.Surface(root + fall * length * down + Vector3.UnitZ * 0.02f, Vector3.UnitX * side);
            return point + normal * 0.016f;
        }

        BoneWeights Weights(float down)
        {
            float loose = MathF.Pow(down, 1.6f);
            float held = neck.Weights.X / (neck.Weights.X + neck.Weights.Y);
            var weights = new Vector4((1 - loose) * held, (1 - loose) * (1 - held), loose * (1 - share), loose * share);
            return new BoneWeights(neck.A, neck.B, (byte)first, (byte)second, weights);
        }
    }

    private MeshData TailLock(int number)
    {
        (float sin, float cos) = float.SinCosPi(2f * number / (TailLocks - 1) + 0.2f);
        Vector3 spread = number == 0 ? Vector3.Zero : new Vector3(sin, 0, cos) * (near ? 1 : 0.6f);
        float length = number == 0 ? 1 : 0.72f + 0.26f * Noise.Hash(number, 9);
        Vector3[] spine = Spline.Through([.. Tail.Select(bone => Rig[bone].Position), new(0, 0.46f, -1.05f)], 24);
        int rows = near ? 10 : 6;
        Vector3[] path = [.. Enumerable.Range(0, rows).Select(row => row / (rows - 1f)).Select(down =>
            spine[(int)(down * length * (spine.Length - 1))] + spread * (0.012f + 0.085f * float.SinPi(down * 0.56f) * down))];
        float width = number == 0 || !near ? 0.085f : 0.052f;
        return Lock(path, Vector3.UnitX, down => new Vector2(width * TailWidth.At(down)), Weights, number);

        BoneWeights Weights(float down)
        {
            (int first, int second, float share) = Between(Tail, down * length * Tail.Length - 0.5f);
            return new BoneWeights((byte)first, (byte)second, 0, 0, new Vector4(1 - share, share, 0, 0));
        }
    }

    private MeshData ForelockStrand(int side)
    {
        Vector3[] path =
        [
            OnHead(0, 0.055f, -0.03f),
            OnHead(side * 0.012f, 0.1f, 0.02f),
            OnHead(side * 0.024f, 0.103f, 0.085f),
            OnHead(side * 0.04f + 0.008f, 0.094f - Math.Abs(side) * 0.006f, 0.17f - Math.Abs(side) * 0.025f),
        ];
        BoneWeights weights = BoneWeights.Only(Rig.IndexOf(Forelock));
        return Lock(path, Vector3.UnitX, down => new Vector2(0.026f, 0.012f) * ManeWidth.At(down), _ => weights, side + 1);
    }
}
