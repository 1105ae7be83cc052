using System.Runtime.InteropServices;

namespace Kestrune.Platform.Ui;

/// <summary>One frame's drawing on the canvas, back to front. Both the retained and the immediate-mode UI write to it.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Commands that are added while this is set show only inside it.</summary>
    public Rect? Clip { get; set; }

    public void Add(in DrawCommand command)
    {
        if (command.Picture is Placard placard)
        {
            placard.DrawOn(this, command);
            return;
        }

        commands.Add(command with { Clip = Clip });
    }

    public void Shape(Rect area, ShapeStyle style) => Add(new DrawCommand(area) { Shape = style });

    public void Picture(Rect area, Picture picture, Colour? tint = null) =>
        Add(new DrawCommand(area) { Picture = picture, Tint = tint ?? Colour.White });

    public void Text(Rect area, string text, TextStyle style) => Add(new DrawCommand(area) { Text = text, TextStyle = style });

    internal void Clear()
    {
        commands.Clear();
        Clip = null;
    }
}

/// <summary>A shape, a picture stretched over the area, or a text: whichever of the three is set.</summary>
public readonly record struct DrawCommand(Rect Area)
{
    public ShapeStyle? Shape { get; init; }

    public Picture? Picture { get; init; }

    public string? Text { get; init; }

    public TextStyle? TextStyle { get; init; }

    /// <summary>Multiplies every colour of the command.</summary>
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Scales the area and all that its style measures, about the area's centre.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>Turns a picture clockwise about its centre, in degrees.</summary>
    public float Angle { get; init; }

    /// <summary>The share of a shape or picture that shows, clockwise from twelve o'clock.</summary>
    public float Sweep { get; init; } = 1;

    public Rect? Clip { get; init; }
}
