using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Windowing;

/// <summary>Finds out beforehand whether a window can be opened, since a failure to open one takes the process down.</summary>
internal static class DisplayCheck
{
    private static Task? check;

    /// <summary>The check loads the graphics driver, which is slow and can go on beside other work.</summary>
    public static Task Begin() => check ??= Task.Run(Check);

    /// <exception cref="StartupException">No window can be opened.</exception>
    public static void Require() => Begin().GetAwaiter().GetResult();

    private static void Check()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        foreach (string library in (string[])[X11.Library, X11.GlLibrary])
        {
            if (!NativeLibrary.TryLoad(library, out _))
            {
                throw new StartupException($"No window can be opened: the library {library} is not installed.");
            }
        }

        // The connection is left open: a server that loses its last client resets, and would turn the window away meanwhile.
        nint display = X11.XOpenDisplay(0);
        if (display == 0)
        {
            throw new StartupException("No window can be opened: there is no display. Set DISPLAY, or run under xvfb-run.");
        }

        nint configurations = X11.glXGetFBConfigs(display, X11.XDefaultScreen(display), out int count);
        X11.XFree(configurations);
        if (count == 0)
        {
            throw new StartupException("No window can be opened: the display offers no OpenGL.");
        }
    }
}
