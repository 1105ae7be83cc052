using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.World;

/// <summary>The meshes and pictures of the scene that is shown.</summary>
internal sealed class WorldResources(Quality quality, Action<string> report) : IDisposable
{
    /// <summary>Enough to keep the workers busy, and so few that a scene's scenery is never in memory twice.</summary>
    private const int MeshesBuiltAhead = 16;

    public ResourceCache<Mesh, (MeshData Data, Bounds?[] BoneBoxes), Model> Models { get; } = new(Build, Upload, report);

    public ResourceCache<Picture, uint[], GpuTexture> Textures { get; } = new(
        picture => Rasteriser.Pixels(picture, picture.OwnSize()),
        (picture, pixels) => GpuTexture.ForSurface(picture.OwnSize(), pixels, quality),
        report);

    /// <summary>Frees what a new scene has no use for, and loads all that it holds.</summary>
    public void Enter(Component[] scene)
    {
        MeshView[] views = [.. scene.OfType<MeshView>()];
        IEnumerable<Picture?> sprites = scene.OfType<ParticleEmitter>().Select(emitter => emitter.Style.Picture);
        Picture[] pictures = [.. views.Select(view => view.Material.Picture).Concat(sprites).OfType<Picture>().Distinct()];
        Mesh[] bodies = [.. MeshesOf(views.OfType<SkinnedMeshView>())];
        Models.KeepOnly(MeshesOf(views));
        Textures.KeepOnly(pictures);
        NativeHeap.Trim();

        // Bodies and pictures take longest, so the workers start on them first and they are waited for last.
        Array.ForEach(bodies, body => Models.Request(body));
        Array.ForEach(pictures, picture => Textures.Request(picture));
        Load([.. MeshesOf(views.Where(view => view is not SkinnedMeshView))]);
        Array.ForEach(pictures, picture => Textures.Get(picture));
        Load(bodies);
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

    private static IEnumerable<Mesh> MeshesOf(IEnumerable<MeshView> views) => views.SelectMany(view => view.Levels).Distinct();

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

    private void Load(Mesh[] meshes)
    {
        for (int next = 0; next < meshes.Length + MeshesBuiltAhead; next++)
        {
            Request(meshes.ElementAtOrDefault(next));
            if (next >= MeshesBuiltAhead)
            {
                Models.Get(meshes[next - MeshesBuiltAhead]);
            }
        }
    }
}
