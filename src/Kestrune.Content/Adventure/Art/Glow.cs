namespace Kestrune.Content.Adventure.Art;

/// <summary>
/// An unlit, see-through surface, with a material ready for each step of a fade so that fading allocates nothing.
/// </summary>
public sealed class Glow(int rgb, Picture? picture = null)
{
    private const int Steps = 12;

    private readonly Material[] materials =
    [
        .. Enumerable.Range(0, Steps + 1).Select(step => new Material
        {
            Tint = Colour.Hex(rgb).WithAlpha((float)step / Steps),
            Picture = picture,
            Shading = Shading.Unlit,
            Blending = Blending.Translucent,
            TwoSided = true,
        }),
    ];

    public Material At(float opacity) => materials[(int)MathF.Round(Maths.Clamp01(opacity) * Steps)];
}
