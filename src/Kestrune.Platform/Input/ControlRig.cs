namespace Kestrune.Platform.Input;

/// <summary>
/// A scene's map from the keys that a player presses to the axes, buttons and keys that its components ask for.
/// An on-screen control holds a key, so it goes through the same map.
/// </summary>
public sealed class ControlRig : Component
{
    /// <summary>The named axes. Each is also a button, held while any of its keys is.</summary>
    public Dictionary<string, AxisBinding> Axes { get; } = [];

    /// <summary>For a key that components ask for, the keys that stand for it. A key not listed stands for itself.</summary>
    public Dictionary<Key, KeySet> Keys { get; } = [];

    protected internal override void OnEnabled() => Input.Rig = this;

    protected internal override void OnDisabled()
    {
        if (Input.Rig == this)
        {
            Input.Rig = null;
        }
    }
}

/// <summary>The keys that push an axis up and down.</summary>
public sealed record AxisBinding(KeySet Positive, KeySet Negative = default)
{
    /// <summary>How far the axis moves in a real second; unlimited by default.</summary>
    public float Rate { get; init; } = float.PositiveInfinity;
}
