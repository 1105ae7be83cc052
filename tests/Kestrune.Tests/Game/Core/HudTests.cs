/*
 * Checks the heads-up display: health and mana bars, the weapon label, the enemy bar, damage
 * popups and the crosshair. Bars drawn afresh each frame are found by their picture among the
 * canvas commands, which is why Bar is a shared picture and why Drawn looks for it. Retained bars
 * are read from the Fill of their UiImage instead. Most tests set values on the player's status,
 * step the game and compare what is shown.
 */
using Kestrune.Content;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Tests.Game.Core;

public sealed class HudTests
{
    private static readonly Picture Bar = new PaintedPicture("Bar", 1, 1, _ => Colour.White);
    private static readonly TextStyle Lettering = new(14, Colour.White);

    /// <summary>
    /// One health out of 3 gives a third of the full length: 156 / 3 = 52 in Full and 160 / 3 =
    /// 53.33 in Game. A maximum of 0 must give an empty bar, not a failed division.
    /// </summary>
    [Theory]
    [InlineData(Variant.Full, 3, 52)]
    [InlineData(Variant.Game, 3, 53.33f)]
    [InlineData(Variant.Full, 0, 0)]
    [InlineData(Variant.Game, 0, 0)]
    public void TheImmediateBarIsAsLongAsTheShareOfHealth(Variant variant, int maximum, float length)
    {
        using var ground = new TrainingGround(variant);
        ground.Parts.Add<HealthBarBase, HealthBar, HealthBarC>(ground.Player).hpBar = Bar;
        (ground.Status.health, ground.Status.maxHealth) = (1, maximum);
        ground.Game.Step();
        Assert.Equal(length, Drawn(ground)!.Value.Width, tolerance: 0.01f);
        Assert.True(ground.Game.Shows($"1/{maximum}"));
    }

    [Theory]
    [InlineData(Variant.Full, 0.5f)]
    [InlineData(Variant.Game, 0.1f)]
    public void TheRetainedBarsSlideWhilePausedAndGoWithThePlayer(Variant variant, float mana)
    {
        using var ground = new TrainingGround(variant);
        HealthBarCanvasBase hud = ground.Parts.Add<HealthBarCanvasBase, HealthBarCanvas, HealthBarCanvasC>(
            ground.Game.Scene.Create("HUD"), bars => (bars.hpBar, bars.mpBar) = (new UiImage(), new UiImage()));
        (ground.Status.health, ground.Status.mana, ground.Game.Engine.Clock.TimeScale) = (10, 10, 0);
        // The time scale is 0, so the bars can only move on unscaled time. Both head for a tenth;
        // after half a second the health bar is halfway down at 0.5, while the mana bar is equally
        // far in Full but has already arrived in Game.
        ground.Game.Run(0.5f);
        Assert.Equal(0.5f, hud.hpBar.Fill, tolerance: 0.01f);
        Assert.Equal(mana, hud.mpBar.Fill, tolerance: 0.01f);

        ground.Player.Destroy();
        ground.Game.Step(2);
        Assert.False(hud.IsAlive());
    }

    [Fact]
    public void TheGameVariantsDeathEmptiesTheBarAtOnce()
    {
        using var ground = new TrainingGround(Variant.Game);
        var (bar, text) = (new UiImage(), new UiLabel("", Lettering));
        ground.Player.Add(new HealthBarCanvasC { hpBar = bar, mpBar = new UiImage(), hpText = text });
        ground.Game.Step();
        Assert.Equal((1, "100/100"), (bar.Fill, text.Text));

        ground.Status.OnDamage(999, 0);
        ground.Game.Step();
        // One step after death the bar is already at 0, without the slide, and the text is blank
        // instead of reading 0/100.
        Assert.Equal((0, ""), (bar.Fill, text.Text));
    }

    [Fact]
    public void AWeaponsNameIsShownWithoutTheMarksOfItsCopying()
    {
        using var ground = new TrainingGround(Variant.Game);
        CurrentWeaponUI display = ground.Player.Add(new CurrentWeaponUI { WeaponName = new UiLabel("", Lettering) });
        // Both copy suffixes must go, not just the last one.
        display.UIWeaponName(ground.Player.AddChild("Axe(Clone)(Clone)"));
        Assert.Equal("Axe", display.WeaponName!.Text);
    }

    [Theory]
    [InlineData(Variant.Full, 550, 28, 82)]
    [InlineData(Variant.Game, 540, 30, 82.8f)]
    public void TheEnemyBarFollowsTheLastOneHitForSevenSeconds(Variant variant, float x, float y, float length)
    {
        using var ground = new TrainingGround(variant);
        EnemyHealthDisplay display = ground.Parts.Add<EnemyHealthDisplay, ShowEnemyHealth, ShowEnemyHealthC>(ground.Player);
        display.hpBar = Bar;
        SceneObject boar = ground.Game.Scene.Create("Boar").Add(new Status { health = 46 }).Owner;
        display.GetHP(100, boar, "Boar");
        ground.Game.Step();
        // Corner and width are packed into one vector so that a single comparison covers all
        // three. For Game, 46 of 100 health gives 0.46 * 180 = 82.8.
        Near.Equal(new Vector3(x, y, length), new Vector3(Drawn(ground)!.Value.Corner, Drawn(ground)!.Value.Width));

        boar.Destroy();
        // The target is gone but its bar stays, empty, until seven seconds after the hit: still
        // drawn at 6.9, gone at 7.1.
        ground.Game.Run(6.9f);
        Assert.Equal(0, Drawn(ground)!.Value.Width);
        ground.Game.Run(0.2f);
        Assert.Null(Drawn(ground));
    }

    /// <summary>
    /// The camera stands behind the player, who is near the origin, and looks along positive z, so
    /// a popup at z = -10 lies behind it and must not be drawn.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, false)]
    public void APopupShowsInFrontOfTheCameraForHalfASecond(float z, bool shows)
    {
        using var ground = new TrainingGround(Variant.Full);
        var template = new Template("Popup", root => root.Add<DamagePopup>());
        DamagePopupBase popup = DamagePopupBase.Show(ground.Game.Scene, template, new(0, 0, z), Quaternion.Identity, "42")!;
        ground.Game.Run(0.4f);
        Assert.Equal(shows, ground.Game.Shows("42"));
        Assert.InRange(popup.glide, 72, 80);
        // This brings the total to 0.55 seconds, just past the popup's life of half a second.
        ground.Game.Run(0.15f);
        Assert.False(popup.IsAlive());
    }

    [Theory]
    [MemberData(nameof(TrainingGround.Variants), MemberType = typeof(TrainingGround))]
    public void TheCrosshairKeepsOffTheOpenWindows(Variant variant)
    {
        using var ground = new TrainingGround(variant);
        ground.Attack.aimIcon = Bar;
        ground.Game.Step();
        Assert.NotNull(Drawn(ground));

        // An open window frees the pointer, so unlocking it here is enough to make the crosshair
        // disappear.
        ground.Game.Engine.Input.PointerLocked = false;
        ground.Game.Step();
        Assert.Null(Drawn(ground));
    }

    /// <summary>
    /// Gives the area where Bar was drawn in the last frame, or null if it was not. The cast to a
    /// nullable Rect matters: without it, a missing bar would come back as an empty Rect.
    /// SingleOrDefault throws if Bar was drawn more than once.
    /// </summary>
    private static Rect? Drawn(TrainingGround ground) => ground.Game.Engine.Canvas.Commands.ToArray()
        .Where(command => command.Picture == Bar)
        .Select(command => (Rect?)command.Area)
        .SingleOrDefault();
}
