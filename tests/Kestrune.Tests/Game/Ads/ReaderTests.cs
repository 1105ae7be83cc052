/*
 * Checks how the game downloads, parses and stores its ad settings. Launch puts a document on a
 * loopback server, restarts the game with that server's address in its settings file and steps
 * until the log tells of success or "Error". The tests then compare the network lists, the stored
 * identifiers and the log. The game and its preferences outlive a Launch, so a second one can show
 * what falls back to the first.
 */
using Kestrune.Game.Ads;

namespace Kestrune.Tests.Game.Ads;

public sealed class ReaderTests : IDisposable
{
    /// <summary>
    /// OnSuccess has a blank after its comma, so its second name matches no network and becomes 0:
    /// the list reads [2, 0] where MainMenu gives [2, 1]. An empty attribute gives an empty list.
    /// </summary>
    private const string Lists = """
        MainMenu="ADMOBINTERSTITIAL,VANTIXADS" OnSuccess="ADMOBINTERSTITIAL, VANTIXADS" OnFailure="EMPTY,3,CHARTBOOST"
        LoadingScene1="" onReward="FACEBOOKREWARDED,ADMOBREWARDEDVIDEO"
        """;

    /// <summary>
    /// Each slot becomes an attribute whose value holds its number, so slot 4 has "id4" and a test
    /// can replace one identifier by its text.
    /// </summary>
    private static readonly string Ids =
        $"<IDs {Lists} {string.Join(' ', Enum.GetValues<AdIdSlot>().Select(slot => $"{slot}=\"id{(int)slot}\""))}/>";

    private readonly LoopbackServer server = new();
    /// <summary>
    /// The short limit keeps the stalled download from holding up the tests.
    /// </summary>
    private readonly AdGame ads = new(engine => engine.Downloader.TimeLimit = TimeSpan.FromSeconds(2));

    public void Dispose()
    {
        ads.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AGoodFileFillsTheListsAndIsStoredButNotLogged()
    {
        Launch($"<Any>{Ids}</Any>");

        Assert.Equal(["GET /AdsXML/com.vellmark.kestrune.xml HTTP/1.1"], server.RequestLines);
        Assert.Equal([[2, 1], [2, 0], [0, 0, 5], [], [0]], Enumerable.Range(0, AdPlacements.Count).Select(ads.Interstitials));
        Assert.All(Enumerable.Range(0, 13), slot => Assert.Equal($"id{slot}", ads.Game.Preferences.GetString($"ID_{slot}")));
        Assert.DoesNotContain(ads.Logged, line => line.Contains("id4") || line.Contains("id12"));
    }

    [Fact]
    public void WithoutAServerTheCopyShippedWithTheGameAnswers()
    {
        // No server address was written, so the settings come from the shipped copy, and no
        // "Error" may be logged on the way.
        ads.Game.RunUntil(() => ads.Logged.Any(line => line.StartsWith("Ad settings downloaded")), 1);

        Assert.Equal([[2, 1], [1, 2], [3, 2, 1], [], [2, 1, 4]], Enumerable.Range(0, AdPlacements.Count).Select(ads.Interstitials));
        Assert.Equal("house-video", ads.Game.Preferences.GetString("ID_1"));
        Assert.DoesNotContain("Error", ads.Logged);
    }

    [Fact]
    public void ASecondSetOfIdentifiersReplacesTheFirstAndAVideoStillPaysOnce()
    {
        Launch($"<Any>{Ids}{Ids.Replace("id4", "newer")}</Any>");
        ads.Game.Run(1);

        Assert.Equal("newer", ads.Service.AdIdList.ApplovinID);
        // Reading two sets must not leave two reward handlers behind, or one video would pay
        // twice.
        Assert.Equal(1, ads.WatchVideo());
    }

    [Theory]
    [InlineData(500, false, 0)]
    [InlineData(200, true, 0)]
    [InlineData(200, false, Downloader.MaxBytes)]
    public void AFailedDownloadFallsBackToTheStoredIdentifiers(int status, bool stalls, int padding)
    {
        // This first launch succeeds and stores the identifiers that the failing one falls back
        // to.
        Launch($"<Any>{Ids}</Any>");
        (server.Status, server.Stalls) = (status, stalls);

        // "unread" would turn up as the first identifier if the failed body were used after all.
        // The padding alone is as long as the limit, so the document exceeds it.
        Launch($"<Any>{Ids.Replace("id0", "unread")}{new string(' ', padding)}</Any>");

        Assert.Contains("Error", ads.Logged);
        Assert.Equal("id0", ads.Service.AdIdList.AdmobInterstitialAdUnitID);
        Assert.All(Enumerable.Range(0, AdPlacements.Count), placement => Assert.Equal(4, ads.Interstitials(placement).Length));
        ads.Game.Run(1);
        Assert.Equal(1, ads.WatchVideo());
    }

    [Fact]
    public void AMissingAttributeKeepsWhatCameBeforeItAndNothingAfter()
    {
        // The first set lacks OnFailure. MainMenu, read earlier, stays; LoadingScene and the
        // identifiers come later and stay empty, and the complete second set is not read either.
        Launch($"<Any>{Ids.Replace("OnFailure", "Other")}{Ids}</Any>");

        Assert.Equal([2, 1], ads.Interstitials(AdPlacements.MainMenu));
        Assert.Empty(ads.Interstitials(AdPlacements.LoadingScene));
        Assert.Equal("", ads.Game.Preferences.GetString("ID_0"));
    }

    [Theory]
    [InlineData("<Any>{0}")]
    [InlineData("<!DOCTYPE Any [<!ENTITY a 'aaaa'><!ENTITY b '&a;&a;&a;'>]><Any>{0}&b;</Any>")]
    [InlineData("<!DOCTYPE Any [<!ENTITY far SYSTEM '{1}/secret'>]><Any>{0}&far;</Any>")]
    public void BrokenOrHostileXmlIsLoggedAndConfiguresNothing(string document)
    {
        Launch(string.Format(document, Ids, server.Address));

        Assert.Contains(ads.Logged, line => line.StartsWith("The ad settings cannot be parsed"));
        Assert.Empty(ads.Interstitials(AdPlacements.MainMenu));
        // The one request is for the settings; fetching the external entity would have added a
        // second.
        Assert.Single(server.RequestLines);
    }

    private void Launch(string body)
    {
        server.Body = body;
        ads.Logged.Clear();
        ads.Game.Restart(folder =>
            File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{"adSettingsServer":"{{server.Address}}"}"""));
        ads.Game.RunUntil(() =>
        {
            // The download runs in real time while the game steps faster, so each check yields a
            // few milliseconds to it.
            Thread.Sleep(5);
            return ads.Logged.Any(line => line == "Error" || line.StartsWith("Ad settings downloaded"));
        });
    }
}
