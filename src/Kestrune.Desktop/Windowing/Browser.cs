using System.ComponentModel;
using System.Diagnostics;

namespace Kestrune.Desktop.Windowing;

internal static class Browser
{
    /// <summary>Hands a page to the system's opener as one argument, with no shell between.</summary>
    public static void Open(Uri page, Log log)
    {
        string[] opener = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            Process.Start(opener[0], [.. opener[1..], page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception)
        {
            log.Write($"{page.AbsoluteUri} was not opened: {opener[0]} could not be started.");
        }
    }
}
