using System.Diagnostics;
using Kestrune.Content;
using Kestrune.Desktop;

namespace Kestrune.Tools.Benchmarks;

/// <summary>How the game's own executable starts, in a process of its own and on an empty data folder.</summary>
/// <param name="Seconds">From starting the process until its first frame is on the screen.</param>
/// <param name="PeakBytes">The most memory that it held, up to a little while after that.</param>
public sealed record GameStart(double Seconds, long PeakBytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(1.5);

    /// <exception cref="StartupException">The game ended, or showed nothing.</exception>
    public static GameStart Measure(LaunchOptions options)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("kestrune-");
        var watch = Stopwatch.StartNew();
        using Process game = Launch(options with { DataFolder = folder.FullName });
        try
        {
            while (!HasShownAFrame(folder))
            {
                if (game.WaitForExit(Glance) || watch.Elapsed > Patience)
                {
                    throw new StartupException($"The game showed no frame of \"{options.Scene}\".");
                }
            }

            double seconds = watch.Elapsed.TotalSeconds;
            Thread.Sleep(Afterwards);
            return new GameStart(seconds, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static Process Launch(LaunchOptions options)
    {
        string[] level = options.Level is null ? [] : ["--level", $"{options.Level}"];
        return Process.Start(
            Path.Combine(AppContext.BaseDirectory, "kestrune"),
            ["--scene", options.Scene, .. level, "--data-dir", options.DataFolder, "--offline"]);
    }

    private static bool HasShownAFrame(DirectoryInfo folder)
    {
        if (folder.GetFiles("*.log") is not [var log])
        {
            return false;
        }

        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(GameLoop.FirstFrameNote);
    }
}
