namespace Kestrune.Platform.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshView(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>A finer mesh, drawn while the camera sees it at least as large as in a close-up.</summary>
    public Mesh? CloseMesh { get; set; }

    /// <summary>A coarser mesh, drawn beyond <see cref="FarDistance"/> and for the shadow.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Measured, like <see cref="DrawDistance"/>, from the camera to the nearest point of the mesh's bounds.</summary>
    public float FarDistance { get; set; } = 25;

    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// Whether it is cut away where it would stand between a camera and the camera's <see cref="Camera.Subject"/>, or
    /// press against the lens. The ground, and what lies flat on it, stands firm.
    /// </summary>
    public bool GivesWay { get; set; } = true;

    /// <summary>Its meshes at all levels of detail.</summary>
    public IEnumerable<Mesh> Levels => new[] { CloseMesh, Mesh, FarMesh }.OfType<Mesh>();

    /// <summary>Gives this view, and no other that shares its material, another picture.</summary>
    public void Wear(Picture picture) => Material = Material with { Picture = picture };

    protected internal override void OnEnabled() => Engine.Stage.MeshSet.Add(this);

    protected internal override void OnDisabled() => Engine.Stage.MeshSet.Remove(this);
}
