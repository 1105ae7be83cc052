namespace Kestrune.Platform.Graphics;

/// <summary>A view along its object's forward direction, filling the window or an inset of it.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>From the top of the view to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 1500;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in units.</summary>
    public float OrthographicSize { get; set; } = 30;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>
    /// What the view follows, with whatever it sits on: it is always seen. What would hide it, or fill the lens, gives way.
    /// A view without one shows everything as it stands.
    /// </summary>
    public SceneObject? Subject { get; set; }

    /// <summary>
    /// The part of the canvas that an inset view covers. A negative x or y counts from the right or the bottom.
    /// </summary>
    public Rect? Inset { get; set; }

    public Rect Area => Inset is { } inset
        ? inset.Moved(new Vector2(inset.X < 0 ? Screen.Width : 0, inset.Y < 0 ? Screen.Height : 0))
        : Screen.Area;

    /// <summary>Where a point of the world shows on the canvas; z is its depth, and not above 0 behind the camera.</summary>
    public Vector3 ToCanvas(Vector3 worldPoint)
    {
        Vector3 seen = Owner.Rotation.Inverse().Rotate(worldPoint - Owner.Position);
        Vector2 offset = new Vector2(seen.X, -seen.Y) / UnitsPerCanvasPoint(seen.Z);
        return new Vector3(Area.Centre + offset, seen.Z);
    }

    public Ray RayThrough(Vector2 canvasPoint)
    {
        Vector2 offset = (canvasPoint - Area.Centre) * UnitsPerCanvasPoint(1);
        Vector3 across = Owner.Right * offset.X - Owner.Up * offset.Y;
        return Orthographic
            ? new Ray(Owner.Position + across, Owner.Forward)
            : new Ray(Owner.Position, (Owner.Forward + across).Normalised());
    }

    protected internal override void OnEnabled() => Engine.Stage.CameraList.Add(this);

    protected internal override void OnDisabled() => Engine.Stage.CameraList.Remove(this);

    private float UnitsPerCanvasPoint(float depth)
    {
        float halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return 2 * halfHeight / Area.Height;
    }
}
