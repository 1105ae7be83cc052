/*
 * Takes a round from the instructions through the countdown to a win or a failure. OnCreated
 * prepares horse and course, and StartGame starts the countdown that sets OkPressed and so
 * releases the clock. OnFrame then watches for two endings: RunClock fails the run when time is
 * up, and a missing next obstacle starts Succeed. Whichever comes first sets temp, which shuts out
 * the other. Both endings pass through BeginEnding and Halt, and pay out through SetScores.
 */
using Kestrune.Game.HorseGame.Animals;
using Kestrune.Game.HorseGame.Runs;

namespace Kestrune.Game.HorseGame.Show;

/// <summary>Runs one show-jumping round: every obstacle in its order, against a clock that not even a pause stops.</summary>
public sealed class ShowManager : RunManager
{
    /// <summary>What must be left on the clock for three stars.</summary>
    public const float SecondsToSpare = 10;

    private const int LevelSlots = 20;
    private const int LastHorseOfFirstModel = 1;
    private const int SecondsPerMinute = 60;
    private const float SecondsBeforeEndCamera = 0.5f;
    private const float SecondsBeforeHalt = 1.5f;
    private const float SecondsBeforeNext = 2;
    private const float SecondsBeforeFailurePanel = 1.5f;
    private const float SecondsOfFailure = 1.5f;

    public static ShowManager? ins;

    /// <summary>The start of each level.</summary>
    public SceneObject[] activePlayerAt = [];
    /// <summary>
    /// A slot may be null. OnCreated then falls back to slot 0, which therefore has to be filled.
    /// </summary>
    public ShowLevels?[] Levels = new ShowLevels?[LevelSlots];

    /// <summary>The body of each model in <see cref="Player"/>.</summary>
    public MeshView[] rend = [];
    public Picture[] PlayerBodyTex = [];

    /// <summary>The two horse models.</summary>
    public SceneObject[] Player = [];

    /// <summary>The arrow to the next obstacle.</summary>
    public SceneObject? Pointer;
    public SceneObject ActivePlayer = null!;

    /// <summary>Shows the end of the run.</summary>
    public SceneObject? OtherCamera;
    public SceneObject? InstructionalPanal;
    public UiLabel? PerfectsCountText;
    public UiLabel? TimeToBeat;
    public UiLabel? TotalTime;

    /// <summary>Its parent is the clock box.</summary>
    public UiLabel? TimeCounter;

    /// <summary>The countdown is over.</summary>
    public bool OkPressed;

    /// <summary>The end of the run has been dealt with.</summary>
    public bool temp;

    /// <summary>The obstacles passed, which is also the index of the next.</summary>
    public int Obstacles;
    public int ExcellentCount;
    public float timeLeft;

    /// <summary>
    /// Null until the first frame; it differs from any number, so RunClock writes the text once at
    /// the start and afterwards only when the whole second changes.
    /// </summary>
    private int? secondsShown;

    public ShowLevels Level => Levels[currentQuest]!;

    /// <summary>
    /// Null once the last obstacle has been passed, which OnFrame takes as the end of the course.
    /// </summary>
    public SceneObject? NextPoint => Obstacles < Level.Points.Length ? Level.Points[Obstacles] : null;

    protected override int LevelCount => Levels.Length;

    protected override float PauseClosingSeconds => 1.5f;

    private int WholeSecondsLeft => (int)MathF.Max(timeLeft, 0);

    /// <summary>
    /// Fractions are cut off and the value stops at zero, so 95.7 seconds give 01:35.
    /// </summary>
    private string ClockText => $"{WholeSecondsLeft / SecondsPerMinute:00}:{WholeSecondsLeft % SecondsPerMinute:00}";

    private SceneObject? ClockBox => TimeCounter?.Owner.Parent;

    public void StartGame()
    {
        pauseBtn?.Interactable = true;
        Run(Countdown());
        Pointer?.Show();
        ClockBox?.Show();
        UpdateStatus();
        InstructionalPanal?.Hide();
        // The clock stands still until the countdown ends, so this is still the full time limit.
        TotalTime?.Text = ClockText;
    }

    /// <summary>The next obstacle has been cleared.</summary>
    public void UpdateObstaclesCount()
    {
        // After this step the cleared obstacle is at Obstacles - 1. The texts do not change until
        // UpdateStatus is called.
        Obstacles++;
        if (NextPoint is { } next)
        {
            ShowLevels.MarkerOf(Level.Points[Obstacles - 1]).Hide();
            ShowLevels.MarkerOf(next).Show();
            next.Get<BoxCollider>()?.Enabled = true;
        }
    }

    public void UpdateStatus()
    {
        JumpCountText?.Text = $"{Obstacles}/{Level.Points.Length}";
        PerfectsCountText?.Text = $"Perfects: {ExcellentCount}/{Level.Excellents}";
    }

