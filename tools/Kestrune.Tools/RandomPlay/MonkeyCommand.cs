/*
 * Runs random play from the command line, in one scene or in each scene of a variant. Run turns
 * the options into launch options and a list of starts, and CountErrors plays a new game for each
 * start and returns its error count. The sum of the counts decides the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Kestrune.Content;
using Kestrune.Desktop.Options;

namespace Kestrune.Tools.RandomPlay;

/// <summary>Lets a <see cref="Monkey"/> loose, prints one JSON line a run, and fails if the game logged an error.</summary>
public sealed class MonkeyCommand : Command
{
    private const string EveryScene = "all";
    private const int ErrorsShown = 3;

    private readonly Option<string> scene = new("--scene")
    {
        Description = $"The scene to start in, or \"{EveryScene}\" for one run from each.",
        DefaultValueFactory = _ => EveryScene,
    };

    private readonly Option<Variant> variant = Choice.Of<Variant>("--variant", "Which rules the adventure is played by.");
    private readonly Option<int> seed =
        new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> frames =
        new("--frames") { Description = "Logic frames a run.", DefaultValueFactory = _ => 10_000 };

    public MonkeyCommand()
        : base("monkey", "Plays at random, without a window.")
    {
        // The cast gives the collection expression a type, which foreach needs.
        foreach (Option option in (Option[])[scene, variant, seed, frames])
        {
            Add(option);
        }

        SetAction(Run);
    }

    private static int CountErrors(LaunchOptions options, int frames)
    {
        using var game = new HeadlessGame(options) { FailsOnError = false };
        // The seed that the game was launched with also decides the monkey's draws.
        var monkey = new Monkey(game, options.Seed);
        monkey.Play(frames);

        Log log = game.Engine.Log;
        Console.WriteLine(JsonSerializer.Serialize(new { frames, errors = log.ErrorCount, scenes = monkey.Scenes }));
        // Repeats are dropped before the cut, so one error logged fifty times prints once here
        // while the JSON line still counts log.ErrorCount. Standard error keeps the standard
        // output to JSON.
        foreach (string error in log.Errors.Distinct().Take(ErrorsShown))
        {
            Console.Error.WriteLine($"error: {error}");
        }

        return log.ErrorCount;
    }

    private int Run(ParseResult given)
    {
        var options = new LaunchOptions { Variant = given.GetValue(variant), Seed = given.GetValue(seed), Offline = true };
        string chosen = given.GetRequiredValue(scene);
        IEnumerable<string> starts = chosen == EveryScene ? SceneList.For(options.Variant).Select(one => one.Name) : [chosen];
        // Sum pulls the starts one by one, so each game is disposed before the next one opens.
        int errors = starts.Sum(start => CountErrors(options with { Scene = start }, given.GetValue(frames)));
        return errors == 0 ? 0 : CommandRunner.Failure;
    }
}
