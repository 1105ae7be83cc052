/*
 * Appends events to a file as JSON lines and trims it when it grows too long. LogEvent builds a
 * line from the event and the current user data, then Append writes it and checks the size. While
 * CollectionEnabled is false, as at the start, events are dropped, but user properties are still
 * stored.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Platform.Services.Analytics;

/// <summary>Writes each event as a line of a file in the data folder, and sends nothing anywhere.</summary>
public sealed class LocalAnalytics(Engine engine) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A file that has grown past this loses its older half.</summary>
    public const int MaxBytes = 256 * 1024;

    private readonly JsonObject userProperties = [];
    private readonly string instanceId = Guid.NewGuid().ToString("N");

    public bool CollectionEnabled { get; set; }

    public string? UserId { get; set; }

    public void CheckDependencies(Action<DependencyStatus> done) => engine.Post(() =>
        done(Directory.Exists(engine.Folder.Location) ? DependencyStatus.Available : DependencyStatus.UnavailableOther));

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void LogEvent(string name, params (string Name, string Value)[] parameters)
    {
        if (!CollectionEnabled)
        {
            return;
        }

        // The user properties are cloned because a JSON node can have only one parent: adding the
        // field itself would throw at the second event.
        var line = new JsonObject
        {
            ["time"] = DateTime.UtcNow,
            ["event"] = name,
            ["parameters"] = new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Name, (JsonNode?)pair.Value))),
            ["user"] = UserId,
            ["userProperties"] = userProperties.DeepClone(),
        };
        engine.Folder.Attempt($"{FileName} could not be written", () => Append(line.ToJsonString()));
    }

    public void FetchInstanceId(Action<Task<string>> done) => engine.Post(() => done(Task.FromResult(instanceId)));

    private void Append(string line)
    {
        string path = engine.Folder.PathOf(FileName);
        File.AppendAllText(path, line + "\n");
        if (new FileInfo(path).Length <= MaxBytes)
        {
            return;
        }

        byte[] all = File.ReadAllBytes(path);
        // Cuts at a line end, so that the kept part starts with a whole event. With 262,200 bytes
        // the search starts at 131,128 and the cut falls just after the next line feed.
        int firstKept = Array.IndexOf(all, (byte)'\n', all.Length - MaxBytes / 2) + 1;
        engine.Folder.Replace(FileName, all.AsSpan(firstKept));
    }
}
