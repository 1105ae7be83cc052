namespace Kestrune.Platform.Graphics;

/// <summary>
/// Draws a mesh whose vertices follow bones. The mesh is modelled in its own object's space, with the bones at rest.
/// </summary>
/// <param name="mesh">A mesh with a <see cref="MeshData.Skin"/>.</param>
/// <param name="bones">The objects that the skin's bone indexes refer to.</param>
/// <param name="restInverses">For each bone, from the mesh's space to the bone's space at rest.</param>
/// <param name="material">The plain material when left out.</param>
public sealed class SkinnedMeshView(Mesh mesh, SceneObject[] bones, Matrix4x4[] restInverses, Material? material = null)
    : MeshView(mesh, material)
{
    public const int MaxBones = 48;

    public int BoneCount => bones.Length;

    /// <summary>From the mesh's space to the world, for the vertices that a bone carries.</summary>
    public Matrix4x4 SkinMatrix(int bone) => restInverses[bone] * bones[bone].Matrix;
}
