/*
 * Supplies the shared look of talk: a tall page with a nameplate for dialogue, a lower notice for
 * quest givers and the locked gate, and the text style and skin that go with them. Pages and
 * notices lie on the same Paper shape.
 */
using Kestrune.Content.Theme;

namespace Kestrune.Content.Adventure.Story;

/// <summary>How pages of talk look: ink on cream, under the speaker's name.</summary>
internal static class TalkLooks
{
    public const int PageWidth = 615;

    /// <summary>
    /// Notices have this height too, though their paper covers only the top 112 of it.
    /// </summary>
    private const int PageHeight = 220;

    private static readonly ShapeStyle Paper = Shapes.Panel with
    {
        Fill = Palette.Cream,
        FillBelow = Colour.Hex(0xF0E2BA),
        Border = Palette.DeepGold,
        BorderWidth = 3,
    };

    /// <summary>
    /// Fills all four shapes of the skin's picture button, so that nothing is drawn around the
    /// prompt's own picture.
    /// </summary>
    private static readonly ShapeStyle Unseen = new(Colour.Clear);

    public static TextStyle Lines { get; } = new(20, Palette.DeepGreen);

    /// <summary>The prompt is a button that brings its own shape.</summary>
    public static GuiSkin Skin { get; } = Looks.Skin with { PictureButton = new(Unseen, Unseen, Unseen, Unseen) };

    public static Picture Page(string speaker) => new Placard($"Page of {speaker}", PageWidth, PageHeight, face =>
    {
        // Reaches from 14 above the picture's top down to 24, so it straddles the paper's upper
        // edge at 4; it is drawn after the paper to lie over it.
        var nameplate = new Rect(36, -14, 210, 38);
        face.Shape(new Rect(0, 4, PageWidth, 198), Paper);
        face.Shape(nameplate, Shapes.Panel with { Radius = Shapes.Round, ShadowBlur = 6, ShadowDrop = 2 });
        face.Text(nameplate.Inset(4), speaker, TextStyles.Heading.Sized(20));
        face.Text(new Rect(390, 160, 70, 20), "Press E", TextStyles.Small.In(Palette.Leaf).Right());
    });

    /// <summary>A ground for two lines.</summary>
    public static Picture Notice(int width) =>
        new Placard("Notice", width, PageHeight, face => face.Shape(new Rect(0, 0, width, 112), Paper));
}
