using Kestrune.Content;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Tools.Riding;

namespace Kestrune.Tools.Benchmarks;

/// <summary>A scene to measure.</summary>
/// <param name="Name">For the report, and to choose it by.</param>
/// <param name="Options">How it starts.</param>
/// <param name="Approach">Plays on to the moment that is worth measuring.</param>
public sealed record BenchScene(string Name, LaunchOptions Options, Action<HeadlessGame>? Approach = null);

public static class BenchScenes
{
    public static BenchScene[] All { get; } =
    [
        new("menu", new() { Scene = SceneNames.MainMenu }),
        new("selection", new() { Scene = SceneNames.RaceSelection }),
        Race("race-park", level: 10),
        Race("race-forest", level: 16),
        Race("race-coast", level: 17),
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
        });

    private static BenchScene Field(string name, string scene, Spot spot) =>
        new(name, new() { Scene = scene }, game => new FieldPlayer(game).StandAt(spot));

    /// <summary>A field of six, just out of the gates.</summary>
    private static BenchScene Race(string name, int level) => new(name, new() { Scene = SceneNames.Race, Level = level }, game =>
    {
        RideMode.Race.Saddle(game.Preferences, RideMode.Race.HorseFor(level));
        game.Scene.Reload();
        game.Step();
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        pilot.RideUntil(() => pilot.Seconds > 1);
    });
}
