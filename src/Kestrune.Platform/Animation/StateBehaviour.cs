namespace Kestrune.Platform.Animation;

/// <summary>A state as it stands. Its normalised time counts runs of its motion, and keeps growing past 1.</summary>
/// <param name="Name">Null where there is no state, as for the next one outside a transition.</param>
/// <param name="NormalisedTime">0 at the motion's start and 1 at its end.</param>
/// <param name="Length">The seconds that one run of the motion takes at speed 1.</param>
public readonly record struct StateInfo(string? Name, float NormalisedTime, float Length);

/// <summary>
/// Rules that run while an animator is in a state: from the start of the transition into it to the end of the one out.
/// </summary>
public abstract class StateBehaviour
{
    public StateAnimator Animator { get; internal set; } = null!;

    /// <summary>The index of the state's layer.</summary>
    public int Layer { get; internal set; }

    /// <summary>The animator's object.</summary>
    protected SceneObject Owner => Animator.Owner;

    protected internal virtual void OnEnter(StateInfo state) { }

    /// <summary>Every frame in which the animator's time runs.</summary>
    protected internal virtual void OnUpdate(StateInfo state) { }

    /// <summary>By now the animator's current state is the one that took over.</summary>
    protected internal virtual void OnExit(StateInfo state) { }
}
