namespace Kestrune.Tools.Sightlines;

/// <summary>Looks at every so many frames of a game as it is played, and counts those in which the subject is hidden.</summary>
public sealed class Watch : IDisposable
{
    /// <summary>A new scene's first frames still settle the camera.</summary>
    private const int SettlingFrames = 3;

    private readonly HeadlessGame game;
    private readonly Lookout lookout;
    private readonly Tally tally;
    private readonly int every;
    private readonly Func<Subject?> subject;

    /// <param name="game">The game, which it watches from now on.</param>
    /// <param name="lookout">What draws the frames.</param>
    /// <param name="tally">Where the frames are counted.</param>
    /// <param name="every">One frame in this many is looked at.</param>
    /// <param name="subject">What to look for, or null while there is nothing to watch.</param>
    public Watch(HeadlessGame game, Lookout lookout, Tally tally, int every, Func<Subject?> subject)
    {
        (this.game, this.lookout, this.tally, this.every, this.subject) = (game, lookout, tally, every, subject);
        game.Stepped += Look;
    }

    /// <summary>The name of what is being done, which a hidden frame is filed under.</summary>
    public string Leg { get; set; } = "";

    public bool IsLooking { get; set; } = true;

    /// <summary>The last frame looked at, if any.</summary>
    public Glance? Last { get; private set; }

    public void Dispose() => game.Stepped -= Look;

    private void Look()
    {
        Engine engine = game.Engine;
        long frame = engine.Clock.Frame;
        if (!IsLooking || frame % every != 0 || frame - engine.Scene.LoadedInFrame < SettlingFrames)
        {
            return;
        }

        if (subject() is not { } seen)
        {
            return;
        }

        Last = lookout.Look(engine, seen.Body, seen.Parts);
        tally.Count(Last, frame, seen.Body.Position, Leg);
    }
}
