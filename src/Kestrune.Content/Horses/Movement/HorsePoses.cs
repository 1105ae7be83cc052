/*
 * Turns a stance into bone turns in a fixed order: the spine, then the hair, then the legs, which
 * read the trunk's pose to learn where they hang. A leg is solved from the ground up: the step
 * places the toe, the toe gives the fetlock, and the shoulder or thigh turns before the rest of
 * the leg reaches for it. The methods share state through the Poser, so moving a call changes what
 * later ones read.
 */
using Kestrune.Content.Horses.Models;
using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.HorseBones;

namespace Kestrune.Content.Horses.Movement;

/// <summary>Turns a <see cref="Stance"/> into the pose of a horse's bones.</summary>
internal static class HorsePoses
{
    /// <summary>How far the shoulder blade can slide over the ribs, to keep a foreleg straight while it bears weight.</summary>
    private const float ShoulderPlay = 0.1f;
    private const float ToeLength = 0.085f;

    /// <summary>The turn of each bone of the tail that makes it stream out level.</summary>
    private static readonly float[] TailStream = [24, 32, 22, 10, 6];

    /// <summary>The same for each part of the mane; near the withers the rider's hands are in the way.</summary>
    private static readonly float[] ManeStream = [50, 78, 96, 102, 100];

    public static void Apply(Poser poser, Stance stance)
    {
        PoseSpine(poser, stance);
        PoseHair(poser, stance);
        foreach ((int index, Step step) in stance.Steps.Index())
        {
            // Even places in Steps are left legs, -1, and odd ones right.
            bool isFore = index < 2;
            PoseLeg(poser, (isFore ? Fore : Hind).On(index % 2 == 0 ? -1 : 1), step, isFore);
        }

        // Comes last so that the solved legs go along with the trunk. Done earlier, the legs would
        // bend to make up for the drop.
        poser.Move(Trunk, 0, -stance.RootLift, 0);
    }

    /// <summary>Poses the trunk, neck and head alone.</summary>
    public static void PoseSpine(Poser poser, Stance stance)
    {
        float height = Rig[Trunk].Position.Y;
        // Makes the body lean about the ground beneath it, not about its own middle. A lean of 13
        // degrees moves the trunk sideways by 0.22 of its height and down by 0.03.
        poser.Pose.Move(Trunk, stance.Shift + new Vector3(Maths.Sin(stance.Lean), Maths.Cos(stance.Lean) - 1, 0) * height);
        poser.Turn(Trunk, stance.Pitch, 0, -stance.Lean);
        poser.Turn(Chest, stance.Round * 0.3f, stance.Bend * 0.6f);
        poser.Turn(Pelvis, -stance.Round, -stance.Bend);
        // The shares of neck and crest add up to the whole Neck, and those of neck, crest and head
        // to the whole Look: a Neck of 100 gives 72 and 28.
        poser.Turn(Neck, stance.Neck * 0.72f, stance.Look * 0.35f);
        poser.Turn(Crest, stance.Neck * 0.28f, stance.Look * 0.35f);
        poser.Turn(Head, stance.Nod, stance.Look * 0.3f, stance.Lean * 0.5f);
        poser.Turn(Jaw, stance.Jaw);
        poser.Turn(Ear + Skeleton.Left, -stance.Ears.X, -stance.Ears.X);
        poser.Turn(Ear + Skeleton.Right, -stance.Ears.Y, stance.Ears.Y);
    }

    private static void PoseHair(Poser poser, Stance stance)
    {
        float wind = stance.Wind;
        foreach ((int link, string bone) in Tail.Index())
        {
            (float sin, float cos) = float.SinCosPi(2 * (stance.Ripple - 0.1f - 0.19f * link));
            // Undoes the trunk's pitch so that the tail hangs plumb in still air; wind takes this
            // away as the tail streams.
            float hanging = link == 1 ? -stance.Pitch * (1 - wind) : 0;
            // The ripple grows from 4 degrees at the root to 20 at the last link, each lagging
            // 0.19 of a cycle behind the one before, so a wave runs down the tail.
            float pitch = TailStream[link] * wind + hanging + (4 + 4 * link) * wind * sin;
            poser.Turn(bone, pitch, 0, stance.Swish * cos * (1 + 0.4f * link * wind));
        }

        foreach ((int tuft, string bone) in Mane.Index())
        {
            (float sin, float cos) = float.SinCosPi(2 * (2 * stance.Ripple + 0.3f * tuft));
            poser.Turn(bone, (ManeStream[tuft] + 15 * sin) * wind, 9 * cos * wind);
            poser.Pose.Scale(bone, new Vector3(1 - 0.2f * wind, 1, 1));
        }

        poser.Turn(Forelock, -wind * (9 + 7 * float.SinPi(4 * stance.Ripple)));
    }

