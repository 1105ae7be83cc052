using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Racing;

/// <summary>The animals beside a course: at each pasture, one that grazes on the spot and two that wander.</summary>
internal static class Herds
{
    private const float BodyRadius = 0.4f;
    private const float WalkingSpeed = 0.55f;

    public static void AddTo(SceneObject venue, CreatureModel animal, IEnumerable<Vector3> pastures)
    {
        var grazing = new AnimatorGraph(new AnimatorState(playAnimation.State, animal.Clips.Eat ?? animal.Clips.Idle));
        RandomSource chance = venue.Scene.Engine.Decoration;
        foreach (Vector3 spot in pastures)
        {
            SceneObject grazer = animal.AddTo(venue.AddChild("Grazing animal", spot));
            grazer.Parent!.Yaw = chance.Number(0, 360);
            grazer.Add(new StateAnimator(grazing));
            grazer.Add<playAnimation>();

            AddWanderer(venue.AddChild("Wandering animal", spot + new Vector3(1.5f, 0.5f, 1.4f)), animal, pause: 5);
            AddWanderer(venue.AddChild("Wandering animal", spot + new Vector3(2.5f, 0.5f, -1.2f)), animal, pause: 7);
        }
    }

    private static void AddWanderer(SceneObject wanderer, CreatureModel animal, float pause)
    {
        SceneObject model = animal.AddTo(wanderer);
        model.Add(new ClipPlayer { FirstClip = animal.Clips.Idle });
        model.Add<EasedHeading>();
        wanderer.Add(new RigidBody { Locks = BodyLocks.Rotation, Drag = 1 });
        wanderer.Add(new SphereCollider { Radius = BodyRadius, Centre = Vector3.UnitY * BodyRadius });
        wanderer.Add(new MyPatrollingAIScript
        {
            mainModel = model,
            movingAnimation = animal.Clips.Walk,
            idleAnimation = animal.Clips.Idle,
            speed = WalkingSpeed,
            idleDuration = pause,
            moveDuration = 2,
        });
    }

    /// <summary>Turns a model gradually after its parent, whose heading snaps.</summary>
    private sealed class EasedHeading : Component
    {
        private const float Rate = 4;

        private float yaw;

        protected override void OnLateFrame()
        {
            yaw = Maths.LerpAngle(yaw, Owner.Parent!.Yaw, Rate * Clock.FrameTime);
            Owner.Rotation = Rotations.FromYaw(yaw);
        }
    }
}
