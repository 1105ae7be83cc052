/*
 * Draws a shape's fill, border and shadow from values set on a shader, with positions measured
 * from the shape's centre. Small or swept shapes are one quad. A large whole one is split into a
 * rim with the full shader and an inside with the flat one, and each is flushed before the shader
 * or its values change.
 */
namespace Kestrune.Desktop.Canvas;

/// <summary>Draws rounded rectangles.</summary>
internal sealed class ShapePainter(CanvasBrush brush)
{
    /// <summary>From this many pixels on, it pays to fill a shape's inside with a simpler shader than its rim.</summary>
    private const float LargeInside = 6000;

    public void Draw(in DrawCommand command, ShapeStyle style)
    {
        Rect area = brush.PixelsOf(command);
        float scale = brush.PixelsPerPoint * command.Zoom;
        // At most half the shorter side, which is how a radius of 999 gives a pill: 24 for 240 by
        // 48 pixels.
        float radius = MathF.Min(style.Radius * scale, MathF.Min(area.Width, area.Height) / 2);
        float border = style.BorderWidth * scale;
        // The floor of 0.5 keeps the division by blur below from dividing by zero.
        float blur = MathF.Max(style.ShadowBlur * scale, 0.5f);
        float drop = style.ShadowDrop * scale;

        ShaderProgram shader = brush.Use(command, brush.Shape, brush.SweptShape);
        SetFill(shader, style, command.Tint, area.Height);
        shader.Set("outline", new Vector4(area.Size / 2, radius, border));
        shader.Set("border", (style.Border * command.Tint).Premultiplied());
        shader.Set("shadow", (style.Shadow * command.Tint).Premultiplied());
        shader.Set("shadowFall", new Vector4(drop, 1 / (2 * blur), 0, 0));

        Rect whole = WholePixels(area.Inset(-1 - (style.Shadow.A > 0 ? blur + MathF.Abs(drop) : 0)));
        // A corner's arc lies radius * (1 - cos 45°) in from both sides at its middle, about 6.4
        // for a radius of 22, so this rectangle clears the arcs and the border.
        Rect inside = WholePixels(area.Inset(2 + border + radius * (1 - Maths.Cos(45))));
        // The width is tested by itself because two negative sides would give a positive product.
        if (command.Sweep < 1 || inside.Width <= 0 || inside.Width * inside.Height < LargeInside)
        {
            Add(whole, area);
            brush.Batch.Flush();
            return;
        }

        AddRim(whole, inside, area);
        brush.Batch.Flush();
        if (style.Fill.A > 0 || style.FillBelow?.A > 0)
        {
            SetFill(brush.Use(brush.Flat), style, command.Tint, area.Height);
            Add(inside, area);
            brush.Batch.Flush();
        }
    }

    /// <summary>
    /// Whole edges let the rim and the inside meet without a gap or a pixel blended twice.
    /// </summary>
    private static Rect WholePixels(Rect area) =>
        new(MathF.Round(area.X), MathF.Round(area.Y), MathF.Round(area.Width), MathF.Round(area.Height));

    private static void SetFill(ShaderProgram shader, ShapeStyle style, Colour tint, float height)
    {
        Vector4 above = (style.Fill * tint).Premultiplied();
        Vector4 below = ((style.FillBelow ?? style.Fill) * tint).Premultiplied();
        // The colour at the centre and its change per pixel: half the height up gives above, half
        // down gives below.
        shader.Set("fill", (above + below) / 2);
        shader.Set("fillSlope", (below - above) / height);
    }

    private void AddRim(Rect whole, Rect inside, Rect shape)
    {
        Add(whole with { Height = inside.Y - whole.Y }, shape);
        Add(whole with { Y = inside.Bottom, Height = whole.Bottom - inside.Bottom }, shape);
        Add(inside with { X = whole.X, Width = inside.X - whole.X }, shape);
        Add(inside with { X = inside.Right, Width = whole.Right - inside.Right }, shape);
    }

    private void Add(Rect part, Rect shape) => brush.Batch.Add(part, part.Moved(-shape.Centre), Colour.White);
}
