namespace Kestrune.Content.Adventure.Art;

/// <summary>How the pieces of effects come and go, by their age in seconds.</summary>
internal static class Timings
{
    public static Curve PopIn { get; } = new((0, 0.2f), (0.1f, 1.12f), (0.18f, 1));

    public static Curve FadeOut(float from, float to) => new((from, 1), (to, 0));

    /// <summary>Shoots up, stands, and is gone at the given age.</summary>
    public static Curve PopUntil(float end) => new((0, 0.1f), (0.08f, 1.15f), (0.16f, 1), (end - 0.2f, 1), (end, 0.01f));
}
