namespace Kestrune.Platform.Input;

/// <summary>What components ask about input: named axes and buttons, keys, the touch and the pointer.</summary>
public sealed class InputLayer(InputDevices devices)
{
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    private readonly Dictionary<string, float> easedAxes = [];
    private KeySet held;
    private KeySet heldBefore;
    private KeySet heldOnScreen;
    private KeySet withheld;

    public ControlRig? Rig { get; internal set; }

    /// <summary>The pointer on the canvas.</summary>
    public Vector2 Pointer => devices.Pointer;

    /// <summary>A locked pointer is hidden and stays in the window, where it only reports motion.</summary>
    public bool PointerLocked { get; set; }

    /// <summary>The one touch, for which the left mouse button stands in.</summary>
    public Touch? Touch => (held | heldBefore).HasAny(Key.MouseLeft)
        ? new Touch(Pointer, Began: !heldBefore.HasAny(Key.MouseLeft))
        : null;

    /// <summary>The horizontal and the vertical axis.</summary>
    public Vector2 Movement => new(Axis(Controls.Horizontal), Axis(Controls.Vertical));

    public float Axis(string name) => name switch
    {
        Controls.MouseX => devices.Motion.X * AxisPerPixel,
        Controls.MouseY => -devices.Motion.Y * AxisPerPixel,
        Controls.MouseScrollWheel => devices.Scroll * AxisPerNotch,
        _ => easedAxes.GetValueOrDefault(name),
    };

    /// <summary>-1, 0 or 1: the axis without its easing.</summary>
    public float RawAxis(string name) => Binding(name) is { } binding ? Push(binding) : 0;

    public bool Held(string button) => held.HasAny(KeysOf(button));

    public bool Pressed(string button) => WentDown(KeysOf(button));

    public bool Released(string button) => WentUp(KeysOf(button));

    public bool Held(Key key) => held.HasAny(KeysOf(key));

    public bool Pressed(Key key) => WentDown(KeysOf(key));

    public bool Released(Key key) => WentUp(KeysOf(key));

    /// <summary>Holds a key for the coming frame, on behalf of an on-screen control.</summary>
    internal void HoldOnScreen(Key key) => heldOnScreen |= key;

    /// <summary>Whether the keyboard or mouse holds any of these keys for the components, not counting keys kept from them.</summary>
    internal bool DevicesHold(KeySet keys) => devices.HeldKeys.Without(withheld).HasAny(keys);

    /// <summary>Keeps keys that the UI has taken from the components until they are let go.</summary>
    internal void Withhold(KeySet keys) => withheld |= keys;

    internal void BeginFrame()
    {
        withheld = new KeySet(withheld.Bits & devices.HeldKeys.Bits);
        heldBefore = held;
        held = devices.HeldKeys.Without(withheld) | heldOnScreen;
        heldOnScreen = default;
        EaseAxes();
    }

    private void EaseAxes()
    {
        if (Rig is null)
        {
            easedAxes.Clear();
            return;
        }

        foreach ((string name, AxisBinding binding) in Rig.Axes)
        {
            float push = Push(binding);
            float value = easedAxes.GetValueOrDefault(name);

            // Reversing starts from rest, so that the answer to a key comes in the same frame.
            easedAxes[name] = Maths.MoveTowards(value * push < 0 ? 0 : value, push, binding.Rate * Clock.FixedStep);
        }
    }

    private float Push(AxisBinding binding) => (held.HasAny(binding.Positive) ? 1 : 0) - (held.HasAny(binding.Negative) ? 1 : 0);

    private AxisBinding? Binding(string name) => Rig?.Axes.GetValueOrDefault(name);

    private KeySet KeysOf(string button) => Binding(button) is { } binding ? binding.Positive | binding.Negative : default;

    private KeySet KeysOf(Key key) => Rig is not null && Rig.Keys.TryGetValue(key, out KeySet keys) ? keys : key;

    private bool WentDown(KeySet keys) => held.Without(heldBefore).HasAny(keys);

    private bool WentUp(KeySet keys) => heldBefore.HasAny(keys) && !held.HasAny(keys);
}

/// <summary>A finger on the canvas.</summary>
public readonly record struct Touch(Vector2 Position, bool Began);
