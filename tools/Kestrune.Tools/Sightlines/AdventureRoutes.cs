/*
 * Scripts the walks, rides and fights that take the hero through the two adventure fields. Each
 * route pairs a scene with a method that drives a Rambler in named legs; the Rambler times each
 * leg, and one that fails or runs late is reported and left, so the next starts from wherever the
 * hero then stands. Scenery is looked up in the running scene by the name of its colliders'
 * owners, and mostly visited in the nearest-first order that InTurn works out, while landmarks
 * come from the fields' place tables in a fixed order.
 */
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Game.World.Talks;

namespace Kestrune.Tools.Sightlines;

/// <summary>The ways through both fields: the village, its paths, the woods, the packs' grounds, and a ride.</summary>
public static class AdventureRoutes
{
    private const float SquareWalkRadius = 8;
    private const int SquarePoints = 8;
    /// <summary>
    /// Splits the lanterns between two routes: Square passes those nearer than this, and Paths
    /// those farther out.
    /// </summary>
    private const float SquareReach = 18;
    private const float TalkingDistance = 2.2f;
    private const int CottagesBackedInto = 3;
    /// <summary>
    /// Also limits how many braziers Woods backs into.
    /// </summary>
    private const int FencesBackedInto = 6;
    private const int StallSides = 4;
    private const float StallDepth = 1.8f;

    /// <summary>
    /// A route's scene must be the field whose places its method uses, since positions from one
    /// field mean nothing in the other. Packs serves both fields, so its grounds are bound here.
    /// </summary>
    public static Route[] All { get; } =
    [
        new("square", SceneNames.Field1, Square),
        new("village", SceneNames.Field1, Village),
        new("paths", SceneNames.Field1, Paths),
        new("ride", SceneNames.Field1, Ride),
        new("packs", SceneNames.Field1, (walker, scene) => Packs(walker, Field1Population.Grounds)),
        new("woods", SceneNames.Field2, Woods),
        new("guards", SceneNames.Field2, (walker, scene) => Packs(walker, Field2Population.Grounds)),
    ];

    /// <summary>The places of the solid things of a name, which the scenery's batches leave as objects of their own.</summary>
    private static Vector3[] Solids(Scene scene, string name) =>
    [
        .. scene.FindAll<Collider>().Select(collider => collider.Owner)
            .Where(owner => owner.Name == name)
            .Select(owner => owner.Position)
            .DistinctBy(place => Vector3.Round(place.Flat())),
    ];

    /// <summary>Ordered so that each comes after the one nearest to it, from the first.</summary>
    private static IEnumerable<Vector3> InTurn(Vector3 from, IEnumerable<Vector3> places)
    {
        // Greedy, not the shortest tour: from 0 on a line, places at -3, 2 and 4 come out as 2, 4,
        // -3. Each step measures from the place just yielded, not from the hero, so a leg that was
        // given up does not change the order.
        List<Vector3> left = [.. places];
        while (left.Count > 0)
        {
            Vector3 next = left.MinBy(place => place.FlatDistance(from));
            left.Remove(next);
            yield return from = next;
        }
    }

    private static void Square(Rambler walker, Scene scene)
    {
        Spot square = Field1Places.Square;
        walker.Leg("look round", walker.LookAround);
        // The bound is inclusive: nine legs at 45 degree steps, the last at 360 degrees, which
        // closes the ring at the point where it began.
        for (int i = 0; i <= SquarePoints; i++)
        {
            Spot point = square.Round(i * 360f / SquarePoints, SquareWalkRadius);
            walker.Leg($"round the square {i}", () => walker.WalkTo(point.Position));
        }

        // The lookup sits inside the leg, so a scene without a well raises an
        // IndexOutOfRangeException that Leg reports before the route goes on.
        walker.Leg("well", () => walker.Pass(Solids(scene, "Well")[0]));
        Vector3[] lamps = [.. Solids(scene, "Lantern").Where(lamp => square.DistanceTo(lamp) < SquareReach)];
        foreach ((int i, Vector3 lamp) in InTurn(walker.Hero, lamps).Index())
        {
            walker.Leg($"lamp {i}", () => walker.Pass(lamp));
        }

        // Distinct keeps a villager with several talks from being visited once for each. The
        // traders are found by name and share one ordering with the talkers, so the numbers run on
        // across both.
        Vector3[] givers = [.. scene.FindAll<DialogueBase>().Select(talk => talk.Owner.Position).Distinct()];
        Vector3[] traders = [.. Solids(scene, "Merchant"), .. Solids(scene, "Smith")];
        foreach ((int i, Vector3 giver) in InTurn(walker.Hero, [.. givers, .. traders]).Index())
        {
            walker.Leg($"villager {i}", () =>
            {
                walker.WalkTo(giver, TalkingDistance);
                walker.LookAround();
            });
        }
    }

