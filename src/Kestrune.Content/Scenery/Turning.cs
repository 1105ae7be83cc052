using Kestrune.Game.Core.Props;

namespace Kestrune.Content.Scenery;

public static class Turning
{
    /// <summary>A prop that keeps turning at one place of the world, by pitch, yaw and roll in degrees a second.</summary>
    public static Template Of(Prop prop, Vector3 position, float yaw, Vector3 speed) => new(prop.Near.Name, owner =>
    {
        owner.Place(position, Rotations.FromYaw(yaw));
        owner.Add(new RotateObject { rotateX = speed.X, rotateY = speed.Y, rotateZ = speed.Z });
        prop.AddTo(owner).CastsShadow = false;
    });
}
