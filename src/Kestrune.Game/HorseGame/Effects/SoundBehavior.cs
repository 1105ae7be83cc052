namespace Kestrune.Game.HorseGame.Effects;

/// <summary>
/// Plays one of its sounds from the animator's object: on entering the state, or whenever it is silent after a time.
/// </summary>
public sealed class SoundBehavior : StateBehaviour
{
    public SoundClip[] sounds = [];
    public bool playOnEnter;
    public bool playOnTime;
    public float NormalizedTime = 0.5f;
    public float pitch = 1;
    public float volume = 1;
    public SoundSource? _audio;

    protected override void OnEnter(StateInfo state)
    {
        _audio = Owner.Get<SoundSource>() ?? Owner.Add<SoundSource>();
        _audio.Positional = true;
        if (playOnEnter)
        {
            PlaySound();
        }
    }

    protected override void OnUpdate(StateInfo state)
    {
        if (playOnTime && state.NormalisedTime > NormalizedTime && _audio is { IsPlaying: false })
        {
            PlaySound();
        }
    }

    private void PlaySound()
    {
        if (_audio is not { Enabled: true } || sounds.Length == 0)
        {
            return;
        }

        _audio.Pitch = pitch;
        _audio.Volume = volume;
        _audio.Play(_audio.Engine.Decoration.Pick(sounds));
    }
}
