namespace Kestrune.Content.Horses.Movement;

/// <summary>
/// One moment of a movement, in a rider's terms. Horse and rider are both posed from it. Angles are degrees from rest.
/// </summary>
internal sealed record Stance
{
    /// <summary>Of the whole body.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>How much of that height root motion gives, so that the bones need not.</summary>
    public float RootLift { get; init; }

    /// <summary>Positive lowers the forehand.</summary>
    public float Pitch { get; init; }

    /// <summary>Positive leans to the right.</summary>
    public float Lean { get; init; }

    /// <summary>Positive curves the spine to the right.</summary>
    public float Bend { get; init; }

    /// <summary>Positive rounds the back and brings the quarters under.</summary>
    public float Round { get; init; }

    /// <summary>Positive lowers the neck.</summary>
    public float Neck { get; init; }

    /// <summary>Positive tucks the nose in, and negative stretches it out.</summary>
    public float Nod { get; init; }

    /// <summary>Positive looks to the right.</summary>
    public float Look { get; init; }

    public float Jaw { get; init; }

    /// <summary>How far the left and the right ear are laid back.</summary>
    public Vector2 Ears { get; init; }

    /// <summary>From 0, where mane and tail hang, to 1, where they stream.</summary>
    public float Wind { get; init; }

    /// <summary>The phase of the waves that run through mane and tail, in turns.</summary>
    public float Ripple { get; init; }

    /// <summary>How far the tail swings from side to side with those waves.</summary>
    public float Swish { get; init; }

    /// <summary>Left fore, right fore, left hind, right hind.</summary>
    public Step[] Steps { get; init; } = new Step[4];

    /// <summary>From 0, where the rider sits, to 1, where the rider is up in the stirrups.</summary>
    public float Rise { get; init; }

    /// <summary>From 0 to 1, where the rider is folded along the neck; below 0 the rider leans back.</summary>
    public float Fold { get; init; }
}

/// <summary>Where a hoof's toe is, from its place at rest.</summary>
/// <param name="Ahead">Forward of it.</param>
/// <param name="Height">Above it.</param>
/// <param name="Tip">Degrees by which the hoof is curled back.</param>
/// <param name="Carried">From 0, where that place is on the ground, to 1, where it moves with the body.</param>
/// <param name="Load">Degrees by which the fetlock sinks under the horse's weight.</param>
internal readonly record struct Step(float Ahead, float Height, float Tip, float Carried = 0, float Load = 0);
