/*
 * Keeps the controls in the order they were drawn and turns raw input into events for their
 * targets. AnswerInput has to run before DrawRetained, which clears the list and fills it from the
 * canvases below the immediate-mode controls. DrawOverGui appends the other canvases, so
 * immediate-mode controls have to be added between these two calls. Hit tests read the list from
 * its end, where the topmost control lies. The targets in hovered, pressed, focused and Typist
 * outlive the list, so IsShown decides whether they still count.
 */
namespace Kestrune.Platform.Ui;

/// <summary>
/// All that is on screen to be pointed at, and who gets the pointer and the keys. Input is answered at the start of a frame
/// against what the last frame drew, which is what the player saw; what the UI takes never reaches the components.
/// </summary>
public sealed partial class UiLayer
{
    private readonly Engine engine;
    private readonly List<UiCanvas> canvases = [];
    private readonly List<ScreenControl> controls = [];
    private IPointerTarget? hovered;
    private IPointerTarget? pressed;
    private Vector2 lastPointer;

    internal UiLayer(Engine engine) => this.engine = engine;

    /// <summary>The retained and the immediate-mode controls of the last frame, back to front.</summary>
    public IReadOnlyList<ScreenControl> Controls => controls;

    /// <summary>The tooltip of the control under the pointer.</summary>
    internal string Tooltip { get; private set; } = "";

    private InputDevices Devices => engine.Devices;

    /// <summary>Whether a click on the middle of a control would reach it.</summary>
    public bool CanReach(in ScreenControl control) =>
        control.Usable && engine.Screen.Area.Contains(control.Area.Centre)
            && TopmostAt(control.Area.Centre).Target == control.Target;

    internal bool IsHovered(IPointerTarget? target) => target == hovered;

    internal bool IsPressed(IPointerTarget? target) => target == pressed;

    internal void Add(UiCanvas canvas)
    {
        // Goes in before the first higher canvas, and so after its equals: adding 1 to 0, 1, 2
        // puts it at index 2.
        int above = canvases.FindIndex(other => other.SortOrder > canvas.SortOrder);
        canvases.Insert(above < 0 ? canvases.Count : above, canvas);
    }

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    internal void Add(in ScreenControl control) => controls.Add(control);

    internal void AnswerInput()
    {
        bool moved = Devices.Pointer != lastPointer;
        lastPointer = Devices.Pointer;
        if (moved)
        {
            // Moving the pointer takes the focus away from the keyboard, so that two buttons are
            // not lit at once.
            focused = null;
        }

        // The pointer goes first, so a press outside the text field ends typing before the keys
        // are answered.
        AnswerPointer(moved);
        AnswerKeys();
    }

    internal void DrawRetained()
    {
        controls.Clear();
        DrawCanvases(overGui: false);
    }

    internal void DrawOverGui() => DrawCanvases(overGui: true);

    private void DrawCanvases(bool overGui)
    {
        foreach (UiCanvas canvas in canvases)
        {
            if (canvas.LiesOverGui == overGui)
            {
                Draw(canvas.Owner, Placement.Covering(engine.Screen), navigable: false);
            }
        }
    }

    private ScreenControl TopmostAt(Vector2 point)
    {
        for (int i = controls.Count - 1; i >= 0; i--)
        {
            // A control may have been hidden since it was drawn; the pointer then reaches what
            // lies behind it.
            if (controls[i].Area.Contains(point) && controls[i].Target!.IsShown)
            {
                return controls[i];
            }
        }

        return default;
    }

    private void AnswerPointer(bool moved)
    {
        // While the pointer is locked nothing is under it, so the hovered target gets Left and the
        // tooltip empties.
        ScreenControl under = engine.Input.PointerLocked ? default : TopmostAt(Devices.Pointer);
        Tooltip = under.Tooltip ?? "";
        Hover(under.Target);
        if (hovered is not null && Devices.Pressed(Key.MouseRight))
        {
            engine.Input.Withhold(Key.MouseRight);
        }

        if (Devices.Pressed(Key.MouseLeft))
        {
            Press();
        }
        else if (moved && Devices.Held(Key.MouseLeft) && pressed is { IsShown: true })
        {
            // Goes to the target that was pressed, even when the pointer has since left it.
            pressed.Receive(PointerEvent.Dragged);
        }

        HoldOrRelease();
    }

    private void Hover(IPointerTarget? target)
    {
        if (target == hovered)
        {
            return;
        }

        hovered?.Receive(PointerEvent.Left);
        hovered = target;
        hovered?.Receive(PointerEvent.Entered);
    }

    private void Press()
    {
        // A press on empty space makes this null, which also ends typing and leaves the mouse
        // button to the game.
        pressed = hovered;
        if (Typist != pressed)
        {
            Typist = null;
        }

        if (pressed is not null)
        {
            engine.Input.Withhold(Key.MouseLeft);
            pressed.Receive(PointerEvent.Pressed);
        }
    }

    private void HoldOrRelease()
    {
        if (pressed is { IsShown: true } && Devices.Held(Key.MouseLeft))
        {
            pressed.Receive(PointerEvent.Held);
            return;
        }

        // Reached on release, or when the pressed target has vanished. A click needs the pointer
        // to be over the pressed target still; after sliding off, the press is just dropped. With
        // nothing pressed or hovered both are null, and nothing is sent.
        if (pressed == hovered)
        {
            pressed?.Receive(PointerEvent.Clicked);
        }

        pressed = null;
    }

    /// <summary>
    /// The placement is passed by value, so each child starts from its parent's and siblings do not
    /// affect one another.
    /// </summary>
    private void Draw(SceneObject item, Placement placement, bool navigable)
    {
        if (item.Get<UiBox>() is { } box)
        {
            placement = box.PlaceIn(placement);
            navigable |= box.Navigable;
        }

        DrawWidgets(item, ref placement, navigable);
        for (int i = 0; i < item.Children.Count; i++)
        {
            // A child with its own canvas is left out, as it is drawn as a root from the list of
            // canvases.
            if (item.Children[i] is { IsActive: true } child && child.Get<UiCanvas>() is null)
            {
                Draw(child, placement, navigable);
            }
        }
    }

    private void DrawWidgets(SceneObject item, ref Placement placement, bool navigable)
    {
        // The area is taken before the widgets draw, so it does not swell or sink with a button,
        // and the pointer at its edge does not flicker in and out.
        var control = new ScreenControl { Area = placement.Area, Owner = item, Navigable = navigable };
        for (int i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not Widget { IsRunning: true } widget)
            {
                continue;
            }

            // All widgets of an object make up one control: the first that blocks the pointer is
            // its target, while usability and shortcuts are pooled.
            control = control with
            {
                Target = control.Target ?? (widget.BlocksPointer ? widget : null),
                Usable = control.Usable || widget.IsUsable,
                Shortcut = control.Shortcut | widget.Keys,
            };
            // Set before Draw, which reads it to tell whether the widget is hovered or pressed.
            widget.Target = control.Target ?? widget;
            widget.Draw(engine.Canvas, ref placement);
        }

        // An object whose widgets do not block the pointer, such as a plain label, stays out of
        // the list and lets the pointer through.
        if (control.Target is not null)
        {
            controls.Add(control);
        }
    }
}
