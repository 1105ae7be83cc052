/*
 * Offers rewarded videos, interstitials, banners and native ads from one HouseAdServer.
 * Full-screen ads are LocalFullScreenAd objects that keep their own load state. Banners and native
 * ads call the server's Load directly, and it answers later through a callback.
 */
namespace Kestrune.Platform.Services.Advertising;

internal sealed class LocalAdmob(HouseAdServer server) : IAdmob
{
    public IFullScreenAd RewardedVideo { get; } = new LocalFullScreenAd(server, isVideo: true);

    public IFullScreenAd CreateInterstitial() => new LocalFullScreenAd(server, isVideo: false);

    public IBanner CreateBanner(Rect? area) => new Banner(server, area);

    public void LoadNativeAd(AdRequest request, Action<INativeAd> loaded, Action<string> failed) =>
        server.Load(request.UnitId, content => loaded(new NativeAd(content)), failed);

    private sealed class Banner(HouseAdServer server, Rect? area) : IBanner
    {
        private SceneObject? strip;
        /// <summary>
        /// A load takes a moment, so Hide or Destroy can come while strip is still null; this flag
        /// then keeps the late ad from appearing. Nothing resets it, so a hidden banner stays
        /// hidden through later loads.
        /// </summary>
        private bool hidden;

        public void Load(AdRequest request) => server.Load(request.UnitId, Appear, _ => { });

        public void Hide()
        {
            hidden = true;
            strip?.Hide();
        }

        public void Destroy()
        {
            Hide();
            strip?.Destroy();
        }

        private void Appear(AdContent content)
        {
            if (!hidden)
            {
                strip = server.Display!.Banner(content, area);
            }
        }
    }

    private sealed class NativeAd(AdContent content) : INativeAd
    {
        private bool destroyed;

        public AdContent Content => content;

        public bool RegisterCallToAction(SceneObject button) => !destroyed && button.IsActive;

        public void Destroy() => destroyed = true;
    }
}
