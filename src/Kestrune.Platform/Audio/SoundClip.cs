namespace Kestrune.Platform.Audio;

/// <summary>A mono sound. Its samples are made when it is first heard, on any thread.</summary>
/// <param name="name">For the log and for tests.</param>
/// <param name="seconds">Its length.</param>
/// <param name="synthesise">Fills a silent buffer of that length with values between -1 and 1.</param>
public sealed class SoundClip(string name, float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        synthesise(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    public float[] Samples => samples.Value;

    public override string ToString() => name;
}
