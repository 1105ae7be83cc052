using Kestrune.Content.Racing.Riders;
using Kestrune.Content.Runs;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Content.Racing;

/// <summary>The camera that flies over the course and then follows the player, and the one at the finish.</summary>
internal static class RaceCameras
{
    private const float FlightSpacing = 2;
    private const float FlightSpeed = 11;
    private const float FlightSight = 30;
    private const float FlightHeight = 6;

    /// <summary>The flight begins this far past the line, looking back at the field in the gates.</summary>
    private const float FlightStart = 34;

    public static void AddTo(QuestManager race, MountControllerC mount, Course course)
    {
        SceneObject main = mount.MainCam = race.Scene.Create("Main camera");
        main.Tag = Tags.MainCamera;
        main.Add<Camera>();
        main.Add(new FollowCamera(mount.Owner) { Enabled = false, Distance = 6.2f, Height = 3.3f, AimHeight = 2.1f, TurnRate = 2.2f });
        main.Add(new SpeedZoom(mount));
        mount.speedParticles = main.AddChild("Speed streaks", Vector3.UnitZ * 9).Add(new ParticleEmitter(RunEffects.Streaks)).Owner;
        mount.speedParticles.Hide();

        race.CameraPath = race.Scene.Create("Camera path").Add(new CameraFlight(main, Flight(course), FlightSpacing / FlightSpeed)).Owner;
        race.OtherCam = mount.OtherCam = AddFinishCamera(mount);
        race.winParticles = mount.Owner.AddChild("Confetti", new Vector3(0, 4.5f, 3)).Sounding(HorseSounds.Cheer);
        race.winParticles.Add(new ParticleEmitter(RunEffects.Confetti));
        race.winParticles.Hide();
    }

    /// <summary>It travels ahead of the horse and looks back past it, which leaves the right of the view to the result.</summary>
    private static SceneObject AddFinishCamera(MountControllerC mount)
    {
        SceneObject camera = mount.Owner.AddChild("Finish camera", new Vector3(3.2f, 1.9f, 5.6f));
        camera.LookAt(mount.Owner.ToWorld(new Vector3(-1.5f, 1.6f, 1)));
        camera.Add(new Camera { FieldOfView = 46 });
        camera.Add(new PullUp(mount));
        return camera;
    }

    /// <summary>Once round the course against the way of riding, from low before the gates to above the track.</summary>
    private static CameraFlight.Station[] Flight(Course course)
    {
        int count = (int)(course.Length / FlightSpacing);
        return [.. Enumerable.Range(0, count).Select(i => StationAt(course.Length * i / count))];

        CameraFlight.Station StationAt(float flown)
        {
            float height = Maths.Lerp(3, FlightHeight + 4, Maths.SmoothProgress(0, 18, MathF.Min(flown, course.Length - flown)));
            float distance = FlightStart - flown;
            return new(course.PositionAt(distance) + Vector3.UnitY * height, course.PositionAt(distance - FlightSight, 3) + Vector3.UnitY * 2);
        }
    }
}
