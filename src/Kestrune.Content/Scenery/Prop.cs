using Kestrune.Content.Modelling;

namespace Kestrune.Content.Scenery;

/// <summary>How much of a prop is to be modelled.</summary>
public enum Detail
{
    Near,
    Far,
}

/// <summary>
/// A piece of scenery that stands on its origin and faces -z. All props share one material, so that any of them can be merged
/// into one mesh: its picture gives leaves their pattern, and everything else lies on the picture's one white corner.
/// </summary>
public sealed class Prop(string name, Action<MeshBuilder, Detail> model)
{
    public Prop(string name, Action<MeshBuilder> model)
        : this(name, (mesh, _) => model(mesh))
    {
    }

    public static Material Material { get; } = new() { Picture = Foliage.Pattern, Sway = 0.3f };

    public Mesh Near { get; } = MeshBuilder.Model(name, mesh => model(Plain(mesh), Detail.Near));

    public Mesh Far { get; } = MeshBuilder.Model($"{name} (far)", mesh => model(Plain(mesh), Detail.Far));

    /// <summary>The radius of the ground that it takes up.</summary>
    public float Footprint { get; init; } = 1;

    /// <summary>The radius within which it darkens the ground.</summary>
    public float Shade { get; init; }

    /// <summary>A small prop casts no shadow and is not drawn from afar.</summary>
    public bool IsSmall { get; init; }

    /// <summary>What blocks the way, in places where one can walk up to it.</summary>
    public Solid[] Solids { get; init; } = [];

    /// <summary>
    /// Whether cameras look past it, as past a trunk, a post or a stall. Its solids are props, not walls, so that they never
    /// pull a camera in against the hero; it gives way on screen instead.
    /// </summary>
    public bool Slender { get; init; }

    /// <summary>The parts of it that give light, and so take none.</summary>
    public Prop? Lights { get; init; }

    /// <summary>Lets what follows stand still, without the leaves' pattern.</summary>
    public static MeshBuilder Plain(MeshBuilder mesh) => mesh.Mapped(_ => Vector2.Zero).Held(null);

    /// <summary>Shows one copy on an object of its own. For many copies, see <see cref="PropBatch"/>.</summary>
    public MeshView AddTo(SceneObject owner) =>
        owner.Add(new MeshView(Near, Material) { FarMesh = Far, FarDistance = PropBatch.FarDistance, CastsShadow = !IsSmall });
}
