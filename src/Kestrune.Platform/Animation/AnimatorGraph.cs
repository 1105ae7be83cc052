namespace Kestrune.Platform.Animation;

/// <summary>
/// The states of a <see cref="StateAnimator"/> and the ways between them. Any number of animators may share one.
/// </summary>
/// <example><code>
/// new AnimatorGraph(
///     new AnimatorState(idle, Transition.To("Run").If("run")),
///     new AnimatorState("Run", gallop, Transition.To("Idle").Unless("run")),
///     new AnimatorState("Jump", jump, Transition.To("Run").After(0.9f)));
/// </code></example>
public sealed class AnimatorGraph
{
    /// <summary>A graph of one layer, which starts in the first state.</summary>
    public AnimatorGraph(params AnimatorState[] states)
        : this(new AnimatorLayer("Base", states))
    {
    }

    /// <summary>A graph whose later layers cover the earlier ones.</summary>
    /// <exception cref="ArgumentException">A transition leads to a state that its layer does not have.</exception>
    public AnimatorGraph(params AnimatorLayer[] layers)
    {
        Layers = layers;
        foreach (AnimatorLayer layer in layers)
        {
            IEnumerable<Transition> all = layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnyState);
            if (all.FirstOrDefault(transition => layer.Find(transition.Target) is null) is { } stray)
            {
                throw new ArgumentException($"The layer \"{layer.Name}\" has no state \"{stray.Target}\".");
            }
        }
    }

    public IReadOnlyList<AnimatorLayer> Layers { get; }
}

/// <summary>A set of states, of which the first is the one to start in.</summary>
public sealed record AnimatorLayer(string Name, params AnimatorState[] States)
{
    /// <summary>The weight that an animator starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Tried before a state's own transitions; they never lead from a state to itself.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    internal AnimatorState? Find(string name)
    {
        foreach (AnimatorState state in States)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        return null;
    }
}

/// <summary>A state plays a motion, or nothing, until the first of its transitions is open.</summary>
public sealed record AnimatorState(string Name, Motion? Motion, params Transition[] Transitions)
{
    /// <summary>A state named like its clip.</summary>
    public AnimatorState(AnimationClip clip, params Transition[] transitions)
        : this(clip.Name, clip, transitions)
    {
    }

    public float Speed { get; init; } = 1;

    /// <summary>The seconds in which the state takes over when it is played by name, where a moment is too short.</summary>
    public float? EaseIn { get; init; }

    /// <summary>A float that multiplies the speed, once it has been set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Makes the state's behaviours; each animator gets its own.</summary>
    public Func<StateBehaviour[]>? Behaviours { get; init; }
}
