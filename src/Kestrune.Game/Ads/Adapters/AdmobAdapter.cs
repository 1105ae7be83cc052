using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>What the interstitial and the rewarded adapter of AdMob share: the request, the log lines and how to show.</summary>
public abstract class AdmobAdapter(Log log)
{
    protected IFullScreenAd? FullScreenAd { get; set; }

    protected string adID { get; set; } = "";

    /// <summary>Shows the ad if it is loaded; otherwise starts to load one.</summary>
    public bool ShowAdmob()
    {
        if (FullScreenAd is not { IsLoaded: true })
        {
            LoadNext();
            return false;
        }

        FullScreenAd.Show();
        return true;
    }

    protected AdRequest CreateAdRequest() => new(adID)
    {
        ChildDirected = false,
        Extras = new Dictionary<string, string> { ["color_bg"] = "9B30FF" },
    };

    protected void LoadNext() => FullScreenAd?.Load(CreateAdRequest());

    protected void LogEvents(IFullScreenAd ad, string handler)
    {
        ad.Loaded += () => log.Write($"{handler}Loaded event received");
        ad.FailedToLoad += message => log.Write($"{handler}FailedToLoad event received with message: {message}");
        ad.Opened += () => log.Write($"{handler}Opened event received");
        ad.Closed += () => log.Write($"{handler}Closed event received");
        ad.Followed += () => log.Write($"{handler}LeftApplication event received");
    }
}
