/*
 * Tests the menus and stables of the horse game by pressing keys and clicking buttons in a
 * headless game that starts offline. OpenStable writes the preferences that open the way to a
 * stable and then clicks through to it. Results are read from the preferences, from what can be
 * seen or clicked, or from the stable component. Some tests call that component directly, to reach
 * what the buttons would not allow.
 */
using Kestrune.Content;
using Kestrune.Content.Horses;
using Kestrune.Game.Ads;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Menus;
using Kestrune.Game.HorseGame.Stable;
using Kestrune.Platform.Services.Advertising;

namespace Kestrune.Tests.Game;

public sealed class MenuTests : IDisposable
{
    private static readonly StableHorse Second = StableHorses.Race[1];

    private readonly HeadlessGame game = new(new LaunchOptions { Offline = true });

    /// <summary>
    /// Searched for at each use, so it gives the stable of the scene now loaded; the result is null
    /// outside a stable.
    /// </summary>
    private inappurchase Stable => game.Scene.Find<inappurchase>()!;

    private int Coins => game.Preferences.GetInt(HorseKeys.Score);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheKeyboardAloneLeadsFromConsentToTheFirstRace()
    {
        Press(Key.Enter, Key.Enter, Key.Escape, Key.Enter, Key.Digit3, Key.Enter, Key.Enter);
        // Show jumping is closed to a new player. OpenStable opens it through the Show preference.
        Assert.False(game.CanClick("Show jumping"));
        // Right and Left cancel out, so the race starts with the first horse, whose speed is
        // checked below.
        Press(Key.Enter, Key.Right, Key.Left, Key.Enter, Key.Enter);

        Assert.Equal(SceneNames.Loading, game.Scene.Name);
        Assert.Equal((2, 2), (game.Preferences.GetInt(HorseKeys.Policy), game.Preferences.GetInt(HorseKeys.JockeyTex)));
        Assert.Equal(StableHorses.Race[0].Speed, game.Preferences.GetFloat(HorseKeys.Speed));
    }

    [Theory]
    [InlineData("Controls")]
    [InlineData("Bonus")]
    [InlineData("Quit")]
    [InlineData("Change name")]
    [InlineData("Your name")]
    [InlineData("Player picture")]
    [InlineData("Choose game")]
    public void EscapeLeadsBackFromEveryPanel(string button)
    {
        game.Click("Agree");
        game.Click(button);
        // An open panel keeps the main menu's button from being clicked, so the same question
        // tells whether Escape has closed it.
        Assert.False(game.CanClick("Choose game"));

        Press(Key.Escape);
        Assert.True(game.CanClick("Choose game"));
    }

    [Fact]
    public void TheBackKeyLeadsOutByTheRateAndExitPanels()
    {
        game.Click("Agree");
        // Escape on the main menu brings up the rate panel, and Later leads on to the exit panel.
        // Only Exit asks the device to quit.
        Press(Key.Escape);
        game.Click("Later");
        Assert.False(game.Engine.Device.QuitRequested);

        game.Click("Exit");
        Assert.True(game.Engine.Device.QuitRequested);
    }

    [Fact]
    public void NameAndPictureAreKeptAndTheSoundSwitchOutlastsALoad()
    {
        game.Click("Agree");
        game.Click("Change name");
        game.Type("Emma");
        game.Click("Save");
        game.Click("Sound");
        game.Click("Player picture");
        game.Click("Player 3");
        // Going to the race stable and back loads the menu again, so the name and the silence must
        // have outlasted the scene they were set in.
        game.Click("Race");
        game.Click("Back");
        game.Step();

        Assert.True(game.Shows("Emma"));
        // The picture is stored counting from zero, so Player 3 is kept as 2.
        Assert.Equal((2, 1), (game.Preferences.GetInt(HorseKeys.Player), game.Preferences.GetInt(HorseKeys.Started)));
        Assert.Equal(0, game.Engine.Sound.ListenerVolume);
    }

