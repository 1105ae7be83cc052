/*
 * Checks how crossings, stars and coins come out of a race by driving a QuestManager directly.
 * Race builds the manager on a scene object; a test then sets its counters, reports crossings
 * through CountCrossing or ends the race with QuestFail, and runs wait to its end before it reads
 * stars and Coins. xUnit creates the class anew for each case, so each has its own game and
 * preferences to start from.
 */
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Racing;

namespace Kestrune.Tests.Game;

/// <summary>
/// The race manager's counting and paying, on a level with three opponents and targets of 3 jumps and 1 perfect.
/// </summary>
public sealed class RaceResultTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });

    private int Coins => game.Preferences.GetInt(HorseKeys.Score);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the player first, 3 jumps and 1 perfect pay 375 coins, 3 jumps alone 225 and neither
    /// target 100. Coming second with both targets met costs one star and 100 coins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 1, 3, 375)]
    [InlineData(1, 0, 3, 1, 3, 375)]
    [InlineData(1, 1, 3, 1, 2, 275)]
    [InlineData(1, 0, 3, 0, 2, 225)]
    [InlineData(1, 0, 2, 0, 1, 100)]
    [InlineData(1, 1, 2, 0, 2, 200)]
    public void StarsAndCoinsFollowPlaceAndTargetsWhoeverComesInBehind(
        int laps, int ahead, int jumps, int perfects, int stars, int coins)
    {
        QuestManager race = Race(laps);
        (race.jumpCount, race.excellentCount) = (jumps, perfects);
        // The four crossings are the player's and three opponents', so ahead is the number of
        // opponents who cross before the player.
        for (int racer = 0; racer < 4; racer++)
        {
            race.CountCrossing(isPlayer: racer == ahead);
        }

        race.Run(race.wait(0.5f));
        game.Run(1);

        Assert.Equal((stars, coins), (race.stars, Coins));
    }

    [Fact]
    public void ARaceEndsAndPaysOnceAndAFailedOneLosesItsBonus()
    {
        QuestManager race = Race(laps: 1);
        (race.jumpCount, race.excellentCount, race.currentScore) = (4, 1, 120);
        // The counters meet both targets, yet failing leaves no stars; a payment repeated by the
        // second call would show in Coins.
        race.QuestFail();
        race.QuestFail();
        race.Run(race.wait(0.5f));
        game.Run(4);

        Assert.Equal((0, 150, false), (race.stars, Coins, race.isCompleted));
    }

    [Fact]
    public void ALapEndsAtTheFourthCrossingByAnyoneAndSaysSoAtOnce()
    {
        QuestManager race = Race(laps: 2);
        race.LapsCountText = new UiLabel("", new TextStyle(10, Colour.White));
        // Four crossings close the first of two laps, so the fifth falls in the last lap and
        // already finishes, with places counted from 1 again.
        bool[] finished = [.. Enumerable.Range(0, 5).Select(_ => race.CountCrossing(isPlayer: false))];

        Assert.Equal([false, false, false, false, true], finished);
        Assert.Equal(("Laps: 1", 1), (race.LapsCountText.Text, race.ArrivedAtPosition));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void TheFifthLevelOpensTheShow(int level, int open)
    {
        game.FailsOnError = false;
        game.Preferences.SetInt(HorseKeys.CurrentLevel, level);
        Race(laps: 1).NextQuest();

        Assert.Equal(open, game.Preferences.GetInt(HorseKeys.Show));
    }

    private QuestManager Race(int laps)
    {
        var level = new RaceLevels
        {
            Laps = laps,
            ObstaclesToJumps = 3,
            ExcellentsToAchieve = 1,
            Opponent = [.. Enumerable.Range(0, 3).Select(_ => game.Scene.Create("Opponent"))],
        };
        return game.Scene.Create("Race").Add(new QuestManager { Levels = [.. Enumerable.Repeat(level, 5)] });
    }
}
