using Kestrune.Game.Ads;

namespace Kestrune.Game.HorseGame.Stable;

/// <summary>
/// The stable: the player looks at the horses of the chosen mode one at a time, buys them, and goes on with one.
/// </summary>
public sealed partial class inappurchase : Component
{
    public const string OpenState = "Open";
    public const string CloseState = "Close";

    private const float DoorDelay = 1.5f;
    private const float GlideRate = 2.5f;
    private const float FullSpeed = 20;
    private const float FullStamina = 100;
    private const int PreviousArrow = 0;
    private const int NextArrow = 1;

    /// <summary>One set for each game mode.</summary>
    public readonly playerSetting[] playerData = playerSetting.EmptySets();

    public required SceneObject buyy;
    public required SceneObject playbtn;
    public required SceneObject BuyPnl;
    public required SceneObject watchVideoPanel;

    /// <summary>Shown once a reward has been paid.</summary>
    public required SceneObject watch_again;

    /// <summary>Hidden while the video panel is open. The first two are the arrows.</summary>
    public required SceneObject[] otherThings;
    public required UiLabel scoretxt;
    public required UiLabel Playerprice;

    /// <summary>Its parent is the box of statistics.</summary>
    public required UiImage speed;
    public required UiImage stamina;

    /// <summary>The index of the horse on show.</summary>
    public int textureNo;

    /// <summary>The game mode as it was when the stable opened.</summary>
    public int p;
    public int scorecount;

    /// <summary>Whether the stable has been opened.</summary>
    public bool temp;

    private playerSetting Horses => playerData[p];

    private int Ownership => Preferences.GetInt(Horses.player[textureNo].Name);

    private bool IsOwned => Ownership == 1;

    private bool IsAffordable => scorecount >= Horses.prices[textureNo];

    public void nexttextures() => Browse(textureNo + 1);

    public void bcktextures() => Browse(textureNo - 1);

    /// <summary>Closes door y and, a moment later, opens door x.</summary>
    public void OpenDoor(int x, int y)
    {
        Horses.doorAnimator[y].Play(CloseState);
        After(DoorDelay, () => Horses.doorAnimator[x].Play(OpenState));
    }

    public void openBuyPnl() => BuyPnl.Show();

    public void BuyLater()
    {
        BuyPnl.Hide();
        OfferBuyOrPlay();
    }

    /// <summary>Confirms the purchase; with too few coins it offers the video instead.</summary>
    public void openbuyy()
    {
        if (IsAffordable)
        {
            buy();
            return;
        }

        watchVideoPanel.Show();
        BuyPnl.Hide();
        Array.ForEach(otherThings, thing => thing.Hide());
    }

    public void buy()
    {
        if (!IsOwned && IsAffordable)
        {
            Preferences.SetInt(Horses.player[textureNo].Name, 1);
            AddCoins(-Horses.prices[textureNo]);
        }

        BuyLater();
    }

    public void GoToLevelSelection()
    {
        switch ((GameMode)Preferences.GetInt(HorseKeys.Scene))
        {
            case GameMode.Race:
                Preferences.SetFloat(HorseKeys.Speed, Horses.MaxSpeed[textureNo]);
                Preferences.SetFloat(HorseKeys.Stamina, Horses.Stamina[textureNo]);
                Scene.Load(SceneNames.RaceSelection);
                break;
            case GameMode.Show:
                Scene.Load(SceneNames.ShowSelection);
                break;
        }
    }

    public void play() => Scene.Load(SceneNames.Loading);

    public void GotoHome() => Scene.Load(SceneNames.MainMenu);

    protected override void OnStarted()
    {
        temp = false;
        playbtn.Show();
        AdsSequence.onRewardedVideoAdCompletedEvent += onRewardedVideoCompleted;
        watch_again.Hide();
        if (Preferences.GetInt(HorseKeys.GameEnd) == 1)
        {
            ForgetPurchases();
        }
    }

    protected override void OnDestroyed() => AdsSequence.onRewardedVideoAdCompletedEvent -= onRewardedVideoCompleted;

    protected override void OnFrame()
    {
        if (!temp)
        {
            Open();
        }

        scorecount = Preferences.GetInt(HorseKeys.Score);
        scoretxt.ShowNumber(scorecount);
        Preferences.SetInt(HorseKeys.SetTexture, textureNo);
        ShowArrows();

        SceneObject camera = Horses.Camera;
        camera.Position = Maths.Lerp(camera.Position, Horses.CamPosition[textureNo].Position, Clock.FrameTime * GlideRate);
    }

    private void ForgetPurchases()
    {
        Preferences.SetInt(HorseKeys.Score, 0);
        foreach (SceneObject horse in playerData.SelectMany(set => set.player.Skip(1)))
        {
            Preferences.SetInt(horse.Name, 0);
        }

        Preferences.SetInt(HorseKeys.CurrentQuest, 0);
        Preferences.SetInt(HorseKeys.GameEnd, 0);
    }

    private void Open()
    {
        p = StoredMode();
        textureNo = 0;
        Horses.Camera.PlaceAt(Horses.CamPosition[0]);
        ShowStatistics();
        OpenDoor(0, 1);
        Preferences.SetInt(Horses.player[0].Name, 1);
        OfferBuyOrPlay();
        temp = true;
    }

    private void Browse(int index)
    {
        if (index < 0 || index >= Horses.player.Length)
        {
            return;
        }

        OpenDoor(index, textureNo);
        textureNo = index;
        Horses.Camera.Rotation = Horses.CamPosition[index].Rotation;
        Playerprice.ShowNumber(Horses.prices[index]);
        ShowStatistics();

        // A mark that is neither "owned" nor "not owned" says nothing, so the buttons stay as they were.
        if (Ownership is 0 or 1)
        {
            OfferBuyOrPlay();
        }
    }

    /// <summary>The stored game mode, or the race where what is stored names no set of horses.</summary>
    private int StoredMode()
    {
        int mode = Preferences.GetInt(HorseKeys.Scene);
        return mode is (int)GameMode.Race or (int)GameMode.Show ? mode : (int)GameMode.Race;
    }

    private void ShowStatistics()
    {
        if ((GameMode)p != GameMode.Race)
        {
            speed.Owner.Parent?.Hide();
            return;
        }

        speed.Fill = Horses.MaxSpeed[textureNo] / FullSpeed;
        stamina.Fill = Horses.Stamina[textureNo] / FullStamina;
    }

    /// <summary>Hides the arrow that leads nowhere; between the first and the last horse, both show.</summary>
    private void ShowArrows()
    {
        if (textureNo == Horses.player.Length - 1)
        {
            otherThings[NextArrow].Hide();
        }
        else if (textureNo == 0)
        {
            otherThings[PreviousArrow].Hide();
        }
        else
        {
            otherThings[PreviousArrow].Show();
            otherThings[NextArrow].Show();
        }
    }

    private void OfferBuyOrPlay()
    {
        buyy.SetActive(!IsOwned);
        playbtn.SetActive(IsOwned);
    }

    private void AddCoins(int coins)
    {
        scorecount += coins;
        Preferences.SetInt(HorseKeys.Score, scorecount);
    }
}
