namespace Kestrune.Platform.Timing;

/// <summary>
/// Steps with waits between them. It stops when its object is deactivated or destroyed, not when its component is disabled.
/// </summary>
public sealed class Sequence
{
    // Durations are single-precision, so 0.1 s is a hair more than six frames.
    private const double Tolerance = 1e-5;

    private readonly Component runner;
    private readonly IEnumerator<Wait> steps;
    private readonly int activation;
    private Wait waiting;
    private double dueTime;
    private long waitingSince;
    private bool ended;

    internal Sequence(Component runner, IEnumerable<Wait> steps)
    {
        this.runner = runner;
        this.steps = steps.GetEnumerator();
        activation = runner.Owner.Activation;
    }

    public bool IsRunning => !ended && !runner.IsRemoved && runner.Owner.IsActive && runner.Owner.Activation == activation;

    public void Stop() => ended = true;

    internal bool IsDue(Moment moment, Clock clock)
    {
        if (waiting.Moment != moment || !IsRunning)
        {
            return false;
        }

        return moment != Moment.Frame || (clock.Frame > waitingSince && clock.PreciseGameTime >= dueTime - Tolerance);
    }

    internal void Advance(Clock clock)
    {
        try
        {
            if (waiting.Condition?.Invoke() == false)
            {
                return;
            }

            if (!steps.MoveNext())
            {
                ended = true;
                return;
            }

            waiting = steps.Current;
            waitingSince = clock.Frame;
            dueTime = clock.PreciseGameTime + waiting.Duration;
        }
        catch (Exception fault)
        {
            ended = true;
            runner.Report(fault);
        }
    }
}
