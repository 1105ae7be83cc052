/*
 * Start runs a sequence up to its first wait at once, Resume advances those due at a given moment,
 * and DropEnded clears out the stopped ones.
 */
namespace Kestrune.Platform.Timing;

/// <summary>Carries the running sequences on, in the order in which they were started.</summary>
internal sealed class Sequencer(Clock clock)
{
    private readonly List<Sequence> sequences = [];

    public Sequence Start(Component runner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(runner, steps);
        if (sequence.IsRunning)
        {
            sequences.Add(sequence);
            sequence.Advance(clock);
        }

        return sequence;
    }

    public void Resume(Moment moment)
    {
        // Sequences started during the loop are appended beyond this count and wait for a later
        // call.
        int count = sequences.Count;
        for (int i = 0; i < count; i++)
        {
            if (sequences[i].IsDue(moment, clock))
            {
                sequences[i].Advance(clock);
            }
        }
    }

    public void DropEnded() => sequences.RemoveAll(static sequence => !sequence.IsRunning);
}
