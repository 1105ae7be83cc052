using Kestrune.Content.Theme;

namespace Kestrune.Content.Adventure.Titles;

/// <summary>The title screen's help page.</summary>
internal static class HowToPlay
{
    private const int Side = 400;

    private static readonly (string Key, string Action)[] Rows =
    [
        ("WASD", "Walk; the mouse looks around"),
        ("L-click", "Attack; hold it for a combo"),
        ("R-click", "Cast the skill picked with 1, 2, 3"),
        ("E", "Talk, trade, open a gate"),
        ("F", "Get on or off the horse"),
        ("I  C  K", "Inventory, status, skills"),
        ("Q", "Quest log"),
        ("Esc", "Save or load the game"),
    ];

    public static Picture Sheet { get; } = new Placard("How to Play", Side, Side, face =>
    {
        face.Text(new Rect(0, 14, Side, 36), "How to Play", TextStyles.Heading.Sized(26));
        face.Text(
            new Rect(24, 52, Side - 48, 46),
            "Villagers with a golden ! have work for you.\nA green ? means that your reward is waiting.",
            TextStyles.Small);
        for (int i = 0; i < Rows.Length; i++)
        {
            var cap = new Rect(28, 110 + 34 * i, 80, 25);
            face.KeyCap(cap, Rows[i].Key);
            face.Text(cap with { X = 122, Width = 260 }, Rows[i].Action, TextStyles.Strong.Sized(16).Left());
        }
    });
}
