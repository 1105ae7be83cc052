namespace Kestrune.Platform.Animation;

/// <summary>
/// A few threads that work through a batch of jobs side by side with the thread that hands it over, which must always be
/// the same one. Between batches they sleep; called ahead of a batch, they wait for it awake. The caller waits only for
/// jobs under way, never for a member that has not woken yet, so a busy machine costs the frame no more than the work.
/// </summary>
internal sealed class Crew : IDisposable
{
    private static readonly int Size = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);

    private readonly ManualResetEventSlim call = new(initialState: false, spinCount: 0);
    private Batch? current;
    private bool hired;
    private volatile bool closing;

    /// <summary>Wakes the members, who wait awake until the next batch is handed over.</summary>
    public void Rouse()
    {
        if (Size == 0 || call.IsSet || closing)
        {
            return;
        }

        Hire();
        call.Set();
    }

    /// <summary>
    /// Runs a job for each number from 0 up to a count, in no particular order, and returns when all are done. Unless the
    /// members were roused, the caller does them all.
    /// </summary>
    public void Run(int jobs, Action<int> work)
    {
        if (!call.IsSet)
        {
            for (int i = 0; i < jobs; i++)
            {
                work(i);
            }

            return;
        }

        var batch = new Batch(work, jobs);
        Volatile.Write(ref current, batch);
        batch.Work();
        var wait = default(SpinWait);
        while (!batch.IsDone)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }

        Volatile.Write(ref current, null);
        call.Reset();
    }

    public void Dispose()
    {
        closing = true;
        call.Set();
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
        Batch? finished = null;
        var wait = default(SpinWait);
        while (!closing)
        {
            call.Wait();
            if (Volatile.Read(ref current) is { } batch && batch != finished)
            {
                batch.Work();
                finished = batch;
                wait.Reset();
            }
            else
            {
                wait.SpinOnce(sleep1Threshold: -1);
            }
        }
    }

    /// <summary>One hand-over. A member that comes late to it finds nothing left, and nothing of the next one.</summary>
    private sealed class Batch(Action<int> job, int count)
    {
        private readonly int count = count;
        private int next;
        private int left = count;

        public bool IsDone => Volatile.Read(ref left) == 0;

        public void Work()
        {
            for (int i = Interlocked.Increment(ref next) - 1; i < count; i = Interlocked.Increment(ref next) - 1)
            {
                job(i);
                Interlocked.Decrement(ref left);
            }
        }
    }
}
