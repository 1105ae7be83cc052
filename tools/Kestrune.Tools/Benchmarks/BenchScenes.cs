using Kestrune.Content;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Tools.Riding;

namespace Kestrune.Tools.Benchmarks;

/// <summary>A scene to measure.</summary>
/// <param name="Name">For the report, and to choose it by.</param>
/// <param name="Options">How it starts.</param>
/// <param name="Approach">Sets the game up, and returns what takes it on to each leg, if the legs differ.</param>
public sealed record BenchScene(string Name, LaunchOptions Options, Func<HeadlessGame, Action<int>?>? Approach = null)
{
    /// <summary>A scene's frames are timed in so many stretches, so that no one view decides.</summary>
    public const int Legs = 4;
}

public static class BenchScenes
{
    private const float SecondsPerLeg = 7;

    public static BenchScene[] All { get; } =
    [
        new("menu", new() { Scene = SceneNames.MainMenu }),
        new("selection", new() { Scene = SceneNames.RaceSelection }),
        Ride("race-park", RideMode.Race, level: 10),
        Ride("race-forest", RideMode.Race, level: 16),
        Ride("race-coast", RideMode.Race, level: 17),
        Ride("show-sand", RideMode.Show, level: 19),
        Ride("show-grass", RideMode.Show, level: 18),
        Field("village", SceneNames.Field1, Field1Places.Start),
        Field("wood", SceneNames.Field1, Field1Places.Herbs[0].Turned(85)),
        Field("ruins", SceneNames.Field2, Field2Places.Start),
        Mob("monsters-50", 50, Variant.Full),
        Mob("monsters-100", 100, Variant.Full),
        Mob("monsters-100-game", 100, Variant.Game),
    ];

    /// <summary>So many more monsters than live on the meadow, all awake and crowding round the hero.</summary>
    private static BenchScene Mob(string name, int count, Variant variant) =>
        new(name, new() { Scene = SceneNames.Field1, Variant = variant }, game =>
        {
            new Sparring(game).At(Field1Places.Meadow).Mob(count);
            game.Run(3);
            return null;
        });

    /// <summary>Looking all round from one place.</summary>
    private static BenchScene Field(string name, string scene, Spot spot) =>
        new(name, new() { Scene = scene }, game => leg => new FieldPlayer(game).StandAt(spot.Turned(360f * leg / BenchScene.Legs)));

    /// <summary>Just after the start, with a race's field of six close together, and then further round the course.</summary>
    private static BenchScene Ride(string name, RideMode mode, int level) =>
        new(name, new() { Scene = mode.Scene, Level = level }, game =>
        {
            mode.Saddle(game.Preferences, mode.HorseFor(level));
            game.Scene.Reload();
            game.Step();
            Autopilot pilot = mode.Pilot(game, PilotStyle.Clean, 1);
            pilot.Start();
            return leg => pilot.RideUntil(() => pilot.Seconds > 1 + leg * SecondsPerLeg);
        });
}
