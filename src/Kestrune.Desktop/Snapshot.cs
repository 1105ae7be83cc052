using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrune.Desktop;

/// <summary>A frame as the window showed it: <see cref="Colour.Packed"/> values, rows from the top down.</summary>
public sealed record Snapshot(PixelSize Size, uint[] Pixels)
{
    private const int FewestColours = 16;

    /// <summary>Whether the frame holds so few colours that nothing can have been drawn.</summary>
    public bool IsBlank => Pixels.Distinct().Take(FewestColours).Count() < FewestColours;

    /// <summary>Frames of one size in rows, each scaled by a factor.</summary>
    public static Snapshot Sheet(IReadOnlyList<Snapshot> frames, int columns, float scale)
    {
        var cell = PixelSize.Nearest(frames[0].Size.Vector * scale);
        var size = new PixelSize(cell.Width * columns, cell.Height * ((frames.Count + columns - 1) / columns));
        using var sheet = new SKBitmap(Layout(size));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (int i = 0; i < frames.Count; i++)
        {
            using SKImage frame = frames[i].ToImage();
            var place = SKRect.Create(i % columns * cell.Width, i / columns * cell.Height, cell.Width, cell.Height);
            canvas.DrawImage(frame, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        return new Snapshot(size, MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan()).ToArray());
    }

    public void SaveAsPng(string path)
    {
        using SKImage image = ToImage();
        using SKData png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static SKImageInfo Layout(PixelSize size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);

    private SKImage ToImage() => SKImage.FromPixelCopy(Layout(Size), MemoryMarshal.AsBytes(Pixels.AsSpan()));
}
