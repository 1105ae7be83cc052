/*
 * Answers every getter from three in-memory dictionaries, filled once from the JSON file when the
 * object is built. A setter that changes a value starts the countdown in framesUntilSave;
 * SaveIfDue lowers it and calls Save when it runs out. Save hands WriteTo to the DataFolder, which
 * keeps the bytes and retries if the disk refuses them. Parse and WriteTo must agree on the
 * section names.
 */
using System.Text.Json;

namespace Kestrune.Platform.Storage;

/// <summary>
/// Named integers, floats and strings that outlast the game. They are written between frames, so what one frame stores is
/// saved whole or not at all, unless they are saved at once beside another file that must not get ahead of them.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private const int FramesBeforeSaving = Clock.FramesPerSecond / 2;

    private readonly DataFolder folder;
    private readonly Values values;
    /// <summary>
    /// Null means that nothing has changed since the last Save.
    /// </summary>
    private int? framesUntilSave;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = folder.Read(FileName, Parse) ?? new Values();
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key) => values.Floats.GetValueOrDefault(key);

    public string GetString(string key) => values.Strings.GetValueOrDefault(key, "");

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    /// <summary>Stores a float; one that is no finite number is stored as 0, since the file could not hold it.</summary>
    public void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    internal void SaveIfDue()
    {
        // Decrementing null leaves null, and null <= 0 is false, so nothing happens without a
        // pending change.
        if (--framesUntilSave <= 0)
        {
            Save();
        }
    }

    /// <summary>Writes what has changed now, rather than between frames.</summary>
    public void Save()
    {
        if (framesUntilSave is not null)
        {
            // Cleared even if the write then fails, since the folder holds its own copy to retry.
            framesUntilSave = null;
            folder.Save(FileName, WriteTo);
        }
    }

    /// <summary>
    /// Any exception thrown here rejects the whole file: DataFolder.Read sets it aside and returns
    /// null, and the constructor starts with empty values.
    /// </summary>
    private static Values Parse(Stream file)
    {
        using JsonDocument document = JsonDocument.Parse(file);
        var parsed = new Values();
        ReadSection("ints", parsed.Ints, value => value.GetInt32());
        // A number too large for a float, such as 1e39, can be read as infinity and is refused
        // here.
        ReadSection("floats", parsed.Floats, value => float.IsFinite(value.GetSingle()) ? value.GetSingle() : throw Unfit());
        ReadSection("strings", parsed.Strings, value => value.GetString() ?? throw Unfit());
        return parsed;

        static JsonException Unfit() => new("A value does not fit its section.");

        void ReadSection<T>(string name, Dictionary<string, T> section, Func<JsonElement, T> read)
        {
            if (!document.RootElement.TryGetProperty(name, out JsonElement entries))
            {
                return;
            }

            foreach (JsonProperty entry in entries.EnumerateObject())
            {
                // If a name occurs twice, the later entry wins.
                section[entry.Name] = read(entry.Value);
            }
        }
    }

    private void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (section.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
        {
            return;
        }

        section[key] = value;
        // A running countdown is not restarted, so steady changes cannot put the save off: a
        // change 10 frames after the first is saved with it at frame 30.
        framesUntilSave ??= FramesBeforeSaving;
    }

    private void WriteTo(Stream file)
    {
        // Disposal at the end of the method flushes the JSON into the stream, before
        // DataFolder.Save copies its bytes.
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection("ints", values.Ints, json.WriteNumber);
        WriteSection("floats", values.Floats, json.WriteNumber);
        WriteSection("strings", values.Strings, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, Dictionary<string, T> section, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach ((string key, T value) in section)
            {
                write(key, value);
            }

            json.WriteEndObject();
        }
    }

    private sealed class Values
    {
        public Dictionary<string, int> Ints { get; } = [];

        public Dictionary<string, float> Floats { get; } = [];

        public Dictionary<string, string> Strings { get; } = [];
    }
}
