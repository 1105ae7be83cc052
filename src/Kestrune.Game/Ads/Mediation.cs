namespace Kestrune.Game.Ads;

// The settings file names the networks by these members, letter for letter.

public enum MyInterstitialAdsMediation
{
    EMPTY = -1,
    FACEBOOKINTERSTITIAL,
    VANTIXADS,
    ADMOBINTERSTITIAL,
    APPLOVININTERSTITIAL,
    STARTAPPINTERSTITIAL,
    CHARTBOOST,
}

public enum MyRewardedVideoAdsMediation
{
    EMPTY = -1,
    VANTIXADSREWARDEDVIDEO,
    ADMOBREWARDEDVIDEO,
    FACEBOOKREWARDED,
}

public enum MyNativeAdsMediation
{
    EMPTY = -1,
    FacebookNative,
    AdmobNative,
}
