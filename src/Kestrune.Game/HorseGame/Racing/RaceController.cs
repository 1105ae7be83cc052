/*
 * Moves a racer straight towards one checkpoint after another, without consulting QuestManager.
 * Racing starts 2.5 seconds after the component does; from then on OnFrame turns the racer to the
 * checkpoint at step, moves it and advances step when it is near. It stops moving when the
 * checkpoints run out, or when the finish trigger disables the component. Obstacle triggers play a
 * timed jump.
 */
namespace Kestrune.Game.HorseGame.Racing;

/// <summary>A plain racer that goes from checkpoint to checkpoint at one speed, and counts for nothing in the result.</summary>
public sealed class RaceController : Component
{
    private const float StartDelay = 2.5f;
    private const float Reach = 2.5f;
    private const float TakeOffSeconds = 0.3f;
    private const float FlightSeconds = 1.5f;

    public SceneObject[] CheckPoint = [];
    public SceneObject? Racer;
    public StateAnimator? JockeyRacer;
    public float Speed;
    public int step;

    /// <summary>Leaves it to <see cref="NewCheckPoint"/> to go on.</summary>
    public bool temp;
    public bool RaceStarted;

    private HorseAndJockey Animators => new(Racer?.Get<StateAnimator>(), JockeyRacer);

    public void NewCheckPoint() => step++;

    protected override void OnStarted()
    {
        Racer ??= Owner;
        After(StartDelay, () => SetRacing(true));
    }

    protected override void OnFrame()
    {
        if (!RaceStarted || step >= CheckPoint.Length)
        {
            return;
        }

        Vector3 goal = CheckPoint[step].Position;
        Racer!.LookAt(goal);
        Racer.Position = Maths.MoveTowards(Racer.Position, goal, Speed * Clock.FrameTime);
        // The next checkpoint is taken from less than 2.5 away, so the racer turns before reaching
        // the point itself. With temp set, step changes only when NewCheckPoint is called from
        // elsewhere.
        if (!temp && Vector3.Distance(Racer.Position, goal) < Reach)
        {
            NewCheckPoint();
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        // Without a horse animator the triggers do nothing, the finish included, and such a racer
        // goes on to its last checkpoint.
        if (Animators.Horse is null)
        {
            return;
        }

        if (other.Owner.Tag == Tags.Obstacle)
        {
            Animators.PlayJump();
            Run(WaitForJump());
        }
        else if (other.Owner.Tag == Tags.Finish)
        {
            SetRacing(false);
            Enabled = false;
        }
    }

    private void SetRacing(bool racing)
    {
        RaceStarted = racing;
        Animators.Set(HorseAndJockey.Run, racing);
    }

    private IEnumerable<Wait> WaitForJump()
    {
        BoxCollider? box = Racer!.Get<BoxCollider>();
        box?.Enabled = false;
        Animators.Set(HorseAndJockey.Jump, true);
        // The Jump flag is up for 0.3 seconds, but the box stays off for 0.3 + 1.5 = 1.8, until
        // the flight is over.
        yield return Wait.Seconds(TakeOffSeconds);
        Animators.Set(HorseAndJockey.Jump, false);
        yield return Wait.Seconds(FlightSeconds);
        box?.Enabled = true;
    }
}
