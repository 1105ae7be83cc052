namespace Kestrune.Platform.Timing;

/// <summary>Seedable random numbers: the same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random generator = new(seed);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; equal bounds give that bound.</summary>
    public int Integer(int min, int max) => min <= max ? generator.Next(min, max) : generator.Next(max, min) + 1;

    /// <summary>Between the bounds, both included.</summary>
    public float Number(float min, float max) => min + (max - min) * generator.Next(FloatSteps + 1) / FloatSteps;

    public bool Chance(float probability) => generator.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Integer(0, choices.Count)];

    public Vector3 InUnitSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Number(-1, 1), Number(-1, 1), Number(-1, 1));
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}
