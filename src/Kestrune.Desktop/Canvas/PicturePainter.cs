/*
 * Keeps a texture for each pair of picture and raster size, and draws it as a quad that may be
 * turned or swept. Prepare requests the textures of a frame and ages the cache; Draw fetches them
 * by the same key. Both get the key from RasterSize, so they agree only while the brush's scale
 * stays the same between them.
 */
using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.Canvas;

/// <summary>Draws pictures, with each drawing rasterised for the size that it is shown in.</summary>
internal sealed class PicturePainter(CanvasBrush brush, Action<string> report) : IDisposable
{
    private const int FramesKept = 600;
    private const int CrowdedFramesKept = 10;
    private const int Crowd = 400;
    private const float LongestSide = 4096;

    private readonly ResourceCache<(Picture Picture, PixelSize Size), uint[], GpuTexture> rasters =
        new(key => Rasteriser.Pixels(key.Picture, key.Size), (key, pixels) => new GpuTexture(key.Size, pixels), report);

    /// <summary>Has all of a frame's new pictures rasterised side by side.</summary>
    public void Prepare(DrawList canvas)
    {
        foreach (ref readonly DrawCommand command in canvas.Commands)
        {
            if (command.Picture is { } picture)
            {
                rasters.Request((picture, RasterSize(command, picture)));
            }
        }

        rasters.Age(rasters.Count > Crowd ? CrowdedFramesKept : FramesKept);
    }

    public void Draw(in DrawCommand command, Picture picture)
    {
        if (rasters.Get((picture, RasterSize(command, picture))) is not { } texture)
        {
            return;
        }

        Rect area = brush.PixelsOf(command);
        // Angles are in degrees and y grows downwards, so 90 makes right (0, 1), a clockwise
        // quarter turn.
        var right = new Vector3(Maths.Cos(command.Angle), Maths.Sin(command.Angle), 0);
        var down = new Vector3(-right.Y, right.X, 0);
        texture.Bind();
        brush.Use(command, brush.Picture, brush.SweptPicture);
        brush.Batch.Add(
            new Vector3(area.Centre, 0), right * area.Width / 2, down * area.Height / 2, QuadBatch.WholePicture, command.Tint);
        // Flushed for each picture, because the quad needs its own texture bound.
        brush.Batch.Flush();
    }

    public void Dispose() => rasters.Dispose();

    private PixelSize RasterSize(in DrawCommand command, Picture picture)
    {
        // An SVG of 68 points at 1.5 pixels per point and zoom 1.3 is rasterised for zoom 1.414,
        // at 144 pixels. Other pictures keep their own size at any zoom.
        Vector2 shown = command.Area.Size * brush.PixelsPerPoint * CanvasBrush.RasterZoom(command.Zoom);
        return picture is SvgPicture ? PixelSize.Nearest(Vector2.Min(shown, new Vector2(LongestSide))) : picture.OwnSize();
    }
}
