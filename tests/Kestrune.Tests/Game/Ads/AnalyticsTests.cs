/*
 * Checks the analytics component and the event file written behind it, using a game with two
 * scenes of which only the first spawns the component. Each test gets a fresh game, steps it so
 * that the component is up, and then reads the saved file back as one JSON object per line or
 * looks at the component's on-screen log.
 */
using System.Text.Json.Nodes;
using Kestrune.Content.Advertising;
using Kestrune.Game.Ads;
using Kestrune.Platform.Services.Analytics;

namespace Kestrune.Tests.Game.Ads;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessGame game =
        new(new SceneDefinition("First", scene => scene.Spawn(AdObjects.Analytics)), new("Second", _ => { }));

    private string Saved => game.Engine.Folder.PathOf(LocalAnalytics.FileName);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("First", true)]
    [InlineData("Second", false)]
    public void TheBackKeyQuitsOnlyInTheComponentsOwnScene(string scene, bool quits)
    {
        game.Step();
        // Opening "First" loads the component's scene anew, while "Second" leaves it behind;
        // Escape may quit only in the former.
        game.Engine.Open(scene);

        game.Tap(Key.Escape);

        Assert.Equal(quits, game.Engine.Device.QuitRequested);
    }

    [Fact]
    public void TheStandardEventsAndTheInstanceIdGoThroughTheService()
    {
        game.Step(2);
        FbAnalytics analytics = FbAnalytics.f_base!;
        analytics.AnalyticsLogin();
        analytics.AnalyticsScore();
        analytics.AnalyticsGroupJoin();
        analytics.AnalyticsLevelUp();
        analytics.ResetAnalyticsData();
        analytics.DisplayAnalyticsInstanceId();
        game.Step();

        IEnumerable<string?> names = Events().Select(line => (string?)line["event"]);
        Assert.Equal(["login", "post_score", "join_group", "level_up"], names);
        Assert.Matches("Reset analytics data.\nApp instance ID: [0-9a-f]{32}\n$", analytics.logText);
    }

    [Fact]
    public void EventsAreWrittenAfterTheSceneIsGoneAndBothLogsStayBounded()
    {
        game.Step(2);
        game.Engine.Open("Second");

        for (int level = 0; level <= 2000; level++)
        {
            // The scene that spawned the component is gone, yet the static reference must still
            // accept events.
            FbAnalytics.f_base!.AnalyticsProgress("Fail", level);
        }

        JsonNode[] events = Events();
        Assert.Equal("progress", (string?)events[^1]["event"]);
        Assert.Equal("LevelNO 2000", (string?)events[^1]["parameters"]!["Fail"]);
        // The lower bounds show that trimming drops the oldest part and does not empty the file or
        // the log.
        Assert.InRange(new FileInfo(Saved).Length, LocalAnalytics.MaxBytes / 3, LocalAnalytics.MaxBytes);
        Assert.InRange(FbAnalytics.f_base!.logText.Length, 16000, FbAnalytics.kMaxLogSize);
        // Trimming has to leave a whole entry at the top, not the tail of a cut one.
        Assert.StartsWith("Logging", FbAnalytics.f_base.logText);
    }

    private JsonNode[] Events() => [.. File.ReadLines(Saved).Select(line => JsonNode.Parse(line)!)];
}
