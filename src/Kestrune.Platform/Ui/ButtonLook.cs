namespace Kestrune.Platform.Ui;

/// <summary>The shapes of a button in each of its states.</summary>
public sealed record ButtonLook(ShapeStyle Normal, ShapeStyle Hovered, ShapeStyle Pressed, ShapeStyle Disabled)
{
    /// <summary>Drawn round the button that the keyboard has reached.</summary>
    public ShapeStyle? FocusRing { get; init; }

    /// <summary>Multiplies the colours of what lies on a disabled button.</summary>
    public Colour DisabledTint { get; init; } = Colour.White.WithAlpha(0.45f);

    public SoundClip? ClickSound { get; init; }

    internal ShapeStyle ShapeWhen(bool pressed, bool hovered) => pressed ? Pressed : hovered ? Hovered : Normal;
}
