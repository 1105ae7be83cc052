namespace Kestrune.Desktop.Gpu;

/// <summary>
/// Makes resources in two steps, the slow one on worker threads and the upload on the main thread,
/// and frees those that have gone unused.
/// </summary>
/// <param name="prepare">Runs on any thread.</param>
/// <param name="upload">Runs when the resource is first asked for.</param>
/// <param name="report">Hears of a preparation that threw, whose resource then stays missing.</param>
internal sealed class ResourceCache<TKey, TData, TResource>(
    Func<TKey, TData> prepare, Func<TKey, TData, TResource> upload, Action<string> report) : IDisposable
    where TKey : notnull
    where TResource : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private int era;

    public int Count => entries.Count;

    /// <summary>Starts to prepare a resource, and tells whether it can be had without waiting.</summary>
    public bool Request(TKey key) => EntryFor(key).Preparation is null or { IsCompleted: true };

    /// <summary>The resource, waited for if need be; null if it could not be made.</summary>
    public TResource? Get(TKey key)
    {
        Entry entry = EntryFor(key);
        if (entry.Preparation is not { } preparation)
        {
            return entry.Resource;
        }

        entry.Preparation = null;
        try
        {
            entry.Resource = upload(key, preparation.Result);
        }
        catch (AggregateException fault)
        {
            report($"\"{key}\" could not be built: {fault.InnerException}");
        }

        return entry.Resource;
    }

    /// <summary>Begins a new era, and frees whatever was not asked for in the last so many.</summary>
    public void Age(int erasKept)
    {
        era++;
        foreach ((TKey key, Entry entry) in entries)
        {
            if (era - entry.LastUsed > erasKept)
            {
                Free(key);
            }
        }
    }

    public void KeepOnly(IEnumerable<TKey> wanted)
    {
        foreach (TKey key in entries.Keys.Except(wanted).ToArray())
        {
            Free(key);
        }
    }

    public void Dispose() => Age(erasKept: 0);

    private void Free(TKey key)
    {
        entries[key].Resource?.Dispose();
        entries.Remove(key);
    }

    private Entry EntryFor(TKey key)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
        {
            entries[key] = entry = Begin(key);
        }

        entry.LastUsed = era;
        return entry;
    }

    private Entry Begin(TKey key) => new() { Preparation = Task.Run(() => prepare(key)) };

    private sealed class Entry
    {
        public Task<TData>? Preparation { get; set; }

        public TResource? Resource { get; set; }

        public int LastUsed { get; set; }
    }
}
