/*
 * Checks text layout, letter widths and the rasterising of pictures, without opening a window.
 * Layout reports widths and heights per unit of font size, so the tests multiply them by the size
 * that Fit settled on. The same layout is the yardstick for the two width estimators, and the
 * picture test compares packed pixels exactly.
 */
using Kestrune.Desktop;
using Kestrune.Desktop.Canvas;
using Kestrune.Desktop.Pictures;

namespace Kestrune.Tests.Desktop;

public sealed class CanvasTests
{
    /// <summary>
    /// Text shrinks when wrapping alone is not enough: a width of 90 holds "Ride on" at full size
    /// but not "steeplechase", which stays whole and gets smaller, and a height of 40 is too low
    /// for two full-size lines.
    /// </summary>
    [Theory]
    [InlineData("Ride on\nand on", false, 400, 100, "Ride on|and on", false)]
    [InlineData("Ride on and on", true, 90, 100, "Ride on|and on", false)]
    [InlineData("Ride on and on", false, 90, 100, "Ride on and on", true)]
    [InlineData("Ride on and on", true, 90, 40, "Ride on|and on", true)]
    [InlineData("A steeplechase", true, 90, 100, "A|steeplechase", true)]
    [InlineData("One\n\nTwo", true, 90, 100, "One||Two", false)]
    public void TextWrapsAndShrinksUntilItFits(string text, bool wraps, float width, float height, string lines, bool shrinks)
    {
        var layout = new TextLayout();
        layout.Fit(text, new TextStyle(20, Colour.White) { Wraps = wraps }, new Vector2(width, height));

        // Lines are ranges into the text that leave out the space or newline at the break. An
        // empty line shows up as two bars in a row.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
        Assert.Equal(shrinks, layout.Size < 20);
        Assert.InRange(layout.Lines.Max(line => line.Width) * layout.Size, 1, width + 0.01f);
        Assert.InRange(layout.Height * layout.Size, 1, height + 0.01f);
    }

    [Fact]
    public void TheTypefaceIsProportionalAndKerned()
    {
        foreach (Typeface face in Enum.GetValues<FontWeight>().Select(Typeface.Of))
        {
            // The second letter is the one that follows, so an A before a V must advance less than
            // an A before an H.
            Assert.True(face.Advance('i', 'n') < face.Advance('m', 'n') / 2);
            Assert.True(face.Advance('A', 'V') < face.Advance('A', 'H'));
        }
    }

    [Theory]
    [InlineData("Choose a race", FontWeight.SemiBold)]
    [InlineData("Choose a show", FontWeight.SemiBold)]
    [InlineData("Well ridden!", FontWeight.Bold)]
    [InlineData("The Long Meadow", FontWeight.Regular)]
    [InlineData("Jumps: 12\nPerfects: 4 of 7", FontWeight.Medium)]
    public void TheEstimatedWidthOfATextIsNearTheDrawnOne(string text, FontWeight weight)
    {
        var style = new TextStyle(20, Colour.White) { Weight = weight };
        var layout = new TextLayout();
        layout.Fit(text, style, new Vector2(1000, 1000));
        float drawn = layout.Lines.Max(line => line.Width) * layout.Size;

        Assert.Equal(drawn, TypefaceWidths.Shared.Of(text, style), 0.01f);
        // TypefaceWidths must agree with the layout, but TextWidths may be 5% off: for 200 drawn,
        // 190 to 210 will do.
        Assert.InRange(new TextWidths().Of(text, style), drawn * 0.95f, drawn * 1.05f);
    }

    [Fact]
    public void DrawingsFillTheSizeAskedForAndAllPicturesArePremultiplied()
    {
        const string RightHalf = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M4 0h4v8H4z" fill="red" opacity=".2"/></svg>
            """;
        uint faintRed = new Colour(0.2f, 0, 0, 0.2f).Packed;
        var painted = new PaintedPicture("Painted", 1, 1, _ => new Colour(1, 0, 0, 0.2f));

        // Premultiplied, red at an opacity of 0.2 is stored as red 0.2 with alpha 0.2. The square
        // drawing is stretched over 4 by 1 pixels, so its filled half covers the last two.
        Assert.Equal(
            [0, 0, faintRed, faintRed], Rasteriser.Pixels(new SvgPicture("Drawn", 8, 8, () => RightHalf), new PixelSize(4, 1)));
        Assert.Equal([faintRed], Rasteriser.Pixels(painted, new PixelSize(1, 1)));
    }
}
