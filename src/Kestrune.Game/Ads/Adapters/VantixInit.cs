using Kestrune.Game.Ads.Triggers;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>The interstitial and the rewarded video of the network that keeps its own ads loaded.</summary>
public sealed class VantixInit(IVantix network, AdsSequence service)
{
    /// <summary>The zone that was last asked for a rewarded video.</summary>
    private string? Zone;

    public void initialize(string id) => network.Initialise(id);

    public bool Show() => ShowIfReady(null, null);

    public bool ShowRewardedAd(string zone)
    {
        Zone = zone;
        return ShowIfReady(zone, HandleShowResult);
    }

    public void Loadreward() => adAvailable.VantixRewardLoaded = network.IsReady(Zone);

    private bool ShowIfReady(string? zone, Action<ShowResult>? ended)
    {
        if (!network.IsReady(zone))
        {
            return false;
        }

        network.Show(zone, ended);
        return true;
    }

    private void HandleShowResult(ShowResult result)
    {
        if (result == ShowResult.Finished)
        {
            service.onRewardedVideoAdCompleted();
        }
    }
}
