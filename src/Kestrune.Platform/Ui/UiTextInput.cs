namespace Kestrune.Platform.Ui;

/// <summary>
/// Lets the player type into a label, from a click on this widget until Enter, Escape, Tab or a click elsewhere.
/// </summary>
public sealed class UiTextInput : Widget
{
    private readonly TextEditor editor = new();
    private bool isNewlyShown;

    public UiTextInput(UiLabel label, int lengthLimit)
    {
        Label = label;
        LengthLimit = lengthLimit;
        BlocksPointer = true;
    }

    public UiLabel Label { get; }

    public int LengthLimit { get; }

    /// <summary>Whether typing goes here as soon as the widget is shown.</summary>
    public bool StartsTyping { get; set; }

    public ShapeStyle? Shape { get; set; }

    public ShapeStyle? TypingShape { get; set; }

    internal override bool IsUsable => true;

    internal override void Draw(DrawList canvas, ref Placement placement)
    {
        if (isNewlyShown && StartsTyping)
        {
            Engine.Ui.Typist = Target;
        }

        isNewlyShown = false;
        bool typing = Engine.Ui.Typist == Target;
        Label.StandIn = typing ? editor.WithCaret(Label.Text) : null;
        if ((typing ? TypingShape ?? Shape : Shape) is { } shape)
        {
            canvas.Add(placement.Command with { Shape = shape });
        }
    }

    protected internal override void OnEnabled() => isNewlyShown = true;

    private protected override void Answer(PointerEvent happening)
    {
        if (happening == PointerEvent.Clicked)
        {
            Engine.Ui.Typist = Target;
        }
        else if (happening == PointerEvent.Typing)
        {
            Label.Text = editor.Edit(Label.Text, LengthLimit, Engine.Devices);
        }
    }
}