    /// <summary>
    /// Without settings both links open the shipped pages. In the second case the web page is
    /// opened as set, but a file address for the store opens nothing, so a single page is expected.
    /// </summary>
    [Theory]
    [InlineData("{}", "privacy.html", "store.html")]
    [InlineData("""{"privacyPage": "https://example.org/terms", "storePage": "file:///etc/passwd"}""", "terms")]
    public void LinksOpenTheirSettingOrTheShippedPage(string settings, params string[] expected)
    {
        game.Restart(folder => File.WriteAllText(Path.Combine(folder, Settings.FileName), settings));
        List<Uri> opened = [];
        game.Engine.Device.PageRequested += opened.Add;
        Array.ForEach(["Read the privacy policy", "Agree", "More games"], game.Click);

        Assert.Equal(expected, opened.Select(page => page.Segments[^1]));
        Assert.All(opened.Where(page => page.IsFile), page => Assert.True(File.Exists(page.LocalPath)));
    }

    [Fact]
    public void AHorseIsPaidForOnceAndNeverOnCredit()
    {
        OpenStable("Race", Second.Price - 1);
        Array.ForEach(["Next horse", "Buy", "Buy now", "No thanks"], game.Click);
        // Called past the buttons: one coin short, the purchase must be refused here as well.
        Stable.buy();
        Assert.Equal(Second.Price - 1, Coins);
        Assert.False(game.CanClick("Go"));

        // Twice the price tells one payment from two: paying once leaves one price over, and a
        // second charge would leave nothing.
        game.Preferences.SetInt(HorseKeys.Score, 2 * Second.Price);
        Array.ForEach(["Buy", "Buy now", "Get coins", "No thanks"], game.Click);
        Stable.buy();
        game.Click("Go");
        Assert.Equal((Second.Price, 1), (Coins, game.Preferences.GetInt(HorseKeys.SetTexture)));
        Assert.Equal(Second.Stamina, game.Preferences.GetFloat(HorseKeys.Stamina));
    }

    [Fact]
    public void BehindTheVideoPanelTheArrowsOfAHorseBetweenOthersComeBack()
    {
        OpenStable("Race", 0);
        Array.ForEach(["Next horse", "Buy", "Buy now"], game.Click);
        game.Step();

        Assert.True(Stable.watchVideoPanel.IsActive);
        // The second horse has neighbours on both sides, so both arrows, the first two entries,
        // are back. The third entry stays away while the panel is open.
        Assert.Equal([true, true, false], Stable.otherThings.Select(thing => thing.IsActive));
    }

