using Kestrune.Content.Horses;
using Kestrune.Content.Racing.Fences;
using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Effects;

namespace Kestrune.Content.Menus.Yard;

/// <summary>What the camera sees of the yard behind each screen, and who stands there for it.</summary>
internal static class YardViews
{
    private static Vector3 LawnSpot => new(2.6f, 0, -22);

    /// <summary>
    /// The main menu's view, which lasts while its object is shown: a horse and jockey on the lawn before the tower.
    /// </summary>
    public static void AddWelcome(SceneObject home)
    {
        SceneObject spot = home.AddChild("Welcoming horse", LawnSpot);
        spot.Yaw = 246;
        spot.Add(new WornOutfit(YardHorses.AddMounted(spot, GameMode.Race, Coat.Race[2])));
        AddCamera(home, LawnSpot + new Vector3(-2, 1.2f, -6), new Vector3(-5.6f, 4.7f, 0), 43).Add<Drift>();
    }

    /// <summary>The chosen horse waits on the lawn while the camera creeps round it.</summary>
    public static void AddLevelBackdrop(Scene scene, GameMode mode)
    {
        new StableYard(scene, mode == GameMode.Race ? StableYard.Morning : StableYard.Afternoon).StableTheHorses();
        SceneObject spot = scene.Create("Chosen horse", LawnSpot);
        spot.Yaw = mode == GameMode.Race ? 115 : 250;
        YardHorses.AddMounted(spot, mode, YardHorses.ChosenCoat(scene.Engine.Preferences, mode));

        SceneObject fence = scene.Create("Practice fence", LawnSpot + new Vector3(mode == GameMode.Race ? 7 : -6.5f, 0, 2.5f));
        fence.Yaw = mode == GameMode.Race ? 35 : -35;
        FenceModel model =
            FenceModel.Of(mode == GameMode.Race ? FenceKind.Brush : FenceKind.Oxer, width: 4, number: 1, Livery.Park);
        model.AddFrameTo(fence);
        model.AddRodsTo(fence);

        SceneObject pivot = scene.Create("Pivot", LawnSpot + Vector3.UnitY * 0.55f);
        SceneObject camera = AddCamera(pivot, new Vector3(-1.6f, 0.1f, -7.6f), Vector3.Zero, 50);
        pivot.Add(new RotateCameraAround { cam = camera, speed = -1.2f });
    }

    /// <summary>The chosen horse canters round the yard, with the camera alongside.</summary>
    public static void AddWarmUp(Scene scene, GameMode mode)
    {
        _ = new StableYard(scene, mode == GameMode.Race ? StableYard.Morning : StableYard.Afternoon);
        SceneObject ring = scene.Create("Ride").Add<GroundRotate>().Owner;
        SceneObject mover = ring.AddChild("Chosen horse", -Vector3.UnitZ * YardGarden.RideRadius);
        mover.Yaw = -90;
        Preferences stored = scene.Engine.Preferences;
        var pair = new RacingPair(mover, YardHorses.ChosenCoat(stored, mode), YardHorses.ChosenSilks(stored));
        pair.HorseAnimator.SetBool("run", true);
        pair.JockeyAnimator.SetBool("run", true);
        AddCamera(ring, mover.LocalPosition + new Vector3(-2.2f, 1.2f, -5.6f), new Vector3(1.5f, 18, 0), 44);
    }

    public static SceneObject AddCamera(SceneObject parent, Vector3 position, Vector3 angles, float fieldOfView)
    {
        SceneObject camera = parent.AddChild("Camera");
        camera.PlaceLocally(position, Rotations.FromAngles(angles));
        return camera.Add(new Camera { FieldOfView = fieldOfView }).Owner;
    }

    /// <summary>Dresses a jockey in the stored outfit each time that it is shown.</summary>
    private sealed class WornOutfit(Jockey jockey) : Component
    {
        protected override void OnEnabled() => jockey.Body.Wear(YardHorses.ChosenSilks(Preferences).Picture);
    }

    /// <summary>Sways a camera gently from side to side.</summary>
    private sealed class Drift : Component
    {
        private const float Reach = 0.16f;
        private const float DegreesPerSecond = 18;

        private Vector3 rest;

        protected override void OnCreated() => rest = Owner.LocalPosition;

        protected override void OnLateFrame() =>
            Owner.LocalPosition = rest + Vector3.UnitX * Reach * Maths.Sin(Clock.UnscaledTime * DegreesPerSecond);
    }
}
