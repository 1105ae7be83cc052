using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Hud;

/// <summary>On the player: shows the name and hit points of the enemy last hit, for a few seconds.</summary>
public abstract class EnemyHealthDisplay : Component
{
    public Picture? border, hpBar;
    public string enemyName = "";
    public float duration = 7;
    public bool show;
    public int borderWidth = 200, borderHeigh = 26;
    public int hpBarHeight = 20;
    public float hpBarY = 28;

    /// <summary>The length of one percent of the bar.</summary>
    public float barMultiply = 1.8f;
    public float hpBarWidth;
    public TextStyle textStyle = new(14, Colour.White);
    public int maxHp, hp;
    public SceneObject? target;

    private float wait;

    protected abstract float FrameTop { get; }

    /// <summary>Where the name goes: over the whole length of a full bar, in the middle of the screen.</summary>
    protected Rect NameArea => new(Screen.Width / 2 - hpBarWidth / 2, hpBarY, hpBarWidth, hpBarHeight);

    protected Rect Frame => new(Screen.Width / 2 - borderWidth / 2, FrameTop, borderWidth, borderHeigh);

    public virtual void GetHP(int mhealth, SceneObject mon, string monName)
    {
        maxHp = mhealth;
        target = mon;
        enemyName = monName;
        wait = 0;
        show = true;
    }

    protected abstract Rect Bar(float length);

    protected override void OnStarted() => hpBarWidth = barMultiply * 100;

    protected override void OnFrame()
    {
        if (show && Clock.CountUp(ref wait, duration))
        {
            show = false;
        }

        if (show)
        {
            hp = target.IfAlive()?.Get<StatusBase>()?.health ?? 0;
        }
    }

    protected override void OnGuiPass()
    {
        if (!show)
        {
            return;
        }

        Gui.Picture(Frame, border);
        Gui.Picture(Bar(barMultiply * Maths.WholePercent(hp, maxHp)), hpBar);
        Gui.Label(NameArea, enemyName, textStyle);
    }
}

public class ShowEnemyHealth : EnemyHealthDisplay
{
    protected override float FrameTop => 25;

    protected override Rect Bar(float length) => NameArea with { Width = (int)length };
}

public sealed class ShowEnemyHealthC : EnemyHealthDisplay
{
    protected override float FrameTop => 30;

    protected override Rect Bar(float length) => Frame with { Width = length, Height = hpBarHeight };
}
