namespace Kestrune.Platform.Animation;

/// <summary>How a bone differs from its rest: moved in its parent's space, then turned and scaled about its own origin.</summary>
public readonly record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>A blend of two poses, whose turn goes the short way round.</summary>
    public static BonePose Between(in BonePose from, in BonePose to, float amount) => new(
        Vector3.Lerp(from.Offset, to.Offset, amount),
        Quaternion.Lerp(from.Turn, to.Turn, amount),
        Vector3.Lerp(from.Scale, to.Scale, amount));
}
