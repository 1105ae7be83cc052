namespace Kestrune.Desktop;

/// <summary>A size in pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public Vector2 Vector => new(Width, Height);

    /// <summary>The nearest size that is at least one pixel each way.</summary>
    public static PixelSize Nearest(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    public override string ToString() => $"{Width}x{Height}";
}
