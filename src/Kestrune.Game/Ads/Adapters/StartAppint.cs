using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>StartApp's interstitial, which is loaded only when it is asked for and then shows itself.</summary>
public sealed class StartAppint(IStartApp network, Log log)
{
    /// <summary>Makes an interstitial and listens to it, without loading it yet.</summary>
    public IFullScreenAd? LoadInterstitial()
    {
        if (network.CreateInterstitial() is not { } ad)
        {
            return null;
        }

        ad.Loaded += () => log.Write("Ad loaded");
        ad.Loaded += ad.Show;
        ad.FailedToLoad += message => log.Write($"Error {message}");
        ad.Opened += () => log.Write("Ad shown");
        ad.Closed += () => log.Write("Ad closed");
        ad.Followed += () => log.Write("Ad clicked");
        return ad;
    }

    /// <summary>Answers at once that the ad is shown, though its load may yet fail.</summary>
    public bool AddShowFullscreenButton()
    {
        IFullScreenAd? ad = LoadInterstitial();
        log.Write($"{ad}");
        ad?.Load(new AdRequest(network.GameId));
        return ad is not null;
    }
}
