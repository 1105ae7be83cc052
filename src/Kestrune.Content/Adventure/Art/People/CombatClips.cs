/*
 * Builds a hero's attack and spell clips once, as the class is initialised. The combos are lists
 * in the order of their blows, and each blow is a wind-up and a strike handed to Blow, which owns
 * the timing. Most of those poses come from Coiled and Lunging, which share a turn out between
 * hips, back and head. Cast and Invoke list their own timed poses, and Spin computes its pose from
 * the phase.
 */
using static Kestrune.Content.Adventure.Art.People.Stances;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>A hero's blows and spells. Every blow lands at <see cref="HitTime"/> and is over in 0.45 seconds.</summary>
public static class CombatClips
{
    /// <summary>
    /// Blow puts the full strike pose 0.05 seconds later, so the hit falls during the swing and not
    /// at its end. Keep this between 0.03 and 0.26, or the strike key leaves its place between the
    /// keys at 0.08 and 0.31. As a public constant it is compiled into the assemblies that use it,
    /// which need rebuilding after a change.
    /// </summary>
    public const float HitTime = 0.15f;

    /// <summary>Forehand, backhand and a lunge.</summary>
    public static IReadOnlyList<AnimationClip> SwordCombo { get; } =
    [
        Blow("sword1", Coiled(50, new(100, 70, 0, 45, 20, 70)), Lunging(-45, new(68, -45, 0, 8, 75, 85))),
        Blow("sword2", Coiled(-50, new(72, -65, 0, 40, 15, -85)), Lunging(42, new(98, 65, 0, 5, 70, -85))),
        Blow(
            "sword3",
            Coiled(55, new(-35, 0, 30, 115, 80)),
            Lunging(-50, new(104, 48, 0, 0, 85)) with { Shift = new(0, -0.2f, 0.22f) }),
    ];

    /// <summary>A chop, a rising cut and a leaping smash, for heavy weapons.</summary>
    public static IReadOnlyList<AnimationClip> HeavyCombo { get; } =
    [
        Blow("heavy1", Coiled(35, new(165, 15, 25, 45)), Lunging(-30, new(62, 5, 0, 5, 60)) with { Back = new(30, -20, 0) }),
        Blow(
            "heavy2",
            Coiled(-45, new(35, -55, 0, 20, 50, -110)),
            Lunging(40, new(135, 60, 0, 10, 55, -110)) with { Back = new(-10, 28, 0) }),
        Blow(
            "heavy3",
            Airborne.WithArms(new(175, -10, 0, 50)) with { Leap = new(0, 0.3f, 0), Back = new(-22, 0, 0) },
            Lunging(0, default).WithArms(new(82, -18, 0, 5, 62)) with
            {
                Shift = new(0, -0.28f, 0.12f), Back = new(42, 0, 0), Head = new(-28, 0, 0),
            }),
    ];

    /// <summary>A jab, a cross and an uppercut, which point a staff as well as they throw a fist.</summary>
    public static IReadOnlyList<AnimationClip> FistCombo { get; } =
    [
        Blow("fist1", Coiled(35, new(-10, 0, 20, 115, 20)), Lunging(-35, new(100, 30, 0, 5, 55))),
        Blow(
            "fist2",
            Coiled(-30, Ready.RightArm) with { LeftArm = new(-10, 0, 20, 115) },
            Lunging(38, Ready.RightArm) with { LeftArm = new(100, 34, 0, 5) }),
        Blow(
            "fist3",
            Coiled(40, new(-25, 0, 18, 80, 30)) with { Shift = new(0, -0.22f, 0) },
            Lunging(-35, new(118, 25, 0, 32, 80)) with { Shift = new(0, -0.02f, 0.12f), Back = new(-10, -25, 0) }),
    ];

    /// <summary>Gathers a spell overhead and throws it forward after 0.4 seconds.</summary>
    public static AnimationClip Cast { get; } = Stance.Keyed(
        "cast",
        ClipEnding.Once,
        (0, Ready),
        (0.18f, Invoking),
        (0.32f, Invoking with { Back = new(-16, 0, 0), Billow = 40 }),
        (0.42f, Lunging(0, default).WithArms(new(102, 6, 0, 5, 55))),
        (0.58f, Lunging(0, default).WithArms(new(96, 10, 0, 12, 50))),
        (0.8f, Ready));

