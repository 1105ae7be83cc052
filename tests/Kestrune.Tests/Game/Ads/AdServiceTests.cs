/*
 * Checks the ad service against a headless game: how a list of networks is rotated, how an
 * interstitial or video behaves once it covers the game, and when banners come and go. The pattern
 * is to let the game run a little, hand the service its network list, ask for an ad, and run on
 * before reading the screen, clock or log. The rotation test asks a recording double instead of
 * the real networks, so it can compare the order of questions as a string.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Theme;
using Kestrune.Game.Ads;
using Kestrune.Game.Ads.Triggers;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Tests.Game.Ads;

public class AdServiceTests
{
    // A letter is a network: V and L are asked through a stand-in; the requests are separated by blanks.
    [Theory]
    [InlineData("VL", "VL", "V L V L")]
    [InlineData("VL", "", "VL VL VL")]
    [InlineData("VL", "L", "VL VL")]
    [InlineData("VLV", "V", "V LV V LV")]
    [InlineData("LVL", "V", "LV L LV")]
    [InlineData("V", "", "V V")]
    public void RequestsRotateAndFallThroughToTheEndOfTheList(string list, string ready, string expected)
    {
        var network = new AskedNetworks(ready);
        // One object stands in for both networks, so their questions land in a single string in
        // the order they were asked.
        using var ads = new AdGame(engine => engine.AdNetworks = engine.AdNetworks with { Vantix = network, Applovin = network });
        string[] names = [.. list.Select(letter => letter == 'V' ? "VANTIXADS" : "APPLOVININTERSTITIAL")];
        ads.Service.InspectorInterstitialAdsInit(names, 1);

        // Take LVL with only V ready. The first request asks L, then shows V. The second starts
        // after V, asks the last L and stops at the end of the list without wrapping, so it
        // records just L. The third starts over and records LV.
        foreach (string asked in expected.Split(' '))
        {
            network.Asked = "";
            ads.Service.ShowInterstitialAds(1);
            Assert.Equal(asked, network.Asked);
        }
    }

    [Theory]
    [InlineData("ADMOBINTERSTITIAL", Key.Escape)]
    [InlineData("VANTIXADS", Key.Enter)]
    [InlineData("APPLOVININTERSTITIAL", Key.MouseLeft)]
    [InlineData("STARTAPPINTERSTITIAL", Key.Escape)]
    public void AnInterstitialOutlastsALoadHoldsTheGameAndKeepsItsClosingKeyFromIt(string network, Key closer)
    {
        using var ads = new AdGame();
        HeadlessGame game = ads.Game;
        game.Run(1);
        ads.Service.InspectorInterstitialAdsInit([network], 0);

        // The scene is reloaded straight after the request, while the ad is still loading, so the
        // ad can only appear if the service and its pending load survive the reload.
        ads.Service.ShowInterstitialAds(0);
        game.Scene.Reload();
        game.RunUntil(() => game.Engine.IsCovered, 1);
        float stoppedAt = game.Engine.Clock.GameTime;
        game.Run(3);
        Assert.Equal(stoppedAt, game.Engine.Clock.GameTime);
        Assert.True(game.Shows("Ad"));
        // The reloaded scene must not leave a second service beside the surviving one.
        Assert.Single(game.Scene.FindAll<AdsSequence>());

        game.Devices.Press(closer);
        // The key is still down here although the ad has taken the press; the game must not see it
        // as held, or closing an ad would also act in the game.
        game.Step(3);
        Assert.False(game.Engine.Input.Held(closer));
        game.Devices.Release(closer);
        game.Step(2);
        Assert.False(game.Engine.IsCovered);
        Assert.True(game.Engine.Clock.GameTime > stoppedAt);
    }

    [Theory]
    [InlineData("ADMOBREWARDEDVIDEO")]
    [InlineData("VANTIXADSREWARDEDVIDEO")]
    public void AVideoPaysOnlyWhenItIsWatchedToTheEnd(string network)
    {
        using var ads = new AdGame();
        ads.Game.Run(1);
        ads.Service.InspectorRewardAdsInit([network], AdPlacements.OnReward);

        // The array is filled from left to right on one service, so the last view also shows that
        // a skipped video does not spoil the reward of the next one.
        Assert.Equal([1, 0, 1], new[] { ads.WatchVideo(), ads.WatchVideo(skip: true), ads.WatchVideo() });
    }

    [Fact]
    public void OfflineNothingShowsAndTheNativePanelRetriesEverMoreSlowly()
    {
        using var ads = new AdGame(engine => engine.Device.Reachability = Reachability.NotReachable);
        ads.Game.Step();

        ads.Service.ShowInterstitialAds(AdPlacements.MainMenu);
        // Placement 7 lies beyond the configured ones; the request has to return without throwing.
        ads.Service.ShowInterstitialAds(7);
        ads.Service.ShowRewardedAds(AdPlacements.OnReward);
        ads.Service.ShowNativeAds(AdsSequence.NativePanel);
        ads.Game.Run(60);

        Assert.Contains("Internet Not Available...", ads.Logged);
        Assert.False(ads.Game.Engine.IsCovered);
        // The log counts the native panel's attempts over the 60 seconds run above.
        Assert.Equal(6, ads.Logged.Count(line => line.StartsWith("Admob Native ad failed to load")));
    }

    [Fact]
    public void TheHouseAdsOfferOnlyHorsesThatThePlayerHasNotBought()
    {
        string[] owned = [StableHorses.Race[1].Name, StableHorses.Race[3].Name];
        // A horse counts as bought when the preference under its name is 1, and that is set before
        // the game starts.
        using var ads = new AdGame(engine => Array.ForEach(owned, horse => engine.Preferences.SetInt(horse, 1)));
        string[] headlines = [.. Enumerable.Range(0, 14).Select(_ => ads.Game.Engine.HouseAds.Display!.NextAd().Headline)];

        Assert.DoesNotContain(headlines, headline => owned.Any(horse => headline.Contains(horse, StringComparison.Ordinal)));
        // Without this the check above would also pass if no headline named a horse.
        Assert.Contains($"Meet {StableHorses.Race[2].Name}", headlines);
    }

    [Fact]
    public void ABannerPanelShowsItsAdsOnlyWhileItShows()
    {
        using var ads = new AdGame();
        ads.Game.Run(1);
        SceneObject panel = ads.Game.Scene.Create("Panel").Hidden();
        // The panel is already hidden when the component joins it, so no ad can show before the
        // first Show in the loop.
        panel.Add(new ShowNativeBanner { Nativeargu = AdsSequence.NativePanel, BanerArgue = AdsSequence.FixedBanner });

        foreach (Action dismiss in new Action[] { panel.Hide, () => ads.Game.Click("Got it") })
        {
            panel.Show();
            ads.Game.Run(1);
            // The native panel and the fixed banner each carry the label "Ad", hence two.
            Assert.Equal(2, ads.Game.Texts.Count(text => text == "Ad"));
            dismiss();
            ads.Game.Run(1);
            Assert.Empty(ads.Game.Texts);
        }
    }

    [Fact]
    public void ABannerAskedForAgainTakesThePlaceOfTheOneShowingAndGoesWithIt()
    {
        using var ads = new AdGame();
        ads.Game.Run(1);
        for (int asked = 0; asked < 2; asked++)
        {
            ads.Service.ShowBannerAds(AdsSequence.FixedBanner);
            ads.Game.Run(1);
        }

        Assert.Single(ads.Game.Texts, text => text == "Ad");
        // One call must clear the screen after two requests, which fails if the first banner was
        // merely covered.
        ads.Service.DestroyBannerAds();
        ads.Game.Run(1);
        Assert.Empty(ads.Game.Texts);
    }

    private sealed class AskedNetworks(string ready) : IVantix, IApplovin
    {
        public string Asked { get; set; } = "";

        public string SdkKey { get; set; } = "";

        public string ListenerName { get; set; } = "";

        public bool HasPreloadedInterstitial => Ask('L');

        public bool IsReady(string? zone) => Ask('V');

        public void Initialise(string gameId) { }

        public void Initialise() { }

        public void PreloadInterstitial() { }

        public void ShowInterstitial() { }

        public void Show(string? zone, Action<ShowResult>? ended) { }

        /// <summary>
        /// The letter is recorded before the answer is given, so a network that is not ready still
        /// leaves its trace. Reading HasPreloadedInterstitial therefore changes Asked.
        /// </summary>
        private bool Ask(char network)
        {
            Asked += network;
            return ready.Contains(network);
        }
    }
}
