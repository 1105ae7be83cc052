using System.Runtime.CompilerServices;

namespace Kestrune.Platform.Scenes;

/// <summary>Knows which components want which hook, and calls them in the order in which they were added.</summary>
internal sealed class Schedule
{
    public const int PhaseCount = 5;

    /// <summary>
    /// Removed components are swept out of the lists once they make up this share of all. Sweeping looks at every
    /// component, and a crowd's scene has thousands.
    /// </summary>
    private const int SweepAtOneIn = 8;

    private readonly List<Component> all = [];
    private readonly Queue<Component> unwired = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Phase[] phases;
    private int wiringDepth;
    private int removals;

    public Schedule() => phases = [FixedStep, Frame, Animate, LateFrame, GuiPass];

    public Phase FixedStep { get; } = new(0, nameof(Component.OnFixedStep), static component => component.OnFixedStep());

    public Phase Frame { get; } = new(1, nameof(Component.OnFrame), static component => component.OnFrame());

    public Phase Animate { get; } = new(2, nameof(Component.OnAnimate), static component => component.OnAnimate());

    public Phase LateFrame { get; } = new(3, nameof(Component.OnLateFrame), static component => component.OnLateFrame());

    public Phase GuiPass { get; } = new(4, nameof(Component.OnGuiPass), static component =>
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

    /// <summary>Told whenever a component starts or stops running, which includes its removal.</summary>
    public void NoteRunning(Component component)
    {
        foreach (Phase phase in phases)
        {
            phase.NoteRunning(component);
        }
    }

    public void NoteRemoval() => removals++;

    /// <summary>Until they are swept out, removed components stay in the lists, switched off.</summary>
    public void DropRemoved()
    {
        if (removals == 0 || removals * SweepAtOneIn < all.Count)
        {
            return;
        }

        removals = 0;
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
    internal sealed class Phase(int number, string hookName, Action<Component> hook)
    {
        private readonly List<Component> members = [];

        /// <summary>
        /// Whether each member is running, kept beside the list so that passing over one that is switched off does not
        /// mean reaching into it.
        /// </summary>
        private readonly List<bool> running = [];

        private readonly Dictionary<Type, bool> overrides = [];

        public void Offer(Component component)
        {
            Type type = component.GetType();
            if (!overrides.TryGetValue(type, out bool wanted))
            {
                overrides[type] = wanted = Component.Overrides(type, hookName);
            }

            if (wanted)
            {
                members.Add(component);
                running.Add(component.IsRunning);
                component.Slots[number] = members.Count;
            }
        }

        public void NoteRunning(Component component)
        {
            if (component.Slots[number] is > 0 and int slot)
            {
                running[slot - 1] = component.IsRunning;
            }
        }

        /// <param name="tree">Limits the calls to the components on and below one object.</param>
        public void Run(SceneObject? tree = null)
        {
            for (int i = 0; i < members.Count; i++)
            {
                if (running[i] && members[i] is { HasStarted: true } member && (tree is null || member.Owner.IsWithin(tree)))
                {
                    member.Call(hook);
                }
            }
        }

        public void DropRemoved()
        {
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Component member = members[i];
                member.Slots[number] = 0;
                if (!member.IsRemoved)
                {
                    (members[kept], running[kept]) = (member, running[i]);
                    member.Slots[number] = ++kept;
                }
            }

            members.RemoveRange(kept, members.Count - kept);
            running.RemoveRange(kept, running.Count - kept);
        }
    }
}

/// <summary>Where a component stands in each phase of its schedule, counted from 1; 0 where it takes no part.</summary>
[InlineArray(Schedule.PhaseCount)]
internal struct PhaseSlots
{
    private int first;
}
