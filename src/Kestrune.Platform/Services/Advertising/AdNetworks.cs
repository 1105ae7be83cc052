namespace Kestrune.Platform.Services.Advertising;

/// <summary>The ad networks that the game can ask. Their events arrive on the main thread, between frames.</summary>
public sealed record AdNetworks(IAdmob Admob, IVantix Vantix, IApplovin Applovin, IStartApp StartApp)
{
    /// <summary>Networks that live in this process and show only the game's own ads.</summary>
    public static AdNetworks Local(HouseAdServer server) =>
        new(new LocalAdmob(server), new LocalVantix(server), new LocalApplovin(server), new LocalStartApp(server));
}

public interface IAdmob
{
    /// <summary>The one rewarded video, shared by all who ask.</summary>
    IFullScreenAd RewardedVideo { get; }

    IFullScreenAd CreateInterstitial();

    /// <summary>A banner at a place on the canvas, or, without one, a banner of its own size at the top.</summary>
    IBanner CreateBanner(Rect? area);

    void LoadNativeAd(AdRequest request, Action<INativeAd> loaded, Action<string> failed);
}

/// <summary>A network that keeps an ad loaded for each of its zones by itself. No zone means its interstitial.</summary>
public interface IVantix
{
    const string RewardedZone = "rewardedVideo";

    void Initialise(string gameId);

    bool IsReady(string? zone = null);

    void Show(string? zone = null, Action<ShowResult>? ended = null);
}

public interface IApplovin
{
    string SdkKey { set; }

    /// <summary>The name of the object that is sent the network's events as messages.</summary>
    string ListenerName { set; }

    bool HasPreloadedInterstitial { get; }

    void Initialise();

    void PreloadInterstitial();

    void ShowInterstitial();
}

public interface IStartApp
{
    string GameId { get; set; }

    IFullScreenAd? CreateInterstitial();
}
