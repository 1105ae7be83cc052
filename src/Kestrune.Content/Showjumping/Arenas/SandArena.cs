/*
 * Supplies the look of the sand arena: its light, raked going, dry hills and two hill towns. The
 * base class does the building and hands the arena to a Showground on the first Build. Towns ties
 * the rest together: through FromTown it raises the hills in Relief and steers the scattering of
 * villas, groves and copses in Dress, so moving a town moves all of these.
 */
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>Raked sand under a hill town, among pines and cypresses, late on a southern afternoon.</summary>
internal sealed class SandArena() : Arena("Solmara Arena", Colours, waymarks: Colour.Hex(0x1EAAFF))
{
    private static readonly Prop[] Cypresses = [Trees.Poplar(Leafage.Evergreen, 1), Trees.Poplar(Leafage.Evergreen, 2)];
    private static readonly Prop[] Palms = [Trees.Palm(1), Trees.Palm(2), Trees.Palm(3)];
    /// <summary>
    /// Static fields are set in the order written, so Cypresses must stay above this line;
    /// spreading it while still null would throw.
    /// </summary>
    private static readonly Prop[] Grove = [Trees.Pine(1), Trees.Pine(2), Trees.Broadleaf(Leafage.Olive, 3), .. Cypresses];
    private static readonly Prop[] Copses = [Trees.Copse(Leafage.Olive, 1), Trees.Copse(Leafage.Evergreen, 2)];
    private static readonly Prop[] Bushes = [.. Colours.Flowers.Select((colour, i) => Plants.Bush(Leafage.Summer, i, colour))];
    private static readonly Prop Chapel = Buildings.Church(Colour.Hex(0xFAEAD0), Colour.Hex(0xC8603A));

    private static readonly Prop[] Villas =
    [
        Buildings.House(Colour.Hex(0xFFF6E4), Colour.Hex(0xC8603A), new(11, 6.2f, 7)),
        Buildings.House(Colour.Hex(0xF8D090), Colour.Hex(0xB85434), new(9, 6.2f, 7)),
        Buildings.House(Colour.Hex(0xF6BCA4), Colour.Hex(0xD07044), new(10, 3.4f, 6)),
    ];

    /// <summary>The middles of the hills that are built on.</summary>
    private static readonly Vector3[] Towns = [new(70, 0, 160), new(-60, 0, -165)];

    public override Colour Dust => Colour.Hex(0xF0D8B0);

    internal override Daylight Daylight { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x2C88DC),
            Horizon = Colour.Hex(0xF4E6D4),
            Cloud = Colour.Hex(0xFFF6EA),
            CloudCover = 0.26f,
            SkyLight = Colour.Hex(0xBCC4E0),
            GroundLight = Colour.Hex(0xD4B894),
            HazeDistance = 720,
        },
        Colour.Hex(0xFFE8C0),
        Elevation: 38,
        Bearing: 115);

    internal override Material Going => GroundMaterials.RakedSand;

    internal override Colour Ranges(Vector3 point) => Colour.Hex(0x7C78A0);

    private static Livery Colours =>
        new(Colour.Hex(0x1C3C7C), Colour.Hex(0xE8563C), Livery.Colours(0xF0308C, 0xFF5A3C, 0xFFFFFF, 0xFFC63A));

    /// <summary>
    /// The order of blends matters: pale patches first, then up to 0.6 of a darker sand over the
    /// last 5 before the rail, and the rake's bands last, so they shade everything beneath.
    /// </summary>
    internal override Colour GoingColour(Vector3 point, int band) => Colour.Hex(0xE4BE88)
        .Mixed(Colour.Hex(0xF8E0B4), 1.6f * Patchy(point, 9) - 0.3f)
        .Mixed(Colour.Hex(0xD0A470), 0.6f * Maths.SmoothProgress(-5, 0, Ring.Outside(point)))
        .Shaded(band % 2 == 0 ? 1 : 0.965f);

    internal override Colour GroundColour(Vector3 point) => Colour.Hex(0x78A844)
        .Mixed(Colour.Hex(0xD8C468), 2 * Patchy(point, 40) - 0.6f)
        .Mixed(Colour.Hex(0xA488D0), Lavender(point));

    /// <summary>
    /// The limits run backwards, giving 24 of extra height at a town's middle and none from 90
    /// away. The towns lie about 122 and 123 outside the rail, so their slopes end some 32 short of
    /// it.
    /// </summary>
    internal override float Relief(Vector3 point, float outside) =>
        Landforms.Hills(point, outside, swell: 7, ranges: 220) + 24 * Maths.SmoothProgress(90, 0, FromTown(point));

    internal override void Dress(Showground grounds)
    {
        Array.ForEach(Towns, town => grounds.Place(Chapel, town.X, town.Z, scale: 1.2f));
        // Houses crowd within 55 of a town and are rare elsewhere. The band of 45 to 190 has to
        // span both towns, which cover roughly 67 to 178 outside the rail.
        grounds.Scatter(Villas, 15, (45, 190), point => FromTown(point) < 55 ? 0.85f : 0.015f);
        grounds.Surround(Bushes, outside: 5, spacing: 4.5f);
        grounds.Surround(Palms, outside: 12, spacing: 9, scale: 1.2f);
        grounds.Surround(Cypresses, outside: 24, spacing: 8);
        grounds.Scatter(Grove, 15, (28, 110), point => FromTown(point) < 60 ? 0.1f : 1.8f * Patchy(point, 45) - 0.45f);
        // Copses keep 70 from a town, wider than the villas' 55, so the large masses don't swallow
        // the houses.
        grounds.Scatter(Copses, 34, (110, 280), point => FromTown(point) < 70 ? 0 : Patchy(point, 90) - 0.1f);
    }

    /// <summary>
    /// A product, so both conditions must hold: a patch above 0.62 and a place more than 40 outside
    /// the rail. A full patch 55 out gets half strength.
    /// </summary>
    private static float Lavender(Vector3 point) =>
        Maths.SmoothProgress(0.62f, 0.7f, Patchy(point, 55)) * Maths.Progress(40, 70, Ring.Outside(point));

    /// <summary>
    /// Reads two towns by index, while Dress loops over the whole array; a third town would need
    /// adding here to get its hill and villas.
    /// </summary>
    private static float FromTown(Vector3 point) => MathF.Min(point.FlatDistance(Towns[0]), point.FlatDistance(Towns[1]));
}
