namespace Kestrune.Platform.Ui;

/// <summary>Tells its listeners what the pointer does on its object. It may share the object with a button.</summary>
public sealed class PointerEvents : Widget
{
    public PointerEvents() => BlocksPointer = true;

    public Action? Entered { get; set; }

    /// <summary>Also when the object is hidden while the pointer is on it.</summary>
    public Action? Left { get; set; }

    /// <summary>In each frame in which the pointer moves after a press on the object.</summary>
    public Action? Dragged { get; set; }

    private protected override void Answer(PointerEvent happening)
    {
        Action? listeners = happening switch
        {
            PointerEvent.Entered => Entered,
            PointerEvent.Left => Left,
            PointerEvent.Dragged => Dragged,
            _ => null,
        };
        listeners?.Invoke();
    }
}
