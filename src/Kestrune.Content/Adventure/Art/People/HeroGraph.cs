/*
 * Builds the animator graph of a hero: one base layer whose states come in four groups, for
 * moving, riding, charging and single actions. Parameters and triggers named by AnimatorDriver,
 * HitOnpoint, Swimmer and MountBase drive it, and the two transitions from any state let mounting
 * and charging cut in on whatever is playing. No transition here leads into SwimIdle, Stun, Death
 * or the action clips, so those have to be entered from outside the graph.
 */
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Drivers;
using Kestrune.Game.Core.Swimming;
using Kestrune.Game.HorseGame.Mounts;
using static Kestrune.Content.Adventure.Art.People.HeroClips;

namespace Kestrune.Content.Adventure.Art.People;

/// <summary>The states of a hero who is moved by a state animator. Each is named like its clip.</summary>
public static class HeroGraph
{
    /// <summary>
    /// Strike and Pause play the Invoke and Idle clips under names of their own, because states
    /// named after those clips already exist with other ways out.
    /// </summary>
    private const string Strike = "strike";
    private const string Pause = "afterStrike";
    private const float NearlyOver = 0.92f;
    private const float Snap = 0.08f;

    public static AnimatorGraph Graph { get; } = new(new AnimatorLayer("Base", States())
    {
        FromAnyState =
        [
            Transition.To(GetOn.Name, Snap).On(MountBase.RidingTrigger),
            Transition.To(Sprint.Name, Snap).If(HitOnpoint.Charging),
        ],
    });

    /// <summary>
    /// Worked out on each read, so it is ready while Graph's initialiser runs; a static value
    /// initialised further down would still be unset then.
    /// </summary>
    private static Transition Flinch => Transition.To(Hurt.Name, Snap).If(AnimatorDriver.Hurt);

    private static AnimatorState[] States() => [.. Moving(), .. Riding(), .. Charging(), .. Actions()];

    private static AnimatorState[] Moving() =>
    [
        new(Idle.Name, ByDirection(Idle, new Blend(PlayerKinetraAnimationC.Running, (0, Run), (1, Sprint)), Back, Left, Right),
            Flinch,
            Transition.To(Strike, Snap).If(HitOnpoint.Striking),
            Transition.To(Jump.Name).If(AnimatorDriver.Jump)),
        new(Jump, Flinch, Transition.To(Idle.Name, 0.12f).Unless(AnimatorDriver.Jump).After(0.5f))
        {
            Behaviours = () => [new Landing()],
        },
        new(
            SwimIdle.Name,
            ByDirection(SwimIdle, SwimForward, SwimIdle, SwimIdle, SwimIdle),
            Transition.To(Idle.Name).Unless(Swimmer.Swimming)),
        new(Hurt, Transition.To(Idle.Name).Unless(AnimatorDriver.Hurt).After(0.5f)),
        new(Stun) { Behaviours = () => [new WhileHeld(Idle.Name)] },
        new(Death),
    ];

    private static AnimatorState[] Riding() =>
    [
        new(GetOn, Transition.To(Ride.Name).After(1)),
        new(Ride, Transition.To(GetOff.Name, Snap).On(MountBase.GetOffTrigger)),
        new(GetOff, Transition.To(Idle.Name).After(1)),
    ];

    /// <summary>
    /// A charge goes from Sprint to Strike to Pause. The blow hands over to Pause at 0.92 of its
    /// clip, which holds the idle motion until Striking clears.
    /// </summary>
    private static AnimatorState[] Charging() =>
    [
        new(Sprint, Transition.To(Strike, Snap).If(HitOnpoint.Striking), Transition.To(Idle.Name).Unless(HitOnpoint.Charging)),
        new(
            Strike,
            CombatClips.Invoke,
            Transition.To(Idle.Name).Unless(HitOnpoint.Striking),
            Transition.To(Pause).After(NearlyOver)),
        new(Pause, Idle, Transition.To(Idle.Name).Unless(HitOnpoint.Striking)),
    ];

    private static IEnumerable<AnimatorState> Actions()
    {
        AnimationClip[] clips =
        [
            JumpUp, DoubleJump, RollForward, RollBack, RollLeft, RollRight, CombatClips.Cast, CombatClips.Invoke,
            CombatClips.Spin,
            .. CombatClips.SwordCombo, .. CombatClips.HeavyCombo, .. CombatClips.FistCombo,
        ];
        return clips.Select(clip => new AnimatorState(clip, Transition.To(Idle.Name, 0.15f).After(NearlyOver)));
    }

    private static Blend ByDirection(Motion still, Motion ahead, Motion back, Motion left, Motion right) =>
        Blend.ByDirection(AnimatorDriver.Horizontal, AnimatorDriver.Vertical, still, ahead, back, left, right);
}
