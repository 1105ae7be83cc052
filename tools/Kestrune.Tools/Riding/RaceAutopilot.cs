using Kestrune.Content.Racing;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Tools.Riding;

/// <summary>Rides a race: keeps to the inside of the bends, sprints in bursts, and jumps by the time left to the fence.</summary>
public sealed class RaceAutopilot(HeadlessGame game, PilotStyle style, int seed = 1) : Autopilot(game, style, seed)
{
    private const float SightSeconds = 0.7f;
    private const float LeastSight = 8;
    private const float SteeringSlack = 2.5f;
    private const float BendSight = 45;
    private const float InsidePerDegree = 0.2f;
    private const float MostInside = 3.2f;

    /// <summary>The stamina that it lets come back between two bursts.</summary>
    private const float BurstStamina = 2;
    private const float TooEarly = 1.15f;
    private const float TooLate = 0.12f;

    /// <summary>A horse this near a fence and this slow has been stopped by it.</summary>
    private const float StandOff = 2.5f, StoppedSpeed = 5;

    private readonly QuestManager race = QuestManager.ins!;
    private readonly MountControllerC mount = MountControllerC.ins!;
    private bool sprinting;

    /// <summary>The seconds before a fence at which it jumps, if not as its style says.</summary>
    public float? JumpLead { get; init; }

    public bool Sprints { get; init; } = true;

    public float DistanceToFence => NextFence().Distance;

    protected override bool IsUnderWay => mount.StartRace && !race.PlayerHasFinished;

    protected override bool ShowsResult => race.AllScoresPanel!.IsActive;

    private RaceLevel Level => RaceLevel.All[race.currentQuest];

    private float Along => Level.Course.Locate(mount.Owner.Position).Distance;

    private float Speed => mount.motor.movement.velocity.Flat().Length();

    protected override void Ride()
    {
        Steer(Maths.AngleBetween(race.MainCam!.Yaw, (AimPoint() - mount.Owner.Position).Heading()), SteeringSlack);

        sprinting = mount.Stamina > MountControllerC.StaminaReserve + (sprinting ? 0 : BurstStamina);
        Hold(Key.Up, Sprints && sprinting);

        (int fence, float distance) = NextFence();
        float lead = JumpLead ?? (Style == PilotStyle.Sloppy ? fence % 2 == 0 ? TooLate : TooEarly : RaceLevel.SecondsToTopOfJump);
        Hold(Key.Space, Reacts(distance < Speed * lead || (distance < StandOff && Speed < StoppedSpeed)));
    }

    protected override RideResult Result() => new(
        race.isCompleted,
        race.stars,
        race.PlayerHasFinished ? race.ArrivedAtPosition : 0,
        race.jumpCount,
        race.excellentCount,
        Seconds);

    private Vector3 AimPoint()
    {
        Course course = Level.Course;
        float along = Along;
        float bend = Maths.AngleBetween(course.HeadingAt(along), course.HeadingAt(along + BendSight));
        float inside = Math.Clamp(bend * InsidePerDegree, -MostInside, MostInside);
        return course.PositionAt(along + MathF.Max(LeastSight, Speed * SightSeconds), inside);
    }

    private (int Index, float Distance) NextFence()
    {
        float along = Along;
        for (int fence = 0; fence < Level.Fences; fence++)
        {
            float distance = Level.FenceDistance(fence);
            if (distance > along)
            {
                // Measured square to the fence, since the way is shorter on the inside of a bend.
                Vector3 toFence = Level.Course.PositionAt(distance) - mount.Owner.Position;
                float square = Vector3.Dot(toFence, Level.Course.DirectionAt(distance));
                return (fence, distance - along > BendSight ? distance - along : square);
            }
        }

        return (0, float.PositiveInfinity);
    }
}