    private static void PoseLeg(Poser poser, LegBones leg, Step step, bool isFore)
    {
        (Vector3 fetlockAtRest, Vector3 coronetAtRest) = (Rig[leg.Pastern].Position, Rig[leg.Hoof].Position);
        Vector3 toeAtRest = coronetAtRest.Flat() + Vector3.UnitZ * ToeLength;
        Vector3 toe = toeAtRest + new Vector3(0, step.Height, step.Ahead);
        // At 0 the toe keeps its place on the ground whatever the body does; at 1 it moves and
        // turns with the trunk.
        toe = Vector3.Lerp(toe, poser.Carried(Trunk, toe), step.Carried);
        toe.Y = MathF.Max(toe.Y, 0);

        Quaternion frame = Rotations.Slerp(Quaternion.Identity, poser.RotationOf(Trunk), step.Carried);
        Quaternion hoof = frame * Rotations.FromAngles(step.Tip, 0, 0);
        Quaternion pastern = frame * Rotations.FromAngles(step.Tip * 0.85f - step.Load - 22 * step.Ahead, 0, 0);
        // Climbs from the toe over the coronet to the fetlock. The hoof therefore tips about its
        // toe, which stays where it was put.
        Vector3 fetlock = toe + hoof.Rotate(coronetAtRest - toeAtRest) + pastern.Rotate(fetlockAtRest - coronetAtRest);

        if (isFore)
        {
            PoseShoulder(poser, leg, fetlock, step);
        }
        else
        {
            PoseThigh(poser, leg, fetlock);
        }

        Vector3 line = fetlock - poser.PositionOf(leg.Upper);
        // For a leg pointing down this gives the way ahead. The hind leg gets the opposite, as it
        // folds the other way.
        Vector3 forward = Vector3.Cross(line, poser.RotationOf(Trunk).Rotate(Vector3.UnitX));
        poser.Reach(leg.Pastern, fetlock, isFore ? forward : -forward);
        // Follows Reach, which moves the bones above, and goes from pastern to hoof, so that
        // neither angle is disturbed afterwards.
        poser.Orient(leg.Pastern, pastern);
        poser.Orient(leg.Hoof, hoof);
    }

    private static void PoseShoulder(Poser poser, LegBones leg, Vector3 fetlock, Step step)
    {
        poser.Turn(leg.Top, 0.5f * Swing(poser, leg, fetlock) - 16 * step.Height);
        Vector3 line = fetlock - poser.PositionOf(leg.Upper);
        float slack = Span(leg.Upper, leg.Pastern) - line.Length();
        // A fetlock out of reach always gets the full slide. Otherwise the slide fades as the hoof
        // rises to 0.1 or tips from 10 to 45 degrees, so a leg in the air may bend.
        float bearing = slack < 0 ? 1 : Maths.SmoothProgress(0.1f, 0, step.Height) * Maths.SmoothProgress(45, 10, step.Tip);
        // Slack of 0.15 under a planted hoof lifts the shoulder by 0.1, the most allowed; slack of
        // -0.04 brings it 0.04 nearer the fetlock.
        Vector3 slide = -line.Normalised() * Math.Clamp(slack, -ShoulderPlay, ShoulderPlay) * bearing;
        poser.Pose.Move(leg.Top, poser.RotationOf(Chest).Inverse().Rotate(slide));
    }

    // Stifle and hock fold together, so thigh and cannon stay nearly parallel and can be reckoned as one bone.
    private static void PoseThigh(Poser poser, LegBones leg, Vector3 fetlock)
    {
        // Thigh and cannon joined end to end make one side of a triangle, the gaskin the second,
        // and the line from hip to fetlock the third.
        float parallel = (Rig.RestOffset(Rig[leg.Upper]) + Rig.RestOffset(Rig[leg.Pastern])).Length();
        float gaskin = Span(leg.Upper, leg.Cannon);
        float folding = Opening(Vector3.Distance(fetlock, poser.PositionOf(leg.Top))) - Opening(Span(leg.Top, leg.Pastern));
        float swing = Swing(poser, leg, fetlock);
        // A folding leg gives the thigh only part of the turn, and less the further it has swung
        // back. A swing of 40 with a folding of 20 turns it 34 - 9 = 25 degrees.
        float freedom = folding > 0 ? Maths.Lerp(0.75f, 0.45f, Maths.SmoothProgress(0, 40, swing)) : 1;
        poser.Turn(leg.Top, 0.85f * swing - folding * freedom);

        // The law of cosines, for the angle at the hip. With sides of 1 and 0.4, a span of 1.4
        // gives 0 degrees and 1.2 about 18. The clamp keeps Acos from yielding NaN when no such
        // triangle exists.
        float Opening(float span) => float.RadiansToDegrees(
            MathF.Acos(Math.Clamp((parallel * parallel + span * span - gaskin * gaskin) / (2 * parallel * span), -1, 1)));
    }

    private static float Span(string from, string to) => Vector3.Distance(Rig[from].Position, Rig[to].Position);

    /// <summary>The degrees by which the whole leg has swung back from its rest against the body.</summary>
    private static float Swing(Poser poser, LegBones leg, Vector3 fetlock)
    {
        Joint top = Rig[leg.Top];
        // Measured in the parent bone's frame, so the body's own pitch does not count as swing.
        Vector3 now = poser.RotationOf(top.Parent).Inverse().Rotate(fetlock - poser.PositionOf(leg.Top));
        Vector3 rest = Rig[leg.Pastern].Position - top.Position;
        return float.RadiansToDegrees(MathF.Atan2(-now.Z, -now.Y) - MathF.Atan2(-rest.Z, -rest.Y));
    }
}
