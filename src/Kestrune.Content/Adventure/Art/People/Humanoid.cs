using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>The skeleton that heroes and villagers share. They stand about 1.8 units tall.</summary>
internal static class Humanoid
{
    public const string Hips = "hips";
    public const string Spine = "spine";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string Eyes = "eyes";
    public const string Plume = "plume";
    public const string Cape = "cape";
    public const string Hem = "hem";
    public const string Arm = "arm.R";
    public const string Forearm = "forearm.R";
    public const string Hand = "hand.R";
    public const string Thigh = "thigh.R";
    public const string Shin = "shin.R";
    public const string Foot = "foot.R";

    /// <summary>The degrees by which the arms stand off from the body at rest.</summary>
    public const float RestingSpread = 20;

    public static Skeleton Bones { get; } = new(
        new Joint(Hips, null, 0, 0.82f, 0),
        new Joint(Spine, Hips, 0, 0.93f, 0),
        new Joint(Chest, Spine, 0, 1.08f, 0),
        new Joint(Head, Chest, 0, 1.38f, 0),
        new Joint(Eyes, Head, 0, 1.535f, 0.16f),
        new Joint(Plume, Head, 0, 1.72f, -0.1f),
        new Joint(Cape, Chest, 0, 1.28f, -0.13f),
        new Joint(Hem, Cape, 0, 0.92f, -0.22f),
        new Joint(Arm, Chest, 0.215f, 1.26f, 0),
        new Joint(Forearm, Arm, 0.295f, 1.04f, 0),
        new Joint(Hand, Forearm, 0.368f, 0.84f, 0),
        new Joint(Thigh, Hips, 0.095f, 0.79f, 0),
        new Joint(Shin, Thigh, 0.1f, 0.45f, 0.015f),
        new Joint(Foot, Shin, 0.105f, 0.11f, 0));

    /// <summary>The middle of the right fist.</summary>
    public static Vector3 Grip => new(0.39f, 0.778f, 0.005f);

    /// <summary>Turns what is modelled for an arm that hangs straight down onto the right arm at rest.</summary>
    public static Quaternion AlongArm => Rotations.FromAngles(0, 0, RestingSpread);
}
