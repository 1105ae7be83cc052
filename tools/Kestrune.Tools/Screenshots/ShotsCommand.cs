/*
 * Command that finds the shot lists by reflection, plays the chosen shots one after another in a
 * single window, and saves their pictures in a folder. Run prepares the shots, folder and window,
 * then hands each shot to Take, which gives it a studio of its own and turns the outcome into true
 * or false. The exit code tells whether any shot failed.
 */
using System.CommandLine;
using Kestrune.Desktop;
using Kestrune.Desktop.Options;

namespace Kestrune.Tools.Screenshots;

/// <summary>
/// Takes the shots of every <see cref="IShotList"/>. It fails if one of them throws, logs an error or is blank.
/// </summary>
public sealed class ShotsCommand : Command
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Argument<string[]> names = new("NAME") { Description = "Only the shots whose names begin like this." };
    private readonly WindowArguments window;

    public ShotsCommand()
        : base("shots", "Saves a PNG of every screen and of each gait.")
    {
        // Arguments are read by position, so the order of these two calls puts the folder before
        // the names.
        Add(folder);
        Add(names);
        window = new WindowArguments(this);
        SetAction(Run);
    }

    private static Shot[] FindAll() =>
    [
        .. typeof(IShotList).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name),
    ];

    /// <summary>
    /// Catches whatever a shot throws, so one broken shot costs only its own pictures. The studio
    /// is disposed on either way out.
    /// </summary>
    private static bool Take(Shot shot, GameWindow window, string folder)
    {
        using var studio = new Studio(window, Path.Combine(folder, shot.Name));
        try
        {
            shot.Take(studio);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {fault}");
            return false;
        }

        if (studio.SawBlankFrame)
        {
            Console.Error.WriteLine($"{shot.Name} failed: the frame is blank.");
        }

        return !studio.SawBlankFrame;
    }

    private int Run(ParseResult given)
    {
        Shot[] shots = Names.Choose(FindAll(), shot => shot.Name, given.GetValue(names));
        string path = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        GameWindow.WarmUp();
        using var opened = new GameWindow(window.Read(given));
        // Count calls Take for every shot, where Any would stop at the first failure.
        int failures = shots.Count(shot => !Take(shot, opened, path));
        return failures == 0 ? 0 : CommandRunner.Failure;
    }
}
