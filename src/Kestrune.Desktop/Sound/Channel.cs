namespace Kestrune.Desktop.Sound;

/// <summary>The playing of one voice, sample by sample.</summary>
internal sealed class Channel(Voice voice)
{
    private const float FullVolumeDistance = 8;
    private const float SilentDistance = 90;
    private const float WidestPan = 0.7f;

    /// <summary>The share of the way to a new volume that one sample goes; a sudden change would click.</summary>
    private const float Easing = 0.004f;
    private const float Inaudible = 0.001f;

    private readonly Task<float[]> samples = Task.Run(() => voice.Clip.Samples);
    private Vector2 wantedGain;
    private Vector2? gain;
    private float pitch;
    private bool stopped;
    private double cursor;

    public bool IsReady => samples.IsCompleted;

    public bool HasEnded =>
        samples.IsFaulted || (IsReady && cursor >= samples.Result.Length) || (stopped && !(gain?.Length() > Inaudible));

    public void Follow(float volume, SceneObject? listener)
    {
        stopped = voice.IsStopped;
        pitch = MathF.Max(0, voice.Pitch);
        wantedGain = stopped ? Vector2.Zero : Placing(listener) * voice.Volume * volume;
    }

    /// <summary>Adds the next samples to a stretch of left and right values.</summary>
    public void AddTo(Span<Vector2> output)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            return;
        }

        float[] wave = samples.Result;
        Vector2 level = gain ?? wantedGain;
        for (int i = 0; i < output.Length && cursor < wave.Length; i++)
        {
            int index = (int)cursor;
            float next = index + 1 < wave.Length ? wave[index + 1] : voice.Loops ? wave[0] : 0;
            level += (wantedGain - level) * Easing;
            output[i] += level * float.Lerp(wave[index], next, (float)(cursor - index));
            cursor = voice.Loops ? (cursor + pitch) % wave.Length : cursor + pitch;
        }

        gain = level;
    }

    /// <summary>How loud the voice is in the left and in the right ear.</summary>
    private Vector2 Placing(SceneObject? listener)
    {
        if (listener is null || voice.Position is not { } position)
        {
            return Vector2.One;
        }

        Vector3 offset = position - listener.Position;
        float distance = MathF.Max(offset.Length(), FullVolumeDistance);
        float loudness = FullVolumeDistance / distance * Maths.Progress(SilentDistance, SilentDistance / 2, distance);
        float pan = Vector3.Dot(offset, listener.Right) / distance * WidestPan;
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * loudness;
    }
}
