namespace Kestrune.Platform.Audio;

/// <summary>Plays sounds for its object: one clip of its own at a time, and any number of one-shots over it.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>The share by which the pitch differs from one playing to the next.</summary>
    public float PitchVariety { get; set; }

    /// <summary>Whether the sound comes from the object's place and fades with distance.</summary>
    public bool Positional { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        voice = Start(Clip, Loops);
    }

    /// <summary>Makes a clip the source's own and plays it.</summary>
    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    /// <summary>Plays a clip to its end, whatever becomes of the source.</summary>
    public void PlayOnce(SoundClip? clip) => Start(clip, loops: false);

    public void Stop() => voice?.Stop();

    protected internal override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnDisabled() => Stop();

    private Voice? Start(SoundClip? clip, bool loops)
    {
        if (clip is null || !Enabled || !Owner.IsActive)
        {
            return null;
        }

        return Engine.Sound.Start(new Voice(clip, this, loops, 1 + Engine.Decoration.Number(-PitchVariety, PitchVariety)));
    }
}
