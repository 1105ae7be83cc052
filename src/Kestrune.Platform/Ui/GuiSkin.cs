namespace Kestrune.Platform.Ui;

/// <summary>The look of immediate-mode controls. Left as it is, it is plain but legible.</summary>
public sealed record GuiSkin
{
    private static readonly ShapeStyle Dark = new(Colour.Black.WithAlpha(0.7f));
    private static readonly ShapeStyle Light = new(Colour.Grey);
    private static readonly TextStyle Letters = new(14, Colour.White);

    public ShapeStyle Box { get; init; } = Dark;

    /// <summary>A box that is only one line high has its text in the middle, whatever this says.</summary>
    public TextStyle BoxText { get; init; } = Letters with { Alignment = Anchors.Top };

    public ShapeStyle Window { get; init; } = Dark;

    public TextStyle WindowTitle { get; init; } = Letters with { Alignment = Anchors.Top };

    /// <summary>
    /// How far the frame of a window or a tall box reaches beyond its rectangle: at both sides, and at the top with its title.
    /// </summary>
    public Vector2 Overhang { get; init; }

    public TextStyle Label { get; init; } = Letters;

    public ButtonLook Button { get; init; } = new(Light, Light, Dark, Dark);

    /// <summary>The look of a button that bears a picture.</summary>
    public ButtonLook PictureButton { get; init; } = new(Light, Light, Dark, Dark);

    public TextStyle ButtonText { get; init; } = Letters with { Alignment = Anchors.Centre };

    public ShapeStyle Field { get; init; } = Dark;

    public ShapeStyle TypingField { get; init; } = Light;

    public TextStyle FieldText { get; init; } = Letters with { Alignment = Anchors.Left };
}
