/*
 * Builds the structures and crowds of a race meeting from a livery and sets them out on whichever
 * Site it is given. A venue calls Open for the rails and home straight, then Outpost and Hoardings
 * for places further round; these share the private helpers for crowds and bunting. Distance 0 is
 * the finish, where Site stands its arch, and positive offsets lie in the infield. Site.Place
 * claims ground without checking for room, while Site.Row does check, so tents and stands go up
 * before the hoardings.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Venues;

/// <summary>What every venue puts up for a meeting, in its own colours: stands, tents, flags and onlookers.</summary>
internal sealed class RaceDay(Livery livery)
{
    /// <summary>
    /// Nearer the track than Site lets rows and planting come, which works because Site.Run makes
    /// no check for room.
    /// </summary>
    public const float RailOffset = Course.HalfWidth + 0.3f;

    private const float Furlong = 100;


    private readonly Prop[] hoardings =
    [
        Furniture.Hoarding("KESTRUNE", livery.Main, Livery.Gold),
        Furniture.Hoarding("GOLD CUP", Livery.Gold, livery.Main),
        Furniture.Hoarding("RACE DAY", livery.Accent, Livery.White),
    ];

    public static IReadOnlyList<Prop> Onlookers { get; } = [.. Enumerable.Range(0, 7).Select(Crowd.Group)];

    public IReadOnlyList<Prop> Stands { get; } = [Grandstand.In(livery, 1), Grandstand.In(livery, 2)];

    public IReadOnlyList<Prop> Tents { get; } = [.. new[] { livery.Accent, livery.Main, Livery.Gold }.Select(Buildings.Marquee)];

    public IReadOnlyList<Prop> Flagpoles { get; } =
        [Flags.Flagpole(livery.Accent, Livery.White), Flags.Flagpole(Livery.Gold, livery.Main)];

    public static IReadOnlyList<Prop> Parasols { get; } = [.. Livery.Brights.Take(3).Select(Seaside.Parasol)];

    /// <summary>The rails all round, the furlong posts, and both sides of the home straight.</summary>
    public void Open(Site site, BayModel rail)
    {
        // Run stretches its bays to fit, so the rail closes on itself: a lap of 1,000 gives 333
        // bays slightly longer than 3.
        site.Run(rail, 0, site.Course.Length, 3, -RailOffset);
        site.Run(rail, 0, site.Course.Length, 3, RailOffset);
        // Posts count back from the finish and stop short of the home straight's length from the
        // start of the lap. With a lap of 1,000 and a straight of 150, the last is number 8.
        for (int furlong = 1; furlong * Furlong < site.Course.Length - Course.HomeStraight; furlong++)
        {
            site.Place(Furniture.FurlongPost(furlong, livery.Accent), -furlong * Furlong, 9.4f, turn: 90);
        }

        // Keeps later rows and planting clear of both ends of the finish arch.
        site.Claim(site.GroundAt(0, -9), 3);
        site.Claim(site.GroundAt(0, 9), 3);
        site.Place(Stands[0], -16, -19.5f);
        site.Place(Stands[1], 34, -19.5f);
        site.Place(Tents[0], 9, -20);
        site.Place(Tents[1], -40, -19);
        site.Place(Tents[1], 38, 19);
        site.Place(Tents[2], 27, 23);
        site.Place(Tents[0], -24, 21);
        site.Row(hoardings, -42, -12, 7.2f, 9.6f);
        site.Row(hoardings, 22, 46, 7.2f, 9.6f);
        Gather(site, -38, 52, -9.8f, 0.62f);
        Gather(site, -10, 18, 10.5f, 0.7f);
        Festoon(site, -48, 48, 13);
        Picnics(site);
    }

    /// <summary>A tent, flags and a knot of people somewhere out on the course.</summary>
    public void Outpost(Site site, float distance, int side)
    {
        // The side is a multiplier and must be 1 for the infield or -1 for the outside.
        site.Place(site.Chance.Pick(Tents), distance, side * 19);
        site.Claim(site.GroundAt(distance - 9, side * 15), 5);
        site.Claim(site.GroundAt(distance + 9, side * 15), 5);
        Gather(site, distance - 7, distance + 7, side * 10, 0.9f);
        // The extra 0.1 at each end keeps rounding from bringing the quotient in Festoon below 2,
        // which would lose a span.
        Festoon(site, distance - 12.1f, distance + 12.1f, side * 12.5f);
    }

    public void Hoardings(Site site, float from, float to, int side) => site.Row(hoardings, from, to, 6.4f, side * 9.4f);

    private static void Gather(Site site, float from, float to, float offset, float density)
    {
        const float GroupWidth = 3.6f;
        for (float distance = from; distance <= to; distance += GroupWidth)
        {
            // Leaves the finish clear: from -38, the groups at -2 and 1.6 are skipped. The random
            // draw comes first, so skipped places use up a number too.
            if (site.Chance.Chance(density) && MathF.Abs(distance) > GroupWidth)
            {
                site.Place(site.Chance.Pick(Onlookers), distance, offset);
            }
        }
    }

    private static void Picnics(Site site)
    {
        CoursePoint[] spots = [new(-38, 19), new(-12, 27), new(-4, 18), new(7, 25), new(14, 17)];
        for (int i = 0; i < spots.Length; i++)
        {
            site.Place(Parasols[i % Parasols.Count], spots[i].Distance, spots[i].Offset);
            // Needs at least as many groups of onlookers as spots; parasols repeat instead.
            site.Place(Onlookers[i], spots[i].Distance + 3, spots[i].Offset + 1, turn: site.Chance.Number(-50, 50));
        }
    }

    /// <summary>
    /// Has the shape of a BayModel so that Site.Run can call it for each span, lifting both ends 5
    /// above the ground.
    /// </summary>
    public static void Bunting(MeshBuilder mesh, Detail detail, Vector3 from, Vector3 to) =>
        Flags.Bunting(mesh, from + Vector3.UnitY * 5, to + Vector3.UnitY * 5, 1.1f, Livery.Brights);

    /// <summary>Flagpoles with bunting between them.</summary>
    private void Festoon(Site site, float from, float to, float offset)
    {
        const float Span = 12;
        // Must round as Site.Run does, so that poles meet the ends of the bunting. The stretch has
        // to be at least 12 long, since the share below divides by this.
        int spans = (int)((to - from) / Span);
        site.Run(Bunting, from, to, Span, offset);
        // Runs to spans inclusive for the closing pole: 96 of length has 8 spans and 9 poles.
        for (int i = 0; i <= spans; i++)
        {
            site.Props.Add(
                Flagpoles[i % Flagpoles.Count], site.GroundAt(float.Lerp(from, to, (float)i / spans), offset), yaw: 20);
        }
    }
}
