namespace Kestrune.Platform.Ui;

/// <summary>Where a box has come to lie on the canvas, and what it hands down to all within it.</summary>
/// <param name="Frame">The box before its zoom, which scales it about its centre.</param>
/// <param name="Zoom">The product of its own scale and of all above it.</param>
/// <param name="Tint">Multiplies every colour.</param>
internal readonly record struct Placement(Rect Frame, float Zoom, Colour Tint)
{
    public Rect Area => Rect.Around(Frame.Centre, Frame.Size * Zoom);

    public DrawCommand Command => new(Frame) { Zoom = Zoom, Tint = Tint };

    public static Placement Covering(Screen screen) => new(screen.Area, 1, Colour.White);

    /// <summary>The point of the canvas that lies at an offset from one of the <see cref="Anchors"/>.</summary>
    public Vector2 PointAt(Vector2 anchor, Vector2 offset) =>
        Frame.Centre + ((anchor - Anchors.Centre) * Frame.Size + offset) * Zoom;
}
