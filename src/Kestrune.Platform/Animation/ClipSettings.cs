namespace Kestrune.Platform.Animation;

/// <summary>How one <see cref="ClipPlayer"/> plays one clip.</summary>
public sealed class ClipSettings(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>Counts from the clip's next start.</summary>
    public int Layer { get; set; }

    public float Speed { get; set; } = 1;

    internal List<SceneObject>? MixingBones { get; private set; }

    /// <summary>Confines the clip to this bone and those below it, together with any given before.</summary>
    public void AddMixingBone(SceneObject bone) => (MixingBones ??= []).Add(bone);
}
