namespace Kestrune.Platform.Timing;

/// <summary>Game time. Logic runs in frames of one fixed length whatever the display does.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a logic frame, and so of a physics step, in real seconds.</summary>
    public const float FixedStep = 1f / FramesPerSecond;

    /// <summary>0 pauses, 1 runs. A change counts from the next frame on.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPaused => TimeScale == 0;

    /// <summary>The game time that this frame covers.</summary>
    public float FrameTime { get; private set; }

    public float GameTime => (float)PreciseGameTime;

    public float UnscaledTime => (float)Frame / FramesPerSecond;

    public long Frame { get; private set; }

    internal double PreciseGameTime { get; private set; }

    /// <summary>Tells whether a timer has reached its limit, and adds the frame's time to one that has not.</summary>
    public bool CountUp(ref float timer, float limit)
    {
        if (timer >= limit)
        {
            return true;
        }

        timer += FrameTime;
        return false;
    }

    internal void Advance()
    {
        Frame++;
        FrameTime = FixedStep * TimeScale;
        PreciseGameTime += (double)TimeScale / FramesPerSecond;
    }
}
