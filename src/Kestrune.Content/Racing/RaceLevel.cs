using Kestrune.Content.Racing.Venues;

namespace Kestrune.Content.Racing;

/// <summary>One race level.</summary>
/// <param name="Venue">Where it is ridden.</param>
/// <param name="Track">The index of the venue's course.</param>
/// <param name="Laps">0 for one round alone, which the targets decide.</param>
/// <param name="Fences">In one lap.</param>
/// <param name="Jumps">The target, in the whole race.</param>
/// <param name="Perfects">The target, in the whole race.</param>
/// <param name="Opponents">Five at most.</param>
/// <param name="Slowest">The least speed that an opponent draws.</param>
/// <param name="Fastest">The greatest.</param>
public sealed record RaceLevel(
    Venue Venue, int Track, int Laps, int Fences, int Jumps, int Perfects, int Opponents = 0, int Slowest = 0, int Fastest = 0)
{
    /// <summary>How long after taking off a horse is highest, and so how long before a fence it should.</summary>
    public const float SecondsToTopOfJump = 0.55f;

    private const int Short = 0, Long = 1, ShortReversed = 2, LongReversed = 3;
    private const float RunUp = 115;
    private const float RunIn = 55;

    /// <summary>By how much a well-ridden horse of the level's class outruns the last opponent, in units a second.</summary>
    private const float LeadersEdge = 6.2f;

    public static IReadOnlyList<RaceLevel> All { get; } =
    [
        new(Venue.Parkland, Long, Laps: 1, Fences: 5, Jumps: 4, Perfects: 1, Opponents: 2, Slowest: 8, Fastest: 11),
        new(Venue.Parkland, LongReversed, Laps: 1, Fences: 6, Jumps: 5, Perfects: 2, Opponents: 3, Slowest: 9, Fastest: 12),
        new(Venue.Parkland, Short, Laps: 0, Fences: 7, Jumps: 6, Perfects: 3),
        new(Venue.Forest, Long, Laps: 2, Fences: 4, Jumps: 6, Perfects: 3, Opponents: 3, Slowest: 10, Fastest: 13),
        new(Venue.Parkland, ShortReversed, Laps: 2, Fences: 4, Jumps: 7, Perfects: 3, Opponents: 4, Slowest: 12, Fastest: 14),
        new(Venue.Coast, Short, Laps: 2, Fences: 4, Jumps: 7, Perfects: 4, Opponents: 3, Slowest: 12, Fastest: 15),
        new(Venue.Forest, LongReversed, Laps: 0, Fences: 9, Jumps: 8, Perfects: 5),
        new(Venue.Forest, Short, Laps: 2, Fences: 5, Jumps: 9, Perfects: 5, Opponents: 4, Slowest: 13, Fastest: 15),
        new(Venue.Coast, Long, Laps: 2, Fences: 5, Jumps: 9, Perfects: 5, Opponents: 4, Slowest: 13, Fastest: 16),
        new(Venue.Parkland, LongReversed, Laps: 2, Fences: 5, Jumps: 9, Perfects: 6, Opponents: 5, Slowest: 14, Fastest: 16),
        new(Venue.Coast, LongReversed, Laps: 0, Fences: 9, Jumps: 9, Perfects: 6),
        new(Venue.Forest, ShortReversed, Laps: 2, Fences: 6, Jumps: 11, Perfects: 7, Opponents: 4, Slowest: 14, Fastest: 17),
        new(Venue.Coast, ShortReversed, Laps: 2, Fences: 6, Jumps: 11, Perfects: 7, Opponents: 5, Slowest: 15, Fastest: 17),
        new(Venue.Parkland, Long, Laps: 2, Fences: 7, Jumps: 12, Perfects: 8, Opponents: 5, Slowest: 15, Fastest: 17),
        new(Venue.Forest, Long, Laps: 0, Fences: 10, Jumps: 10, Perfects: 8),
        new(Venue.Forest, LongReversed, Laps: 2, Fences: 7, Jumps: 13, Perfects: 9, Opponents: 5, Slowest: 15, Fastest: 18),
        new(Venue.Coast, LongReversed, Laps: 2, Fences: 7, Jumps: 13, Perfects: 10, Opponents: 5, Slowest: 16, Fastest: 18),
        new(Venue.Parkland, LongReversed, Laps: 2, Fences: 8, Jumps: 15, Perfects: 11, Opponents: 5, Slowest: 17, Fastest: 19),
        new(Venue.Forest, Long, Laps: 2, Fences: 8, Jumps: 15, Perfects: 12, Opponents: 5, Slowest: 17, Fastest: 20),
        new(Venue.Coast, Long, Laps: 3, Fences: 7, Jumps: 20, Perfects: 16, Opponents: 5, Slowest: 18, Fastest: 21),
    ];

    public Course Course => Venue.Courses[Track];

    public float OpponentSpeed => (Slowest + Fastest) / 2f;

    /// <summary>
    /// Fences are re-armed when the last racer crosses the line, so the first lies beyond where the leader can be by then.
    /// </summary>
    private float FirstFence => Laps > 1 ? Course.Length * LeadersEdge / OpponentSpeed : RunUp;

    /// <summary>How far along the course a fence stands.</summary>
    public float FenceDistance(int index) => Maths.Lerp(FirstFence, Course.Length - RunIn, index / (Fences - 1f));
}
