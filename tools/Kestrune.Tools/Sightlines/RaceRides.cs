using Kestrune.Content;
using Kestrune.Desktop;
using Kestrune.Game;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Tools.Riding;

namespace Kestrune.Tools.Sightlines;

/// <summary>Rides races with the autopilot and watches the player's horse and rider, under way and in the result view.</summary>
public sealed class RaceRides(GameWindow window, Tally tally, int seed)
{
    /// <summary>One frame in this many is looked at.</summary>
    public const int Every = 20;

    /// <summary>How long the result view is watched once the result shows.</summary>
    private const float ResultSeconds = 2.5f;


    /// <summary>The rider's skull and the middle of the horse's neck, in the spaces of their bones.</summary>
    private static readonly Vector3 SkullAboveNeck = new(0, 0.115f, 0.01f);
    private const float SkullRadius = 0.08f;
    private const float NeckRadius = 0.14f;

    private const string RiderName = "Jockey";
    private const string HeadBone = "head";
    private const string NeckBone = "crest";

    /// <summary>The levels that are also ridden to a loss, when they are ridden.</summary>
    public static int[] LossLevels { get; } = [1, 5, 10, 15, 19];

    /// <summary>The last frame of each ride's result view, with the horse and rider marked.</summary>
    public List<Snapshot> ResultViews { get; } = [];

    /// <summary>Rides a level, to a win or, riding sloppily without a sprint, to a loss.</summary>
    public RaceSighting Ride(int level, bool toWin)
    {
        using var game = new HeadlessGame(
            new LaunchOptions { Scene = SceneNames.Race, Level = level, Seed = seed, Offline = true },
            engine =>
            {
                window.Fit(engine);
                RideMode.Race.Saddle(engine.Preferences, RideMode.Race.HorseFor(level));
            })
        { FailsOnError = false };
        var pilot = new RaceAutopilot(game, toWin ? PilotStyle.Clean : PilotStyle.Sloppy, seed) { Sprints = toWin };
        var underWay = new Tally();
        var result = new Tally();
        var lookout = new Lookout(window);
        bool finished = false;
        using (var watch = new Watch(game, lookout, underWay, Every, () => finished ? null : Player()))
        using (var afterwards = new Watch(game, lookout, result, Every, () => finished ? Player() : null))
        {
            watch.Leg = $"race {level} {(toWin ? "to win" : "to lose")}";
            afterwards.Leg = $"{watch.Leg}, result";
            watch.IsLooking = false;
            pilot.Start();
            pilot.RideUntil(() => MountControllerC.ins!.StartRace);
            watch.IsLooking = true;
            if (!toWin)
            {
                // A loser holds the horse back all the way round, and rides sloppily without sprinting.
                game.Devices.Press(Key.S);
            }

            pilot.RideUntil(() => QuestManager.ins!.PlayerHasFinished);
            finished = true;
            game.Devices.Release(Key.S);
            RideResult ride = pilot.Finish();
            game.Run(ResultSeconds);
            if (afterwards.Last is { } last)
            {
                ResultViews.Add(Tally.Marked(last));
            }

            tally.Add(underWay);
            tally.Add(result);
            if (game.Engine.Log.Errors is [var error, ..])
            {
                Console.Error.WriteLine($"race {level}: {game.Engine.Log.ErrorCount} errors, the first: {error}");
            }

            bool resultSeen = result.Frames > 0 && result.Hidden * 2 < result.Frames;
            return new RaceSighting(level, ride.Won, underWay.Frames, underWay.Hidden, resultSeen);
        }
    }

    /// <summary>The player's horse with its rider, watched at the rider's head and the horse's neck.</summary>
    private static Subject? Player()
    {
        if (MountControllerC.ins?.Owner is not { } horse || horse.Find(RiderName) is not { } rider)
        {
            return null;
        }

        Ball[] parts =
        [
            Ball.On(rider.Find(HeadBone)!, SkullAboveNeck, SkullRadius),
            Ball.On(horse.Find(NeckBone)!, Vector3.Zero, NeckRadius),
        ];
        return new Subject(horse, parts);
    }
}
