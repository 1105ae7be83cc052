namespace Kestrune.Platform.Animation;

/// <summary>What a clip does when its time is up.</summary>
public enum ClipEnding
{
    Loop,

    /// <summary>Is over, and gives way to the layers beneath.</summary>
    Once,

    /// <summary>Keeps its last pose until it is stopped or replaced.</summary>
    Hold,
}

/// <summary>
/// A movement of named objects away from their rest: the bones of a body, a door, a panel. Its pose function is sampled
/// once, when the clip is first needed; a bone that the function never touches is left to other clips.
/// </summary>
public sealed class AnimationClip : Motion
{
    private const int FewestSteps = 48;
    private const int MostSteps = 240;

    private readonly Lazy<Track[]> tracks;

    /// <param name="name">What the clip is played by.</param>
    /// <param name="length">In seconds.</param>
    /// <param name="ending">What happens after that.</param>
    /// <param name="pose">Fills in the pose at a phase from 0 to 1.</param>
    public AnimationClip(string name, float length, ClipEnding ending, Action<Pose, float> pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Ending = ending;
        tracks = new Lazy<Track[]>(() => Bake(pose));
    }

    private AnimationClip(string name, AnimationClip movement)
    {
        Name = name;
        Length = movement.Length;
        Ending = movement.Ending;
        Travel = movement.Travel;
        Veer = movement.Veer;
        tracks = movement.tracks;
    }

    public string Name { get; }

    public float Length { get; }

    public ClipEnding Ending { get; }

    /// <summary>Root motion: how far the object has come along its own axes at a phase from 0 to 1.</summary>
    public Func<float, Vector3>? Travel { get; init; }

    /// <summary>Root motion: the degrees by which the object turns right in one run of the clip.</summary>
    public float Veer { get; init; }

    internal Track[] Tracks => tracks.Value;

    public override string ToString() => Name;

    /// <summary>The same movement under another name, for a component that asks for it by that name.</summary>
    public AnimationClip Named(string name) => new(name, this);

    /// <summary>The phase from 0 to 1 at a normalised time, which counts runs of the clip.</summary>
    internal float PhaseAt(float time) => Ending == ClipEnding.Loop ? Maths.Wrap(time, 1) : Maths.Clamp01(time);

    internal Vector3 TravelBetween(float from, float to)
    {
        if (Travel is null)
        {
            return Vector3.Zero;
        }

        float wraps = Ending == ClipEnding.Loop ? MathF.Floor(to) - MathF.Floor(from) : 0;
        return Travel(PhaseAt(to)) - Travel(PhaseAt(from)) + Travel(1) * wraps;
    }

    internal float VeerBetween(float from, float to) =>
        Veer * (Ending == ClipEnding.Loop ? to - from : PhaseAt(to) - PhaseAt(from));

    internal override void Prepare() => _ = tracks.Value;

    internal override void Gather(StateAnimator animator, float weight, List<WeightedClip> clips) =>
        clips.Add(new WeightedClip(this, weight));

    private Track[] Bake(Action<Pose, float> fill)
    {
        int steps = Math.Clamp((int)MathF.Ceiling(Length * Clock.FramesPerSecond), FewestSteps, MostSteps);
        var keys = new Dictionary<string, BonePose[]>();
        var pose = new Pose();
        for (int step = 0; step <= steps; step++)
        {
            pose.Clear();
            fill(pose, (float)step / steps);
            foreach ((string bone, BonePose key) in pose.Bones)
            {
                if (!keys.TryGetValue(bone, out BonePose[]? row))
                {
                    keys[bone] = row = [.. Enumerable.Repeat(BonePose.Rest, steps + 1)];
                }

                row[step] = key;
            }
        }

        return [.. keys.Select(row => new Track(row.Key, row.Value))];
    }
}
