using Kestrune.Content;
using Kestrune.Desktop;

namespace Kestrune.Tools.Screenshots;

/// <summary>What a <see cref="Shot"/> works with: it starts the game, and captures it into files named after the shot.</summary>
public sealed class Studio(GameWindow window, string pathWithoutExtension) : IDisposable
{
    private const int StripFrames = 8;
    private const int StripColumns = 4;
    private const float StripScale = 0.4f;

    private HeadlessGame? game;

    /// <summary>Whether any capture showed nothing.</summary>
    public bool SawBlankFrame { get; private set; }

    private HeadlessGame Game => game ?? throw new InvalidOperationException("The shot has started no game.");

    /// <summary>Starts one of the real scenes, offline and always with the same seed, and runs its first frame.</summary>
    public HeadlessGame Start(LaunchOptions options, Action<Engine>? prepare = null)
    {
        Dispose();
        return Adopt(new HeadlessGame(options with { Seed = 1, Offline = true }, engine =>
        {
            window.Fit(engine);
            prepare?.Invoke(engine);
        }));
    }

    /// <inheritdoc cref="Start(LaunchOptions, Action{Engine})"/>
    public HeadlessGame Start(string scene, int? level = null) => Start(new LaunchOptions { Scene = scene, Level = level });

    /// <summary>Starts a scene of the shot's own, and runs its first frame.</summary>
    public HeadlessGame Start(Action<Scene> build)
    {
        Dispose();
        return Adopt(HeadlessGame.With(scene =>
        {
            window.Fit(scene.Engine);
            build(scene);
        }));
    }

    /// <summary>Saves the game as it stands. A shot that captures more than once tells the files apart by a suffix.</summary>
    public void Capture(string? suffix = null) => Save(Look(), suffix);

    /// <summary>Saves eight frames in one picture, four to a row, stepping the game between them.</summary>
    public void CaptureStrip(int framesBetween, string? suffix = null) => CaptureStrip(_ => Game.Step(framesBetween), suffix);

    /// <summary>Saves eight frames in one picture; before each, the caller gets its number and moves the game on.</summary>
    public void CaptureStrip(Action<int> advance, string? suffix = null)
    {
        List<Snapshot> frames = [];
        for (int i = 0; i < StripFrames; i++)
        {
            advance(i);
            frames.Add(Look());
        }

        Save(Snapshot.Sheet(frames, StripColumns, StripScale), suffix);
    }

    public void Dispose()
    {
        game?.Dispose();
        game = null;
    }

    private HeadlessGame Adopt(HeadlessGame started)
    {
        game = started;
        started.Step();
        return started;
    }

    private Snapshot Look()
    {
        Engine engine = Game.Engine;
        if (engine.Scene.LoadedInFrame == engine.Clock.Frame)
        {
            Game.Step();
        }

        Snapshot frame = window.Capture(engine);
        SawBlankFrame |= frame.IsBlank;
        return Game.FailsOnError && engine.Log.Errors is [var error, ..] ? throw new InvalidOperationException(error) : frame;
    }

    private void Save(Snapshot picture, string? suffix)
    {
        string path = suffix is null ? $"{pathWithoutExtension}.png" : $"{pathWithoutExtension}-{suffix}.png";
        picture.SaveAsPng(path);
        DrawCounts counts = window.Counts;
        Console.WriteLine(
            $"{path}: {counts.Meshes} meshes, {counts.Triangles} triangles, {counts.ShadowTriangles} more for shadows");
    }
}
