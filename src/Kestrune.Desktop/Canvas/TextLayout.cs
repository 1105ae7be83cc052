using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.Canvas;

/// <summary>
/// Breaks a text into lines, and finds the size at which they fit an area. One instance serves text after text.
/// </summary>
internal sealed class TextLayout
{
    // In ems. The first baseline is where capitals stand centred in a line.
    private const float LineHeight = 1.1f;
    private const float LineSpacing = 1.3f;
    private const float FirstBaseline = 0.915f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 1;

    private readonly List<Line> lines = [];

    /// <summary>The height of an em, in canvas points.</summary>
    public float Size { get; private set; }

    public IReadOnlyList<Line> Lines => lines;

    /// <summary>In ems.</summary>
    public float Height => LineHeight + (lines.Count - 1) * LineSpacing;

    /// <summary>In ems below the top of the text.</summary>
    public static float Baseline(int line) => FirstBaseline + line * LineSpacing;

    /// <summary>How far the pen moves on from one of a text's characters, in ems.</summary>
    public static float Advance(Typeface face, string text, int index) =>
        char.IsControl(text[index]) ? 0 : face.Advance(text[index], index + 1 < text.Length ? text[index + 1] : ' ');

    public void Fit(string text, TextStyle style, Vector2 room)
    {
        var face = Typeface.Of(style.Weight);
        for (Size = style.Size; ; Size *= ShrinkStep)
        {
            float widest = Break(text, face, style.Wraps ? room.X / Size : float.PositiveInfinity);
            float fitting = MathF.Min(room.X / widest, room.Y / Height);
            if (fitting >= Size || !style.Wraps || Size <= SmallestSize)
            {
                Size = MathF.Min(Size, MathF.Max(fitting, SmallestSize));
                return;
            }
        }
    }

    /// <summary>
    /// The line that begins at an index: all up to the next line feed, or as many words as fit, and at least one.
    /// </summary>
    private static Line LineFrom(int start, string text, Typeface face, float room)
    {
        Line? fitting = null;
        float width = 0;
        for (int i = start; ; i++)
        {
            bool ends = i == text.Length || text[i] == '\n';
            if (ends || text[i] == ' ')
            {
                if (width > room && fitting is { } shorter)
                {
                    return shorter;
                }

                fitting = new Line(start, i, width);
                if (ends)
                {
                    return fitting.Value;
                }
            }

            width += Advance(face, text, i);
        }
    }

    private float Break(string text, Typeface face, float room)
    {
        float widest = float.Epsilon;
        lines.Clear();
        for (int start = 0; start <= text.Length; start = lines[^1].End + 1)
        {
            lines.Add(LineFrom(start, text, face, room));
            widest = MathF.Max(widest, lines[^1].Width);
        }

        return widest;
    }

    /// <summary>The characters from a start up to an end, and their width in ems.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
