using Kestrune.Game.Core.Story;

namespace Kestrune.Game.Combat.Walkers;

/// <summary>
/// The cycle of everyone who wanders: stand a while, walk, stand again. With two waypoints or more a walk leads to one
/// of them; otherwise it follows a random heading for a time.
/// </summary>
public abstract class Walker(WorldFlags world) : Mover(world)
{
    public const int Standing = 0;
    public const int OnHeading = 1;
    public const int ToWaypoint = 2;

    private const float ArrivalDistance = 0.2f;

    public SceneObject[] waypoints = [];
    public bool randomWaypoints = true;

    /// <summary>Holds this walker as a frozen world holds them all.</summary>
    public bool freeze;

    /// <summary><see cref="Standing"/>, <see cref="OnHeading"/> or <see cref="ToWaypoint"/>.</summary>
    public int state;

    /// <summary>The seconds spent in the state.</summary>
    public float wait;
    public SceneObject? headToPoint;

    /// <summary>The horizontal distance to the waypoint, as last measured.</summary>
    public float distance;

    /// <summary>The index of the next waypoint in order.</summary>
    public int step;

    protected abstract float PauseLength { get; }

    protected abstract float WalkLength { get; }

    protected bool HasRoute => waypoints.Length > 1;

    /// <summary>The waypoint's position at the own height; the own position without a waypoint.</summary>
    public Vector3 GetDestination() => LevelWith(headToPoint ?? Owner);

    public virtual void RandomTurning()
    {
        Owner.Yaw = DrawHeading();
        BeginWalk(OnHeading);
    }

    public void RandomWaypoint()
    {
        headToPoint = Random.Pick(waypoints);
        BeginWalk(ToWaypoint);
    }

    public void WaypointStep()
    {
        headToPoint = waypoints[step];
        step = (step + 1) % waypoints.Length;
        BeginWalk(ToWaypoint);
    }

    protected virtual int DrawHeading() => Random.Integer(0, 360);

    protected virtual void Stand()
    {
        ShowIdle();
        wait = 0;
        state = Standing;
    }

    /// <summary>What it does in each frame in which it is frozen.</summary>
    protected virtual void Hold() => Stand();

    protected virtual void SetOff()
    {
        if (!HasRoute)
        {
            RandomTurning();
        }
        else if (randomWaypoints)
        {
            RandomWaypoint();
        }
        else
        {
            WaypointStep();
        }
    }

    protected virtual void Wander()
    {
        if (state != Standing)
        {
            Move(Owner.Forward * speed);
        }

        if (state == Standing && wait >= PauseLength)
        {
            SetOff();
        }

        if (state == ToWaypoint)
        {
            Owner.LookAt(GetDestination());
            distance = Vector3.Distance(Owner.Position, GetDestination());
        }

        if ((state == OnHeading && wait >= WalkLength) || (state == ToWaypoint && distance <= ArrivalDistance))
        {
            Stand();
        }

        wait += Clock.FrameTime;
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if (HasRoute)
        {
            // The points may have been built as the walker's children, and must not walk along.
            Array.ForEach(waypoints, static waypoint => waypoint.AttachTo(null));
        }
    }

    protected override void OnFrame()
    {
        if (freeze || World.freezeAll)
        {
            Hold();
        }
        else
        {
            Wander();
        }
    }

    private void BeginWalk(int kind)
    {
        ShowMoving();
        wait = 0;
        state = kind;
    }
}
