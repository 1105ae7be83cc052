/*
 * Gives the second field its height, colours and bounds as functions of a point. Outside joins
 * strips along the trails and discs round the clearings into one signed distance, negative within.
 * HeightAt raises crags and knolls by that distance above a sloping floor, and ColourAt measures a
 * point against the same slope to tell where heather belongs. Changing Outside therefore moves the
 * relief as well as the bounds.
 */
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using static Kestrune.Content.Adventure.Landscapes.Field2Places;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The second field's land: mossy clearings that climb northward between crags, at dusk.</summary>
internal sealed class Highland() : Country(chunks: 5)
{
    private const float PassHalfWidth = 6;
    private const float CornerRounding = 5;
    private const float Climb = 7;

    public override float WaterLevel => -20;

    public override Daylight Daylight { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x302C88),
            Horizon = Colour.Hex(0xD8A0C8),
            Cloud = Colour.Hex(0xFFB8C4),
            CloudCover = 0.36f,
            SkyLight = Colour.Hex(0xA4B0E8),
            GroundLight = Colour.Hex(0x7C84AC),
            HazeDistance = 420,
        },
        Colour.Hex(0xFFD0A0),
        Elevation: 24,
        Bearing: -105,
        Intensity: 0.95f);

    public override Colour Ranges => Colour.Hex(0x403C88);

    public override float Outside(Vector3 point)
    {
        // So far off that Joined returns the first shape's distance unrounded.
        float outside = float.MaxValue;
        foreach (Trail trail in Trails)
        {
            outside = Joined(outside, trail.DistanceTo(point) - PassHalfWidth);
        }

        foreach (Spot clearing in Clearings)
        {
            outside = Joined(outside, clearing.DistanceTo(point) - clearing.Radius);
        }

        return outside;
    }

    public override Colour ColourAt(Vector3 point, Vector3 normal)
    {
        Vector3 place = point.Flat();
        Colour moss = Colour.Hex(0x38947C).Mixed(Colour.Hex(0x90CC70), Noise.Fractal(place / 11, 3) * 2 - 0.5f);
        Colour heather = Colour.Hex(0x9C6CC0);
        Colour rock = Colour.Hex(0x747C9C).Shaded(0.8f + 0.4f * Noise.Value(point * new Vector3(0.15f, 0.9f, 0.15f)));
        float onCrags = Maths.Progress(0, 2, point.Y - FloorAt(point));
        // Rock comes with steepness: none at a normal.Y of 0.86, about 31 degrees, and full at
        // 0.68, about 47.
        return moss
            .Mixed(heather, Maths.SmoothProgress(0.5f, 0.75f, Noise.Value(place / 13, 4)) * onCrags)
            .Mixed(rock, Maths.SmoothProgress(0.86f, 0.68f, normal.Y));
    }

    private protected override float HeightAt(Vector3 point)
    {
        float outside = Outside(point);
        float floor = FloorAt(point);
        foreach (Spot clearing in Clearings)
        {
            // Draws the slope toward the height at the clearing's centre, so that clearings are
            // level and the trails between them do the climbing.
            floor = float.Lerp(floor, FloorAt(clearing.Flat), clearing.Nearness(point, 10));
        }

        // Crags and knolls are both 0 up to the bounds, which keeps them off the ground within.
        float crags = (1 + 6 * Noise.Value(point / 24, 1)) * Maths.SmoothProgress(0, 9, outside);
        float knolls = 2.5f * Noise.Fractal(point / 7, 2, 3) * Maths.SmoothProgress(1, 7, outside);
        return Landforms.Hills(point with { Y = floor + crags + knolls }, outside, swell: 7, ranges: 380);
    }

    private static float FloorAt(Vector3 point) => Climb * Maths.Progress(Start.Flat.Z, Forecourt.Flat.Z, point.Z);

    /// <summary>The lesser of two distances, with the corner between their shapes rounded off.</summary>
    private static float Joined(float first, float second)
    {
        // Distances 5 or more apart give the plain minimum. Two of 2 overlap by 5 and give 2 - 25
        // / 20 = 0.75, which widens the corner where a trail meets a clearing.
        float overlap = MathF.Max(0, CornerRounding - MathF.Abs(first - second));
        return MathF.Min(first, second) - overlap * overlap / (4 * CornerRounding);
    }
}
