/*
 * Searches outward from a rounded start over the eight neighbours of each grid point, taking first
 * the point with the least distance walked plus straight distance left. Way records where each
 * point was reached from, and Retrace turns that record into a stack. Ground, water level and
 * bramble positions are read once at construction, while IsClear casts its rays into the physics
 * engine as the search runs.
 */
using Kestrune.Game.Combat.Attacks;
using Kestrune.Game.Core.Swimming;

namespace Kestrune.Tools.Adventuring;

/// <summary>Finds a way on foot over a grid of one-unit steps, clear of water, brambles and all that stands still.</summary>
internal sealed class Wayfinder(Scene scene)
{
    private const float KneeHeight = 0.6f;
    private const float HalfWidth = 0.5f;
    private const float SteepestSlope = 0.7f;
    private const float BrambleBerth = 1.6f;

    private static readonly Vector3[] Steps =
        [new(1, 0, 0), new(-1, 0, 0), new(0, 0, 1), new(0, 0, -1), new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1)];

    private readonly HeightField ground = scene.Find<TerrainCollider>()!.Ground;
    private readonly float waterLevel = scene.Find<WaterBody>()!.Owner.Position.Y;
    private readonly Vector3[] brambles = [.. scene.FindAll<DamageAreaBase>().Select(trap => trap.Owner.Position)];

    /// <summary>The steps to within a distance of a goal, with the first on top.</summary>
    public Stack<Vector3> Way(Vector3 from, Vector3 goal, float near)
    {
        // Whole coordinates stay exact as steps are added, so a point reached by two routes is the
        // same key.
        Vector3 start = Vector3.Round(from.Flat());
        Dictionary<Vector3, Vector3> cameFrom = new() { [start] = start };
        PriorityQueue<(Vector3 Point, float Walked), float> frontier = new([((start, 0), 0)]);
        while (frontier.TryDequeue(out (Vector3 Point, float Walked) here, out _))
        {
            if (here.Point.FlatDistance(goal) <= near)
            {
                return Retrace(cameFrom, here.Point);
            }

            foreach (Vector3 step in Steps)
            {
                (Vector3 next, float walked) = (here.Point + step, here.Walked + step.Length());
                // Neighbours of the start are taken unchecked, so that a start close to a bramble
                // or a wall can still be left.
                if (!cameFrom.ContainsKey(next) && (here.Point == start || CanStep(here.Point, next)))
                {
                    cameFrom[next] = here.Point;
                    frontier.Enqueue((next, walked), walked + next.FlatDistance(goal));
                }
            }
        }

        throw new InvalidOperationException($"There is no way from {from} to {goal}.");
    }

    private static Stack<Vector3> Retrace(Dictionary<Vector3, Vector3> cameFrom, Vector3 end)
    {
        Stack<Vector3> way = new([end]);
        // The start is its own predecessor, and that ends the loop.
        while (cameFrom[way.Peek()] != way.Peek())
        {
            way.Push(cameFrom[way.Peek()]);
        }

        return way;
    }

    private bool CanStep(Vector3 here, Vector3 to)
    {
        (here, to) = (here with { Y = ground.Height(here.X, here.Z) }, to with { Y = ground.Height(to.X, to.Z) });
        // Level and square to the step: for a step along +X this is (0, 0, 0.5).
        Vector3 side = Vector3.Cross(to - here, Vector3.UnitY).Normalised() * HalfWidth;
        // The slope limits climbing alone, and a descent passes: a straight step must rise less
        // than 0.7, a diagonal one less than 0.7 × 1.41, about 0.99.
        return to.Y > waterLevel
            && to.Y - here.Y < SteepestSlope * here.FlatDistance(to)
            && Array.TrueForAll(brambles, trap => trap.FlatDistance(to) > BrambleBerth)
            && Array.TrueForAll([default, side, -side], (Vector3 offset) => IsClear(here + offset, to - here));
    }

    private bool IsClear(Vector3 foot, Vector3 way) =>
        scene.Engine.Physics.CastRay(foot + Vector3.UnitY * KneeHeight, way.Normalised(), way.Length() + HalfWidth)
            is null or { Collider: CharacterBody or TerrainCollider };
}
