using Kestrune.Game.Ads.Adapters;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads;

/// <summary>
/// The game's one ad service, which survives every scene load. It takes the networks of a placement in turn
/// and falls through to the next when one has nothing to show.
/// </summary>
public sealed partial class AdsSequence : Component
{
    public const int FixedBanner = 0;
    public const int SmartBanner = 1;
    public const int NativePanel = 1;

    private const int Unused = -1;

    public static AdsSequence? instance;

    public readonly AdScene[] scenesArray = [.. Enumerable.Range(0, AdPlacements.Count).Select(_ => new AdScene())];
    public SceneObject? AdmobNativepnl;
    public AdNetworkIDs AdIdList = new();

    /// <summary>The device had no network when the game started.</summary>
    public bool NoInternet;

    /// <summary>For each placement, the entry of its list that was tried last.</summary>
    private readonly int[] Sub_scene = [.. Enumerable.Repeat(Unused, AdPlacements.Count)];

    private AdmobBanner admobBanner = null!;
    private AdmobInit admob = null!;
    private VantixInit vantix = null!;
    private ApplovinInit applovin = null!;
    private StartAppint startapp = null!;
    private AdmobrewardedInit admobrewarded = null!;

    /// <summary>A rewarded video was watched to its end.</summary>
    public static event Action? onRewardedVideoAdCompletedEvent;

    public void ShowInterstitialAds(int S_no)
    {
        if (scenesArray.ElementAtOrDefault(S_no)?.interstialScene.interstitialAndVideoDetails is not { Length: > 0 } networks)
        {
            return;
        }

        for (int entry = FirstEntry(S_no, networks.Length); entry < networks.Length; entry++)
        {
            Sub_scene[S_no] = entry;
            if (Show(networks[entry]))
            {
                return;
            }
        }
    }

    public void ShowRewardedAds(int i)
    {
        AdScene? placement = scenesArray.ElementAtOrDefault(i);
        foreach (MyRewardedVideoAdsMediation network in placement?.rewardedScene.RewardedVideoDetails ?? [])
        {
            if (Show(network))
            {
                return;
            }
        }
    }

    public void onRewardedVideoAdCompleted() => onRewardedVideoAdCompletedEvent?.Invoke();

    /// <summary>Refreshes the flags of <see cref="Triggers.adAvailable"/>, and loads what is missing.</summary>
    public void LoadRewarded()
    {
        if (!Triggers.adAvailable.VantixRewardLoaded)
        {
            vantix.Loadreward();
        }

        if (!Triggers.adAvailable.AdmobRewardLoaded)
        {
            admobrewarded.Loadreward();
        }
    }

    /// <summary>The service does not tell; <see cref="Triggers.adAvailable"/> does.</summary>
    public bool IsRewardedVideoAvailable(int placement) => false;

    public void ShowBannerAds(int i)
    {
        string unit = Preferences.GetString(AdNetworkIDs.KeyOf(AdIdSlot.AdmobBannerAdUnitID));
        if (i == SmartBanner)
        {
            admobBanner.RequestBannerLoding(unit);
        }
        else if (i == FixedBanner)
        {
            Log.Write(unit);
            admobBanner.RequestBanner(unit);
        }
    }

    public void DestroyBannerAds() => admobBanner.DestroyBanner();

    public void ShowNativeAds(int i)
    {
        if (i == NativePanel)
        {
            AdmobNativepnl?.Show();
        }
    }

    public void NativeDestroy() => AdmobNativepnl?.Hide();

    protected override void OnCreated()
    {
        AdmobNativepnl?.Hide();
        if (instance.IsAlive())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.SurvivesLoads = true;

        // Not left for the first frame: a panel of the same scene may ask for a banner as soon as it is enabled.
        CreateAdapters(Engine.AdNetworks);
    }

    protected override void OnStarted() => Log.Write("Start");

    private void CreateAdapters(AdNetworks networks)
    {
        admobBanner = new AdmobBanner(networks.Admob, Log);
        admob = new AdmobInit(networks.Admob, Log);
        vantix = new VantixInit(networks.Vantix, this);
        applovin = new ApplovinInit(networks.Applovin, Owner.Name);
        startapp = new StartAppint(networks.StartApp, Log);
        admobrewarded = new AdmobrewardedInit(networks.Admob, Log, this);
    }

    private int FirstEntry(int placement, int listLength)
    {
        if (Sub_scene[placement] == Unused)
        {
            return 0;
        }

        Log.Write("False");
        int next = Sub_scene[placement] + 1;
        return next < listLength ? next : 0;
    }

    private bool Show(MyInterstitialAdsMediation network) => network switch
    {
        MyInterstitialAdsMediation.VANTIXADS => vantix.Show(),
        MyInterstitialAdsMediation.APPLOVININTERSTITIAL => applovin.ShowInterstitial(),
        MyInterstitialAdsMediation.STARTAPPINTERSTITIAL => startapp.AddShowFullscreenButton(),
        _ => admob.ShowAdmob(),
    };

    private bool Show(MyRewardedVideoAdsMediation network) => network switch
    {
        MyRewardedVideoAdsMediation.VANTIXADSREWARDEDVIDEO => vantix.ShowRewardedAd(IVantix.RewardedZone),
        MyRewardedVideoAdsMediation.ADMOBREWARDEDVIDEO => admobrewarded.ShowAdmob(),
        _ => false,
    };
}
