namespace Kestrune.Content.Horses.Models;

/// <summary>
/// Where a horse lies in a coat's picture: its right and left side above, the head and the hair below,
/// and a strip of white for what has colours of its own.
/// </summary>
internal static class CoatLayout
{
    private const float Rear = -1.05f;
    private const float Length = 2.4f;
    private const float Height = 2.4f;
    private const float Floor = -0.05f;
    private const float HeadStart = -0.2f;
    private const float HeadLength = 0.9f;

    /// <summary>The picture reaches a little past the underside of the jaw, on both sides.</summary>
    private const float HeadDegrees = 440;
    private const float HairStart = 0.55f;
    private const float HairEnd = 0.83f;
    private const float WhiteStart = 0.86f;

    public enum Panel
    {
        Right,
        Left,
        RightOfHead,
        LeftOfHead,
    }

    public static Vector2 White { get; } = new(0.94f, 0.75f);

    public static Panel PanelAt(Vector3 point)
    {
        Vector3 place = HorseBones.FromPoll(point);
        bool onHead = place.Y > -0.24f && place.Z > (place.Y > 0.07f ? -0.09f : 0.06f);
        return (onHead ? Panel.RightOfHead : Panel.Right) + (point.X < 0 ? 1 : 0);
    }

    public static Vector2 On(Panel panel, Vector3 point)
    {
        float side = panel is Panel.Right or Panel.RightOfHead ? 1 : -1;
        if (panel >= Panel.RightOfHead)
        {
            Vector3 place = HorseBones.FromPoll(point);
            float round = float.RadiansToDegrees(MathF.Atan2(place.X * side, place.Y + 0.03f));
            round += round < -90 ? 360 : 0;
            return new Vector2(0.5f + side * round / HeadDegrees, 1 + (place.Z - HeadStart) / HeadLength) / 2;
        }

        // Seen from the side the back would have no width, so it is rolled out upward.
        float level = point.Y + (0.3f - point.X * side) * 0.8f * Maths.SmoothProgress(1.05f, 1.55f, point.Y);
        return new Vector2((point.Z - Rear) / Length + (side > 0 ? 0 : 1), 1 - (level - Floor) / Height) / 2;
    }

    /// <summary>From 0 to 1 across the strands, and from their roots to their tips.</summary>
    public static Vector2 OnHair(float across, float down) =>
        new(Maths.Lerp(HairStart, HairEnd, across), Maths.Lerp(0.54f, 0.96f, down));

    /// <summary>The colour that a coat has at a point of its picture.</summary>
    public static Colour Read(CoatPainter painter, Vector2 point)
    {
        Vector2 inPanel = new(point.X * 2 % 1, point.Y * 2 % 1);
        return point switch
        {
            { Y: < 0.5f } => painter.Body(point.X < 0.5f ? 1 : -1, Rear + inPanel.X * Length, Floor + (1 - inPanel.Y) * Height),
            { X: < 0.5f } => painter.Head((inPanel.X - 0.5f) * HeadDegrees, HeadStart + inPanel.Y * HeadLength),
            { X: < WhiteStart } => painter.Hair(Maths.Progress(HairStart, HairEnd, point.X), inPanel.Y),
            _ => Colour.White,
        };
    }
}
