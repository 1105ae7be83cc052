/*
 * Reads three optional addresses from a JSON file; a missing file, or one that Parse throws on,
 * leaves all of them null.
 */
using System.Text.Json;

namespace Kestrune.Platform.Storage;

/// <summary>The addresses that the optional settings file may give. Each is null when it is unset.</summary>
public sealed record Settings(string? AdSettingsServer = null, string? StorePage = null, string? PrivacyPage = null)
{
    public const string FileName = "settings.json";

    internal static Settings Read(DataFolder folder) => folder.Read(FileName, Parse) ?? new Settings();

    private static Settings Parse(Stream file)
    {
        using JsonDocument document = JsonDocument.Parse(file);
        return new Settings(Address("adSettingsServer"), Address("storePage"), Address("privacyPage"));

        // An absent name, a JSON null and an empty string give null, while a number throws and so
        // rejects the file.
        string? Address(string name) =>
            document.RootElement.TryGetProperty(name, out JsonElement value) && value.GetString() is { Length: > 0 } text
                ? text
                : null;
    }
}
