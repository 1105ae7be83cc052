/*
 * Plays whole rides with an autopilot and then reads the analytics file and an ad counter. The
 * race test expects one progress event per race, while the show test expects neither event nor ad,
 * and ends by asking for an ad itself to prove that the counter and the service were working.
 */
using System.Text.Json.Nodes;
using Kestrune.Content;
using Kestrune.Content.Advertising;
using Kestrune.Game.Ads;
using Kestrune.Platform.Services.Advertising;
using Kestrune.Platform.Services.Analytics;
using Kestrune.Tools.Riding;

namespace Kestrune.Tests.Game.Ads;

/// <summary>What the real race and show scenes report, and which ads they ask for.</summary>
public class RideReportTests
{
    /// <summary>
    /// The event counts levels from zero: level 1 is reported as "LevelNO 0" and level 20 as
    /// "LevelNO 19". The key tells a win from a loss.
    /// </summary>
    [Theory]
    [InlineData(1, null, "LevelUp", "LevelNO 0")]
    [InlineData(20, 0, "Fail", "LevelNO 19")]
    public void ARaceStartedInItsOwnSceneWritesOneProgressEvent(int level, int? horse, string outcome, string value)
    {
        using HeadlessGame game = RideMode.Race.Open(level, horse);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        // The pilot must really win or lose as the case assumes, or the event below would prove
        // nothing.
        Assert.Equal(outcome == "LevelUp", pilot.Finish().Won);
        game.Run(3);

        JsonNode line = Assert.Single(Events(game));
        Assert.Equal("progress", (string?)line["event"]);
        Assert.Equal(value, (string?)line["parameters"]![outcome]);
    }

    [Fact]
    public void AShowRunAsksForNoAdAndWritesNoEvent()
    {
        CountingDisplay display = null!;
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Show, Level = 1, Seed = 1 }, engine =>
        {
            RideMode.Show.Saddle(engine.Preferences, 0);
            // Ads must not fail by chance, or a count of zero could be luck.
            engine.HouseAds.FailureChance = 0;
            // The old display is read before the new one is assigned, so the counter wraps the
            // real display and not itself.
            engine.HouseAds.Display = display = new CountingDisplay(engine.HouseAds.Display!);
        });

        // What the menu and the loading screen would have left running.
        game.Scene.Spawn(AdObjects.Service);
        game.Scene.Spawn(AdObjects.Analytics).Destroy();
        game.Run(2);
        var pilot = new ShowAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        Assert.True(pilot.Finish().Won);
        game.Click("Next");
        game.Run(3);

        Assert.Equal(0, display.Shown);
        Assert.Empty(Events(game));

        // The service was ready all along.
        AdsSequence.instance!.ShowInterstitialAds(AdPlacements.MainMenu);
        game.Run(1);
        Assert.Equal(1, display.Shown);
    }

    private static JsonNode[] Events(HeadlessGame game)
    {
        string path = game.Engine.Folder.PathOf(LocalAnalytics.FileName);
        // The file may not exist when nothing was logged, which counts as no events.
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>
    /// Counts what reaches the screen and passes it on. NextAd only picks content, so it is not
    /// counted.
    /// </summary>
    private sealed class CountingDisplay(IAdDisplay inner) : IAdDisplay
    {
        public int Shown { get; private set; }

        public AdContent NextAd() => inner.NextAd();

        public void FullScreen(AdContent ad, bool isVideo, Action<ShowResult> ended)
        {
            Shown++;
            inner.FullScreen(ad, isVideo, ended);
        }

        public SceneObject Banner(AdContent ad, Rect? area)
        {
            Shown++;
            return inner.Banner(ad, area);
        }
    }
}
