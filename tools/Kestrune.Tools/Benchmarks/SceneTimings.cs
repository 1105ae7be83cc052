using System.Diagnostics;
using Kestrune.Desktop;

namespace Kestrune.Tools.Benchmarks;

/// <summary>How one scene runs in a window. Times are in milliseconds.</summary>
/// <param name="Load">From nothing to the scene's first picture. Bodies that an earlier scene built are not built again.</param>
/// <param name="Mean">Of whole frames, which gives the frame rate.</param>
/// <param name="Median">Of whole frames: logic, drawing and showing.</param>
/// <param name="Worst">The 99th percentile of whole frames.</param>
/// <param name="Logic">The median logic frame.</param>
/// <param name="Alone">
/// The median logic frame with nothing drawn in between. Drawing in software sweeps the processor's caches, so that the
/// logic finds little of its own data there; on a machine that draws with a graphics card, this is nearer its cost.
/// </param>
/// <param name="Bytes">What a logic frame allocates on average.</param>
/// <param name="Processor">
/// The processor time of a whole frame, added up over all threads, the software renderer's included. On a busy machine it
/// says more than the frame rate does.
/// </param>
/// <param name="Counts">What the fullest frame drew.</param>
public sealed record SceneTimings(
    double Load,
    double Mean,
    double Median,
    double Worst,
    double Logic,
    double Alone,
    long Bytes,
    double Processor,
    DrawCounts Counts)
{
    public const string Heading = "  load ms  frames/s  median ms  99th ms  logic ms  alone ms  bytes/frame  processor ms"
        + "  meshes  triangles  in shadow map";

    private const int WarmUpFrames = 20;

    public static SceneTimings Measure(BenchScene scene, GameWindow window, int frames)
    {
        long began = Stopwatch.GetTimestamp();
        using HeadlessGame game = Open(scene, window);
        double load = Since(began);

        Action<int>? goToLeg = scene.Approach?.Invoke(game);
        List<Sample> samples = [];
        List<double> alone = [];
        int framesPerLeg = (frames + BenchScene.Legs - 1) / BenchScene.Legs;
        var processor = TimeSpan.Zero;
        using var process = Process.GetCurrentProcess();
        for (int leg = 0; leg < BenchScene.Legs; leg++)
        {
            goToLeg?.Invoke(leg);
            Time(game, window, leg == 0 ? WarmUpFrames : 1);
            process.Refresh();
            TimeSpan before = process.TotalProcessorTime;
            samples.AddRange(Time(game, window, framesPerLeg));
            process.Refresh();
            processor += process.TotalProcessorTime - before;
            alone.AddRange(TimeAlone(game, framesPerLeg));
        }

        return new SceneTimings(
            load,
            samples.Average(sample => sample.Whole),
            Percentile(samples.Select(sample => sample.Whole), 50),
            Percentile(samples.Select(sample => sample.Whole), 99),
            Percentile(samples.Select(sample => sample.Logic), 50),
            Percentile(alone, 50),
            samples.Sum(sample => sample.Bytes) / samples.Count,
            processor.TotalMilliseconds / samples.Count,
            samples.MaxBy(sample => sample.Counts.Triangles).Counts);
    }

    /// <summary>Starts a scene and shows its first frame.</summary>
    public static HeadlessGame Open(BenchScene scene, GameWindow window)
    {
        var game = new HeadlessGame(scene.Options with { Seed = 1, Offline = true }, window.Fit);
        game.Step();
        window.Show(game.Engine);
        return game;
    }

    public override string ToString() => $"{Load,9:F0}{1000 / Mean,10:F0}{Median,11:F1}{Worst,9:F1}{Logic,10:F2}{Alone,10:F2}"
        + $"{Bytes,13}{Processor,14:F0}{Counts.Meshes,8}{Counts.Triangles,11}{Counts.ShadowTriangles,15}";

    private static Sample[] Time(HeadlessGame game, GameWindow window, int frames)
    {
        var samples = new Sample[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long began = Stopwatch.GetTimestamp();
            game.Step();
            (double logic, long bytes) = (Since(began), GC.GetAllocatedBytesForCurrentThread() - allocated);
            window.Show(game.Engine);
            samples[frame] = new Sample(Since(began), logic, bytes, window.Counts);
        }

        return samples;
    }

    private static IEnumerable<double> TimeAlone(HeadlessGame game, int frames)
    {
        var times = new double[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            long began = Stopwatch.GetTimestamp();
            game.Step();
            times[frame] = Since(began);
        }

        return times;
    }

    private static double Since(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    private readonly record struct Sample(double Whole, double Logic, long Bytes, DrawCounts Counts);
}
