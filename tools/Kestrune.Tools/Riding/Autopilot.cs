namespace Kestrune.Tools.Riding;

public enum PilotStyle
{
    /// <summary>Times its jumps.</summary>
    Clean,

    /// <summary>Jumps too early and too late.</summary>
    Sloppy,

    /// <summary>Starts the run and touches nothing more.</summary>
    Idle,

    /// <summary>Steers by what the screen shows and jumps a reaction time after the moment.</summary>
    Newcomer,
}

/// <summary>How a run went. The place is 0 where there is none.</summary>
public sealed record RideResult(bool Won, int Stars, int Place, int Jumps, int Perfects, float Seconds);

/// <summary>Rides the level that a game has open. It looks at the scene, but only ever presses what a player can press.</summary>
public abstract class Autopilot(HeadlessGame game, PilotStyle style, int seed = 1)
{
    private const float PatienceSeconds = 180;

    /// <summary>How long a person takes to press a key once they see that it is time, at the quickest and the slowest.</summary>
    private const float QuickestReaction = 0.15f, SlowestReaction = 0.35f;

    private readonly RandomSource reactions = new(seed);
    private KeySet held;
    private bool wasMoment;
    private float reaction;
    private float pressFrom;
    private float pressUntil = -1;

    /// <summary>The game time from the start signal to the finish.</summary>
    public float Seconds { get; private set; }

    protected HeadlessGame Game => game;

    protected PilotStyle Style => style;

    /// <summary>Between the start signal and the finish.</summary>
    protected abstract bool IsUnderWay { get; }

    protected abstract bool ShowsResult { get; }

    /// <summary>Confirms the instructions.</summary>
    public void Start() => game.Click("OK");

    /// <summary>Rides on until something is so, the result shows, or its patience has run out.</summary>
    public void RideUntil(Func<bool> condition)
    {
        for (int frame = 0; frame < 2 * PatienceSeconds * Clock.FramesPerSecond && Seconds < PatienceSeconds; frame++)
        {
            if (condition() || ShowsResult)
            {
                return;
            }

            Step();
        }
    }

    /// <summary>Rides one frame.</summary>
    public void Step()
    {
        if (IsUnderWay && style != PilotStyle.Idle)
        {
            Ride();
        }

        game.Step();
        Seconds += IsUnderWay ? game.Engine.Clock.FrameTime : 0;
    }

    public RideResult Finish()
    {
        RideUntil(() => false);
        return Result();
    }

    /// <summary>Chooses the keys for the coming frame.</summary>
    protected abstract void Ride();

    protected abstract RideResult Result();

    /// <summary>
    /// Whether to press now, given whether it is the moment to: at once, or in the newcomer's style as long as the
    /// moment lasted but a reaction time later, drawn afresh each time that a moment comes.
    /// </summary>
    protected bool Reacts(bool moment)
    {
        if (style != PilotStyle.Newcomer)
        {
            return moment;
        }

        if (moment && !wasMoment)
        {
            reaction = reactions.Number(QuickestReaction, SlowestReaction);
            pressFrom = Seconds + reaction;
        }

        if (moment)
        {
            pressUntil = Seconds + reaction;
        }

        wasMoment = moment;
        return Seconds >= pressFrom && Seconds <= pressUntil;
    }

    protected void Hold(Key key, bool down)
    {
        if (down == held.HasAny(key))
        {
            return;
        }

        held = down ? held | key : held.Without(key);
        if (down)
        {
            game.Devices.Press(key);
        }
        else
        {
            game.Devices.Release(key);
        }
    }

    /// <summary>Steers right for a positive angle. A turn that has begun goes on until the angle is gone.</summary>
    protected void Steer(float degrees, float slack)
    {
        Hold(Key.Right, degrees > (held.HasAny(Key.Right) ? 0 : slack));
        Hold(Key.Left, -degrees > (held.HasAny(Key.Left) ? 0 : slack));
    }
}
