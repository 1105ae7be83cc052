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
        new Atmosphere { Zenith = Colour.Hex(0x2F7FE0), Horizon = Colour.Hex(0xC6E4F6), CloudCover = 0.42f, HazeDistance = 620 },
        Colour.Hex(0xFFF3DA),
        Elevation: 42,
        Bearing: 125);

    public static Daylight GoldenAfternoon { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x5A94D4),
            Horizon = Colour.Hex(0xFBE2B4),
            Cloud = Colour.Hex(0xFFF2DC),
            CloudCover = 0.32f,
            SkyLight = Colour.Hex(0xB0B0C8),
            GroundLight = Colour.Hex(0xA8845A),
            HazeDistance = 380,
        },
        Colour.Hex(0xFFE0A8),
        Elevation: 32,
        Bearing: 140,
        Intensity: 1.12f);

    public static Daylight Sunset { get; } = new(
        new Atmosphere
        {
            Zenith = Colour.Hex(0x4658A8),
            Horizon = Colour.Hex(0xFFB684),
            Cloud = Colour.Hex(0xFFB0A0),
            CloudCover = 0.4f,
            SkyLight = Colour.Hex(0xB8A4C8),
            GroundLight = Colour.Hex(0xB88C78),
            HazeDistance = 750,
        },
        Colour.Hex(0xFFBE7C),
        Elevation: 14,
        Bearing: 38,
        Intensity: 1.3f);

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
