using Kestrune.Desktop.Canvas;
using Kestrune.Desktop.World;
using Silk.NET.OpenGL;

namespace Kestrune.Desktop;

/// <summary>
/// Draws a frame: the main view, the insets, and the canvas over both. It reads the engine and never changes the game.
/// </summary>
internal sealed class Renderer : IDisposable
{
    private const uint SmoothEdgeSamples = 4;
    private const int FramesPerInset = 4;
    private const long BytesWorthSweeping = 16 * 1024 * 1024;

    /// <summary>Insets are drawn larger than they are shown, which smooths their edges.</summary>
    private const float InsetOversize = 2;

    /// <summary>In software, a larger view scaled down smooths edges nearly as well as samples do, for much less.</summary>
    private const float SoftwareOversize = 1.5f;

    private readonly Quality quality;
    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvas;
    private readonly Dictionary<Camera, (RenderTarget Target, long DrawnInFrame)> insets = [];
    private RenderTarget? mainTarget;
    private (Engine? Engine, long LoadedInFrame) shown;
    private long allocatedAtSweep;

    public Renderer(Quality quality)
    {
        this.quality = quality;
        world = new WorldRenderer(quality, Report);
        canvas = new CanvasRenderer(Report);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);

        // The first mipmaps start up a software renderer's compiler, which can as well happen while the scene is built.
        GpuTexture.ForSurface(new PixelSize(2, 2), [], quality).Dispose();
    }

    public DrawCounts Counts => world.Counts;

    /// <param name="engine">The game.</param>
    /// <param name="window">The size to draw at.</param>
    /// <param name="complete">
    /// Whether the frame must lack nothing. Otherwise only a scene's first frame waits for its meshes, and what turns up later
    /// shows as soon as it is built.
    /// </param>
    /// <param name="leaveOut">An object whose meshes, and those below it, the main view leaves out.</param>
    /// <param name="overlaid">Whether the insets and the canvas are drawn over the main view.</param>
    public void Draw(Engine engine, PixelSize window, bool complete, SceneObject? leaveOut = null, bool overlaid = true)
    {
        canvas.Prepare(engine, window);
        complete |= EnterScene(engine);
        RedrawInsets(engine, window, complete);
        world.LeftOut = leaveOut;
        DrawMainView(engine.Stage.Viewer, window, complete);
        world.LeftOut = null;
        if (!overlaid)
        {
            return;
        }

        ShowInsets(engine.Stage, window);
        canvas.Draw(engine.Canvas);
    }

    public void Dispose()
    {
        DropInsets();
        mainTarget?.Dispose();
        world.Dispose();
        canvas.Dispose();
    }

    private static RenderTarget Fitted(RenderTarget? target, PixelSize size, uint samples)
    {
        if (target?.Size == size)
        {
            return target;
        }

        target?.Dispose();
        return new RenderTarget(size, samples);
    }

    private void Report(string fault) => shown.Engine?.Log.Error(fault);

    private bool EnterScene(Engine engine)
    {
        if (shown == (engine, engine.Scene.LoadedInFrame))
        {
            return false;
        }

        shown = (engine, engine.Scene.LoadedInFrame);
        DropInsets();
        world.Enter(engine.Scene);
        SweepUp();
        return true;
    }

    /// <summary>
    /// Building a scene's meshes leaves much garbage, and the end of a load is when nobody minds its collection.
    /// </summary>
    private void SweepUp()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtSweep > BytesWorthSweeping)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            allocatedAtSweep = GC.GetTotalAllocatedBytes();
        }
    }

    private void DrawMainView(Camera? viewer, PixelSize window, bool complete)
    {
        if (viewer is null)
        {
            RenderTarget.UseWindow(window);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        mainTarget = quality == Quality.Low ? null
            : IsSoftware ? Fitted(mainTarget, PixelSize.Nearest(window.Vector * SoftwareOversize), 0)
            : Fitted(mainTarget, window, SmoothEdgeSamples);
        world.Draw(viewer, mainTarget, window, complete);
        RenderTarget.UseWindow(window);
        mainTarget?.CopyTo(0, 0, window);
    }

    private void RedrawInsets(Engine engine, PixelSize window, bool complete)
    {
        for (int i = 0; i < engine.Stage.Cameras.Count; i++)
        {
            Camera camera = engine.Stage.Cameras[i];
            bool fresh = insets.TryGetValue(camera, out var inset) && engine.Clock.Frame - inset.DrawnInFrame < FramesPerInset;
            if (camera.Inset is not null && (complete || !fresh))
            {
                RenderTarget target =
                    Fitted(inset.Target, PixelSize.Nearest(canvas.PixelsOf(camera.Area).Size * InsetOversize), 0);
                world.Draw(camera, target, window, complete);
                insets[camera] = (target, engine.Clock.Frame);
            }
        }
    }

    private void ShowInsets(Stage stage, PixelSize window)
    {
        for (int i = 0; i < stage.Cameras.Count; i++)
        {
            if (stage.Cameras[i] is { Inset: not null } camera)
            {
                Rect area = canvas.PixelsOf(camera.Area);
                insets[camera].Target.CopyTo((int)area.X, window.Height - (int)area.Bottom, PixelSize.Nearest(area.Size));
            }
        }
    }

    private void DropInsets()
    {
        foreach ((RenderTarget target, _) in insets.Values)
        {
            target.Dispose();
        }

        insets.Clear();
    }
}
