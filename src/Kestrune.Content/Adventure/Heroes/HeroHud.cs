/*
 * Builds the health, mana and experience bars in two forms from one set of static pictures.
 * AddRetained, run by the Retained template, lays out images and labels on a canvas and hands them
 * to a HealthBarCanvasBase component, whereas AddImmediate gives the pictures themselves to a
 * HealthBarBase component on the hero. Both also add a WeaponChip. AddEnemyBar sets up the enemy's
 * health display, which reuses the red filling.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>The heroes' bars. The immediate-mode HUD and the retained one share their frame, and so look alike.</summary>
public static class HeroHud
{
    private static readonly Picture Frame = Asset.Drawing("Adventure/Hud/Frame");
    private static readonly Picture EnemyFrame = Asset.Drawing("Adventure/Hud/EnemyFrame");
    private static readonly Picture Health = Filling("Health", Palette.Red);
    private static readonly Picture Mana = Filling("Mana", Palette.Blue);
    private static readonly Picture Experience = Filling("Experience", Palette.Gold);
    private static readonly TextStyle Values = TextStyles.Hud.Sized(14);
    private static readonly TextStyle Level = TextStyles.Dark.Sized(20);

    public static Picture Stamina { get; } = Filling("Stamina", Palette.Lime);

    public static Picture StaminaFrame { get; } = Asset.Drawing("Adventure/Hud/StaminaFrame");

    /// <summary>The retained HUD as an object of its own, which finds the player unless it is given one.</summary>
    public static Template Retained(VariantParts parts) => new("HUD", root => AddRetained(root, parts));

    private static void AddRetained(SceneObject owner, VariantParts parts)
    {
        SceneObject canvas = owner.AddChild("Bars").Add(new UiCanvas()).Owner;
        canvas.Image("Frame", At.TopLeft(20, 20, 310, 115), Frame);
        HealthBarCanvasBase hud = parts.Add<HealthBarCanvasBase, HealthBarCanvas, HealthBarCanvasC>(owner);
        // Passed as a function because hud.player may still be unset here: the chip asks again in
        // each late frame, and stays hidden until there is a hero with a weapon.
        WeaponChip.AddTo(canvas, () => hud.player);
        At health = At.TopLeft(152, 48, 160, 19);
        At mana = At.TopLeft(152, 71, 160, 19);
        hud.hpBar = canvas.Image("Health", health, Health);
        hud.mpBar = canvas.Image("Mana", mana, Mana);
        hud.expBar = canvas.Image("Experience", At.TopLeft(152, 94, 160, 8), Experience);
        hud.hpText = canvas.Label("", health, Values);
        hud.mpText = canvas.Label("", mana, Values);

        At badge = At.TopLeft(24, 86, 50, 50);
        if (hud is HealthBarCanvas levelled)
        {
            levelled.lvText = canvas.Label("", badge, Level);
        }
        else if (hud is HealthBarCanvasC unlevelled)
        {
            // Takes the place of the level number, about the same centre: 38 + 22 / 2 and 24 + 50
            // / 2 both give 49 across.
            canvas.Image("Badge", At.TopLeft(38, 100, 22, 22), Icons.Shield, Palette.DeepGreen);
            // The line lies below the frame, on the scene, so it has a ground of its own to be read against.
            canvas.Shape("Experience ground", At.TopLeft(182, 116, 100, 20), Shapes.Pill);
            unlevelled.expText = canvas.Label("", At.TopLeft(152, 116, 160, 18), Values);
        }
    }

    public static void AddImmediate(SceneObject hero, VariantParts parts)
    {
        parts.Add<HealthBarBase, HealthBar, HealthBarC>(hero, hud =>
        {
            (hud.maxHpBar, hud.hpBar, hud.mpBar, hud.expBar) = (Frame, Health, Mana, Experience);
            (hud.textStyle, hud.hpTextStyle) = (Level, Values);
            hud.player = hero;
        });
        // The chip is made of canvas objects, and the immediate-mode HUD brings no canvas, so a
        // child of the hero carries one.
        WeaponChip.AddTo(hero.AddChild("Weapon chip").Add(new UiCanvas()).Owner, () => hero);
    }

    public static void AddEnemyBar(SceneObject hero, VariantParts parts) =>
        parts.Add<EnemyHealthDisplay, ShowEnemyHealth, ShowEnemyHealthC>(hero, bar =>
        {
            (bar.border, bar.hpBar, bar.textStyle) = (EnemyFrame, Health, TextStyles.Hud.Sized(15));
            // A hundred times barMultiply comes to this same 260 in the game variant and to 254 in
            // the other.
            bar.borderWidth = 260;

            // The game variant draws the bar over the frame from its very corner.
            (bar.barMultiply, bar.hpBarHeight, bar.hpBarY) = parts.IsGame ? (2.6f, 26, 30) : (2.54f, 20, 28);
        });

    /// <summary>
    /// Paints a vertical gradient around the pure colour at Y = 0.45: towards 0 it takes in up to
    /// 30% white, and towards 1 it is shaded down to 0.7.
    /// </summary>
    private static PaintedPicture Filling(string name, Colour colour) => new(name, 2, 32, point =>
        colour.Mixed(Colour.White, 0.3f * Maths.Progress(0.45f, 0, point.Y))
            .Shaded(1 - 0.3f * Maths.Progress(0.45f, 1, point.Y)));
}
