namespace Kestrune.Game.Combat;

/// <summary>The draws that several rules of combat share.</summary>
public static class Rolls
{
    private const int Whole = 100;

    /// <summary>An amount times a percentage from 100 - <paramref name="variance"/> up to but excluding 100 + it.</summary>
    public static int Vary(this RandomSource random, int amount, int variance) =>
        random.Integer(Whole - variance, Whole + variance) * amount / Whole;

    /// <summary>A draw of at most the chance passes, so 50 passes 51 times in 100; no chance at all draws nothing.</summary>
    public static bool Passes(this RandomSource random, int chance) => chance > 0 && random.Integer(0, Whole) <= chance;

    public static int ClampVariance(int variance) => Math.Clamp(variance, 1, Whole);

    /// <summary>Any entry but the last; a list of one gives that one.</summary>
    public static T PickSparingLast<T>(this RandomSource random, IReadOnlyList<T> choices) =>
        choices[random.Integer(0, choices.Count - 1)];
}
