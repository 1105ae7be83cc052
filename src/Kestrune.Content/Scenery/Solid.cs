namespace Kestrune.Content.Scenery;

/// <summary>
/// A plain shape, in a prop's own space, that stands in for a part of it when something runs into it. Cameras keep in front
/// of it too, as they do of a house, unless it belongs to a slender prop, which they look past.
/// </summary>
public sealed record Solid
{
    private readonly Vector3 centre;
    private readonly Vector3 size;
    private readonly bool round;

    private Solid(Vector3 centre, Vector3 size, bool round) => (this.centre, this.size, this.round) = (centre, size, round);

    /// <summary>Pitch, yaw and roll about its middle.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>Whether cameras look past it: it is a prop, not a wall.</summary>
    public bool Slender { get; init; }

    public static Solid Box(Vector3 centre, Vector3 size) => new(centre, size, round: false);

    /// <summary>Upright, with a rounded top at the given height.</summary>
    public static Solid Post(float radius, float height, float x = 0, float z = 0) =>
        new(new Vector3(x, (height - 2 * radius) / 2, z), new Vector3(radius, height + 2 * radius, radius), round: true);

    public void AddTo(SceneObject parent, string name, Vector3 position, float yaw, float scale = 1)
    {
        Quaternion turn = Rotations.FromYaw(yaw);
        SceneObject owner = parent.AddChild(name, position + turn.Rotate(centre * scale));
        owner.LocalRotation = turn * Rotations.FromAngles(Angles);
        Vector3 scaled = size * scale;
        owner.Add<Collider>(
            round ? new CapsuleCollider { Radius = scaled.X, Height = scaled.Y } : new BoxCollider { Size = scaled });
        owner.Tag = Slender ? Tags.Props : Tags.Wall;
    }
}
