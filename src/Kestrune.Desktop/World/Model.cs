using Silk.NET.OpenGL;

namespace Kestrune.Desktop.World;

/// <summary>A mesh that is ready to be drawn.</summary>
internal sealed class Model(MeshData data, Bounds?[] boneBoxes) : IDisposable
{
    private readonly GpuMesh mesh = new(data);
    private readonly Bounds bounds = data.Bounds;

    /// <summary>Only a mesh that is posed needs its vertices again.</summary>
    private readonly MeshData? atRest = data.Skin is null ? null : data;

    public int TriangleCount => mesh.TriangleCount;

    /// <summary>The box in the world that the mesh fills when a view shows it.</summary>
    public Bounds BoundsIn(MeshView view)
    {
        Bounds box = Skinned(view) is { } skinned
            ? Skinner.PosedBounds(skinned, boneBoxes)
            : bounds.Transformed(view.Owner.Matrix);
        return box.Grown(view.Material.Sway);
    }

    /// <summary>Draws the mesh for a view, with a shader that is already in use.</summary>
    public void Draw(MeshView view, ShaderProgram shader, Skinner skinner)
    {
        Matrix4x4 placement = view.Owner.Matrix;

        // Fronts are wound clockwise as the viewer sees them, unless a negative scale has turned the mesh inside out.
        Gl.FrontFace(placement.GetDeterminant() < 0 ? GLEnum.Ccw : GLEnum.CW);
        Switch(EnableCap.CullFace, !view.Material.TwoSided);
        if (Skinned(view) is { } skinned)
        {
            skinner.Pose(skinned, atRest!);
            mesh.Reshape(skinner.Positions, skinner.Normals);
            placement = Matrix4x4.Identity;
        }

        shader.Set("model", placement);
        mesh.Draw();
    }

    public void Dispose() => mesh.Dispose();

    private SkinnedMeshView? Skinned(MeshView view) => atRest is null ? null : view as SkinnedMeshView;
}
