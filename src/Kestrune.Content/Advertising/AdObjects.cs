using Kestrune.Content.Theme;
using Kestrune.Game.Ads;
using Kestrune.Game.Ads.Triggers;

namespace Kestrune.Content.Advertising;

/// <summary>The scene objects that carry the ad service and analytics.</summary>
public static class AdObjects
{
    /// <summary>The ad service with its reader and native panel. Every copy after the first removes itself.</summary>
    public static Template Service { get; } = new("Ad service", root =>
    {
        root.Add(new AdsSequence { AdmobNativepnl = NativePanel(root) });
        root.Add<Reader>();
        root.Add<LoadRewarded>();
    });

    public static Template Analytics { get; } = new("Analytics", root => root.Add<FbAnalytics>());

    private static SceneObject NativePanel(SceneObject service)
    {
        SceneObject root = service.AddChild("Native ad").Hidden();
        root.Add(new UiCanvas(HouseAdDisplay.StripOrder));

        // The ground belongs to the picture, so that nothing shows until there is an ad.
        UiImage picture = root.Image("Picture", At.Bottom(-232, -20, 144, 90), null);
        SceneObject card = picture.Owner.Shape("Card", At.Left(152, 0, 456, 90), Shapes.Glass).Owner;
        HouseAdDisplay.AddLabel(picture.Owner, At.TopLeft(6, 6, 28, 16));
        UiButton call = card.Button("Call to action", At.Right(-12, 0, 96, 40), null);
        call.Owner.Add<DestroyNativeBanner>();
        root.Add(new AdmobNativeAd
        {
            image = picture,
            Logo = card.Image("Logo", At.TopLeft(14, 10, 24, 24), null, Palette.Gold),
            Heading = card.Label("", At.TopLeft(46, 8, 290, 28), TextStyles.Heading.Sized(18).Left()),
            Body = card.Label("", At.TopLeft(14, 38, 324, 44), TextStyles.Body.Sized(14).Left()),
            CallToAction = call,
        });
        return root;
    }
}
