/*
 * Dresses a horse in its riding gear by sending rays from inside the sculpture to its skin and
 * lifting the points found there. Build makes the parts of the right side and mirrors them, then
 * adds the seat, which spans both sides, and the two cloths. OnBarrel and OnFace turn distances
 * and degrees into places through Above. Most parts take their bone weights from the body, but the
 * stirrup is fixed to the trunk and the rein is shared between head and hand. The riding style
 * alters sizes and colours, and a horse that isn't near gets coarser grids.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.HorseBones;

namespace Kestrune.Content.Horses.Models;

/// <summary>Cloth, saddle, stirrups, bridle and reins, fitted to a body. The mesh wears a <see cref="SaddleCloth"/>.</summary>
internal sealed class HorseTack(Sculpture body, RidingStyle style, bool near)
{
    private const float BarrelHeight = 1.24f;
    /// <summary>
    /// The lowest layer. Girth, flap and seat add their own height to it, so they lie over the
    /// cloth without cutting into it.
    /// </summary>
    private const float ClothLift = 0.012f;
    private const float ClothDegrees = 88;

    private static readonly Colour Leather = Colour.Hex(0x3D2417);
    private static readonly Colour Tan = Colour.Hex(0x6E4022);
    private static readonly Colour Steel = Colour.Hex(0xD5D8DC);
    private static readonly Colour Fleece = Colour.Hex(0xF7F2E6);
    private static readonly Colour Brass = Colour.Hex(0xE2B84E);

    // The right half of each strap, as the distance down the face and the degrees round from its front.
    private static readonly (float, float)[] Headpiece =
        [(0.45f, 98), (0.33f, 92), (0.2f, 98), (0.09f, 92), (0.01f, 80), (-0.035f, 45), (-0.045f, 0)];

    private static readonly (float, float)[] Browband = [(0.04f, 86), (0.07f, 55), (0.08f, 25), (0.08f, 0)];
    /// <summary>
    /// Goes from the front to 180 degrees, so the mirrored half closes the loop under the jaw.
    /// </summary>
    private static readonly (float, float)[] Noseband = [(0.38f, 0), (0.38f, 45), (0.38f, 90), (0.38f, 140), (0.38f, 180)];

    private bool IsRacing => style == RidingStyle.Race;

    public MeshData Build()
    {
        // Stirrup and bridle are left out at a distance.
        MeshData[] rightSide = near ? [Flap(), Girth(), Rein(), Stirrup(), Bridle()] : [Flap(), Girth(), Rein()];
        MeshData leather = Pieces.Join(Pieces.Join(rightSide).WithTwin(Rig), Seat());
        // The cloths are made one by one because their picture differs by side. The leather shares
        // the mesh's picture, so its points are all sent to one place there, and its own colours
        // are kept.
        return Pieces.Join(Cloth(1), Cloth(-1), leather.Mapped(_ => SaddleCloth.White));
    }

    /// <summary>A point above the barrel, by its z and its degrees round from the spine.</summary>
    private Vector3 OnBarrel(float ahead, float round, float lift) =>
        Above(new Vector3(0, BarrelHeight, ahead), new Vector3(Maths.Sin(round), Maths.Cos(round), 0), lift);

    /// <summary>A point above the head, by its distance down the face and its degrees round from the front.</summary>
    private Vector3 OnFace(float along, float round, float lift) =>
        Above(OnHead(0, -0.04f, along), HeadTilt.Rotate(new Vector3(Maths.Sin(round), Maths.Cos(round), 0)), lift);

    /// <summary>
    /// The starting point has to lie inside the body for the ray to come out through the skin.
    /// </summary>
    private Vector3 Above(Vector3 inside, Vector3 direction, float lift)
    {
        (Vector3 point, Vector3 normal) = body.Surface(inside, direction);
        return point + normal * lift;
    }

    private MeshData Cloth(int side)
    {
        (float front, float back) = (0.3f, IsRacing ? -0.36f : -0.31f);
        MeshData sheet = new MeshBuilder().Grid(near ? 8 : 4, near ? 9 : 5, point =>
        {
            // The left cloth turns the other way round the barrel, so its columns run backwards as
            // well, which keeps its faces pointing outward.
            float forward = side > 0 ? point.X : 1 - point.X;
            // The eighth power leaves the hem straight and lifts it near the ends: at front and
            // back edge it hangs to 88 × 0.9 = 79.2 degrees.
            float roundedCorner = 0.1f * MathF.Pow(MathF.Abs(2 * forward - 1), 8);
            return OnBarrel(Maths.Lerp(back, front, forward), side * point.Y * ClothDegrees * (1 - roundedCorner), ClothLift);
        }).Build();
        return body.Skin(sheet with { PicturePoints = [.. sheet.PicturePoints!.Select(point => SaddleCloth.On(side, point))] });
    }

    private MeshData Flap()
    {
        (float reach, float width) = IsRacing ? (46f, 0.12f) : (70f, 0.15f);
        return body.Skin(new MeshBuilder().In(Tan).Grid(near ? 4 : 2, near ? 7 : 3, point =>
        {
            // The flap narrows downward. For racing, half is about 0.126 at the top and 0.038 at
            // the bottom; the 1.1 keeps it above zero there.
            float half = width * MathF.Sqrt(1.1f - MathF.Pow(point.Y, 4));
            float padding = 0.012f * float.SinPi(point.X) * (1 - MathF.Pow(point.Y, 6));
            return OnBarrel(0.11f + 0.09f * point.Y + (2 * point.X - 1) * half, point.Y * reach, ClothLift + 0.008f + padding);
        }).Build());
    }

    /// <summary>
    /// Starts at 36 degrees, where the flap lies 0.004 higher and hides its end, and meets its twin
    /// under the belly at 180.
    /// </summary>
    private MeshData Girth() => body.Skin(new MeshBuilder().In(IsRacing ? Fleece : Leather).Grid(1, near ? 10 : 5, point =>
        OnBarrel(0.17f + 0.07f * point.X, Maths.Lerp(36, 180, point.Y), ClothLift + 0.004f)).Build());

    // A padded oval that follows the back, and rises toward pommel and cantle.
    private MeshData Seat()
    {
        (float halfLength, float cantle) = IsRacing ? (0.17f, 0.012f) : (0.21f, 0.075f);
        var height = new Curve((0, 1), (0.72f, 0.95f), (0.9f, 0.7f), (1, 0));
        return body.Skin(new MeshBuilder().In(Tan.Mixed(Leather, 0.55f)).Grid(near ? 16 : 8, near ? 5 : 2, point =>
        {
            (float across, float along) = float.SinCosPi(1 - 2 * point.X);
            // Starting at 0.01 keeps the innermost ring from shrinking to a single point.
            float outward = 0.01f + 0.99f * float.SinPi(point.Y / 2);
            along *= outward;
            // The square leaves the middle low and raises the ends. Behind the middle the cantle's
            // height counts, so a racing saddle, with 0.012 for both, rises equally.
            float padding = 0.03f + (along < 0 ? cantle : 0.012f) * along * along;
            float round = across * outward * (24 - 6 * along);
            return OnBarrel(Saddle.Z - 0.02f + halfLength * along, round, ClothLift + padding * height.At(outward));
        }).Build());
    }

    private MeshData Stirrup()
    {
        Vector3 tread = Saddle + style.Stirrup;
        Vector3 eye = tread + new Vector3(-0.005f, 0.115f, 0);
        Vector3 half = new(0.052f, 0, 0);
        Vector3 shoulder = new(0, 0.075f, 0);
        float[] overFlap = IsRacing ? [16, 30] : [16, 32, 52, 74];
        // 0.036 clears the flap, whose padding reaches 0.012 + 0.008 + 0.012 = 0.032 at most.
        Vector3[] strap = Array.ConvertAll(overFlap, round => OnBarrel(0.21f, round, 0.036f));
        Vector3[] iron = [tread - half, tread - half * 0.9f + shoulder, eye, tread + half * 0.9f + shoulder, tread + half];
        return new MeshBuilder()
            .In(Leather).Sweep([.. strap, eye], _ => 0.013f, 4, 0.3f)
            .In(Steel).Sweep(iron, 0.006f, 4)
            .Box(tread, new Vector3(0.112f, 0.01f, 0.035f))
            .Build()
            .On(Rig, Trunk);
    }

    private MeshData Bridle()
    {
        var bridle = new MeshBuilder();
        Strap(bridle.In(Leather), 0.009f, Headpiece);
        Strap(bridle.In(IsRacing ? Leather : Brass), 0.008f, Browband);
        Strap(bridle.In(Leather), 0.011f, Noseband);
        if (IsRacing)
        {
            // Begins at -4 degrees, past the middle of the face, so that the roll and its twin
            // overlap and show no gap.
            Vector3[] roll = [.. Enumerable.Range(0, 5).Select(step => OnFace(0.38f, step * 20 - 4, 0.008f))];
            bridle.In(Fleece).Sweep(roll, along => along < 1 ? 0.019f : 0.008f, 6);
        }

        bridle.In(Steel).Torus(Bit, 0.024f, 0.008f, Vector3.UnitX, sides: 8, rings: 3);
        bridle.In(Brass).Sphere(OnFace(0.04f, 86, 0.006f), 0.013f, sides: 5);
        return body.Skin(bridle.Build());
    }

    private void Strap(MeshBuilder bridle, float halfWidth, (float Along, float Round)[] route)
    {
        // The curve is drawn through distances and degrees, and each stop on it is then put on the
        // skin, so the strap follows the head between the given stops.
        Vector3[] places = Spline.Through([.. route.Select(stop => new Vector3(stop.Along, stop.Round, 0))], 2);
        Vector3[] path = Array.ConvertAll(places, place => OnFace(place.X, place.Y, 0.002f));
        bridle.Grid(2, path.Length - 1, point =>
        {
            // The grid has as many rows as the path has steps, so a row matches one point of the
            // path; rounding takes up small errors in the fraction.
            int row = (int)MathF.Round(point.Y * (path.Length - 1));
            Vector3 normal = body.Surface(path[row], Vector3.Zero).Normal;
            Vector3 forward = path[Math.Min(row + 1, path.Length - 1)] - path[Math.Max(row - 1, 0)];
            Vector3 across = Vector3.Cross(forward, normal).Normalised();
            // The strap is arched, 0.002 above the path at its edges and 0.006 in the middle.
            return path[row] + across * halfWidth * (2 * point.X - 1) + normal * (0.002f + 0.004f * float.SinPi(point.X));
        });
    }

    // The rein hangs between the head and the handle, bowed outward to clear the neck.
    private MeshData Rein()
    {
        // The class name is needed because the method hides the constant.
        Joint handle = Rig[HorseBones.Rein + Skeleton.Right];
        (byte head, byte hand) = ((byte)Rig.IndexOf(Head), (byte)Rig.IndexOf(handle.Name));
        int steps = near ? 8 : 3;
        // The bow is zero at both ends, so the rein stays on bit and handle. The power of 1.5
        // moves its widest point to a share of about 0.63, nearer the hand.
        Vector3[] path = [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(share =>
            Vector3.Lerp(Bit, handle.Position, share) + new Vector3(0.115f, -0.04f, 0) * float.SinPi(MathF.Pow(share, 1.5f)))];
        return new MeshBuilder().In(Leather).On(Weights).Sweep(path, near ? 0.0075f : 0.01f, near ? 4 : 3).Build();

        BoneWeights Weights(Vector3 point)
        {
            // A vertex takes its weights from its z, all head at the bit and all handle at the
            // other end, so the rein stretches between them as either moves.
            float share = Maths.Progress(Bit.Z, handle.Position.Z, point.Z);
            return new BoneWeights(head, hand, 0, 0, new Vector4(1 - share, share, 0, 0));
        }
    }
}
