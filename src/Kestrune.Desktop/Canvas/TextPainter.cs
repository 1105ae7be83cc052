/*
 * Fits a text into a command's area and turns its visible characters into quads that sample a
 * glyph atlas. Draw fits the layout, binds the atlas, then runs AddLines once or twice, and each
 * run passes its characters to AddGlyph. The layout is shared state that AddLines only reads, so
 * Fit has to come first.
 */
using Kestrune.Desktop.Pictures;

namespace Kestrune.Desktop.Canvas;

/// <summary>Draws texts.</summary>
internal sealed class TextPainter(CanvasBrush brush) : IDisposable
{
    private const float SizeStep = 0.25f;
    private const float ShiftsPerPixel = 3;

    /// <summary>Above this size in pixels, nobody sees a letter stand a part of a pixel off.</summary>
    private const float LargestShiftedSize = 40;

    private readonly GlyphAtlas atlas = new(brush.Batch.Flush);
    private readonly TextLayout layout = new();

    public void Draw(in DrawCommand command, string text, TextStyle style)
    {
        layout.Fit(text, style, command.Area.Size);
        atlas.Texture.Bind();
        brush.Use(brush.Picture);
        // The outline goes into the batch first, so that the letters' fill covers it where they
        // overlap.
        if (style.Outline.A > 0)
        {
            AddLines(command, text, style, outline: true);
        }

        AddLines(command, text, style, outline: false);
        brush.Batch.Flush();
    }

    public void Dispose() => atlas.Dispose();

    private void AddLines(in DrawCommand command, string text, TextStyle style, bool outline)
    {
        Rect area = brush.PixelsOf(command);
        var face = Typeface.Of(style.Weight);
        Colour colour = (outline ? style.Outline : style.Colour) * command.Tint;
        // Rounds down to quarter pixels, but never below one quarter: 20.1 becomes 20, so sizes
        // that differ slightly share glyphs.
        float unzoomed = MathF.Max(SizeStep, MathF.Floor(layout.Size * brush.PixelsPerPoint / SizeStep) * SizeStep);
        float em = unzoomed * command.Zoom;
        float rasterSize = MathF.Min(unzoomed * CanvasBrush.RasterZoom(command.Zoom), GlyphAtlas.LargestSize);
        float top = area.Y + (area.Height - layout.Height * em) * style.Alignment.Y;
        for (int row = 0; row < layout.Lines.Count; row++)
        {
            TextLayout.Line line = layout.Lines[row];
            var pen =
                new Vector2(area.X + (area.Width - line.Width * em) * style.Alignment.X, top + TextLayout.Baseline(row) * em);
            for (int i = line.Start; i < line.End; i++)
            {
                // Skipped characters draw nothing, yet the pen still moves on by their advance.
                if (!char.IsWhiteSpace(text[i]) && !char.IsControl(text[i]) && !char.IsSurrogate(text[i]))
                {
                    AddGlyph(new Glyph(text[i], style.Weight, rasterSize, 0, outline), pen, em / rasterSize, colour);
                }

                pen.X += TextLayout.Advance(face, text, i) * em;
            }
        }
    }

    private void AddGlyph(Glyph glyph, Vector2 pen, float scale, Colour colour)
    {
        if (scale == 1)
        {
            // Unscaled glyphs sit on whole pixels, and the rest of x goes into the glyph in
            // thirds: 10.7 gives pen 10 and shift 2/3. Above the limit x is whole already, so the
            // shift is 0.
            float x = glyph.Size > LargestShiftedSize ? MathF.Round(pen.X) : pen.X;
            pen = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
            glyph = glyph with { Shift = MathF.Floor((x - pen.X) * ShiftsPerPixel) / ShiftsPerPixel };
        }

        (Rect part, Rect box) = atlas.CellOf(glyph);
        brush.Batch.Add(Rect.Around(pen + box.Centre * scale, box.Size * scale), part, colour);
    }
}
