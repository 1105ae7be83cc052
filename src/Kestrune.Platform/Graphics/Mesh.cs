namespace Kestrune.Platform.Graphics;

/// <summary>
/// A shape to draw. It is built when it is needed, on any thread, so a game without a window pays nothing
/// and a window can build a scene's meshes side by side. The recipe may be run more than once.
/// </summary>
public sealed class Mesh(string name, Func<MeshData> build)
{
    private readonly Lock building = new();
    private MeshData? data;

    public string Name => name;

    public MeshData Data
    {
        get
        {
            lock (building)
            {
                return data ??= build();
            }
        }
    }

    /// <summary>Lets go of the data, for one who has a copy of their own. It is built again if anybody asks.</summary>
    public void Forget() => data = null;

    public override string ToString() => name;
}
