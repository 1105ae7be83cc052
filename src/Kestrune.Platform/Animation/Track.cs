/*
 * Holds a bone's keys and blends the two around a phase.
 */
namespace Kestrune.Platform.Animation;

/// <summary>One bone's part in a clip, as evenly spaced keys.</summary>
internal sealed class Track(string bone, BonePose[] keys)
{
    public string Bone => bone;

    public bool Moves { get; } = keys.Any(key => key.Offset != Vector3.Zero);

    public bool Turns { get; } = keys.Any(key => key.Turn != Quaternion.Identity);

    public bool Scales { get; } = keys.Any(key => key.Scale != Vector3.One);

    public BonePose At(float phase)
    {
        float place = phase * (keys.Length - 1);
        // Capped so that phase 1 still has a key after it: with 5 keys, place 4 gives key 3 and a
        // share of 1.
        int before = Math.Min((int)place, keys.Length - 2);
        return BonePose.Between(keys[before], keys[before + 1], place - before);
    }
}
