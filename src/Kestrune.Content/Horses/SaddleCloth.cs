using System.Collections.Concurrent;

namespace Kestrune.Content.Horses;

/// <summary>
/// The pictures that a horse's tack wears: the cloth's right side, its left side, and a strip of white for the leather.
/// </summary>
public static class SaddleCloth
{
    private const int SideWidth = 120;
    private const int Width = 280;
    private const int Height = 100;

    /// <summary>Strokes in a box 20 wide and 36 high.</summary>
    private static readonly string[] Digits =
    [
        "M10 0C-3 0-3 36 10 36S23 0 10 0Z",
        "M3 7L12 0V36",
        "M1 8C2-3 19-3 19 9C19 17 8 24 1 36H20",
        "M1 5C6-3 18-1 18 8C18 14 13 17 8 17C23 17 23 36 9 36C5 36 2 34 0 31",
        "M15 36V0L0 25H21",
        "M18 0H4L2 16C10 11 19 15 19 25C19 37 5 39 1 31",
        "M17 2C6-4 0 8 1 24C2 40 19 39 19 25C19 12 4 12 1 24",
        "M0 0H19L7 36",
        "M10 16C-1 15-1 0 10 0S21 15 10 16C-3 18-3 36 10 36S23 18 10 16Z",
        "M3 34C14 40 20 28 19 12C18-4 1-3 1 11C1 24 16 24 19 12",
    ];

    private static readonly int[] Colours =
        [0xC8322B, 0xF4EFE2, 0x2456B0, 0xF0C330, 0x1F7A48, 0x26242A, 0xE8792B, 0xE58FB4, 0x2BAFB0];

    private static readonly ConcurrentDictionary<int, Picture> Pictures = [];

    internal static Vector2 White { get; } = new(0.93f, 0.5f);

    /// <summary>The cloth of a starting number from 1 to 9, each in its own colour; higher numbers start again at 1.</summary>
    public static Picture Numbered(int number) =>
        Pictures.GetOrAdd((Math.Max(number, 1) - 1) % Colours.Length + 1, static shown =>
            new SvgPicture($"Cloth {shown}", Width * 2, Height * 2, () => Markup(shown)));

    /// <summary>Where a point of one side of the cloth, as it is seen from there, lies in the picture.</summary>
    internal static Vector2 On(int side, Vector2 point) =>
        new(((side > 0 ? 0 : SideWidth) + Maths.Lerp(1, SideWidth - 1, point.X)) / Width, Maths.Lerp(0.04f, 0.98f, point.Y));

    private static string Markup(int number)
    {
        int cloth = Colours[number - 1];
        string ink = Colour.Hex(cloth).G > 0.7f ? "#22252B" : "#FFFFFF";
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}">
              <rect width="{Width}" height="{Height}" fill="#FFFFFF"/>
              <rect width="{2 * SideWidth + 4}" height="{Height}" fill="#{cloth:X6}"/>
              <g fill="none" stroke="{ink}" stroke-linecap="round" stroke-linejoin="round">
                <path d="M5 0V93H115V0M125 0V93H235V0" stroke-width="3"/>
                <path d="{Digits[number]}" transform="translate(24 42)" stroke-width="7"/>
                <path d="{Digits[number]}" transform="translate(196 42)" stroke-width="7"/>
              </g>
            </svg>
            """;
    }
}
