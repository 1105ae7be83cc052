/*
 * Supplies the seaside venue: two courses, their colours, the shape of dunes, beach and sea bed,
 * and the scenery on them. Much of it leans on Inland, which is positive ashore and negative out
 * to sea, and which shapes the ground, the turf and the choice of what stands where. SeaLevel ties
 * the ground, the water and the boats together. Dress sets out the scenery and calls AddSea for
 * the water, the islets' buildings and rocks, and the boats.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Racing.Venues;

/// <summary>A sand track round a headland, with the sun going down over the sea.</summary>
internal sealed class Coast() : Venue(
    "Gull Point",
    new Course("The Strand", [new(44, 70, 44), new(178, 10, -95), new(50, -65, 50)], [1.4f, 0, 0.4f, 2.6f]),
    new Course(
        "Lighthouse Loop",
        [new(40, 52, 40), new(120, 30, 38), new(128, -75, -58), new(36, -110, 36)],
        [0.4f, 3, 0, 0.6f, 2.8f]))
{
    private const float SeaLevel = -1.8f;

    private static readonly Leafage Marram = new(0x6C8440, 0xE0D47C);
    private static readonly Colour Stone = Colour.Hex(0xB8A098);
    private static readonly Colour[] Pastels = Livery.Colours(0x4CB4D8, 0xF7CE4C, 0xF27C8C, 0x6CCCA4, 0xF5904C);
    /// <summary>
    /// Relief raises the land at these points and AddSea builds on them: the lighthouse on the
    /// first, a house on the second.
    /// </summary>
    private static readonly Vector3[] Islets = [new(40, 0, 205), new(290, 0, -90)];
    private static readonly Prop[] Palms = [Trees.Palm(1), Trees.Palm(2), Trees.Palm(3)];
    private static readonly Prop[] Pines = [Trees.Pine(1), Trees.Pine(2), Trees.Poplar(Leafage.Evergreen, 3)];
    private static readonly Prop[] Copses = [Trees.Copse(Leafage.Evergreen, 1), Trees.Copse(Leafage.Olive, 2)];
    private static readonly Prop[] Rocks = [.. new[] { 0, 2, 4 }.Select(seed => Plants.Rock(Stone, Colour.Hex(0xD8BCA4), seed))];

    private static readonly Prop[] Bushes =
    [
        Plants.Bush(Leafage.Evergreen, 1, Livery.Seaside.Flowers[0]), Plants.Bush(Leafage.Olive, 2),
        Plants.Bush(Leafage.Summer, 3, Livery.Seaside.Flowers[2]),
    ];

    private static readonly Prop[] Grasses =
    [
        Plants.Tuft(Marram, 0.9f, 1), Plants.Tuft(Marram, 0.7f, 2),
        Plants.Flowers(Livery.Seaside.Flowers[0], 3), Plants.Tuft(Marram, 1.1f, 4),
    ];

    private static readonly Prop[] Huts = [.. Pastels.Select(Seaside.BeachHut)];
    private static readonly Prop[] Boats = [.. Pastels.Select(colour => Seaside.Boat(colour.Shaded(0.8f), colour))];
    private static readonly Prop[] Houses = [.. Pastels.Select(Villa)];
    private static readonly Prop Gulls = Birds.Flock(Livery.White, Colour.Hex(0x8890A4));
    private static readonly RaceDay Meeting = new(Livery.Seaside);

    public override Livery Livery => Livery.Seaside;

    public override Colour Dust => Colour.Hex(0xF0CCA0);

    public override Daylight Daylight => Daylight.Sunset;

    internal override Material TrackMaterial => GroundMaterials.RakedSand;

    internal override Material GroundMaterial => GroundMaterials.Dune;

    internal override Colour GroundTone => Colour.Hex(0xE8E4E2);

    internal override Colour Ranges => Colour.Hex(0x5C5488);

    internal override float Relief(Vector3 point, float outside)
    {
        float inland = Inland(point, outside);
        float hummocks = 2 * Noise.Value(point.Flat() / 14);
        float dunes = Landforms.Hills(point, MathF.Min(MathF.Abs(outside), inland * 2), swell: 5, ranges: 380) + hummocks;
        // Slopes 1 in 10 and meets the sea at inland 0; the bed levels out at -5.8 from inland -40
        // outward.
        float beach = SeaLevel + MathF.Max(inland * 0.1f, -4);
        // An islet has its full height of 9 within 7 of its centre and ends at 26. On the deepest
        // bed its top comes to 3.2.
        float islet = Islets.Max(centre => Maths.SmoothProgress(26, 7, centre.FlatDistance(point))) * 9;
        float offshore = Maths.SmoothProgress(-480, -700, inland);
        // Distant islands rise only where the noise passes 0.62, so noise of 0.7 gives 20 at full
        // strength; offshore keeps them beyond inland -480.
        float islands = MathF.Max(0, Noise.Fractal(point.Flat() / 260, 2, 3) - 0.62f) * 250 * offshore;
        // Pure beach up to inland 10, pure dunes from 32. The floor of an eighth of the beach
        // height, 0.175 at inland 32, keeps hollows in the dunes above the water.
        return float.Lerp(beach, MathF.Max(dunes, beach / 8), Maths.SmoothProgress(10, 32, inland)) + islet + islands;
    }

    internal override Colour GroundColour(Vector3 point, float outside)
    {
        Colour sand = Colour.Hex(0xC8A484).Mixed(Colour.Hex(0xFFF2D0), Maths.Progress(SeaLevel + 0.1f, SeaLevel + 0.6f, point.Y));
        Colour turf = Colour.Hex(0x80B460).Mixed(Colour.Hex(0xC4CC74), Noise.Value(point / 11, 2));
        return sand.Mixed(turf, Grassiness(point, outside));
    }

    internal override Colour TrackColour(Vector3 point, float offset, int band)
    {
        // The worn strip is centred on offset 1, not on the middle: it is full from 0 to 2 and
        // gone at -5 and 7.
        float wear = Maths.SmoothProgress(6, 1, MathF.Abs(offset - 1)) * Noise.Fractal(point / 4, 2) * 1.4f;
        return Colour.Hex(0xF4D4A4).Mixed(Colour.Hex(0xDCB084), wear);
    }

    internal override void Dress(Site site)
    {
        site.TideLine = SeaLevel + 0.25f;
        Meeting.Open(site, (mesh, detail, from, to) => Furniture.RanchRail(mesh, detail, from, to, Colour.Hex(0x48A8D8)));
        Meeting.Outpost(site, site.Lap(0.45f), side: 1);
        Meeting.Outpost(site, site.Lap(0.8f), side: -1);
        AddSea(site);
        site.AddBirds(Gulls, 0.18f, 0.36f, 0.55f, 0.7f);
        site.Row(Huts, site.Lap(0.26f), site.Lap(0.305f), 4, -14);
        site.Row(Huts, site.Lap(0.62f), site.Lap(0.67f), 4, -14);
        site.Row(RaceDay.Parasols, site.Lap(0.33f), site.Lap(0.58f), 17, -17);
        site.Row(Palms, site.Lap(0.1f), site.Lap(0.4f), 19, 11.5f);
        site.Scatter(Houses, 26, (38, 130), (point, outside) => Inland(point, outside) > 45 && outside > 0 ? 0.5f : 0);
        // Palms stop at inland 70 and pines start at 45, so the two mix in between.
        site.Scatter(Palms, 12.5f, (9.5f, 60), (point, outside) => Inland(point, outside) < 70 ? Patchy(point, 25) * 0.8f : 0);
        site.Scatter(Pines, 17, (14, 110), (point, outside) => Inland(point, outside) > 45 ? 0.3f : 0);
        site.Scatter(Copses, 36, (110, 330), (point, outside) => Inland(point, outside) > 50 ? 0.45f : 0);
        site.Scatter(Bushes, 5.5f, (8.8f, 24), (point, outside) => Grassiness(point, outside) * 0.45f);
        // Low ground gets clusters, where the subtraction clears the weaker patches; from height
        // -1 up, a flat 0.04 leaves only strays.
        site.Scatter(Rocks, 8, (9.5f, 45), (point, _) => point.Y < SeaLevel + 0.8f ? Patchy(point, 20) - 0.2f : 0.04f, 1.4f);
        site.Scatter(Grasses, 1.4f, (7.8f, 14), (point, _) => Patchy(point, 5) - 0.05f);
    }

    /// <summary>
    /// The number is the colour's index, passed by Select: number 0 is 9 wide and 3.6 high, number
    /// 1 is 10 wide and 6 high.
    /// </summary>
    private static Prop Villa(Colour paint, int number)
    {
        var size = new Vector3(9 + number, number % 2 == 0 ? 3.6f : 6, 6.5f);
        return Buildings.House(Livery.White.Mixed(paint, 0.3f), Colour.Hex(0xC85C3C), size, paint);
    }

    /// <summary>How far a point is from the sea. The mainland lies behind the stands.</summary>
    private static float Inland(Vector3 point, float outside) =>
        24 + 16 * Noise.Value(point.Flat() / 40, 9) + 1.6f * MathF.Max(0, 12 - point.X - 0.35f * point.Z) - outside;

    private static float Grassiness(Vector3 point, float outside)
    {
        // The stronger of two shelters counts, distance inland or height. At inland 60 the first
        // gives 0.45, so turf starts at noise of 0.17 instead of 0.62.
        float shelter = MathF.Max(Maths.Progress(18, 60, Inland(point, outside)) * 0.45f, Maths.Progress(2, 8, point.Y) * 0.6f);
        // Whatever the noise, there is no turf below height -1.2, and this limit is fully lifted
        // at -0.4.
        float aboveBeach = Maths.Progress(0.6f, 1.4f, point.Y - SeaLevel);
        return Maths.SmoothProgress(0.62f, 0.85f, Noise.Fractal(point.Flat() / 16, 2, 8) + shelter) * aboveBeach;
    }

    private static void AddSea(Site site)
    {
        (Colour shallow, Colour deep) = (Colour.Hex(0x68E0D4), Colour.Hex(0x1878B8));
        HeightField farBed = Landforms.Field(site.Land.Centre, 96, Terrain.ChunkCells, _ => SeaLevel - 9);
        site.AddWater(Terrain.Water(site.Land.Near, SeaLevel, shallow, deep));
        // Lies 0.3 lower than the near sheet, so the two do not share a plane where they overlap.
        site.AddWater(Terrain.Water(farBed, SeaLevel - 0.3f, shallow, deep));
        site.Props.AddToBackdrop(Seaside.Lighthouse, site.Land.Under(Islets[0]), scale: 1.15f);
        site.Props.AddToBackdrop(Houses[0], site.Land.Under(Islets[1]), yaw: 90);
        for (int i = 0; i < 20; i++)
        {
            // Turns alternate between the islets, so each gets ten rocks, 36 degrees apart, on its
            // slope.
            Vector3 shore = Islets[i % 2] + Rotations.FromYaw(i * 18).Rotate(Vector3.UnitZ) * site.Chance.Number(11, 16);
            site.Props.AddToBackdrop(site.Chance.Pick(Rocks), site.Land.Under(shore), i * 70, site.Chance.Number(2, 4));
        }

        for (float share = 0.14f; share < 0.75f; share += 0.04f)
        {
            Vector3 seabed = site.GroundAt(site.Lap(share), -site.Chance.Number(55, 170));
            // A boat needs more than 1 of water below it; a spot on land or in the shallows is
            // skipped, so the number of boats varies.
            if (seabed.Y < SeaLevel - 1)
            {
                Vector3 mooring = seabed with { Y = SeaLevel };
                site.Props.AddToBackdrop(site.Chance.Pick(Boats), mooring, site.Chance.Number(-50, 50), 1.2f);
            }
        }
    }
}
