using Kestrune.Content.Modelling;

namespace Kestrune.Content.Adventure.Art;

/// <summary>A skeleton with its near and far mesh, which are modelled together when either is first needed.</summary>
internal sealed class Body
{
    private const float FarDistance = 18;
    private const float DrawDistance = 110;

    private readonly Skeleton skeleton;
    private readonly Mesh near;
    private readonly Mesh far;

    public Body(string name, Skeleton skeleton, Action<Workbench> model)
    {
        var levels = new Lazy<MeshData[]>(() => Workbench.Make(skeleton, model));
        this.skeleton = skeleton;
        near = new Mesh(name, () => levels.Value[0]);
        far = new Mesh($"{name} (far)", () => levels.Value[1]);
    }

    /// <summary>Stands the body in a new child called "Model", with its feet at the parent's origin.</summary>
    public Figure AddTo(SceneObject parent)
    {
        Figure figure = skeleton.Create(parent.AddChild("Model"));
        SkinnedMeshView view = figure.Show(near, Finishes.Soft, far);
        view.FarDistance = FarDistance;
        view.DrawDistance = DrawDistance;
        return figure;
    }
}
