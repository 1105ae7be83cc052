using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses.Models;

/// <summary>
/// The skeleton that both builds of horse share, so that one set of clips serves them. Paired bones need a side.
/// </summary>
internal static class HorseBones
{
    public const string Trunk = "trunk";
    public const string Chest = "chest";
    public const string Pelvis = "pelvis";
    public const string Neck = "neck";
    public const string Crest = "crest";
    public const string Head = "head";
    public const string Jaw = "jaw";
    public const string Forelock = "forelock";
    public const string Ear = "ear";
    public const string Rein = "rein";

    /// <summary>How far the line of the face points below the horizon at rest.</summary>
    private const float FaceAngle = 44;

    public static LegBones Fore { get; } = new("shoulder", "forearm", "fore cannon", "fore pastern", "fore hoof");

    public static LegBones Hind { get; } = new("thigh", "gaskin", "hind cannon", "hind pastern", "hind hoof");

    public static string[] Tail { get; } = ["tail 1", "tail 2", "tail 3", "tail 4", "tail 5"];

    /// <summary>These carry the tips of the mane, from the withers to the poll.</summary>
    public static string[] Mane { get; } = ["mane 1", "mane 2", "mane 3", "mane 4", "mane 5"];

    public static Vector3 Poll { get; } = new(0, 1.93f, 1.09f);

    public static Quaternion HeadTilt { get; } = Rotations.FromAngles(FaceAngle, 0, 0);

    public static Vector3 Saddle { get; } = new(0, 1.6f, 0.1f);

    public static Vector3 Bit { get; } = OnHead(0.06f, -0.056f, 0.465f);

    public static Vector3 TailTip { get; } = new(0, 0.56f, -1.05f);

    public static Skeleton Rig { get; } = new(
    [
        new(Trunk, null, 0, 1.22f, 0),
        new(Chest, Trunk, 0, 1.3f, 0.2f),
        new(Pelvis, Trunk, 0, 1.4f, -0.26f),
        new(Neck, Chest, 0, 1.38f, 0.55f),
        new(Crest, Neck, 0, 1.69f, 0.82f),
        new(Head, Crest, 0, 1.9f, 1.07f),
        new(Jaw, Head, OnHead(0, -0.08f, 0.3f)),
        new(Forelock, Head, OnHead(0, 0.1f, 0)),
        new(Ear + Skeleton.Right, Head, OnHead(0.058f, 0.062f, 0.01f)),
        new(Rein + Skeleton.Right, Trunk, 0.004f, 1.645f, 0.36f),
        .. Fore.Joints(
            Chest,
            new(0.13f, 1.44f, 0.44f), new(0.165f, 1, 0.47f), new(0.145f, 0.51f, 0.49f),
            new(0.14f, 0.175f, 0.485f), new(0.14f, 0.08f, 0.53f)),
        .. Hind.Joints(
            Pelvis,
            new(0.15f, 1.33f, -0.6f), new(0.185f, 0.99f, -0.5f), new(0.155f, 0.58f, -0.76f),
            new(0.155f, 0.18f, -0.75f), new(0.155f, 0.08f, -0.705f)),
        new(Tail[0], Pelvis, 0, 1.45f, -0.75f),
        new(Tail[1], Tail[0], 0, 1.43f, -0.94f),
        new(Tail[2], Tail[1], 0, 1.27f, -1.06f),
        new(Tail[3], Tail[2], 0, 1.04f, -1.09f),
        new(Tail[4], Tail[3], 0, 0.8f, -1.08f),
        new(Mane[0], Neck, 0, 1.66f, 0.42f),
        new(Mane[1], Neck, 0, 1.77f, 0.57f),
        new(Mane[2], Crest, 0, 1.89f, 0.73f),
        new(Mane[3], Crest, 0, 1.98f, 0.91f),
        new(Mane[4], Crest, 0, 2.01f, 1.04f),
    ]);

    /// <summary>A point given from the poll: to the right, out of the face, and down the face toward the muzzle.</summary>
    public static Vector3 OnHead(float right, float outward, float along) =>
        Poll + HeadTilt.Rotate(new Vector3(right, outward, along));

    /// <summary>The reverse of <see cref="OnHead"/>.</summary>
    public static Vector3 FromPoll(Vector3 point) => HeadTilt.Inverse().Rotate(point - Poll);
}

/// <summary>The bones of a leg, from the top down.</summary>
internal sealed record LegBones(string Top, string Upper, string Cannon, string Pastern, string Hoof)
{
    public LegBones On(float side) => new(
        Skeleton.Sided(Top, side), Skeleton.Sided(Upper, side), Skeleton.Sided(Cannon, side),
        Skeleton.Sided(Pastern, side), Skeleton.Sided(Hoof, side));

    public Joint[] Joints(string parent, params Vector3[] places)
    {
        LegBones right = On(1);
        string[] chain = [parent, right.Top, right.Upper, right.Cannon, right.Pastern, right.Hoof];
        return [.. places.Select((place, i) => new Joint(chain[i + 1], chain[i], place))];
    }
}
