namespace Kestrune.Platform.Graphics;

/// <summary>
/// A shape to draw. It is built when it is first needed, on any thread, so a game without a window pays nothing
/// and a window can build a scene's meshes side by side.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    public string Name => name;

    public MeshData Data => data.Value;

    public bool IsBuilt => data.IsValueCreated;

    public override string ToString() => name;
}
