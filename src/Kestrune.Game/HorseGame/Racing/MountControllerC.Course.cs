/*
 * Handles the mount's jump, its contact with obstacles and its crossing of the finish. The frame
 * loop calls JumpOnRequest, which starts the time in which inAir is set; during it OnBodyHit lets
 * the mount through obstacles, and ResetCollision makes them solid again. The finish trigger asks
 * QuestManager whether the crossing ends the race. If so, GameEnd changes cameras, slows time,
 * reports the outcome to QuestManager and switches the mount off.
 */
namespace Kestrune.Game.HorseGame.Racing;

// What the mount meets on the course: the obstacles and the finish.
public sealed partial class MountControllerC
{
    private const float AirborneSeconds = 2;
    private const float PassThroughSeconds = 1.25f;
    private const float SlowMotion = 0.5f;
    private const float FinishBeatSeconds = 1;
    private const float SecondsBeforeSuccess = 0.5f;

    protected override void OnBodyHit(BodyHit hit)
    {
        if (inAir && hit.Collider.Owner.Tag is Tags.Obstacle or Tags.Rod)
        {
            Physics.Ignore(controller, hit.Collider);
            Run(ResetCollision(hit));
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.FinishLine || OtherCam is { IsActive: true } || !StartRace
            || QuestManager.ins is not { PlayerHasFinished: false } race)
        {
            return;
        }

        if (race.CountCrossing(isPlayer: true))
        {
            // Without laps CurrentLap is 0 and the targets decide. With laps it is 1 here, so
            // isWin is false and GameEnd goes by place: behind one opponent the player is second
            // and still succeeds.
            Run(GameEnd(0, isWin: race.CurrentLap <= 0 && race.TargetsMet));
        }
    }

    /// <summary>A jump is a clip and a time in which obstacles give way; the motor stays on the ground.</summary>
    private void JumpOnRequest()
    {
        if (Input.Axis(Controls.Jump) != 0 && !inAir)
        {
            Animators.PlayJump();
            Run(startJump());
        }
    }

    private IEnumerable<Wait> startJump()
    {
        inAir = true;
        yield return Wait.Seconds(AirborneSeconds);
        inAir = false;
    }

    /// <summary>
    /// Counts from the hit, not from take-off: an obstacle hit 1.9 seconds into a jump stays
    /// passable until 3.15, although inAir clears at 2.
    /// </summary>
    private IEnumerable<Wait> ResetCollision(BodyHit hit)
    {
        yield return Wait.Seconds(PassThroughSeconds);
        Physics.Ignore(controller, hit.Collider, ignore: false);
    }

    private IEnumerable<Wait> GameEnd(float delay, bool isWin)
    {
        QuestManager race = QuestManager.ins!;
        yield return Wait.Seconds(delay);
        MainCam?.Hide();
        OtherCam?.Show();
        Clock.TimeScale = SlowMotion;
        if (isWin || race.ArrivedAtPosition is 1 or 2)
        {
            yield return Wait.Seconds(FinishBeatSeconds);
            Animators.PlayJump();
            Run(race.wait(SecondsBeforeSuccess));
        }
        else
        {
            race.QuestFail();
        }

        yield return Wait.Seconds(FinishBeatSeconds);
        Animators.Set(HorseAndJockey.Run, false);
        Animators.Set(HorseAndJockey.Faster, false);
        motor.Enabled = false;
        Enabled = false;
    }
}
