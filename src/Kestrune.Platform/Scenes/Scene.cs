namespace Kestrune.Platform.Scenes;

/// <summary>
/// All objects that exist. An engine has one scene; loading replaces its content, save for the objects that survive loads.
/// Destruction and loading take effect at the end of the frame.
/// </summary>
public sealed class Scene
{
    private readonly Dictionary<string, List<SceneObject>> tagged = [];
    private readonly List<(SceneObject Object, double Due)> condemnedObjects = [];
    private readonly Queue<Component> condemnedComponents = [];
    private int? requestedIndex;

    internal Scene(Engine engine, IReadOnlyList<SceneDefinition> definitions)
    {
        Engine = engine;
        Definitions = definitions;
    }

    public Engine Engine { get; }

    public IReadOnlyList<SceneDefinition> Definitions { get; }

    public string Name => BuildIndex < 0 ? "" : Definitions[BuildIndex].Name;

    /// <summary>The loaded scene's place in the list; -1 before the first load.</summary>
    public int BuildIndex { get; private set; } = -1;

    /// <summary>The clock's frame at whose end the scene was loaded. It is fit to be drawn one frame later.</summary>
    public long LoadedInFrame { get; private set; }

    public bool IsInFirstFrame => Engine.Clock.Frame == LoadedInFrame + 1;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Sky, haze and fog. A load starts from the defaults.</summary>
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>The running camera on an object with the main camera's tag.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (SceneObject candidate in AllWithTag(Camera.MainTag))
            {
                if (candidate.Get<Camera>() is { Enabled: true } camera)
                {
                    return camera;
                }
            }

            return null;
        }
    }

    internal List<SceneObject> RootList { get; } = [];

    internal Schedule Schedule { get; } = new();

    /// <summary>A new, empty object at the top of the tree.</summary>
    public SceneObject Create(string name, Vector3 position = default) => new(this, name, null) { LocalPosition = position };

    /// <summary>A copy of a template, with the template's own rotation unless one is given.</summary>
    public SceneObject Spawn(Template template, Vector3 position = default, Quaternion? rotation = null) =>
        Build(template, null, position, rotation ?? template.Rotation);

    /// <summary>A copy of a template at another object's position and rotation.</summary>
    public SceneObject SpawnAt(Template template, SceneObject spot) => Spawn(template, spot.Position, spot.Rotation);

    /// <summary>A copy of a template as a child, at its parent's origin.</summary>
    public SceneObject SpawnUnder(Template template, SceneObject parent) => Build(template, parent, default, template.Rotation);

    /// <summary>
    /// A copy of a template that appears at a place of the world and goes along with a carrier from there, at its own size.
    /// </summary>
    public SceneObject SpawnCarried(Template template, SceneObject carrier, Vector3 position, Quaternion? rotation = null)
    {
        SceneObject copy = Spawn(template, position, rotation);
        copy.AttachTo(carrier);
        return copy;
    }

    /// <summary>A carried copy that appears at the carrier's position and rotation, or at those of another object.</summary>
    public SceneObject SpawnCarried(Template template, SceneObject carrier, SceneObject? spot = null) =>
        SpawnCarried(template, carrier, (spot ?? carrier).Position, (spot ?? carrier).Rotation);

    /// <summary>Runs a builder; the creation hooks of what it adds run when it is done.</summary>
    public void Wire(Action build) => Schedule.Wire(build);

    public TaggedObjects AllWithTag(string tag) => new(tagged.GetValueOrDefault(tag));

    public SceneObject? FindByTag(string tag)
    {
        TaggedObjects bearers = AllWithTag(tag);
        return bearers.MoveNext() ? bearers.Current : null;
    }

    /// <summary>The first active object of that name.</summary>
    public SceneObject? FindByName(string name) =>
        RootList.SelectMany(root => root.Tree()).FirstOrDefault(candidate => candidate.IsActive && candidate.Name == name);

    /// <summary>The components of a type on active objects, oldest first.</summary>
    public IEnumerable<T> FindAll<T>() =>
        Schedule.All.Where(component => component is T && component.Owner.IsActive && !component.IsRemoved).Cast<T>();

    public T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>The build index of a scene, or -1.</summary>
    public int IndexOf(string name) => Definitions.Select(definition => definition.Name).ToList().IndexOf(name);

    /// <summary>Asks for a scene. The last request of a frame wins; an unknown scene is logged and ignored.</summary>
    public void Load(string name) => Request(IndexOf(name), $"\"{name}\"");

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int buildIndex) => Request(buildIndex, $"with build index {buildIndex}");

    public void Reload() => Load(BuildIndex);

    internal void Retag(SceneObject bearer, string oldTag, string newTag)
    {
        if (oldTag == newTag)
        {
            return;
        }

        tagged.GetValueOrDefault(oldTag)?.Remove(bearer);
        if (newTag != "")
        {
            tagged.TryAdd(newTag, []);
            tagged[newTag].Add(bearer);
        }
    }

    internal void Condemn(SceneObject sceneObject, float delay) =>
        condemnedObjects.Add((sceneObject, Engine.Clock.PreciseGameTime + delay));

    internal void Condemn(Component component) => condemnedComponents.Enqueue(component);

    internal void EndFrame()
    {
        DestroyCondemned();
        if (requestedIndex is { } index)
        {
            requestedIndex = null;
            Replace(index);
            DestroyCondemned();
        }

        Schedule.DropRemoved();
    }

    private SceneObject Build(Template template, SceneObject? parent, Vector3 position, Quaternion rotation)
    {
        var root = new SceneObject(this, template.Name, parent);
        root.PlaceLocally(position, rotation);
        Wire(() => template.Build(root));
        return root;
    }

    private void Request(int index, string description)
    {
        if (index < 0 || index >= Definitions.Count)
        {
            Engine.Log.Error($"There is no scene {description}.");
            return;
        }

        requestedIndex = index;
    }

    private void DestroyCondemned()
    {
        while (condemnedComponents.TryDequeue(out Component? component))
        {
            component.Retire();
            component.Owner.Drop(component);
        }

        for (int i = 0; i < condemnedObjects.Count; i++)
        {
            if (condemnedObjects[i].Due <= Engine.Clock.PreciseGameTime)
            {
                condemnedObjects[i].Object.DestroyNow();
            }
        }

        condemnedObjects.RemoveAll(static entry => entry.Object.IsDestroyed);
    }

    private void Replace(int index)
    {
        foreach (SceneObject root in RootList.FindAll(static root => !root.SurvivesLoads))
        {
            root.DestroyNow();
        }

        BuildIndex = index;
        LoadedInFrame = Engine.Clock.Frame;
        Atmosphere = new Atmosphere();
        Engine.Log.Write($"scene: {Name}");
        try
        {
            Wire(() => Definitions[index].Build(this));
        }
        catch (Exception fault)
        {
            Engine.Log.Error($"The scene \"{Name}\" could not be built: {fault}");
        }
    }
}
