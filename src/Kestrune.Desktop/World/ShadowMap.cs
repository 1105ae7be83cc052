/*
 * Renders the depths of shadow casters into a texture through a framebuffer that has no colour.
 * The quality given at construction fixes the map's size and reach; AreaFor then places the map
 * for a view, and Draw refills it from a list of casters.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.World;

/// <summary>The world near the camera as the sun sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float SlopeBias = 2;

    private readonly ShaderProgram solid = new("caster");
    private readonly ShaderProgram cutOut = new("caster", "CUT_OUT");
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly GpuTexture depths;
    private readonly float radius;
    private readonly float softWithin;

    /// <summary>
    /// High quality spreads 1536 texels over 64 units and the other 1024 over 44, so a texel is
    /// about 0.04 units wide in both. A softWithin of 0 leaves no distance at which shadows count
    /// as soft.
    /// </summary>
    public ShadowMap(Quality quality)
    {
        (Texels, radius, softWithin) = quality == Quality.High ? (1536, 32, 12) : (1024, 22, 0);
        Gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        depths = new GpuTexture(new PixelSize(Texels, Texels), format: InternalFormat.DepthComponent16);
        // Sampling now yields the result of a depth comparison instead of the depth itself.
        depths.Set(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gl.ActiveTexture(TextureUnit.Texture0);
        RenderTarget.Use(framebuffer, depths.Size);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, depths.Id, 0);
        // With no colour attachment, the colour buffers must be switched off for the framebuffer
        // to count as complete on desktop OpenGL.
        Gl.DrawBuffer(GLEnum.None);
        Gl.ReadBuffer(GLEnum.None);
    }

    public int Texels { get; }

    /// <summary>
    /// The default area has a TexelWidth of 0, so its Touches is false for every box.
    /// </summary>
    public ShadowArea AreaFor(in Viewpoint viewpoint, SunLight? sun) => sun is null || viewpoint.IsPlain
        ? default
        : ShadowArea.Ahead(viewpoint.Camera.Owner, sun.Owner.Rotation, radius, Texels) with { SoftWithin = softWithin };

    public void Draw(List<Sighting> casters, WorldResources resources, Skinner skinner, in Pass pass)
    {
        RenderTarget.Use(framebuffer, depths.Size);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes depths back, further on steep slopes, so that a lit surface does not shadow
        // itself.
        Gl.PolygonOffset(SlopeBias, 1);
        foreach (Sighting caster in casters)
        {
            Material material = caster.View.Material;
            GpuTexture? holes =
                material is { Blending: Blending.CutOut, Picture: { } picture } ? resources.Textures.Get(picture) : null;
            ShaderProgram shader = holes is null ? solid : cutOut;
            holes?.Bind();
            shader.Use();
            shader.Set("finish", SurfaceShaders.FinishOf(material));
            caster.Model.Draw(caster.View, shader, skinner, pass);
        }

        // The offset is global state and would otherwise shift whatever is drawn next.
        Gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        depths.Dispose();
        solid.Dispose();
        cutOut.Dispose();
    }
}
