using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses.Models;

/// <summary>The jockey's skeleton. It rests halfway between standing and crouching, so that neither strains the skin.</summary>
internal static class JockeyBones
{
    public const string Hips = "hips";
    public const string Waist = "waist";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string Arm = "arm";
    public const string Forearm = "forearm";
    public const string Hand = "hand";
    public const string Thigh = "thigh";
    public const string Shin = "shin";
    public const string Foot = "foot";

    /// <summary>From the ankle to the sole under the ball of the foot.</summary>
    public static Vector3 Ball { get; } = new(0, -0.07f, 0.09f);

    /// <summary>From the right wrist to the tip of its thumb.</summary>
    public static Vector3 Thumb { get; } = new(-0.014f, 0.034f, 0.06f);

    public static Skeleton Rig { get; } = new(
        new Joint(Hips, null, 0, 0.88f, 0),
        new Joint(Waist, Hips, 0, 0.98f, 0),
        new Joint(Chest, Waist, 0, 1.14f, 0),
        new Joint(Head, Chest, 0, 1.39f, 0.005f),
        new Joint(Arm + Skeleton.Right, Chest, 0.148f, 1.285f, 0),
        new Joint(Forearm + Skeleton.Right, Arm + Skeleton.Right, 0.225f, 1.09f, 0.14f),
        new Joint(Hand + Skeleton.Right, Forearm + Skeleton.Right, 0.19f, 1.06f, 0.375f),
        new Joint(Thigh + Skeleton.Right, Hips, 0.08f, 0.86f, 0),
        new Joint(Shin + Skeleton.Right, Thigh + Skeleton.Right, 0.17f, 0.61f, 0.29f),
        new Joint(Foot + Skeleton.Right, Shin + Skeleton.Right, 0.19f, 0.25f, 0.15f));
}