    private static void Village(Rambler walker, Scene scene)
    {
        // Needed by all four sides, so it is looked up before any leg. The scene must have a
        // stall, as Leg cannot catch a failure here.
        Vector3 stall = Solids(scene, "Stall")[0];
        for (int side = 0; side < StallSides; side++)
        {
            Vector3 before = stall + Rotations.FromYaw(side * 90).Rotate(Vector3.UnitZ) * StallDepth;
            walker.Leg($"stall side {side}", () =>
            {
                // The goal is twice StallDepth from the stall's centre, 3.6, on the side being
                // tested. That is within the 6 at which BackInto ends its own approach, so the
                // hero should back in from this side rather than walk round to another.
                walker.WalkTo(before + (before - stall), near: 0.8f);
                walker.BackInto(stall);
            });
        }

        // Take comes after the ordering, so these are the first three cottages on the way from
        // where the stall legs left the hero.
        foreach ((int i, Vector3 cottage) in InTurn(walker.Hero, Solids(scene, "Cottage")).Take(CottagesBackedInto).Index())
        {
            walker.Leg($"cottage {i}", () => walker.BackInto(cottage));
        }

        foreach ((int i, Vector3 rails) in InTurn(walker.Hero, Solids(scene, "Rails")).Take(FencesBackedInto).Index())
        {
            walker.Leg($"fence {i}", () => walker.BackInto(rails));
        }

        // Passing and backing are separate legs, so each has its own time limit and name, and a
        // failed pass does not cost the backing.
        foreach ((int i, Vector3 post) in Solids(scene, "Village gate").Index())
        {
            walker.Leg($"gate post {i}", () => walker.Pass(post));
            walker.Leg($"gate post {i} backing", () => walker.BackInto(post));
        }

        walker.Leg("cart", () => walker.BackInto(Solids(scene, "Cart")[0]));
    }

    private static void Paths(Rambler walker, Scene scene)
    {
        Vector3[] signposts = Solids(scene, "Signpost");
        Vector3[] lamps = [.. Solids(scene, "Lantern").Where(lamp => Field1Places.Square.DistanceTo(lamp) > SquareReach)];
        foreach ((int i, Vector3 sign) in InTurn(walker.Hero, signposts).Index())
        {
            walker.Leg($"signpost {i}", () =>
            {
                walker.Pass(sign);
                walker.LookAround();
            });
        }

        foreach ((int i, Vector3 lamp) in InTurn(walker.Hero, lamps).Index())
        {
            walker.Leg($"path lamp {i}", () => walker.Pass(lamp));
        }

        // Each path is walked out and then back to the crossroads, which gives the view in both
        // directions and makes the crossroads the start of the next path.
        Spot[] ends = [Field1Places.StoneRing, Field1Places.Lookout, Field1Places.Jetty, Field1Places.Pasture];
        foreach ((int i, Spot end) in ends.Index())
        {
            walker.Leg($"path out {i}", () => walker.WalkTo(end.Position, near: 3));
            walker.Leg($"path back {i}", () => walker.WalkTo(Field1Places.Crossroads.Position, near: 3));
        }
    }

    private static void Ride(Rambler walker, Scene scene)
    {
        // Mount returns the horse, so it needs a lambda to fit an Action, unlike Dismount below.
        // The riding legs count on this one having succeeded.
        walker.Leg("mounting", () => walker.Mount());
        Vector3[] forestPath =
        [
            Field1Places.Halfway.Position,
            Field1Places.Crossroads.Position,
            .. Field1Places.Herbs.Take(3).Select(herb => herb.Position),
            Field1Places.Wood.Position,
        ];
        // Ride adds 25 seconds for each point, so with three herbs the six points and the leg's
        // spare 8 seconds allow 158.
        walker.Leg("riding the forest path", () => walker.Ride(forestPath));
        walker.Leg("riding back", () => walker.Ride(forestPath.Reverse()));
        walker.Leg("dismounting", walker.Dismount);
    }

    private static void Packs(Rambler walker, Spot[] grounds)
    {
        foreach ((int i, Spot ground) in grounds.Index())
        {
            // The radius sets how deep the hero goes: FightAt walks to within half of it, then to
            // within a quarter.
            walker.Leg($"pack {i}", () => walker.FightAt(ground.Position, ground.Radius));
        }
    }

    private static void Woods(Rambler walker, Scene scene)
    {
        // The checkpoints, forecourt and gateway are kept in this order and not sorted by
        // nearness, so the hero follows them as one way through the field after the signposts.
        Spot[] way = [.. Field2Places.Checkpoints, Field2Places.Forecourt, Field2Places.Gateway];
        foreach ((int i, Vector3 sign) in InTurn(walker.Hero, Solids(scene, "Signpost")).Index())
        {
            walker.Leg($"signpost {i}", () => walker.Pass(sign));
        }

        foreach ((int i, Spot spot) in way.Index())
        {
            walker.Leg($"way {i}", () =>
            {
                walker.WalkTo(spot.Position, near: 2);
                walker.LookAround();
            });
        }

        foreach ((int i, Vector3 brazier) in InTurn(walker.Hero, Solids(scene, "Brazier")).Take(FencesBackedInto).Index())
        {
            walker.Leg($"brazier {i}", () => walker.BackInto(brazier));
        }
    }
}
