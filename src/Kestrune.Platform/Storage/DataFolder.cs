namespace Kestrune.Platform.Storage;

/// <summary>
/// The folder in which one running game keeps its files. A file is replaced whole or not at all, one that could not be
/// saved is tried again, and one that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "kestrune.log";

    private const string LockName = "kestrune.lock";
    private const int FramesBeforeRetrying = Clock.FramesPerSecond * 5;

    private readonly FileStream? claim;
    private readonly Dictionary<string, byte[]> unsaved = [];

    /// <summary>The files that could be neither read nor set aside.</summary>
    private readonly HashSet<string> damaged = [];

    private int framesUntilRetry;

    /// <exception cref="StartupException">The folder cannot be used, or another copy of the game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: {fault.Message}");
        }

        claim = Claim(out string? unclaimed);
        Log = new Log(OpenLog());
        if (unclaimed is not null)
        {
            Log.Error($"{LockName} could not be made, so a second copy of the game is not kept out: {unclaimed}");
        }
    }

    /// <summary>The system's usual per-user place.</summary>
    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kestrune");

    public string Location { get; }

    public Log Log { get; }

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>
    /// Reads what was last saved. A missing file gives nothing; so does one that <paramref name="parse"/> throws on,
    /// which is logged and kept with ".bad" after its name.
    /// </summary>
    public T? Read<T>(string name, Func<Stream, T> parse)
        where T : class
    {
        if (unsaved.TryGetValue(name, out byte[]? content))
        {
            return parse(new MemoryStream(content));
        }

        if (!File.Exists(PathOf(name)))
        {
            return null;
        }

        try
        {
            using FileStream file = File.OpenRead(PathOf(name));
            return parse(file);
        }
        catch (Exception fault)
        {
            Log.Write($"{name} cannot be read and is kept as {name}.bad: {fault.Message}");
            damaged.Add(name);
            Attempt($"{name} could not be set aside", () => SetAside(name));
            return null;
        }
    }

    /// <summary>Replaces a file. After a failure, which is logged, it is tried every few seconds and at exit.</summary>
    public void Save(string name, Action<Stream> write)
    {
        using var content = new MemoryStream();
        write(content);
        unsaved[name] = content.ToArray();
        SaveUnsaved();
    }

    /// <summary>Replaces a file, or throws and leaves the old one as it was.</summary>
    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        SetAside(name);
        string temporary = PathOf($"{name}.tmp");
        using (FileStream file = File.Create(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    }

    /// <summary>Runs a file operation and tells whether it worked; a failure is logged after the given words.</summary>
    public bool Attempt(string failure, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"{failure}: {fault.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        SaveUnsaved();
        Log.Dispose();
        claim?.Dispose();
    }

    internal void EndFrame()
    {
        if (unsaved.Count > 0 && --framesUntilRetry <= 0)
        {
            SaveUnsaved();
        }

        Log.Flush();
    }

    private void SaveUnsaved()
    {
        framesUntilRetry = FramesBeforeRetrying;
        foreach ((string name, byte[] content) in unsaved.ToList())
        {
            if (Attempt($"{name} could not be saved", () => Replace(name, content)))
            {
                unsaved.Remove(name);
            }
        }
    }

    private void SetAside(string name)
    {
        if (damaged.Contains(name) && File.Exists(PathOf(name)))
        {
            File.Move(PathOf(name), PathOf($"{name}.bad"), overwrite: true);
        }

        damaged.Remove(name);
    }

    /// <summary>Takes the lock, or gives the reason why it could not be made.</summary>
    private FileStream? Claim(out string? unclaimed)
    {
        unclaimed = null;
        try
        {
            if (!File.Exists(PathOf(LockName)))
            {
                File.WriteAllBytes(PathOf(LockName), []);
            }
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A folder that cannot take the lock, such as a read-only one, takes no save either, so the old files are
            // safe, and a game that cannot keep its progress is still worth playing.
            unclaimed = fault.Message;
            return null;
        }

        try
        {
            return new FileStream(PathOf(LockName), FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException fault)
        {
            throw new StartupException($"The data folder \"{Location}\" cannot be used: {fault.Message}");
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy of the game is already using the data folder \"{Location}\".");
        }
    }

    private FileStream? OpenLog()
    {
        try
        {
            return new FileStream(PathOf(LogName), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A folder that has become read-only still holds a game worth playing.
            return null;
        }
    }
}
