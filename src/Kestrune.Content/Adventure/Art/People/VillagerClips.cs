/*
 * Builds the looping idle, walk and talk clips of villagers from stance functions of the phase.
 * Carrying wraps each function and replaces its right arm last, so the tool arm holds one pose
 * whatever the stance does; a right arm set in Talk would be lost.
 */
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>How villagers move, with whatever they carry held upright.</summary>
public static class VillagerClips
{
    public static AnimationClip Idle { get; } = Carrying("idle", 4.4f, Stances.Breathing);

    /// <summary>At about 1.2 units a second.</summary>
    public static AnimationClip Walk { get; } = Carrying("walk", 0.85f, Stances.Walking);

    public static AnimationClip Talk { get; } = Carrying("talk", 3.2f, phase => Stances.Breathing(phase) with
    {
        Head = new(5 * Sine(phase * 5), 6 * Sine(phase), 5 * Sine(phase * 2)),
        LeftArm = new(24 + 10 * Sine(phase * 3), 22 + 20 * Sine(phase * 2), 16, 72 + 18 * Sine(phase * 4), 0, 60),
    });

    private static AnimationClip Carrying(string name, float length, Func<float, Stance> stance) =>
        Stance.Clip(name, length, ClipEnding.Loop, phase => stance(phase) with { RightArm = new(14, 28, 6, 74, 0, 0) });
}
