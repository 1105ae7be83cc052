/*
 * Lets the autopilot ride one level or all levels of a mode, and turns the logged errors into an
 * exit code. Run gets the level numbers from Levels and sums what Ride returns for each. Ride
 * picks the horse, opens a game, lets a pilot finish it and reports the result. A lost ride is no
 * failure: only the errors count.
 */
using System.CommandLine;
using System.Text.Json;
using Kestrune.Content;
using Kestrune.Desktop.Options;
using Kestrune.Game.HorseGame;

namespace Kestrune.Tools.Riding;

/// <summary>Rides levels without a window and prints one line of JSON for each. It fails if the game logs an error.</summary>
public sealed class RideCommand : Command
{
    private const string AllLevels = "all";

    private readonly Option<GameMode> mode = Choice.Of<GameMode>("--mode", "What to ride.");
    private readonly Option<PilotStyle> style = Choice.Of<PilotStyle>("--style", "How to ride.");
    private readonly Option<int> seed = new("--seed") { Description = "Decides all chance.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> horse = new("--horse") { Description = "The horse's index. [default: the best one earned]" };
    private readonly Option<string> level = new("--level")
    {
        Description = "The level, from 1.",
        HelpName = $"N|{AllLevels}",
        DefaultValueFactory = _ => "1",
    };

    public RideCommand()
        : base("ride", "Rides levels with the autopilot.")
    {
        Add(mode);
        Add(level);
        Add(horse);
        Add(seed);
        Add(style);
        SetAction(Run);
    }

    /// <summary>
    /// This is no iterator, so a bad choice such as "0" or "x" throws at the call, before any level
    /// is ridden.
    /// </summary>
    private static IEnumerable<int> Levels(string choice)
    {
        if (choice == AllLevels)
        {
            return Enumerable.Range(1, Launcher.LevelsPerMode);
        }

        return int.TryParse(choice, out int number) && number is >= 1 and <= Launcher.LevelsPerMode
            ? [number]
            : throw new StartupException($"There is no level \"{choice}\". The levels are 1 to {Launcher.LevelsPerMode}.");
    }

    private int Run(ParseResult given)
    {
        int errors = Levels(given.GetRequiredValue(level)).Sum(number => Ride(given, number));
        return errors == 0 ? 0 : CommandRunner.Failure;
    }

    /// <summary>Rides one level and returns the number of errors.</summary>
    private int Ride(ParseResult given, int number)
    {
        RideMode rules = RideMode.Of(given.GetValue(mode));
        // Without the option the horse is worked out anew for each level, so a run of all levels
        // may change horses. Levels count from 1, horses from 0.
        int mount = given.GetValue(horse) ?? rules.HorseFor(number);
        // Checked before the game opens, since the index goes on to look up the horse's speed and
        // stamina in Horses.
        if (mount < 0 || mount >= rules.Horses.Count)
        {
            throw new StartupException($"There is no horse {mount}. The horses are 0 to {rules.Horses.Count - 1}.");
        }

        using HeadlessGame game = rules.Open(number, mount, given.GetValue(seed));
        game.FailsOnError = false;
        // The pilot must be made after the game is open, because the autopilots take the scene's
        // managers from static fields as they are constructed.
        Autopilot pilot = rules.Pilot(game, given.GetValue(style), given.GetValue(seed));
        pilot.Start();
        // Finish returns when the result shows or the pilot's patience runs out, so an unfinished
        // ride is reported too.
        RideResult result = pilot.Finish();

        Log log = game.Engine.Log;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            mode = given.GetValue(mode).ToString().ToLowerInvariant(),
            level = number,
            horse = mount,
            won = result.Won,
            stars = result.Stars,
            place = result.Place,
            jumps = result.Jumps,
            perfects = result.Perfects,
            seconds = Math.Round(result.Seconds, 1),
            errors = log.ErrorCount,
        }));
        // The pattern matches only a list with at least one error. The rest show up just in the
        // count.
        if (log.Errors is [var first, ..])
        {
            Console.Error.WriteLine(first);
        }

        return log.ErrorCount;
    }
}
