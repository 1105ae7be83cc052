using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Effects;

namespace Kestrune.Content.Menus.Yard;

/// <summary>A stall with its horse, whose object bears the horse's name.</summary>
internal sealed record Stall(SceneObject Horse, StateAnimator Doors);

/// <summary>The place in which all the menus stand.</summary>
internal sealed class StableYard
{
    private const float HorseYaw = 238;

    private static readonly Vector3 HorseSpot = new(0.1f, 0.04f, 1.15f);

    private readonly SceneObject root;
    private readonly Dictionary<GameMode, Stall[]> stalls;

    public StableYard(Scene scene, Daylight daylight)
    {
        root = scene.Create("Yard");
        daylight.AddTo(root);
        YardGround.AddTo(root);
        YardGarden.AddTo(root);
        StableBuilding.AddTo(root).Add<GroundRotate>();
        stalls = Enum.GetValues<GameMode>().ToDictionary(mode => mode, mode => StableBuilding.HorsesOf(mode)
            .Select((horse, index) => AddStall(mode, index, horse.Name)).ToArray());
    }

    /// <summary>The sun stands low before the stable, so that it shines into the stalls.</summary>
    public static Daylight Morning { get; } = Daylight.SummerMorning with { Elevation = 27, Bearing = 205 };

    public static Daylight Afternoon { get; } = Daylight.GoldenAfternoon with { Elevation = 24, Bearing = 150 };

    public Stall[] StallsOf(GameMode mode) => stalls[mode];

    /// <summary>Puts the horses in their stalls, which are empty until then.</summary>
    public void StableTheHorses()
    {
        foreach ((GameMode mode, Stall[] wing) in stalls)
        {
            foreach ((int index, Stall stall) in wing.Index())
            {
                YardHorses.AddResting(stall.Horse, mode, index);
            }
        }
    }

    private Stall AddStall(GameMode mode, int index, string horseName)
    {
        SceneObject stall = root.AddChild("Stall", StableBuilding.StallAt(mode, index));
        SceneObject horse = stall.AddChild(horseName, HorseSpot);
        horse.Yaw = HorseYaw;
        return new Stall(horse, StallModel.AddDoors(stall));
    }
}
