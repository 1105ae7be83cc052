/*
 * Piles up what the pointer does to a control until code asks for it: Receive adds to clicked and
 * dragged, and TakeClick and TakeDrag each hand over their value and reset it.
 */
namespace Kestrune.Platform.Ui;

/// <summary>What is remembered of an immediate-mode control for as long as it is drawn in every frame.</summary>
internal sealed class GuiControl(Engine engine, Component drawer) : IPointerTarget
{
    private Vector2 grip;
    private Vector2 dragged;
    private bool clicked;

    public long DrawnInFrame { get; set; }

    /// <summary>
    /// Input is answered against the previous frame's drawing, so a control last drawn in frame 9
    /// still counts in frame 10, but not in 11.
    /// </summary>
    public bool IsShown => drawer.IsRunning && DrawnInFrame >= engine.Clock.Frame - 1;

    public TextEditor Editor => field ??= new TextEditor();

    public void Receive(PointerEvent happening)
    {
        Vector2 pointer = engine.Devices.Pointer;
        clicked |= happening == PointerEvent.Clicked;
        if (happening == PointerEvent.Dragged)
        {
            // The grip moves along with each drag, so the steps add up: from 10 to 13 to 17 gives
            // 3 + 4 = 7.
            dragged += pointer - grip;
        }

        if (happening is PointerEvent.Pressed or PointerEvent.Dragged)
        {
            grip = pointer;
        }
    }

    public bool TakeClick()
    {
        (bool taken, clicked) = (clicked, false);
        return taken;
    }

    public Vector2 TakeDrag()
    {
        (Vector2 taken, dragged) = (dragged, Vector2.Zero);
        return taken;
    }
}
