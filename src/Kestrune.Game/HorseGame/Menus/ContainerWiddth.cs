namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Makes its box a margin wider than a child, once that has had time to be filled.</summary>
public sealed class ContainerWiddth : Component
{
    private const float Delay = 1;
    private const float Margin = 200;

    public required UiBox Child;
    public UiBox? rect;

    protected override void OnStarted()
    {
        rect = Owner.Require<UiBox>();
        After(Delay, () => rect.Size = rect.Size with { X = Child.Size.X + Margin });
    }
}
