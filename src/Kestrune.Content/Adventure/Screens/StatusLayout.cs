/*
 * Builds the status screen as a template: a dimmed panel with the hero's card on the left and a
 * row for each of the four stats on the right. The labels start empty; the layout only creates
 * them and hands them to the StatusScreen component's fields, which must all be assigned here. The
 * plus buttons call back into that component.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Theme;
using Kestrune.Game.Items.Screens;

namespace Kestrune.Content.Adventure.Screens;

/// <summary>The retained status screen: who the hero is on the left, the four stats on the right.</summary>
public static class StatusLayout
{
    /// <summary>
    /// The card and the rows share this top edge. Rows are 70 high at a pitch of 80, so four of
    /// them take 3 * 80 + 70 = 310, the height of the card.
    /// </summary>
    private const float Top = 98;
    private const float RowPitch = 80;

    public static Template For(VariantParts parts) => new("Status screen", root =>
    {
        StatusScreen screen = parts.Add<StatusScreen, StatusWindowCanvas, StatusWindowCanvasC>(root);
        SceneObject panel = screen.Dimmed().ScreenPanel(screen, "Status", At.Centre(0, 0, 740, 496));
        // Only the caption differs between the variants; the number beside it goes to nextLv in
        // both.
        AddCard(panel, screen, parts.IsGame ? "Left to target" : "Next level");
        (screen.atk, screen.totalAtk, screen.atkUpButton) = Row(BaseStat.Str, "STR", "Power of blades", HudIcons.Brave);
        (screen.def, screen.totalDef, screen.defUpButton) =
            Row(BaseStat.Def, "DEF", $"Armour, and +{StatusPoints.HealthPerDef} health", HudIcons.Barrier);
        (screen.matk, screen.totalMatk, screen.matkUpButton) =
            Row(BaseStat.Matk, "MATK", $"Spells, and +{StatusPoints.ManaPerMatk} mana", HudIcons.Faith);
        (screen.mdef, screen.totalMdef, screen.mdefUpButton) =
            Row(BaseStat.Mdef, "MDEF", "Guard against spells", HudIcons.MagicBarrier);
        screen.stPoint = panel.PointsChip("Status points", At.BottomLeft(32, -24, 228, 44));
        panel.Label("In brackets: with equipment and blessings", At.BottomRight(-36, -34, 420, 24), TextStyles.Small.Right());

        (UiLabel, UiLabel, UiButton) Row(BaseStat stat, string name, string meaning, Picture icon)
        {
            // The stat's number sets the row's place and is also what UpgradeStatus receives, so
            // renumbering BaseStat moves the rows, whatever the order of the calls above.
            SceneObject row = panel.Shape(name, At.TopRight(-32, Top + RowPitch * (int)stat, 432, 70), Shapes.Well).Owner;
            row.Image("Icon", At.Left(10, 0, 52, 52), icon);
            row.Label(name, At.TopLeft(72, 10, 170, 28), TextStyles.Strong.Left());
            row.Label(meaning, At.TopLeft(72, 38, 176, 20), TextStyles.Small.Sized(14).Left());
            return (
                row.Label("", At.Right(-126, 0, 56, 40), TextStyles.Heading.Right()),
                row.Label("", At.Right(-64, 1, 54, 30), TextStyles.Strong.Sized(20).In(Palette.Lime).Left()),
                row.IconButton($"Raise {name}", At.Right(-12, 0, 46, 46), () => screen.UpgradeStatus((int)stat), Icons.Plus));
        }
    });

    private static void AddCard(SceneObject panel, StatusScreen screen, string goal)
    {
        SceneObject card = panel.Shape("Hero", At.TopLeft(32, Top, 228, 310), Shapes.Well).Owner;
        screen.charName = card.Label("", At.Row(16, 36, margin: 14), TextStyles.Strong.Sized(27));
        card.Shape("Ring", At.Top(0, 62, 140, 140), Shapes.LitWell with { Radius = Shapes.Round });
        SceneObject medal = card.Shape("Medal", At.Top(0, 72, 120, 120), Shapes.Gold with { Radius = Shapes.Round }).Owner;
        medal.Label("LEVEL", At.Row(20, 18, margin: 20), TextStyles.Dark.Sized(14));
        screen.lv = medal.Label("", At.Row(36, 66, margin: 16), TextStyles.Dark.Sized(56));
        screen.exp = Entry(card, "Experience", y: 224);
        screen.nextLv = Entry(card, goal, y: 260);
    }

    private static UiLabel Entry(SceneObject card, string caption, float y)
    {
        // In a card 228 wide the caption covers 20 to 132 and the number 136 to 208, so a longer
        // caption has only 4 to spare.
        card.Label(caption, At.TopLeft(20, y, 112, 28), TextStyles.Small.Sized(17).Left());
        return card.Label("", At.TopRight(-20, y, 72, 28), TextStyles.Strong.Sized(20).Right());
    }
}
