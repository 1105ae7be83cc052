/*
 * Holds one native ad ready and puts it on the panel. RequestNativeAd starts a load, which ends in
 * Keep or in RetryLater. Keep only stores the ad and raises AdmobNativeLoaded; the next OnFrame
 * lowers the flag and fills the controls. OnDisabled hides them and asks for another ad, which
 * waits in contentAd for a later OnFrame.
 */
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Game.Ads;

/// <summary>Fills the native-ad panel with an ad each time it is shown, and fetches the next one while it is hidden.</summary>
public sealed class AdmobNativeAd : Component
{
    private const float FirstRetryDelay = 1;
    private const float LongestRetryDelay = 64;

    public static AdmobNativeAd? Instance;

    public required UiLabel Heading;
    public required UiLabel Body;
    public required UiImage image;
    public required UiImage Logo;
    public required UiButton CallToAction;
    public INativeAd? contentAd;
    public bool AdmobNativeLoaded;

    /// <summary>A load is under way, or is waiting to be tried again.</summary>
    private bool requesting;
    private float retryDelay = FirstRetryDelay;

    public void RequestNativeAd()
    {
        // An ad that is loaded but not yet shown blocks a new request, so enabling the panel again
        // uses that one. IsRemoved matters for the posted retry, which can run after the component
        // has gone.
        if (AdmobNativeLoaded || requesting || IsRemoved || !AdsSequence.instance.IsAlive())
        {
            return;
        }

        requesting = true;
        var request = new AdRequest(AdsSequence.instance.AdIdList.AdmobNativeAdUnitID);
        Engine.AdNetworks.Admob.LoadNativeAd(request, Keep, RetryLater);
        Log.Write("in");
    }

    public void destroy()
    {
        Log.Write($"content ad {contentAd}");
        contentAd?.Destroy();
    }

    protected override void OnCreated()
    {
        Instance = Instance.IfAlive() ?? this;
        Log.Write("sdabkj");
        ShowPictures(false);
    }

    protected override void OnEnabled() => RequestNativeAd();

    protected override void OnFrame()
    {
        if (!AdmobNativeLoaded)
        {
            return;
        }

        // Lowered before filling, so a loaded ad is put up once and OnDisabled can pass the guard
        // in RequestNativeAd.
        AdmobNativeLoaded = false;
        Log.Write("ShowNativej");
        Fill(contentAd!.Content);
        if (!contentAd.RegisterCallToAction(CallToAction.Owner))
        {
            Log.Write("Handle failure to register ad asset");
        }
    }

    protected override void OnDisabled()
    {
        ShowPictures(false);
        ShowTexts(false);
        RequestNativeAd();
    }

    private void Keep(INativeAd ad)
    {
        Log.Write("Admob Native ad loaded.");
        requesting = false;
        retryDelay = FirstRetryDelay;
        AdmobNativeLoaded = true;
        contentAd = ad;
    }

    private void RetryLater(string message)
    {
        Log.Write($"Admob Native ad failed to load: {message}");
        // The flag requesting stays true during the wait, so enabling the panel starts no parallel
        // load. The waits run 1, 2, 4 and so on up to 64, and stay there until Keep resets them to
        // 1.
        Engine.Post(retryDelay, () =>
        {
            requesting = false;
            RequestNativeAd();
        });
        retryDelay = MathF.Min(retryDelay * 2, LongestRetryDelay);
    }

    private void Fill(AdContent ad)
    {
        Heading.Text = ad.Headline;
        Body.Text = ad.Body;
        Logo.Picture = ad.Icon;
        // An ad without images leaves the previous picture in place.
        image.Picture = ad.Images.Count > 0 ? ad.Images[0] : image.Picture;
        CallToAction.Caption?.Text = ad.CallToAction;
        ShowPictures(true);
        ShowTexts(true);
    }

    private void ShowPictures(bool shown)
    {
        Logo.Owner.SetActive(shown);
        image.Owner.SetActive(shown);
        CallToAction.Owner.SetActive(shown);
    }

    private void ShowTexts(bool shown)
    {
        Heading.Owner.SetActive(shown);
        Body.Owner.SetActive(shown);
    }
}
