namespace Kestrune.Platform.Ui;

/// <summary>
/// A picture for the UI alone, put together from shapes, texts and other pictures.
/// It keeps its proportions, and is sharp at any size.
/// </summary>
public sealed class Placard : Picture
{
    private readonly DrawList face = new();

    /// <summary>The composer draws in points, from the placard's top left corner.</summary>
    public Placard(string name, int width, int height, Action<DrawList> compose)
        : base(name, width, height) => compose(face);

    internal void DrawOn(DrawList canvas, in DrawCommand whole)
    {
        var size = new Vector2(Width, Height);
        float zoom = whole.Zoom * MathF.Min(whole.Area.Width / Width, whole.Area.Height / Height);
        foreach (DrawCommand part in face.Commands)
        {
            Vector2 centre = whole.Area.Centre + (part.Area.Centre - size / 2) * zoom;
            Rect area = Rect.Around(centre, part.Area.Size);
            canvas.Add(part with { Area = area, Zoom = part.Zoom * zoom, Tint = part.Tint * whole.Tint });
        }
    }
}
