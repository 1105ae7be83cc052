/*
 * Runs the game headless, either along the adventure's routes or through the races, while a shared
 * window draws the sampled frames, and tallies those in which the watched subject is hidden. The
 * run handler makes the output folder and the window, then passes both to one of two branches,
 * each of which gives back whether the goal was met. On the adventure branch a watch hooked to the
 * game's steps fills a tally per route, and these are summed. On the race branch one tally is
 * handed to the rides and read when they are done. JSON results go to standard output, while
 * progress and sheet paths go to standard error.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kestrune.Content;
using Kestrune.Desktop;
using Kestrune.Desktop.Options;
using Kestrune.Game;

namespace Kestrune.Tools.Sightlines;

/// <summary>
/// Plays the adventure's routes, or rides the races, through the real renderer, and counts the sampled frames in which
/// the player's hero, or horse and rider, is hidden from the camera.
/// </summary>
public sealed class SightlineCommand : Command
{
    /// <summary>One frame of the adventure in this many is looked at.</summary>
    private const int AdventureEvery = 10;

    /// <summary>The goal: at most one sampled frame in this many hidden.</summary>
    private const int FramesPerHiddenAllowed = 100;

    /// <summary>The middle of the hero's head, and a radius a little smaller than it, in the space of its bone.</summary>
    private static readonly Vector3 HeadAboveNeck = new(0, 0.18f, 0);
    private const float HeadRadius = 0.13f;
    private const string HeadBone = "head";

    /// <summary>How long a field may take to bring its hero on, as the second rules' fields do after their first frame.</summary>
    private const float HeroArrivalSeconds = 5;

    private static readonly PixelSize WindowSize = new(640, 360);

    private readonly Option<Variant> variant = Choice.Of<Variant>("--variant", "Which rules the adventure is played by.");
    private readonly Option<int> seed =
        new("--seed") { Description = "Seeds the game and varies the way.", DefaultValueFactory = _ => 1 };
    private readonly Option<string[]> routes = new("--route")
    {
        Description =
            $"Only the routes whose names begin like this: {string.Join(", ", AdventureRoutes.All.Select(route => route.Name))}.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> races = new("--races") { Description = "Rides the races in place of the adventure." };
    /// <summary>
    /// Has no default factory, so leaving it out gives null, which ParseLevels takes as every race.
    /// </summary>
    private readonly Option<string> levels = new("--levels")
    {
        Description = "The races to ride, such as 1,19. [default: all]",
        HelpName = "N,N...",
    };

    private readonly Option<string> folder = new("--out")
    {
        Description = "Where the contact sheets of hidden frames go.",
        DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), "kestrune-sightline"),
    };

    private readonly Option<bool> goal = new("--goal")
    {
        Description =
            $"Fails if more than one sampled frame in {FramesPerHiddenAllowed} is hidden, or a result view misses the horse.",
    };

    private readonly Option<Quality> quality = Choice.Of<Quality>("--quality", "How finely to draw.");

    public SightlineCommand()
        : base("sightline", "Counts the frames in which the hero, or the horse, is hidden from the camera.")
    {
        // An option has to be in this list to be recognised on the command line.
        foreach (Option option in (Option[])[variant, seed, routes, races, levels, folder, goal, quality])
        {
            Add(option);
        }

        SetAction(Run);
    }

    private static int[] ParseLevels(string? text)
    {
        if (text is null)
        {
            return [.. Enumerable.Range(1, Launcher.LevelsPerMode)];
        }

        // A word that is no number becomes 0, which the range check below refuses, so "1,x" turns
        // into 1 and 0 and throws. Order and repeats are kept: "3,3" rides race 3 twice.
        int[] chosen = [.. text.Split(',').Select(word => int.TryParse(word, out int level) ? level : 0)];
        return Array.TrueForAll(chosen, level => level is >= 1 and <= Launcher.LevelsPerMode)
            ? chosen
            : throw new StartupException($"\"{text}\" are no races. The races are 1 to {Launcher.LevelsPerMode}.");
    }

    /// <summary>
    /// Serves both as the test that the hero has arrived and as the watch's subject. It searches
    /// the scene afresh on each call, and null means that the frame is not counted at all, neither
    /// as seen nor as hidden.
    /// </summary>
    private static Subject? Hero(HeadlessGame game)
    {
        if (game.Scene.FindByTag(Tags.Player) is not { } hero || hero.Find(HeadBone) is not { } head)
        {
            return null;
        }

        return new Subject(hero, [Ball.On(head, HeadAboveNeck, HeadRadius)]);
    }

    /// <summary>
    /// Multiplying keeps the test in whole numbers: 3 hidden of 300 passes, 3 of 299 fails, and no
    /// frames at all pass.
    /// </summary>
    private static bool MeetsGoal(Tally tally) => tally.Hidden * FramesPerHiddenAllowed <= tally.Frames;

    private int Run(ParseResult given)
    {
        string output = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        Console.Error.WriteLine($"contact sheets go to {output}");
        GameWindow.WarmUp();
        using var window = new GameWindow(new WindowOptions(WindowSize, given.GetValue(quality)));
        // The race branch does not read the variant or the routes, and the adventure branch does
        // not read the levels.
        bool met = given.GetValue(races) ? RideRaces(given, window, output) : WalkRoutes(given, window, output);
        // Without --goal a missed goal still exits with 0.
        return met || !given.GetValue(goal) ? 0 : CommandRunner.Failure;
    }

    private bool WalkRoutes(ParseResult given, GameWindow window, string output)
    {
        Variant rules = given.GetValue(variant);
        int chosenSeed = given.GetValue(seed);
        var tally = new Tally();
        var lookout = new Lookout(window, screenHides: false);
        // The index counts within the chosen routes, not within all of them, and it feeds the
        // rambler's seed below. The same route can therefore be walked differently when --route
        // changes its position.
        foreach ((int i, Route route) in Names.Choose(AdventureRoutes.All, route => route.Name, given.GetValue(routes)).Index())
        {
            var clock = Stopwatch.StartNew();
            var options = new LaunchOptions { Scene = route.Scene, Variant = rules, Seed = chosenSeed, Offline = true };
            using var game = new HeadlessGame(options, window.Fit) { FailsOnError = false };
            var part = new Tally();
            // Subscribes to the game's steps, so it must exist before the game runs and be
            // disposed before the game is. Frames sampled before the walk first names a leg are
            // filed under an empty name.
            using (var watch = new Watch(game, lookout, part, AdventureEvery, () => Hero(game)))
            {
                game.RunUntil(() => Hero(game) is not null, HeroArrivalSeconds, "the hero");
                // Multiplying by the number of routes keeps the seeds of different runs apart:
                // with 8 routes, seed 1 would give 8 to 15 and seed 2 would give 16 to 23.
                route.Walk(new Rambler(game, name => watch.Leg = name, chosenSeed * AdventureRoutes.All.Length + i), game.Scene);
            }

            // The counts are added in full, but pictures only until the sheet's limit is reached,
            // so earlier routes fill it first. The worst frames in the JSON are picked from those
            // kept.
            tally.Add(part);
            Console.Error.WriteLine($"{route.Name}: {part.Hidden} of {part.Frames} hidden, "
                + $"{game.Engine.Log.ErrorCount} errors, {clock.Elapsed.TotalSeconds:0} s");
        }

        Console.WriteLine(JsonSerializer.Serialize(new { frames = tally.Frames, hidden = tally.Hidden, worst = tally.Worst }));
        if (tally.Hidden > 0)
        {
            Console.Error.WriteLine($"hidden by leg: {tally.HiddenByLeg}");
        }

        Report(tally.SaveSheet(Path.Combine(output, $"sightline-{rules.ToString().ToLowerInvariant()}-seed{chosenSeed}.png")));
        return MeetsGoal(tally);
    }

    private bool RideRaces(ParseResult given, GameWindow window, string output)
    {
        int chosenSeed = given.GetValue(seed);
        var tally = new Tally();
        var rides = new RaceRides(window, tally, chosenSeed);
        bool allSeen = true;
        foreach (int level in ParseLevels(given.GetValue(levels)))
        {
            // A level in LossLevels is ridden twice, first to win and then to lose; the others are
            // ridden once, to win.
            foreach (bool toWin in RaceRides.LossLevels.Contains(level) ? new[] { true, false } : [true])
            {
                RaceSighting ride = rides.Ride(level, toWin);
                // One missed result view makes this false for good, yet the remaining races are
                // still ridden and reported.
                allSeen &= ride.ResultSeen;
                Console.WriteLine(JsonSerializer.Serialize(new
                {
                    level = ride.Level,
                    won = ride.Won,
                    frames = ride.Frames,
                    hidden = ride.Hidden,
                    resultSeen = ride.ResultSeen,
                }));
            }
        }

        Report(tally.SaveSheet(Path.Combine(output, $"sightline-races-seed{chosenSeed}.png")));
        if (rides.ResultViews.Count > 0)
        {
            string views = Path.Combine(output, $"sightline-results-seed{chosenSeed}.png");
            Snapshot.Sheet(rides.ResultViews, Tally.SheetColumns, Tally.SheetScale).SaveAsPng(views);
            Console.Error.WriteLine($"result views: {views}");
        }

        // The hidden share is judged over all rides together, so a poor race can be offset by good
        // ones, but a missed result view cannot.
        return allSeen && MeetsGoal(tally);
    }

    /// <summary>
    /// A null path means the tally kept no hidden frame, so no sheet was written.
    /// </summary>
    private static void Report(string? sheet) =>
        Console.Error.WriteLine(sheet is null ? "no frame was hidden" : $"hidden frames: {sheet}");
}
