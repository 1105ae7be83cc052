namespace Kestrune.Desktop.Windowing;

/// <summary>Turns the time that really passed into whole logic frames.</summary>
internal sealed class FramePacer
{
    /// <summary>Time beyond this is dropped, so that a stall does not fast-forward the game.</summary>
    public const int MostFramesAtOnce = 6;

    private double owed;

    public int FramesFor(double seconds)
    {
        double passed = Math.Min(seconds * Clock.FramesPerSecond, MostFramesAtOnce);
        owed += passed;

        // The clock jitters. While the debt stays under a frame either way, each picture gets the frames that
        // its own time suggests.
        double frames = Math.Round(Math.Abs(owed - Math.Round(passed)) < 1 ? passed : owed);
        frames = Math.Clamp(frames, 0, MostFramesAtOnce);
        owed -= frames;
        return (int)frames;
    }
}
