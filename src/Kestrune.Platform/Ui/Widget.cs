namespace Kestrune.Platform.Ui;

/// <summary>A piece of retained UI. It fills its object's <see cref="UiBox"/>, or else the nearest one above.</summary>
public abstract class Widget : Component, IPointerTarget
{
    /// <summary>Keeps the pointer from all that lies behind, and the buttons there from their shortcut keys.</summary>
    public bool BlocksPointer { get; set; }

    bool IPointerTarget.IsShown => IsRunning;

    /// <summary>What stands for the object among the controls: the first of its widgets that blocks the pointer.</summary>
    internal IPointerTarget? Target { get; set; }

    internal virtual bool IsUsable => false;

    internal virtual KeySet Keys => default;

    void IPointerTarget.Receive(PointerEvent happening)
    {
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Widget { Enabled: true, IsRemoved: false } widget)
            {
                widget.Call(static (receiver, what) => ((Widget)receiver).Answer(what), happening);
            }
        }
    }

    /// <summary>Draws the widget, which may change the placement for what is drawn on it.</summary>
    internal virtual void Draw(DrawList canvas, ref Placement placement) { }

    private protected virtual void Answer(PointerEvent happening) { }
}
