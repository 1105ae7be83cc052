using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Gpu;

/// <summary>
/// An image in graphics memory. Colours are premultiplied by their alpha, so that filtering leaves no dark fringes.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const float Anisotropy = 8;
    private const float SoftwareDetailBias = -0.6f;

    /// <summary>A smooth texture that ends at its edges, filled with the given pixels or left to be drawn into.</summary>
    public GpuTexture(PixelSize size, ReadOnlySpan<uint> pixels = default, InternalFormat format = InternalFormat.Rgba8)
    {
        Size = size;
        Bind();
        PixelFormat layout = format == InternalFormat.DepthComponent16 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        (uint width, uint height) = ((uint)size.Width, (uint)size.Height);
        fixed (uint* first = pixels)
        {
            Gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, layout, PixelType.UnsignedByte, first);
        }

        Set(GLEnum.TextureMinFilter, GLEnum.Linear);
        Set(GLEnum.TextureMagFilter, GLEnum.Linear);
        Set(GLEnum.TextureWrapS, GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Id { get; } = Gl.GenTexture();

    public PixelSize Size { get; }

    /// <summary>A repeating texture that stays calm in the distance and readable at a grazing angle.</summary>
    public static GpuTexture ForSurface(PixelSize size, ReadOnlySpan<uint> pixels, Quality quality)
    {
        var texture = new GpuTexture(size, pixels);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        texture.Set(GLEnum.TextureWrapS, GLEnum.Repeat);
        texture.Set(GLEnum.TextureWrapT, GLEnum.Repeat);

        // Blended mipmaps and anisotropic filtering are far too slow in software, where leaning on the finer mipmaps has to do.
        bool blends = quality == Quality.High && !IsSoftware;
        texture.Set(GLEnum.TextureMinFilter, blends ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest);
        Gl.TexParameter(
            GLEnum.Texture2D,
            IsSoftware ? GLEnum.TextureLodBias : GLEnum.TextureMaxAnisotropy,
            IsSoftware ? SoftwareDetailBias : Anisotropy);
        return texture;
    }

    public void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Id);

    public void Set(GLEnum parameter, GLEnum value)
    {
        Bind();
        Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
    }

    public void Dispose() => Gl.DeleteTexture(Id);
}
