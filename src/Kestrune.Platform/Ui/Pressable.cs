/*
 * Eases a zoom towards the state of the control and writes it into the placement, so that whatever
 * is drawn after it on the same object, and all children, scale along. Draw compares Target with
 * what UiLayer holds as focused, hovered and pressed, so Target has to be set before Draw runs, as
 * UiLayer does.
 */
namespace Kestrune.Platform.Ui;

/// <summary>A widget that swells under the pointer and sinks when it is pressed, with all that lies on it.</summary>
public abstract class Pressable : Widget
{
    private const float HoveredZoom = 1.035f;
    private const float PressedZoom = 0.96f;
    private const float ZoomPerFrame = 0.015f;
    private const float FocusRingGap = 6;

    private float zoom = 1;

    private protected Pressable(ButtonLook? look)
    {
        Look = look;
        BlocksPointer = true;
    }

    /// <summary>With none, only what lies on the widget shows.</summary>
    public ButtonLook? Look { get; set; }

    public bool Interactable { get; set; } = true;

    internal override bool IsUsable => Interactable;

    private protected virtual bool IsDown => Engine.Ui.IsPressed(Target);

    internal override void Draw(DrawList canvas, ref Placement placement)
    {
        bool focused = Engine.Ui.IsFocused(Target);
        bool hovered = Interactable && (focused || Engine.Ui.IsHovered(Target));
        bool down = Interactable && IsDown;
        // Down wins over hovered. From 1 to 0.96 takes three frames: 0.985, 0.97, 0.96.
        zoom = Maths.MoveTowards(zoom, down ? PressedZoom : hovered ? HoveredZoom : 1, ZoomPerFrame);
        placement = placement with { Zoom = placement.Zoom * zoom };
        if (Look is null)
        {
            return;
        }

        canvas.Add(placement.Command with { Shape = Interactable ? Look.ShapeWhen(down, hovered) : Look.Disabled });
        if (focused && Look.FocusRing is { } ring)
        {
            canvas.Add(placement.Command with { Shape = ring, Area = placement.Frame.Inset(-FocusRingGap) });
        }

        if (!Interactable)
        {
            // Dimmed only after the shape has been added with its own disabled look, so the tint
            // falls just on what is drawn later.
            placement = placement with { Tint = placement.Tint * Look.DisabledTint };
        }
    }

    /// <summary>
    /// A control hidden while swollen or sunk starts at its normal size when it returns.
    /// </summary>
    protected internal override void OnDisabled() => zoom = 1;
}
