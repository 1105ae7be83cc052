namespace Kestrune.Platform.Geometry;

/// <summary>
/// Rotations in degrees. Positive yaw turns right, positive pitch looks down; roll is applied first and yaw last.
/// The product <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>From pitch, yaw and roll held as x, y and z.</summary>
    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => About(Vector3.UnitY, yaw);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), float.DegreesToRadians(degrees));

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.UnitY);

    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalised();
        Vector3 x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest turn that takes one direction onto another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        const float Opposite = -0.99999f;
        from = from.Normalised();
        to = to.Normalised();
        float alignment = Vector3.Dot(from, to);
        if (alignment > Opposite)
        {
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alignment));
        }

        Vector3 other = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return About(Vector3.Cross(from, other), 180);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(amount)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Pitch, yaw and roll as x, y and z, each between -180 and 180.</summary>
    public static Vector3 Angles(this Quaternion rotation)
    {
        const float Upright = 0.99999f;
        Vector3 forward = rotation.Rotate(Vector3.UnitZ);
        Vector3 right = rotation.Rotate(Vector3.UnitX);
        float pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-forward.Y, -1, 1)));
        if (MathF.Abs(forward.Y) > Upright)
        {
            return new Vector3(pitch, Maths.AngleBetween(90, right.Heading()), 0);
        }

        float roll = float.RadiansToDegrees(MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y));
        return new Vector3(pitch, forward.Heading(), roll);
    }
}
