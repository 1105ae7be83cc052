/*
 * Hands the network its key and preloads an interstitial; initialize must run before
 * ShowInterstitial can succeed.
 */
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>AppLovin's interstitial, of which a launch loads only one.</summary>
public sealed class ApplovinInit(IApplovin network, string listenerName)
{
    public void initialize(string key)
    {
        network.SdkKey = key;
        network.Initialise();
        network.ListenerName = listenerName;
        network.PreloadInterstitial();
    }

    public bool ShowInterstitial()
    {
        // A miss only answers false and starts no new load.
        if (!network.HasPreloadedInterstitial)
        {
            return false;
        }

        network.ShowInterstitial();
        return true;
    }
}
