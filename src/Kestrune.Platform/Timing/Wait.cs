namespace Kestrune.Platform.Timing;

/// <summary>What a <see cref="Sequence"/> waits for before it goes on.</summary>
public readonly struct Wait
{
    private Wait(Moment moment, float duration = 0, Func<bool>? condition = null)
    {
        Moment = moment;
        Duration = duration;
        Condition = condition;
    }

    /// <summary>Goes on in the next frame, also while the game is paused.</summary>
    public static Wait NextFrame => new(Moment.Frame);

    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    public static Wait FixedStep => new(Moment.FixedStep);

    internal Moment Moment { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Waits for seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Frame, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Frame, condition: condition);
}

/// <summary>The points in a frame at which sequences go on.</summary>
internal enum Moment
{
    FixedStep,
    Frame,
    EndOfFrame,
}
