/*
 * Rides show jumping rounds with an autopilot and captures the approach, the jumps, the gaits and
 * both endings. Mount starts a level with a suitable horse and pilot, and RideUntil brings the
 * ride to the moment wanted. Strips of movement mostly add a camera at the horse's side through
 * WatchFromTheSide, which needs a game that is already mounted. Progress is read from the running
 * ShowManager by way of Show.
 */
using Kestrune.Content;
using Kestrune.Game;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Show;
using Kestrune.Tools.Riding;

namespace Kestrune.Tools.Screenshots;

/// <summary>Show jumping, from its instructions to both of its ends, with strips of how the horse moves.</summary>
public sealed class ShowShots : IShotList
{
    private const int SandLevel = 17;
    private const int GrassLevel = 4;

    public IEnumerable<Shot> Shots =>
    [
        new("show-start", Start),
        new("show-sand", studio => Round(studio, SandLevel)),
        new("show-grass", studio => Round(studio, GrassLevel)),
        new("show-gaits", Gaits),
        new("show-jump", studio => Jump(studio, SandLevel, fence: 0, framesBetween: 9)),
        new("show-bank", studio => Jump(studio, GrassLevel, fence: 2, framesBetween: 14)),
        new("show-knock", studio => Jump(studio, SandLevel, fence: 0, framesBetween: 10, PilotStyle.Sloppy, fromTheSide: false)),
        new("show-success", Success),
        new("show-failure", Failure),
    ];

    /// <summary>
    /// Looked up on each use and not kept, because Gaits starts several games in one shot and needs
    /// the manager of the latest.
    /// </summary>
    private static ShowManager Show => ShowManager.ins!;

    private static void Start(Studio studio)
    {
        HeadlessGame game = studio.Start(SceneNames.Show, level: 1);
        game.Run(1.5f);
        studio.Capture("instructions");
        game.Click("OK");
        game.Run(1);
        studio.Capture("countdown");
    }

    private static void Round(Studio studio, int level)
    {
        ShowAutopilot pilot = Mount(studio, level, out _);
        pilot.RideUntil(() => pilot.DistanceToFence < 11);
        studio.Capture("approach");
        // Obstacles counts the fences done, so 3 with a fence ahead means the fourth is next. The
        // larger distance catches the horse while it is still turning toward it.
        pilot.RideUntil(() => Show.Obstacles == 3 && pilot.DistanceToFence < 32);
        studio.Capture("turn");
        pilot.RideUntil(() => Show.Obstacles == 4 && pilot.DistanceToFence < 6);
        studio.Capture("take-off");
    }

    private static void Gaits(Studio studio)
    {
        (string, Key, float)[] gaits = [("trot", Key.S, 1.5f), ("canter", Key.None, 2), ("gallop", Key.W, 1.7f)];
        foreach ((string name, Key key, float seconds) in gaits)
        {
            // Each gait gets a fresh game. The pilot rides only until OkPressed is set; from there
            // the held key alone decides the pace, and Key.None gives the canter.
            Mount(studio, SandLevel, out HeadlessGame game).RideUntil(() => Show.OkPressed);
            WatchFromTheSide(game);
            game.Devices.Press(key);
            game.Run(seconds);
            studio.CaptureStrip(4, name);
        }

        // Nobody jumps, so the first fence stops the horse.
        Mount(studio, SandLevel, out HeadlessGame stopped).RideUntil(() => Show.OkPressed);
        WatchFromTheSide(stopped);
        stopped.Run(5);
        stopped.Devices.Press(Key.A);
        studio.CaptureStrip(9, "refusal");
    }

    private static void Jump(
        Studio studio, int level, int fence, int framesBetween, PilotStyle style = PilotStyle.Clean, bool fromTheSide = true)
    {
        ShowAutopilot pilot = Mount(studio, level, out HeadlessGame game, style);
        if (fromTheSide)
        {
            WatchFromTheSide(game);
        }

        // The value of fence is the number already done, so 2 waits for the jump at the third. The
        // distance test ignores a jump state that comes up while the fence is still far off.
        pilot.RideUntil(() => Show.Obstacles == fence && pilot.State == AnimalStates.Jump && pilot.DistanceToFence < 10);
        studio.CaptureStrip(frame =>
        {
            // The first picture comes one frame after the jump begins and the others at the full
            // spacing: with 9 between them and a start at frame 100, they fall on 101, 110 and
            // 119.
            long until = game.Engine.Clock.Frame + (frame == 0 ? 1 : framesBetween);
            pilot.RideUntil(() => game.Engine.Clock.Frame == until);
        });
    }

    private static void Success(Studio studio)
    {
        Mount(studio, GrassLevel, out HeadlessGame game).Finish();
        // Taken right after the finish, while the horse is still rearing; the closing picture has
        // to wait until after it.
        studio.CaptureStrip(9, "rear");
        game.Run(0.3f);
        studio.Capture();
    }

    private static void Failure(Studio studio)
    {
        // An idle pilot does not ride the course, which is how this round comes to fail.
        Mount(studio, level: 1, out HeadlessGame game, PilotStyle.Idle).Finish();
        game.Run(1);
        studio.Capture();
    }

    private static void WatchFromTheSide(HeadlessGame game)
    {
        // Shares the parent of the existing camera, so it travels with it. The offset is local to
        // that parent, and the camera is aimed once, at a point 1.15 above the parent's origin.
        SceneObject camera = Show.OtherCamera!.Parent!.AddChild("Side camera", new Vector3(-8, 4.2f, -1));
        camera.LookAt(camera.Parent!.Position + Vector3.UnitY * 1.15f);
        camera.Add(new Camera { FieldOfView = 26 });
        // This step moves the clock on, so callers must read the frame number after this call, as
        // Jump does.
        game.Step();
    }

    private static ShowAutopilot Mount(Studio studio, int level, out HeadlessGame game, PilotStyle style = PilotStyle.Clean)
    {
        // Saddling happens in the start callback, so the round opens on the horse that suits the
        // level.
        game = studio.Start(
            new LaunchOptions { Scene = SceneNames.Show, Level = level },
            engine => RideMode.Show.Saddle(engine.Preferences, RideMode.Show.HorseFor(level)));
        var pilot = new ShowAutopilot(game, style);
        pilot.Start();
        return pilot;
    }
}
