namespace Kestrune.Platform.Scenes;

/// <summary>Where something is in the world, how it is turned, and how it is scaled.</summary>
internal readonly record struct Placing(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Where a child is that lies so in this place's space.</summary>
    public Placing Below(Vector3 localPosition, Quaternion localRotation, Vector3 localScale) =>
        new(Position + Rotation.Rotate(localPosition * Scale), Rotation * localRotation, Scale * localScale);

    /// <summary>From this place's own space to the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= Scale.X;
            matrix.Y *= Scale.Y;
            matrix.Z *= Scale.Z;
            matrix.Translation = Position;
            return matrix;
        }
    }
}
