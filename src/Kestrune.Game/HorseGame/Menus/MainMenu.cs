/*
 * Handles the main menu by showing one panel and hiding others, mostly through Switch, and by
 * storing choices as preferences that later scenes read. ChooseGame leads to the jockey set-up or
 * to the choice of mode; choosing a mode stores it and has gameStartPoint open the matching part
 * of the stable. Playing, with or without the demo, goes on to the loading scene. OnCreated has to
 * run first, as it finds the gameStartPoint that these steps use.
 */
using Kestrune.Game.Ads;

namespace Kestrune.Game.HorseGame.Menus;

/// <summary>What the buttons of the main menu and its panels do. The back key leads out by the rate and exit panels.</summary>
public sealed class MainMenu : Component
{
    private const float PlayDelay = 2;
    private const float PurchaseDelay = 5;

    public static MainMenu? instance;
    /// <summary>
    /// Raised by Wait after PurchaseDelay seconds. Being static, it keeps its value when another
    /// scene is loaded.
    /// </summary>
    public static bool purchase;

    public required SceneObject MainPanel;
    public required SceneObject Rate;

    /// <summary>The choice of race or show.</summary>
    public required SceneObject chooseGame;
    public required SceneObject SetJockey;
    public required SceneObject Exit;
    public required SceneObject ChoosePlayerPnl;
    public required SceneObject getBonusPnl;
    public required SceneObject NamePnl;

    /// <summary>The name while it is being typed.</summary>
    public required UiLabel PlayerName;
    public required UiLabel PlayerNameInApp;
    public required UiButton volumeBtn;
    public required UiButton ShowBtn;

    /// <summary>Bears the chosen player picture.</summary>
    public required UiButton SelectGameBtn;
    public required Picture[] playerImage;

    /// <summary>Sound off, then sound on.</summary>
    public required Picture[] volImg;
    public SoundSource? sound;
    public gameStartPoint? start;

    /// <summary>
    /// Modes are offered only once the jockey has been set up; until then the set-up panel takes
    /// the menu's place. The ad is requested on both paths.
    /// </summary>
    public void ChooseGame()
    {
        if (Preferences.GetInt(HorseKeys.JockeySet) <= 0)
        {
            start?.MainMenu.Hide();
            SetJockey.Show();
        }
        else
        {
            OfferModes();
        }

        Ad();
    }

    public void ChooseRace()
    {
        ChooseMode(GameMode.Race);
        start?.gotoRaceInApp();
    }

    public void ChooseShow()
    {
        ChooseMode(GameMode.Show);
        start?.gotoShowInApp();
    }

    public void play() => Switch(ChoosePlayerPnl, Rate, Exit, MainPanel);

    public void ChoosePlayer1() => ChoosePlayer(0);

    public void ChoosePlayer2() => ChoosePlayer(1);

    public void ChoosePlayer3() => ChoosePlayer(2);

    /// <summary>
    /// Selects the first player and the first horse and skips the stable. The stored game mode is
    /// left alone, so the loading scene runs whichever mode was chosen last.
    /// </summary>
    public void playDemo()
    {
        Preferences.SetInt(HorseKeys.Demo, 1);
        Preferences.SetInt(HorseKeys.Player, 0);
        Preferences.SetInt(HorseKeys.SetTexture, 0);
        Scene.Load(SceneNames.Loading);
    }

    public void playTheGame() => After(PlayDelay, () => Scene.Load(SceneNames.Loading));

    public void Wait() => After(PurchaseDelay, () => purchase = true);

    public void ChangeName()
    {
        NamePnl.Show();
        PlayerName.Text = Preferences.GetString(HorseKeys.PlayerName);
    }

    public void SaveName()
    {
        Preferences.SetString(HorseKeys.PlayerName, PlayerName.Text);
        PlayerNameInApp.Text = PlayerName.Text;
        if (Preferences.GetInt(HorseKeys.Started) == 0)
        {
            Preferences.SetInt(HorseKeys.Started, 1);
        }

        NamePnl.Hide();
    }

    public void triggerAudio()
    {
        // The new volume doubles as the index into volImg. A volume of 0.4 becomes 0 and shows the
        // first picture; the next press gives 1 and the second, so a volume in between is not
        // restored.
        int volume = Engine.Sound.ListenerVolume > 0 ? 0 : 1;
        Engine.Sound.ListenerVolume = volume;
        volumeBtn.Image?.Picture = volImg[volume];
    }

    public void moregames() => Links.OpenStore(Engine);

    /// <summary>
    /// First step of the way out: Ratelater goes on from here to the exit panel, whereas RateNow
    /// and ExitNo return to the menu.
    /// </summary>
    public void ExitWindow() => Switch(Rate, Exit, chooseGame, MainPanel);

    public void Ratelater() => Switch(Exit, Rate, MainPanel);

    public void RateNow() => Switch(MainPanel, Rate, Exit);

    public void Exityes() => Engine.Device.Quit();

    public void ExitNo() => Switch(MainPanel, Exit);

    public void YesToBonus() => getBonusPnl.Hide();

    public void NoToBonus() => getBonusPnl.Hide();

    public void ExitPnl() => Switch(MainPanel, getBonusPnl);

    public void Ad() => AdsSequence.instance?.ShowInterstitialAds(AdPlacements.MainMenu);

    // A scene may bind a button to these four; they are meant to do nothing.
    public void rateUrl() { }

    public void Purchasedclose() { }

    public void PlayGame() { }

    public void PlayFreeMode() { }

    protected override void OnCreated()
    {
        // Tests for a living menu and not just for null, because the static field can still hold
        // one that has been destroyed. While another menu lives, a later one skips the whole
        // set-up below.
        if (instance.IsAlive())
        {
            return;
        }

        instance = this;
        // Ends a demo: the 1 that playDemo stores lasts until a menu is next set up.
        Preferences.SetInt(HorseKeys.Demo, 0);
        Screen.Orientation = Orientation.LandscapeLeft;
        sound = Owner.Get<SoundSource>();
        Clock.TimeScale = 1;
        start = Scene.Find<gameStartPoint>();
    }

    protected override void OnFrame()
    {
        if (Input.Released(Key.Escape))
        {
            ExitWindow();
        }
    }

    /// <summary>
    /// Hides before it shows, so a panel given in both places ends up visible.
    /// </summary>
    private static void Switch(SceneObject shown, params ReadOnlySpan<SceneObject> hidden)
    {
        foreach (SceneObject panel in hidden)
        {
            panel.Hide();
        }

        shown.Show();
    }

    private void OfferModes()
    {
        chooseGame.Show();
        // Read anew each time the panel opens, so show jumping becomes available without reloading
        // the menu.
        ShowBtn.Interactable = Preferences.GetInt(HorseKeys.Show) == 1;
    }

    private void ChooseMode(GameMode mode)
    {
        chooseGame.Hide();
        Preferences.SetInt(HorseKeys.Scene, (int)mode);
    }

    /// <summary>
    /// The index is both the stored value and the position in playerImage, which therefore needs an
    /// entry for each of the three players.
    /// </summary>
    private void ChoosePlayer(int index)
    {
        Preferences.SetInt(HorseKeys.Player, index);
        SelectGameBtn.Image?.Picture = playerImage[index];
        ChoosePlayerPnl.Hide();
        OfferModes();
    }
}
