using System.Collections.Concurrent;

namespace Kestrune.Platform.Animation;

/// <summary>
/// The poses that the animation drivers ask for in a frame, laid on their bones together once every animation hook has
/// run. A driver poses only the objects below its own, down to any body that has a driver of its own, so that a crowd
/// is posed side by side on several of the processor's cores.
/// </summary>
internal sealed class Posing : IDisposable
{
    /// <summary>Fewer than this are posed one after another: waking other cores would cost more.</summary>
    private const int FewestSideBySide = 16;

    private readonly List<Request> waiting = [];
    private readonly ConcurrentQueue<(Component Driver, Exception Fault)> faults = [];
    private readonly Crew crew = new();
    private readonly Action<int> poseOne;
    private int lastCount;

    public Posing() => poseOne = index => Pose(waiting[index]);

    /// <summary>Told before the animation hooks run. A crowd in the last frame is likely to be one in this frame too.</summary>
    public void Expect()
    {
        if (lastCount >= FewestSideBySide)
        {
            crew.Rouse();
        }
    }

    /// <summary>
    /// Whether a model is to be posed in this frame: unless the last drawn frame left it out, shadow and all, and no collider
    /// hangs on it, whose place would make the pose matter to more than the picture.
    /// </summary>
    public static bool Wants(SceneObject model) =>
        model.CollidersBelow > 0 || !model.Scene.Engine.Stage.WentUnseen(model, model.Scene.Engine.Clock.Frame);

    public void Ask(Component driver, Action pose) => waiting.Add(new Request(driver, pose));

    public void Run()
    {
        lastCount = waiting.Count;
        if (waiting.Count >= FewestSideBySide)
        {
            crew.Rouse();
        }

        crew.Run(waiting.Count, poseOne);
        waiting.Clear();
        while (faults.TryDequeue(out (Component Driver, Exception Fault) failed))
        {
            failed.Driver.Report(failed.Fault);
        }
    }

    public void Dispose() => crew.Dispose();

    private void Pose(Request request)
    {
        try
        {
            if (request.Driver.IsRunning)
            {
                request.Pose();
            }
        }
        catch (Exception fault)
        {
            faults.Enqueue((request.Driver, fault));
        }
    }

    private readonly record struct Request(Component Driver, Action Pose);
}
