using Kestrune.Content;
using Kestrune.Content.Horses;
using Kestrune.Content.Racing;
using Kestrune.Content.Showjumping;
using Kestrune.Game;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Runs;

namespace Kestrune.Tools.Riding;

/// <summary>What riding needs to know of a game mode.</summary>
/// <param name="Scene">Where its levels are ridden.</param>
/// <param name="Horses">What its stable sells.</param>
/// <param name="Prize">The coins that a win of a level, counted from 1, can be counted on to pay.</param>
/// <param name="Pilot">Makes its autopilot, whose reactions a seed decides.</param>
public sealed record RideMode(
    string Scene, IReadOnlyList<StableHorse> Horses, Func<int, int> Prize, Func<HeadlessGame, PilotStyle, int, Autopilot> Pilot)
{
    public static RideMode Race { get; } = new(
        SceneNames.Race,
        StableHorses.Race,
        level => PrizeFor(RaceLevel.All[level - 1].Jumps, RaceLevel.All[level - 1].Perfects),
        (game, style, seed) => new RaceAutopilot(game, style, seed));

    public static RideMode Show { get; } = new(
        SceneNames.Show,
        StableHorses.Show,
        level => PrizeFor(ShowLevel.All[level - 1].Course.Fences.Count, ShowLevel.All[level - 1].Perfects),
        (game, style, seed) => new ShowAutopilot(game, style, seed));

    public static RideMode Of(GameMode mode) => mode == GameMode.Race ? Race : Show;

    /// <summary>The best horse that one win of each earlier level has paid for, buying every horse on the way.</summary>
    public int HorseFor(int level)
    {
        int coins = Enumerable.Range(1, level - 1).Sum(Prize);
        return Horses.TakeWhile(horse => (coins -= horse.Price) >= 0).Count() - 1;
    }

    /// <summary>Stores what the stable would for a horse, for a player who has been through the tutorial.</summary>
    public void Saddle(Preferences preferences, int horse)
    {
        preferences.SetInt(HorseKeys.SetTexture, horse);
        preferences.SetFloat(HorseKeys.Speed, Horses[horse].Speed);
        preferences.SetFloat(HorseKeys.Stamina, Horses[horse].Stamina);
        preferences.SetInt(HorseKeys.Tutorial, 1);
    }

    /// <summary>Opens a level, offline, on the given horse or else on the one that has been earned by then.</summary>
    public HeadlessGame Open(int level, int? horse = null, int seed = 1) => new(
        new LaunchOptions { Scene = Scene, Level = level, Seed = seed, Offline = true },
        engine => Saddle(engine.Preferences, horse ?? HorseFor(level)));

    /// <summary>Two stars, with the targets just met.</summary>
    private static int PrizeFor(int jumps, int perfects) =>
        RunManager.BonusFor(stars: 2) + jumps * RunManager.CoinsPerJump + perfects * RunManager.CoinsPerPerfect;
}
