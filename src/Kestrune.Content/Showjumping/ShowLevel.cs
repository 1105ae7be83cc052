/*
 * Holds the levels as fixed data and works out the time limit of each. A level's place in the list
 * is its identity: ShowScene picks one by index, builds the manager's level numbers and starts in
 * the same order, and hands index + 1 to the screen. Seconds divides the course length by the
 * canter speed, multiplies by Allowance, adds the spare seconds unscaled and rounds the sum up.
 * For a course of 40 seconds at a canter, an Allowance of 4 gives 160 seconds and one of 1.05
 * gives 42, before the spare seconds. A change to the canter's speed or tempo therefore moves
 * every limit.
 */
using Kestrune.Content.Showjumping.Arenas;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game.HorseGame.Show;
using static Kestrune.Content.Racing.Fences.FenceKind;

namespace Kestrune.Content.Showjumping;

/// <summary>One show-jumping level.</summary>
/// <param name="Arena">Where it is ridden.</param>
/// <param name="Perfects">The target.</param>
/// <param name="Allowance">The slowest round that earns three stars, in clean rounds at a canter.</param>
/// <param name="Course">Its start and its fences.</param>
public sealed record ShowLevel(Arena Arena, int Perfects, float Allowance, ShowCourse Course)
{
    /// <summary>
    /// The order makes the levels harder: Allowance falls with each entry and Perfects never does.
    /// Perfects stays below the number of fences, from 1 of 4 in the first level to 10 of 12 in the
    /// last, so a target remains within reach only if fences are not removed carelessly. Each Grass
    /// level has one fence with OnBank set, and no Sand level has any. Every course needs at least
    /// one fence, since ShowScene reads the first fence of all levels, not just of the chosen one.
    /// Inserting a level shifts the index of those after it.
    /// </summary>
    public static IReadOnlyList<ShowLevel> All { get; } =
    [
        new(Arena.Sand, Perfects: 1, Allowance: 4, new(x: 0, z: -44, heading: 0,
        [
            new(0, 19, PostAndRail), new(0, 8, Hurdle), new(0, 8, Brush), new(0, 8, PostAndRail),
        ])),
        new(Arena.Sand, Perfects: 2, Allowance: 1.9f, new(x: -22, z: 36, heading: 180,
        [
            new(0, 22, Wall), new(0, 18, Brush), new(-180, 19, PostAndRail), new(0, 14, Wall), new(180, 12, Brush),
        ])),
        new(Arena.Sand, Perfects: 2, Allowance: 1.82f, new(x: 22, z: -36, heading: 0,
        [
            new(0, 22, Hurdle), new(0, 18, Wall), new(-180, 19, Hurdle), new(0, 14, Wall), new(180, 15, Hurdle),
        ])),
        new(Arena.Grass, Perfects: 2, Allowance: 1.76f, new(x: 16, z: -34, heading: 0,
        [
            new(0, 22, Hurdle), new(-45, 12, Brush), new(-180, 24, Hurdle, OnBank: true), new(180, 12, Hurdle),
            new(90, 19, PostAndRail),
        ])),
        new(Arena.Sand, Perfects: 3, Allowance: 1.7f, new(x: 0, z: 36, heading: 180,
        [
            new(0, 22, Wall), new(-45, 15, Hurdle), new(180, 19, PostAndRail), new(45, 19, Hurdle), new(90, 15, PostAndRail),
            new(135, 12, Brush),
        ])),
        new(Arena.Grass, Perfects: 3, Allowance: 1.65f, new(x: 0, z: 36, heading: 180,
        [
            new(0, 22, PostAndRail), new(45, 15, Oxer), new(-135, 15, Hurdle), new(-90, 12, PostAndRail),
            new(0, 28, Hurdle, OnBank: true), new(-135, 19, Brush),
        ])),
        new(Arena.Sand, Perfects: 4, Allowance: 1.6f, new(x: -22, z: -36, heading: 0,
        [
            new(0, 22, PostAndRail), new(0, 14, Oxer), new(45, 15, Brush), new(180, 12, Oxer), new(-45, 19, Wall),
            new(-180, 15, PostAndRail), new(0, 5, Oxer),
        ])),
        new(Arena.Grass, Perfects: 4, Allowance: 1.55f, new(x: 22, z: -34, heading: 0,
        [
            new(0, 22, PostAndRail), new(0, 14, Brush), new(-90, 12, Oxer), new(-90, 24, Hurdle, OnBank: true),
            new(-45, 15, Oxer), new(-180, 15, Hurdle), new(90, 15, PostAndRail),
        ])),
        new(Arena.Sand, Perfects: 4, Allowance: 1.5f, new(x: 0, z: -34, heading: 0,
        [
            new(0, 22, Hurdle), new(-45, 15, Brush), new(180, 12, Oxer), new(0, 5, Wall), new(45, 15, Oxer),
            new(90, 19, Brush), new(135, 15, Oxer),
        ])),
        new(Arena.Grass, Perfects: 5, Allowance: 1.46f, new(x: 22, z: -34, heading: 0,
        [
            new(0, 22, Wall), new(0, 18, Oxer), new(-135, 12, Wall), new(-90, 12, Oxer), new(0, 5, Hurdle), new(180, 15, Wall),
            new(45, 28, Hurdle, OnBank: true), new(135, 15, Hurdle),
        ])),
        new(Arena.Sand, Perfects: 5, Allowance: 1.41f, new(x: 22, z: -34, heading: 0,
        [
            new(0, 22, Hurdle), new(-180, 19, Brush), new(180, 12, PostAndRail), new(0, 14, Oxer), new(45, 12, PostAndRail),
            new(0, 5, Wall), new(135, 15, Brush), new(135, 12, PostAndRail),
        ])),
        new(Arena.Grass, Perfects: 5, Allowance: 1.37f, new(x: 22, z: -34, heading: 0,
        [
            new(0, 22, Brush), new(0, 14, Oxer), new(-135, 12, Brush), new(0, 5, Hurdle), new(-135, 19, Brush),
            new(180, 24, Hurdle, OnBank: true), new(135, 19, Brush), new(0, 18, Oxer),
        ])),
        new(Arena.Sand, Perfects: 6, Allowance: 1.33f, new(x: 0, z: -34, heading: 0,
        [
            new(0, 22, Brush), new(-45, 15, Wall), new(135, 12, Hurdle), new(90, 15, Oxer), new(0, 14, Brush),
            new(90, 15, Oxer), new(135, 12, Wall), new(0, 14, Brush), new(0, 5, Oxer),
        ])),
        new(Arena.Grass, Perfects: 6, Allowance: 1.29f, new(x: 0, z: -36, heading: 0,
        [
            new(0, 22, Hurdle), new(45, 15, Oxer), new(-180, 24, Hurdle, OnBank: true), new(-45, 12, Brush), new(0, 5, Hurdle),
            new(-135, 19, Brush), new(-135, 12, Oxer), new(90, 12, Brush), new(135, 19, Oxer),
        ])),
        new(Arena.Sand, Perfects: 7, Allowance: 1.24f, new(x: 22, z: 34, heading: 180,
        [
            new(0, 22, Wall), new(0, 18, Oxer), new(135, 12, Hurdle), new(90, 12, Wall), new(0, 5, Oxer), new(-180, 15, Brush),
            new(-45, 19, Oxer), new(-45, 19, Hurdle), new(-180, 15, Oxer), new(0, 5, PostAndRail),
        ])),
        new(Arena.Grass, Perfects: 8, Allowance: 1.2f, new(x: -22, z: 34, heading: 180,
        [
            new(0, 22, Hurdle), new(0, 14, Oxer), new(-135, 15, Brush), new(0, 5, PostAndRail),
            new(-90, 24, Hurdle, OnBank: true), new(-180, 15, Hurdle), new(90, 12, PostAndRail), new(-180, 12, Oxer),
            new(0, 5, Wall), new(-90, 15, Oxer),
        ])),
        new(Arena.Sand, Perfects: 9, Allowance: 1.16f, new(x: -22, z: -36, heading: 0,
        [
            new(0, 22, Brush), new(0, 14, PostAndRail), new(0, 5, Wall), new(135, 15, PostAndRail), new(0, 5, Wall),
            new(90, 15, Oxer), new(135, 12, Brush), new(135, 15, Wall), new(90, 15, Brush), new(180, 12, Wall),
            new(-90, 15, Hurdle),
        ])),
        new(Arena.Grass, Perfects: 9, Allowance: 1.13f, new(x: -22, z: 36, heading: 180,
        [
            new(0, 22, Brush), new(0, 28, Hurdle, OnBank: true), new(-180, 11, Oxer), new(0, 5, Wall), new(0, 9, Brush),
            new(0, 5, Wall), new(180, 16, Oxer), new(0, 13, PostAndRail), new(45, 11, Hurdle), new(135, 16, Oxer),
            new(0, 5, Wall),
        ])),
        new(Arena.Sand, Perfects: 9, Allowance: 1.09f, new(x: -22, z: -34, heading: 0,
        [
            new(0, 22, PostAndRail), new(45, 11, Oxer), new(0, 5, Hurdle), new(135, 11, Brush), new(0, 5, Hurdle),
            new(45, 11, Oxer), new(225, 11, PostAndRail), new(225, 13, Brush), new(90, 13, Oxer), new(0, 5, Wall),
            new(-135, 13, Hurdle),
        ])),
        new(Arena.Sand, Perfects: 10, Allowance: 1.05f, new(x: -22, z: -36, heading: 0,
        [
            new(0, 22, Hurdle), new(0, 13, PostAndRail), new(0, 5, Oxer), new(90, 11, Wall), new(135, 13, Oxer),
            new(0, 5, Brush), new(-90, 11, Oxer), new(-135, 11, Hurdle), new(0, 5, Wall), new(0, 9, Hurdle),
            new(-135, 13, PostAndRail), new(-90, 13, Oxer),
        ])),
    ];

    /// <summary>The time limit.</summary>
    public float Seconds => MathF.Ceiling(Course.Length / ShowGaits.CanterSpeed * Allowance + ShowManager.SecondsToSpare);
}
