namespace Kestrune.Platform.Services.Analytics;

/// <summary>An analytics service. Its answers arrive on the main thread, between frames.</summary>
public interface IAnalytics
{
    bool CollectionEnabled { get; set; }

    string? UserId { get; set; }

    void CheckDependencies(Action<DependencyStatus> done);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params (string Name, string Value)[] parameters);

    /// <summary>Fetches the id under which this run of the game reports; the task that is handed over has ended.</summary>
    void FetchInstanceId(Action<Task<string>> done);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}
