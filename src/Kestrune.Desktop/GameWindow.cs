using Kestrune.Desktop.Canvas;
using Kestrune.Desktop.Pictures;
using Kestrune.Desktop.Windowing;
using Raylib_cs;
using Silk.NET.OpenGL;
using Mesh = Kestrune.Platform.Graphics.Mesh;

namespace Kestrune.Desktop;

/// <summary>The native window and what draws into it. A process has one at a time, on its main thread.</summary>
public sealed class GameWindow : IDisposable
{
    public static readonly PixelSize SmallestSize = new(320, 180);

    private static Task warmUp = Task.CompletedTask;

    private readonly Renderer renderer;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(WindowOptions options)
    {
        DisplayCheck.Require();
        NativeHeap.Tune();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        ConfigFlags pacing = options.WaitsForDisplay ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.InitWindow(options.Size.Width, options.Size.Height, options.Title);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen)
        {
            Raylib.ToggleBorderlessWindowed();
        }

        Connect();
        renderer = new Renderer(options.Quality);
    }

    public PixelSize Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    public DrawCounts Counts => renderer.Counts;

    /// <summary>
    /// Starts the slow first use of driver, typeface and drawings on worker threads. The sooner it is called, the better.
    /// </summary>
    public static void WarmUp() =>
        warmUp = Task.WhenAll(DisplayCheck.Begin(), Task.Run(Rasteriser.WarmUp), Task.Run(() => Typeface.Of(FontWeight.Medium)));

    /// <summary>Waits for <see cref="WarmUp()"/>: a process that ends while a native library is still loading crashes.</summary>
    internal static void FinishWarmUp() => Task.WaitAny(warmUp);

    /// <summary>Starts to build the first scene's bodies, the slowest of its meshes, which needs no window yet.</summary>
    public static void WarmUp(Stage stage)
    {
        foreach (Mesh mesh in stage.Meshes.OfType<SkinnedMeshView>().SelectMany(view => view.Levels).Distinct())
        {
            Task.Run(() => mesh.Data);
        }
    }

    /// <summary>Opens a window while a worker thread does something else, and returns when both are done.</summary>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public static GameWindow OpenDuring(Action work, WindowOptions options)
    {
        var working = Task.Run(work);
        try
        {
            return new GameWindow(options);
        }
        finally
        {
            working.GetAwaiter().GetResult();
        }
    }

    /// <summary>Gives a game's canvas the window's shape, and its texts the widths that the window will draw them at.</summary>
    public void Fit(Engine engine)
    {
        engine.Screen.FitTo(Size.Width, Size.Height);
        engine.TextWidths = TypefaceWidths.Shared;
    }

    /// <summary>Draws a game as it stands and shows the frame.</summary>
    public void Show(Engine engine)
    {
        renderer.Draw(engine, Size, complete: false);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a game as it stands, with nothing left out for being unfinished, and reads the frame back.</summary>
    /// <param name="engine">The game.</param>
    /// <param name="leaveOut">
    /// An object whose meshes, and those of everything below it, the main view does not draw. Their shadows stay, and the
    /// game is not told.
    /// </param>
    /// <param name="overlaid">Whether the screen's controls, text and insets are drawn over the main view.</param>
    public Snapshot Capture(Engine engine, SceneObject? leaveOut = null, bool overlaid = true)
    {
        (int width, int height) = Size;
        var pixels = new uint[width * height];
        renderer.Draw(engine, Size, complete: true, leaveOut, overlaid);
        RenderTarget.UseWindow(Size);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return new Snapshot(Size, [.. pixels.Chunk(width).Reverse().SelectMany(row => row)]);
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
