using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Kestrune.Desktop.Pictures;

/// <summary>Turns pictures into premultiplied pixels, rows from the top down. Any thread may use it.</summary>
internal static class Rasteriser
{
    private const string Sample =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><path d="M0 0h2v2z" fill="#fff"/></svg>""";

    private static readonly Lazy<uint[]> FirstDrawing = new(() => Draw(Sample, new PixelSize(1, 1)));

    /// <summary>The first drawing is slow, so this gets it over with while the game is starting.</summary>
    public static void WarmUp() => _ = FirstDrawing.Value;

    public static PixelSize OwnSize(this Picture picture) => new(picture.Width, picture.Height);

    /// <summary>A drawing comes stretched to the given size, a painted picture always in its own.</summary>
    public static uint[] Pixels(Picture picture, PixelSize size)
    {
        if (picture is PaintedPicture painted)
        {
            return Premultiply(painted.Pixels());
        }

        WarmUp();
        return Draw(((SvgPicture)picture).Markup(), size);
    }

    private static uint[] Draw(string markup, PixelSize size)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new DrawingTypefaces()];
        SKPicture drawing = svg.FromSvg(markup) ?? throw new InvalidDataException("The markup is no SVG.");
        using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / drawing.CullRect.Width, size.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    private static uint[] Premultiply(uint[] pixels)
    {
        Span<byte> channels = MemoryMarshal.AsBytes(pixels.AsSpan());
        for (int i = 0; i < channels.Length; i += sizeof(uint))
        {
            byte alpha = channels[i + 3];
            for (int channel = i; alpha < byte.MaxValue && channel < i + 3; channel++)
            {
                channels[channel] = (byte)((channels[channel] * alpha + byte.MaxValue / 2) / byte.MaxValue);
            }
        }

        return pixels;
    }

    /// <summary>Gives the text in a drawing the game's typeface, whatever the machine has installed.</summary>
    private sealed class DrawingTypefaces : Svg.Skia.TypefaceProviders.ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typeface.Of(weight >= SKFontStyleWeight.SemiBold ? FontWeight.Bold : FontWeight.Medium).Outlines;
    }
}
