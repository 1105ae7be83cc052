namespace Kestrune.Desktop.World;

/// <summary>The variants of surface.glsl. Each material gets the smallest that can draw it.</summary>
internal sealed class SurfaceShaders(Quality quality, int shadowTexels, WorldResources resources) : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> variants = [];

    /// <summary>Named as the shader names them.</summary>
    [Flags]
    private enum Features
    {
        LIT = 1,
        PICTURE = 2,
        GLOSS = 4,
        WATER = 8,
        SHADOW = 16,
        SOFT_SHADOW = 32,
        CUT_OUT = 64,
        BLENDED = 128,
    }

    public static Vector4 FinishOf(Material material) =>
        new(material.Gloss, material.Sway, material.TwoSided ? 1 : 0, material.Blending == Blending.Additive ? 1 : 0);

    /// <summary>Puts a material's shader and picture to use.</summary>
    public ShaderProgram Use(Material material, Picture? picture, bool shadowed, float time)
    {
        GpuTexture? texture = picture is null ? null : resources.Textures.Get(picture);
        ShaderProgram shader = Variant(FeaturesOf(material, texture is not null, shadowed));
        Vector2 drift = material.Drift * time;
        texture?.Bind();
        shader.Use();
        shader.Set("tint", material.Tint.Straight());
        shader.Set("finish", FinishOf(material));
        shader.Set("drift", new Vector4(-drift.X % 1, -drift.Y % 1, 0, 0));
        return shader;
    }

    public void Dispose()
    {
        foreach (ShaderProgram shader in variants.Values)
        {
            shader.Dispose();
        }
    }

    private static Features If(bool wanted, Features feature) => wanted ? feature : 0;

    private Features FeaturesOf(Material material, bool pictured, bool shadowed)
    {
        bool lit = material.Shading != Shading.Unlit;
        return If(lit, Features.LIT)
            | If(pictured, Features.PICTURE)
            | If(material is { Shading: Shading.Lit, Gloss: > 0 }, Features.GLOSS)
            | If(material.Shading == Shading.Water, Features.WATER)
            | If(lit && shadowed, Features.SHADOW | If(quality == Quality.High, Features.SOFT_SHADOW))
            | If(pictured && material.Blending == Blending.CutOut, Features.CUT_OUT)
            | If(material.Blending is Blending.Translucent or Blending.Additive, Features.BLENDED);
    }

    private ShaderProgram Variant(Features features) =>
        variants.TryGetValue(features, out ShaderProgram? shader) ? shader : variants[features] = Compile(features);

    private ShaderProgram Compile(Features features) => new(
        "surface",
        [$"SHADOW_TEXELS {shadowTexels}.0", .. Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => $"{one}")]);
}
