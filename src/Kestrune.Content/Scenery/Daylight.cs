namespace Kestrune.Content.Scenery;

/// <summary>An hour of the day: the sky, and the sun's colour and place in it.</summary>
/// <param name="Atmosphere">Sky and haze.</param>
/// <param name="SunColour">The colour of direct light.</param>
/// <param name="Elevation">How high the sun stands, in degrees.</param>
/// <param name="Bearing">The heading of someone who faces the sun.</param>
/// <param name="Intensity">The strength of direct light.</param>
public sealed record Daylight(Atmosphere Atmosphere, Colour SunColour, float Elevation, float Bearing, float Intensity = 1)
{
    public static Daylight SummerMorning { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x2F7FE0),
            Horizon = Colour.Hex(0xC2E2F8),
            CloudCover = 0.42f,
            SkyLight = Colour.Hex(0xAEC4E6),
            GroundLight = Colour.Hex(0xA4A888),
            HazeDistance = 620,
        },
        Colour.Hex(0xFFF0D2),
        Elevation: 42,
        Bearing: 125,
        Intensity: 0.95f);

    public static Daylight GoldenAfternoon { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x4C94DC),
            Horizon = Colour.Hex(0xF6E4C8),
            Cloud = Colour.Hex(0xFFF4E0),
            CloudCover = 0.32f,
            SkyLight = Colour.Hex(0xC4C0D4),
            GroundLight = Colour.Hex(0xCCA478),
            HazeDistance = 620,
        },
        Colour.Hex(0xFFE0A8),
        Elevation: 32,
        Bearing: 140,
        Intensity: 1.12f);

    public static Daylight Sunset { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x5068BC),
            Horizon = Colour.Hex(0xFFBC8C),
            Cloud = Colour.Hex(0xFFC0A8),
            CloudCover = 0.4f,
            SkyLight = Colour.Hex(0xCCC0E4),
            GroundLight = Colour.Hex(0xD8B0A0),
            HazeDistance = 850,
        },
        Colour.Hex(0xFFC070),
        Elevation: 11,
        Bearing: 38,
        Intensity: 1.4f);

    /// <summary>Gives the object's scene this sky, and the object a child that is the sun.</summary>
    public void AddTo(SceneObject parent)
    {
        // A copy, since a scene's fog can be switched on.
        parent.Scene.Atmosphere = Atmosphere with { };
        SceneObject sun = parent.AddChild("Sun");
        sun.Rotation = Rotations.FromAngles(Elevation, Bearing + 180, 0);
        sun.Add(new SunLight { Colour = SunColour, Intensity = Intensity });
    }
}
