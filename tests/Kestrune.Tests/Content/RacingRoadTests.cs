/*
 * Follows a new player along one unbroken road: outfit, buying a horse with coins from videos, the
 * first race, then a restart to see what was kept. The steps depend on each other, as the coins
 * pay for the horse and the win opens the next level. The helpers click controls by their names
 * and clear away an advertisement after each click.
 */
using Kestrune.Content;
using Kestrune.Content.Horses;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Progress;
using Kestrune.Tools.Riding;

namespace Kestrune.Tests.Content;

public sealed class RacingRoadTests
{
    [Fact]
    public void ANewPlayerBuysAHorseWinsTheFirstRaceAndFindsItAllAgainAfterARestart()
    {
        StableHorse horse = StableHorses.Race[1];
        using var game = new HeadlessGame(new LaunchOptions { Seed = 1 });
        Click(game, "Agree", "Choose game", "Outfit 4", "Done", "Choose game", "Race", "Next horse", "Buy", "Buy now");
        WatchVideo(game, "Watch video");
        // Goes by the horse's price instead of a fixed number of videos, so a change of price does
        // not break the road.
        while (Coins(game) < horse.Price)
        {
            WatchVideo(game, "Watch another");
        }

        Click(game, "No thanks", "Buy", "Buy now", "Go", "1");
        int coinsBefore = Coins(game);
        RideResult result = RideFirstRace(game);
        Assert.True(result.Won);
        Click(game, "Next");
        Assert.Equal(SceneNames.RaceSelection, game.Scene.Name);
        int coinsAfter = Coins(game);
        Assert.True(coinsAfter > coinsBefore);

        // What is checked from here on must come from saved data: coins, stars, open levels,
        // outfit and horse.
        game.Restart();
        Click(game, "Choose game", "Race", "Next horse");
        Assert.True(game.Shows($"{coinsAfter}"));
        Click(game, "Go");
        game.Run(1);
        Assert.Equal(result.Stars, game.Scene.FindByName("1")!.Require<Levels>().Stars.Count(star => star.IsActive));
        Assert.Equal((true, false), (game.CanClick("2"), game.CanClick("3")));
        // Outfits are stored from 0, so choosing "Outfit 4" is saved as 3.
        Assert.Equal((3, 1), (game.Preferences.GetInt(HorseKeys.JockeyTex), game.Preferences.GetInt(HorseKeys.Tutorial)));
        Assert.Equal(horse.Speed, game.Preferences.GetFloat(HorseKeys.Speed));
    }

    private static int Coins(HeadlessGame game) => game.Preferences.GetInt(HorseKeys.Score);

    private static void Click(HeadlessGame game, params string[] controls)
    {
        foreach (string control in controls)
        {
            game.Click(control);
            CloseAd(game);
        }
    }

    private static void CloseAd(HeadlessGame game)
    {
        // An advertisement may take a few frames to appear. Escape has to close it and must not be
        // taken as a wish to leave the game.
        game.Step(5);
        if (game.Scene.FindByName("Interstitial ad") is not null)
        {
            game.Tap(Key.Escape);
            Assert.False(game.Engine.Device.QuitRequested);
        }
    }

    private static void WatchVideo(HeadlessGame game, string button)
    {
        int before = Coins(game);
        game.RunUntil(() => game.CanClick("Watch video"));
        game.Click(button);
        // Waits for exactly 1000 more, so a reward paid twice would not end the wait in the
        // ordinary way.
        game.RunUntil(() => Coins(game) == before + 1000);
        game.Step();
    }

    private static RideResult RideFirstRace(HeadlessGame game)
    {
        game.RunUntil(() => game.Scene.Name == SceneNames.Race);
        var pilot = new RaceAutopilot(game, PilotStyle.Clean);
        pilot.Start();
        CloseAd(game);
        game.RunUntil(() => game.CanClick("Next"));
        // Clicks until the tutorial is noted as done, so the number of its steps does not matter
        // here.
        while (game.Preferences.GetInt(HorseKeys.Tutorial) == 0)
        {
            game.Click("Next");
        }

        return pilot.Finish();
    }
}
