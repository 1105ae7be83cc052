/*
 * Draws the help page once for each variant and hands out the one that fits. The two sheets share
 * their layout and all rows but one, the special move, which Sheet takes as its argument.
 * TitleScene shows the result as the title screen's tip.
 */
using Kestrune.Content.Theme;

namespace Kestrune.Content.Adventure.Titles;

/// <summary>The title screen's help page, with the keys of the variant that is played.</summary>
internal static class HowToPlay
{
    private const int Side = 400;
    private const float FirstRow = 104;
    private const float RowPitch = 26;

    /// <summary>
    /// Both sheets are made when the class is first used and then shared, so For creates nothing.
    /// </summary>
    private static readonly Placard Full = Sheet(("W W", "Roll: press a direction twice"));
    private static readonly Placard Game = Sheet(("T", "Charge at a monster that you mark"));

    public static Picture For(VariantParts parts) => parts.IsGame ? Game : Full;

    private static Placard Sheet((string Key, string Action) specialMove) => new("How to Play", Side, Side, face =>
    {
        (string Key, string Action)[] rows =
        [
            ("WASD", "Walk; the mouse looks around"),
            specialMove,
            ("L-click", "Attack; hold it for a combo"),
            ("R-click", "Cast the skill picked with 1, 2, 3"),
            ("P", "Aim, and back again"),
            ("E", "Talk, trade, open a gate"),
            ("F", "Get on or off the horse"),
            ("I  C  K", "Inventory, status, skills"),
            ("Q  M", "Quest log, map"),
            ("H", "Show or hide the keys"),
            ("Esc", "Save or load the game"),
        ];
        face.Text(new Rect(0, 12, Side, 34), "How to Play", TextStyles.Heading.Sized(26));
        face.Text(
            new Rect(24, 48, Side - 48, 46),
            "Villagers with a golden ! have work for you.\nA green ? means that your reward is waiting.",
            TextStyles.Small);
        for (int i = 0; i < rows.Length; i++)
        {
            // The eleventh row starts at 104 + 26 * 10 = 364 and its cap ends at 386, within the
            // sheet's 400. A twelfth would end at 412, so adding one means a smaller pitch or a
            // larger side.
            var cap = new Rect(28, FirstRow + RowPitch * i, 80, 22);
            face.KeyCap(cap, rows[i].Key);
            // The action keeps the cap's top and height, so both stay on one line; it runs from
            // 122 to 382.
            face.Text(cap with { X = 122, Width = 260 }, rows[i].Action, TextStyles.Strong.Sized(15).Left());
        }
    });
}
