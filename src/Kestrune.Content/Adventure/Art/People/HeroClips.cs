/*
 * Builds a hero's clips for moving, being hurt, swimming and riding, once each as the class is
 * initialised. Clip takes a function from phase to pose, and Keyed takes poses at set seconds. A
 * looping function has to give the same pose at phase 0 and phase 1, or the clip jerks where it
 * repeats. The private poses at the end are variations on those in Stances and are worked out at
 * each read, because the initialisers above them run first and would find a stored value unset.
 */
using static Kestrune.Content.Adventure.Art.People.Stance;
using static Kestrune.Content.Adventure.Art.People.Stances;
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>How a hero gets about and comes to harm. For blows and spells, see <see cref="CombatClips"/>.</summary>
public static class HeroClips
{
    /// <summary>
    /// Shared by running, strafing and retreating, so a change of direction does not change the
    /// length of the step cycle.
    /// </summary>
    private const float RunCycle = 0.54f;
    private const float RollSeconds = 0.5f;

    public static AnimationClip Idle { get; } = Clip("idle", 4, ClipEnding.Loop, Breathing);

    public static AnimationClip Walk { get; } = Clip("walk", 0.8f, ClipEnding.Loop, Walking);

    public static AnimationClip Run { get; } = Clip("run", RunCycle, ClipEnding.Loop, Running);

    /// <summary>
    /// The run's own motion in a shorter cycle, about 1.29 times as quick, with the whole body
    /// tipped 8 degrees forward.
    /// </summary>
    public static AnimationClip Sprint { get; } =
        Clip("sprint", 0.42f, ClipEnding.Loop, phase => Running(phase) with { Tumble = new(8, 0, 0) });

    /// <summary>
    /// Right and Left are one function with the side's sign changed, so an edit to Strafing alters
    /// both.
    /// </summary>
    public static AnimationClip Right { get; } = Clip("right", RunCycle, ClipEnding.Loop, phase => Strafing(phase, 1));

    public static AnimationClip Left { get; } = Clip("left", RunCycle, ClipEnding.Loop, phase => Strafing(phase, -1));

    public static AnimationClip Back { get; } = Clip("back", RunCycle, ClipEnding.Loop, Retreating);

    /// <summary>For as long as the hero is in the air.</summary>
    public static AnimationClip Jump { get; } =
        Clip("jump", 0.5f, ClipEnding.Loop, phase => Airborne with { Billow = 55 + 10 * Sine(phase) });

    /// <summary>
    /// Arms start behind the body, swing up by 0.12 seconds and settle into Airborne, the pose that
    /// Jump is based on, so Jump can follow without a break.
    /// </summary>
    public static AnimationClip JumpUp { get; } = Keyed(
        "jumpUp",
        ClipEnding.Once,
        (0, Ready.WithArms(new(-35, 0, 20, 25, 30))),
        (0.12f, Springing),
        (0.4f, Airborne));

    /// <summary>
    /// Turns once about the sideways axis and is given Airborne as its pose, where the rolls are
    /// given Ready, since the hero is still off the ground.
    /// </summary>
    public static AnimationClip DoubleJump { get; } =
        Clip("doubleJump", 0.45f, ClipEnding.Once, phase => Somersault(phase, new(360, 0, 0), 0.25f, Airborne));

    /// <summary>
    /// Forward and back turn about X, left and right about Z, with opposite signs for opposite
    /// ways. A full 360 brings the body back upright at the end.
    /// </summary>
    public static AnimationClip RollForward { get; } = Roll("rollForward", new(360, 0, 0));

    public static AnimationClip RollBack { get; } = Roll("rollBack", new(-360, 0, 0));

    public static AnimationClip RollLeft { get; } = Roll("rollLeft", new(0, 0, 360));

    public static AnimationClip RollRight { get; } = Roll("rollRight", new(0, 0, -360));

    /// <summary>
    /// Two equal keys hold the recoil from 0.07 to 0.16 seconds; with one, it would begin to fade
    /// at once.
    /// </summary>
    public static AnimationClip Hurt { get; } =
        Keyed("hurt", ClipEnding.Once, (0, Ready), (0.07f, Reeling), (0.16f, Reeling), (0.4f, Ready));

    /// <summary>For being stunned, webbed or iced.</summary>
    public static AnimationClip Stun { get; } = Clip("stun", 1.3f, ClipEnding.Loop, phase => Limp with
    {
        Shift = new(0.05f * Sine(phase), -0.08f, 0.04f * Cosine(phase)),
        Back = new(16 + 8 * Cosine(phase), 0, -12 * Sine(phase)),
        Head = new(8 + 12 * Cosine(phase - 0.15f), 0, -16 * Sine(phase - 0.15f)),
        Squint = 0.65f,
    });

