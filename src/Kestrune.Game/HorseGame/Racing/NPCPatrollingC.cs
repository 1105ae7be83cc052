/*
 * Moves an opponent along its waypoints in order, without pausing at them. OnStarted puts it on
 * the first waypoint, takes its speed range from the current level and has a new speed drawn every
 * 2.5 seconds. SetOff keeps it waiting until the player's StartRace is set. Triggers make it jump
 * or count a finish crossing with QuestManager, which must exist by then, and the crossing that
 * ends its race disables it.
 */
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Story;

namespace Kestrune.Game.HorseGame.Racing;

/// <summary>
/// An opponent: rides its waypoints at a changing speed, clears every obstacle, and counts its crossings of the finish.
/// </summary>
public sealed class NPCPatrollingC : SteadyWalker
{
    private const float SecondsBetweenSpeeds = 2.5f;
    private const float JumpSeconds = 0.75f;

    /// <summary>Taken from the level.</summary>
    public float MinSpeed = 4;

    /// <inheritdoc cref="MinSpeed"/>
    public float MaxSpeed = 7;
    public StateAnimator? JockeyAnimator;
    public bool RaceEnd;
    public MountControllerC? player;

    public NPCPatrollingC()
        : base(GlobalConditionC.World)
    {
        randomWaypoints = false;
        idleDuration = 0;
    }

    private HorseAndJockey Animators => new(animator, JockeyAnimator);

    public void speedController() => speed = Random.Number(MinSpeed, MaxSpeed);

    protected override void OnStarted()
    {
        base.OnStarted();
        if (HasRoute)
        {
            Owner.Position = waypoints[0].Position;
        }

        // Replaces both speed fields, so values set on the component itself do not last past the
        // start.
        RaceLevels level = QuestManager.ins!.Level;
        (MinSpeed, MaxSpeed) = (level.OpponentMinSpeed, level.OpponentMaxSpeed);
        player = Scene.Find<MountControllerC>();
        Repeat(SecondsBetweenSpeeds, SecondsBetweenSpeeds, speedController);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Obstacle)
        {
            Animators.PlayJump();
            Run(JumpController());
        }
        else if (other.Owner.Tag == Tags.Finish && !RaceEnd && QuestManager.ins!.CountCrossing(isPlayer: false))
        {
            Animators.Set(HorseAndJockey.Run, false);
            RaceEnd = true;
            Enabled = false;
        }
    }

    protected override void OnBodyHit(BodyHit hit)
    {
        if (hit.Collider.Owner.Tag is Tags.Obstacle or Tags.Rod)
        {
            // Nothing here restores the collision, so an obstacle touched once stays passable for
            // this opponent on later laps, unlike for the player.
            Physics.Ignore(Owner.Require<CharacterBody>(), hit.Collider);
        }
    }

    protected override void SetOff()
    {
        // RaceEnd and a missing player hold it back as well as a race that has not started.
        if (!RaceEnd && player is { StartRace: true })
        {
            base.SetOff();
        }
    }

    protected override void Hold()
    {
        Stand();
        Animators.Set(HorseAndJockey.Run, false);
    }

    protected override void ShowMoving()
    {
        if (!HasRoute || !randomWaypoints || movingAnimation is not null)
        {
            base.ShowMoving();
            Animators.Set(HorseAndJockey.Run, true);
        }
    }

    // The animators keep running through the moment of standing at each waypoint.
    protected override void ShowIdle() => Animation.Clips?.CrossFade(idleAnimation, Fade);

    private IEnumerable<Wait> JumpController()
    {
        BoxCollider? box = Owner.Get<BoxCollider>();
        // Its own box is off for 0.75 seconds, and without a box the wait simply passes.
        box?.Enabled = false;
        yield return Wait.Seconds(JumpSeconds);
        box?.Enabled = true;
    }
}
