namespace Kestrune.Platform.Graphics;

/// <summary>
/// Draws a mesh whose vertices follow bones. The mesh is modelled in its own object's space, with the bones at rest.
/// </summary>
public sealed class SkinnedMeshView : MeshView
{
    public const int MaxBones = 48;

    private readonly SceneObject[] bones;
    private readonly Matrix4x4[] restInverses;

    /// <summary>For each bone, the index of the bone before it that is its parent, or -1.</summary>
    private readonly int[] parents;

    /// <param name="mesh">A mesh with a <see cref="MeshData.Skin"/>.</param>
    /// <param name="bones">The objects that the skin's bone indexes refer to.</param>
    /// <param name="restInverses">For each bone, from the mesh's space to the bone's space at rest.</param>
    /// <param name="material">The plain material when left out.</param>
    public SkinnedMeshView(Mesh mesh, SceneObject[] bones, Matrix4x4[] restInverses, Material? material = null)
        : base(mesh, material)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        (this.bones, this.restInverses) = (bones, restInverses);
        parents = [.. bones.Select((bone, index) => Array.IndexOf(bones, bone.Parent, 0, index))];
    }

    public int BoneCount => bones.Length;

    /// <summary>
    /// From the mesh's space to the world, for the vertices that each bone carries. The bones' places are worked out here
    /// from their parents', and the bones keep none of them: a bone that nothing else asks about need not be told when
    /// its body moves.
    /// </summary>
    public void SkinMatrices(Span<Matrix4x4> skin)
    {
        Span<Placing> placed = stackalloc Placing[bones.Length];
        for (int bone = 0; bone < bones.Length; bone++)
        {
            SceneObject it = bones[bone];
            placed[bone] = parents[bone] >= 0
                ? placed[parents[bone]].Below(it.LocalPosition, it.LocalRotation, it.LocalScale)
                : it.PlacingAsDrawn;
            skin[bone] = restInverses[bone] * placed[bone].Matrix;
        }
    }
}
