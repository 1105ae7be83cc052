/*
 * Keeps one interstitial and one video stocked after Initialise has started both loads. Each ad
 * then reloads itself when it opens, or RetryDelay after a failed load.
 */
namespace Kestrune.Platform.Services.Advertising;

internal sealed class LocalVantix : IVantix
{
    private const float RetryDelay = 10;

    private readonly LocalFullScreenAd interstitial;
    private readonly LocalFullScreenAd video;
    private AdRequest request = new("");

    public LocalVantix(HouseAdServer server)
    {
        interstitial = KeptLoaded(server, isVideo: false);
        video = KeptLoaded(server, isVideo: true);
    }

    public void Initialise(string gameId)
    {
        request = new AdRequest(gameId);
        interstitial.Load(request);
        video.Load(request);
    }

    public bool IsReady(string? zone = null) => AdOf(zone).IsLoaded;

    public void Show(string? zone = null, Action<ShowResult>? ended = null) => AdOf(zone).Show(ended);

    /// <summary>
    /// Null and unknown zones get the interstitial.
    /// </summary>
    private LocalFullScreenAd AdOf(string? zone) => zone == IVantix.RewardedZone ? video : interstitial;

    private LocalFullScreenAd KeptLoaded(HouseAdServer server, bool isVideo)
    {
        var ad = new LocalFullScreenAd(server, isVideo);
        // Show has already given up its ad by now, so this fetches the next. The lambdas read the
        // request field when they run, so they follow a later Initialise.
        ad.Opened += () => ad.Load(request);
        ad.FailedToLoad += _ => server.Engine.Post(RetryDelay, () => ad.Load(request));
        return ad;
    }
}
