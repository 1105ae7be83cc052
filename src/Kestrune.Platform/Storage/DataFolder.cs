namespace Kestrune.Platform.Storage;

/// <summary>
/// The folder in which one running game keeps its files. A file is replaced whole or not at all,
/// and one that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LogName = "kestrune.log";

    private const string LockName = "kestrune.lock";

    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be used, or another copy of the game is using it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            if (!File.Exists(PathOf(LockName)))
            {
                File.WriteAllBytes(PathOf(LockName), []);
            }
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is ArgumentException)
        {
            throw new StartupException($"The data folder \"{path}\" cannot be used: {fault.Message}");
        }

        claim = Claim();
        Log = OpenLog();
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
    /// Reads a file. A missing file gives nothing; so does one that <paramref name="parse"/> throws on,
    /// which is logged and kept with ".bad" after its name.
    /// </summary>
    public T? Read<T>(string name, Func<Stream, T> parse)
        where T : class
    {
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
            Attempt($"{name} could not be set aside", () => File.Move(PathOf(name), PathOf($"{name}.bad"), overwrite: true));
            return null;
        }
    }

    /// <summary>Replaces a file. A failure is logged and leaves the old file as it was.</summary>
    public bool Write(string name, Action<Stream> write) => Attempt($"{name} could not be saved", () =>
    {
        string temporary = PathOf($"{name}.tmp");
        using (FileStream file = File.Create(temporary))
        {
            write(file);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(name), overwrite: true);
    });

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
        Log.Dispose();
        claim.Dispose();
    }

    private FileStream Claim()
    {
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

    private Log OpenLog()
    {
        try
        {
            return new Log(new StreamWriter(new FileStream(PathOf(LogName), FileMode.Create, FileAccess.Write, FileShare.Read)));
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // A folder that has become read-only still holds a game worth playing.
            return new Log(new StreamWriter(Console.OpenStandardError()));
        }
    }
}
