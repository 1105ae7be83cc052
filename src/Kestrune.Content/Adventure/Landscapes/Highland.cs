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
            Zenith = Colour.Hex(0x3A3690),
            Horizon = Colour.Hex(0xE0A4D0),
            Cloud = Colour.Hex(0xFFB8C4),
            CloudCover = 0.36f,
            SkyLight = Colour.Hex(0xB4ACF0),
            GroundLight = Colour.Hex(0x8C84BC),
            HazeDistance = 260,
        },
        Colour.Hex(0xFFC4A4),
        Elevation: 24,
        Bearing: -105,
        Intensity: 0.85f);

    public override Colour Ranges => Colour.Hex(0x504C94);

    public override float Outside(Vector3 point)
    {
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
        Colour moss = Colour.Hex(0x3C8C78).Mixed(Colour.Hex(0x84BC74), Noise.Fractal(place / 11, 3) * 2 - 0.5f);
        Colour heather = Colour.Hex(0x9C6CC0);
        Colour rock = Colour.Hex(0x7C74A0).Shaded(0.8f + 0.4f * Noise.Value(point * new Vector3(0.15f, 0.9f, 0.15f)));
        return moss
            .Mixed(heather, Maths.SmoothProgress(0.5f, 0.75f, Noise.Value(place / 13, 4)) * Maths.Progress(-6, 4, Outside(point)))
            .Mixed(rock, Maths.SmoothProgress(0.86f, 0.68f, normal.Y));
    }

    private protected override float HeightAt(Vector3 point)
    {
        float outside = Outside(point);
        float floor = FloorAt(point);
        foreach (Spot clearing in Clearings)
        {
            floor = float.Lerp(floor, FloorAt(clearing.Flat), clearing.Nearness(point, 10));
        }

        float crags = (1.5f + 8 * Noise.Value(point / 24, 1)) * Maths.SmoothProgress(0, 9, outside);
        float knolls = 2.5f * Noise.Fractal(point / 7, 2, 3) * Maths.SmoothProgress(1, 7, outside);
        return Landforms.Hills(point with { Y = floor + crags + knolls }, outside * 1.8f, swell: 11, ranges: 520);
    }

    private static float FloorAt(Vector3 point) => Climb * Maths.Progress(Start.Flat.Z, Forecourt.Flat.Z, point.Z);

    /// <summary>The lesser of two distances, with the corner between their shapes rounded off.</summary>
    private static float Joined(float first, float second)
    {
        float overlap = MathF.Max(0, CornerRounding - MathF.Abs(first - second));
        return MathF.Min(first, second) - overlap * overlap / (4 * CornerRounding);
    }
}
