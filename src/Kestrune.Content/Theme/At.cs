namespace Kestrune.Content.Theme;

/// <summary>
/// A place within a parent. The box's own point that matches the anchor lies x to the right of the anchor and y below it,
/// so <c>At.BottomRight(-20, -20, 200, 60)</c> keeps 20 points from both edges.
/// </summary>
public readonly record struct At(Vector2 Anchor, Vector2 Position, Vector2 Size, Vector2 Stretch = default)
{
    /// <summary>All of the parent but a margin.</summary>
    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static At Fill(float left, float top, float right, float bottom) =>
        new(Anchors.TopLeft, new(left, top), new(-left - right, -top - bottom), Vector2.One);

    /// <summary>A band as wide as the parent but for a margin, at a distance from its top.</summary>
    public static At Row(float y, float height, float margin = 28) =>
        new(Anchors.Top, new(0, y), new(-2 * margin, height), Vector2.UnitX);

    public static At TopLeft(float x, float y, float width, float height) => new(Anchors.TopLeft, new(x, y), new(width, height));

    public static At Top(float x, float y, float width, float height) => new(Anchors.Top, new(x, y), new(width, height));

    public static At TopRight(float x, float y, float width, float height) =>
        new(Anchors.TopRight, new(x, y), new(width, height));

    public static At Left(float x, float y, float width, float height) => new(Anchors.Left, new(x, y), new(width, height));

    public static At Centre(float x, float y, float width, float height) => new(Anchors.Centre, new(x, y), new(width, height));

    public static At Right(float x, float y, float width, float height) => new(Anchors.Right, new(x, y), new(width, height));

    public static At BottomLeft(float x, float y, float width, float height) =>
        new(Anchors.BottomLeft, new(x, y), new(width, height));

    public static At Bottom(float x, float y, float width, float height) => new(Anchors.Bottom, new(x, y), new(width, height));

    public static At BottomRight(float x, float y, float width, float height) =>
        new(Anchors.BottomRight, new(x, y), new(width, height));

    public UiBox ToBox() => new() { Anchor = Anchor, Pivot = Anchor, Position = Position, Size = Size, Stretch = Stretch };
}
