namespace Kestrune.Game.HorseGame.Racing;

/// <summary>One step of the tutorial.</summary>
/// <param name="Obj">The control that it reveals.</param>
/// <param name="animatedHand">The hand that points at it.</param>
/// <param name="info">What it says.</param>
public sealed record BtnsInfo(SceneObject Obj, SceneObject animatedHand, string info);

/// <summary>Slows the first race down and reveals the controls one by one.</summary>
public sealed class Tutorial : Component
{
    private const float SlowedTime = 0.1f;
    private const float SecondsBetweenSteps = 0.05f;

    public required SceneObject InfoPnl;
    public required UiLabel Discription;

    /// <summary>Holds the hands.</summary>
    public required SceneObject fingures;

    /// <summary>The current step.</summary>
    public int x;
    public required BtnsInfo[] ins;

    public void Next()
    {
        if (++x < ins.Length)
        {
            Run(TutInfo(x));
            return;
        }

        Owner.Hide();
        fingures.Hide();
        Clock.TimeScale = 1;
        Preferences.SetInt(HorseKeys.Tutorial, 1);
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        fingures.Show();
        Clock.TimeScale = SlowedTime;
        foreach (BtnsInfo step in ins)
        {
            step.Obj.Hide();
        }

        Run(TutInfo(x));
    }

    private IEnumerable<Wait> TutInfo(int step)
    {
        if (step > 0)
        {
            ins[step - 1].animatedHand.Hide();
            InfoPnl.Hide();
            yield return Wait.Seconds(SecondsBetweenSteps);
        }

        ins[step].Obj.Show();
        ins[step].animatedHand.Show();
        InfoPnl.Show();
        Discription.Text = ins[step].info;
    }
}
