namespace Kestrune.Desktop.Canvas;

/// <summary>What the painters of the canvas share: the variants of its shader, a batch, and the scale of the window.</summary>
internal sealed class CanvasBrush : IDisposable
{
    private const float ZoomStepsPerDoubling = 2;

    public QuadBatch Batch { get; } = new();

    public ShaderProgram Picture { get; } = new("canvas");

    public ShaderProgram SweptPicture { get; } = new("canvas", "SWEEP");

    public ShaderProgram Shape { get; } = new("canvas", "SHAPE");

    public ShaderProgram SweptShape { get; } = new("canvas", "SHAPE", "SWEEP");

    public ShaderProgram Flat { get; } = new("canvas", "FLAT");

    public PixelSize Window { get; set; }

    public float PixelsPerPoint { get; set; }

    /// <summary>
    /// The zoom to rasterise for. It goes in steps, so that what pops or pulses is not rasterised in every frame.
    /// </summary>
    public static float RasterZoom(float zoom) =>
        zoom <= 1 ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * ZoomStepsPerDoubling) / ZoomStepsPerDoubling);

    /// <summary>A command's area in pixels. Unless it is zoomed, it lies on whole pixels, which keeps its edges crisp.</summary>
    public Rect PixelsOf(in DrawCommand command)
    {
        Vector2 size = command.Area.Size * command.Zoom * PixelsPerPoint;
        return command.Zoom == 1 ? Snapped(command.Area) : Rect.Around(command.Area.Centre * PixelsPerPoint, size);
    }

    public Rect Snapped(Rect area)
    {
        var corner = Vector2.Round(area.Corner * PixelsPerPoint);
        var size = PixelSize.Nearest(area.Size * PixelsPerPoint);
        return new Rect(corner.X, corner.Y, size.Width, size.Height);
    }

    public ShaderProgram Use(ShaderProgram shader)
    {
        shader.Use();
        shader.Set("window", new Vector4(Window.Vector, 0, 0));
        return shader;
    }

    /// <summary>Uses the one shader for a command that shows whole, and the other for one that shows a sector.</summary>
    public ShaderProgram Use(in DrawCommand command, ShaderProgram whole, ShaderProgram swept)
    {
        if (command.Sweep >= 1)
        {
            return Use(whole);
        }

        float angle = command.Sweep * 360;
        Use(swept).Set("sector", new Vector4(PixelsOf(command).Centre, Maths.Sin(angle), Maths.Cos(angle)));
        return swept;
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[Batch, Picture, SweptPicture, Shape, SweptShape, Flat])
        {
            part.Dispose();
        }
    }
}
