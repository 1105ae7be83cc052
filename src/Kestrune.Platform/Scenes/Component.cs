using System.Reflection;

namespace Kestrune.Platform.Scenes;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. The engine calls the hooks that a component overrides;
/// a hook that throws is logged with the object's path and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component keeps its sequences and still takes messages.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsRemoved { get; private set; }

    public Scene Scene => Owner.Scene;

    public Engine Engine => Scene.Engine;

    internal bool IsWired { get; set; }

    internal bool HasStarted { get; set; }

    internal PhaseSlots Slots;

    protected Clock Clock => Engine.Clock;

    protected InputLayer Input => Engine.Input;

    protected RandomSource Random => Engine.Random;

    protected Preferences Preferences => Engine.Preferences;

    protected Screen Screen => Engine.Screen;

    protected Gui Gui => Engine.Gui;

    protected Log Log => Engine.Log;

    /// <summary>Starts a sequence; its first step runs at once. Nothing runs on an inactive object.</summary>
    public Sequence Run(IEnumerable<Wait> steps) => Engine.Sequencer.Start(this, steps);

    /// <summary>Does something after a delay of game time, as a sequence.</summary>
    public Sequence After(float delay, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    /// <summary>Does something after a first delay and then at every interval, as a sequence.</summary>
    public Sequence Repeat(float firstDelay, float interval, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            for (float delay = firstDelay; ; delay = interval)
            {
                yield return Wait.Seconds(delay);
                action();
            }
        }
    }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Scene.Condemn(this);

    internal void Refresh()
    {
        if (!IsWired)
        {
            return;
        }

        if (!created && Owner.IsActive)
        {
            created = true;
            Call(static component => component.OnCreated());
        }

        bool running = Enabled && Owner.IsActive && !IsRemoved;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        Scene.Schedule.NoteRunning(this);
        if (running)
        {
            Scene.Schedule.QueueStart(this);
            Call(static component => component.OnEnabled());
        }
        else
        {
            Call(static component => component.OnDisabled());
        }
    }

    internal void Retire()
    {
        if (IsRemoved)
        {
            return;
        }

        IsRemoved = true;
        Refresh();
        if (created)
        {
            Call(static component => component.OnDestroyed());
        }

        Scene.Schedule.NoteRemoval();
    }

    internal void Call(Action<Component> hook) => Call(static (component, call) => call(component), hook);

    internal void Call<T>(Action<Component, T> hook, T argument)
    {
        try
        {
            hook(this, argument);
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Whether a kind of component overrides one of the hooks, which are all declared here.</summary>
    internal static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType != typeof(Component);

    internal void Report(Exception fault) => Log.Error($"{Owner.Path} ({GetType().Name}): {fault}");

    /// <summary>Once, when the object is first active and its whole tree is wired; also for a disabled component.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Before each physics step: once a frame, and not while the game is paused.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Every frame, also while the game is paused.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>After the frame's rules and sequences have run; for what poses a model.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>After everything has moved; for what follows something else.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Once a frame, last, for immediate-mode controls.</summary>
    protected internal virtual void OnGuiPass() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }
}
