/*
 * Writes the network lists into scenesArray, which the Show methods read, and gets the identifiers
 * to the adapters. Both routes end in AdsIdsInit_withoutNet: AdsIdsInit first saves the downloaded
 * identifiers to Preferences, while the fallback starts from what is already stored there. The
 * adapters must exist by then, which OnCreated sees to.
 */
namespace Kestrune.Game.Ads;

// How the reader sets the service up: from the settings file, or without it when the download has failed.
public sealed partial class AdsSequence
{
    private const int FallbackListLength = 4;

    /// <summary>
    /// Names must match the enum members exactly: "VANTIXADS" gives 1, while "vantixads", "EMPTY"
    /// or a name with a blank before it gives 0, FACEBOOKINTERSTITIAL, which Show hands to AdMob.
    /// The index must lie within scenesArray.
    /// </summary>
    public void InspectorInterstitialAdsInit(string[] adsName, int index) =>
        scenesArray[index].interstialScene.interstitialAndVideoDetails = Networks<MyInterstitialAdsMediation>(adsName);

    public void InspectorRewardAdsInit(string[] adsName, int index) =>
        scenesArray[index].rewardedScene.RewardedVideoDetails = Networks<MyRewardedVideoAdsMediation>(adsName);

    public void InspectorNativeAdsInit(string[] adsName, int index) =>
        scenesArray[index].nativeAdScene.NativeDetails = Networks<MyNativeAdsMediation>(adsName);

    /// <summary>Stores the identifiers, by <see cref="AdIdSlot"/>, and starts the networks with them.</summary>
    public void AdsIdsInit(string?[] id)
    {
        for (int slot = 0; slot < id.Length; slot++)
        {
            // A null entry is stored as an empty string, so it replaces an identifier saved
            // earlier.
            Preferences.SetString(AdNetworkIDs.KeyOf((AdIdSlot)slot), id[slot] ?? "");
        }

        AdsIdsInit_withoutNet();
    }

    public void InspectorInterstitialAdsInit_Withoutnet()
    {
        foreach (AdScene placement in scenesArray)
        {
            var networks = new MyInterstitialAdsMediation[FallbackListLength];
            for (int entry = 0; entry < networks.Length; entry++)
            {
                // Starting at 0 keeps EMPTY, which is -1, out of the draw. The same network can be
                // drawn more than once.
                networks[entry] = (MyInterstitialAdsMediation)Random.Integer(0, (int)MyInterstitialAdsMediation.CHARTBOOST);
                Log.Write(networks[entry].ToString());
            }

            placement.interstialScene.interstitialAndVideoDetails = networks;
        }
    }

    /// <summary>
    /// ShowRewardedAds starts at the top of this list each time, so the order is the order of
    /// preference.
    /// </summary>
    public void InspectorRewardAdsInit_Withoutnet() => scenesArray[AdPlacements.OnReward].rewardedScene.RewardedVideoDetails =
    [
        MyRewardedVideoAdsMediation.VANTIXADSREWARDEDVIDEO,
        MyRewardedVideoAdsMediation.ADMOBREWARDEDVIDEO,
        MyRewardedVideoAdsMediation.FACEBOOKREWARDED,
    ];

    public void InspectorNativeAdsInit_Withoutnet() => scenesArray[AdPlacements.OnReward].nativeAdScene.NativeDetails =
        [MyNativeAdsMediation.FacebookNative, MyNativeAdsMediation.AdmobNative];

    /// <summary>Starts the networks with the stored identifiers.</summary>
    public void AdsIdsInit_withoutNet()
    {
        // Comes first because the starts below take their identifiers from AdIdList.
        AdIdList = AdNetworkIDs.Stored(Preferences);
        Log.Write(admob.GetType().Name);
        admob.RequestInterstitial(AdIdList.AdmobInterstitialAdUnitID);
        admobrewarded.initialize(AdIdList.AdmobRewardedVideoAdUnitID);
        vantix.initialize(AdIdList.VantixadsAppID);
        applovin.initialize(AdIdList.ApplovinID);
        Engine.AdNetworks.StartApp.GameId = AdIdList.StartappApplicationId;
        startapp.LoadInterstitial();
    }

    /// <summary>A name that is not exactly a network's stands for the network with code 0.</summary>
    private static T[] Networks<T>(string[] names)
        where T : struct, Enum => Array.ConvertAll(names, name =>
            name != nameof(MyInterstitialAdsMediation.EMPTY) && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default);
}
