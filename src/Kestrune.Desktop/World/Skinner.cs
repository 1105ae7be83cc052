namespace Kestrune.Desktop.World;

/// <summary>
/// Carries a skinned mesh's vertices to where its bones are. A software renderer does that several times slower in a shader,
/// and a graphics card hardly notices the upload.
/// </summary>
internal sealed class Skinner
{
    private readonly Matrix4x4[] matrices = new Matrix4x4[byte.MaxValue + 1];
    private Vector3[] positions = [];
    private Vector3[] normals = [];
    private int count;

    /// <summary>In world space, as of the last <see cref="Pose"/>.</summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, count);

    public ReadOnlySpan<Vector3> Normals => normals.AsSpan(0, count);

    /// <summary>For each bone, the box around the vertices that it has a share in; null for a bone that carries none.</summary>
    public static Bounds?[] BoneBoxes(MeshData data)
    {
        var boxes = new Bounds?[data.Skin is null ? 0 : SkinnedMeshView.MaxBones];
        for (int vertex = 0; vertex < data.Skin?.Length; vertex++)
        {
            BoneWeights skin = data.Skin[vertex];
            var spot = new Bounds(data.Positions[vertex], data.Positions[vertex]);
            ReadOnlySpan<byte> bones = [skin.A, skin.B, skin.C, skin.D];
            for (int i = 0; i < bones.Length; i++)
            {
                if (skin.Weights[i] > 0)
                {
                    boxes[bones[i]] = boxes[bones[i]]?.Joined(spot) ?? spot;
                }
            }
        }

        return boxes;
    }

    public static Bounds PosedBounds(SkinnedMeshView view, Bounds?[] boneBoxes)
    {
        Bounds? all = null;
        Span<Matrix4x4> skin = stackalloc Matrix4x4[view.BoneCount];
        view.SkinMatrices(skin);
        for (int bone = 0; bone < Math.Min(view.BoneCount, boneBoxes.Length); bone++)
        {
            if (boneBoxes[bone]?.Transformed(skin[bone]) is { } box)
            {
                all = all?.Joined(box) ?? box;
            }
        }

        return all ?? default;
    }

    public void Pose(SkinnedMeshView view, MeshData data)
    {
        count = data.Positions.Length;
        if (positions.Length < count)
        {
            (positions, normals) = (new Vector3[count], new Vector3[count]);
        }

        view.SkinMatrices(matrices);

        for (int vertex = 0; vertex < count; vertex++)
        {
            ref readonly BoneWeights skin = ref data.Skin![vertex];
            Matrix4x4 blend = matrices[skin.A] * skin.Weights.X + matrices[skin.B] * skin.Weights.Y
                + matrices[skin.C] * skin.Weights.Z + matrices[skin.D] * skin.Weights.W;
            positions[vertex] = Vector3.Transform(data.Positions[vertex], blend);
            normals[vertex] = Vector3.TransformNormal(data.Normals[vertex], blend);
        }
    }
}
