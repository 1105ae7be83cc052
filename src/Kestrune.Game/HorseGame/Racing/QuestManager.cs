using Kestrune.Game.Ads;
using Kestrune.Game.HorseGame.Obstacles;
using Kestrune.Game.HorseGame.Runs;

namespace Kestrune.Game.HorseGame.Racing;

/// <summary>
/// Runs one race: sets the level up, starts it, counts laps and places, and turns its end into stars and coins.
/// </summary>
public sealed class QuestManager : RunManager
{
    /// <summary>How far below its top speed a horse cruises.</summary>
    public const float SprintGain = 5;

    private const int LevelThatOpensTheShow = 5;
    private const float SecondsBeforeTutorial = 0.75f;
    private const float SecondsBeforeGatesGo = 1;
    private const float SecondsBeforeFailurePanel = 2.5f;
    private const float SecondsBeforeNext = 1;

    public static QuestManager? ins;

    public SceneObject? Player;
    public SceneObject? TutorialPnl;
    public SceneObject? StartGates;
    public SceneObject? ControlPanel;
    public RaceLevels[] Levels = [new(), new(), new()];
    public SceneObject? InstructionPanel;
    public SceneObject? MainCam;

    /// <summary>The finish camera.</summary>
    public SceneObject? OtherCam;

    /// <summary>The flight over the course behind the instructions.</summary>
    public SceneObject? CameraPath;

    public MeshView? HorseBody;
    public Picture[] HorseBodyTex = [];

    public UiLabel? ExcellentCountText;
    public UiLabel? LapsCountText;
    public UiLabel? opponentsText;

    /// <summary>The crossings of the finish in this lap; once the player has finished, the player's place.</summary>
    public int ArrivedAtPosition;
    public int jumpCount;
    public int excellentCount;

    /// <summary>The laps still to ride, this one included.</summary>
    public int CurrentLap;

    private bool hasEnded;

    public RaceLevels Level => Levels[currentQuest];

    public bool TargetsMet => jumpCount >= Level.ObstaclesToJumps && excellentCount >= Level.ExcellentsToAchieve;

    public bool PlayerHasFinished { get; private set; }

    protected override int LevelCount => Levels.Length;

    protected override float PauseClosingSeconds => 0.5f;

    public void StartGame()
    {
        InstructionPanel?.Hide();
        OtherCam?.Hide();
        MainCam?.Show();
        CameraPath?.Hide();
        MainCam?.Get<FollowCamera>()?.Enabled = true;
        ControlPanel?.Show();
        GameBtns?.Show();
        pauseBtn?.Interactable = true;
        UpdateStatus();
        Level.FinishLine?.Show();
        Run(counter(CountdownFrom));
        ShowAd(AdPlacements.MainMenu);
    }

    public void UpdateStatus()
    {
        JumpCountText?.Text = $"Jumps: {jumpCount}/{Level.ObstaclesToJumps}";
        ExcellentCountText?.Text = $"Perfects: {excellentCount}/{Level.ExcellentsToAchieve}";
        LapsCountText?.Text = $"Laps: {CurrentLap}";
    }

    public void ResetObstacles()
    {
        foreach (var obstacle in Level.Obstacles.SelectMany(group => group.AllHereAndBelow<ObstaclesCollisionManager>()))
        {
            obstacle.ResetObstacle();
        }
    }

    /// <summary>
    /// Counts a racer over the line, and tells whether that ends its race. A lap is over when there was a crossing for everyone.
    /// A player who leads meets the fences of the next lap before then, so the player's own crossing re-arms them too.
    /// </summary>
    public bool CountCrossing(bool isPlayer)
    {
        if (CurrentLap <= 1)
        {
            // Those who come in behind the player must not change the place that the result is made from.
            bool takesAPlace = !PlayerHasFinished && (!isPlayer || CurrentLap == 1);
            ArrivedAtPosition += takesAPlace ? 1 : 0;
            if (isPlayer)
            {
                PlayerHasFinished = true;
                EndPausing();
            }

            return true;
        }

        if (++ArrivedAtPosition > Level.Opponent.Length)
        {
            CurrentLap--;
            ResetObstacles();
            ArrivedAtPosition = 0;
            UpdateStatus();
        }
        else if (isPlayer)
        {
            ResetObstacles();
        }

        return false;
    }

