using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Gpu;

/// <summary>The OpenGL of the open window. For the main thread only.</summary>
internal static class OpenGl
{
    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor does the drawing, where some things that a graphics card gives for free are dear.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Binds to the context that is current.</summary>
    public static void Connect()
    {
        (string file, string finderName) = OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "none")
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(file);
        NativeLibrary.TryGetExport(library, finderName, out nint finder);
        Gl = GL.GetApi(name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : Find(finder, name));
        IsSoftware = Gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    private static nint Find(nint finder, string name) =>
        finder == 0 ? 0 : Marshal.GetDelegateForFunctionPointer<FindFunction>(finder)(name);

    private delegate nint FindFunction([MarshalAs(UnmanagedType.LPStr)] string name);
}
