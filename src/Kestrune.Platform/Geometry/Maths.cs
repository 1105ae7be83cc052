namespace Kestrune.Platform.Geometry;

/// <summary>Blending and angle arithmetic on plain numbers. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>Linear interpolation that never leaves the range between its ends.</summary>
    public static float Lerp(float from, float to, float amount) => from + (to - from) * Clamp01(amount);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float amount) => from + (to - from) * Clamp01(amount);

    /// <summary>Where a value lies between two ends, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Progress"/>, eased in and out.</summary>
    public static float SmoothProgress(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>A part of a whole; 0 when there is no whole.</summary>
    public static float Share(float part, float whole) => whole == 0 ? 0 : part / whole;

    /// <summary><see cref="Share"/> in percent, without its fraction.</summary>
    public static int WholePercent(int part, int whole) => whole == 0 ? 0 : (int)(part * 100L / whole);

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).Limited(step);

    /// <summary>Wraps a value into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float amount) => from + AngleBetween(from, to) * Clamp01(amount);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
