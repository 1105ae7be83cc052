namespace Kestrune.Game.Ads.Triggers;

/// <summary>Passes the clicks of the button on its object to the ad service, when there is one.</summary>
public abstract class AdButton : Component
{
    protected UiButton Button => Owner.Require<UiButton>();

    public void OnButtonClick()
    {
        if (AdsSequence.instance.IsAlive())
        {
            Ask(AdsSequence.instance);
        }
    }

    protected abstract void Ask(AdsSequence service);

    protected override void OnEnabled() => Button.Clicked += OnButtonClick;

    /// <summary>Takes every listener off the button, not only its own.</summary>
    protected override void OnDisabled() => Button.Clicked = null;
}

/// <summary>A button that shows an interstitial.</summary>
public sealed class Ad : AdButton
{
    /// <summary>One of the <see cref="AdPlacements"/>.</summary>
    public int argu;

    protected override void Ask(AdsSequence service)
    {
        if (!service.NoInternet)
        {
            service.ShowInterstitialAds(argu);
        }
    }
}

/// <summary>A button that shows a rewarded video.</summary>
public sealed class Rewarded_ad : AdButton
{
    /// <summary>One of the <see cref="AdPlacements"/>.</summary>
    public int argu;

    protected override void Ask(AdsSequence service) => service.ShowRewardedAds(argu);

    protected override void OnDisabled() => Button.Clicked -= OnButtonClick;
}

/// <summary>A button that takes the banners and the native panel away.</summary>
public sealed class DestroyNativeBanner : AdButton
{
    protected override void Ask(AdsSequence service)
    {
        service.DestroyBannerAds();
        service.NativeDestroy();
    }
}
