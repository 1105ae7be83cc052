/*
 * Runs the chosen scenes through several reports and prints them as tables. Run first times the
 * game's own executable in separate processes, then times frames in a high quality window, watches
 * memory there over many scene loads, and repeats the frame timing at low quality. The first
 * window is closed before the second opens.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Tools.Benchmarks;

/// <summary>Measures the scenes of <see cref="BenchScenes"/> in a real window.</summary>
public sealed class BenchCommand : Command
{
    private const double Megabyte = 1024 * 1024;

    private static readonly PixelSize Size = new(1280, 720);

    private readonly Argument<string[]> names = new("NAME") { Description = "Only the scenes whose names begin like this." };
    private readonly Option<int> frames =
        new("--frames") { Description = "Frames to time in each scene.", DefaultValueFactory = _ => 120 };
    private readonly Option<int> loads =
        new("--loads") { Description = "Scene loads to watch memory over.", DefaultValueFactory = _ => 200 };

    public BenchCommand()
        : base("bench", "Reports frame times, logic time, allocation, load times and memory.")
    {
        Add(names);
        Add(frames);
        Add(loads);
        SetAction(Run);
    }

    /// <summary>
    /// Scenes that share a scene name are started once, under the first one's label: "village" and
    /// "wood" both open Field1, so "wood" gets no line here.
    /// </summary>
    private static void ReportStarts(BenchScene[] scenes)
    {
        Console.WriteLine($"{"The game by itself",-20}  first frame s  peak MB");
        foreach (BenchScene scene in scenes.DistinctBy(scene => scene.Options.Scene))
        {
            var start = GameStart.Measure(scene.Options);
            Console.WriteLine($"{scene.Name,-20}{start.Seconds,15:F2}{start.PeakBytes / Megabyte,9:F0}");
        }
    }

    private static void ReportFrames(BenchScene[] scenes, GameWindow window, Quality quality, int frames)
    {
        Console.WriteLine($"\n{$"{quality}, {Size}",-20}{SceneTimings.Heading}");
        foreach (BenchScene scene in scenes)
        {
            Console.WriteLine($"{scene.Name,-20}{SceneTimings.Measure(scene, window, frames)}");
        }
    }

    /// <summary>
    /// Goes round the scenes, and compares like with like: the end of the second round, and the end of the last.
    /// </summary>
    private static void ReportGrowth(BenchScene[] scenes, GameWindow window, int loads)
    {
        string[] round = [.. scenes.Select(scene => scene.Options.Scene).Distinct()];
        // Rounded up to whole rounds, so more loads may run than were asked for: 200 loads over 6
        // names give 205 / 6 = 34 rounds, which is 204 loads.
        int rounds = (loads + round.Length - 1) / round.Length;
        using HeadlessGame game = SceneTimings.Open(scenes[0], window);
        // Filling in the text is what runs the loads, so these two lines must keep their order.
        // The first two rounds fill whatever is kept between loads, and count as the baseline.
        Console.WriteLine($"\nbefore {rounds * round.Length} loads: {MemoryAfter(2)}");
        Console.WriteLine($"after them: {MemoryAfter(rounds)}");

        string MemoryAfter(int count)
        {
            foreach (string name in Enumerable.Repeat(round, count).SelectMany(names => names))
            {
                game.Engine.Open(name);
                game.Step();
                window.Show(game.Engine);
            }

            // The full collection comes first, so that garbage is left out of the managed figure.
            return $"{GC.GetTotalMemory(forceFullCollection: true) / Megabyte:F1} MB managed, "
                + $"{Environment.WorkingSet / Megabyte:F0} MB in all, "
                + $"{window.Counts.Resources} meshes and pictures kept";
        }
    }

    private void Run(ParseResult given)
    {
        BenchScene[] scenes = Names.Choose(BenchScenes.All, scene => scene.Name, given.GetValue(names));
        // At least one frame, because the timings are averaged and an empty set of samples has no
        // average.
        int frameCount = Math.Max(1, given.GetValue(frames));
        ReportStarts(scenes);
        GameWindow.WarmUp();
        using (var window = new GameWindow(new WindowOptions(Size, Quality.High)))
        {
            ReportFrames(scenes, window, Quality.High, frameCount);
            if (given.GetValue(loads) > 0)
            {
                ReportGrowth(scenes, window, given.GetValue(loads));
            }

            // The peak covers the process up to here, so the low quality pass below is not in it.
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"peak memory of all this in one process: {process.PeakWorkingSet64 / Megabyte:F0} MB");
        }

        using var plainWindow = new GameWindow(new WindowOptions(Size, Quality.Low));
        ReportFrames(scenes, plainWindow, Quality.Low, frameCount);
    }
}
