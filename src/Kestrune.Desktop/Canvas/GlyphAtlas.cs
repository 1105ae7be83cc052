using Kestrune.Desktop.Pictures;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Kestrune.Desktop.Canvas;

/// <summary>
/// A character as it is rasterised: at a size in pixels, shifted right by a part of a pixel, and perhaps as its outline.
/// </summary>
internal readonly record struct Glyph(char Character, FontWeight Weight, float Size, float Shift, bool Outline);

/// <summary>Where a glyph lies in the atlas, and its box in pixels from the pen.</summary>
internal readonly record struct GlyphCell(Rect PicturePart, Rect Box);

/// <summary>One texture that holds glyphs at the very sizes they are shown in. It starts afresh when it is full.</summary>
/// <param name="beforeClearing">Draws whatever still relies on the old content.</param>
internal sealed unsafe class GlyphAtlas(Action beforeClearing) : IDisposable
{
    public const float LargestSize = 512;

    private const int Side = 2048;
    private const float OutlineShare = 0.055f;
    private const float ThinnestOutline = 1.2f;

    private readonly Dictionary<Glyph, GlyphCell> cells = [];
    private int left;
    private int top;
    private int shelfHeight;

    public GpuTexture Texture { get; } = CreateTexture();

    /// <summary>The texture must be bound.</summary>
    public GlyphCell CellOf(Glyph glyph) => cells.TryGetValue(glyph, out GlyphCell cell) ? cell : Add(glyph);

    public void Dispose() => Texture.Dispose();

    private static GpuTexture CreateTexture()
    {
        var texture = new GpuTexture(new PixelSize(Side, Side), format: InternalFormat.R8);
        texture.Set(GLEnum.TextureSwizzleG, GLEnum.Red);
        texture.Set(GLEnum.TextureSwizzleB, GLEnum.Red);
        texture.Set(GLEnum.TextureSwizzleA, GLEnum.Red);
        return texture;
    }

    private GlyphCell Add(Glyph glyph)
    {
        float edge = glyph.Outline ? MathF.Max(ThinnestOutline, glyph.Size * OutlineShare) : 0;
        using var font =
            new SKFont(Typeface.Of(glyph.Weight).Outlines, glyph.Size) { Hinting = SKFontHinting.None, Subpixel = true };
        using SKPath path = font.GetTextPath(glyph.Character.ToString(), new SKPoint(glyph.Shift, 0));
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, edge + 1, edge + 1), outwards: true);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2 * edge, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (glyph.Outline)
        {
            paint.IsStroke = true;
            canvas.DrawPath(path, paint);
        }

        return cells[glyph] = new GlyphCell(Store(bitmap), new Rect(box.Left, box.Top, box.Width, box.Height));
    }

    private Rect Store(SKBitmap bitmap)
    {
        if (left + bitmap.Width > Side)
        {
            (left, top, shelfHeight) = (0, top + shelfHeight, 0);
        }

        if (top + bitmap.Height > Side)
        {
            beforeClearing();
            cells.Clear();
            (left, top, shelfHeight) = (0, 0, 0);
        }

        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        (uint width, uint height) = ((uint)bitmap.Width, (uint)bitmap.Height);
        void* coverage = (void*)bitmap.GetPixels();
        Gl.TexSubImage2D(GLEnum.Texture2D, 0, left, top, width, height, GLEnum.Red, GLEnum.UnsignedByte, coverage);
        var part = new Rect((float)left / Side, (float)top / Side, (float)bitmap.Width / Side, (float)bitmap.Height / Side);
        left += bitmap.Width;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        return part;
    }
}