    public void QuestFail()
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = Failed = true;
        GameBtns?.Hide();
        Run(stay(SecondsBeforeFailurePanel));
        FbAnalytics.f_base?.AnalyticsProgress("Fail", currentQuest);
    }

    /// <summary>Completes the race after a delay.</summary>
    public IEnumerable<Wait> wait(float seconds)
    {
        GameBtns?.Hide();
        ControlPanel?.Hide();
        if (hasEnded)
        {
            yield break;
        }

        hasEnded = true;
        yield return Wait.Seconds(seconds);
        MainCam?.Hide();
        isCompleted = true;
        ScorePanel?.Hide();
        OtherCam?.Show();
        QuestCompleted();
    }

    public void NextQuest()
    {
        if (currentQuest + 1 >= LevelThatOpensTheShow)
        {
            Preferences.SetInt(HorseKeys.Show, 1);
        }

        ReturnToLevels(SceneNames.RaceSelection);
        ShowAd(AdPlacements.OnSuccess);
    }

    public override void RetryQuest()
    {
        ShowAd(AdPlacements.OnFailure);
        base.RetryQuest();
    }

    public override void GotoHome()
    {
        base.GotoHome();
        ShowAd(AdPlacements.MainMenu);
    }

    public override void Resume()
    {
        base.Resume();
        ShowAd(AdPlacements.OnSuccess);
    }

    protected override void OnCreated()
    {
        ins = this;
        OtherCam?.Hide();
        MainCam = Scene.FindByTag(Tags.MainCamera);
        base.OnCreated();
        foreach (SceneObject piece in Level.Obstacles.Concat(Level.Opponent))
        {
            piece.Show();
        }

        CurrentLap = Level.Laps;
        loadQuest();
    }

    protected override void OnFrame()
    {
        Screen.Orientation = Orientation.LandscapeLeft;
        base.OnFrame();
    }

    protected override void OnPaused() => Clock.TimeScale = 0;

    private static void ShowAd(int placement) => AdsSequence.instance.IfAlive()?.ShowInterstitialAds(placement);

    private void loadQuest()
    {
        Player?.Show();
        Dress(HorseBody, HorseBodyTex, textureValue);
        if (Player?.Get<MountControllerC>() is { } mount)
        {
            GiveStoredPace(mount);
        }

        ControlPanel?.Hide();
        InstructionPanel?.Show();
        opponentsText?.Text = $"Opponents: {Level.Opponent.Length}";
        JumpsToDoText?.Text = $"Jumps: {Level.ObstaclesToJumps}";
        PerfectsToGetText?.Text = $"Perfects: {Level.ExcellentsToAchieve}";
        CameraPath?.Show();
        isCompleted = false;
    }

    /// <summary>Where what is stored would not get a horse going, the mount keeps what the scene gave it.</summary>
    private void GiveStoredPace(MountControllerC mount)
    {
        float speed = Preferences.GetFloat(HorseKeys.Speed);
        float stamina = Preferences.GetFloat(HorseKeys.Stamina);
        mount.MaxStamina = stamina > 0 ? stamina : mount.MaxStamina;
        mount.MaxRunSpeed = speed > SprintGain ? speed : mount.MaxRunSpeed;
        mount.runSpeed = mount.MaxRunSpeed - SprintGain;
    }

    private IEnumerable<Wait> counter(int from)
    {
        foreach (Wait count in CountDown(from))
        {
            yield return count;
        }

        StartGates?.Get<StateAnimator>()?.Enabled = true;
        StartGates?.Get<SoundSource>()?.Play();
        MountControllerC.ins?.StartRace = true;
        yield return Wait.Seconds(SecondsBeforeTutorial);
        if (Preferences.GetInt(HorseKeys.Tutorial) != 1)
        {
            TutorialPnl?.Show();
        }

        yield return Wait.Seconds(SecondsBeforeGatesGo);
        StartGates?.Hide();
    }

    private IEnumerable<Wait> stay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FailurePanel?.Show();
        SetScores();
    }

    private void QuestCompleted()
    {
        ShowSuccess(SecondsBeforeNext);
        SetScores();
        FbAnalytics.f_base?.AnalyticsProgress("LevelUp", currentQuest);
    }

    private void SetScores() => PayOut(Failed ? 0 : StarsEarned(), jumpCount, excellentCount);

    private int StarsEarned()
    {
        if (TargetsMet && (Level.Laps == 0 || ArrivedAtPosition == 1))
        {
            return 3;
        }

        bool missedBoth = jumpCount < Level.ObstaclesToJumps && excellentCount < Level.ExcellentsToAchieve;
        return missedBoth && ArrivedAtPosition is not (2 or 3) ? 1 : 2;
    }
}
