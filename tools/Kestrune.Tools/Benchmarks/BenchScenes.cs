using Kestrune.Content;
using Kestrune.Game;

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
    ];
}
