using Kestrune.Desktop;

namespace Kestrune.Tools.Sightlines;

/// <summary>One frame drawn twice: the share of the watched parts that showed, and the frame as the player saw it.</summary>
public sealed record Glance(float Share, Snapshot Frame, IReadOnlyList<Disc> Discs)
{
    /// <summary>Below this share of its pixels, a part counts as hidden.</summary>
    public const float LeastSeen = 0.5f;

    public bool IsHidden => Share < LeastSeen;
}
