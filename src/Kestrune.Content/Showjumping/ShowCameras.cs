/*
 * Sets up the two views of a round and what they hang on. Two invisible followers keep to the feet
 * of the ridden horse: the main camera trails the first, and the end camera is a child of the
 * second. The arrow's Compass reads the show manager's Pointer in each late frame, so Pointer has
 * to be set here before frames run. The end camera starts hidden, while the main one is in view
 * from the start.
 */
using Kestrune.Content.Scenery;
using Kestrune.Content.Runs;
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping;

/// <summary>The camera behind the horse with its arrow, and the one that shows the end of the round.</summary>
internal static class ShowCameras
{
    public static void AddTo(ShowManager show, ShowCourse course, SceneObject start)
    {
        // The focus turns by 0.4 of the angle to the next fence, so a distant fence 50 degrees to
        // the side turns it by 20, and the 75 degree limit caps it at 30.
        SceneObject focus = AddFollower(show, "Camera focus", start, glance: 0.4f);
        SceneObject main = show.Scene.Create("Main camera");
        main.Tag = Tags.MainCamera;
        main.Add<Camera>();
        // A function rather than a horse is passed, because the manager holds two horses and
        // ActivePlayer is read afresh at each call.
        main.Add(new KeptInView(() => show.ActivePlayer));
        main.Add(new FollowCamera(focus) { Distance = 6.8f, Height = 3.7f, AimHeight = 2.65f, TurnRate = 3.2f, RiseRate = 2.5f });

        // Without an offset the pointer stays at the horse's feet, which is where Compass measures
        // the distance and heading to the fence from. The arrow is its child, but Compass places
        // it before the main camera in each late frame.
        show.Pointer = focus.AddChild("Pointer");
        SceneObject arrow = show.Pointer.AddChild("Arrow");
        arrow.Add(new MeshView(Waymarks.Arrow, Waymarks.Bright) { CastsShadow = false, GivesWay = false });
        arrow.Add(new Compass(show, course, main));

        // With no glance the escort has exactly the horse's yaw, which EndView relies on: it takes
        // its parent for the horse, and its bearings count from that heading.
        SceneObject escort = AddFollower(show, "Escort", start, glance: 0);
        show.OtherCamera = escort.AddChild("End camera");
        show.OtherCamera.Add(new EndView());
        show.OtherCamera.Add(new Camera { FieldOfView = 46 });
        show.OtherCamera.Add(new KeptInView(() => show.ActivePlayer));
        show.OtherCamera.Hide();
        show.winParticles = RunEffects.AddCelebration(escort);
    }

    private static SceneObject AddFollower(ShowManager show, string name, SceneObject start, float glance)
    {
        SceneObject follower = show.Scene.Create(name);
        follower.PlaceAt(start);
        follower.Add(new HorseFollower(show) { Glance = glance });
        return follower;
    }
}
