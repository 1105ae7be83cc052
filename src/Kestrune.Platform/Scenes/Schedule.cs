using System.Reflection;

namespace Kestrune.Platform.Scenes;

/// <summary>Knows which components want which hook, and calls them in the order in which they were added.</summary>
internal sealed class Schedule
{
    private readonly List<Component> all = [];
    private readonly Queue<Component> unwired = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Phase[] phases;
    private int wiringDepth;
    private bool hasRemovals;

    public Schedule() => phases = [FixedStep, Frame, Animate, LateFrame, GuiPass];

    public Phase FixedStep { get; } = new(nameof(Component.OnFixedStep), static component => component.OnFixedStep());

    public Phase Frame { get; } = new(nameof(Component.OnFrame), static component => component.OnFrame());

    public Phase Animate { get; } = new(nameof(Component.OnAnimate), static component => component.OnAnimate());

    public Phase LateFrame { get; } = new(nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    public Phase GuiPass { get; } = new(nameof(Component.OnGuiPass), static component =>
    {
        component.Engine.Gui.BeginPass(component);
        component.OnGuiPass();
    });

    public IReadOnlyList<Component> All => all;

    /// <summary>Runs a builder, holding back the creation hooks of all it adds until it is done.</summary>
    public void Wire(Action build)
    {
        wiringDepth++;
        try
        {
            build();
        }
        finally
        {
            wiringDepth--;
            CreateWired();
        }
    }

    public void Admit(Component component)
    {
        all.Add(component);
        foreach (Phase phase in phases)
        {
            phase.Offer(component);
        }

        unwired.Enqueue(component);
        CreateWired();
    }

    public void QueueStart(Component component)
    {
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }
    }

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            if (component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                component.Call(static starting => starting.OnStarted());
            }
        }
    }

    public void NoteRemoval() => hasRemovals = true;

    public void DropRemoved()
    {
        if (!hasRemovals)
        {
            return;
        }

        hasRemovals = false;
        all.RemoveAll(static component => component.IsRemoved);
        foreach (Phase phase in phases)
        {
            phase.DropRemoved();
        }
    }

    private void CreateWired()
    {
        if (wiringDepth > 0)
        {
            return;
        }

        Component[] batch = [.. unwired];
        unwired.Clear();
        foreach (Component component in batch)
        {
            component.IsWired = true;
        }

        foreach (Component component in batch)
        {
            component.Refresh();
        }
    }

    /// <summary>One per-frame hook and the components that override it.</summary>
    internal sealed class Phase(string hookName, Action<Component> hook)
    {
        private readonly List<Component> members = [];
        private readonly Dictionary<Type, bool> overrides = [];

        public void Offer(Component component)
        {
            Type type = component.GetType();
            if (!overrides.TryGetValue(type, out bool wanted))
            {
                MethodInfo method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                overrides[type] = wanted = method.DeclaringType != typeof(Component);
            }

            if (wanted)
            {
                members.Add(component);
            }
        }

        /// <param name="tree">Limits the calls to the components on and below one object.</param>
        public void Run(SceneObject? tree = null)
        {
            for (int i = 0; i < members.Count; i++)
            {
                if (members[i] is { IsRunning: true, HasStarted: true } member && (tree is null || member.Owner.IsWithin(tree)))
                {
                    member.Call(hook);
                }
            }
        }

        public void DropRemoved() => members.RemoveAll(static component => component.IsRemoved);
    }
}
