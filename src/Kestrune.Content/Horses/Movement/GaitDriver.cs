namespace Kestrune.Content.Horses.Movement;

/// <summary>
/// Makes a racing pair look as though it were doing the moving: picks and paces the gait by the mover's real speed,
/// leans into its turns, tilts with the slope, and swings the model round smoothly where the mover's heading snaps.
/// </summary>
public sealed class GaitDriver(SceneObject mover, StateAnimator horse, StateAnimator? jockey = null) : Component
{
    private const string Moving = "Moving";
    private const string GearParameter = "gear";
    private const string PaceParameter = "pace";
    private const string LeanParameter = "lean";
    private const int CanterGear = 3;
    private const int GallopGear = 4;
    private const int SprintGear = 5;

    /// <summary>A mover that seems faster than this has been put somewhere else.</summary>
    private const float ImpossibleSpeed = 90;
    private const float GearsPerSecond = 6;

    /// <summary>The share by which the speed must drop below a gear's threshold before the gear is given up.</summary>
    private const float Reluctance = 0.12f;
    private const float FastestEasedCanter = 9.5f;
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 1.3f;
    private const float FullLeanTurnRate = 45;
    private const float SteepestPitch = 20;

    // The share of the way to its goal that each eased value goes in a second's worth of frames.
    private const float SpeedEasing = 10;
    private const float HeadingEasing = 9;
    private const float LeanEasing = 5;
    private const float PitchEasing = 5;

    /// <summary>By gear, from standing to the gallop.</summary>
    private static readonly float[] LeastSpeeds = [0, 0.35f, 2.6f, 4.7f, 8];
    private static readonly float[] GaitSpeeds =
        [0, Gait.Walk.Speed, Gait.Trot.Speed, Gait.Canter.Speed, Gait.Gallop.Speed, Gait.Sprint.Speed];

    private Vector3 lastPosition;
    private float speed;
    private int wantedGear;
    private float gear;
    private float heading;
    private float lean;
    private float pitch;

    internal static AnimatorGraph GraphOf(RidingClips clips)
    {
        GaitClips[] gaits = [clips.Walk, clips.Trot, clips.Canter, clips.Gallop, clips.Sprint];
        Motion[] motions = [clips.Idle, .. gaits.Select(gait => gait.TurningBy(LeanParameter))];
        var gears = new Blend(GearParameter, [.. motions.Select((motion, gear) => ((float)gear, motion))]);
        return new AnimatorGraph(
            new AnimatorState(Moving, gears) { SpeedParameter = PaceParameter },
            new AnimatorState(clips.Jump, Transition.To(Moving, 0.14f).After(0.9f).StartingAt(0.5f)));
    }

    protected override void OnStarted()
    {
        (lastPosition, heading) = (mover.Position, mover.Yaw);

        // A field of horses must not breathe and stride as one.
        float phase = Engine.Decoration.Number(0, 1);
        horse.CrossFade(Moving, 0, normalisedTime: phase);
        jockey?.CrossFade(Moving, 0, normalisedTime: phase);
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.FrameTime;
        if (seconds == 0)
        {
            return;
        }

        Vector3 velocity = (mover.Position - lastPosition) / seconds;
        lastPosition = mover.Position;
        if (velocity.Length() > ImpossibleSpeed)
        {
            (velocity, heading) = (Vector3.Zero, mover.Yaw);
        }

        speed = Maths.Lerp(speed, velocity.Flat().Length(), SpeedEasing * seconds);
        gear = Maths.MoveTowards(gear, ChooseGear(), GearsPerSecond * seconds);
        FollowMover(velocity, seconds);
        Tell(horse);
        if (jockey is not null)
        {
            Tell(jockey);
        }
    }

    private int ChooseGear()
    {
        while (wantedGear < GallopGear && speed > LeastSpeeds[wantedGear + 1])
        {
            wantedGear++;
        }

        while (speed < LeastSpeeds[wantedGear] * (1 - Reluctance))
        {
            wantedGear--;
        }

        return wantedGear switch
        {
            GallopGear when horse.GetBool("Faster") => SprintGear,
            GallopGear when !horse.GetBool("run") && speed < FastestEasedCanter => CanterGear,
            _ => wantedGear,
        };
    }

    private void FollowMover(Vector3 velocity, float seconds)
    {
        float turn = Maths.AngleBetween(heading, mover.Yaw) * Maths.Clamp01(HeadingEasing * seconds);
        heading += turn;
        lean = Maths.Lerp(lean, Math.Clamp(turn / seconds / FullLeanTurnRate, -1, 1), LeanEasing * seconds);

        float slope = wantedGear > 0 ? float.RadiansToDegrees(MathF.Atan2(-velocity.Y, speed)) : pitch;
        pitch = Maths.Lerp(pitch, Math.Clamp(slope, -SteepestPitch, SteepestPitch), PitchEasing * seconds);
        Owner.Rotation = Rotations.FromAngles(pitch, heading, 0);
    }

    private void Tell(StateAnimator animator)
    {
        int lower = Math.Min((int)gear, GallopGear);
        float gaitSpeed = Maths.Lerp(GaitSpeeds[lower], GaitSpeeds[lower + 1], gear - lower);
        animator.SetFloat(GearParameter, gear);
        animator.SetFloat(PaceParameter, gear < 1 ? 1 : Math.Clamp(speed / gaitSpeed, SlowestPace, FastestPace));
        animator.SetFloat(LeanParameter, lean);
    }
}
