/*
 * Poses a rider, either on a horse or standing on the ground. Ride derives the hips and a forward
 * lean from the stance and the riding style, spreads that lean over the trunk, and then has feet
 * and hands reach for their places. The trunk comes first, since the limbs must meet their targets
 * from wherever it has gone. Places in Ride count from the saddle point, and those in Stand from
 * the ground.
 */
using Kestrune.Content.Horses.Models;
using Kestrune.Content.Modelling;
using static Kestrune.Content.Horses.Models.JockeyBones;

namespace Kestrune.Content.Horses.Movement;

/// <summary>The jockey's poses: on the ground, and in answer to the <see cref="Stance"/> of a horse.</summary>
internal static class JockeyPoses
{
    private const float SeatedLean = 10;

    private static readonly Vector3 SeatedHips = new(0, 0.115f, -0.02f);
    private static readonly Vector3 FoldedHips = new(0, 0.01f, -0.03f);
    private static readonly Vector3 SeatedHand = new(0.075f, 0.23f, 0.3f);
    private static readonly Vector3 HandAtWithers = new(0.085f, 1.78f, 0.44f);
    private static readonly Vector3 HandUpTheNeck = new(0.095f, 1.8f, 0.56f);
    private static readonly float[] Sides = [-1, 1];

    public static void Ride(Poser poser, Stance stance, RidingStyle style)
    {
        // Up in the stirrups, the rider's legs take up much of what the horse's back does.
        float heave = Math.Clamp(stance.Shift.Y + 0.05f, -0.07f, 0.07f);
        // Rise scales the give, so a seated rider has none. At full Rise, a heave of 0.07 lowers
        // the hips by 0.0385.
        Vector3 give = new Vector3(0, -0.55f * heave, -0.005f * stance.Pitch).Limited(0.06f) * stance.Rise;
        Vector3 hips = Vector3.Lerp(SeatedHips, style.RaisedHips, stance.Rise) + give + FoldedHips * stance.Fold;
        // Lerp does not clamp, so a negative Fold leans the rider back: in the race style at full
        // Rise, -0.2 gives 80 degrees instead of 82.
        float lean = float.Lerp(float.Lerp(SeatedLean, style.RaisedLean, stance.Rise), style.FoldedLean, stance.Fold);
        // A dropping forehand takes at most 14 degrees off the lean, and a rising one adds at most
        // 3.5.
        lean -= 0.7f * Math.Clamp(stance.Pitch, -5, 20);

        poser.Pose.Move(Hips, hips - poser.Skeleton[Hips].Position);
        poser.Turn(Hips, lean * 0.7f, stance.Bend * 0.5f, -stance.Lean * 0.3f);
        poser.Turn(Waist, lean * 0.2f);
        poser.Turn(Chest, lean * 0.18f, stance.Bend * 0.5f);
        poser.Orient(Head, Rotations.FromAngles(lean * 0.24f - stance.Pitch * 0.6f, stance.Look * 0.8f, stance.Lean * 0.5f));

        foreach (float side in Sides)
        {
            var mirror = new Vector3(side, 1, 1);
            Quaternion foot = Rotations.FromAngles(-10, 10 * side, 0);
            // The stirrup holds the ball of the foot, so the ankle lies off it by the ball's
            // offset, turned with the foot.
            Vector3 ankle = style.Stirrup * mirror - foot.Rotate(Ball);
            PlaceFoot(poser, side, ankle, foot, style.Knee * mirror - (hips + ankle) / 2);

            Vector3 hand = Vector3.Lerp(SeatedHand, OnNeck(stance, lean), Maths.SmoothProgress(SeatedLean, 62, lean)) * mirror;
            // A bend of 10 draws the right hand back by 0.05 and lets the left one forward by as
            // much.
            PlaceHand(poser, side, hand - Vector3.UnitZ * side * stance.Bend * 0.005f, new Vector3(0.8f * side, -0.7f, -0.6f));
        }
    }

    public static void Stand(Poser poser, float phase)
    {
        float sway = float.SinPi(2 * phase);
        float breath = float.SinPi(4 * phase);
        poser.Move(Hips, 0.02f + 0.012f * sway, -0.027f, 0);
        poser.Turn(Hips, -4, 0, 2 + sway);
        // Cancels the tilt and sway just given to the hips.
        poser.Turn(Waist, 4, 0, -2 - sway);
        poser.Turn(Chest, -2 - breath, 3 * sway, -1);
        poser.Turn(Head, -1 + breath, 12 * float.SinPi(2 * phase + 0.3f), 1);

        PlaceFoot(poser, 1, new Vector3(0.1f, -Ball.Y, -0.01f), Rotations.FromYaw(12), new Vector3(0.2f, 0, 1));
        PlaceFoot(poser, -1, new Vector3(-0.13f, -Ball.Y, 0.05f), Rotations.FromYaw(-20), new Vector3(-0.3f, 0, 1));
        PlaceHand(poser, 1, poser.Carried(Hips, new Vector3(0.165f, 0.99f, 0)), new Vector3(1, 0, -0.5f));
        PlaceHand(poser, -1, new Vector3(-0.19f + 0.01f * sway, 0.79f, 0.05f), new Vector3(-0.3f, 0, -1));
    }

    /// <summary>Where the right wrist is when it follows the horse's neck, from the saddle point.</summary>
    private static Vector3 OnNeck(Stance stance, float lean)
    {
        var horse = new Poser(HorseBones.Rig, new Pose());
        HorsePoses.PoseSpine(horse, new Stance { Neck = stance.Neck, Round = stance.Round });
        // A lean of 60 is halfway from 40 to 80, which gives (0.09, 1.79, 0.5) before the neck
        // carries it.
        Vector3 place = Vector3.Lerp(HandAtWithers, HandUpTheNeck, Maths.Progress(40, 80, lean));
        return horse.Carried(HorseBones.Neck, place) - HorseBones.Saddle;
    }

    private static void PlaceFoot(Poser poser, float side, Vector3 ankle, Quaternion rotation, Vector3 kneeToward)
    {
        // Reach bends the leg, so the foot gets its own rotation only afterwards.
        poser.Reach(Skeleton.Sided(Foot, side), ankle, kneeToward);
        poser.Orient(Skeleton.Sided(Foot, side), rotation);
    }

    private static void PlaceHand(Poser poser, float side, Vector3 wrist, Vector3 elbowToward) =>
        poser.Reach(Skeleton.Sided(Hand, side), wrist, elbowToward);
}
