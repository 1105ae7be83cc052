using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Hud;

/// <summary>
/// The retained HUD, which lives as long as the player. Its bars slide in real time, also while the game is paused.
/// </summary>
public abstract class HealthBarCanvasBase : Component
{
    public UiImage hpBar = null!, mpBar = null!;
    public UiImage? expBar;
    public UiLabel? hpText, mpText;
    public SceneObject? player;

    private readonly FractionText health = new();
    private readonly FractionText mana = new();

    /// <summary>Moves a bar toward a share, by its whole length in a second.</summary>
    protected static void Slide(UiImage bar, float share) => bar.Fill = Maths.MoveTowards(bar.Fill, share, Clock.FixedStep);

    protected abstract void ShowMana(float share);

    protected abstract void ShowProgress(StatusBase status);

    protected override void OnStarted() => player ??= Scene.FindByTag(Tags.Player);

    protected override void OnFrame()
    {
        if (player.IfAlive()?.Get<StatusBase>() is not { } status)
        {
            Owner.Destroy();
            return;
        }

        Slide(hpBar, Maths.Share(status.health, status.maxHealth));
        ShowMana(Maths.Share(status.mana, status.maxMana));
        expBar?.Fill = Maths.Share(status.exp, status.maxExp);
        hpText?.Text = health.Of(status.health, status.maxHealth);
        mpText?.Text = mana.Of(MathF.Floor(status.mana), status.maxMana);
        ShowProgress(status);
    }
}

public sealed class HealthBarCanvas : HealthBarCanvasBase
{
    public UiLabel? lvText;

    protected override void OnStarted()
    {
        Owner.SurvivesLoads = true;
        base.OnStarted();
    }

    protected override void ShowMana(float share) => Slide(mpBar, share);

    protected override void ShowProgress(StatusBase status) => lvText?.ShowNumber(status.level);
}

public sealed class HealthBarCanvasC : HealthBarCanvasBase
{
    public UiLabel? expText;

    private readonly FractionText experience = new();

    /// <summary>Empties the hit points for good, at the player's death.</summary>
    public void ShowDeath()
    {
        hpBar.Fill = 0;
        hpText?.Text = "";
        hpText = null;
    }

    protected override void ShowMana(float share) => mpBar.Fill = share;

    protected override void ShowProgress(StatusBase status) => expText?.Text = experience.Of(status.exp, status.maxExp);
}
