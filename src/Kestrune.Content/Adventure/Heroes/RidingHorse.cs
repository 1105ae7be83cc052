using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Horses;
using Kestrune.Content.Horses.Movement;
using Kestrune.Content.Sounds;
using Kestrune.Game.Core.Movement;
using Kestrune.Game.HorseGame.Mounts;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Game.World.Travel;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>A saddled horse that a hero can ride.</summary>
public static class RidingHorse
{
    private const float Speed = 12;
    private static readonly Bounds Body = new(new Vector3(-0.4f, 0.6f, -1.05f), new Vector3(0.4f, 1.7f, 1.35f));
    private static readonly AnimatorGraph Graph = GaitDriver.GraphOf(RidingClips.Horse);

    /// <summary>Stands the horse in a field, unless the hero has come riding in on it.</summary>
    public static SceneObject? AddHorse(this Scene scene, VariantParts parts, Vector3 position, float yaw)
    {
        scene.DismissMounts();
        return parts.World.freezePlayer
            ? null
            : scene.Spawn(new Template("Horse", root => Build(root, parts)), position, Rotations.FromYaw(yaw));
    }

    private static void Build(SceneObject root, VariantParts parts)
    {
        root.Tag = Tags.Mount;
        root.Add(new SoundSource { Positional = true, Volume = 0.7f });
        CharacterMotorBase motor = parts.AddMotor(root, radius: 0.75f, height: 2);
        (motor.movement.gravity, motor.movement.maxGroundAcceleration, motor.movingPlatform.enabled) = (22, 45, false);

        // The capsule that it walks in is only as wide as its barrel. This covers its neck and quarters as well, so that
        // a hero neither walks into them nor reaches past them for the saddle.
        root.Add(new BoxCollider { Centre = Body.Centre, Size = Body.Size });

        var horse = new Horse(root.AddChild("Model"), HorseBuild.Jumper, Coat.Show[1], RidingStyle.Show);
        horse.Root.Add(new GaitDriver(root, horse.Root.Add(new StateAnimator(Graph))));
        MountBase mount = parts.Add<MountBase, MountController, MountControllerC>(root, mount =>
        {
            (mount.mainModel, mount.useKinetra, mount.onRiding) = (horse.Root, true, false);
            (mount.runSpeed, mount.walkingSound) = (Speed, HorseSounds.Stride);
            mount.mountPoint = horse.Saddle;
            mount.getOnPosition = horse.Saddle.AddChild("Seat", -Vector3.UnitY * PersonModel.SeatHeight);
            mount.getOffPosition = root.AddChild("Beside", new Vector3(-1.4f, 0.1f, 0));
            MountClips clips = mount.legacyAnimationSet;
            (clips.getOnAnimation, clips.getOffAnimation) = (HeroClips.GetOn, HeroClips.GetOff);
            clips.ridingAnimation = HeroClips.Ride;
        });

        root.Add(new RiderComforts(mount));
        root.Add(new HeadClearance(root.Require<CharacterBody>()));
        if (mount is MountControllerC racer)
        {
            (racer.EasySpeed, racer.MaxRunSpeed) = (3, Speed + 5);
            root.Add(new FreeRein(racer));
        }
    }
}
