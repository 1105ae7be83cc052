/*
 * Derives new axis-aligned boxes from given ones, which stay unchanged.
 */
namespace Kestrune.Desktop.World;

internal static class Boxes
{
    /// <summary>The box around a box that has been moved, turned and scaled.</summary>
    public static Bounds Transformed(this Bounds box, in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(box.Centre, matrix);
        Vector3 half = box.Size / 2;
        // Absolute values make all three half sizes add up on each axis, which finds the extent
        // without visiting corners: a 2 by 2 square turned 45 degrees reaches 0.71 + 0.71 = 1.41
        // each way.
        Vector4 reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(centre - reach.AsVector3(), centre + reach.AsVector3());
    }

    public static Bounds Joined(this Bounds box, Bounds other) =>
        new(Vector3.Min(box.Min, other.Min), Vector3.Max(box.Max, other.Max));

    public static Bounds Grown(this Bounds box, float margin) =>
        new(box.Min - new Vector3(margin), box.Max + new Vector3(margin));
}
