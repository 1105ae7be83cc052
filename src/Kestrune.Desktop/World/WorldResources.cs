using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.World;

/// <summary>The meshes and pictures of the scene that is shown.</summary>
internal sealed class WorldResources(Quality quality, Action<string> report) : IDisposable
{
    /// <summary>Only the present one: a scene is built again in a moment, and two of them would not fit a small machine.</summary>
    private const int ScenesKept = 1;

    public ResourceCache<Mesh, (MeshData Data, Bounds?[] BoneBoxes), Model> Models { get; } =
        new(Build, Upload, report);

    public ResourceCache<Picture, uint[], GpuTexture> Textures { get; } = new(
        picture => Rasteriser.Pixels(picture, picture.OwnSize()),
        (picture, pixels) => GpuTexture.ForSurface(picture.OwnSize(), pixels, quality),
        report);

    /// <summary>
    /// Sets the workers on all that a new scene holds, what is switched on first, and frees what has gone unused.
    /// </summary>
    public void Enter(IEnumerable<Component> scene)
    {
        foreach (Component component in scene.OrderByDescending(component => component.IsRunning))
        {
            if (component is MeshView view)
            {
                Request(view);
            }
            else if (component is ParticleEmitter { Style.Picture: { } picture })
            {
                Textures.Request(picture);
            }
        }

        Models.Age(ScenesKept);
        Textures.Age(ScenesKept);
    }

    /// <summary>Starts to build what a view needs, and tells whether its meshes are there.</summary>
    public bool Request(MeshView view)
    {
        if (view.Material.Picture is { } picture)
        {
            Textures.Request(picture);
        }

        return Request(view.Mesh) & Request(view.FarMesh) & Request(view.CloseMesh);
    }

    public void Dispose()
    {
        Models.Dispose();
        Textures.Dispose();
    }

    private static (MeshData, Bounds?[]) Build(Mesh mesh)
    {
        MeshData data = mesh.Data;
        return (data, Skinner.BoneBoxes(data));
    }

    private static Model Upload(Mesh mesh, (MeshData Data, Bounds?[] BoneBoxes) built)
    {
        // Bodies are slow to make and turn up in scene after scene; scenery is neither, and there is far more of it.
        if (built.Data.Skin is null)
        {
            mesh.Forget();
        }

        return new Model(built.Data, built.BoneBoxes);
    }

    private bool Request(Mesh? mesh) => mesh is null || Models.Request(mesh);
}
