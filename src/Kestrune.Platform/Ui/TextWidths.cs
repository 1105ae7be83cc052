namespace Kestrune.Platform.Ui;

/// <summary>
/// Tells how wide a text is in a style, so that a box can be made to fit it. A window measures with its typeface.
/// Without one, each letter is given the usual width of its kind in the game's typeface: within a few per cent for
/// words and short lines, which is close enough to lay out by, though not to draw by.
/// </summary>
public class TextWidths
{
    // In ems, whatever the weight: the weights differ by a hundredth or two.
    private const float Narrow = 0.27f;
    private const float Slim = 0.38f;
    private const float Usual = 0.6f;
    private const float Capital = 0.7f;
    private const float Wide = 0.88f;

    /// <summary>The width of the widest line, in canvas points at the style's size.</summary>
    public float Of(string text, TextStyle style)
    {
        float widest = 0;
        float line = 0;
        for (int i = 0; i < text.Length; i++)
        {
            line = text[i] == '\n' ? 0 : line + Advance(text, i, style.Weight);
            widest = MathF.Max(widest, line);
        }

        return widest * style.Size;
    }

    /// <summary>How far the pen moves on from one of a text's characters, in ems.</summary>
    protected virtual float Advance(string text, int index, FontWeight weight) => text[index] switch
    {
        _ when char.IsControl(text[index]) => 0,
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or ';' or '!' or '\'' or '|' or '·' => Narrow,
        'f' or 'r' or 't' or '(' or ')' or '[' or ']' or '/' => Slim,
        'm' or 'w' or 'M' or 'W' => Wide,
        >= 'A' and <= 'Z' => Capital,
        _ => Usual,
    };
}
