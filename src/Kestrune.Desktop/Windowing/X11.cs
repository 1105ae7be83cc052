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
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial void XFree(nint data);

    [LibraryImport(GlLibrary)]
    public static partial nint glXGetFBConfigs(nint display, int screen, out int count);

    [LibraryImport(GlLibrary)]
    public static partial nint glXGetCurrentDisplay();

    [LibraryImport(Library)]
    public static partial int XCheckIfEvent(
        nint display, Event* found, delegate* unmanaged<nint, Event*, nint, int> wanted, nint argument);

    /// <summary>An XEvent of a 64-bit system, with the fields that a mouse button's has.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct Event
    {
        public const int ButtonPress = 4;
        public const int ButtonRelease = 5;

        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
