namespace Kestrune.Content.Adventure.Art;

/// <summary>The rhythms of movement, by a phase that counts whole cycles.</summary>
internal static class Waves
{
    public static float Sine(float phase) => Maths.Sin(phase * 360);

    public static float Cosine(float phase) => Maths.Cos(phase * 360);

    /// <summary>Eases from 0 up to 1 at a peak, and down again.</summary>
    public static float Pulse(float from, float peak, float to, float phase) =>
        Maths.SmoothProgress(from, peak, phase) * Maths.SmoothProgress(to, peak, phase);

    /// <summary>How far the eyes are shut during an idle clip of a few seconds.</summary>
    public static float Blink(float phase) => Pulse(0.6f, 0.625f, 0.655f, phase);

    /// <summary>
    /// A foot's way: x runs evenly from 1, ahead, to -1 while it is on the ground and swings back through the air,
    /// with y rising from 0 to 1 and falling again.
    /// </summary>
    /// <param name="phase">0 as the foot comes down.</param>
    /// <param name="grounded">The share of the cycle that it spends on the ground.</param>
    public static Vector2 Step(float phase, float grounded)
    {
        phase = Maths.Wrap(phase, 1);
        float swing = Maths.Progress(grounded, 1, phase);
        return phase < grounded ? new Vector2(1 - 2 * phase / grounded, 0) : new Vector2(-Cosine(swing / 2), Sine(swing / 2));
    }
}
