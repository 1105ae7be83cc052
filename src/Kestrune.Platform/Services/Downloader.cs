using System.Text;

namespace Kestrune.Platform.Services;

/// <summary>A fetched text, or the reason why there is none.</summary>
public sealed record Download(string Text, string? Error = null);

/// <summary>Fetches text documents, bounded in size and time. Every failure ends as a <see cref="Download.Error"/>.</summary>
public sealed class Downloader
{
    public const int MaxBytes = 1024 * 1024;

    /// <summary>For the whole download, from connecting to the last byte.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>An HTTP GET, off the main thread.</summary>
    public Task<Download> Get(string address) => Task.Run(() => Fetch(address));

    /// <summary>Answers a download from a file that was shipped with the game, by its path below the game's own folder.</summary>
    public static Task<Download> GetShipped(string path)
    {
        try
        {
            return Task.FromResult(new Download(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, path))));
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return Task.FromResult(new Download("", fault.Message));
        }
    }

    private async Task<Download> Fetch(string address)
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeLimit, MaxResponseContentBufferSize = MaxBytes };
            using HttpResponseMessage response = await client.GetAsync(address);
            response.EnsureSuccessStatusCode();
            using var text = new StreamReader(await response.Content.ReadAsStreamAsync(), Encoding.UTF8);
            return new Download(await text.ReadToEndAsync());
        }
        catch (Exception fault)
        {
            return new Download("", fault.Message);
        }
    }
}
