using Kestrune.Content.Racing.Riders;
using Kestrune.Content.Runs;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing;

/// <summary>The camera that flies over the course and then follows the player, and the one at the finish.</summary>
internal static class RaceCameras
{
    private const int FlightStations = 400;
    private const float FlightSeconds = 60;

    /// <summary>
    /// How far ahead of the horse the following camera takes the way of the course, which makes up for its easing in a bend.
    /// </summary>
    private const float FollowLead = 7;

    /// <summary>The share of its mean speed that the flight loses before the gates.</summary>
    private const float Lingering = 0.95f;
    private const float FlightSight = 30;
    private const float FlightHeight = 11;

    /// <summary>The flight begins this far past the line, looking back at the field in the gates.</summary>
    private const float FlightStart = 27;

    public static void AddTo(QuestManager race, MountControllerC mount, Course course)
    {
        SceneObject main = mount.MainCam = race.Scene.Create("Main camera");
        main.Tag = Tags.MainCamera;
        main.Add(new Camera { Subject = mount.Owner });
        // It looks along the course rather than after the horse, so the horse, which is steered by the camera, keeps to it.
        FollowCamera follow = main.Add(new FollowCamera(mount.Owner)
        {
            Enabled = false,
            Distance = 6.2f,
            Height = 3.3f,
            AimHeight = 2.1f,
            Heading = () => course.HeadingAt(course.Locate(mount.Owner.Position).Distance + FollowLead),
        });
        main.Add(new StartView(mount, follow));
        main.Add(new SpeedZoom(mount));
        mount.speedParticles = main.AddChild("Speed streaks", Vector3.UnitZ * 9);
        mount.speedParticles.Add(new ParticleEmitter(RunEffects.Streaks));
        mount.speedParticles.Hide();

        race.CameraPath = race.Scene.Create("Camera path");
        race.CameraPath.Add(new CameraFlight(main, Flight(course), FlightSeconds / FlightStations));
        race.OtherCam = mount.OtherCam = AddFinishCamera(mount, course, () => race.Level.Opponent);
        race.winParticles = RunEffects.AddCelebration(mount.Owner);
    }

    private static SceneObject AddFinishCamera(MountControllerC mount, Course course, Func<IReadOnlyList<SceneObject>> rivals)
    {
        SceneObject camera = mount.Owner.AddChild("Finish camera");
        camera.Add(new FinishView(course, rivals));
        camera.Add(new Camera { FieldOfView = 46, Subject = mount.Owner });
        camera.Add(new PullUp(mount, course));
        return camera;
    }

    /// <summary>Once round the course against the way of riding, from low before the gates to above the track.</summary>
    private static CameraFlight.Station[] Flight(Course course) =>
        [.. Enumerable.Range(0, FlightStations).Select(i => StationAt(course, (float)i / FlightStations))];

    private static CameraFlight.Station StationAt(Course course, float phase)
    {
        float flown = course.Length * (phase - Lingering * Maths.Sin(phase * 360) / MathF.Tau);
        float distance = FlightStart - flown;

        // It climbs over the gates after leaving them, and comes down again over the last stretch.
        float aloft = MathF.Min(Maths.SmoothProgress(2, 16, flown), Maths.SmoothProgress(0, FlightSight, course.Length - flown));
        return new CameraFlight.Station(
            course.PositionAt(distance, Maths.Lerp(3, 0, aloft)) + Vector3.UnitY * Maths.Lerp(2.4f, FlightHeight, aloft),
            course.PositionAt(distance - FlightSight, Maths.Lerp(2, 0, aloft)) + Vector3.UnitY * 2);
    }
}
