namespace Kestrune.Game.Core.Characters;

/// <summary>
/// Animates a model through whichever it has: a state animator, whose states are named like the clips, or a clip player.
/// The other of the two is null, so what concerns only one of them reads <c>States?.SetBool(...)</c>.
/// </summary>
public readonly record struct ModelAnimation(StateAnimator? States, ClipPlayer? Clips)
{
    /// <summary>The animator's bool that tells moving from standing.</summary>
    public const string Run = "run";

    /// <summary>An <paramref name="animator"/> that is given stands in for the model's own.</summary>
    public ModelAnimation(SceneObject model, bool useKinetra, StateAnimator? animator = null)
        : this(useKinetra ? animator ?? model.Get<StateAnimator>() : null, useKinetra ? null : model.Get<ClipPlayer>())
    {
    }

    /// <summary>Sets "run", or cross-fades to the clip that shows the same.</summary>
    public void SetRunning(bool running, AnimationClip? clip, float fade = ClipPlayer.DefaultFade)
    {
        States?.SetBool(Run, running);
        Clips?.CrossFade(clip, fade);
    }

    /// <summary>Starts a clip from its beginning. The layer and the speed concern a clip player only.</summary>
    public void Play(AnimationClip? clip, int? layer = null, float? speed = null)
    {
        if (clip is null)
        {
            return;
        }

        States?.Play(clip.Name);
        if (layer is { } number)
        {
            SetLayer(clip, number);
        }

        Clips?.PlayNow(clip, speed);
    }

    /// <summary>Ends a clip. An animator's state has its own ways out.</summary>
    public void Stop(AnimationClip? clip) => Clips?.Stop(clip);

    public void SetLayer(AnimationClip? clip, int layer)
    {
        if (clip is not null)
        {
            Clips?[clip].Layer = layer;
        }
    }

    public void SetSpeed(float speed, params ReadOnlySpan<AnimationClip?> clips)
    {
        foreach (AnimationClip? clip in clips)
        {
            if (clip is not null)
            {
                Clips?[clip].Speed = speed;
            }
        }
    }
}
