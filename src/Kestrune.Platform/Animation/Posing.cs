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
    /// Takes a driver's pose for this frame, unless its model has been posed before and may rest: what the last drawn
    /// frame left out, shadow and all, keeps its clips' time and takes up its pose again when it comes into sight. A model
    /// that a collider hangs on never rests, since its pose then matters to more than the picture.
    /// </summary>
    public void Ask(Component driver, bool posedBefore, Action pose)
    {
        SceneObject model = driver.Owner;
        if (!posedBefore || model.CollidersBelow > 0 || !driver.Engine.Stage.WentUnseen(model, driver.Engine.Clock.Frame))
        {
            waiting.Add(new Request(driver, pose));
        }
    }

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
