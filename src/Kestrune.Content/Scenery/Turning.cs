namespace Kestrune.Content.Scenery;

/// <summary>Keeps its object turning about its own axes, by pitch, yaw and roll in degrees a second.</summary>
public sealed class Turning(Vector3 speed) : Component
{
    /// <summary>A prop that keeps turning at one place of the world.</summary>
    public static Template Of(Prop prop, Vector3 position, float yaw, Vector3 speed) => new(prop.Near.Name, owner =>
    {
        owner.Place(position, Rotations.FromYaw(yaw));
        owner.Add(new Turning(speed));
        prop.AddTo(owner).CastsShadow = false;
    });

    protected override void OnFrame() => Owner.TurnLocally(speed * Clock.FrameTime);
}
