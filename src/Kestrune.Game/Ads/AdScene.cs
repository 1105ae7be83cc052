namespace Kestrune.Game.Ads;

/// <summary>The networks of one placement, in the order in which they are tried. Empty until it is configured.</summary>
public sealed class AdScene
{
    public readonly InterstitialAds interstialScene = new();
    public readonly RewardedAds rewardedScene = new();
    public readonly NativeAds nativeAdScene = new();
}

public sealed class InterstitialAds
{
    public MyInterstitialAdsMediation[] interstitialAndVideoDetails = [];
}

public sealed class RewardedAds
{
    public MyRewardedVideoAdsMediation[] RewardedVideoDetails = [];
}

public sealed class NativeAds
{
    public MyNativeAdsMediation[] NativeDetails = [];
}
