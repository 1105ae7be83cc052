namespace Kestrune.Platform.Animation;

/// <summary>
/// A way to another state, open when all its conditions hold: <c>Transition.To("Fall").IfEqual("IDInt", 111).After(0.6f)</c>.
/// </summary>
public sealed record Transition
{
    private const float DefaultSeconds = 0.2f;

    private Transition(string target, float seconds) => (Target, Seconds) = (target, seconds);

    public string Target { get; }

    public float Seconds { get; }

    /// <summary>The normalised time at which the target state starts.</summary>
    public float StartTime { get; private init; }

    private float ExitTime { get; init; } = float.NegativeInfinity;

    private string? Trigger { get; init; }

    private (string Parameter, Func<float, bool> Holds)[] Conditions { get; init; } = [];

    public static Transition To(string state, float seconds = DefaultSeconds) => new(state, seconds);

    public Transition If(string flag) => When(flag, value => value != 0);

    public Transition Unless(string flag) => When(flag, value => value == 0);

    public Transition IfEqual(string parameter, int wanted) => When(parameter, value => value == wanted);

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string trigger) => If(trigger) with { Trigger = trigger };

    /// <summary>Opens only when the state being left has reached a normalised time.</summary>
    public Transition After(float exitTime) => this with { ExitTime = exitTime };

    public Transition StartingAt(float normalisedTime) => this with { StartTime = normalisedTime };

    internal bool TryTake(StateAnimator animator, float stateTime)
    {
        if (stateTime < ExitTime)
        {
            return false;
        }

        foreach ((string parameter, Func<float, bool> holds) in Conditions)
        {
            if (!holds(animator.GetFloat(parameter)))
            {
                return false;
            }
        }

        if (Trigger is not null)
        {
            animator.SetBool(Trigger, false);
        }

        return true;
    }

    private Transition When(string parameter, Func<float, bool> holds) =>
        this with { Conditions = [.. Conditions, (parameter, holds)] };
}
