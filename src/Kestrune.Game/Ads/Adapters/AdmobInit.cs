/*
 * Creates the interstitial that the inherited ShowAdmob shows; a new request replaces the ad
 * object and its id.
 */
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>AdMob's interstitial, loaded anew whenever one has been closed.</summary>
public sealed class AdmobInit(IAdmob network, Log log) : AdmobAdapter(log)
{
    public void initialize(string id) => RequestInterstitial(id);

    public void RequestInterstitial(string id)
    {
        adID = id;
        FullScreenAd = network.CreateInterstitial();
        LogEvents(FullScreenAd, "HandleInterstitial");
        // Attached before the first load, after the logging handlers.
        FullScreenAd.Closed += LoadNext;
        LoadNext();
    }
}
