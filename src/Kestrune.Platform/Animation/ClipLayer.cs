/*
 * Keeps a list of weighted clip runs and crossfades between them. Start appends a new leader,
 * Advance moves times and weights on once a frame, and Mix hands the result to the mixer. While
 * ended is true the leader no longer counts as playing: the bottom layer then keeps its last pose,
 * and higher layers fade out until the list is empty.
 */
using System.Runtime.InteropServices;

namespace Kestrune.Platform.Animation;

/// <summary>
/// One layer of a <see cref="ClipPlayer"/>: its leading clip, last in the list, and those it is taking over from.
/// </summary>
internal sealed class ClipLayer(int number)
{
    private readonly List<ClipRun> runs = [];
    private float fadeSeconds;
    private bool ended = true;

    public int Number => number;

    public AnimationClip? Playing => ended ? null : runs[^1].Settings.Clip;

    public Queue<ClipSettings> Waiting { get; } = [];

    private bool IsBottom => number <= 0;

    /// <summary>
    /// Time counts runs of the clip and is not wrapped, so a looping clip also gives way to a
    /// waiting one after its first run. Testing ended first keeps runs[^1] off an empty list.
    /// </summary>
    private bool HasRunOut => ended || runs[^1].Time >= 1;

    public void Start(ClipSettings settings, float fade, float? speed = null)
    {
        // The first run on the bottom layer has nothing to fade from, so it starts at full weight.
        runs.Add(new ClipRun { Settings = settings, Speed = speed, Weight = IsBottom && runs.Count == 0 ? 1 : 0 });
        fadeSeconds = fade;
        ended = false;
    }

    public void Stop()
    {
        ended = true;
        Waiting.Clear();
    }

    public void Advance(float seconds, float fadeAfterEnd)
    {
        if (HasRunOut && Waiting.TryDequeue(out ClipSettings? next))
        {
            Start(next, fadeAfterEnd);
        }

        if (!ended)
        {
            AdvanceRuns(seconds);
            FadeLeaderIn(seconds);
            ended = HasRunOut && Playing!.Ending == ClipEnding.Once;
        }
        else if (!IsBottom)
        {
            FadeAllOut(seconds / fadeAfterEnd);
        }
    }

    public void Mix(PoseMixer mixer)
    {
        foreach (ClipRun run in runs)
        {
            mixer.Add(run.Settings.Clip, run.Time, run.Weight, run.Settings.MixingBones);
        }

        if (runs.Count > 0)
        {
            mixer.EndLayer();
        }
    }

    private void AdvanceRuns(float seconds)
    {
        foreach (ref ClipRun run in CollectionsMarshal.AsSpan(runs))
        {
            run.Time += seconds * (run.Speed ?? run.Settings.Speed) / run.Settings.Clip.Length;
        }
    }

    // The others give way in proportion, so that the weights keep their sum however often a fade is interrupted.
    private void FadeLeaderIn(float seconds)
    {
        Span<ClipRun> all = CollectionsMarshal.AsSpan(runs);
        float before = all[^1].Weight;
        all[^1].Weight = fadeSeconds > 0 ? MathF.Min(1, before + seconds / fadeSeconds) : 1;
        foreach (ref ClipRun run in all[..^1])
        {
            // If the leader rises from 0.5 to 0.75, the others are scaled by 0.25 / 0.5, so one at
            // 0.5 drops to 0.25 and the sum stays 1.
            run.Weight *= Maths.Share(1 - all[^1].Weight, 1 - before);
        }

        DropFaded(kept: 1);
    }

    private void FadeAllOut(float step)
    {
        foreach (ref ClipRun run in CollectionsMarshal.AsSpan(runs))
        {
            run.Weight -= step;
        }

        DropFaded(kept: 0);
    }

    private void DropFaded(int kept)
    {
        const float Unseen = 0.001f;
        // Going backwards, a removal does not shift entries still to be checked. Keeping 1 spares
        // the leader, whose weight may still be near 0.
        for (int i = runs.Count - 1 - kept; i >= 0; i--)
        {
            if (runs[i].Weight < Unseen)
            {
                runs.RemoveAt(i);
            }
        }
    }

    private struct ClipRun
    {
        public ClipSettings Settings;
        public float? Speed;
        public float Time;
        public float Weight;
    }
}
