namespace Kestrune.Desktop.World;

/// <summary>The variants of surface.glsl. Each material gets a small one that can draw it.</summary>
internal sealed class SurfaceShaders(Quality quality, int shadowTexels, WorldResources resources) : IDisposable
{
    private static readonly Picture StandIn = new PaintedPicture("Stand-in", 4, 4, _ => Colour.White);

    private readonly Dictionary<Features, ShaderProgram> variants = [];
    private readonly Queue<(Material Material, Shadowing Shadowing)> unrehearsed = [];
    private readonly HashSet<Features> expected = [];
    private readonly GpuMesh speck = new(new MeshData([Vector3.Zero], [Vector3.UnitY], [0, 0, 0]));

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

    /// <summary>
    /// Puts a material's shader and picture to use; with <paramref name="givesWay"/>, one that cuts the surface away where it
    /// would hide the camera's subject or fill the lens.
    /// </summary>
    public ShaderProgram Use(Material material, Picture? picture, Shadowing shadowing, float time, bool givesWay = false)
    {
        GpuTexture? texture = picture is null ? null : resources.Textures.Get(picture);
        ShaderProgram shader = Variant(FeaturesOf(material, texture is not null, shadowing));
        Vector2 drift = material.Drift * time;
        texture?.Bind();
        shader.Use();
        shader.Set("tint", material.Tint.Straight());
        shader.Set("finish", FinishOf(material));
        shader.Set("drift", new Vector4(-drift.X % 1, -drift.Y % 1, 0, 0));
        shader.Set("givesWay", givesWay ? 1 : 0);
        return shader;
    }

    /// <summary>Notes that a material is going to be drawn, with any of some kinds of shadowing.</summary>
    public void Expect(Material material, params ReadOnlySpan<Shadowing> shadowings)
    {
        foreach (Shadowing shadowing in shadowings)
        {
            if (expected.Add(FeaturesOf(material, material.Picture is not null, shadowing)))
            {
                unrehearsed.Enqueue((material, shadowing));
            }
        }
    }

    /// <summary>
    /// Draws nothing visible with the next expected variant, if it belongs to the pass under way. A driver finishes compiling
    /// a shader only when it is first drawn with, and that stall is better had in a scene's first moments than before a fence.
    /// </summary>
    public void Rehearse(bool solidPass)
    {
        if (unrehearsed.TryPeek(out var next) && next.Material.IsSolid == solidPass)
        {
            unrehearsed.Dequeue();
            Use(next.Material, next.Material.Picture is null ? null : StandIn, next.Shadowing, time: 0);
            speck.Draw();
        }
    }

    public void Dispose()
    {
        speck.Dispose();
        foreach (ShaderProgram shader in variants.Values)
        {
            shader.Dispose();
        }
    }

    private static Features If(bool wanted, Features feature) => wanted ? feature : 0;

    /// <summary>A variant takes a megabyte in software, so only what fills much of the view has one for each shadowing.</summary>
    private Shadowing Offered(Material material, Shadowing wanted) => material switch
    {
        { Shading: Shading.Water } => wanted == Shadowing.None ? wanted : Shadowing.Plain,
        { Gloss: 0, Blending: Blending.Opaque } => wanted,
        _ => quality == Quality.High ? Shadowing.Soft : Shadowing.Plain,
    };

    private Features FeaturesOf(Material material, bool pictured, Shadowing wanted)
    {
        Shadowing shadowing = Offered(material, wanted);
        bool lit = material.Shading != Shading.Unlit;
        return If(lit, Features.LIT)
            | If(pictured, Features.PICTURE)
            | If(material is { Shading: Shading.Lit, Gloss: > 0 }, Features.GLOSS)
            | If(material.Shading == Shading.Water, Features.WATER)
            | If(lit && shadowing != Shadowing.None, Features.SHADOW | If(shadowing == Shadowing.Soft, Features.SOFT_SHADOW))
            | If(pictured && material.Blending == Blending.CutOut, Features.CUT_OUT)
            | If(!material.IsSolid, Features.BLENDED);
    }

    private ShaderProgram Variant(Features features) =>
        variants.TryGetValue(features, out ShaderProgram? shader) ? shader : variants[features] = Compile(features);

    private ShaderProgram Compile(Features features)
    {
        IEnumerable<string> names = Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString());
        return new ShaderProgram("surface", [$"SHADOW_TEXELS {shadowTexels}.0", .. names]);
    }
}
