namespace Kestrune.Platform.Animation;

/// <summary>
/// A few threads that work through a batch of jobs side by side with the thread that hands it over, which must always be
/// the same one. Between batches they sleep; called ahead of a batch, they wait for it awake.
/// </summary>
internal sealed class Crew : IDisposable
{
    private static readonly int Size = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);

    private readonly SemaphoreSlim call = new(0);
    private Action<int> job = static _ => { };
    private int count;
    private int next;
    private int away;
    private int round;
    private int posted;
    private bool hired;
    private bool roused;
    private volatile bool closing;

    /// <summary>Wakes the members, who wait awake until the next batch is handed over.</summary>
    public void Rouse()
    {
        if (Size == 0 || roused || closing)
        {
            return;
        }

        Hire();
        roused = true;
        round++;
        away = Size;
        call.Release(Size);
    }

    /// <summary>
    /// Runs a job for each number from 0 up to a count, in no particular order, and returns when all are done. Unless the
    /// members were roused, the caller does them all.
    /// </summary>
    public void Run(int jobs, Action<int> work)
    {
        (job, count, next) = (work, jobs, 0);
        if (!roused)
        {
            Work();
            return;
        }

        Volatile.Write(ref posted, round);
        Work();

        // Each member checks in, even one that woke too late to find anything left, before the next batch may begin.
        var wait = default(SpinWait);
        while (Volatile.Read(ref away) > 0)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }

        roused = false;
    }

    public void Dispose()
    {
        closing = true;
        if (hired)
        {
            call.Release(Size);
        }
    }

    private void Hire()
    {
        if (hired)
        {
            return;
        }

        hired = true;
        for (int i = 0; i < Size; i++)
        {
            new Thread(Serve) { IsBackground = true, Name = "Posing" }.Start();
        }
    }

    private void Serve()
    {
        while (true)
        {
            call.Wait();
            if (closing)
            {
                return;
            }

            var wait = default(SpinWait);
            while (Volatile.Read(ref posted) != Volatile.Read(ref round) && !closing)
            {
                wait.SpinOnce(sleep1Threshold: -1);
            }

            if (closing)
            {
                return;
            }

            Work();
            Interlocked.Decrement(ref away);
        }
    }

    private void Work()
    {
        for (int i = Interlocked.Increment(ref next) - 1; i < count; i = Interlocked.Increment(ref next) - 1)
        {
            job(i);
        }
    }
}
