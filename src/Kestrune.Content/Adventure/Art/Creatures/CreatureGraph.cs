/*
 * Turns a creature's clips into an animator graph with one state per clip. Idle, Walk and Run
 * react to the parameters, while the other states, except Death, lead back to Idle. No transition
 * here leads to Stun, Death or the actions, so they have to be entered by name from outside.
 */
using Kestrune.Game.Combat;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.Combat.Walkers;
using Kestrune.Game.Core.Characters;

namespace Kestrune.Content.Adventure.Art.Creatures;

/// <summary>Joins a creature's clips by the parameters that the minds of monsters and allies set.</summary>
internal static class CreatureGraph
{
    /// <summary>
    /// The share of a clip to play before leaving it: about 0.37 seconds of a 0.4 second flinch.
    /// </summary>
    private const float NearlyOver = 0.92f;
    private const float Snap = 0.08f;

    public static AnimatorGraph Of(CreatureClips clips)
    {
        Transition rest = Transition.To(clips.Idle.Name);
        Transition run = Transition.To(clips.Run.Name).If(ModelAnimation.Run);
        (AnimationClip? Clip, string Flag)[] flights =
            [(clips.FlyUp, FlyingEnemyBase.AscendingParameter), (clips.FlyDown, FlyingEnemyBase.DescendingParameter)];
        // Creatures that don't fly have null here. Dropping those entries first is what makes the
        // later uses of Clip! valid.
        flights = Array.FindAll(flights, flight => flight.Clip is not null);
        Transition[] urgent =
        [
            Transition.To(clips.Hurt.Name, Snap).If(Fighter.HurtParameter),
            .. flights.Select(flight => Transition.To(flight.Clip!.Name).If(flight.Flag)),
        ];
        AnimationClip?[] actions = [clips.Attack, clips.Special, clips.Eat, clips.Land];
        AnimatorState[] states =
        [
            new(clips.Idle, [.. urgent, run, Transition.To(clips.Walk.Name).If(PatrollingAiC.WalkParameter)]),
            new(clips.Walk, [.. urgent, run, rest.Unless(PatrollingAiC.WalkParameter)]),
            new(clips.Run, [.. urgent, rest.Unless(ModelAnimation.Run)]),
            new(clips.Hurt, rest.Unless(Fighter.HurtParameter).After(NearlyOver)),
            new(clips.Stun) { Behaviours = () => [new WhileHeld(clips.Idle.Name)] },
            new(clips.Death),
            .. flights.Select(flight => new AnimatorState(flight.Clip!, rest.Unless(flight.Flag))),
            .. actions.OfType<AnimationClip>().Select(clip => new AnimatorState(clip, rest.After(NearlyOver))),
        ];
        return new AnimatorGraph(states);
    }
}
