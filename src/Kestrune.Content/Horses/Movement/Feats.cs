/*
 * Works out the stances for idling, looking round, grazing, jumping, falling, recovering and
 * rearing from the phase, and for a jump also from the distance travelled; nothing is kept between
 * calls. Repeating motion comes from sines, while movements with distinct moments read a KeyTable
 * whose first column is the phase. Spell adds eased bursts, such as a flick of an ear. Look and
 * Graze start from Idle and replace parts of it. Steps are listed as left fore, right fore, left
 * hind, right hind.
 */
namespace Kestrune.Content.Horses.Movement;

/// <summary>The movements that are not gaits, each as its stance at a phase from 0 to 1.</summary>
internal static class Feats
{
    public const float JumpSeconds = 1.15f;

    /// <summary>
    /// The top of the arc in JumpLift alone; Jump adds smaller shifts to it.
    /// </summary>
    private const float JumpHeight = 1.05f;
    public const float TakeOff = 0.06f;
    public const float TouchDown = 0.9f;

    /// <summary>Where the hind legs leave the ground.</summary>
    private const float HindsUp = 0.1f;

    // phase, pitch, round, neck, nod, the rider's fold
    private static readonly KeyTable JumpBody = new(
        [0, -9, 10, 12, -4, 0],
        [0.12f, -25, 0, 18, -2, 0.45f],
        [0.27f, -16, -4, 32, -12, 0.95f],
        [0.48f, 0, 6, 42, -22, 1],
        [0.7f, 14, 0, 22, -24, 0.45f],
        [0.87f, 19, -3, 0, -12, -0.1f],
        [1, 4, 10, 20, -14, 0]);

    // phase, then ahead, height, tip and carried
    private static readonly KeyTable JumpFore = new(
        [0, -0.25f, 0.15f, 60, 0.6f],
        [0.12f, 0, 0.55f, 110, 1],
        [0.26f, -0.08f, 0.76f, 140, 1],
        [0.52f, -0.06f, 0.76f, 140, 1],
        [0.7f, 0.56f, 0.6f, 40, 1],
        [0.82f, 0.62f, 0.22f, -10, 1],
        [0.9f, 0.12f, 0, 0, 0],
        [1, -0.5f, 0.02f, 35, 0]);

    /// <summary>
    /// The columns are those of the forelegs. The key at 0.1 has to agree with HindsUp, because
    /// Jump holds the hoof to the ground until then and follows this table afterwards; the
    /// forelegs' key at 0.9 is tied to TouchDown in the same way.
    /// </summary>
    private static readonly KeyTable JumpHind = new(
        [0, 0.4f, 0, 0, 0],
        [0.1f, -0.25f, 0, 35, 0],
        [0.17f, -0.72f, 0.27f, 75, 1],
        [0.26f, -0.98f, 0.68f, 100, 1],
        [0.5f, -0.95f, 0.56f, 110, 1],
        [0.72f, -0.72f, 0.44f, 100, 1],
        [0.88f, 0.1f, 0.35f, 60, 1],
        [1, 0.5f, 0.15f, 10, 0.3f]);

    // phase, drop, pitch, neck, then the forelegs' height and the hind legs' ahead and height
    private static readonly KeyTable Landing = new(
        [0, 0, 10, 4, 0, 0, 0.4f],
        [0.25f, -0.16f, 6, 34, 0, 0.25f, 0.05f],
        [0.55f, -0.11f, -4, 22, 0.04f, 0.15f, 0],
        [1, -0.02f, -2, 10, 0, 0, 0]);

    // phase, how far up, neck, nod, jaw
    private static readonly KeyTable Rearing = new(
        [0, 0, 0, 0, 0],
        [0.1f, 0.03f, 14, 10, 0],
        [0.32f, 0.92f, 24, -6, 6],
        [0.48f, 1, 22, -20, 13],
        [0.66f, 0.92f, 30, 6, 8],
        [0.87f, 0, 16, 6, 0],
        [1, 0, 0, 0, 0]);

