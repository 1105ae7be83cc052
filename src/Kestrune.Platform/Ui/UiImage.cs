namespace Kestrune.Platform.Ui;

/// <summary>A rounded shape, a picture, or a picture on a shape. Only a share of it may show, as in a bar or a dial.</summary>
public sealed class UiImage : Widget
{
    public ShapeStyle? Shape { get; set; }

    public Picture? Picture { get; set; }

    /// <summary>Multiplies the colours of shape and picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The share that shows, kept between 0 and 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Turns the picture clockwise, in degrees.</summary>
    public float Angle { get; set; }

    internal override void Draw(DrawList canvas, ref Placement placement)
    {
        if (Fill == 0)
        {
            return;
        }

        bool sweeps = FillMode == FillMode.Sweep;
        float width = sweeps ? 1 : Fill;
        DrawCommand command = placement.Command with { Tint = placement.Tint * Colour, Sweep = sweeps ? Fill : 1 };
        Rect filled = placement.Area with { Width = placement.Area.Width * width };
        if (Shape is not null)
        {
            // A shape is made narrower rather than cut, so that a bar keeps its round end.
            canvas.Add(
                command with { Shape = Shape, Area = Rect.Around(filled.Centre, command.Area.Size * new Vector2(width, 1)) });
        }

        if (Picture is not null)
        {
            canvas.Clip = width < 1 ? filled : null;
            canvas.Add(command with { Picture = Picture, Angle = Angle });
            canvas.Clip = null;
        }
    }
}

public enum FillMode
{
    /// <summary>From the left edge.</summary>
    Width,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Sweep,
}
