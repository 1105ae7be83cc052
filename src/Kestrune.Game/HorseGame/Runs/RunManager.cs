using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Progress;

namespace Kestrune.Game.HorseGame.Runs;

/// <summary>
/// What a race and a show-jumping round have in common: the chosen level, the countdown, the pause panel, the result with its
/// coins, and the ways out. All wiring is optional, since the adventure has a manager without a course.
/// </summary>
public abstract class RunManager : Component
{
    public const int CoinsPerJump = 25;
    public const int CoinsPerPerfect = 50;

    /// <summary>The state in which the pause panel's animator closes it.</summary>
    public const string PauseClosing = "popupAnim1";

    protected const int CountdownFrom = 3;

    private const float SecondsPerCount = 2;
    private const float PauseOpeningSeconds = 1.5f;

    public SceneObject? SuccessPanel;
    public SceneObject? pausePanel;
    public SceneObject? FailurePanel;
    public SceneObject? GameBtns;
    public SceneObject? ScorePanel;
    public SceneObject? AllScoresPanel;
    public SceneObject? winParticles;

    public MeshView? JockeyBody;
    public Picture[] JockeyTex = [];

    public UiLabel? JumpScore;
    public UiLabel? ExcellentScore;
    public UiLabel? LevelScore;
    public UiLabel? TotalScore;
    public UiLabel? CounterText;
    public UiLabel? CurrentScore;
    public UiLabel? JumpCountText;
    public UiLabel? JumpsToDoText;
    public UiLabel? PerfectsToGetText;

    /// <summary>The praise for a perfect jump.</summary>
    public UiLabel? PerfectPnlText;

    public UiButton? pauseBtn;
    public UiButton? resumeBtn;
    public UiButton? nextLevelBtn;

    /// <summary>The level's index, from 0.</summary>
    public int currentQuest;
    public bool isCompleted;
    public bool Failed;

    /// <summary>The run's bonus points.</summary>
    public int currentScore;
    public int stars;

    /// <summary>The index of the chosen horse.</summary>
    public int textureValue;

    private bool pausingIsOver;

    protected abstract int LevelCount { get; }

    protected abstract float PauseClosingSeconds { get; }

    /// <summary>The index of the level that the player chose, or of the first when there is no such level.</summary>
    public static int ChosenLevel(Preferences preferences, int levelCount) =>
        IndexOrFirst(preferences.GetInt(HorseKeys.CurrentLevel) - 1, levelCount);

    public static int BonusFor(int stars) => stars switch
    {
        3 => 250,
        2 => 150,
        _ => 50,
    };

    public void Pause()
    {
        pausePanel?.Show();
        pauseBtn?.Interactable = false;
        resumeBtn?.Interactable = false;
        GameBtns?.Hide();
        Run(waitForPanel(PauseOpeningSeconds));
    }

    public virtual void Resume()
    {
        Clock.TimeScale = 1;
        resumeBtn?.Interactable = false;
        pausePanel?.Get<StateAnimator>()?.Play(PauseClosing);
        Run(pauseToResume());
    }

    public virtual void RetryQuest()
    {
        Clock.TimeScale = 1;
        Scene.Load(Scene.Name);
    }

    public virtual void GotoHome()
    {
        Clock.TimeScale = 1;
        FailurePanel?.Hide();
        SuccessPanel?.Hide();
        AllScoresPanel?.Hide();
        Scene.Load(SceneNames.MainMenu);
    }

    public void saveData()
    {
        Preferences.SetInt(HorseKeys.CurrentQuest, currentQuest);
        AddCoins(currentScore);
    }

    protected static int IndexOrFirst(int index, int count) => index >= 0 && index < count ? index : 0;

    protected static void Dress(MeshView? body, Picture[] skins, int index)
    {
        if (skins.Length > 0)
        {
            body?.Wear(skins[IndexOrFirst(index, skins.Length)]);
        }
    }

