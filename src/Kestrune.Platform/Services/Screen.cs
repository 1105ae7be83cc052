namespace Kestrune.Platform.Services;

/// <summary>The canvas on which all UI is laid out: always 720 high, and as wide as the window's shape makes it.</summary>
public sealed class Screen
{
    private const int CanvasHeight = 720;

    public int Width { get; private set; } = 1280;

    public int Height => CanvasHeight;

    public Rect Area => new(0, 0, Width, Height);

    /// <summary>What the game has asked for. A desktop window does not turn.</summary>
    public Orientation Orientation { get; set; }

    public void FitTo(int pixelWidth, int pixelHeight) =>
        Width = Math.Max(1, (int)MathF.Round(CanvasHeight * (float)pixelWidth / Math.Max(1, pixelHeight)));
}

public enum Orientation
{
    Any,
    LandscapeLeft,
}
