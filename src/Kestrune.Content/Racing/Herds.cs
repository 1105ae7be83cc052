using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Runs;
using Kestrune.Game.Combat.Spawning;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Racing;

/// <summary>
/// The animals beside a course: at each pasture, one that grazes on the spot, two that wander, and one that stands by
/// and lowers its head to feed as the player's horse goes by.
/// </summary>
internal static class Herds
{
    private const float BodyRadius = 0.4f;
    private const float WalkingSpeed = 0.55f;

    /// <summary>How far along the pasture's free ground the one that feeds stands.</summary>
    private const float FeederPlace = 5;

    /// <param name="venue">Where they go.</param>
    /// <param name="animal">What kind.</param>
    /// <param name="pastures">Ground with room along +x.</param>
    /// <param name="course">The track that they stand beside.</param>
    /// <param name="ground">The ground under a point.</param>
    public static void AddTo(
        SceneObject venue, CreatureModel animal, IEnumerable<Vector3> pastures, Course course, Func<Vector3, Vector3> ground)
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
            if (animal.Clips.Eat is { } eating)
            {
                AddFeeder(venue.AddChild("Feeding animal", ground(spot + Vector3.UnitX * FeederPlace)), animal, eating, course);
            }
        }
    }

    /// <summary>Faces the track, and feeds once the player's horse is as near as the far side of it.</summary>
    private static void AddFeeder(SceneObject feeder, CreatureModel animal, AnimationClip eating, Course course)
    {
        CoursePoint place = course.Locate(feeder.Position);
        feeder.Yaw = (course.PositionAt(place.Distance) - feeder.Position).Heading();
        animal.AddTo(feeder);
        feeder.Add(new ClipPlayer(eating.Named(FoodScript.EatingClip)) { FirstClip = animal.Clips.Idle });
        feeder.Add(new SphereCollider
        {
            IsTrigger = true,
            Radius = MathF.Abs(place.Offset) + Course.HalfWidth,
            Meets = LayerMask.Of(RunLayers.Player),
        });

        // A body for the wanderers to bump into.
        feeder.Add(new SphereCollider { Radius = BodyRadius, Centre = Vector3.UnitY * BodyRadius, Meets = LayerMask.Of(RunLayers.Ground) });
        feeder.Add<FoodScript>();
        feeder.Add<Findable>();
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
