namespace Kestrune.Game.Core.Movement;

/// <summary>What walking and swimming make of the two movement axes.</summary>
public static class MovementAxes
{
    private const float DeadZone = 0.1f;

    /// <summary>The axes as a direction in the character's own space: at most 1 long, and gentler near the centre.</summary>
    public static Vector3 Direction(Vector2 axes, float upward = 0)
    {
        var push = new Vector3(axes.X, upward, axes.Y);
        return push.Normalised() * MathF.Min(1, push.LengthSquared());
    }

    /// <summary>The clip that shows a movement; sideways wins over forward and back.</summary>
    public static AnimationClip? Choose(
        Vector2 axes,
        AnimationClip? still, AnimationClip? ahead, AnimationClip? back, AnimationClip? left, AnimationClip? right) =>
        axes switch
        {
            { X: > DeadZone } => right,
            { X: < -DeadZone } => left,
            { Y: > DeadZone } => ahead,
            { Y: < -DeadZone } => back,
            _ => still,
        };
}
