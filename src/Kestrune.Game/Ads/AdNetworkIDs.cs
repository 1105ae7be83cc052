namespace Kestrune.Game.Ads;

/// <summary>
/// The slots in which the ad identifiers arrive and are stored. A member's name is its attribute in the settings file.
/// </summary>
public enum AdIdSlot
{
    AdmobInterstitialAdUnitID,
    AdmobRewardedVideoAdUnitID,
    AdmobBannerAdUnitID,
    AdmobNativeAdUnitID,
    ApplovinID,
    VantixadsAppID,
    StartappApplicationId,
    FacebookInterstitialUnitId,
    FacebookRewardedUnitId,
    FacebookNativeId,
    FacebookBannerId,
    ChartboostAppID,
    ChartboostAppSignature,
}

/// <summary>The identifiers by which the networks know the game.</summary>
public sealed class AdNetworkIDs
{
    /// <summary>Two more slots are stored than <see cref="AdIdSlot"/> names.</summary>
    public const int SlotCount = 15;

    public string ChartboostAppID = "";
    public string ChartboostAppSignature = "";
    public string AdmobBannerAdUnitID = "";
    public string AdmobInterstitialAdUnitID = "";
    public string AdmobRewardedVideoAdUnitID = "";
    public string AdmobNativeAdUnitID = "";
    public string VantixadsAppID = "";
    public string ApplovinID = "";
    public string StartappApplicationId = "";

    public static string KeyOf(AdIdSlot slot) => $"ID_{(int)slot}";

    public static AdNetworkIDs Stored(Preferences preferences)
    {
        return new AdNetworkIDs
        {
            AdmobInterstitialAdUnitID = Read(AdIdSlot.AdmobInterstitialAdUnitID),
            AdmobRewardedVideoAdUnitID = Read(AdIdSlot.AdmobRewardedVideoAdUnitID),
            AdmobBannerAdUnitID = Read(AdIdSlot.AdmobBannerAdUnitID),
            AdmobNativeAdUnitID = Read(AdIdSlot.AdmobNativeAdUnitID),
            ApplovinID = Read(AdIdSlot.ApplovinID),
            VantixadsAppID = Read(AdIdSlot.VantixadsAppID),
            StartappApplicationId = Read(AdIdSlot.StartappApplicationId),
            ChartboostAppID = Read(AdIdSlot.ChartboostAppID),
            ChartboostAppSignature = Read(AdIdSlot.ChartboostAppSignature),
        };

        string Read(AdIdSlot slot) => preferences.GetString(KeyOf(slot));
    }
}
