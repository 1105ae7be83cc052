using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.World;

/// <summary>The meshes and pictures of the scenes that were shown lately.</summary>
internal sealed class WorldResources(Quality quality, Action<string> report) : IDisposable
{
    /// <summary>Enough for the way from a race through the selection and the loading screen back to it.</summary>
    private const int ScenesKept = 4;

    public ResourceCache<Mesh, Bounds?[], Model> Models { get; } =
        new(mesh => Skinner.BoneBoxes(mesh.Data), (mesh, boneBoxes) => new Model(mesh.Data, boneBoxes), report);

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

    private bool Request(Mesh? mesh) => mesh is null || Models.Request(mesh);
}
