/*
 * Checks the two adventure fields by walking them as a grid. Each test builds a field in a
 * headless game and steps it before casting rays. Explore then floods outward from the start, with
 * IsClear deciding whether a step is unobstructed, and AssertStandsFree judges the listed places
 * against the set of points reached.
 */
using Kestrune.Content.Adventure.Landscapes;

namespace Kestrune.Tests.Content.Adventure;

/// <summary>Where one can get to in each field, found by spreading out from the start over a grid of one-unit steps.</summary>
public sealed class LandscapeTests
{
    private const float KneeHeight = 0.6f;
    /// <summary>
    /// Limit for a step of one unit, a slope of about 42 degrees; it applies to climbing only, so a
    /// drop of any depth passes.
    /// </summary>
    private const float SteepestRise = 0.9f;

    private static readonly Vector3[] Steps = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    [Fact]
    public void Every_place_of_the_first_field_can_be_walked_to_and_nothing_beyond_its_bounds()
    {
        using HeadlessGame game = HeadlessGame.With(scene => Field1Landscape.Build(scene));
        game.Step();
        HashSet<Vector3> reached = Explore(game, Field1Places.Start, KneeHeight, SteepestRise);

        // The well stands in the middle of the square.
        Assert.All(PlacesIn(typeof(Field1Places)).Except([Field1Places.Square]), spot => AssertStandsFree(game, reached, spot));
        // Each spot of a round must see the others in a straight line, both ways. A spot paired
        // with itself is let through, because a leg of no length gives the ray no direction.
        Assert.All(Field1Places.Walks.SelectMany(round => round.SelectMany(from => round.Select(to => (from, to)))), leg =>
            Assert.True(leg.from == leg.to || IsClear(game, leg.from.Position, leg.to.Position, KneeHeight)));
    }

    [Fact]
    public void The_gate_shuts_off_the_arena_at_any_height_until_it_has_sunk()
    {
        SceneObject? gate = null;
        using HeadlessGame game = HeadlessGame.With(scene =>
        {
            Field2Landscape.Build(scene);
            gate = scene.AddStoneGate();
        });
        game.Step();
        // The infinite rise takes slopes out of play, so the way has to be barred by colliders,
        // even for rays above the gate's top.
        foreach (float height in new[] { KneeHeight, 3, StoneGate.Height + 1, 20 })
        {
            float northmost = Explore(game, Field2Places.Start, height, float.PositiveInfinity).Max(point => point.Z);
            Assert.InRange(Field2Places.Gateway.Flat.Z - northmost, 0, 3);
        }

        gate!.Position -= Vector3.UnitY * StoneGate.Height;
        game.Step();
        HashSet<Vector3> reached = Explore(game, Field2Places.Start, KneeHeight, SteepestRise);
        Assert.All(PlacesIn(typeof(Field2Places)), spot => AssertStandsFree(game, reached, spot));
    }

    private static IEnumerable<Spot> PlacesIn(Type table) =>
        table.GetProperties().SelectMany(property => property.GetValue(null) switch
    {
        Spot spot => [spot],
        Spot[] spots => spots,
        Spot[][] rounds => rounds.SelectMany(round => round),
        _ => [],
    });

    private static void AssertStandsFree(HeadlessGame game, HashSet<Vector3> reached, Spot spot)
    {
        // The search moves in whole units, so a spot is looked up at its nearest grid point, 12.4
        // as 12; this needs a start with whole coordinates.
        Assert.True(reached.Contains(Vector3.Round(spot.Flat)), $"There is no way to {spot.Flat}.");
        Assert.True(spot.Position.Y > spot.Country.WaterLevel);
        Assert.DoesNotContain(game.Scene.FindAll<Collider>(), collider =>
            collider.ReachesInto(spot.Position + Vector3.UnitY, 0.5f));
    }

    private static HashSet<Vector3> Explore(HeadlessGame game, Spot start, float height, float steepestRise)
    {
        HashSet<Vector3> reached = [start.Flat];
        Queue<Vector3> frontier = new(reached);
        while (frontier.TryDequeue(out Vector3 point))
        {
            // Checked for each point taken up, which also ends a search that would otherwise
            // spread on through a gap.
            Assert.True(start.Country.Outside(point) < 0.5f, $"The bounds are open near {point}.");
            foreach (Vector3 next in Steps.Select(step => point + step).Where(next => !reached.Contains(next)))
            {
                (Vector3 from, Vector3 to) = (start.Country.Under(point), start.Country.Under(next));
                if (to.Y - from.Y < steepestRise && IsClear(game, from, to, height))
                {
                    reached.Add(next);
                    frontier.Enqueue(next);
                }
            }
        }

        return reached;
    }

    /// <summary>
    /// The ray keeps its height above both ends and stops at the target, so lower obstacles and
    /// those further on do not count.
    /// </summary>
    private static bool IsClear(HeadlessGame game, Vector3 from, Vector3 to, float height) =>
        game.Engine.Physics.CastRay(from + Vector3.UnitY * height, (to - from).Normalised(), Vector3.Distance(from, to)) is null;
}
