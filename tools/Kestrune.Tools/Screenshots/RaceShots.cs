/*
 * Rides races with an autopilot and stops at chosen moments to photograph them. Mount starts a
 * level on a suitable horse and returns the pilot; the shots then call RideUntil with a condition
 * on distance, time or game state, and capture when it holds. Start does without the pilot,
 * because it shows the screens that come before the ride. Conditions read the game through static
 * instances such as MountControllerC.ins, which are there only after Mount.
 */
using Kestrune.Content;
using Kestrune.Content.Racing;
using Kestrune.Game;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Tools.Riding;

namespace Kestrune.Tools.Screenshots;

/// <summary>The race, from its instructions to both of its ends, and each venue as a rider sees it.</summary>
public sealed class RaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("race-start", Start),
        new("race-park", studio => Venue(studio, level: 5)),
        new("race-forest", studio => Venue(studio, level: 8)),
        new("race-coast", studio => Venue(studio, level: 6)),
        new("race-sprint", Sprint),
        new("race-jump", studio => Jump(studio, PilotStyle.Clean)),
        new("race-knock", studio => Jump(studio, PilotStyle.Sloppy)),
        new("race-bend-1", studio => Bend(studio, level: 1)),
        new("race-bend-10", studio => Bend(studio, level: 10)),
        new("race-fence-1", studio => Fence(studio, level: 1)),
        new("race-fence-10", studio => Fence(studio, level: 10)),
        new("race-success", studio => End(studio, level: 1, PilotStyle.Clean)),
        new("race-failure", studio => End(studio, level: 3, PilotStyle.Sloppy)),
        new("race-pause", Pause),
    ];

    private static void Start(Studio studio)
    {
        HeadlessGame game = studio.Start(SceneNames.Race, level: 1);
        game.Run(1.5f);
        studio.Capture("instructions");
        game.Click("OK");
        game.Run(1);
        studio.Capture("countdown");
        // The countdown's length is not assumed: the game runs until the tutorial's button can be
        // clicked.
        game.RunUntil(() => game.CanClick("Next"));
        game.Click("Next");
        game.Run(1.2f);
        studio.Capture("tutorial");
    }

    private static void Venue(Studio studio, int level)
    {
        RaceAutopilot pilot = Mount(studio, level, out _, PilotStyle.Clean, sprints: false);
        pilot.RideUntil(() => pilot.DistanceToFence < 22);
        studio.Capture();
    }

    private static void Sprint(Studio studio)
    {
        RaceAutopilot pilot = Mount(studio, level: 20, out _, PilotStyle.Clean);
        pilot.RideUntil(() => pilot.Seconds > 2.5f);
        studio.Capture();
    }

    private static void Jump(Studio studio, PilotStyle style)
    {
        RaceAutopilot pilot = Mount(studio, level: 1, out HeadlessGame game, style, sprints: false);
        pilot.RideUntil(() => MountControllerC.ins!.inAir);
        studio.CaptureStrip(_ =>
        {
            // Pictures are eight frames apart, counted on the game's clock. The first is taken
            // eight frames after take-off too, as the callback also runs for it. The equality
            // relies on the condition being tested at every frame.
            long until = game.Engine.Clock.Frame + 8;
            pilot.RideUntil(() => game.Engine.Clock.Frame == until);
        });
    }

    /// <summary>Into the first bend and round it, half a second apart.</summary>
    private static void Bend(Studio studio, int level)
    {
        RaceAutopilot pilot = Mount(studio, level, out _, PilotStyle.Clean);
        // Levels count from 1 and the list from 0.
        Course course = RaceLevel.All[level - 1].Course;
        MountControllerC mount = MountControllerC.ins!;
        pilot.RideUntil(() =>
        {
            float along = course.Locate(mount.Owner.Position).Distance;
            // Past the gate, a bend begins where the heading 15 units on differs by more than 8
            // degrees. Headings of 90 and 97 ride on; 90 and 99 start the strip. The absolute
            // value makes left and right bends count alike.
            return along > Course.GateDistance && MathF.Abs(Maths.AngleBetween(course.HeadingAt(along), course.HeadingAt(along + 15))) > 8;
        });
        studio.CaptureStrip(_ => RideFor(pilot, 0.5f));
    }

    /// <summary>Up to the second fence and over it, a fifth of a second apart.</summary>
    private static void Fence(Studio studio, int level)
    {
        RaceAutopilot pilot = Mount(studio, level, out _, PilotStyle.Clean, sprints: false);
        // One jump counted means that the first fence is behind, so the distance is to the second.
        pilot.RideUntil(() => QuestManager.ins!.jumpCount == 1 && pilot.DistanceToFence < 12);
        studio.CaptureStrip(_ => RideFor(pilot, 0.2f));
    }

    private static void RideFor(RaceAutopilot pilot, float seconds)
    {
        // The deadline starts from the pilot's time at this call, so a small overshoot moves the
        // next picture along and does not shorten its interval.
        float until = pilot.Seconds + seconds;
        pilot.RideUntil(() => pilot.Seconds >= until);
    }

    private static void End(Studio studio, int level, PilotStyle style)
    {
        Mount(studio, level, out HeadlessGame game, style).Finish();
        // Gives the closing screen time to appear after the pilot has finished.
        game.Run(2.5f);
        studio.Capture();
    }

    private static void Pause(Studio studio)
    {
        RaceAutopilot pilot = Mount(studio, level: 2, out HeadlessGame game, PilotStyle.Clean);
        pilot.RideUntil(() => pilot.Seconds > 2);
        game.Tap(Key.Escape);
        // Runs the game directly, since the pilot has nothing to ride while the race is paused.
        game.Run(2);
        studio.Capture();
    }

    private static RaceAutopilot Mount(Studio studio, int level, out HeadlessGame game, PilotStyle style, bool sprints = true)
    {
        // The horse for the level is saddled in the preferences by the start callback, so the race
        // opens with it.
        game = studio.Start(
            new LaunchOptions { Scene = SceneNames.Race, Level = level },
            engine => RideMode.Race.Saddle(engine.Preferences, RideMode.Race.HorseFor(level)));
        // Sprints is set before Start, so it holds from the first stride. Shots that need a steady
        // approach to a fence turn it off.
        var pilot = new RaceAutopilot(game, style) { Sprints = sprints };
        pilot.Start();
        return pilot;
    }
}
