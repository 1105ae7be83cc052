namespace Kestrune.Platform.Timing;

/// <summary>Work for the gaps between frames. Its delays are real time, and go on while the game is paused or covered.</summary>
internal sealed class Postbox(Log log)
{
    private readonly List<(long DueStep, Action Action)> waiting = [];
    private long step;

    public void Add(float delay, Action action) => waiting.Add((step + (long)MathF.Round(delay * Clock.FramesPerSecond), action));

    public void Deliver()
    {
        step++;
        int index = 0;
        for (int left = waiting.Count; left > 0; left--)
        {
            (long dueStep, Action action) = waiting[index];
            if (dueStep > step)
            {
                index++;
                continue;
            }

            waiting.RemoveAt(index);
            Run(action);
        }
    }

    private void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            log.Error(fault.ToString());
        }
    }
}
