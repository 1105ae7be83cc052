using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Core.Drivers;

/// <summary>Confines clips to the upper body, so that they can play over running legs.</summary>
public abstract class UpperBodyMix : Component
{
    public SceneObject? mainModel;
    public SceneObject upperBody = null!;

    /// <summary>The clips, up to the first empty entry.</summary>
    public AnimationClip?[] animationFile = [null];

    protected override void OnStarted()
    {
        mainModel ??= Owner.Require<StatusBase>().mainModel ?? Owner;
        ClipPlayer clips = mainModel.Require<ClipPlayer>();
        foreach (AnimationClip? clip in animationFile.TakeWhile(entry => entry is not null))
        {
            clips[clip!].AddMixingBone(upperBody);
        }
    }
}

public sealed class UpperBodyAnimationMix : UpperBodyMix;

public sealed class UpperBodyAnimationMixC : UpperBodyMix;
