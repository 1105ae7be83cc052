namespace Kestrune.Platform.Services;

/// <summary>What the game asks of the machine that it runs on.</summary>
public sealed class Device(Log log)
{
    /// <summary>Raised with an address that the host is to show in the browser.</summary>
    public event Action<Uri>? PageRequested;

    public bool QuitRequested { get; private set; }

    /// <summary>The most frames that the host draws in a second; null leaves it to the display.</summary>
    public int? TargetFrameRate { get; set; }

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public void Quit() => QuitRequested = true;

    /// <summary>Opens an http or https address in the browser and refuses any other.</summary>
    public void OpenLink(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out Uri? link) || link.Scheme is not ("http" or "https"))
        {
            log.Write("A link was not opened: it is not an http or https address.");
            return;
        }

        PageRequested?.Invoke(link);
    }

    /// <summary>Opens a page that was shipped with the game, by its path below the game's own folder.</summary>
    public void OpenShippedPage(string path) => PageRequested?.Invoke(new Uri(Path.Combine(AppContext.BaseDirectory, path)));
}

public enum Reachability
{
    NotReachable,
    CarrierNetwork,
    LocalNetwork,
}
