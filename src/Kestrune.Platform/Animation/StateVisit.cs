/*
 * Carries a state's normalised time, fade progress and weighted clips. Begin sets a visit up
 * afresh, Advance then moves it on, and AddRootMotion measures the stretch between the times
 * before and after that advance.
 */
namespace Kestrune.Platform.Animation;

/// <summary>One stay of a layer in a state. Visits are used again, so that changing state allocates nothing.</summary>
internal sealed class StateVisit
{
    private float timeBefore;
    private float fadeSeconds;

    public AnimatorState State { get; private set; } = null!;

    public List<WeightedClip> Clips { get; } = [];

    public float Time { get; private set; }

    /// <summary>How far the transition into the state has come, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsAnnounced { get; set; }

    public StateInfo Info => new(State.Name, Time, 1 / RunsPerSecond);

    public bool IsOver => Time >= 1 && State.Motion is AnimationClip { Ending: ClipEnding.Once };

    private float RunsPerSecond { get; set; }

    public void Begin(StateAnimator animator, AnimatorState state, float fade, float time)
    {
        State = state;
        fadeSeconds = fade;
        Time = timeBefore = time;
        Progress = fade > 0 ? 0 : 1;
        IsAnnounced = false;
        GatherClips(animator);
    }

    public void Advance(StateAnimator animator, float seconds)
    {
        // Gathered first, so that this frame's parameters decide both the clips and the pace.
        GatherClips(animator);
        float speed = State.Speed * (State.SpeedParameter is { } parameter ? animator.GetFloat(parameter, 1) : 1);
        timeBefore = Time;
        Time += seconds * speed * RunsPerSecond;
        // The fade runs on plain seconds; the state's speed does not touch it.
        Progress = Maths.Clamp01(Progress + Maths.Share(seconds, fadeSeconds));
    }

    /// <summary>Adds the root motion of the last advance.</summary>
    public void AddRootMotion(float weight, ref Vector3 travel, ref float veer)
    {
        foreach ((AnimationClip clip, float share) in Clips)
        {
            travel += clip.TravelBetween(timeBefore, Time) * share * weight;
            veer += clip.VeerBetween(timeBefore, Time) * share * weight;
        }
    }

    private void GatherClips(StateAnimator animator)
    {
        Clips.Clear();
        State.Motion?.Gather(animator, 1, Clips);
        // Without clips, time counts seconds, as if one run took 1 second.
        RunsPerSecond = Clips.Count == 0 ? 1 : 0;
        foreach ((AnimationClip clip, float share) in Clips)
        {
            // Rates are averaged, not lengths: equal shares of a 1-second and a 2-second clip give
            // 0.5 + 0.25 = 0.75 runs a second, a Length of about 1.33.
            RunsPerSecond += share / clip.Length;
        }
    }
}
