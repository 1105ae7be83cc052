/*
 * Animates any animal described by a Quadruped, reading its measures and never changing them.
 * Clips pairs each pose method with a length and an ending, and a pose depends only on phase and
 * on the animal. Most poses begin with Carry, which moves the trunk and all that hangs from it,
 * and end with Plant, which brings the feet back to their own marks. KeelOver leaves Plant out, so
 * there the legs go over with the body.
 */
using Kestrune.Content.Modelling;
using static Kestrune.Content.Adventure.Art.Creatures.Quadruped;
using static Kestrune.Content.Adventure.Art.Waves;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>
/// The clips of a four-legged animal. Distances are in lengths of its leg, so that one set of moves fits all sizes.
/// </summary>
internal sealed class QuadrupedMoves(Quadruped animal)
{
    private const float AttackSeconds = 0.8f;
    private const float HitPhase = 0.5f;

    /// <summary>In the order right fore, left fore, right hind, left hind.</summary>
    private static readonly string[] Feet = ["foreFoot.R", "foreFoot.L", "hindFoot.R", "hindFoot.L"];
    /// <summary>
    /// Each entry is the phase at which that foot's step begins, in the order of Feet. Here the
    /// feet follow a quarter cycle apart: left hind, left fore, right hind, right fore.
    /// </summary>
    private static readonly float[] WalkBeats = [0.75f, 0.25f, 0.5f, 0];
    /// <summary>
    /// The hind feet go at 0 and 0.1 and the fore feet at 0.42 and 0.54, which leaves a long gap
    /// before the cycle starts again.
    /// </summary>
    private static readonly float[] GallopBeats = [0.42f, 0.54f, 0, 0.1f];

    /// <summary>
    /// Strides grow with the leg but the gait clips only with its square root, so a larger animal
    /// steps more slowly and still covers ground faster. A leg of 0.46 walks in about 0.64 seconds
    /// a cycle. Both attacks hit at 0.8 * 0.5 = 0.4 seconds.
    /// </summary>
    public CreatureClips Clips() => new()
    {
        Idle = Clip("idle", 4, ClipEnding.Loop, Idle),
        Walk = Clip("walk", 0.95f * MathF.Sqrt(animal.Leg), ClipEnding.Loop, Walk),
        Run = Clip("run", 0.62f * MathF.Sqrt(animal.Leg), ClipEnding.Loop, Gallop),
        Attack = Clip("attack", AttackSeconds, ClipEnding.Once, Butt),
        Special = Clip("pounce", AttackSeconds, ClipEnding.Once, Pounce),
        HitTime = AttackSeconds * HitPhase,
        Hurt = Clip("hurt", 0.4f, ClipEnding.Once, Flinch),
        Stun = Clip("stun", 1.2f, ClipEnding.Loop, Reel),
        Death = Clip("death", 0.9f, ClipEnding.Hold, KeelOver),
        Eat = Clip("eat", 3, ClipEnding.Once, Eat),
    };

    private AnimationClip Clip(string name, float length, ClipEnding ending, Action<Poser, float> pose) =>
        animal.Skeleton.WholeClip(name, length, ending, pose);

    private void Idle(Poser poser, float phase)
    {
        Carry(poser, -0.02f + 0.012f * Sine(phase * 2));
        poser.Turn(Neck, 3 * Sine(phase * 2), 9 * Sine(phase));
        poser.Turn(Head, 0, 10 * Sine(phase - 0.05f), 7 * Pulse(0.1f, 0.25f, 0.45f, phase));
        // Only the right ear flicks, for 0.08 of the clip or about a third of a second; the other
        // poses turn both.
        poser.Turn(Ear, 0, 0, -30 * Pulse(0.8f, 0.83f, 0.88f, phase));
        // Wags is a whole number, so the tail is back where it began when the clip loops.
        Wag(poser, phase * animal.Wags, 18);
        poser.Squint(Eyes, Blink(phase));
        Plant(poser, _ => Vector2.Zero);
    }

