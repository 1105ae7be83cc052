using Silk.NET.OpenGL;

namespace Kestrune.Desktop.World;

/// <summary>A mesh that is ready to be drawn.</summary>
internal sealed class Model(MeshData data, Bounds?[] boneBoxes) : IDisposable
{
    /// <summary>A chunk of scenery is seldom all in view, and triangles that follow one another lie close together.</summary>
    private const int TrianglesPerRun = 256;

    private readonly GpuMesh mesh = new(data);
    private readonly Bounds bounds = data.Bounds;
    private readonly Bounds[] runs = data.Skin is null ? RunsOf(data) : [];

    /// <summary>Only a mesh that is posed needs its vertices again.</summary>
    private readonly MeshData? atRest = data.Skin is null ? null : data;

    public int TriangleCount => mesh.TriangleCount;

    /// <summary>The box in the world that the mesh fills when a view shows it.</summary>
    public Bounds BoundsIn(MeshView view)
    {
        Bounds box = Skinned(view) is { } skinned
            ? Skinner.PosedBounds(skinned, boneBoxes)
            : bounds.Transformed(view.Owner.MatrixAsDrawn);
        return box.Grown(view.Material.Sway);
    }

    /// <summary>Draws the mesh for a view, with a shader that is already in use.</summary>
    public void Draw(MeshView view, ShaderProgram shader, Skinner skinner, in Pass pass)
    {
        Matrix4x4 placement = view.Owner.MatrixAsDrawn;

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
        if (runs.Length > 1)
        {
            DrawNeededRuns(placement, view.Material.Sway, pass);
        }
        else
        {
            mesh.Draw();
        }
    }

    public void Dispose() => mesh.Dispose();

    private static Bounds[] RunsOf(MeshData data)
    {
        var runs = new Bounds[(data.Indexes.Length / 3 + TrianglesPerRun - 1) / TrianglesPerRun];
        for (int i = 0; i < data.Indexes.Length; i++)
        {
            (int run, int place) = Math.DivRem(i, 3 * TrianglesPerRun);
            var corner = new Bounds(data.Positions[data.Indexes[i]], data.Positions[data.Indexes[i]]);
            runs[run] = place == 0 ? corner : runs[run].Joined(corner);
        }

        return runs;
    }

    private void DrawNeededRuns(in Matrix4x4 placement, float sway, in Pass pass)
    {
        int start = 0;
        for (int run = 0; run <= runs.Length; run++)
        {
            if (run == runs.Length || !pass.Needs(runs[run].Transformed(placement).Grown(sway)))
            {
                mesh.Draw(start * TrianglesPerRun, Math.Min(run * TrianglesPerRun, TriangleCount));
                start = run + 1;
            }
        }
    }

    private SkinnedMeshView? Skinned(MeshView view) => atRest is null ? null : view as SkinnedMeshView;
}
