namespace Kestrune.Platform.Graphics;

/// <summary>A colour as the screen shows it (sRGB, not premultiplied), each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    public static Colour Green => new(0, 1, 0);

    public static Colour Clear => default;

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Colour operator *(Colour left, Colour right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>From the form 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>From a <see cref="Packed"/> value.</summary>
    public static Colour Unpacked(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    /// <summary>In the form #RRGGBB.</summary>
    public string Svg() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Colour Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Colour Mixed(Colour other, float amount)
    {
        var own = new Vector4(R, G, B, A);
        Vector4 mixed = own + (new Vector4(other.R, other.G, other.B, other.A) - own) * Maths.Clamp01(amount);
        return new Colour(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
