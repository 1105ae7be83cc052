namespace Kestrune.Desktop.Gpu;

/// <summary>Colours as the shaders take them.</summary>
internal static class ColourVectors
{
    private const float Gamma = 2.2f;

    public static Vector4 Straight(this Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static Vector4 Premultiplied(this Colour colour) => colour.Shaded(colour.A).Straight();

    /// <summary>The amount of light that the colour stands for, which unlike the colour can be added and scaled.</summary>
    public static Vector4 Linear(this Colour colour) =>
        new(MathF.Pow(colour.R, Gamma), MathF.Pow(colour.G, Gamma), MathF.Pow(colour.B, Gamma), 0);
}
