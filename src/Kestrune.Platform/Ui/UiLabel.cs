namespace Kestrune.Platform.Ui;

public sealed class UiLabel(string text, TextStyle style) : Widget
{
    private (int Value, string Text)? number;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>The colour of the letters.</summary>
    public Colour Colour
    {
        get => Style.Colour;
        set => Style = value == Style.Colour ? Style : Style with { Colour = value };
    }

    /// <summary>What a text input has drawn in place of the text.</summary>
    internal string? StandIn { get; set; }

    /// <summary>Shows a number in decimal. It may be called every frame: a text is made only when the number changes.</summary>
    public void ShowNumber(int value)
    {
        if (number?.Value != value)
        {
            number = (value, value.ToString());
        }

        Text = number.Value.Text;
    }

    internal override void Draw(DrawList canvas, ref Placement placement)
    {
        if ((StandIn ?? Text) is { Length: > 0 } shown)
        {
            canvas.Add(placement.Command with { Text = shown, TextStyle = Style });
        }
    }
}
