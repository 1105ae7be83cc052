namespace Kestrune.Platform.Graphics;

/// <summary>
/// Triangles, three indexes each. The front of a triangle a, b, c is the side that (b - a) × (c - a) points to.
/// </summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, int[] Indexes)
{
    /// <summary>Where each vertex lies in the material's picture, with the origin at the top left.</summary>
    public Vector2[]? PicturePoints { get; init; }

    /// <summary>A <see cref="Colour.Packed"/> value for each vertex.</summary>
    public uint[]? Colours { get; init; }

    /// <summary>For each vertex of a skinned mesh, the bones that carry it.</summary>
    public BoneWeights[]? Skin { get; init; }

    public Bounds Bounds { get; } = Bounds.Around(Positions);
}

/// <summary>Up to four bones, and weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte A, byte B, byte C, byte D, Vector4 Weights)
{
    public static BoneWeights Only(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
