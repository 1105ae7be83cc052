namespace Kestrune.Platform.Graphics;

/// <summary>
/// An image for a surface or the UI. It is only a recipe until something draws it, so a game without a window pays nothing.
/// The recipe may be run on any thread, and more than once.
/// </summary>
public abstract class Picture(string name, int width, int height)
{
    public string Name => name;

    public int Width => width;

    public int Height => height;

    public override string ToString() => name;
}

/// <summary>A drawing. On a surface it has the given size in pixels; in the UI it is sharp at any size.</summary>
public sealed class SvgPicture(string name, int width, int height, Func<string> markup) : Picture(name, width, height)
{
    public string Markup() => markup();
}

/// <summary>An image painted point by point, from coordinates between 0 and 1 with the origin at the top left.</summary>
public sealed class PaintedPicture(string name, int width, int height, Func<Vector2, Colour> paint) : Picture(name, width, height)
{
    /// <summary>The rows from the top down, as <see cref="Colour.Packed"/> values.</summary>
    public uint[] Pixels()
    {
        var pixels = new uint[Width * Height];
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++)
            {
                pixels[y * Width + x] = paint(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height)).Packed;
            }
        });
        return pixels;
    }
}