    /// <summary>Fails the run, unless it has ended already.</summary>
    public void QuestFail()
    {
        if (temp || isCompleted)
        {
            return;
        }

        // Set before the coroutine starts waiting, so that the clock stops and OnFrame cannot
        // start Succeed in the meantime.
        temp = Failed = true;
        Run(Fail());
    }

    public void NextQuest()
    {
        OkPressed = temp = false;
        ReturnToLevels(SceneNames.ShowSelection);
    }

    protected override void OnCreated()
    {
        ins = this;
        base.OnCreated();
        // This has to come before SaddleUp and SetUpCourse, which both depend on the level's
        // index. ShowInstructions comes last because it prints timeLeft, which SetUpCourse fills.
        currentQuest = Levels[currentQuest] is null ? 0 : currentQuest;
        SaddleUp();
        SetUpCourse();
        ShowInstructions();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The clock goes first, so if time runs out in the frame that finds the last obstacle
        // passed, the run fails.
        RunClock();
        if (NextPoint is { } next)
        {
            Pointer?.LookAt(next.Position);
        }
        else if (!temp)
        {
            temp = true;
            Run(Succeed());
            Log.Write("completed");
        }
    }

    private void SaddleUp()
    {
        // Horses 0 and 1 use the first model, and 2 and above the second. The skin is still picked
        // by the horse's full index.
        int model = textureValue > LastHorseOfFirstModel ? 1 : 0;
        ActivePlayer = Player[model];
        ActivePlayer.PlaceAt(activePlayerAt[currentQuest]);
        ActivePlayer.Show();
        Dress(rend[model], PlayerBodyTex, textureValue);
    }

    private void SetUpCourse()
    {
        Level.Track?.Show();
        foreach (SceneObject point in Level.Points)
        {
            point.Show();
            ShowLevels.MarkerOf(point).SetActive(point == NextPoint);
        }

        Pointer?.Hide();
        GameBtns?.Hide();
        timeLeft = Level.RequiredTime;
        isCompleted = temp = false;
    }

    private void ShowInstructions()
    {
        InstructionalPanal?.Show();
        TimeToBeat?.Text = $"Time: {ClockText}";
        JumpsToDoText?.Text = $"Jumps: {Level.Points.Length}";
        PerfectsToGetText?.Text = $"Perfects: {Level.Excellents}";
    }

    private IEnumerable<Wait> Countdown()
    {
        foreach (Wait count in CountDown(CountdownFrom))
        {
            yield return count;
        }

        OrvaneInput.ins?.alwaysForward = true;
        OkPressed = true;
        GameBtns?.Show();
    }

    private void RunClock()
    {
        if (OkPressed && !temp && !isCompleted && !Failed)
        {
            timeLeft -= Clock.FrameTime;
        }

        if (secondsShown != WholeSecondsLeft)
        {
            secondsShown = WholeSecondsLeft;
            TimeCounter?.Text = ClockText;
        }

        if (timeLeft <= 0)
        {
            QuestFail();
        }
    }

    private IEnumerable<Wait> Succeed()
    {
        GameBtns?.Hide();
        // NextQuest clears temp, so a frame that runs before the scene changes can start this
        // again. The check then prevents a second payout.
        if (isCompleted)
        {
            yield break;
        }

        yield return Wait.Seconds(SecondsBeforeEndCamera);
        BeginEnding();
        yield return Wait.Seconds(SecondsBeforeHalt);
        Halt();
        ActivePlayer.Get<StateAnimator>()?.Play(AnimalStates.Neigh);
        QuestCompleted();
    }

    private IEnumerable<Wait> Fail()
    {
        BeginEnding();
        yield return Wait.Seconds(SecondsBeforeHalt);
        Halt();
        yield return Wait.Seconds(SecondsBeforeFailurePanel);
        FailurePanel?.Show();
        // Failed must still be true here, because it gives zero stars and so no bonus. Jumps and
        // perfects are paid all the same: five jumps with two perfects bring 125 + 100 = 225
        // coins.
        SetScores();
        yield return Wait.Seconds(SecondsOfFailure);
        Failed = false;
    }

    private void BeginEnding()
    {
        // Also keeps a resume that is still waiting from bringing the game buttons back.
        EndPausing();
        GameBtns?.Hide();
        Pointer?.Hide();
        Scene.MainCamera?.Owner.Hide();
        OtherCamera?.Show();
        isCompleted = true;
        ScorePanel?.Hide();
    }

    private void Halt()
    {
        OrvaneInput.ins?.alwaysForward = false;
        ClockBox?.Hide();
    }

    private void QuestCompleted()
    {
        ShowSuccess(SecondsBeforeNext);
        SetScores();
    }

    private void SetScores() => PayOut(Failed ? 0 : StarsEarned(), Obstacles, ExcellentCount);

    /// <summary>
    /// A finished course earns at least two stars. With 3 of 3 perfects, 12 seconds left give three
    /// stars and 9.5 give two.
    /// </summary>
    private int StarsEarned() => ExcellentCount >= Level.Excellents && timeLeft >= SecondsToSpare ? 3 : 2;
}
