/*
 * Passes the events of one reusable interstitial on as text messages to a scene object. SdkKey
 * must be set before Initialise, which copies it into the request that each preload uses.
 */
namespace Kestrune.Platform.Services.Advertising;

internal sealed class LocalApplovin : IApplovin
{
    private const string EventMessage = "OnAdEvent";

    private readonly LocalFullScreenAd interstitial;
    private AdRequest request = new("");

    public LocalApplovin(HouseAdServer server)
    {
        interstitial = new LocalFullScreenAd(server, isVideo: false);
        interstitial.Loaded += () => Tell("loaded");
        interstitial.FailedToLoad += _ => Tell("failed");
        interstitial.Opened += () => Tell("opened");
        interstitial.Closed += () => Tell("closed");

        // Looks the listener up anew at each event, so ListenerName may be set or changed after
        // construction; without a match the event is dropped.
        void Tell(string happening) => server.Engine.Scene.FindByName(ListenerName)?.Send(EventMessage, happening);
    }

    public string SdkKey { private get; set; } = "";

    public string ListenerName { private get; set; } = "";

    public bool HasPreloadedInterstitial => interstitial.IsLoaded;

    public void Initialise() => request = new AdRequest(SdkKey);

    public void PreloadInterstitial() => interstitial.Load(request);

    public void ShowInterstitial() => interstitial.Show();
}
