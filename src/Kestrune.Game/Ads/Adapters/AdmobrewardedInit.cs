using Kestrune.Game.Ads.Triggers;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>AdMob's rewarded video. The next one loads while the last is being watched.</summary>
public sealed class AdmobrewardedInit(IAdmob network, Log log, AdsSequence service) : AdmobAdapter(log)
{
    private bool listening;

    public void initialize(string id)
    {
        Requestrewarded(id);

        // The video object is shared, so listening to it twice would pay twice for one video.
        if (listening)
        {
            return;
        }

        listening = true;
        LogEvents(network.RewardedVideo, "Handlerewarded");
        network.RewardedVideo.Opened += LoadNext;
        network.RewardedVideo.Rewarded += service.onRewardedVideoAdCompleted;
    }

    public void Requestrewarded(string id)
    {
        adID = id;
        FullScreenAd = network.RewardedVideo;
        LoadNext();
    }

    public void Loadreward()
    {
        if (FullScreenAd is { IsLoaded: false })
        {
            Requestrewarded(adID);
        }

        adAvailable.AdmobRewardLoaded = FullScreenAd is { IsLoaded: true };
    }
}
