using Kestrune.Content.Horses.Models;
using Kestrune.Content.Horses.Movement;
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses;

/// <summary>
/// Every clip of the horse, or of its rider. The sets match clip for clip in name, length and phase, so one function can
/// make the graphs of both. Root motion is there for the horse's animator to use; the rider's leaves it switched off.
/// </summary>
public sealed class RidingClips
{
    private readonly Skeleton skeleton;
    private readonly Action<Poser, Stance> pose;

    private RidingClips(Skeleton skeleton, Action<Poser, Stance> pose)
    {
        (this.skeleton, this.pose) = (skeleton, pose);
        Idle = Clip("Idle", 8, ClipEnding.Loop, Feats.Idle);
        Look = Clip("Look", 8, ClipEnding.Loop, Feats.Look);
        Graze = Clip("Graze", 8, ClipEnding.Loop, Feats.Graze);
        Jump = Clip(
            "Jump",
            Feats.JumpSeconds,
            ClipEnding.Once,
            phase => Feats.Jump(phase, JumpDistance),
            phase => Vector3.UnitZ * JumpDistance * phase);
        Fall = Clip("Fall", 0.8f, ClipEnding.Loop, Feats.Fall);
        Recover = Clip("Recover", 0.6f, ClipEnding.Once, Feats.Recover, phase => Vector3.UnitZ * 1.3f * phase * (2 - phase));
        Neigh = Clip("Neigh", 2.6f, ClipEnding.Once, Feats.Neigh);
        (Pivot, Back, Walk, Trot) = (Clips(Gait.Pivot), Clips(Gait.Back), Clips(Gait.Walk), Clips(Gait.Trot));
        (Canter, HandGallop) = (Clips(Gait.Canter), Clips(Gait.HandGallop));
        (Gallop, Sprint) = (Clips(Gait.Gallop), Clips(Gait.Sprint));
    }

    public static RidingClips Horse { get; } = new(HorseBones.Rig, HorsePoses.Apply);

    public static RidingClips RaceJockey { get; } = Rider(RidingStyle.Race);

    public static RidingClips ShowRider { get; } = Rider(RidingStyle.Show);

    /// <summary>How far the root motion of <see cref="Jump"/> goes: it keeps the speed of the canter.</summary>
    public static float JumpDistance => Gait.Canter.Speed * Feats.JumpSeconds;

    /// <summary>Breathes, shifts its weight and flicks its tail.</summary>
    public AnimationClip Idle { get; }

    /// <summary>Looks about, to the right and then to the left.</summary>
    public AnimationClip Look { get; }

    /// <summary>The head is down throughout, so fade into it slowly.</summary>
    public AnimationClip Graze { get; }

    /// <summary>
    /// Lifts the bones, while the root stays on the ground. The hooves are off the ground from phase 0.12 to 0.88 and above
    /// 1.05 from 0.3 s to 0.8 s. It ends like phase 0.75 of the canter and the gallop.
    /// </summary>
    public AnimationClip Jump { get; }

    public AnimationClip Fall { get; }

    /// <summary>Takes the landing after a fall.</summary>
    public AnimationClip Recover { get; }

    /// <summary>Rears, and whinnies from phase 0.25.</summary>
    public AnimationClip Neigh { get; }

    /// <summary>Turning on the spot; use <see cref="Idle"/> between its left and right.</summary>
    public GaitClips Pivot { get; }

    public GaitClips Back { get; }

    public GaitClips Walk { get; }

    public GaitClips Trot { get; }

    public GaitClips Canter { get; }

    public GaitClips HandGallop { get; }

    public GaitClips Gallop { get; }

    public GaitClips Sprint { get; }

    /// <summary>
    /// A <see cref="Jump"/> at a speed and a share of its height, whose root motion lifts the root, not the bones.
    /// </summary>
    public AnimationClip Leap(float speed, float height = 1) => Clip(
        "Leap",
        Feats.JumpSeconds,
        ClipEnding.Once,
        phase => Feats.Jump(phase, speed * Feats.JumpSeconds) with { RootLift = Feats.JumpLift(phase) },
        phase => new Vector3(0, height * Feats.JumpLift(phase), speed * Feats.JumpSeconds * phase));

    private static RidingClips Rider(RidingStyle style) =>
        new(JockeyBones.Rig, (poser, stance) => JockeyPoses.Ride(poser, stance, style));

    private AnimationClip Clip(
        string name, float length, ClipEnding ending, Func<float, Stance> stance,
        Func<float, Vector3>? travel = null, float veer = 0) =>
        new(name, length, ending, skeleton.Posing((poser, phase) => pose(poser, stance(phase)))) { Travel = travel, Veer = veer };

    private GaitClips Clips(Gait gait)
    {
        return new GaitClips(gait, Turning($"{gait.Name} left", -1), Turning(gait.Name, 0), Turning($"{gait.Name} right", 1));

        AnimationClip Turning(string name, float turn) => Clip(
            name, gait.Period, ClipEnding.Loop, phase => gait.At(phase, turn),
            phase => Vector3.UnitZ * gait.Speed * gait.Period * phase, gait.TurnRate * gait.Period * turn);
    }
}

/// <summary>One stride of a gait, straight on and leaning into a turn to either side.</summary>
public sealed record GaitClips(Gait Gait, AnimationClip Left, AnimationClip Straight, AnimationClip Right)
{
    /// <summary>The three blended by a parameter that runs from -1, left, to 1, right.</summary>
    public Blend TurningBy(string parameter) => new(parameter, (-1, Left), (0, Straight), (1, Right));
}
