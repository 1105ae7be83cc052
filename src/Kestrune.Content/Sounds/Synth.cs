namespace Kestrune.Content.Sounds;

/// <summary>A frequency in hertz that glides from the start of a sound to its end.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float steady) => new(steady, steady);

    public static implicit operator Glide((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float progress) => From * MathF.Pow(To / From, progress);
}

/// <summary>
/// Layers enveloped tones and filtered noise into a clip, then scales the whole to a given peak, so nothing can clip.
/// Times are seconds from the clip's start; gains only weigh the layers against each other.
/// </summary>
public sealed class Synth
{
    private const float Rate = SoundClip.SampleRate;
    private const float ShortAttack = 0.004f;
    private const float TailFade = 0.02f;

    private static readonly float[] Pure = [1];
    private static readonly float[] Brass = [1, 0.7f, 0.5f, 0.32f, 0.2f, 0.1f];
    private static readonly float[] Harp = [1, 0.35f, 0.14f, 0.05f];
    private static readonly float[] Throat = [0.7f, 1, 0.8f, 0.45f, 0.35f, 0.2f, 0.12f];

    private readonly float[] samples;
    private readonly bool loops;

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>The same draws every time, so that a clip always sounds the same.</summary>
    public RandomSource Chance { get; } = new(1);

    public static SoundClip Clip(string name, float seconds, float peak, Action<Synth> play) =>
        new(name, seconds, samples => new Synth(samples, loops: false).Render(play, peak));

    /// <summary>A clip without a seam: what rings on past its end is heard at its start.</summary>
    public static SoundClip Loop(string name, float seconds, float peak, Action<Synth> play) =>
        new(name, seconds, samples => new Synth(samples, loops: true).Render(play, peak));

    /// <summary>The frequency of a note, in semitones from middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    public Synth Tone(float start, float length, Glide pitch, float gain = 1, float attack = ShortAttack) =>
        Harmonics(Pure, start, length, gain, attack, pitch.At);

    public Synth Pluck(float start, float length, float pitch, float gain = 1) =>
        Harmonics(Harp, start, length, gain, ShortAttack, _ => pitch);

    public Synth Horn(float start, float length, float pitch, float gain = 1) =>
        Harmonics(Brass, start, length, gain, 0.03f, _ => pitch, decay: 0.5f);

    public Synth Bell(float start, float length, float pitch, float gain = 1) => Tone(start, length, pitch, gain)
        .Tone(start, length / 2, pitch * 2.76f, gain / 3)
        .Tone(start, length / 4, pitch * 5.4f, gain / 8);

    /// <summary>A creature's voice, whose pitch shakes by a share of itself so many times a second.</summary>
    public Synth Cry(float start, float length, Glide pitch, float shake = 0.03f, float shakes = 24, float gain = 1) => Harmonics(
        Throat, start, length, gain, length / 8,
        progress => pitch.At(progress) * (1 + shake * MathF.Sin(MathF.Tau * shakes * length * progress)), decay: 1);

    /// <summary>Noise in a band round a frequency; the greater the focus, the more it rings.</summary>
    public Synth Noise(float start, float length, Glide centre, float gain = 1, float attack = ShortAttack, float focus = 1)
    {
        float low = 0;
        float band = 0;
        return Layer(start, length, gain * 3, attack, decay: 2, progress =>
        {
            float tuning = 2 * MathF.Sin(MathF.PI * centre.At(progress) / Rate);
            low += tuning * band;
            band += tuning * (Chance.Number(-1, 1) - low - band / focus);
            return band / MathF.Sqrt(focus);
        });
    }

    /// <summary>A dull blow.</summary>
    public Synth Thud(float start, float length, float pitch, float gain = 1) =>
        Tone(start, length, (pitch * 1.7f, pitch * 0.7f), gain).Noise(start, length * 0.6f, (pitch * 7, pitch * 3), gain * 0.8f);

    /// <summary>Bells on a run of notes, one after the other.</summary>
    public Synth Chime(float gap, float ring, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            Bell(i * gap, ring, Note(notes[i]));
        }

        return this;
    }

    /// <summary>Adds fading repeats of all that has been played so far.</summary>
    public Synth Echo(float delay, float feedback)
    {
        const int Repeats = 4;
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= Repeats; repeat++)
        {
            float gain = MathF.Pow(feedback, repeat);
            int offset = (int)(repeat * delay * Rate);
            for (int i = 0; i < dry.Length; i++)
            {
                Mix(i + offset, dry[i] * gain);
            }
        }

        return this;
    }

    private Synth Harmonics(
        float[] weights, float start, float length, float gain, float attack, Func<float, float> pitch, float decay = 3)
    {
        float phase = 0;
        return Layer(start, length, gain, attack, decay, progress =>
        {
            phase = (phase + MathF.Tau * pitch(progress) / Rate) % MathF.Tau;
            float value = 0;
            for (int i = 0; i < weights.Length; i++)
            {
                value += weights[i] * MathF.Sin(phase * (i + 1));
            }

            return value;
        });
    }

    private Synth Layer(float start, float length, float gain, float attack, float decay, Func<float, float> wave)
    {
        int count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float time = i / Rate;
            float envelope = Maths.SmoothProgress(0, attack, time) * MathF.Pow(1 - Maths.Progress(attack, length, time), decay);
            Mix((int)(start * Rate) + i, wave((float)i / count) * envelope * gain);
        }

        return this;
    }

    private void Mix(int index, float value)
    {
        if (loops || index < samples.Length)
        {
            samples[index % samples.Length] += value;
        }
    }

    private void Render(Action<Synth> play, float peak)
    {
        play(this);
        float scale = Maths.Share(peak, samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= loops ? scale : scale * Maths.Progress(0, TailFade * Rate, samples.Length - 1 - i);
        }
    }
}
