/*
 * Picks the game's own ads in turn and draws them as full-screen covers or as banner strips. A
 * caller takes an ad from NextAd and passes it to FullScreen or Banner, both of which build on a
 * canvas from Lasting. A full-screen ad closes itself and reports a ShowResult through its
 * callback, while a banner is handed back to the caller and reports nothing.
 */
using Kestrune.Content.Theme;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Content.Advertising;

/// <summary>Shows the game's own ads in its theme, one after the other, each labelled as an ad.</summary>
public sealed class HouseAdDisplay(Scene scene) : IAdDisplay
{
    public const int StripOrder = 900;

    /// <summary>
    /// Above StripOrder, so that a full-screen ad covers a banner that is still up.
    /// </summary>
    private const int CoverOrder = 1000;

    private static readonly ShapeStyle Curtain = new(Palette.DeepGreen) { FillBelow = Palette.Night };
    private static readonly At SmartBanner = At.Top(0, 12, 640, 56);

    /// <summary>
    /// Counts horses passed over as well as ads returned. If the horse at index 0 is owned, the
    /// first call returns the tip at index 1 and leaves this at 2.
    /// </summary>
    private int served;

    /// <summary>
    /// The text takes 0.62 of the label's height, so a label 16 high gets a size of about 9.9.
    /// </summary>
    public static void AddLabel(SceneObject parent, At at) =>
        parent.Shape("Ad label", at, Shapes.KeyCap).Owner.Label("Ad", At.Fill(), TextStyles.Dark.Sized(at.Size.Y * 0.62f));

    /// <summary>The next ad in turn, passing over horses that the player already owns. The tips are always there to show.</summary>
    public AdContent NextAd()
    {
        AdContent ad;
        do
        {
            ad = HouseAdList.All[served++ % HouseAdList.All.Count];
        }
        while (HouseAdList.HorseIn(ad) is { } horse && scene.Engine.Preferences.GetInt(horse) == 1);

        return ad;
    }

    /// <summary>
    /// Each way out runs through End: Continue, Enter and Escape finish a still ad, while a video
    /// ends as Skipped by its button or as Finished by VideoCard.
    /// </summary>
    public void FullScreen(AdContent ad, bool isVideo, Action<ShowResult> ended) => scene.Wire(() =>
    {
        SceneObject cover = Lasting(isVideo ? "Video ad" : "Interstitial ad", CoverOrder);
        cover.Add<Cover>();
        cover.Group("Curtain").Add(new UiImage { Shape = Curtain, BlocksPointer = true });
        SceneObject card = cover.Shape("Card", At.Centre(0, 0, 704, 640), Shapes.Panel).Owner.Entering(Entrance.Pop());
        SceneObject poster = FillCard(card, ad);
        if (isVideo)
        {
            AddVideoControls(card, poster, End);
        }
        else
        {
            card.MainButton("Continue", At.Bottom(0, -30, 240, 56), Close).ShowingKey("Enter");
            cover.Group("Close ad").Add(new UiButton { Clicked = Close }).On(KeySet.Of(Key.Enter, Key.Escape));
        }

        void Close() => End(ShowResult.Finished);

        void End(ShowResult result)
        {
            // The cover goes before the callback runs, so that whatever the callback opens does
            // not start beneath it.
            cover.Hide();
            cover.Destroy();
            ended(result);
        }
    });

    /// <summary>
    /// Nothing here takes the strip down again, and it outlives scene loads, so the caller must
    /// keep the returned root and destroy it. Without an area the strip is 640 by 56 at the top.
    /// </summary>
    public SceneObject Banner(AdContent ad, Rect? area)
    {
        At at = area is { } place ? At.TopLeft(place.X, place.Y, place.Width, place.Height) : SmartBanner;
        SceneObject root = Lasting("Banner ad", StripOrder);
        SceneObject strip = root.Shape("Strip", at, Shapes.Glass with { Radius = 10 }).Owner.Entering(Entrance.Fade());
        strip.Image("Icon", At.Left(10, 0, 32, 32), ad.Icon, Palette.Gold);
        strip.Label(ad.Headline, At.Fill(52, 3, 44, at.Size.Y * 0.55f), TextStyles.Heading.Sized(16).Left());
        strip.Label(ad.Body, At.Fill(52, at.Size.Y * 0.44f, 10, 3), TextStyles.Body.Sized(13).Left());
        AddLabel(strip, At.TopRight(-7, 5, 28, 16));
        return root;
    }

    private static SceneObject FillCard(SceneObject card, AdContent ad)
    {
        SceneObject poster = card.Image("Poster", At.Top(0, 28, 640, 400), ad.Images[0]).Owner;
        AddLabel(card, At.TopLeft(48, 44, 46, 26));
        card.Label(ad.Headline, At.Row(440, 44), TextStyles.Heading);
        card.Label(ad.Body, At.Row(486, 56, 70));
        return poster;
    }

    private static void AddVideoControls(SceneObject card, SceneObject poster, Action<ShowResult> end)
    {
        SceneObject dial = card.Shape("Dial", At.TopRight(-48, 44, 76, 76), Shapes.Pill).Owner;
        var outline = new ShapeStyle(Colour.Clear) { Radius = Shapes.Round, Border = Palette.Gold, BorderWidth = 7 };
        UiImage ring = dial.Shape("Ring", At.Fill(4), outline);
        ring.FillMode = FillMode.Sweep;
        UiLabel secondsLeft = dial.Label("", At.Fill(), TextStyles.Heading);
        card.Button("Skip, no reward", At.Bottom(0, -30, 260, 50), () => end(ShowResult.Skipped))
            .On(Key.Escape).ShowingKey("Esc");
        // Sits on the card, so that skipping, which destroys the cover, also stops the count.
        card.Add(new VideoCard(poster, ring, secondsLeft, () => end(ShowResult.Finished)));
    }

    private SceneObject Lasting(string name, int sortOrder)
    {
        SceneObject canvas = scene.Canvas(name, sortOrder);
        canvas.SurvivesLoads = true;
        return canvas;
    }
}
