namespace Kestrune.Game.Items.Screens;

/// <summary>A retained tooltip: a panel that follows the pointer, with an icon, a title and three lines.</summary>
public sealed class TooltipWidgets
{
    private static readonly Vector2 FromPointer = new(7, 0);

    public required SceneObject tooltip;
    public required UiImage tooltipIcon;
    public required UiLabel tooltipName, tooltipText1, tooltipText2, tooltipText3;

    public void Show(Picture? icon, string name, string line1, string line2, string line3)
    {
        (tooltipIcon.Picture, tooltipName.Text) = (icon, name);
        (tooltipText1.Text, tooltipText2.Text, tooltipText3.Text) = (line1, line2, line3);
        tooltip.Show();
    }

    public void Hide() => tooltip.Hide();

    public void Follow(Vector2 pointer)
    {
        if (tooltip.IsSwitchedOn)
        {
            tooltip.Require<UiBox>().CanvasPosition = pointer + FromPointer;
        }
    }
}
