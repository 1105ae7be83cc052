using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>
/// A person's whole pose. Angles are pitch, yaw and roll in degrees; the left limbs are given as mirror images.
/// </summary>
internal sealed record Stance
{
    /// <summary>Moves the hips while the feet stay where they are.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 Hips { get; init; }

    /// <summary>Shared between the two bones of the back.</summary>
    public Vector3 Back { get; init; }

    public Vector3 Head { get; init; }

    public ArmPose RightArm { get; init; } = new(4, 24, 16, 22, 38);

    public ArmPose LeftArm { get; init; } = new(0, 0, 16, 18);

    /// <summary>How far the ankle is from its rest, outward, up and forward, and as w how far the toes point down.</summary>
    public Vector4 RightFoot { get; init; }

    public Vector4 LeftFoot { get; init; }

    /// <summary>Turns the finished pose about the hips, feet and all.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Moves the finished pose, feet and all.</summary>
    public Vector3 Leap { get; init; }

    /// <summary>The degrees by which cape and plume fly out behind.</summary>
    public float Billow { get; init; }

    /// <summary>From 0, eyes open, to 1.</summary>
    public float Squint { get; init; }

    public static AnimationClip Clip(string name, float length, ClipEnding ending, Func<float, Stance> at) =>
        Humanoid.Bones.Clip(name, length, ending, (poser, phase) => at(phase).Strike(poser));

    /// <summary>A clip that eases from one stance to the next; each is given with its time in seconds.</summary>
    public static AnimationClip Keyed(string name, ClipEnding ending, params (float Time, Stance Stance)[] keys) =>
        Clip(name, keys[^1].Time, ending, phase =>
        {
            float time = phase * keys[^1].Time;
            int next = Math.Max(1, Array.FindIndex(keys, key => key.Time >= time));
            return keys[next - 1].Stance.Toward(
                keys[next].Stance, Maths.SmoothProgress(keys[next - 1].Time, keys[next].Time, time));
        });

    public Stance WithArms(ArmPose both) => this with { RightArm = both, LeftArm = both };

    public Stance WithFeet(float outward, float up, float forward, float toes) =>
        this with { RightFoot = new(outward, up, forward, toes), LeftFoot = new(outward, up, forward, toes) };

    public Stance Toward(Stance other, float amount) => new()
    {
        Shift = Vector3.Lerp(Shift, other.Shift, amount),
        Hips = Vector3.Lerp(Hips, other.Hips, amount),
        Back = Vector3.Lerp(Back, other.Back, amount),
        Head = Vector3.Lerp(Head, other.Head, amount),
        RightArm = RightArm.Toward(other.RightArm, amount),
        LeftArm = LeftArm.Toward(other.LeftArm, amount),
        RightFoot = Vector4.Lerp(RightFoot, other.RightFoot, amount),
        LeftFoot = Vector4.Lerp(LeftFoot, other.LeftFoot, amount),
        Tumble = Vector3.Lerp(Tumble, other.Tumble, amount),
        Leap = Vector3.Lerp(Leap, other.Leap, amount),
        Billow = float.Lerp(Billow, other.Billow, amount),
        Squint = float.Lerp(Squint, other.Squint, amount),
    };

    private static void PlaceLeg(Poser poser, int side, Vector4 foot)
    {
        string ankle = Skeleton.Sided("foot", side);
        poser.Reach(
            ankle,
            poser.Skeleton[ankle].Position + new Vector3(foot.X * side, foot.Y, foot.Z),
            new Vector3(side * (0.12f + foot.X * 2), 0.2f, 1));
        poser.Orient(ankle, Rotations.FromAngles(foot.W, side * 8, 0));
    }

    private void Strike(Poser poser)
    {
        Pose pose = poser.Pose;
        pose.Move(Humanoid.Hips, Shift).Turn(Humanoid.Hips, Rotations.FromAngles(Hips));
        pose.Turn(Humanoid.Spine, Rotations.FromAngles(Back / 2)).Turn(Humanoid.Chest, Rotations.FromAngles(Back / 2));
        pose.Turn(Humanoid.Head, Rotations.FromAngles(Head));
        poser.Squint(Humanoid.Eyes, Squint);
        pose.Turn(Humanoid.Cape, Billow * 0.65f + MathF.Max(0, -Back.X), 0, 0).Turn(Humanoid.Hem, Billow * 0.6f)
            .Turn(Humanoid.Plume, Billow * 0.6f);
        RightArm.Strike(poser, 1);
        LeftArm.Strike(poser, -1);
        PlaceLeg(poser, 1, RightFoot);
        PlaceLeg(poser, -1, LeftFoot);
        pose.Move(Humanoid.Hips, Leap).Turn(Humanoid.Hips, Rotations.FromAngles(Tumble));
    }
}
