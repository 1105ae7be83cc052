using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Windowing;

/// <summary>The few calls to the X window system that the window library does not make for us.</summary>
internal static unsafe partial class X11
{
    public const string Library = "libX11.so.6";
    public const string GlLibrary = "libGL.so.1";

    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial void XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial void XFree(nint data);

    [LibraryImport(GlLibrary)]
    public static partial nint glXGetFBConfigs(nint display, int screen, out int count);
}
