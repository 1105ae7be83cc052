/*
 * Dresses a grassland venue with two courses, ponds inside two of the bends, landmarks and
 * planting. Land asks for Ponds and Relief while it shapes the ground, the Site constructor then
 * calls Dress, and Site's painters call GroundColour. Dress goes from fixed structures to
 * planting, because Place records claims that only later Row and Scatter calls respect. Course
 * offsets are positive in the infield, whereas the outside value passed to the relief, colour and
 * density functions is negative there. The props are static and serve both layouts, so they must
 * hold nothing that belongs to one site.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Venues;

/// <summary>Mown turf among lakes and old trees, on a summer morning.</summary>
internal sealed class Parkland() : Venue(
    "Kestrune Park",
    new Course("Lakeside", [new(46, 58, 46), new(150, 0, -70), new(46, -58, 46)], [0.6f, 2.6f, 0.4f, 2.2f]),
    new Course(
        "The Long Meadow",
        [new(40, 55, 40), new(125, 70, 42), new(175, -35, -62), new(44, -70, 44)],
        [1, 4, 2.5f, -0.5f, 1.5f]))
{
    /// <summary>
    /// A mix of trees, not one kind. Site.Scatter turns smooth noise into an index here, so entries
    /// next to each other in this list tend to grow side by side.
    /// </summary>
    private static readonly Prop[] Oaks =
    [
        Trees.Broadleaf(Leafage.Summer, 1), Trees.Broadleaf(Leafage.Lime, 2),
        Trees.Broadleaf(Leafage.Summer, 3), Trees.Birch(Leafage.Lime, 4),
        Trees.Broadleaf(Leafage.Evergreen, 5), Trees.Broadleaf(Leafage.Summer, 6), Trees.Conifer(7),
    ];

    private static readonly Prop[] Poplars = [Trees.Poplar(Leafage.Summer, 1), Trees.Poplar(Leafage.Lime, 2)];
    private static readonly Prop[] Cherries = [Trees.Broadleaf(Leafage.Blossom, 8), Trees.Birch(Leafage.Blossom, 9)];
    private static readonly Prop[] Copses = [.. new[] { Leafage.Summer, Leafage.Evergreen, Leafage.Lime }.Select(Trees.Copse)];

    private static readonly Prop[] Bushes =
        [.. Livery.Park.Flowers.Select((colour, i) => Plants.Bush(Leafage.Summer, i, colour)), Plants.Bush(Leafage.Lime, 9)];

    private static readonly Prop[] Flowers = [.. Livery.Park.Flowers.Append(Colour.Hex(0x8C8CFF)).Select(Plants.Flowers)];
    private static readonly Prop[] Tufts = [Plants.Tuft(Leafage.Summer, 0.5f, 1), Plants.Tuft(Leafage.Lime, 0.6f, 2)];
    private static readonly Prop[] Hedges = [Plants.Hedge(Leafage.Summer)];
    private static readonly Prop[] Shore =
        [Plants.Reeds(Leafage.Lime, 1), Plants.Reeds(Leafage.Summer, 2), Plants.Rock(Colour.Hex(0xB4B0A8), Livery.White, 3)];

    private static readonly Prop Manor = Buildings.House(Colour.Hex(0xF6E8C8), Colour.Hex(0x586478), new(24, 8.6f, 10));
    private static readonly Prop Cottage = Buildings.House(Colour.Hex(0xFAF2E0), Colour.Hex(0xC05A3C), new(9, 3.4f, 6));
    private static readonly Prop Barn = Buildings.Barn(Colour.Hex(0xC0402F));
    private static readonly Prop Church = Buildings.Church(Colour.Hex(0xE2D4B8), Colour.Hex(0x5E6880));
    private static readonly Prop Boat = Seaside.Boat(Livery.White, Livery.Park.Accent);
    private static readonly Prop RedBalloon = Furniture.Balloon(Livery.Brights[0], Livery.Gold);
    private static readonly Prop BlueBalloon = Furniture.Balloon(Livery.Brights[1], Livery.White);
    private static readonly Prop Doves = Birds.Flock(Livery.White, Livery.White);
    /// <summary>
    /// Shared by both layouts: it holds only models and colours, and is handed the site on each
    /// call.
    /// </summary>
    private static readonly RaceDay Meeting = new(Livery.Park);

    public override Livery Livery => Livery.Park;

    public override Colour Dust => Colour.Hex(0xB8B47C);

    public override Daylight Daylight => Daylight.SummerMorning;

    internal override Material TrackMaterial => GroundMaterials.Grass;

    internal override Material GroundMaterial => GroundMaterials.Grass;

    /// <summary>
    /// Multiplies the colour of the outland only, in Site.PaintOutland; the near ground is painted
    /// without it.
    /// </summary>
    internal override Colour GroundTone => Colour.Hex(0xDAE2D4);

    /// <summary>
    /// Site.PaintOutland blends the far ground into this, from 330 away from the middle of the land
    /// to wholly at 620.
    /// </summary>
    internal override Colour Ranges => Colour.Hex(0x447C74);

    /// <summary>
    /// Of three bends these are the first and second, of four the first and third. Land needs a
    /// sampled point of the track within 12 of a chosen bend's circle or inside it, as it takes the
    /// minimum height of such points.
    /// </summary>
    internal override IEnumerable<Bend> Ponds(Course course) => [course.Bends[0], course.Bends[^2]];

    /// <summary>
    /// Taking the size of outside makes hills depend on distance from the track alone, alike on
    /// both sides. Land blends this in between 12 and 30 from the centre line, so it cannot disturb
    /// the track.
    /// </summary>
    internal override float Relief(Vector3 point, float outside) =>
        Landforms.Hills(point, MathF.Abs(outside), swell: 6, ranges: 260);

    internal override Colour GroundColour(Vector3 point, float outside)
    {
        var place = new Vector2(point.X, point.Z);
        Colour meadow = Colour.Hex(0x5AA044).Mixed(Colour.Hex(0xA8C858), Noise.Fractal(place / 34, 3) * 1.7f - 0.4f);
        float ripeness = Maths.SmoothProgress(0.3f, 0.85f, Noise.Value(place / 85, 5));
        Colour farmland = Colour.Hex(0x4C8C48).Mixed(Colour.Hex(0xE0D468), ripeness);
        meadow = meadow.Mixed(Colour.Hex(0xD4D85C), Maths.SmoothProgress(0.66f, 0.9f, Noise.Value(place / 13, 9)) * 0.6f);
        // Farmland takes over between 70 and 180 outside the track, half and half at 125. The
        // infield has negative values and so stays meadow.
        return meadow.Mixed(farmland, Maths.Progress(70, 180, outside));
    }

    internal override Colour TrackColour(Vector3 point, float offset, int band)
    {
        // Wear peaks at offset 2, on the infield side of the centre line, and is gone 3.5 to
        // either side, at -1.5 and 5.5. Noise breaks it up.
        float wear = Maths.SmoothProgress(3.5f, 0, MathF.Abs(offset - 2)) * Noise.Fractal(point / 5, 2);
        return Colour.Hex(band % 2 == 0 ? 0x94CA54 : 0x6CAE44).Mixed(Colour.Hex(0xBCBC68), wear * 0.6f);
    }

    internal override void Dress(Site site)
    {
        // The order matters twice over: claims made here hold off what is planted later, and the
        // calls draw on the one site.Chance, so moving a call also changes the random choices
        // after it.
        Meeting.Open(site, Furniture.RunningRail);
        Meeting.Outpost(site, site.Lap(0.36f), side: -1);
        Meeting.Outpost(site, site.Lap(0.68f), side: 1);
        Meeting.Hoardings(site, site.Lap(0.79f), site.Lap(0.83f), side: -1);
        site.FillPonds(Colour.Hex(0x6CC0B8), Colour.Hex(0x2A78B0), Shore);
        AddLandmarks(site);
        site.AddBirds(Doves, 0.2f, 0.62f);
        Plant(site);
    }

    private static void AddLandmarks(Site site)
    {
        site.Place(Manor, site.Lap(0.16f), -41, turn: 20);
        // Keeps the view from the track to the manor open. The hedge planted later at -11 passes
        // 15 from this centre, within 17 plus Row's 0.5, so on straight ground it breaks for about
        // 18.
        site.Claim(site.GroundAt(site.Lap(0.145f), -26), 17);
        AddWindmill(site, site.Lap(0.32f), -46);
        site.Place(Barn, site.Lap(0.73f), -30, turn: 25);
        site.Place(Cottage, site.Lap(0.76f), -27);
        site.Row([Furniture.RoundBale], site.Lap(0.69f), site.Lap(0.73f), 5, -15);
        site.Place(Church, site.Lap(0.85f), -85);
        site.Row([Cottage], site.Lap(0.82f), site.Lap(0.88f), 11, -62);
        foreach ((Vector3 centre, _) in site.Land.Ponds)
        {
            // Added directly because a pond's centre already lies at the water surface, while
            // Place would drop the boat to the bed. No claim is needed, as HasRoom refuses flooded
            // ground.
            site.Props.Add(Boat, centre, yaw: 30, scale: 0.8f);
        }

        // Balloons stand at world coordinates, not at shares of a lap, so they hang in the same
        // places for either course.
        site.Props.AddToBackdrop(RedBalloon, new Vector3(45, 48, 230));
        site.Props.AddToBackdrop(BlueBalloon, new Vector3(260, 62, -30));
        site.Props.AddToBackdrop(RedBalloon, new Vector3(10, 55, -270));
    }

    private static void AddWindmill(Site site, float distance, float offset)
    {
        const float Turn = 50;
        // Must equal the yaw that Site.Place works out, or the sails leave the mill. Place adds
        // -90 only for a negative offset, so the mill has to stand outside the track.
        float yaw = site.Course.HeadingAt(distance) - 90 + Turn;
        site.Place(Buildings.Windmill, distance, offset, Turn);
        // Clears the ground halfway between mill and track, a little before the mill, so that
        // trees do not hide it.
        site.Claim(site.GroundAt(distance - 12, offset / 2), 16);
        Vector3 hub = site.GroundAt(distance, offset) + Rotations.FromYaw(yaw).Rotate(Buildings.WindmillHub);
        // The sails turn apart from the fixed mill, at 24 degrees a second: one round in 15
        // seconds.
        site.AddTurning(Buildings.WindmillSails, hub, yaw, new Vector3(0, 0, 24));
    }

    private static void Plant(Site site)
    {
        // Rows come before scattering because each placed prop claims its footprint. Scattered
        // plants claim nothing, so they avoid the rows but not each other.
        site.Row(Poplars, site.Lap(0.21f), site.Lap(0.28f), 6.5f, -14);
        site.Row(Poplars, site.Lap(0.58f), site.Lap(0.66f), 7, -15);
        site.Row(Cherries, site.Lap(0.42f), site.Lap(0.52f), 13, 15.5f);
        site.Row(Cherries, site.Lap(0.85f), site.Lap(0.9f), 12, 16);
        site.Row(Hedges, site.Lap(0.11f), site.Lap(0.2f), 5, -11);
        site.Row(Hedges, site.Lap(0.84f), site.Lap(0.9f), 5, -11);
        // In full woodland the chance is 0.9 outside and 0.4 in the infield, which keeps the view
        // across the course; clearings still get 0.05.
        site.Scatter(Oaks, 12, (12, 95), (point, outside) => Woodland(point) * (outside < 0 ? 0.35f : 0.85f) + 0.05f, 1.15f);
        // Halving the point doubles the width of the wooded patches, to suit distant copses.
        site.Scatter(Copses, 31, (100, 300), (point, _) => Woodland(point / 2) * 0.7f + 0.05f);
        // Subtracting from the patchiness leaves bare gaps where it is low; the wider band below
        // subtracts more and so is sparser.
        site.Scatter(Bushes, 5.5f, (8.8f, 18), (point, _) => Patchy(point, 14) - 0.15f);
        site.Scatter(Bushes, 11, (19, 55), (point, _) => Patchy(point, 22) - 0.35f, 1.3f);
        site.Scatter(Flowers, 1.5f, (7.6f, 12), (point, _) => Maths.Progress(0.4f, 0.7f, Patchy(point, 9)));
        site.Scatter(Tufts, 1.7f, (7.5f, 11), (_, _) => 0.7f);
    }

    /// <summary>
    /// Noise below 0.42 is open ground and above 0.62 full wood, with the halfway mark at 0.52.
    /// </summary>
    private static float Woodland(Vector3 point) => Maths.SmoothProgress(0.42f, 0.62f, Noise.Value(point.Flat() / 45, 2));
}
