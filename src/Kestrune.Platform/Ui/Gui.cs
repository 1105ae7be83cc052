namespace Kestrune.Platform.Ui;

/// <summary>
/// Immediate-mode controls, for a component's GUI pass: each call draws one and tells what the player did to it.
/// They lie over the retained UI, later ones over earlier ones, and a click goes to the topmost alone.
/// </summary>
public sealed class Gui
{
    private const float OneLineHeight = 44;
    private const float TallBoxHeight = 100;
    private const float LinePerEm = 1.3f;
    private const float Padding = 6;
    private const float PicturePadding = 3;

    private readonly Engine engine;
    private readonly Dictionary<Identity, GuiControl> remembered = [];
    private Component drawer = null!;
    private Vector2 origin;

    internal Gui(Engine engine) => this.engine = engine;

    public GuiSkin DefaultSkin { get; set; } = new();

    /// <summary>The skin for the rest of this component's pass; with none, the default skin.</summary>
    public GuiSkin? Skin { get; set; }

    /// <summary>The tooltip of the control under the pointer, or an empty text.</summary>
    public string Tooltip => engine.Ui.Tooltip;

    private GuiSkin Look => Skin ?? DefaultSkin;

    /// <summary>A panel with a text at its top. It keeps the pointer from what lies behind it.</summary>
    public void Box(Rect area, string? text = null)
    {
        area = area.Height < TallBoxHeight ? area : WithOverhang(area);
        Register(area, default);
        Shape(area, Look.Box);
        if (area.Height < OneLineHeight)
        {
            float line = MathF.Min(area.Height, Look.BoxText.Size * LinePerEm);
            Label(Rect.Around(area.Centre, new Vector2(area.Width - Padding, line)), text, Look.BoxText);
            return;
        }

        Label(area.Inset(Padding), text, Look.BoxText);
    }

    public void Label(Rect area, string? text, TextStyle? style = null)
    {
        if (!string.IsNullOrEmpty(text))
        {
            engine.Canvas.Text(area.Moved(origin), text, style ?? Look.Label);
        }
    }

    public void Picture(Rect area, Picture? picture, Colour? tint = null)
    {
        if (picture is not null)
        {
            engine.Canvas.Picture(area.Moved(origin), picture, tint);
        }
    }

    public void Shape(Rect area, ShapeStyle style) => engine.Canvas.Shape(area.Moved(origin), style);

    /// <summary>True in the one pass that follows a click on the button, or a press of its shortcut key.</summary>
    public bool Button(Rect area, string text, string? tooltip = null, KeySet shortcut = default)
    {
        bool clicked = Button(area, Look.Button, new ScreenControl { Caption = text, Tooltip = tooltip, Shortcut = shortcut });
        Label(Rect.Around(area.Centre, area.Size - new Vector2(Padding, 0)), text, Look.ButtonText);
        return clicked;
    }

    /// <summary>A button with a picture, drawn square in its middle, or with a placard that fills it.</summary>
    public bool Button(Rect area, Picture? picture, string? tooltip = null)
    {
        bool clicked = Button(area, Look.PictureButton, new ScreenControl { Caption = picture?.Name, Tooltip = tooltip });
        Rect square = Rect.Around(area.Centre, new Vector2(MathF.Min(area.Width, area.Height))).Inset(PicturePadding);
        Picture(picture is Placard ? area : square, picture);
        return clicked;
    }

    /// <summary>A line to type in after a click on it. Gives back the text as it is after this frame's typing.</summary>
    public string TextField(Rect area, string text, int lengthLimit)
    {
        GuiControl field = Register(area, new ScreenControl { Caption = text, Usable = true });
        if (field.TakeClick())
        {
            engine.Ui.Typist = field;
        }

        bool typing = engine.Ui.Typist == field;
        text = typing ? field.Editor.Edit(text, lengthLimit, engine.Devices) : text;
        Shape(area, typing ? Look.TypingField : Look.Field);
        Rect line = Rect.Around(area.Centre, area.Size - new Vector2(2 * Padding, 0));
        Label(line, typing ? field.Editor.WithCaret(text) : text, Look.FieldText);
        return text;
    }

    /// <summary>
    /// Opens a window and gives back where it now is: dragging it anywhere but on a button moves it.
    /// Until <see cref="EndWindow"/> all rectangles count from its corner.
    /// </summary>
    public Rect BeginWindow(Rect area, string title, bool draggable = true)
    {
        Rect inside = area with { X = 0, Y = 0 };
        GuiControl window = Recall(inside);
        Vector2 drag = window.TakeDrag();
        if (draggable && drag != Vector2.Zero)
        {
            area = area.Moved(drag).KeptWithin(engine.Screen.Area);
        }

        origin = area.Corner;
        engine.Ui.Add(new ScreenControl { Area = area, Caption = title, Target = window });
        Shape(WithOverhang(inside), Look.Window);
        Label(WithOverhang(inside).Inset(Padding), title, Look.WindowTitle);
        return area;
    }

    public void EndWindow() => origin = Vector2.Zero;

    internal void BeginPass(Component component)
    {
        drawer = component;
        Skin = null;
        EndWindow();
    }

    internal void ForgetUndrawn()
    {
        foreach ((Identity identity, GuiControl control) in remembered)
        {
            if (control.DrawnInFrame != engine.Clock.Frame)
            {
                remembered.Remove(identity);
            }
        }
    }

    private Rect WithOverhang(Rect area) =>
        new(area.X - Look.Overhang.X, area.Y - Look.Overhang.Y, area.Width + 2 * Look.Overhang.X, area.Height + Look.Overhang.Y);

    private bool Button(Rect area, ButtonLook look, in ScreenControl description)
    {
        GuiControl button = Register(area, description with { Usable = true });
        Shape(area, look.ShapeWhen(engine.Ui.IsPressed(button), engine.Ui.IsHovered(button)));
        bool clicked = button.TakeClick();
        if (clicked && look.ClickSound is { } sound)
        {
            engine.Sound.Play(sound);
        }

        return clicked;
    }

    private GuiControl Register(Rect area, in ScreenControl description)
    {
        GuiControl control = Recall(area);
        engine.Ui.Add(description with { Area = area.Moved(origin), Target = control });
        return control;
    }

    private GuiControl Recall(Rect area)
    {
        var identity = new Identity(drawer, area, 0);
        GuiControl? control;
        while (remembered.TryGetValue(identity, out control) && control.DrawnInFrame == engine.Clock.Frame)
        {
            identity = identity with { Depth = identity.Depth + 1 };
        }

        control ??= remembered[identity] = new GuiControl(engine, drawer);
        control.DrawnInFrame = engine.Clock.Frame;
        return control;
    }

    /// <summary>
    /// A control is known by who draws it and where; the depth tells apart those that lie exactly on one another.
    /// </summary>
    private readonly record struct Identity(Component Drawer, Rect Area, int Depth);
}
