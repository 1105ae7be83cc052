namespace Kestrune.Platform.Audio;

/// <summary>One playing of a clip. It runs in real time, whatever the time scale.</summary>
public sealed class Voice
{
    private readonly SoundSource? source;
    private readonly float pitchShift;
    private float played;

    internal Voice(SoundClip clip, SoundSource? source, bool loops, float pitchShift)
    {
        Clip = clip;
        Loops = loops;
        this.source = source;
        this.pitchShift = pitchShift;
    }

    public SoundClip Clip { get; }

    public bool Loops { get; }

    /// <summary>Whether it was cut short, as opposed to having played to its end.</summary>
    public bool IsStopped { get; private set; }

    public bool IsPlaying => !IsStopped && (Loops || played < Clip.Seconds);

    public float Pitch => pitchShift * (source?.Pitch ?? 1);

    public float Volume => source?.Volume ?? 1;

    /// <summary>Where in the world it sounds; null when it is heard alike everywhere.</summary>
    public Vector3? Position => source is { Positional: true } ? source.Owner.Position : null;

    internal void Stop() => IsStopped = true;

    internal void Advance() => played += Clock.FixedStep * Pitch;
}