    public static Stance Idle(float phase)
    {
        // Three breaths go to one sway. Both are whole numbers of cycles, so the clip ends as it
        // began and loops without a jolt.
        float breath = float.SinPi(6 * phase);
        float sway = float.SinPi(2 * phase);
        // Rests the right hind leg for a while, by tipping its hoof up to 28 degrees.
        float resting = Spell(phase, 0.5f, 0.95f);
        return new Stance
        {
            Shift = new Vector3(0.014f * sway, 0.005f * breath - 0.008f, 0.01f * float.SinPi(4 * phase)),
            Lean = 0.8f * sway,
            Neck = 5 + 3 * float.CosPi(4 * phase) + 0.6f * breath,
            Nod = 6 + 9 * Spell(phase, 0.3f, 0.42f),
            Look = 10 * sway,
            Ears = new Vector2(Spell(phase, 0.12f, 0.3f), Spell(phase, 0.6f, 0.72f)) * 50,
            Ripple = 5 * phase,
            Swish = 2 + 17 * Spell(phase, 0.15f, 0.5f),
            Steps = [new(-0.1f, 0, 0), new(0.04f, 0, 0), new(-0.06f, 0, 0), new(0.12f, 0, 28 * resting)],
        };
    }

    public static Stance Look(float phase)
    {
        Stance idle = Idle(phase);
        // The two spells meet at 0.5, where both are 0, so the head passes through the middle
        // before it turns the other way.
        float right = Spell(phase, 0.05f, 0.5f);
        float left = Spell(phase, 0.5f, 0.95f);
        return idle with { Look = 44 * (right - left), Bend = 3 * (right - left), Neck = idle.Neck - 11 * (right + left) };
    }

    public static Stance Graze(float phase)
    {
        // Ears, tail and hind legs go on as in Idle, the resting hoof included. Only the forelegs
        // are placed anew, one ahead and one behind, to let the head down.
        Stance idle = Idle(phase);
        return idle with
        {
            Shift = idle.Shift - Vector3.UnitY * 0.04f,
            Pitch = 4,
            Neck = 100 + 2 * float.SinPi(8 * phase),
            Nod = -76 + 4 * float.SinPi(16 * phase),
            Jaw = 2.5f + 2.5f * float.SinPi(24 * phase),
            Steps = [new(0.16f, 0, 0), new(-0.26f, 0, 0), .. idle.Steps[2..]],
        };
    }

    /// <summary>How high the jump has carried the horse.</summary>
    public static float JumpLift(float phase)
    {
        // A parabola that is 0 at take-off and at touch-down. Halfway, at phase 0.48, flight is
        // 0.5 and the lift is 4 * 1.05 * 0.25 = 1.05.
        float flight = Maths.Progress(TakeOff, TouchDown, phase);
        return 4 * JumpHeight * flight * (1 - flight);
    }

    /// <param name="phase">From 0 to 1.</param>
    /// <param name="travel">How far the horse goes in the whole jump, which a hoof on the ground keeps pace with.</param>
    public static Stance Jump(float phase, float travel)
    {
        // Sets the hooves of a pair apart in time, by 0.036 for the forelegs and 0.018 for the
        // hind legs, so that they do not move as one.
        const float Stagger = 0.018f;
        // The values come without the phase column, so index 0 is the pitch.
        float[] body = JumpBody.At(phase);
        return new Stance
        {
            Shift = Vector3.UnitY * (JumpLift(phase) + 0.1f * float.SinPi(phase) - 0.05f + 0.14f * Spell(phase, 0.75f, 1)),
            Pitch = body[0],
            Round = body[1],
            Neck = body[2],
            Nod = body[3],
            Wind = 0.9f,
            Ripple = 2 * phase,
            Swish = 3,
            Steps = [Fore(-Stagger), Fore(Stagger), Hind(0), Hind(Stagger)],
            Rise = 1,
            Fold = body[4],
        };

        // On the ground the hooves go back as fast as the horse goes forward, however fast that is.
        Step Fore(float lead)
        {
            // With a travel of 5, a hoof that landed 0.05 ago is at 0.12 - 5 * 0.05 = -0.13. Only
            // Ahead is replaced; height, tip and carried still come from the table.
            float landed = phase + lead - TouchDown;
            Step step = StepOf(JumpFore, lead);
            return landed > 0 ? step with { Ahead = JumpFore.At(TouchDown)[0] - travel * landed } : step;
        }

        Step Hind(float lead)
        {
            // The reverse of Fore: the hoof starts ahead of the place where it will lift and
            // closes in on it. With a travel of 5, no lead and phase 0, it is at -0.25 + 5 * 0.1 =
            // 0.25.
            float beforeLift = HindsUp - phase - lead;
            Step step = StepOf(JumpHind, lead);
            return beforeLift > 0 ? step with { Ahead = JumpHind.At(HindsUp)[0] + travel * beforeLift } : step;
        }

        Step StepOf(KeyTable leg, float lead)
        {
            float[] key = leg.At(phase + lead);
            return new Step(key[0], key[1], key[2], key[3]);
        }
    }

