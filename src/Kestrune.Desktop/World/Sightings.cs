namespace Kestrune.Desktop.World;

/// <summary>
/// A mesh to be drawn in this frame. Those with a lower <paramref name="Order"/> go first. One that
/// <paramref name="GivesWay"/> is cut away where it would hide the camera's subject or fill the lens.
/// </summary>
internal readonly record struct Sighting(MeshView View, Model Model, Shadowing Shadowing, float Order, bool GivesWay = false);

/// <summary>How a mesh takes the shadows that fall on it. Each step costs every one of its pixels more.</summary>
internal enum Shadowing
{
    None,
    Plain,
    Soft,
}

/// <summary>Sorts out which meshes a camera has to draw, and in which order.</summary>
internal sealed class Sightings(Quality quality, WorldResources resources)
{
    /// <summary>Nearer than where the view is this many units high, a mesh is seen in a close-up.</summary>
    private const float CloseUpHeight = 4.5f;

    /// <summary>The share of its usual distance up to which a mesh is drawn in full detail.</summary>
    private readonly float detailReach = quality == Quality.High ? 1 : 0.55f;

    /// <summary>Front to back, so that what is hidden is never shaded.</summary>
    public List<Sighting> Solid { get; } = [];

    /// <summary>Back to front.</summary>
    public List<Sighting> Blended { get; } = [];

    public List<Sighting> Casters { get; } = [];

    /// <summary>What the camera follows, with whatever it sits on; none in a view without a subject.</summary>
    public SceneObject? Subject { get; private set; }

    /// <summary>The box that the camera's subject fills.</summary>
    public Bounds? SubjectBox { get; private set; }

    /// <summary>An object whose meshes, and those below it, are not drawn, though they still cast their shadows.</summary>
    public SceneObject? LeftOut { get; set; }

    /// <param name="stage">What there is.</param>
    /// <param name="viewpoint">From where it is seen.</param>
    /// <param name="shadows">Where shadows are cast.</param>
    /// <param name="waits">Whether to wait for meshes that are still being built, or to leave them out.</param>
    public void Gather(Stage stage, in Viewpoint viewpoint, in ShadowArea shadows, bool waits)
    {
        Solid.Clear();
        Blended.Clear();
        Casters.Clear();
        SubjectBox = null;
        SceneObject? subject = Subject = viewpoint.IsPlain ? null : viewpoint.Camera.Subject?.Root;
        stage.BeginDrawing(viewpoint.Camera.Engine.Clock.Frame);
        foreach (MeshView view in stage.Meshes)
        {
            if (viewpoint.Camera.VisibleLayers.Contains(view.Owner.Layer) && (resources.Request(view) || waits))
            {
                Consider(view, viewpoint, shadows, stage, subject);
            }
        }

        Solid.Sort(InOrder);
        Blended.Sort(InOrder);
        if (LeftOut is { } left)
        {
            Solid.RemoveAll(sighting => sighting.View.Owner.IsWithin(left));
            Blended.RemoveAll(sighting => sighting.View.Owner.IsWithin(left));
        }
    }

    private static int InOrder(Sighting one, Sighting other) => one.Order.CompareTo(other.Order);

    private Model? CloseUpOf(MeshView view, float viewHeight) =>
        view.CloseMesh is { } close && viewHeight < CloseUpHeight ? resources.Models.Get(close) : null;

    private void Consider(MeshView view, in Viewpoint viewpoint, in ShadowArea shadows, Stage stage, SceneObject? subject)
    {
        if (resources.Models.Get(view.Mesh) is not { TriangleCount: > 0 } near)
        {
            return;
        }

        Bounds box = near.BoundsIn(view);
        bool ofSubject = subject is not null && view.Owner.IsWithin(subject);
        if (ofSubject)
        {
            SubjectBox = SubjectBox?.Joined(box) ?? box;
        }

        float distance = viewpoint.DistanceTo(box);
        if (distance > view.DrawDistance)
        {
            return;
        }

        Model far = (view.FarMesh is null ? null : resources.Models.Get(view.FarMesh)) ?? near;
        bool solid = view.Material.IsSolid;
        bool nearShadows = shadows.Touches(box);
        if (nearShadows && solid && view.CastsShadow && new Pass(viewpoint, shadows).Needs(box))
        {
            Casters.Add(new Sighting(view, far, Shadowing.None, 0));
            stage.NoteSeen(view);
        }

        if (viewpoint.Sees(box))
        {
            // The ground is near, yet everything stands in front of it; going by the far end of a box draws it late.
            float order = Vector3.Distance(viewpoint.Eye, box.Centre) + box.Size.Length() / 2;
            Model model = distance > view.FarDistance * detailReach || viewpoint.IsPlain ? far
                : CloseUpOf(view, viewpoint.HeightAt(distance)) ?? near;
            Shadowing shadowing =
                !nearShadows ? Shadowing.None : distance < shadows.SoftWithin ? Shadowing.Soft : Shadowing.Plain;
            bool givesWay = subject is not null && view.GivesWay && !ofSubject;
            (solid ? Solid : Blended).Add(new Sighting(view, model, shadowing, solid ? order : -order, givesWay));
            stage.NoteSeen(view);
        }
    }
}
