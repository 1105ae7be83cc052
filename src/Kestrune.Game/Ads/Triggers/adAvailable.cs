namespace Kestrune.Game.Ads.Triggers;

/// <summary>Keeps the button on its object usable only while some network has a rewarded video loaded.</summary>
public sealed class adAvailable : Component
{
    public static bool VantixRewardLoaded;
    public static bool AdmobRewardLoaded;
    public static bool FbRewardLoaded;

    protected override void OnFrame()
    {
        if (AdsSequence.instance.IfAlive() is { NoInternet: false })
        {
            Owner.Require<UiButton>().Interactable = VantixRewardLoaded || AdmobRewardLoaded || FbRewardLoaded;
        }
    }
}
