namespace Kestrune.Game.Ads.Triggers;

/// <summary>Shows a banner and the native panel for as long as its own panel shows.</summary>
public sealed class ShowNativeBanner : Component
{
    /// <summary><see cref="AdsSequence.NativePanel"/>, or anything else for none.</summary>
    public int Nativeargu;

    /// <summary>
    /// <see cref="AdsSequence.SmartBanner"/>, <see cref="AdsSequence.FixedBanner"/>, or anything else for none.
    /// </summary>
    public int BanerArgue;

    protected override void OnEnabled()
    {
        if (AdsSequence.instance.IfAlive() is { } service)
        {
            service.ShowBannerAds(BanerArgue);
            service.ShowNativeAds(Nativeargu);
        }
    }

    protected override void OnDisabled()
    {
        if (AdsSequence.instance.IfAlive() is { } service)
        {
            service.DestroyBannerAds();
            service.NativeDestroy();
        }
    }
}
