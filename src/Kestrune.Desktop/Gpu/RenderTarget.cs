using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Gpu;

/// <summary>A colour and a depth buffer to draw into, in place of the window's.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly uint colour;
    private readonly uint depth;

    /// <param name="size">Its size.</param>
    /// <param name="samples">For each pixel; 0 gives hard edges. With samples, it can only be copied at its own size.</param>
    public RenderTarget(PixelSize size, uint samples)
    {
        Size = size;
        Use();
        colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public PixelSize Size { get; }

    public static void UseWindow(PixelSize size) => Use(0, size);

    public static void Use(uint framebuffer, PixelSize size)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    public void Use() => Use(framebuffer, Size);

    /// <summary>Copies the picture into the target in use, at a place counted from its lower left corner.</summary>
    public void CopyTo(int left, int bottom, PixelSize size)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        BlitFramebufferFilter filter = size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        (int right, int top) = (left + size.Width, bottom + size.Height);
        Gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(colour);
        Gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment role, InternalFormat format, uint samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
