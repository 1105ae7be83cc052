namespace Kestrune.Platform.Audio;

/// <summary>Everything that is sounding right now, for the host to play.</summary>
public sealed class SoundBoard
{
    private readonly List<Voice> voices = [];

    /// <summary>The volume of all sound, from 0 to 1.</summary>
    public float ListenerVolume { get; set; } = 1;

    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Plays a clip that belongs to no object, and so plays on through a scene load.</summary>
    public void Play(SoundClip clip) => Start(new Voice(clip, null, loops: false, pitchShift: 1));

    internal Voice Start(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal void Advance()
    {
        voices.RemoveAll(static voice => !voice.IsPlaying);
        foreach (Voice voice in voices)
        {
            voice.Advance();
        }
    }
}
