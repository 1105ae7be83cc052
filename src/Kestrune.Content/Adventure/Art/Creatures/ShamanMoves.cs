/*
 * Animates a body without knees, mostly by scaling the stalk. Clips binds each pose method to a
 * name, a length and an ending, and a pose follows from phase alone. Stretch does the squashing
 * for most of them, while Wilt sets its own scales. The feet are not children of the stalk, so
 * they stay put when it moves, and a pose that steps or leaps has to move them itself.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Shaman;
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>The mushroom shaman's clips. He has no knees, so he squashes and stretches.</summary>
internal static class ShamanMoves
{
    private const float AttackSeconds = 1;
    /// <summary>
    /// Hurl and Conjure both build up to this phase, and the one HitTime, 0.5 seconds, serves them
    /// both.
    /// </summary>
    private const float HitPhase = 0.5f;

    public static CreatureClips Clips() => new()
    {
        Idle = Bones.WholeClip("idle", 3.6f, ClipEnding.Loop, Sway),
        Walk = Bones.WholeClip("walk", 0.6f, ClipEnding.Loop, (poser, phase) => Waddle(poser, phase, 0.7f)),
        Run = Bones.WholeClip("run", 0.38f, ClipEnding.Loop, (poser, phase) => Waddle(poser, phase, 1.2f)),
        Attack = Bones.WholeClip("attack", AttackSeconds, ClipEnding.Once, Hurl),
        Special = Bones.WholeClip("conjure", AttackSeconds, ClipEnding.Once, Conjure),
        HitTime = AttackSeconds * HitPhase,
        Hurt = Bones.WholeClip("hurt", 0.45f, ClipEnding.Once, Flinch),
        Stun = Bones.WholeClip("stun", 1.2f, ClipEnding.Loop, Reel),
        Death = Bones.WholeClip("death", 1, ClipEnding.Hold, Wilt),
    };

    private static void Sway(Poser poser, float phase)
    {
        Stretch(poser, 0.025f * Sine(phase * 2));
        poser.Turn(Stalk, 0, 10 * Sine(phase), 2 * Sine(phase));
        poser.Turn(Cap, 2 * Sine(phase * 2 - 0.2f), 0, 4 * Sine(phase - 0.15f));
        poser.TurnBoth("arm", 0, 0, 5 * Sine(phase * 2));
        poser.Squint(Eyes, Blink(phase));
    }

    private static void Waddle(Poser poser, float phase, float haste)
    {
        // The absolute value gives two hops per cycle, one for each foot. Stretch below is in time
        // with it: squashed at phases 0 and 0.5, when he is down, and drawn out at 0.25, at the
        // top.
        poser.Move(Stalk, 0, 0.05f * haste * MathF.Abs(Sine(phase)), 0);
        poser.Turn(Stalk, 6 * haste, 10 * Cosine(phase), 7 * Sine(phase));
        poser.Turn(Cap, -4 * haste, 0, 8 * Sine(phase - 0.2f));
        Stretch(poser, -0.035f * Cosine(phase * 2));
        poser.Turn(Arm, 0, -12, 14);
        // Only the free arm swings; the one with the staff is held still.
        poser.Turn(Skeleton.Twin(Arm)!, 0, 30 * Cosine(phase));
        foreach (int side in new[] { 1, -1 })
        {
            // Side 1 runs at phase + 0.5 and side -1 at phase, so the feet take turns.
            Vector2 step = Step(phase + side * 0.25f + 0.25f, 0.5f) * haste;
            poser.Move(Skeleton.Sided("foot", side), 0, step.Y * 0.09f, step.X * 0.18f);
            // The foot is level whenever its lift or its reach is zero. Both already hold haste,
            // so the tilt grows with its square.
            poser.Turn(Skeleton.Sided("foot", side), -22 * step.X * step.Y);
        }
    }

    private static void Hurl(Poser poser, float phase)
    {
        // The wind-up is over at the hit, when the thrust is almost at its peak of 0.53. The cap
        // nods later still, at 0.62, as loose weight would.
        float back = Pulse(0, 0.36f, HitPhase, phase);
        float thrust = Pulse(0.36f, HitPhase + 0.03f, 1, phase);
        Stretch(poser, 0.12f * back - 0.08f * thrust);
        poser.Turn(Stalk, -14 * back + 16 * thrust, 30 * back - 32 * thrust);
        poser.Turn(Cap, -10 * back + 12 * Pulse(0.45f, 0.62f, 1, phase));
        poser.Turn(Arm, -25 * back, -35 * thrust, 25 * back);
        poser.Turn(Staff, 48 * thrust, 0, -45 * back);
        poser.Turn(Skeleton.Twin(Arm)!, 0, 0, -40 * (back + thrust));
    }

    private static void Conjure(Poser poser, float phase)
    {
        float leap = Pulse(0.12f, 0.33f, HitPhase, phase);
        // One squat gathers for the leap and the other, at 0.55, takes up the landing, which ends
        // at the hit.
        float squat = Pulse(0, 0.1f, 0.2f, phase) + Pulse(0.44f, 0.55f, 0.9f, phase);
        Stretch(poser, 0.14f * leap - 0.2f * squat);
        // Stalk and feet are separate roots, so all three need the same lift or the body would
        // leave its feet behind.
        foreach (string bone in new[] { Stalk, Foot, Skeleton.Twin(Foot)! })
        {
            poser.Move(bone, 0, 0.5f * leap, 0);
        }

        // A full turn ends facing the same way as it began, so nothing has to be wound back after
        // the hit.
        poser.Turn(Stalk, 0, 360 * Maths.SmoothProgress(0.1f, HitPhase, phase));
        poser.Move(Cap, 0, 0.12f * Pulse(0.3f, 0.46f, 0.56f, phase), 0);
        poser.TurnBoth("arm", 0, 0, 45 * leap);
        poser.Turn(Staff, 0, 0, -65 * leap);
    }

    private static void Flinch(Poser poser, float phase)
    {
        float shock = Pulse(0, 0.18f, 1, phase);
        Stretch(poser, -0.15f * shock);
        poser.Turn(Stalk, -20 * shock);
        poser.Move(Cap, 0, 0.1f * shock, 0);
        poser.Turn(Cap, 0, 0, 16 * shock * Sine(phase * 2));
        poser.TurnBoth("arm", 0, 0, 22 * shock);
        poser.Squint(Eyes, Maths.Clamp01(2 * shock));
    }

    private static void Reel(Poser poser, float phase)
    {
        poser.Turn(Stalk, 8 * Cosine(phase), 0, 9 * Sine(phase));
        poser.Turn(Cap, 6 + 9 * Cosine(phase - 0.2f), 0, 10 * Sine(phase - 0.2f));
        poser.TurnBoth("arm", 0, 0, -20);
        poser.Squint(Eyes, 0.65f);
    }

    /// <summary>He shrivels until little but the cap is left.</summary>
    private static void Wilt(Poser poser, float phase)
    {
        const float Left = 0.2f;
        // He first swells to about 1.15 at phase 0.15, then shrinks to 0.2. The height never comes
        // to zero, which the division for the cap relies on.
        float height = float.Lerp(1, Left, Maths.SmoothProgress(0.25f, 0.7f, phase)) + 0.15f * Pulse(0, 0.15f, 0.4f, phase);
        float sunk = Maths.Progress(1, Left, height);
        // The cap inherits the stalk's scale, so the inverse keeps its own shape: at a height of
        // 0.2 it is scaled by 5.
        poser.Pose.Scale(Stalk, new Vector3(1, height, 1)).Scale(Cap, new Vector3(1, 1 / height, 1));
        poser.Move(Stalk, 0, -0.13f * sunk, 0);
        poser.Turn(Stalk, 0, 200 * Maths.SmoothProgress(0, 0.8f, phase));
        poser.Turn(Cap, 12 * sunk, 0, 10 * Sine(phase * 3) * Pulse(0.5f, 0.7f, 1, phase));
        poser.Turn(Staff, 0, 0, -70 * sunk);
        poser.Squint(Eyes, Maths.Progress(0, 0.15f, phase));
    }

    /// <summary>
    /// Narrowing both widths by half the amount roughly keeps the volume: at -0.2 the stalk is 0.8
    /// high and 1.1 wide, and 0.8 * 1.1 * 1.1 is about 0.97.
    /// </summary>
    private static void Stretch(Poser poser, float amount) =>
        poser.Pose.Scale(Stalk, new Vector3(1 - amount / 2, 1 + amount, 1 - amount / 2));
}