    /// <summary>Holds the weapon to the sky, for blessings and summons.</summary>
    public static AnimationClip Invoke { get; } =
        Stance.Keyed(
            "invoke", ClipEnding.Once, (0, Ready), (0.2f, Invoking), (0.6f, Invoking with { Billow = 45 }), (0.85f, Standing));

    /// <summary>Two full turns with the blade held out.</summary>
    public static AnimationClip Spin { get; } = Stance.Clip("spin", 0.75f, ClipEnding.Once, phase =>
    {
        Stance spread = Ready.WithArms(new(85, 75, 0, 5, 75, 85)) with { Billow = 70 };
        // Rises over the first 15% of the clip and falls over the last 20%. The product is 1
        // between them, so the blade is fully out from about 0.11 to 0.6 seconds.
        float reach = Maths.SmoothProgress(0, 0.15f, phase) * Maths.SmoothProgress(1, 0.8f, phase);
        // The turn is set after the blend, so reach does not weaken it. It comes to a full -720
        // degrees at 95% of the clip, which faces the same way as 0 and leaves no snap on
        // returning to Ready.
        return Ready.Toward(spread, reach) with { Tumble = new(0, -720 * Maths.SmoothProgress(0, 0.95f, phase), 0) };
    });

    /// <summary>
    /// Worked out at each read, so the initialisers above can use it. Static initialisers run in
    /// the order they are written, and a value stored down here would still be unset when Cast is
    /// built.
    /// </summary>
    private static Stance Invoking => Ready with
    {
        Shift = new(0, -0.03f, 0),
        Back = new(-10, 0, 0),
        Head = new(-14, 0, 0),
        Billow = 25,
        RightArm = new(160, 0, 28, 10, 75),
        LeftArm = new(40, 30, 45, 50),
    };

    /// <summary>
    /// Hips and back add up to the whole turn while the head turns against it, to keep the face
    /// toward the target. A turn of 50 gives 15, 35 and -40. The strike usually takes the opposite
    /// sign, and that reversal is the swing.
    /// </summary>
    private static Stance Coiled(float turn, ArmPose arm) => Ready with
    {
        Shift = new(0, -0.09f, -0.05f),
        Hips = new(0, turn * 0.3f, 0),
        Back = new(-2, turn * 0.7f, 0),
        Head = new(0, -turn * 0.8f, 0),
        RightArm = arm,
    };

    /// <summary>
    /// Starts from a new Stance and not from Ready, so whatever is not set here has the Stance's
    /// own default. The left foot is planted ahead and the right trails behind. Callers that pass a
    /// default arm replace it through WithArms.
    /// </summary>
    private static Stance Lunging(float turn, ArmPose arm) => new()
    {
        Shift = new(0, -0.15f, 0.13f),
        Hips = new(4, turn * 0.3f, 0),
        Back = new(14, turn * 0.7f, 0),
        Head = new(-12, -turn * 0.75f, 0),
        RightArm = arm,
        LeftArm = new(-20, 0, 35, 60),
        Billow = 38,
        RightFoot = new(0.07f, 0.03f, -0.24f, 25),
        LeftFoot = new(0.06f, 0, 0.36f, 0),
    };

    /// <summary>
    /// Starts already 60% wound up, to leave time for the swing before the hit. From 0.2 to 0.31
    /// seconds the strike drifts only 8% toward Ready, so that it can be read, and the rest is
    /// recovery.
    /// </summary>
    private static AnimationClip Blow(string name, Stance windUp, Stance strike) => Stance.Keyed(
        name, ClipEnding.Once, (0, Ready.Toward(windUp, 0.6f)), (0.08f, windUp), (HitTime + 0.05f, strike),
        (0.31f, strike.Toward(Ready, 0.08f)), (0.45f, Ready));
}
