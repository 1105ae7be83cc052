/*
 * Gives the stances that people's clips are built from, either as fixed poses or as functions of a
 * phase. Cycles add sines and cosines at whole multiples of the phase, so that phase 1 meets phase
 * 0 without a jump. Some build on others: breathing on Standing, strafing and retreating on
 * Running, and a somersault on Tucked. Walking and Running get their feet from Footfall, with the
 * left foot half a cycle after the right.
 */
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>The poses and cycles that people's clips are made from. A cycle is given by its phase from 0 to 1.</summary>
internal static class Stances
{
    public static Stance Standing { get; } = new()
    {
        Shift = new(0, -0.015f, 0),
        RightFoot = new(0.035f, 0, -0.03f, 0),
        LeftFoot = new(0.035f, 0, 0.04f, 0),
    };

    /// <summary>On guard, with the left foot forward.</summary>
    public static Stance Ready { get; } = new()
    {
        Shift = new(0, -0.08f, 0),
        Back = new(8, 0, 0),
        Head = new(-6, 0, 0),
        Billow = 8,
        RightArm = new(15, 10, 22, 55, 20),
        LeftArm = new(15, 0, 22, 65),
        RightFoot = new(0.07f, 0, -0.16f, 0),
        LeftFoot = new(0.06f, 0, 0.16f, 0),
    };

    /// <summary>Curled into a ball.</summary>
    public static Stance Tucked { get; } = new Stance { Back = new(75, 0, 0), Head = new(30, 0, 0), Squint = 1, Billow = -32 }
        .WithArms(new(45, 0, 22, 85, 20, 80))
        .WithFeet(0.03f, 0.52f, 0.14f, 40);

    public static Stance Airborne { get; } = new()
    {
        Back = new(6, 0, 0),
        Billow = 55,
        RightArm = new(-10, 0, 58, 35, 30),
        LeftArm = new(15, 0, 62, 35),
        RightFoot = new(0.03f, 0.12f, -0.2f, 45),
        LeftFoot = new(0.03f, 0.3f, 0.14f, 20),
    };

    /// <summary>
    /// The feet are set 0.27 outward and 0.18 up, so that the legs straddle a mount.
    /// </summary>
    public static Stance Seated { get; } = new Stance().WithFeet(0.27f, 0.18f, 0.12f, -8) with
    {
        Back = new(10, 0, 0),
        Head = new(-8, 0, 0),
        Billow = 24,
        RightArm = new(22, 0, 16, 60, 15),
        LeftArm = new(38, -22, 6, 45),
    };

    /// <summary>
    /// Sways once per cycle but breathes twice. The feet are not touched, so they stay planted as
    /// in Standing while the hips drift over them.
    /// </summary>
    public static Stance Breathing(float phase) => Standing with
    {
        Shift = new(0.012f * Sine(phase), -0.018f + 0.007f * Sine(phase * 2), 0),
        Back = new(-1.5f * Sine(phase * 2), 0, 1.5f * Sine(phase)),
        Head = new(1.5f * Sine(phase * 2 - 0.1f), 9 * Sine(phase), 0),
        RightArm = Standing.RightArm with { Spread = 17 + 2 * Sine(phase * 2) },
        LeftArm = Standing.LeftArm with { Spread = 17 + 2 * Sine(phase * 2) },
        Billow = 3 + 3 * Sine(phase * 2 + 0.3f),
        Squint = Blink(phase),
    };

    /// <summary>
    /// The yaws of hips, back and head add up along the spine: -7 + 13 - 6 = 0, so the face keeps
    /// looking ahead while the shoulders swing against the hips.
    /// </summary>
    public static Stance Walking(float phase) => new()
    {
        Shift = new(0.015f * Sine(phase), -0.035f - 0.018f * Cosine(phase * 2), 0),
        Hips = new(0, -7 * Cosine(phase), 0),
        Back = new(3, 13 * Cosine(phase), 0),
        Head = new(0, -6 * Cosine(phase), 0),
        RightArm = new(-18 * Cosine(phase), 0, 16, 28, 30),
        LeftArm = new(24 * Cosine(phase), 0, 16, 24),
        RightFoot = Footfall(phase, 0.56f, 0.27f, 0.09f),
        LeftFoot = Footfall(phase + 0.5f, 0.56f, 0.27f, 0.09f),
        Billow = 12 + 4 * Sine(phase * 2),
    };

    /// <summary>
    /// Each foot is grounded for 0.3 of the cycle, against 0.56 in a walk. Two such spans fill only
    /// 0.6 of it, which leaves moments with both feet in the air. The hips go 0.04 forward and the
    /// feet 0.04 back, for a forward lean.
    /// </summary>
    public static Stance Running(float phase) => new()
    {
        Shift = new(0, -0.055f - 0.045f * Cosine(phase * 2 - 0.3f), 0.04f),
        Hips = new(8, -11 * Cosine(phase + 0.08f), 0),
        Back = new(10, 27 * Cosine(phase + 0.08f), 0),
        Head = new(-14, -15 * Cosine(phase + 0.08f), 0),
        RightArm = new(-8 - 34 * Cosine(phase + 0.08f), 22, 22, 62, 35),
        LeftArm = new(50 * Cosine(phase + 0.08f), 0, 18, 78 + 14 * Cosine(phase)),
        RightFoot = Footfall(phase, 0.3f, 0.38f, 0.33f) - Vector4.UnitZ * 0.04f,
        LeftFoot = Footfall(phase + 0.5f, 0.3f, 0.38f, 0.33f) - Vector4.UnitZ * 0.04f,
        Billow = 36 + 9 * Sine(phase * 2),
    };

