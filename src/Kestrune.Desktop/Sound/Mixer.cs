namespace Kestrune.Desktop.Sound;

/// <summary>
/// Mixes the voices of a sound board. The main thread has it follow the board, and the sound device's has it mix.
/// </summary>
internal sealed class Mixer
{
    private const int MostChannels = 64;

    /// <summary>Up to here the limiter leaves the mix as it is.</summary>
    private const float Knee = 0.75f;

    private readonly Dictionary<Voice, Channel> channels = [];
    private readonly Lock turn = new();

    /// <summary>Whether every voice's samples have been synthesised.</summary>
    public bool IsReady => channels.Values.All(channel => channel.IsReady);

    public void Follow(SoundBoard board, SceneObject? listener)
    {
        lock (turn)
        {
            for (int i = 0; i < board.Voices.Count && channels.Count < MostChannels; i++)
            {
                if (!channels.ContainsKey(board.Voices[i]))
                {
                    channels[board.Voices[i]] = new Channel(board.Voices[i]);
                }
            }

            foreach ((Voice voice, Channel channel) in channels)
            {
                channel.Follow(board.ListenerVolume, listener);

                // The board and the device keep different clocks. A channel stays until both are done, lest it be cut
                // off or start again.
                if (channel.HasEnded && !board.Voices.Contains(voice))
                {
                    channels.Remove(voice);
                }
            }
        }
    }

    /// <summary>Fills a stretch of left and right values, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (turn)
        {
            foreach (Channel channel in channels.Values)
            {
                channel.AddTo(output);
            }
        }

        foreach (ref Vector2 sample in output)
        {
            sample = new Vector2(Limited(sample.X), Limited(sample.Y));
        }
    }

    private static float Limited(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