    private void Walk(Poser poser, float phase)
    {
        Carry(poser, -0.07f + 0.015f * Sine(phase * 2), roll: 2 * Sine(phase));
        poser.Turn(Rump, 0, 4 * Sine(phase));
        poser.Turn(Neck, 5 + 3 * Sine(phase * 2));
        Wag(poser, phase, 12);
        // Subtracting the beat gives Step phases as low as -0.75, so it must treat phase as a
        // repeating cycle.
        Plant(poser, foot => Step(phase - WalkBeats[foot], 0.6f) * new Vector2(0.36f, 0.16f));
    }

    private void Gallop(Poser poser, float phase)
    {
        Carry(poser, -0.04f + 0.1f * Cosine(phase - 0.3f), pitch: -10 * Sine(phase + 0.03f));
        poser.Turn(Rump, -14 * Cosine(phase + 0.08f));
        // The head takes back the steady part of the neck's stoop, 14 degrees for a Stoop of 70,
        // and so keeps looking ahead.
        poser.Turn(Neck, animal.Stoop * 0.2f + 8 * Sine(phase));
        poser.Turn(Head, -animal.Stoop * 0.2f);
        poser.TurnBoth("ear", -25 + 14 * Sine(phase - 0.2f));
        poser.Turn(Tail, 14 * Sine(phase - 0.2f));
        poser.Turn(TailTip, 18 * Sine(phase - 0.4f));
        Plant(poser, foot => Step(phase - GallopBeats[foot], 0.28f) * new Vector2(0.55f, 0.42f));
    }

    private void Butt(Poser poser, float phase)
    {
        // Three overlapping pulses: the crouch is over at the hit, the thrust peaks just after it
        // at 0.54, and the toss of the head follows at 0.6.
        float crouch = Pulse(0, 0.34f, HitPhase, phase);
        float thrust = Pulse(0.34f, HitPhase + 0.04f, 1, phase);
        float toss = Pulse(0.42f, 0.6f, 0.95f, phase);
        Carry(poser, -0.16f * crouch + 0.1f * toss, -0.25f * crouch + 0.75f * thrust, 9 * crouch - 13 * toss);
        poser.Turn(Neck, 12 * crouch - 12 * toss);
        poser.Turn(Head, 6 * crouch - 22 * toss, 0, 14 * toss);
        poser.TurnBoth("ear", -35 * (crouch + thrust));
        poser.Turn(Tail, 30 * crouch);
        Plant(poser, foot => foot < 2 ? new Vector2(0.95f * thrust, 0.4f * toss) : new Vector2(0.45f * thrust, 0));
    }

    private void Pounce(Poser poser, float phase)
    {
        float rear = Pulse(0, 0.33f, HitPhase, phase);
        float land = Pulse(0.33f, HitPhase + 0.03f, 1, phase);
        Carry(poser, 0.3f * rear - 0.16f * land, 0.5f * land - 0.1f * rear, -34 * rear + 9 * land);
        poser.Turn(Neck, 12 * rear + 10 * land);
        poser.TurnBoth("ear", -30 * rear);
        poser.Turn(Tail, 35 * (rear + land));
        // The hind feet never leave the ground. The fore feet rise with the rearing trunk and come
        // down ahead of where they stood.
        Plant(poser, foot => foot < 2 ? new Vector2(0.75f * land, 1.1f * rear) : new Vector2(0.3f * land, 0));
    }

    private void Flinch(Poser poser, float phase)
    {
        float shock = Pulse(0, 0.2f, 1, phase);
        Carry(poser, -0.12f * shock, -0.25f * shock, -7 * shock, 9 * shock);
        poser.Turn(Neck, -14 * shock, 20 * shock);
        poser.TurnBoth("ear", -40 * shock);
        // Doubling shuts the eyes from half the shock onwards, and the clamp holds them at 1 when
        // the doubled value would reach 2.
        poser.Squint(Eyes, Maths.Clamp01(2 * shock));
        Plant(poser, _ => Vector2.Zero);
    }

