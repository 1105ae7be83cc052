namespace Kestrune.Desktop;

public sealed record WindowOptions(PixelSize Size, Quality Quality)
{
    public string Title { get; init; } = "Kestrune";

    public bool Fullscreen { get; init; }

    /// <summary>Whether a frame waits for the display's refresh before it is shown.</summary>
    public bool WaitsForDisplay { get; init; }
}