    public static Stance Fall(float phase)
    {
        // One whole cycle, so the fall can repeat for as long as it lasts. The signs in Steps pair
        // each foreleg with the hind leg of the other side.
        float paddle = float.SinPi(2 * phase);
        return new Stance
        {
            Shift = Vector3.UnitY * 0.08f,
            Pitch = 12,
            Neck = 2,
            Nod = -10,
            Wind = 1,
            Ripple = 2 * phase,
            Steps = [Reaching(paddle), Reaching(-paddle), Trailing(-paddle), Trailing(paddle)],
            Rise = 0.6f,
            Fold = -0.3f,
        };

        static Step Reaching(float paddle) => new(0.42f + 0.06f * paddle, 0.18f + 0.04f * paddle, 5, Carried: 1);

        static Step Trailing(float paddle) => new(-0.1f + 0.08f * paddle, 0.3f, 65, Carried: 1);
    }

    public static Stance Recover(float phase)
    {
        float[] key = Landing.At(phase);
        // The forelegs land 0.25 and 0.11 ahead and draw back to 0 and -0.14, which leaves an
        // uneven, natural stand. Only the left one takes its height from the table.
        float reach = 0.25f * (1 - phase);
        // The tip follows the height, so a hoof 0.4 up hangs at 60 degrees and one on the ground
        // lies flat.
        var hind = new Step(key[4], key[5], 150 * key[5]);
        return new Stance
        {
            Shift = Vector3.UnitY * key[0],
            Pitch = key[1],
            Neck = key[2],
            Nod = -key[2] / 2,
            Wind = 0.7f * (1 - phase),
            Ripple = phase,
            Steps = [new(reach, key[3], 0), new(reach - 0.14f, 0, 0), hind, hind with { Ahead = hind.Ahead - 0.1f }],
            Rise = 0.6f * (1 - phase),
            Fold = 0.4f * float.SinPi(phase),
        };
    }

    public static Stance Neigh(float phase)
    {
        const float Steepest = 47;
        float[] key = Rearing.At(phase);
        float up = key[0];
        // Gathers the horse before it goes up and gives as the forehand comes down; it is 0 from
        // 0.24 to 0.8.
        float crouch = Spell(phase, 0, 0.24f) + Spell(phase, 0.8f, 1);

        // The body turns about the hips, which sink and come forward over the hind hooves.
        Vector3 fromHips = new(0, -0.11f, 0.6f);
        // Pitch turns the trunk about its own joint, so this adds the path that the joint would
        // take round the hips. At full height that is about 0.47 up and 0.11 back.
        Vector3 swung = Rotations.FromAngles(-Steepest * up, 0, 0).Rotate(fromHips) - fromHips;
        return new Stance
        {
            Shift = swung + new Vector3(0, -0.13f, 0.02f) * up - Vector3.UnitY * 0.07f * crouch,
            Pitch = -Steepest * up,
            Round = -6 * up,
            Neck = key[1],
            Nod = key[2],
            Jaw = key[3],
            Look = 9 * up * float.SinPi(7 * phase),
            Ears = new Vector2(25 * up),
            Wind = 0.4f * up,
            Ripple = 4 * phase,
            Swish = 10 * up,
            Steps = [Pawing(0), Pawing(1), new(0.06f, 0, 0), new(-0.04f, 0, 0)],
            Rise = 0.6f * up,
            Fold = 0.3f * up,
        };

        Step Pawing(float lag)
        {
            (float sin, float cos) = float.SinCosPi(7 * phase + lag);
            // A lag of 1 is half a cycle, so one foreleg rises as the other sinks. Scaling by up
            // brings both to rest at the start and end, and the hooves go wholly with the trunk
            // once up reaches 0.25.
            return new Step((0.16f + 0.2f * sin) * up, (0.56f + 0.13f * cos) * up, (95 - 30 * sin) * up, Maths.Clamp01(4 * up));
        }
    }

    /// <summary>0 outside a stretch of the clip and 1 in the middle of it, eased.</summary>
    private static float Spell(float phase, float from, float to)
    {
        // Each end eases over 35% of the stretch, which leaves 30% at full strength. From 0 to
        // 0.24 it rises until 0.084, holds until 0.156 and then falls; the second factor falls
        // because its range is given backwards.
        float ease = (to - from) * 0.35f;
        return Maths.SmoothProgress(from, from + ease, phase) * Maths.SmoothProgress(to, to - ease, phase);
    }
}
