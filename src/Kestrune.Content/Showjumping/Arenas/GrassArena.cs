/*
 * Supplies the look of the grass arena: its light, ground colours, hills and planting. The base
 * class does the building, handing the arena to a Showground that is created on the first Build
 * and then kept. The colour and relief methods depend only on their arguments, so a point gets the
 * same answer each time, while Dress sets out the props held in the static fields.
 */
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>A mown field in a mountain valley, with the orchards in blossom, on a clear spring morning.</summary>
internal sealed class GrassArena() : Arena("Highmoor Derby Field", Colours, waymarks: Colour.Hex(0xFFC42E))
{
    private const float SnowLine = 115;

    private static readonly Prop[] Orchard =
        [Trees.Broadleaf(Leafage.Blossom, 1), Trees.Birch(Leafage.Lime, 2), Trees.Broadleaf(Leafage.Blossom, 3)];

    private static readonly Prop[] Forest =
        [Trees.Conifer(1), Trees.Conifer(2), Trees.Broadleaf(Leafage.Summer, 3), Trees.Conifer(4)];

    private static readonly Prop[] Copses = [Trees.Copse(Leafage.Evergreen, 1), Trees.Copse(Leafage.Summer, 2)];
    private static readonly Prop[] Hedges = [Plants.Hedge(Leafage.Evergreen)];
    private static readonly Prop Lodge = Buildings.House(Colour.Hex(0xFAF2E0), Colour.Hex(0x6A4636), new(22, 8.6f, 11));
    private static readonly Prop Balloon = Furniture.Balloon(Colours.Main, Livery.Gold);

    public override Colour Dust => Colour.Hex(0xA8BC7C);

    internal override Daylight Daylight { get; } = Daylight.SummerMorning with
    {
        Atmosphere = Daylight.SummerMorning.Atmosphere with
        {
            Zenith = Colour.Hex(0x246CD8),
            Horizon = Colour.Hex(0xCCE8FA),
            CloudCover = 0.34f,
            HazeDistance = 1000,
        },
        Bearing = 245,
    };

    internal override Material Going => GroundMaterials.Grass;

    /// <summary>
    /// Worked out on each read rather than stored, so the constructor call and the Balloon field
    /// can use it whatever order the statics are set up in.
    /// </summary>
    private static Livery Colours =>
        new(Colour.Hex(0x5C2C8C), Colour.Hex(0xE8488C), Livery.Colours(0xFFE03A, 0xFFFFFF, 0xB47CFF, 0xFF7CB4));

    /// <summary>
    /// Patchy moves the snow's edge by up to 50: where it gives 0.5, white begins at height 90 and
    /// is complete at 130.
    /// </summary>
    internal override Colour Ranges(Vector3 point) =>
        Colour.Hex(0x4C7488).Mixed(Colour.White, Maths.SmoothProgress(SnowLine, SnowLine + 40, point.Y + 50 * Patchy(point, 60)));

    internal override Colour GoingColour(Vector3 point, int band) =>
        Colour.Hex(band % 2 == 0 ? 0x84C654 : 0x5EAA48).Mixed(Colour.Hex(0xA8C860), Patchy(point, 8) - 0.4f);

    /// <summary>
    /// The lighter green begins where Patchy passes 0.275 and takes over fully at 0.775.
    /// </summary>
    internal override Colour GroundColour(Vector3 point) =>
        Colour.Hex(0x4C9C48).Mixed(Colour.Hex(0xB0D05C), 2 * Patchy(point, 36) - 0.55f);

    internal override float Relief(Vector3 point, float outside) => Landforms.Hills(point, outside, swell: 7, ranges: 400);

    internal override void Dress(Showground grounds)
    {
        // Coordinates are x and z from the ring's middle. This spot is (33, 44) from the corner's
        // core, 55 away, so 41 outside the rail once the corner radius of 14 is taken off.
        grounds.Place(Lodge, 52, 78);
        grounds.Place(Lodge, -58, -76);
        grounds.Props.AddToBackdrop(Balloon, new Vector3(-70, 45, 210));
        grounds.Props.AddToBackdrop(Balloon, new Vector3(120, 55, -200));
        grounds.Surround(Hedges, outside: 5, spacing: 6);
        grounds.Surround(Orchard, outside: 17, spacing: 10);
        // The value climbs from 0 at a patch of 0.295 to 1 at 0.75, which gathers the trees into
        // woods with clearings. Copses take over at 110, where this band ends.
        grounds.Scatter(Forest, 13, (26, 110), point => 2.2f * Patchy(point, 45) - 0.65f);
        grounds.Scatter(Copses, 32, (110, 280), point => Patchy(point, 90));
    }
}
