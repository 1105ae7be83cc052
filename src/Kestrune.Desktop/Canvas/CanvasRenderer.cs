/*
 * Draws a frame's canvas commands in list order, so later ones cover earlier ones. Prepare must
 * run before Draw in a frame, because it gives the shared brush the window size and scale that the
 * painters read. Draw then clips each visible command and passes it to the painter for its shape,
 * picture or text.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Canvas;

/// <summary>Draws a frame's <see cref="DrawList"/> over the 3D view, at the window's full resolution.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private readonly CanvasBrush brush = new();
    private readonly ShapePainter shapes;
    private readonly PicturePainter pictures;
    private readonly TextPainter texts;

    public CanvasRenderer(Action<string> report)
    {
        shapes = new ShapePainter(brush);
        pictures = new PicturePainter(brush, report);
        texts = new TextPainter(brush);
    }

    /// <summary>Comes first in a frame, so that new pictures are rasterised while the 3D view is drawn.</summary>
    public void Prepare(Engine engine, PixelSize window)
    {
        brush.Window = window;
        // Must be set before the pictures are prepared, since their raster sizes depend on it.
        brush.PixelsPerPoint = (float)window.Height / engine.Screen.Height;
        pictures.Prepare(engine.Canvas);
    }

    public Rect PixelsOf(Rect area) => brush.Snapped(area);

    public void Draw(DrawList canvas)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Blend);
        foreach (ref readonly DrawCommand command in canvas.Commands)
        {
            if (command is { Tint.A: > 0, Zoom: > 0, Sweep: > 0, Area: { Width: > 0, Height: > 0 } })
            {
                ClipTo(command.Clip);
                Draw(command);
            }
        }

        // Turns the scissor test off again, or the last command's clip would also cut whatever is
        // drawn next.
        ClipTo(null);
    }

    public void Dispose()
    {
        brush.Dispose();
        pictures.Dispose();
        texts.Dispose();
    }

    private void Draw(in DrawCommand command)
    {
        // The first match wins: a command with both a shape and a picture draws only the shape.
        if (command.Shape is { } shape)
        {
            shapes.Draw(command, shape);
        }
        else if (command.Picture is { } picture)
        {
            pictures.Draw(command, picture);
        }
        else if (command is { Text: { Length: > 0 } text, TextStyle: { } style })
        {
            texts.Draw(command, text, style);
        }
    }

    private void ClipTo(Rect? clip)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is { } area)
        {
            Rect pixels = PixelsOf(area);
            // An empty clip gets a width of 0 outright, whatever its snapped size, so that nothing
            // shows. Scissor counts from the bottom of the window: in one 1080 high, an area whose
            // bottom is at 300 starts at 780.
            uint width = area.Width > 0 && area.Height > 0 ? (uint)pixels.Width : 0;
            Gl.Scissor((int)pixels.X, brush.Window.Height - (int)pixels.Bottom, width, (uint)pixels.Height);
        }
    }
}
