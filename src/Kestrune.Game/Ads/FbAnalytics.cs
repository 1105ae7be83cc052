using Kestrune.Platform.Services.Analytics;

namespace Kestrune.Game.Ads;

/// <summary>Reports won and lost races. While its own scene is loaded, the back key quits the game.</summary>
public sealed class FbAnalytics : Component
{
    public const int kMaxLogSize = 16382;

    /// <summary>The last one that started. It goes on serving after its scene is gone.</summary>
    public static FbAnalytics? f_base;

    public string logText = "";
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool firebaseInitialized;

    private IAnalytics Service => Engine.Analytics;

    /// <param name="fail">The outcome: "LevelUp" or "Fail".</param>
    /// <param name="no">The level's index.</param>
    public void AnalyticsProgress(string fail, int no) =>
        Report("Logging a progress event.", "progress", (fail, $"LevelNO {no}"));

    public void AnalyticsLogin() => Report("Logging a login event.", "login");

    public void AnalyticsScore() => Report("Logging a post-score event.", "post_score", ("score", "100"));

    public void AnalyticsGroupJoin() => Report("Logging a group join event.", "join_group", ("group_id", "riding_club"));

    public void AnalyticsLevelUp() => Report("Logging a level up event.", "level_up", ("level", "2"), ("character", "Jockey"));

    public void ResetAnalyticsData() => DebugLog("Reset analytics data.");

    public void DisplayAnalyticsInstanceId() => Service.FetchInstanceId(fetch => DebugLog(fetch switch
    {
        { IsCanceled: true } => "App instance ID fetch was canceled.",
        { IsFaulted: true } => $"Encounted an error fetching app instance ID {fetch.Exception}",
        _ => $"App instance ID: {fetch.Result}",
    }));

    /// <summary>Logs a line and keeps it in <see cref="logText"/>, from which the oldest lines drop out.</summary>
    public void DebugLog(string s)
    {
        Log.Write(s);
        logText += s + "\n";
        while (logText.Length > kMaxLogSize)
        {
            logText = logText[(logText.IndexOf('\n') + 1)..];
        }
    }

    protected override void OnStarted()
    {
        f_base = this;
        Service.CheckDependencies(Initialise);
    }

    protected override void OnFrame()
    {
        if (Engine.Devices.Pressed(Key.Escape))
        {
            Engine.Device.Quit();
        }
    }

    private void Initialise(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        DebugLog("Enabling data collection.");
        Service.CollectionEnabled = true;
        DebugLog("Set user properties.");
        Service.SetUserProperty("sign_up_method", "Google");
        Service.UserId = "uber_user_510";
        firebaseInitialized = true;
    }

    private void Report(string line, string eventName, params (string Name, string Value)[] parameters)
    {
        DebugLog(line);
        Service.LogEvent(eventName, parameters);
    }
}
