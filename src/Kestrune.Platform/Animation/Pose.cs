namespace Kestrune.Platform.Animation;

/// <summary>One moment of a clip, by bone name. Bones start at rest, and each call adds to what is there.</summary>
public sealed class Pose
{
    /// <summary>The bone name that stands for the animated object itself.</summary>
    public const string Self = "";

    private readonly Dictionary<string, BonePose> bones = [];

    internal IReadOnlyDictionary<string, BonePose> Bones => bones;

    public BonePose this[string bone]
    {
        get => bones.GetValueOrDefault(bone, BonePose.Rest);
        set => bones[bone] = value;
    }

    public Pose Turn(string bone, float pitch, float yaw = 0, float roll = 0) =>
        Turn(bone, Rotations.FromAngles(pitch, yaw, roll));

    public Pose Turn(string bone, Quaternion turn) => With(bone, this[bone] with { Turn = turn * this[bone].Turn });

    public Pose Move(string bone, Vector3 offset) => With(bone, this[bone] with { Offset = this[bone].Offset + offset });

    public Pose Scale(string bone, float factor) => Scale(bone, new Vector3(factor));

    public Pose Scale(string bone, Vector3 factors) => With(bone, this[bone] with { Scale = this[bone].Scale * factors });

    internal void Clear() => bones.Clear();

    private Pose With(string bone, BonePose pose)
    {
        bones[bone] = pose;
        return this;
    }
}
