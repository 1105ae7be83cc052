using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads.Adapters;

/// <summary>AdMob's two banners: one that sizes itself at the top of the screen, and one at a fixed place.</summary>
public sealed class AdmobBanner(IAdmob network, Log log)
{
    private static readonly Rect FixedArea = new(50, 280, 320, 50);

    private IBanner? bannerView;
    private IBanner? bannerViewloading;

    public void RequestBannerLoding(string id) => Replace(ref bannerViewloading, null, id);

    public void RequestBanner(string id) => Replace(ref bannerView, FixedArea, id);

    public void DestroyBanner()
    {
        log.Write("destroyed");
        Remove(ref bannerView);
        Remove(ref bannerViewloading);
    }

    private static void Remove(ref IBanner? banner)
    {
        banner?.Hide();
        banner?.Destroy();
        banner = null;
    }

    // A banner that was merely forgotten would stay on the screen for good.
    private void Replace(ref IBanner? banner, Rect? area, string id)
    {
        Remove(ref banner);
        banner = network.CreateBanner(area);
        banner.Load(new AdRequest(id));
    }
}
