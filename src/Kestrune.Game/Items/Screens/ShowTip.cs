namespace Kestrune.Game.Items.Screens;

/// <summary>A help picture at the right edge, which the key H hides and shows.</summary>
public sealed class ShowTip : Component
{
    public const int Width = 300, Height = 255;
    private const int Top = 235;

    public Picture? tip;
    public bool show = true;

    protected override void OnFrame() => show ^= Input.Pressed(Key.H);

    protected override void OnGuiPass()
    {
        if (show)
        {
            Gui.Picture(new Rect(Screen.Width - Width, Top, Width, Height), tip);
        }
    }
}
