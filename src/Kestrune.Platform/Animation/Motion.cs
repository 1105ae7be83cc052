namespace Kestrune.Platform.Animation;

/// <summary>What a state plays: an <see cref="AnimationClip"/>, or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    /// <summary>Adds the clips that have a part in the motion at the animator's present parameters.</summary>
    internal abstract void Gather(StateAnimator animator, float weight, List<WeightedClip> clips);

    /// <summary>Samples its clips now, so that no frame has to when they are first played.</summary>
    internal abstract void Prepare();
}

public readonly record struct WeightedClip(AnimationClip Clip, float Weight);
