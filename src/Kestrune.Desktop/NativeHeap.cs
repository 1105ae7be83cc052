using System.Runtime.InteropServices;

namespace Kestrune.Desktop;

/// <summary>
/// The C library's heap, where a software renderer keeps all its meshes and pictures. Only the GNU library needs this care.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1024 * 1024;

    /// <summary>Has it keep what a frame frees for the next frame, and give back at once only what is very large.</summary>
    public static void Tune()
    {
        if (Find("mallopt") is { } set)
        {
            ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, 32 * Megabyte);
            ((delegate* unmanaged<int, int, int>)set)(MapThreshold, 2 * Megabyte);
        }
    }

    /// <summary>Gives all that is free back to the system.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }

    private static nint? Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : null;
}
