namespace Kestrune.Platform.Geometry;

/// <summary>A rectangle on the canvas, whose origin is the top left corner and whose y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Corner => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Corner + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Moved(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>The rectangle moved just far enough to lie in another. One too large keeps to the top and the left.</summary>
    public Rect KeptWithin(Rect bounds) => this with
    {
        X = MathF.Max(bounds.X, MathF.Min(X, bounds.Right - Width)),
        Y = MathF.Max(bounds.Y, MathF.Min(Y, bounds.Bottom - Height)),
    };

    /// <summary>The rectangle with every edge moved inward; a negative margin grows it.</summary>
    public Rect Inset(float margin) => new(X + margin, Y + margin, Width - 2 * margin, Height - 2 * margin);
}
