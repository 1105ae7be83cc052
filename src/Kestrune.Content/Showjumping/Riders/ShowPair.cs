using Kestrune.Content.Horses;
using Kestrune.Content.Runs;
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Riders;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping.Riders;

/// <summary>The two horse models, of which the manager shows one, the rider who gets on it, and their controls.</summary>
internal static class ShowPair
{
    private const string Ease = "Ease";
    private const float PivotHeight = 1.2f;
    private const float PivotSpread = 0.55f;

    /// <summary>Long enough to find the ground from the top of a jump off the bank.</summary>
    private const float HipRay = 4;

    /// <summary>Short, since a fall ends when this ray finds the ground.</summary>
    private const float ChestRay = PivotHeight + 0.35f;

    public static void AddTo(ShowManager show, Colour dust)
    {
        Horse[] horses = [AddHorse(show.Scene, HorseBuild.Racer, dust), AddHorse(show.Scene, HorseBuild.Jumper, dust)];
        show.Player = [.. horses.Select(horse => horse.Root)];
        show.rend = [.. horses.Select(horse => horse.Body)];
        show.PlayerBodyTex = [.. Coat.Show.Select(coat => coat.Picture)];

        var jockey = new Jockey(show.Scene.Create("Jockey"), Silks.Choices[0]);
        jockey.Root.Add(new StateAnimator(ShowGaits.ForRider));
        jockey.Root.Add(new Rider3rdPerson { StartMounted = true, LeftHand = jockey.LeftHand, RightHand = jockey.RightHand });
        (show.JockeyBody, show.JockeyTex) = (jockey.Body, [.. Silks.Choices.Select(silks => silks.Picture)]);
    }

    public static ControlRig ControlRig()
    {
        ControlRig rig = RidingControls.Rig();
        rig.Axes[nameof(Animal.Shift)] = new(RidingControls.Faster);
        rig.Axes[Ease] = new(RidingControls.Slower);
        return rig;
    }

    private static Horse AddHorse(Scene scene, HorseBuild build, Colour dust)
    {
        SceneObject root = scene.Create("Show Horse");
        root.Hide();
        root.Tag = Tags.Player;
        root.Layer = RunLayers.Player;
        var horse = new Horse(root, build, Coat.Show[0], RidingStyle.Show);
        horse.AddStrikingParts();
        horse.AddSteps(dust, volume: 1);
        root.Add<SoundSource>();
        AddLocomotion(root);
        root.Add(new Mountable
        {
            ridersLink = horse.Saddle,
            leftIK = horse.Left.FootTarget,
            rightIK = horse.Right.FootTarget,
            leftKnee = horse.Left.KneeTarget,
            rightKnee = horse.Right.KneeTarget,
        });
        root.Add(new IKReins { ReinLeftHand = horse.Left.Rein, ReinRightHand = horse.Right.Rein });
        return horse;
    }

    private static void AddLocomotion(SceneObject root)
    {
        root.AddChild("Hip pivot", new Vector3(0, PivotHeight, -PivotSpread)).Add(new Pivots { multiplier = HipRay });
        root.AddChild("Chest pivot", new Vector3(0, PivotHeight, PivotSpread)).Add(new Pivots { multiplier = ChestRay });
        root.Add(new RigidBody { Mass = 550, Locks = BodyLocks.Rotation | BodyLocks.VerticalPosition });

        // One ball before the chest is stopped by walls and judged by fences; turning on the spot rolls it along them.
        SphereCollider chest = root.Add(
            new SphereCollider { Centre = new Vector3(0, 0.7f, 0.8f), Radius = 0.5f, Meets = ShowWalls.Layers });
        root.Add(new StateAnimator(ShowGaits.ForHorse) { RootMotion = true });

        // Nothing is added to the speed of the root motion, or the hooves would slide.
        Animal animal = root.Add(new Animal
        {
            GroundLayer = LayerMask.Of(RunLayers.Ground),
            height = PivotHeight,
            StartSpeed = Animal.RunGear,
            WalkSpeed = 0,
            TrotSpeed = 0,
            TurnSpeed = 5,
        });
        root.Add(new Baulk(animal, chest));
        root.Add(new OrvaneInput
        {
            inputs =
            [
                new() { name = nameof(Animal.Jump), input = Controls.Jump },
                new() { name = nameof(Animal.Shift), input = nameof(Animal.Shift) },
                new() { name = nameof(Animal.Speed2), input = Ease },
                new() { name = nameof(Animal.Speed3), input = Ease, GetPressed = InputButton.Up },
            ],
        });
    }
}
