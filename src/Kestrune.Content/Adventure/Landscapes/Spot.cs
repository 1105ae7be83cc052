namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>A place on the ground of a field.</summary>
/// <param name="Country">The land that it is in.</param>
/// <param name="Flat">Where it is on the map, at height 0.</param>
/// <param name="Yaw">Which way someone who stands there faces.</param>
/// <param name="Radius">How far it reaches, if it is an area.</param>
public readonly record struct Spot(Country Country, Vector3 Flat, float Yaw = 0, float Radius = 0)
{
    public Vector3 Position => Country.Under(Flat);

    public Quaternion Rotation => Rotations.FromYaw(Yaw);

    /// <summary>Its x and z.</summary>
    public Vector2 OnMap => new(Flat.X, Flat.Z);

    /// <summary>A spot so far ahead of this one and to its right, facing the same way.</summary>
    public Spot Ahead(float ahead, float right = 0) => new(Country, Flat + Rotation.Rotate(new Vector3(right, 0, ahead)), Yaw);

    /// <summary>A spot at a bearing from this one, facing back at it.</summary>
    public Spot Round(float bearing, float distance) => (this with { Yaw = bearing }).Ahead(distance).Turned(180);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public float DistanceTo(Vector3 point) => Flat.FlatDistance(point);

    /// <summary>1 within the radius, easing to 0 at a margin beyond it.</summary>
    public float Nearness(Vector3 point, float margin) => Maths.SmoothProgress(Radius + margin, Radius, DistanceTo(point));

    /// <summary>Makes an empty object that stands here.</summary>
    public SceneObject Mark(Scene scene, string name)
    {
        SceneObject mark = scene.Create(name, Position);
        mark.Rotation = Rotation;
        return mark;
    }
}
