namespace Kestrune.Platform.Storage;

/// <summary>The game's log. A log that cannot be written never stops the game.</summary>
public sealed class Log(TextWriter writer) : IDisposable
{
    private const int RememberedErrors = 100;

    private readonly List<string> errors = [];
    private bool unflushed;

    /// <summary>Raised with every line.</summary>
    public event Action<string>? Written;

    public int ErrorCount { get; private set; }

    /// <summary>The first errors of this run.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Write(string line)
    {
        Written?.Invoke(line);
        unflushed = true;
        Attempt(static (file, text) => file.WriteLine(text), line);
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
        if (unflushed)
        {
            unflushed = false;
            Attempt(static (file, _) => file.Flush());
        }
    }

    public void Dispose() => Attempt(static (file, _) => file.Dispose());

    private void Attempt(Action<TextWriter, string> operation, string text = "")
    {
        try
        {
            operation(writer, text);
        }
        catch (IOException)
        {
            // The disk is full, and there is nowhere left to say so.
        }
    }
}
