/*
 * Keeps a layer's visits from oldest to newest, never fewer than one once constructed. Advance
 * announces new entries, takes at most one transition, moves the visits on, drops those that are
 * fully covered and then sends the updates. Mix and RootMotion only read the visits, weighted by
 * WeightOf. Visits that end go to a spare stack, from which Enter takes them again.
 */
namespace Kestrune.Platform.Animation;

/// <summary>
/// One animator's way through one layer. Each visit fades in over those before it, so a transition can be interrupted
/// without a jolt; the newest visit is the one whose transitions count.
/// </summary>
internal sealed class RunningLayer
{
    private const int MostVisits = 6;

    private readonly StateAnimator animator;
    private readonly int index;
    private readonly List<StateVisit> visits = [];
    private readonly Stack<StateVisit> spare = [];
    private readonly Dictionary<string, StateBehaviour[]> behaviours = [];

    public RunningLayer(StateAnimator animator, AnimatorLayer layer, int index)
    {
        this.animator = animator;
        this.index = index;
        Layer = layer;
        Weight = layer.Weight;
        Rewind();
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    public StateVisit Newest => visits[^1];

    public StateVisit Current => InTransition ? visits[^2] : Newest;

    public bool InTransition => visits.Count > 1;

    /// <summary>Goes back to the first state, unannounced.</summary>
    public void Rewind()
    {
        visits.ForEach(spare.Push);
        visits.Clear();
        Enter(Layer.States[0], 0, 0);
    }

    public void Enter(AnimatorState state, float fade, float time)
    {
        // A state that has not been shown yet leaves nothing to fade from.
        if (visits is [{ IsAnnounced: false } unseen])
        {
            // Begin overwrites the visit in place and without a fade, so the replaced state gets
            // neither OnEnter nor OnExit.
            unseen.Begin(animator, state, 0, time);
            return;
        }

        StateVisit visit = spare.TryPop(out StateVisit? used) ? used : new StateVisit();
        visit.Begin(animator, state, fade, time);
        visits.Add(visit);
    }

    public void Advance(float seconds)
    {
        // Comes before the transitions so that a state entered since the last advance gets its
        // OnEnter even if it is left at once, and so that Enter adds a visit instead of
        // overwriting this one.
        AnnounceEntries();
        if (!TryTransitions(Layer.FromAnyState, toSelf: false))
        {
            TryTransitions(Newest.State.Transitions, toSelf: true);
        }

        AnnounceEntries();
        foreach (StateVisit visit in visits)
        {
            visit.Advance(animator, seconds);
        }

        LeaveCovered();
        for (int i = 0; i < visits.Count; i++)
        {
            Tell(visits[i], static (behaviour, state) => behaviour.OnUpdate(state));
        }
    }

    public void Mix(PoseMixer mixer)
    {
        for (int i = 0; i < visits.Count; i++)
        {
            float weight = WeightOf(i);
            foreach ((AnimationClip clip, float share) in visits[i].Clips)
            {
                mixer.Add(clip, visits[i].Time, weight * share);
            }
        }

        mixer.EndLayer(Weight);
    }

    public (Vector3 Travel, float Veer) RootMotion()
    {
        (Vector3 travel, float veer) = (Vector3.Zero, 0);
        for (int i = 0; i < visits.Count; i++)
        {
            visits[i].AddRootMotion(WeightOf(i), ref travel, ref veer);
        }

        return (travel, veer);
    }

    public StateBehaviour[] BehavioursOf(AnimatorState state)
    {
        if (state.Behaviours is null)
        {
            return [];
        }

        if (!behaviours.TryGetValue(state.Name, out StateBehaviour[]? made))
        {
            behaviours[state.Name] = made = state.Behaviours();
            foreach (StateBehaviour behaviour in made)
            {
                (behaviour.Animator, behaviour.Layer) = (animator, index);
            }
        }

        return made;
    }

    private float WeightOf(int place)
    {
        // Each visit covers those before it by its eased progress, so the weights add up to 1:
        // with three visits and an eased progress of 0.5 for the later two, they are 0.25, 0.25
        // and 0.5.
        float weight = place == 0 ? 1 : Maths.SmoothProgress(0, 1, visits[place].Progress);
        for (int later = place + 1; later < visits.Count; later++)
        {
            weight *= 1 - Maths.SmoothProgress(0, 1, visits[later].Progress);
        }

        return weight;
    }

    private bool TryTransitions(Transition[] transitions, bool toSelf)
    {
        foreach (Transition transition in transitions)
        {
            // TryTake resets a trigger, so the target is checked first: a transition that is
            // passed over must not use it up.
            if ((toSelf || transition.Target != Newest.State.Name) && transition.TryTake(animator, Newest.Time))
            {
                Enter(Layer.Find(transition.Target)!, transition.Seconds, transition.StartTime);
                return true;
            }
        }

        return false;
    }

    private void AnnounceEntries()
    {
        for (int i = 0; i < visits.Count; i++)
        {
            if (!visits[i].IsAnnounced)
            {
                // Set before the hooks run, so that a state entered from OnEnter becomes a visit
                // of its own, which this loop then reaches.
                visits[i].IsAnnounced = true;
                Tell(visits[i], static (behaviour, state) => behaviour.OnEnter(state));
            }
        }
    }

    private void LeaveCovered()
    {
        // With progress 1, 0.4, 1 and 0.2, the last full visit is at index 2, so the two before it
        // go. Where none is full, the limit decides: eight fading visits lose two.
        int covered = Math.Max(visits.FindLastIndex(static visit => visit.Progress >= 1), visits.Count - MostVisits);
        for (; covered > 0 && InTransition; covered--)
        {
            StateVisit left = visits[0];
            visits.RemoveAt(0);
            Tell(left, static (behaviour, state) => behaviour.OnExit(state));
            // Handed back only after OnExit, since a hook that enters a state could otherwise be
            // given this very visit while it is still being told.
            spare.Push(left);
        }
    }

    private void Tell(StateVisit visit, Action<StateBehaviour, StateInfo> hook)
    {
        foreach (StateBehaviour behaviour in BehavioursOf(visit.State))
        {
            hook(behaviour, visit.Info);
        }
    }
}
