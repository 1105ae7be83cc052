using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.Canvas;

/// <summary>The widths of texts as the canvas lays them out, from the typeface itself. For the main thread.</summary>
internal sealed class TypefaceWidths : TextWidths
{
    public static readonly TypefaceWidths Shared = new();

    private TypefaceWidths() { }

    protected override float Advance(string text, int index, FontWeight weight) =>
        TextLayout.Advance(Typeface.Of(weight), text, index);
}
