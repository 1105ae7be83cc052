using System.Collections.Concurrent;

namespace Kestrune.Content;

/// <summary>The files of the Assets folder, which are built into the assembly. Paths are relative to that folder.</summary>
public static class Asset
{
    private static readonly ConcurrentDictionary<string, Picture> Drawings = [];

    /// <summary>An SVG file, named without its extension. The size is the one it has on a 3D surface.</summary>
    public static Picture Drawing(string path, int width = 128, int height = 128) =>
        Drawings.GetOrAdd(path, _ => Read(path, width, height));

    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    // The text is read at once, so that a misspelt name fails in a test and not only in a window.
    private static SvgPicture Read(string path, int width, int height)
    {
        string markup = Text($"{path}.svg");
        return new SvgPicture(path, width, height, () => markup);
    }

    // A build on Windows names the resources with its own separator.
    private static Stream Open(string path) =>
        typeof(Asset).Assembly.GetManifestResourceStream(path)
        ?? typeof(Asset).Assembly.GetManifestResourceStream(path.Replace('/', '\\'))
        ?? throw new FileNotFoundException($"There is no asset \"{path}\".");
}