    protected override void OnCreated()
    {
        currentQuest = ChosenLevel(Preferences, LevelCount);
        currentScore = 0;
        textureValue = Preferences.GetInt(HorseKeys.SetTexture);
        pauseBtn?.Interactable = false;
        ScorePanel?.Hide();
        Clock.TimeScale = 1;
        Dress(JockeyBody, JockeyTex, Preferences.GetInt(HorseKeys.JockeyTex));
    }

    protected override void OnFrame() => CurrentScore?.ShowNumber(currentScore);

    /// <summary>The pause panel has finished opening.</summary>
    protected virtual void OnPaused() { }

    /// <summary>The run goes on while the pause panel opens and closes, so it can end then: the result takes over.</summary>
    protected void EndPausing()
    {
        pausingIsOver = true;
        pausePanel?.Hide();
        pauseBtn?.Interactable = false;
    }

    protected IEnumerable<Wait> CountDown(int from)
    {
        CounterText?.Owner.Show();
        for (int count = from; count > 0; count--)
        {
            CounterText?.ShowNumber(count);
            CounterText?.Owner.Get<SoundSource>()?.Play();
            yield return Wait.Seconds(SecondsPerCount);
        }

        CounterText?.Owner.Hide();
    }

    /// <summary>Opens the success panel, whose button stays out of use while the stars come in.</summary>
    protected void ShowSuccess(float secondsBeforeNext)
    {
        SuccessPanel?.Show();
        pauseBtn?.Interactable = false;
        nextLevelBtn?.Interactable = false;
        Run(waitForAnimation(secondsBeforeNext));
    }

    /// <summary>Shows the result lines and adds their total to the balance. A run without stars has no bonus.</summary>
    protected void PayOut(int starsWon, int jumps, int perfects)
    {
        AllScoresPanel?.Show();
        stars = starsWon;
        currentScore = stars == 0 ? 0 : currentScore + BonusFor(stars);
        if (stars > 0 && winParticles is not null)
        {
            winParticles.Show();
            starFxController.myStarFxController?.ea = stars;
        }

        int jumpCoins = jumps * CoinsPerJump;
        int perfectCoins = perfects * CoinsPerPerfect;
        int total = currentScore + jumpCoins + perfectCoins;
        JumpScore?.Text = $"{jumps} x {CoinsPerJump} = {jumpCoins}";
        ExcellentScore?.Text = $"{perfects} x {CoinsPerPerfect} = {perfectCoins}";
        LevelScore?.ShowNumber(currentScore);
        TotalScore?.Text = $" = {total}";
        AddCoins(total);
    }

    /// <summary>Records the win and goes back to the mode's levels.</summary>
    protected void ReturnToLevels(string selectionScene)
    {
        Clock.TimeScale = 1;
        LevelManger.ins.IfAlive()?.LevelCompleted(stars);
        Scene.Load(selectionScene);
    }

    private void AddCoins(int coins) => Preferences.SetInt(HorseKeys.Score, Preferences.GetInt(HorseKeys.Score) + coins);

    private IEnumerable<Wait> waitForAnimation(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PanelHasOpened();
    }

    /// <summary>
    /// The pause panel opens in real time, so the world stops once it is open, also where the first race's tutorial slowed it.
    /// </summary>
    private IEnumerable<Wait> waitForPanel(float seconds)
    {
        float open = Clock.UnscaledTime + seconds;
        yield return Wait.Until(() => Clock.UnscaledTime >= open);
        PanelHasOpened();
    }

    private void PanelHasOpened()
    {
        if (pausePanel is { IsActive: true })
        {
            resumeBtn?.Interactable = true;
            OnPaused();
        }

        if (SuccessPanel is { IsActive: true })
        {
            nextLevelBtn?.Interactable = true;
        }
    }

    private IEnumerable<Wait> pauseToResume()
    {
        yield return Wait.Seconds(PauseClosingSeconds);
        if (pausingIsOver)
        {
            yield break;
        }

        GameBtns?.Show();
        pauseBtn?.Interactable = true;
        pausePanel?.Hide();
    }
}