    [Fact]
    public void AHorseMarkedNeitherOwnedNorForSaleLeavesTheButtonsAsTheyWere()
    {
        game.Preferences.SetInt(Second.Name, 1);
        // The horse before this one is owned, so Go is shown and Buy is not. The value 7 means
        // neither owned nor for sale, and the buttons must stay as that horse left them.
        game.Preferences.SetInt(StableHorses.Race[2].Name, 7);
        OpenStable("Race", 0);
        game.Click("Next horse");
        game.Click("Next horse");

        Assert.Equal(2, Stable.textureNo);
        Assert.True(game.CanClick("Go") && !game.CanClick("Buy"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    public void AStoredModeThatNamesNoSetOfHorsesOpensTheRaceHorses(int mode)
    {
        game.Preferences.SetInt(HorseKeys.JockeySet, 1);
        game.Click("Agree");
        // Stored after the menu has loaded and followed by a direct start, so no click on a mode
        // can replace the odd value.
        game.Preferences.SetInt(HorseKeys.Scene, mode);
        MainMenu.instance!.start!.gotoRaceInApp();
        game.Run(1);

        Assert.True(game.Shows(StableHorses.Race[0].Name) && game.CanClick("Next horse"));
    }

    [Fact]
    public void OnlyAFinishedVideoPaysAndOnlyTheLiveStable()
    {
        OpenStable("Race", 0);
        // Leaving and coming back makes a second stable. The first must no longer answer, or a
        // finished video would be paid twice.
        game.Click("Back");
        game.Click("Choose game");
        game.Click("Race");
        Array.ForEach([ShowResult.Failed, ShowResult.Skipped, ShowResult.Finished], Stable.AdCallbackhanler);
        AdsSequence.instance!.onRewardedVideoAdCompleted();
        game.Click("Go");
        // Go has left the stable, so this video pays nobody. Of the five reports only Finished and
        // the first completed video pay, 2000 together.
        AdsSequence.instance.onRewardedVideoAdCompleted();

        Assert.Equal(2000, Coins);
    }

    [Fact]
    public void AVideoStraightFromOneNetworkPaysOnlyWhenItHasOne()
    {
        OpenStable("Race", 0);
        Array.ForEach(["Next horse", "Buy", "Buy now"], game.Click);
        // Offline there is no video to show, so the call covers nothing and just closes the panel.
        Stable.watchVideo();
        game.Run(1);
        Assert.False(game.Engine.IsCovered || Stable.watchVideoPanel.IsActive);

        // Only the video's end gives back what the panel put away; the arrows come back by themselves.
        Assert.Equal([true, true, false], Stable.otherThings.Select(thing => thing.IsActive));

        // Now the device has a connection, house ads cannot fail by chance and one network is
        // started. The second that follows lets it get ready, and the six after the call let the
        // video reach its end.
        game.Engine.Device.Reachability = Reachability.LocalNetwork;
        game.Engine.HouseAds.FailureChance = 0;
        game.Engine.AdNetworks.Vantix.Initialise("game");
        game.Run(1);
        Stable.watchVideo();
        game.Run(6);
        Assert.Equal(inappurchase.VideoReward, Coins);
    }

    [Fact]
    public void TheShortCutsPastTheLevelSelectionAllEndInARace()
    {
        // Written as lambdas so that menu and stable are looked up when called, after the restart
        // has replaced them.
        Action[] shortCuts = [() => MainMenu.instance!.playDemo(), () => MainMenu.instance!.playTheGame(), () => Stable.play()];
        foreach (Action shortCut in shortCuts)
        {
            // Without the old preferences each short cut begins as a new player, and the demo mark
            // of the first cannot show up in the later ones.
            game.Restart(folder => File.Delete(Path.Combine(folder, Preferences.FileName)));
            OpenStable("Race", 0);
            shortCut();
            game.RunUntil(() => game.Scene.Name == SceneNames.Race && game.CanClick("OK"), 5);
            Assert.Equal(shortCut == shortCuts[0] ? 1 : 0, game.Preferences.GetInt(HorseKeys.Demo));
        }
    }

    [Fact]
    public void TheTestButtonsLoadTheFirstTwoScenes()
    {
        game.Scene.Create("Buttons").Add<test>().Scene1();
        game.Step();
        Assert.Equal(SceneNames.RaceSelection, game.Scene.Name);

        game.Scene.Create("Buttons").Add<test>().Scene();
        game.Step();
        Assert.Equal(SceneNames.MainMenu, game.Scene.Name);
    }

    [Fact]
    public void TheShowStableOpensItsOwnDoorsAndStoresNoSpeed()
    {
        OpenStable("Show jumping", 0);
        Assert.False(game.CanClick("Previous horse") || game.Shows("Stamina"));
        game.Run(2);
        Assert.Equal(["Open", "Close"], Stable.playerData[1].doorAnimator[..2].Select(door => door.TargetState().Name));

        Press(Key.Right, Key.Right, Key.Right, Key.Right, Key.Right);
        Assert.True(game.Shows(StableHorses.Show[^1].Name) && !game.CanClick("Next horse"));
        Press(Key.Left, Key.Left, Key.Left, Key.Left, Key.Enter);
        // Speed was never written, so it reads 0; the race stable would have stored the horse's.
        Assert.Equal((SceneNames.ShowSelection, 0), (game.Scene.Name, game.Preferences.GetFloat(HorseKeys.Speed)));
    }

    [Fact]
    public void AnEndedGameForgetsCoinsAndBoughtHorses()
    {
        game.Preferences.SetInt(HorseKeys.GameEnd, 1);
        game.Preferences.SetInt(Second.Name, 1);
        OpenStable("Race", 500);

        // The 500 coins were stored before the stable opened and are gone as well. The end mark is
        // cleared along with them, so the wipe does not repeat at the next visit.
        Assert.Equal((0, 0, 0), (Coins, game.Preferences.GetInt(Second.Name), game.Preferences.GetInt(HorseKeys.GameEnd)));
    }

    /// <summary>
    /// Starts from the consent screen and sets the preferences before it clicks, since they decide
    /// which ways are open. It overwrites the coins but leaves horses already marked as owned.
    /// </summary>
    private void OpenStable(string mode, int coins)
    {
        game.Preferences.SetInt(HorseKeys.JockeySet, 1);
        game.Preferences.SetInt(HorseKeys.Show, 1);
        game.Preferences.SetInt(HorseKeys.Score, coins);
        Array.ForEach(["Agree", "Choose game", mode], game.Click);
    }

    private void Press(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            // Gives a panel or scene brought up by the previous key time to appear before the next
            // key is pressed.
            game.Step(20);
            game.Tap(key);
        }
    }
}
