namespace Kestrune.Platform.Animation;

/// <summary>
/// Plays clips on the objects below its own. One clip leads on each layer, and higher layers cover lower ones.
/// A clip is added when it is first mentioned, and an empty slot (null) is ignored.
/// </summary>
public sealed class ClipPlayer : Component
{
    public const float DefaultFade = 0.3f;

    /// <summary>Even a clip that starts or stops at once takes this long, so that nothing pops.</summary>
    public const float QuickFade = 0.08f;
    private const float FadeAfterEnd = 0.15f;

    private readonly Dictionary<AnimationClip, ClipSettings> clips = [];
    private readonly List<ClipLayer> layers = [];
    private PoseMixer? mixer;
    private Action? showPose;

    public ClipPlayer()
    {
    }

    /// <summary>A player that knows some clips by name from the start.</summary>
    public ClipPlayer(params IEnumerable<AnimationClip> known)
    {
        foreach (AnimationClip clip in known)
        {
            clips[clip] = new ClipSettings(clip);
        }
    }

    /// <summary>Plays from the first frame on, unless another clip was asked for before.</summary>
    public AnimationClip? FirstClip { get; set; }

    /// <summary>How this player plays a clip: <c>player[hurt].Layer = 5</c>.</summary>
    public ClipSettings this[AnimationClip clip] =>
        clips.TryGetValue(clip, out ClipSettings? settings) ? settings : clips[clip] = new ClipSettings(clip);

    public AnimationClip? Find(string name)
    {
        foreach (AnimationClip clip in clips.Keys)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    /// <summary>Whether the clip leads its layer and has not ended.</summary>
    public bool IsPlaying(AnimationClip? clip) => clip is not null && LayerOf(clip).Playing == clip;

    /// <summary>Changes to a clip at once; one that is playing goes on.</summary>
    public void Play(AnimationClip? clip) => CrossFade(clip, QuickFade);

    /// <inheritdoc cref="Play(AnimationClip)"/>
    public void Play(string name) => Play(Find(name));

    /// <summary>Changes to a clip gradually; one that is playing goes on.</summary>
    public void CrossFade(AnimationClip? clip, float seconds = DefaultFade)
    {
        if (clip is not null && !IsPlaying(clip))
        {
            LayerOf(clip).Start(this[clip], seconds);
        }
    }

    /// <summary>Starts a clip from its beginning even if it is playing. The speed, if given, holds for this run alone.</summary>
    public void PlayNow(AnimationClip? clip, float? speed = null)
    {
        if (clip is not null)
        {
            LayerOf(clip).Start(this[clip], QuickFade, speed);
        }
    }

    /// <summary>Plays a clip when the one that leads its layer has run to its end.</summary>
    public void Queue(AnimationClip? clip)
    {
        if (clip is not null)
        {
            LayerOf(clip).Waiting.Enqueue(this[clip]);
        }
    }

    /// <summary>Ends a clip. On layer 0, with nothing beneath it, the pose stays.</summary>
    public void Stop(AnimationClip? clip)
    {
        foreach (ClipLayer layer in layers)
        {
            if (clip is not null && layer.Playing == clip)
            {
                layer.Stop();
            }
        }
    }

    protected internal override void OnStarted()
    {
        if (FirstClip is not null && LayerOf(FirstClip).Playing is null)
        {
            Play(FirstClip);
        }
    }

    protected internal override void OnAnimate()
    {
        foreach (ClipLayer layer in layers)
        {
            layer.Advance(Clock.FrameTime, FadeAfterEnd);
        }

        Engine.Posing.Ask(this, posedBefore: mixer is not null, showPose ??= ShowPose);
    }

    private void ShowPose()
    {
        mixer ??= new PoseMixer(Owner);
        foreach (ClipLayer layer in layers)
        {
            layer.Mix(mixer);
        }

        mixer.Apply();
    }

    private ClipLayer LayerOf(AnimationClip clip)
    {
        int number = this[clip].Layer;
        int place = 0;
        while (place < layers.Count && layers[place].Number < number)
        {
            place++;
        }

        if (place == layers.Count || layers[place].Number != number)
        {
            layers.Insert(place, new ClipLayer(number));
        }

        return layers[place];
    }
}
