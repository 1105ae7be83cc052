/*
 * Poses a two-legged skeleton for every clip the creature can play. Clips binds each pose method
 * to a name, a length and an ending; the method then works out the pose from phase alone, the
 * fraction of the clip that has passed, and keeps nothing between calls. The body is moved and
 * turned first, and Plant, directly or through Stand, places the feet last, so that they keep to
 * their marks whatever the hips do.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Golem;
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>The golem's clips. Its attacks wind up for long enough to be seen coming.</summary>
internal static class GolemMoves
{
    private const float AttackSeconds = 1.5f;
    /// <summary>
    /// Swipe and Slam share this moment, and so one HitTime: 1.5 * 0.5 = 0.75 seconds. Their
    /// wind-ups peak or end at the fixed phases 0.38 and 0.41, which must stay below this value.
    /// </summary>
    private const float HitPhase = 0.5f;

    public static CreatureClips Clips() => new()
    {
        Idle = Bones.WholeClip("idle", 4, ClipEnding.Loop, Breathe),
        Walk = Bones.WholeClip("walk", 1.5f, ClipEnding.Loop, (poser, phase) => Stomp(poser, phase, 0.7f)),
        Run = Bones.WholeClip("run", 0.95f, ClipEnding.Loop, (poser, phase) => Stomp(poser, phase, 1)),
        Attack = Bones.WholeClip("attack", AttackSeconds, ClipEnding.Once, Swipe),
        Special = Bones.WholeClip("slam", AttackSeconds, ClipEnding.Once, Slam),
        HitTime = AttackSeconds * HitPhase,
        Hurt = Bones.WholeClip("hurt", 0.5f, ClipEnding.Once, Shudder),
        Stun = Bones.WholeClip("stun", 1.8f, ClipEnding.Loop, Reel),
        Death = Bones.WholeClip("death", 1.6f, ClipEnding.Hold, Crumble),
    };

    private static void Breathe(Poser poser, float phase)
    {
        // The hips stay 0.02 to 0.08 below their rest height, which leaves the legs some bend
        // while the feet are held in place.
        poser.Move(Hips, 0, -0.05f + 0.03f * Sine(phase), 0);
        poser.Turn(Chest, 5 - 2.5f * Sine(phase));
        poser.Turn(Head, 0, 14 * Sine(phase + 0.2f));
        poser.TurnBoth("arm", -5, 0, 3 * Sine(phase - 0.1f));
        poser.TurnBoth("forearm", -18);
        poser.Squint(Eyes, Blink(phase));
        Stand(poser);
    }

    /// <summary>
    /// A higher haste deepens the lean, the arm swing and the stride together; at 0.7 the stride
    /// factors 0.6 and 0.32 become 0.42 and 0.224. The hips bob on phase * 2, once for each foot,
    /// but sway and twist once per cycle.
    /// </summary>
    private static void Stomp(Poser poser, float phase, float haste)
    {
        poser.Move(Hips, 0.1f * Sine(phase), -0.15f - 0.07f * Cosine(phase * 2 - 0.2f), 0);
        poser.Turn(Hips, 0, -8 * Cosine(phase), -3 * Sine(phase));
        poser.Turn(Chest, 12 * haste, 20 * haste * Cosine(phase));
        poser.Turn(Head, -8 * haste, -10 * Cosine(phase));
        foreach (int side in new[] { 1, -1 })
        {
            poser.Turn(Skeleton.Sided("arm", side), 26 * haste * side * Cosine(phase) - 8);
            poser.Turn(Skeleton.Sided("forearm", side), -32 + 14 * side * Cosine(phase - 0.1f));
            // Side 1 steps at phase and side -1 at phase + 0.5, so the feet are half a cycle
            // apart.
            Plant(poser, side, Step(phase + 0.25f - side * 0.25f, 0.52f) * new Vector2(0.6f, 0.32f) * haste);
        }
    }

    private static void Swipe(Poser poser, float phase)
    {
        // The two pulses overlap between 0.38 and the hit: the wind-up has gone by 0.5, when the
        // blow is close to its own peak at 0.54. That carries the chest from a yaw of 48 degrees
        // to -48.
        float back = Pulse(0, 0.38f, HitPhase, phase);
        float through = Pulse(0.38f, HitPhase + 0.04f, 1, phase);
        poser.Move(Hips, 0, -0.08f - 0.24f * through, -0.15f * back + 0.3f * through);
        poser.Turn(Chest, -6 * back + 22 * through, 48 * back - 48 * through);
        poser.Turn(Head, -12 * through, -32 * back + 30 * through);
        poser.Turn("arm.R", 25 * back - 82 * through, 10 * through, 55 * back);
        poser.Turn("forearm.R", -18 - 60 * back);
        poser.Turn("arm.L", -35 * back + 20 * through, 0, -15 * through);
        poser.Turn("forearm.L", -35);
        Stand(poser);
    }

    private static void Slam(Poser poser, float phase)
    {
        // Reversed bounds make a falling ramp, so each product rises, holds and falls. The arms
        // are up from 0.34 to 0.41, come down by 0.5 and stay down until 0.68. As raise hands over
        // to down, the arms pitch from -155 to -82 degrees, while their roll is -28 at both ends.
        float raise = Maths.SmoothProgress(0, 0.34f, phase) * Maths.SmoothProgress(HitPhase, 0.41f, phase);
        float down = Maths.SmoothProgress(0.41f, HitPhase, phase) * Maths.SmoothProgress(1, 0.68f, phase);
        poser.Move(Hips, 0, -0.04f - 0.4f * down, -0.1f * raise + 0.15f * down);
        poser.Turn(Chest, -20 * raise + 46 * down);
        poser.Turn(Head, -10 * raise - 30 * down);
        poser.TurnBoth("arm", -155 * raise - 82 * down, 0, -28 * (raise + down));
        poser.TurnBoth("forearm", -18 - 22 * raise + 10 * down);
        Stand(poser);
    }

    private static void Shudder(Poser poser, float phase)
    {
        float shock = Pulse(0, 0.2f, 1, phase);
        poser.Move(Hips, 0, -0.05f, -0.12f * shock);
        poser.Turn(Chest, 5 - 14 * shock, 5 * shock * Sine(phase * 3));
        poser.TurnBoth("forearm", -18 - 25 * shock);
        poser.Squint(Eyes, shock);
        Stand(poser);
    }

    private static void Reel(Poser poser, float phase)
    {
        poser.Move(Hips, 0.08f * Sine(phase), -0.18f, 0);
        poser.Turn(Chest, 18 + 4 * Cosine(phase), 0, 6 * Sine(phase));
        poser.Turn(Head, 12, 0, 14 * Sine(phase - 0.2f));
        poser.TurnBoth("arm", -22);
        poser.Squint(Eyes, 0.65f);
        Stand(poser);
    }

    /// <summary>It sinks into a heap, and its head rolls off.</summary>
    private static void Crumble(Poser poser, float phase)
    {
        float tremor = Pulse(0, 0.2f, 0.5f, phase);
        // Squaring makes the fall gather speed: halfway through its span, at phase 0.49, it is
        // only a quarter done. The tremor is still fading when it starts, and the head rolls from
        // 0.55, before the body has settled.
        float fall = MathF.Pow(Maths.Progress(0.3f, 0.68f, phase), 2);
        float roll = Maths.SmoothProgress(0.55f, 1, phase);
        poser.Move(Hips, 0, -0.05f - 0.95f * fall, -0.4f * fall);
        poser.Move(Chest, 0, -0.25f * fall, 0);
        poser.Turn(Chest, -16 * tremor + 62 * fall, 4 * tremor * Sine(phase * 14));
        poser.Move(Head, 0.3f * roll, 0.75f * roll, -0.35f * roll);
        poser.Turn(Head, -70 * roll, 0, 50 * roll);
        poser.TurnBoth("arm", -45 * fall, 0, 25 * tremor + 62 * fall);
        poser.TurnBoth("forearm", -18 - 50 * fall);
        poser.Squint(Eyes, fall);
        Stand(poser);
    }

    private static void Stand(Poser poser)
    {
        Plant(poser, 1, Vector2.Zero);
        Plant(poser, -1, Vector2.Zero);
    }

    /// <summary>
    /// The offset counts from where the foot rests in the skeleton, not from where the hips have
    /// gone, so Vector2.Zero pins the foot to its rest position. X is forward and Y is up. The side
    /// mirrors both the sideways part of the reach direction and the 12 degree yaw.
    /// </summary>
    private static void Plant(Poser poser, int side, Vector2 forwardAndUp)
    {
        string foot = Skeleton.Sided("foot", side);
        poser.Reach(
            foot, Bones[foot].Position + new Vector3(0, forwardAndUp.Y, forwardAndUp.X), new Vector3(side * 0.4f, 0.3f, 1));
        poser.Orient(foot, Rotations.FromYaw(side * 12));
    }
}