    private void Reel(Poser poser, float phase)
    {
        Carry(poser, -0.14f, 0.05f * Cosine(phase), 4, 7 * Sine(phase));
        poser.Turn(Neck, 14 + 6 * Cosine(phase), 12 * Sine(phase));
        poser.Turn(Head, 0, 0, 14 * Sine(phase - 0.2f));
        poser.TurnBoth("ear", 0, 0, -35);
        poser.Squint(Eyes, 0.65f);
        Plant(poser, _ => Vector2.Zero);
    }

    private void KeelOver(Poser poser, float phase)
    {
        float fall = Maths.SmoothProgress(0.1f, 0.6f, phase);
        float hop = 0.35f * Pulse(0, 0.22f, 0.55f, phase) + 0.08f * Pulse(0.6f, 0.72f, 0.86f, phase);
        // The trunk starts one leg length up and sinks until it is 1.6 * Track above the ground,
        // about half the width of a body on its side. With a Leg of 0.46 and a Track of 0.1 it
        // drops 0.3 and ends at 0.16.
        Carry(poser, hop - fall * (1 - 1.6f * animal.Track / animal.Leg), roll: 92 * fall);
        poser.Turn(Neck, -14 * Pulse(0, 0.2f, 0.7f, phase) + 12 * fall);
        poser.TurnBoth("foreLeg", -25 * fall);
        poser.TurnBoth("foreShin", 40 * fall);
        poser.TurnBoth("hindLeg", 22 * fall);
        poser.Squint(Eyes, Maths.Progress(0, 0.15f, phase));
    }

    private void Eat(Poser poser, float phase)
    {
        // The head goes down until 0.18, stays there until 0.84 and is up again at 1. Everything
        // but the wagging is multiplied by this, so the chewing fades out with it.
        float down = Maths.SmoothProgress(0, 0.18f, phase) * Maths.SmoothProgress(1, 0.84f, phase);
        Carry(poser, -0.09f * down, pitch: 11 * down);
        poser.Turn(Neck, animal.Stoop * down);
        poser.Turn(Head, (4 * Sine(phase * 9) - animal.Stoop * 0.45f) * down, 4 * Sine(phase * 2) * down);
        Wag(poser, phase * animal.Wags, 20);
        Plant(poser, _ => Vector2.Zero);
    }

    private static void Wag(Poser poser, float phase, float degrees)
    {
        poser.Turn(Tail, 0, degrees * Sine(phase));
        // The tip trails the root by a fifth of a wag, which makes the tail whip instead of
        // swinging like a rod.
        poser.Turn(TailTip, 0, degrees * Sine(phase - 0.2f));
    }

    /// <summary>
    /// Takes up and forward in leg lengths but the turns in degrees. A positive pitch lowers the
    /// front, as in Eat, and a negative one rears it up, as in Pounce.
    /// </summary>
    private void Carry(Poser poser, float up, float forward = 0, float pitch = 0, float roll = 0)
    {
        poser.Move(Trunk, 0, up * animal.Leg, forward * animal.Leg);
        poser.Turn(Trunk, pitch, 0, roll);
    }

    /// <summary>Puts each foot a way forward (x) and up (y) from where it rests.</summary>
    private void Plant(Poser poser, Func<int, Vector2> placeOf)
    {
        const float CurlPerLift = 130;
        foreach ((int foot, string bone) in Feet.Index())
        {
            Vector2 place = placeOf(foot);
            Vector3 target = animal.Skeleton[bone].Position + new Vector3(0, place.Y, place.X) * animal.Leg;
            // Fore legs reach with a forward direction and hind legs with a backward one, matching
            // the way their shins are set off in the skeleton. Feet must keep the fore pair first
            // for this test.
            poser.Reach(bone, target, foot < 2 ? Vector3.UnitZ : -Vector3.UnitZ);
            // The lift is still in leg lengths here, so the curl is the same at all sizes: 0.16
            // gives about 21 degrees, while the 1.1 of Pounce would give 143 and is held to 70.
            poser.Orient(bone, Rotations.FromAngles(MathF.Min(place.Y * CurlPerLift, 70), 0, 0));
        }
    }
}
