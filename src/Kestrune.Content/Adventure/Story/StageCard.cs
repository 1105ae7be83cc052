/*
 * Draws the legend beside the map on a glass panel: the field's name, then a row each for north,
 * places worth a visit and monsters, laid out by the local function Row.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.World.Stages;

namespace Kestrune.Content.Adventure.Story;

/// <summary>The field's name and the meaning of the map's dots, to the left of the map.</summary>
internal static class StageCard
{
    private static readonly TextStyle Words = TextStyles.Strong.Sized(13).Left();

    public static Picture For(string fieldName) => new Placard(fieldName, StageStart.TipWidth, StageStart.TipHeight, face =>
    {
        face.Shape(new Rect(0, 14, 116, 106), Shapes.Glass with { Radius = 12 });
        face.Text(new Rect(6, 21, 104, 22), fieldName, TextStyles.Heading.Sized(15));
        face.Picture(new Rect(10, 48, 16, 16), Icons.Up);
        // The arrow drawn just before stands in for this row's dot, so the dot is clear.
        Row(0, "North", Colour.Clear);
        Row(1, "Worth a visit", Palette.Gold);
        Row(2, "Monster", Palette.Red);

        void Row(int row, string meaning, Colour dot)
        {
            // Rows are 22 apart from 48 on, so row 2 starts at 92 and its text ends at 108, above
            // the panel's lower edge at 120.
            float top = 48 + 22 * row;
            face.Shape(new Rect(13, top + 3, 10, 10), new ShapeStyle(dot) { Radius = Shapes.Round });
            face.Text(new Rect(30, top, 82, 16), meaning, Words);
        }
    });
}