    /// <summary>
    /// The body is down at 0.75 seconds, bounces by 0.05 units and 4 degrees at 0.87, and settles
    /// with the head turned aside at 1.05. It ends with Hold and not Once because the hero has to
    /// stay down.
    /// </summary>
    public static AnimationClip Death { get; } = Keyed(
        "death",
        ClipEnding.Hold,
        (0, Ready),
        (0.15f, Reeling),
        (0.4f, Reeling with { Shift = new(0, -0.25f, -0.15f), Back = new(25, 0, 0), Head = new(25, 0, 0) }),
        (0.75f, Fallen),
        (0.87f, Fallen with { Leap = Fallen.Leap + new Vector3(0, 0.05f, 0), Tumble = new(-84, 0, 0) }),
        (1.05f, Fallen with { Head = new(8, 30, 0) }));

    public static AnimationClip SwimIdle { get; } = Clip("swimIdle", 1.5f, ClipEnding.Loop, TreadingWater);

    public static AnimationClip SwimForward { get; } = Clip("swimForward", 1, ClipEnding.Loop, Swimming);

    /// <summary>Vaults up from the mount's left. The origin is where it will be while riding throughout.</summary>
    public static AnimationClip GetOn { get; } = Keyed(
        "getOn",
        ClipEnding.Hold,
        (0, Ready with { Leap = new(-0.75f, -0.75f, 0) }),
        (0.3f, Vaulting),
        (0.5f, Seated with { Back = new(22, 0, 0) }),
        (0.6f, Seated));

    /// <summary>Sits <see cref="PersonModel.SeatHeight"/> above the origin.</summary>
    public static AnimationClip Ride { get; } = Clip("ride", 0.6f, ClipEnding.Loop, phase => Seated with
    {
        Shift = new(0, 0.008f * Sine(phase), 0),
        Back = new(10 + 2 * Cosine(phase), 0, 0),
        Billow = 24 + 5 * Sine(phase),
    });

    /// <summary>Springs from the saddle, and ends in the air.</summary>
    public static AnimationClip GetOff { get; } = Keyed(
        "getOff", ClipEnding.Hold, (0, Seated), (0.12f, Seated with { Back = new(32, 0, 0) }),
        (0.35f, Airborne with { Leap = new(0, 0.45f, 0) }));

    private static Stance Limp => Standing.WithArms(new(14, 0, 12, 8, 55));

    /// <summary>
    /// Undoes two parts of Airborne for the push-off: the left arm is thrown up and Billow is 0, as
    /// the hero is not yet falling.
    /// </summary>
    private static Stance Springing => Airborne with
    {
        Back = new(-8, 0, 0),
        LeftArm = new(150, 0, 18, 25),
        RightFoot = new(0, 0, -0.12f, 55),
        Billow = 0,
    };

    /// <summary>
    /// The middle of GetOn, between standing 0.75 to the mount's left and sitting. The body is 0.25
    /// above the seat and the right foot is lifted by 0.5 to pass over the mount's back.
    /// </summary>
    private static Stance Vaulting => Seated with
    {
        Leap = new(-0.3f, 0.25f, 0),
        Back = new(35, 0, 0),
        Tumble = new(10, 0, -15),
        RightFoot = new(0.35f, 0.5f, -0.35f, 40),
    };

    /// <summary>
    /// Hurt and Death both start with this, so a change shows in each.
    /// </summary>
    private static Stance Reeling => Ready.WithArms(new(35, 20, 42, 50, 20)) with
    {
        Shift = new(0, -0.08f, -0.1f),
        Back = new(-24, 10, 0),
        Head = new(-16, 0, 8),
        Squint = 1,
    };

    /// <summary>
    /// Tipped 88 degrees onto the back. Leap lowers the body by 0.64 to bring it to the ground, so
    /// the two need to be changed together; Death adds its bounce to this same Leap.
    /// </summary>
    private static Stance Fallen => Standing.WithArms(new(-4, 0, 62, 10, 60, 85)) with
    {
        Tumble = new(-88, 0, 0),
        Leap = new(0, -0.64f, -0.45f),
        Head = new(10, 0, 0),
        RightFoot = new(0.1f, 0.16f, -0.04f, 20),
        Squint = 1,
        Billow = -12,
    };

    /// <summary>
    /// All four rolls last RollSeconds and differ only in name and turn. Somersault is given -0.27
    /// here, against the 0.25 of DoubleJump.
    /// </summary>
    private static AnimationClip Roll(string name, Vector3 turn) =>
        Clip(name, RollSeconds, ClipEnding.Once, phase => Somersault(phase, turn, -0.27f, Ready));
}
