using System.Text;

namespace Kestrune.Platform.Storage;

/// <summary>The game's log. What its file cannot take, on a full disk or in a read-only folder, goes to stderr.</summary>
/// <param name="file">Unbuffered, so that a failed write is not tried again behind the log's back.</param>
public sealed class Log(Stream? file) : IDisposable
{
    private const int RememberedErrors = 100;

    private readonly List<string> errors = [];
    private readonly StringBuilder unflushed = new();

    /// <summary>Raised with every line.</summary>
    public event Action<string>? Written;

    public int ErrorCount { get; private set; }

    /// <summary>The first errors of this run.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Write(string line)
    {
        Written?.Invoke(line);
        unflushed.AppendLine(line);
    }

    public void Error(string message)
    {
        if (ErrorCount++ < RememberedErrors)
        {
            errors.Add(message);
        }

        Write($"error: {message}");
    }

    public void Flush()
    {
        if (unflushed.Length == 0)
        {
            return;
        }

        string lines = unflushed.ToString();
        unflushed.Clear();
        if (!Append(lines))
        {
            Console.Error.Write(lines);
        }
    }

    public void Dispose()
    {
        Flush();
        file?.Dispose();
    }

    private bool Append(string lines)
    {
        try
        {
            file?.Write(Encoding.UTF8.GetBytes(lines));
            return file is not null;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            return false;
        }
    }
}
