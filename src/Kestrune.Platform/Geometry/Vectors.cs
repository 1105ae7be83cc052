namespace Kestrune.Platform.Geometry;

/// <summary>Directions in the game's space: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector)
    {
        float length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    /// <summary>The vector, shortened to <paramref name="length"/> when it is longer.</summary>
    public static Vector3 Limited(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static float FlatDistance(this Vector3 from, Vector3 to) => (to - from).Flat().Length();

    /// <summary>The part of the vector that runs along a direction.</summary>
    public static Vector3 Along(this Vector3 vector, Vector3 direction)
    {
        Vector3 unit = direction.Normalised();
        return unit * Vector3.Dot(vector, unit);
    }

    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The yaw that faces along the vector: 0 forward, 90 right.</summary>
    public static float Heading(this Vector3 vector) => float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));
}
