/*
 * Stages the adventure's models without a game level and takes their pictures. People and
 * Creatures place a line-up with Spot and start an idle clip on each model, while Strip follows
 * one figure through one clip. They share Stage, which fits the view to a given height.
 */
using Kestrune.Content.Adventure.Art.Creatures;
using Kestrune.Content.Adventure.Art.People;

namespace Kestrune.Tools.Screenshots;

/// <summary>The adventure's people and creatures by themselves: two line-ups, and strips of some movements.</summary>
public sealed class CharacterShots : IShotList
{
    /// <summary>
    /// Sets only the time between the pictures of a strip, and isn't handed to CaptureStrip.
    /// </summary>
    private const int StripFrames = 8;
    private const float Distance = 10;
    private const float TowardCamera = 70;

    /// <summary>
    /// A person's AddTo returns an object that holds the model, so the hero strips unwrap it. A
    /// creature's AddTo returns the scene object itself and can be passed as it is.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("models-people", People),
        new("models-creatures", Creatures),
        Strip("moves-hero-run", 2.1f, root => HeroModels.Knight.AddTo(root).Model, HeroClips.Run),
        Strip("moves-hero-roll", 2.1f, root => HeroModels.Ranger.AddTo(root).Model, HeroClips.RollForward),
        Strip("moves-boar-run", CreatureModels.Boar.Height, CreatureModels.Boar.AddTo, CreatureModels.Boar.Clips.Run),
        Strip("moves-golem-slam", CreatureModels.Golem.Height, CreatureModels.Golem.AddTo, CreatureModels.Golem.Clips.Special),
    ];

    private static void People(Studio studio)
    {
        PersonModel[] people =
        [
            VillagerModels.Elder, VillagerModels.Merchant, HeroModels.Knight, HeroModels.Ranger,
            VillagerModels.Smith, VillagerModels.Herbalist, VillagerModels.Guard,
        ];
        studio.Start(scene =>
        {
            Stage(scene, height: 4);
            foreach ((int place, PersonModel person) in people.Index())
            {
                AnimationClip idle =
                    person == HeroModels.Knight || person == HeroModels.Ranger ? HeroClips.Idle : VillagerClips.Idle;
                // Places 0 to 6 become Z from -3 to 3, which centres seven people. Another person
                // would need a new offset. The ClipPlayer goes on the model, not on the spot that
                // carries its position and turn.
                person.AddTo(Spot(scene, new Vector3(0, 0, place - 3))).Model.Add(new ClipPlayer { FirstClip = idle });
            }
        });
        studio.Capture();
    }

    private static void Creatures(Studio studio)
    {
        (CreatureModel Model, Vector3 Place)[] creatures =
        [
            (CreatureModels.Golem, new(-2, 0, 0)), (CreatureModels.Bat, new(0, 1.6f, -2.7f)),
            (CreatureModels.Shaman, new(0, 0, -3.4f)),
            (CreatureModels.Boar, new(1, 0, -2)), (CreatureModels.Fox, new(2, 0, -0.5f)), (CreatureModels.Hound, new(2, 0, 0.5f)),
            (CreatureModels.Sheep, new(1, 0, 1.8f)), (CreatureModels.Deer, new(0, 0, 3.1f)),
        ];
        studio.Start(scene =>
        {
            Stage(scene, height: 4.8f);
            foreach ((CreatureModel creature, Vector3 place) in creatures)
            {
                creature.AddTo(Spot(scene, place)).Add(new ClipPlayer { FirstClip = creature.Clips.Idle });
            }
        });
        studio.Capture();
    }

    private static Shot Strip(
        string name, float height, Func<SceneObject, SceneObject> addModel, AnimationClip clip) => new(name, studio =>
    {
        HeadlessGame game = studio.Start(scene =>
        {
            // Half as much again as the figure leaves room for the movement: 2.1 becomes 3.15.
            Stage(scene, height * 1.5f);
            addModel(scene.Create("Figure")).Add(new ClipPlayer { FirstClip = clip });
        });
        // The first picture shows the clip's start, so no time passes before it. After that a clip
        // of 1.6 seconds would move on by 0.2 each time.
        studio.CaptureStrip(frame => game.Run(frame == 0 ? 0 : clip.Length / StripFrames));
    });

    /// <summary>
    /// The angle is the height over the distance, taken as radians, which is close enough while the
    /// height is small beside the distance. A height of 4 at 10 gives 0.4, or about 22.9 degrees.
    /// </summary>
    private static void Stage(Scene scene, float height) => HorseShots.Stage(
        scene, new Vector3(Distance, height / 2, 0), Vector3.UnitY * height * 0.36f, float.RadiansToDegrees(height / Distance));

    private static SceneObject Spot(Scene scene, Vector3 position)
    {
        SceneObject spot = scene.Create("Figure", position);
        spot.Yaw = TowardCamera;
        return spot;
    }
}
