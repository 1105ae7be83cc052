namespace Kestrune.Game.Ads.Triggers;

/// <summary>Has the ad service look after its rewarded videos every few seconds.</summary>
public sealed class LoadRewarded : Component
{
    private const float RefreshInterval = 5;

    /// <summary>Seconds to the next refresh.</summary>
    public float interval = 10;

    public void ConvertTimer() => interval -= Clock.FrameTime;

    protected override void OnStarted() => interval = RefreshInterval;

    protected override void OnFrame()
    {
        if (interval > 0)
        {
            ConvertTimer();
            return;
        }

        interval = RefreshInterval;
        if (AdsSequence.instance.IfAlive() is { NoInternet: false } service)
        {
            service.LoadRewarded();
        }
    }
}
