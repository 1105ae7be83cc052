using Kestrune.Content.Horses;
using Kestrune.Content.Horses.Models;
using Kestrune.Content.Horses.Movement;
using Kestrune.Content.Modelling;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Riders;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>The animator graphs of the show horse and its rider, which differ only in their clips and behaviours.</summary>
public static class ShowGaits
{
    /// <summary>A show horse goes this much more briskly than its clips.</summary>
    private const float Tempo = 1.1f;
    private const float JumpFade = 0.07f;

    /// <summary>The share of its height that a jump out of a gallop keeps: the price of the time that is saved.</summary>
    private const float FlatJump = 0.78f;

    /// <summary>From the top of the jump on, a lower landing turns it into a fall.</summary>
    private const float TopOfJump = (Feats.TakeOff + Feats.TouchDown) / 2;
    /// <summary>The horse counts as airborne until its hind legs have followed the forelegs down.</summary>
    private const float HindsDown = 0.98f;

    private const float LongestFall = 3;

    /// <summary>The layer of the ears alone, which the horse lays back while it rears.</summary>
    public const string EarsLayer = "Ears";

    private const float EarsBack = 50;
    private const float EarsFlick = 8;

    private static readonly AnimationClip LaidBackEars = new("Laid-back ears", 0.9f, ClipEnding.Loop, (pose, phase) => pose
        .Turn(HorseBones.Ear + Skeleton.Left, -EarsBack + EarsFlick * Maths.Sin(360 * phase), -EarsBack / 2)
        .Turn(HorseBones.Ear + Skeleton.Right, -EarsBack + EarsFlick * Maths.Sin(360 * phase + 90), EarsBack / 2));

    public static AnimatorGraph ForHorse { get; } = new(
        new AnimatorLayer(
            "Base", [.. StatesOf(RidingClips.Horse).Select(state => state with { Behaviours = () => BehavioursOf(state.Name) })]),
        new AnimatorLayer(EarsLayer, new AnimatorState(LaidBackEars)) { Weight = 0 });

    public static AnimatorGraph ForRider { get; } = new(new AnimatorLayer(
        Rider3rdPerson.MountedLayer,
        [
            new(
                Rider3rdPerson.SeatedState,
                RidingClips.ShowRider.Idle,
                Transition.To(AnimalStates.Locomotion).If(Rider.Hash_Mount)),
            .. StatesOf(RidingClips.ShowRider),
        ]));

    /// <summary>In units a second.</summary>
    public static float CanterSpeed => Gait.Canter.Speed * Tempo;

    private static float GallopSpeed => Gait.HandGallop.Speed * Tempo;

    /// <summary>
    /// How far before a fence a horse should take off to be highest above it. No jump is shorter than a canter's.
    /// </summary>
    public static float TakeOffDistance(Animal horse) =>
        Maths.Lerp(CanterSpeed, GallopSpeed, horse.speed - Animal.RunGear) * Feats.JumpSeconds * TopOfJump;

    private static AnimatorState[] StatesOf(RidingClips clips) =>
    [
        new(
            AnimalStates.Locomotion,
            Gaits(clips),
            Transition.To(AnimalStates.Jump, JumpFade).If(HashIDsAnimal.Jump),
            Transition.To(AnimalStates.Jump, JumpFade).If(HashIDsAnimal.Fall))
        {
            Speed = Tempo,
        },
        new(
            AnimalStates.Jump,
            new Blend(
                HashIDsAnimal.Vertical,
                (Animal.RunGear, clips.Leap(CanterSpeed)),
                (Animal.SprintGear, clips.Leap(GallopSpeed, FlatJump))),
            Transition.To(AnimalStates.Fall, 0.3f).IfEqual(HashIDsAnimal.IDInt, JumpBehavior.LandsLower).After(TopOfJump),
            Transition.To(AnimalStates.Locomotion, 0.14f).After(Feats.TouchDown).StartingAt(0.5f)),
        new(
            AnimalStates.Fall,
            clips.Fall,
            Transition.To(AnimalStates.Recover, 0.06f).Unless(HashIDsAnimal.Fall),
            Transition.To(AnimalStates.Recover).After(LongestFall)),
        new(AnimalStates.Recover, clips.Recover, Transition.To(AnimalStates.Locomotion, 0.25f).After(0.25f)),
        new(AnimalStates.Neigh, clips.Neigh, Transition.To(AnimalStates.Locomotion, 0.4f).After(0.95f)) { EaseIn = 0.45f },
    ];

    private static Blend Gaits(RidingClips clips) => new(
        HashIDsAnimal.Vertical,
        (-Animal.WalkGear, clips.Back.TurningBy(HashIDsAnimal.Horizontal)),
        (0, (clips.Pivot with { Straight = clips.Idle }).TurningBy(HashIDsAnimal.Horizontal)),
        (Animal.WalkGear, clips.Walk.TurningBy(HashIDsAnimal.Horizontal)),
        (Animal.TrotGear, clips.Trot.TurningBy(HashIDsAnimal.Horizontal)),
        (Animal.RunGear, clips.Canter.TurningBy(HashIDsAnimal.Horizontal)),
        (Animal.SprintGear, clips.HandGallop.TurningBy(HashIDsAnimal.Horizontal)));

    private static StateBehaviour[] BehavioursOf(string state) => state switch
    {
        AnimalStates.Jump =>
            [new JumpBehavior { startJump = Feats.TakeOff, finishJump = HindsDown, FallRay = 2 }, new Rising(TopOfJump)],
        AnimalStates.Fall => [new FallBehavior()],
        AnimalStates.Recover => [new RecoverBehavior(), new SoundBehavior { sounds = [HorseSounds.Snort], playOnEnter = true }],
        AnimalStates.Neigh =>
        [
            new Rearing(),

            // The rear stays on the spot and touches nothing, and the horse moves under its clips again after it.
            new RootMotionBehaviour { onEnter = true, RootMotionOnEnter = false, onExit = true, RootMotionOnExit = true },
            new NoCollidersBehavior { enter = true, exit = true },
            new LayersBehavior
            {
                layers =
                [
                    new LayersActivation
                    {
                        layer = EarsLayer,
                        activate = true,
                        transA = StateTransition.First,
                        deactivate = true,
                        transD = StateTransition.Last,
                    },
                ],
            },
        ],
        _ => [],
    };
}
