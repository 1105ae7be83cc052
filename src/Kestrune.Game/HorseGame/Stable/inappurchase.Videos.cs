/*
 * Pays coins for finished videos along two routes. The ad service started by watchvideo1 answers
 * with an event, subscribed in OnStarted, that calls onRewardedVideoCompleted. The single network
 * asked by watchVideo answers through AdCallbackhanler. Both lead to PayReward, but the second
 * also closes the offer.
 */
using Kestrune.Game.Ads;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.HorseGame.Stable;

// Earning coins by watching a video.
public sealed partial class inappurchase
{
    public const int VideoReward = 1000;

    public void getCoins() => watchVideoPanel.Show();

    /// <summary>Asks the ad service for a video, from whichever network has one.</summary>
    public void watchvideo1() => AdsSequence.instance?.ShowRewardedAds(AdPlacements.OnReward);

    public void onRewardedVideoCompleted()
    {
        PayReward();
        Log.Write("Sample: Event received : Rewarded Video Complete");
    }

    /// <summary>Asks one network for a video, past the ad service.</summary>
    public void watchVideo()
    {
        ShowAd(IVantix.RewardedZone);
        watchVideoPanel.Hide();
    }

    public void ShowAd(string zone)
    {
        if (Engine.AdNetworks.Vantix.IsReady(zone))
        {
            Engine.AdNetworks.Vantix.Show(zone, AdCallbackhanler);
        }
    }

    public void AdCallbackhanler(ShowResult result)
    {
        if (result == ShowResult.Finished)
        {
            ifVideoWatched();
            return;
        }

        Log.Write(result == ShowResult.Failed ? "Ad failed" : "Ad Skipped");
        ifVideoNotWatched();
    }

    public void ifVideoWatched()
    {
        PayReward();
        NowatchVideo();
    }

    public void ifVideoNotWatched() => close();

    public void NowatchVideo()
    {
        watchVideoPanel.Hide();
        close();
    }

    public void close()
    {
        OfferBuyOrPlay();
        // Brings back what openbuyy hid. This includes both arrows, until ShowArrows hides the one
        // that leads nowhere.
        Array.ForEach(otherThings, thing => thing.Show());
    }

    private void PayReward()
    {
        // AddCoins raises scorecount and stores the sum, so a balance of 200 becomes 1200.
        AddCoins(VideoReward);
        watch_again.Show();
    }
}
