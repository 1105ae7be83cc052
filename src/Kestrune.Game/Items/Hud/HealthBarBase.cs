/*
 * Draws the HUD anew in each GUI pass from the player's StatusBase. The player is looked up by tag
 * at creation unless one is already set. OnGuiPass lays down the frame first, then the bars, then
 * the texts over them. The subclasses differ only in BarLength, which turns a value and its
 * maximum into a length.
 */
using Kestrune.Game.Core.Characters;

namespace Kestrune.Game.Items.Hud;

/// <summary>The immediate-mode HUD: the player's level, hit points, mana and experience.</summary>
public abstract class HealthBarBase : Component
{
    private const float LevelSize = 50;

    /// <summary>The frame, and the three bars that are drawn on it.</summary>
    public Picture? maxHpBar, hpBar, mpBar, expBar;
    public Vector2 maxHpBarPosition = new(20, 20);
    public Vector2 hpBarPosition = new(152, 48);
    public Vector2 mpBarPosition = new(152, 71);
    public Vector2 expBarPosition = new(152, 94);
    public Vector2 levelPosition = new(24, 86);
    public int maxHpBarWidth = 310, maxHpBarHeigh = 115;
    public int barHeight = 19, expBarHeight = 8;

    /// <summary>The styles of the level and of the values.</summary>
    public TextStyle? textStyle, hpTextStyle;

    /// <summary>The length of one percent of a bar.</summary>
    public float barMultiply = 1.6f;
    public SceneObject? player;

    /// <summary>
    /// Each remembers only its last pair of numbers, so one shared by both values would rewrite its
    /// text at every call.
    /// </summary>
    private readonly FractionText healthText = new();
    private readonly FractionText manaText = new();
    private (int Value, string Text)? level;
    private float hptext;

    protected abstract float BarLength(float value, int maximum);

    protected override void OnCreated()
    {
        player ??= Scene.FindByTag(Tags.Player);
        // The length of a full bar, 160 at 1.6, as the width of the value texts. It is worked out
        // once, so a later change of barMultiply moves only the bars.
        hptext = barMultiply * 100;
    }

    protected override void OnGuiPass()
    {
        if (player.IfAlive()?.Get<StatusBase>() is not { } status)
        {
            return;
        }

        // The level starts as null, which differs from any number, so the first pass always writes
        // the text that is read below.
        if (level?.Value != status.level)
        {
            level = (status.level, status.level.ToString());
        }

        Gui.Picture(At(maxHpBarPosition, maxHpBarWidth, maxHpBarHeigh), maxHpBar);
        Gui.Picture(At(hpBarPosition, BarLength(status.health, status.maxHealth), barHeight), hpBar);
        Gui.Picture(At(mpBarPosition, BarLength(status.mana, status.maxMana), barHeight), mpBar);
        // Experience beyond the maximum still draws just a full bar.
        Gui.Picture(At(expBarPosition, BarLength(MathF.Min(status.exp, status.maxExp), status.maxExp), expBarHeight), expBar);
        Gui.Label(At(levelPosition, LevelSize, LevelSize), level.Value.Text, textStyle);
        Gui.Label(At(hpBarPosition, hptext, barHeight), healthText.Of(status.health, status.maxHealth), hpTextStyle);
        Gui.Label(At(mpBarPosition, hptext, barHeight), manaText.Of(status.mana, status.maxMana), hpTextStyle);
    }

    private static Rect At(Vector2 corner, float width, float height) => new(corner.X, corner.Y, width, height);
}

public sealed class HealthBar : HealthBarBase
{
    /// <summary>
    /// Fractions are dropped twice, from the value and from the length: 33 percent gives 52.8,
    /// drawn as 52.
    /// </summary>
    protected override float BarLength(float value, int maximum) => (int)(barMultiply * Maths.WholePercent((int)value, maximum));
}

public sealed class HealthBarC : HealthBarBase
{
    /// <summary>
    /// Keeps the fractions, so a third of the maximum gives about 53.3.
    /// </summary>
    protected override float BarLength(float value, int maximum) => barMultiply * Maths.Share(value * 100, maximum);
}
