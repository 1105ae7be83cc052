namespace Kestrune.Platform.Scenes;

/// <summary>The active objects that bear a tag, in the order in which they got it. Walking them allocates nothing.</summary>
public struct TaggedObjects(List<SceneObject>? bearers)
{
    private int next;

    public SceneObject Current { get; private set; } = null!;

    public readonly TaggedObjects GetEnumerator() => this;

    public bool MoveNext()
    {
        while (bearers is not null && next < bearers.Count)
        {
            Current = bearers[next++];
            if (Current.IsActive)
            {
                return true;
            }
        }

        return false;
    }

    public readonly List<SceneObject> ToList() => bearers?.FindAll(static bearer => bearer.IsActive) ?? [];
}
