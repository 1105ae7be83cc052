/*
 * Gives the first field its ground: HeightAt shapes it and ColourAt paints it. HeightAt reads two
 * signed gauges, Outside for the rim of the field and BeyondShore for the edge of the lake, both
 * negative within and positive past the line. ColourAt shares the first gauge, but finds the lake
 * bed by low height and nearness to the lake. The level places hang on spots from Field1Places, so
 * moving a spot there moves its ground as well.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field1Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The first field's land: rolling meadows with a lake and a hill, in a bowl of downs.</summary>
internal sealed class Vale() : Country(chunks: 6)
{
    private const float Reach = 104;
    private const float VillageLevel = 2.4f;
    private const float HillLevel = 13;
    private const float RingLevel = 6;
    private const float JettyLevel = 0.7f;
    private const float LakeDepth = 6.5f;
    private const float BankSlope = 0.26f;

    public override float WaterLevel => 0;

    public override Daylight Daylight { get; } = Daylight.SummerMorning with { Elevation = 48, Bearing = 150 };

    public override Colour Ranges => Colour.Hex(0x447C74);

    /// <summary>How much of a wood a point lies in, from 0 to 1.</summary>
    public static float Woodland(Vector3 point) => Wood.Nearness(point, 20);

    /// <summary>
    /// Where the noise is 0.5, the shore lies at 0.86 + 0.13 = 0.99 of the lake's radius.
    /// </summary>
    public static float BeyondShore(Vector3 point) =>
        Lake.DistanceTo(point) - Lake.Radius * (0.86f + 0.26f * Noise.Value(point.Flat() / 19, 3));

    public override float Outside(Vector3 point) =>
        point.Flat().Length() - Reach + 10 * (Noise.Value(point.Flat() / 50, 6) - 0.5f);

    public override Colour ColourAt(Vector3 point, Vector3 normal)
    {
        Vector3 place = point.Flat();
        Colour grass = Colour.Hex(0x5CA444).Mixed(Colour.Hex(0xB0CE58), Noise.Fractal(place / 22, 3) * 1.9f - 0.45f);
        Colour crops =
            Colour.Hex(0x4C8C48).Mixed(Colour.Hex(0xE0D468), Maths.SmoothProgress(0.3f, 0.85f, Noise.Value(place / 70, 5)));
        Colour moss = Colour.Hex(0x4C8C44).Mixed(Colour.Hex(0x948C4C), Noise.Fractal(place / 6, 2) * 2 - 0.7f);
        Colour bed =
            Colour.Hex(0xF6DCA4).Mixed(Colour.Hex(0x58988C), -point.Y / LakeDepth + Noise.Value(place / 4) * 0.4f - 0.2f);
        // Each mix covers the ones before it, so the bed comes last. Without the nearness to the
        // lake, low ground elsewhere would turn to sand too.
        return grass
            .Mixed(crops, Maths.Progress(20, 90, Outside(point)))
            .Mixed(moss, Woodland(point))
            .Mixed(bed, Maths.SmoothProgress(0.75f, 0.25f, point.Y) * Lake.Nearness(point, 16));
    }

    private protected override float HeightAt(Vector3 point)
    {
        float outside = Outside(point);
        float height = 1.2f + 4.2f * Noise.Fractal(point / 42, 2, 2);
        height += (6 + 14 * Noise.Value(point / 55, 8)) * Maths.SmoothProgress(-8, 50, outside);
        // With the larger bound first, the progress is 1 near and 0 far: the ground is level
        // within 36 of the square and untouched past 58. Where places overlap, the later line
        // wins.
        height = float.Lerp(height, VillageLevel, Maths.SmoothProgress(58, 36, Square.DistanceTo(point)));
        height = float.Lerp(height, HillLevel, Maths.SmoothProgress(42, 9, Lookout.Ahead(-3).DistanceTo(point)));
        height = float.Lerp(height, RingLevel, StoneRing.Nearness(point, 20));
        return Landforms.Hills(point with { Y = WithLake(point, height) }, outside - 20, swell: 6, ranges: 300);
    }

    private static float WithLake(Vector3 point, float height)
    {
        float beyond = BeyondShore(point);
        // The basin is 0 at the shore, which is the water level. Further in it steepens: 10
        // inside, the slope is 0.26 * 1.25, so the bed lies at -3.25.
        float basin = Math.Clamp(beyond * BankSlope * (1 + Maths.Progress(-4, -16, beyond) * 0.5f), -LakeDepth, 1);
        height = float.Lerp(height, basin, Maths.SmoothProgress(20, 3, beyond));
        return float.Lerp(height, JettyLevel, Maths.SmoothProgress(7, 2, Jetty.DistanceTo(point)));
    }
}
