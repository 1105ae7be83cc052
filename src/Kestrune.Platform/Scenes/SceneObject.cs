namespace Kestrune.Platform.Scenes;

/// <summary>A named thing in the scene: a place in a tree of objects, and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            Scene.Retag(this, field, value);
            field = value;
        }
    } = "";

    /// <summary>0 to 31. A new child starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch; see <see cref="IsActive"/> for the outcome.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps the object and all below it through scene loads, whenever it is a root.</summary>
    public bool SurvivesLoads { get; set; }

    /// <summary>Counts deactivations, so that a sequence can tell that it was interrupted.</summary>
    internal int Activation { get; private set; }

    /// <summary>Counts the components added and taken off, so that a list of some of them can tell when it is out of date.</summary>
    internal int ComponentChanges { get; private set; }

    /// <summary>The running colliders on this object and below it, which a pose moves as it moves the objects.</summary>
    internal int CollidersBelow { get; private set; }

    /// <summary>The last frame in which a camera drew this object, something below it, or the shadow of either.</summary>
    internal long SeenInFrame { get; set; } = -1;

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool on)
    {
        IsSwitchedOn = on;
        RefreshActivity();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(Scene, name, this) { LocalPosition = localPosition };

    /// <summary>Moves the object under another (or to the top), keeping where it is in the world.</summary>
    public void AttachTo(SceneObject? parent)
    {
        if (IsDestroyed)
        {
            return;
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent?.CountColliders(-CollidersBelow);
        Parent = parent;
        Parent?.CountColliders(CollidersBelow);
        Siblings.Add(this);
        LocalScale = scale / (parent?.Scale ?? Vector3.One);
        Place(position, rotation);
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all below it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first object of that name in <see cref="Tree"/>.</summary>
    public SceneObject? Find(string name) => Tree().FirstOrDefault(candidate => candidate.Name == name);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        ComponentChanges++;
        Scene.Schedule.Admit(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }

        return null;
    }

    /// <summary>A component that the wiring is bound to have put there.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetHereOrAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetHereOrAbove<T>();

    /// <summary>The components of a type on this object and on the switched-on objects below it, parents first.</summary>
    public IEnumerable<T> AllHereAndBelow<T>() =>
        components.OfType<T>()
            .Concat(children.Where(child => child.IsSwitchedOn).SelectMany(child => child.AllHereAndBelow<T>()));

    /// <summary>Calls the method of that name on each component that has one, and tells whether any had.</summary>
    public bool Send(string message, object? argument = null)
    {
        bool received = false;
        for (int i = 0; i < components.Count && IsActive; i++)
        {
            received |= Messages.Deliver(components[i], message, argument);
        }

        return received;
    }

    /// <summary>Removes the object and all below it at the end of the frame in which the delay of game time runs out.</summary>
    public void Destroy(float delay = 0) => Scene.Condemn(this, delay);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Hide();
        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        foreach (Component component in components.ToArray())
        {
            component.Retire();
        }

        IsDestroyed = true;
        Scene.Retag(this, Tag, "");
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
    }

    /// <summary>Calls a hook on each component, enabled or not, for as long as the object stays active.</summary>
    internal void Notify<T>(Action<Component, T> hook, T argument)
    {
        for (int i = 0; i < components.Count && IsActive; i++)
        {
            components[i].Call(hook, argument);
        }
    }

    internal void CountColliders(int change)
    {
        for (SceneObject? above = this; above is not null && change != 0; above = above.Parent)
        {
            above.CollidersBelow += change;
        }
    }

    internal void Drop(Component component)
    {
        components.Remove(component);
        ComponentChanges++;
    }

    private void RefreshActivity()
    {
        if (SettleActivity())
        {
            RefreshComponents();
        }
    }

    // The whole tree is settled before any hook runs, so that a hook sees its children as they will be.
    private bool SettleActivity()
    {
        bool active = IsSwitchedOn && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        Activation += active ? 0 : 1;
        foreach (SceneObject child in children)
        {
            child.SettleActivity();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshComponents();
        }
    }
}
