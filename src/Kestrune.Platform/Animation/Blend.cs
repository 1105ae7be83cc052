namespace Kestrune.Platform.Animation;

/// <summary>Mixes the two motions on either side of a float parameter's value, in phase. Blends may be nested.</summary>
/// <param name="parameter">The parameter's name.</param>
/// <param name="stops">The motions, in rising order of the values at which they play alone.</param>
public sealed class Blend(string parameter, params (float At, Motion Motion)[] stops) : Motion
{
    /// <summary>A blend by two axes that run from -1 to 1.</summary>
    public static Blend ByDirection(
        string sideways, string forward, Motion still, Motion ahead, Motion back, Motion left, Motion right) =>
        new(forward, (-1, back), (0, new Blend(sideways, (-1, left), (0, still), (1, right))), (1, ahead));

    internal override void Prepare() => Array.ForEach(stops, static stop => stop.Motion.Prepare());

    internal override void Gather(StateAnimator animator, float weight, List<WeightedClip> clips)
    {
        float value = animator.GetFloat(parameter);
        int upper = Math.Min(1, stops.Length - 1);
        while (upper < stops.Length - 1 && value > stops[upper].At)
        {
            upper++;
        }

        int lower = Math.Max(0, upper - 1);
        float share = Maths.Progress(stops[lower].At, stops[upper].At, value);
        if (share < 1)
        {
            stops[lower].Motion.Gather(animator, weight * (1 - share), clips);
        }

        if (share > 0)
        {
            stops[upper].Motion.Gather(animator, weight * share, clips);
        }
    }
}