    /// <summary>Runs to one side, the right for 1, while looking ahead.</summary>
    public static Stance Strafing(float phase, float side)
    {
        // Expects side to be 1 or -1. Tumble turns the whole body by 72 degrees, feet included,
        // then back and head turn against it: 72 - 32 - 30 leaves about 10 degrees, so the gaze
        // stays nearly ahead.
        Stance run = Running(phase);
        return run with
        {
            Tumble = new(0, 72 * side, 0),
            Back = run.Back with { Y = run.Back.Y / 2 - 32 * side },
            Head = new(-10, -30 * side, 0),
        };
    }

    /// <summary>
    /// A negated phase plays the cycle backwards. A quarter of the walk shortens the stride from
    /// 0.38 to about 0.35, and clearing Hips and Head drops the run's lean and twist there.
    /// </summary>
    public static Stance Retreating(float phase) =>
        Running(-phase).Toward(Walking(-phase), 0.25f) with { Hips = default, Head = default, Billow = 6 };

    public static Stance TreadingWater(float phase) => new Stance
    {
        Leap = new(0, 0.03f * Sine(phase), 0),
        Tumble = new(12, 0, 0),
        Head = new(-12, 0, 0),
        Billow = 45 + 8 * Sine(phase),
        RightFoot = new(0.05f, 0.16f + 0.1f * Sine(phase), 0.12f * Cosine(phase), 45),
        LeftFoot = new(0.05f, 0.16f - 0.1f * Sine(phase), -0.12f * Cosine(phase), 45),
    }.WithArms(new(68, 52 + 28 * Sine(phase), 0, 22, 50, -70));

    /// <summary>
    /// Tumble lays the body on its front, and back and head bend up again: 72 - 12 - 38 leaves the
    /// face about 22 degrees below level. The legs kick twice for each stroke of the arms.
    /// </summary>
    public static Stance Swimming(float phase) => new Stance
    {
        Leap = new(0, 0.3f + 0.03f * Sine(phase), 0),
        Tumble = new(72, 0, 0),
        Back = new(-12 - 5 * Sine(phase), 0, 0),
        Head = new(-38, 0, 0),
        RightFoot = new(0.02f, 0.05f, 0.17f * Sine(phase * 2), 65),
        LeftFoot = new(0.02f, 0.05f, -0.17f * Sine(phase * 2), 65),
        Billow = 4 * Sine(phase * 2),
    }.WithArms(new(118 + 48 * Cosine(phase), 0, 28 + 34 * Sine(phase), 42 - 38 * Cosine(phase - 0.15f), 70));

    /// <summary>A whole turn head over heels about some angles, with the hips rising or sinking by a height meanwhile.</summary>
    public static Stance Somersault(float phase, Vector3 turn, float height, Stance ends)
    {
        // Rises from 0 to 1 by phase 0.2, holds until 0.72 and falls back to 0 at phase 1, because
        // the second range is given backwards. The clip therefore starts and finishes in the
        // stance given as ends.
        float curl = Maths.SmoothProgress(0, 0.2f, phase) * Maths.SmoothProgress(1, 0.72f, phase);
        float turned = float.Lerp(Maths.Progress(0.03f, 0.9f, phase), Maths.SmoothProgress(0.03f, 0.9f, phase), 0.5f);

        // The ball's middle lies ahead of the hips, which therefore circle round it.
        var middle = new Vector3(0, 0.16f, 0.2f);
        // Subtracting the turned offset keeps the ball's middle at the given height. Half way
        // through a forward turn of 360 degrees the offset is (0, -0.16, -0.2), so the hips move
        // up 0.16 and forward 0.2.
        Vector3 leap = (Vector3.UnitY * height - Rotations.FromAngles(turn * turned).Rotate(middle)) * curl;
        return ends.Toward(Tucked, curl) with { Tumble = turn * turned, Leap = leap };
    }

    /// <summary>
    /// Phases from -1 to 1.5 arrive here, since callers negate them or add a half, so Step has to
    /// accept values outside 0 to 1.
    /// </summary>
    private static Vector4 Footfall(float phase, float grounded, float reach, float lift)
    {
        Vector2 step = Step(phase, grounded);
        // The heel lifts only once the foot is well behind. At step (-1, 0) of a walk the ankle is
        // 0.07 up and 0.27 back with toes 38 degrees down; at (1, 0) it is on the ground, 0.27
        // ahead, with toes 12 degrees up.
        float pushOff = Maths.SmoothProgress(-0.3f, -1, step.X);
        float toes =
            38 * pushOff + lift * 110 * step.Y * Maths.Progress(0.8f, -0.4f, step.X) - 12 * Maths.Progress(0.6f, 1, step.X);
        return new Vector4(0, step.Y * lift * (1 - 0.35f * step.X) + 0.07f * pushOff, step.X * reach, toes);
    }
}
