using Kestrune.Content.Theme;
using Kestrune.Game.Items.Screens;

namespace Kestrune.Content.Adventure.Screens;

/// <summary>What the hero's three retained screens are made of.</summary>
internal static class ScreenParts
{
    private static readonly ShapeStyle Card =
        Shapes.Panel with { Fill = Palette.DeepGreen, FillBelow = Palette.Night, Radius = 14 };

    /// <summary>Makes the screen's root a canvas that dims the view and the HUD.</summary>
    public static SceneObject Dimmed(this PlayerScreen screen)
    {
        SceneObject root = screen.Owner.Add(new UiCanvas { LiesOverGui = true }).Owner;
        root.Group("Backdrop").Add(new UiImage { Shape = Shapes.Backdrop, BlocksPointer = true });
        return root;
    }

    /// <summary>A headed panel with the screen's close button.</summary>
    public static SceneObject ScreenPanel(this SceneObject parent, PlayerScreen screen, string title, At at)
    {
        SceneObject panel = parent.Panel("Panel", at);
        panel.Heading(title);
        panel.CloseButton(screen.CloseMenu);
        return panel;
    }

    public static UiButton Explained(this UiButton button, Action showTooltip, Action hideTooltip)
    {
        button.Owner.Add(new PointerEvents { Entered = showTooltip, Left = hideTooltip });
        return button;
    }

    /// <summary>A dark, hidden card that keeps within the screen, for what appears at the pointer.</summary>
    public static SceneObject Floating(this SceneObject root, string name, Vector2 size, Vector2 pivot)
    {
        var box = new UiBox { Size = size, Pivot = pivot, StaysOnScreen = true };
        return root.AddChild(name).Add(box).Owner.Add(new UiImage { Shape = Card }).Owner.Hidden();
    }

    public static TooltipWidgets AddTooltip(this SceneObject root)
    {
        SceneObject card = root.Floating("Tooltip", new Vector2(330, 136), pivot: new Vector2(-0.03f, -0.32f));
        return new TooltipWidgets
        {
            tooltip = card,
            tooltipIcon = card.Image("Icon", At.TopLeft(14, 14, 54, 54), null),
            tooltipName = card.Label("", At.TopLeft(78, 14, 238, 28), TextStyles.Heading.Sized(21).Left()),
            tooltipText1 = card.Label("", At.TopLeft(78, 44, 238, 22), TextStyles.Strong.Sized(15).In(Palette.Lime).Left()),
            tooltipText2 = card.Label("", At.Row(78, 22, margin: 16), TextStyles.Body.Sized(15).Left()),
            tooltipText3 = card.Label("", At.Row(102, 20, margin: 16), TextStyles.Small.Sized(14).Left()),
        };
    }

    /// <summary>A pill at the foot of a panel with a caption. What comes back is the number beside it.</summary>
    public static UiLabel PointsChip(this SceneObject panel, string caption, At at)
    {
        SceneObject chip = panel.Shape(caption, at, Shapes.Pill).Owner;
        chip.Image("Icon", At.Left(12, 0, 26, 26), Icons.Star);
        chip.Label(caption, At.Fill(46, 2, 56, 2), TextStyles.Strong.Sized(17).Left());
        return chip.Label("", At.Right(-14, 0, 40, 32), TextStyles.Heading.Sized(23));
    }
}
