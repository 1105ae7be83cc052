/*
 * Makes the bat's clips from functions that pose the skeleton for a phase from 0 to 1. Clips names
 * each clip and gives its length and ending; Flight makes the three that differ only in beat and
 * lean. Every pose but Drop starts with Flap and lays its own moves over it. Looping clips use
 * whole numbers of waves, so that the last pose meets the first.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Bat;
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>The bat's clips, nearly all of which lie over the beat of its wings.</summary>
internal static class BatMoves
{
    private const float AttackSeconds = 0.8f;
    /// <summary>
    /// Swoop and Shriek both time their blows by this phase, and HitTime turns it into seconds: 0.8
    /// * 0.5 = 0.4. Change it here and the poses and the hit stay together.
    /// </summary>
    private const float HitPhase = 0.5f;

    public static CreatureClips Clips() => new()
    {
        Idle = Bones.WholeClip("idle", 3.2f, ClipEnding.Loop, Hover),
        Walk = Flight("walk", 0.4f, lean: 10),
        Run = Flight("run", 0.3f, lean: 20),
        FlyUp = Flight("flyUp", 0.22f, lean: -14),
        FlyDown = Bones.WholeClip("flyDown", 0.3f, ClipEnding.Loop, Dive),
        Land = Bones.WholeClip("land", 0.45f, ClipEnding.Once, Brake),
        Attack = Bones.WholeClip("attack", AttackSeconds, ClipEnding.Once, Swoop),
        Special = Bones.WholeClip("shriek", AttackSeconds, ClipEnding.Once, Shriek),
        HitTime = AttackSeconds * HitPhase,
        Hurt = Bones.WholeClip("hurt", 0.4f, ClipEnding.Once, Flinch),
        Stun = Bones.WholeClip("stun", 1.2f, ClipEnding.Loop, Reel),
        Death = Bones.WholeClip("death", 0.9f, ClipEnding.Hold, Drop),
    };

    /// <summary>
    /// A positive lean tips the bat forward and a negative one back, as when it climbs.
    /// </summary>
    private static AnimationClip Flight(string name, float beat, float lean) =>
        Bones.WholeClip(name, beat, ClipEnding.Loop, (poser, phase) =>
        {
            Flap(poser, phase);
            poser.Turn(Trunk, lean);
            poser.TurnBoth("claw", lean);
        });

    /// <summary>
    /// The wing tips, ears and tail run 0.18 to 0.3 of a beat behind the wings, which makes them
    /// seem to trail. Strength scales every part, so 0 leaves the rest pose and callers can fade
    /// the beat out.
    /// </summary>
    private static void Flap(Poser poser, float phase, float strength = 1)
    {
        poser.Move(Trunk, 0, -0.06f * Sine(phase - 0.1f) * strength, 0);
        poser.TurnBoth("wing", 0, 18 * Sine(phase) * strength, (36 * Sine(phase) - 8) * strength);
        poser.TurnBoth("wingTip", 0, 0, 30 * Sine(phase - 0.18f) * strength);
        poser.TurnBoth("ear", 0, 0, 6 * Sine(phase - 0.3f) * strength);
        poser.Turn(Tail, 12 * Sine(phase - 0.3f) * strength);
    }

    private static void Hover(Poser poser, float phase)
    {
        // Seven beats in 3.2 seconds is about 0.46 seconds each. A fraction of a beat would make
        // the wings jump where the clip loops.
        Flap(poser, phase * 7);
        poser.Move(Trunk, 0.06f * Sine(phase), 0.05f * Sine(phase * 2), 0);
        poser.Turn(Trunk, 6, 10 * Sine(phase), -5 * Cosine(phase));
        poser.Squint(Eyes, Blink(phase));
    }

    private static void Dive(Poser poser, float phase)
    {
        // The beat is cut to 0.15, a mere flutter, since the wings are held swept for the dive.
        Flap(poser, phase, 0.15f);
        poser.Turn(Trunk, 38);
        poser.TurnBoth("wing", 0, 48, 12);
        poser.TurnBoth("ear", -30);
    }

    private static void Brake(Poser poser, float phase)
    {
        float brake = Pulse(0, 0.35f, 1, phase);
        Flap(poser, phase * 2);
        poser.Move(Trunk, 0, -0.3f * brake, 0);
        poser.Turn(Trunk, -28 * brake);
        poser.TurnBoth("claw", -45 * brake);
    }

    private static void Swoop(Poser poser, float phase)
    {
        // The bat draws up and back until the first pulse peaks at 0.33, then lunges forward,
        // furthest at 0.53, just after the hit. Both pulses are back at zero at the end, so the
        // clip finishes in the plain flap.
        float rise = Pulse(0, 0.33f, HitPhase, phase);
        float strike = Pulse(0.33f, HitPhase + 0.03f, 1, phase);
        Flap(poser, phase * 2, 1 - strike);
        poser.Move(Trunk, 0, 0.35f * rise - 0.05f * strike, -0.3f * rise + 0.85f * strike);
        poser.Turn(Trunk, -25 * rise + 32 * strike);
        poser.TurnBoth("wing", 0, 50 * strike, 20 * strike);
    }

    private static void Shriek(Poser poser, float phase)
    {
        // The wings fold around the body, then burst open just after the hit. The beat fades by
        // both pulses, so it doesn't fight the fold or the burst. The shaking is scaled by burst
        // and dies away with it.
        float wrap = Pulse(0, 0.35f, HitPhase, phase);
        float burst = Pulse(0.35f, HitPhase + 0.03f, 1, phase);
        Flap(poser, phase * 2, 1 - wrap - burst);
        poser.TurnBoth("wing", 0, -60 * wrap + 15 * burst, 25 * burst);
        poser.TurnBoth("wingTip", 0, -65 * wrap);
        poser.Turn(Trunk, 16 * wrap - 12 * burst, 0, 5 * burst * Sine(phase * 9));
        poser.Pose.Scale(Trunk, 1 + 0.18f * burst);
    }

    private static void Flinch(Poser poser, float phase)
    {
        float shock = Pulse(0, 0.2f, 1, phase);
        Flap(poser, phase);
        poser.Move(Trunk, 0, 0, -0.25f * shock);
        poser.Turn(Trunk, -35 * shock, 0, 18 * shock);
        poser.TurnBoth("wing", 0, -35 * shock);
        // Doubling shuts the eyes fully once the shock is at half strength; the clamp holds them
        // there through the peak.
        poser.Squint(Eyes, Maths.Clamp01(2 * shock));
    }

    private static void Reel(Poser poser, float phase)
    {
        Flap(poser, phase * 2, 0.5f);
        poser.Move(Trunk, 0.1f * Sine(phase), -0.25f, 0.1f * Cosine(phase));
        poser.Turn(Trunk, 12 * Cosine(phase), 0, 18 * Sine(phase));
        poser.TurnBoth("ear", 0, 0, -35);
        poser.Squint(Eyes, 0.65f);
    }

    private static void Drop(Poser poser, float phase)
    {
        // Squaring the fall makes it gather speed: halfway through, the bat has dropped only 0.205
        // of its 0.82. It lands at phase 0.65, bounces by 0.1 and lies still from 0.92. The spin
        // is a whole turn, so it ends facing the way it began.
        float fall = Maths.Progress(0.1f, 0.65f, phase);
        poser.Move(Trunk, 0, -0.82f * fall * fall + 0.1f * Pulse(0.65f, 0.77f, 0.92f, phase), 0);
        poser.Turn(Trunk, -88 * fall, 360 * Maths.SmoothProgress(0, 0.7f, phase));
        poser.TurnBoth("wing", 0, -50 * Pulse(0, 0.45f, 0.85f, phase));
        poser.Turn(Tail, -70 * fall);
        poser.Squint(Eyes, Maths.Progress(0, 0.15f, phase));
    }
}
