/*
 * Builds a hidden modal that sets the keyboard and on-screen controls side by side as two cards.
 * Clicking a card, or pressing its number, passes the card's scheme to the shared ChooseControls
 * component. The Start button starts hidden and is that component's StartBtn, and the cards read
 * its state to decide whether to show a mark. FillCards then draws the same deeds on both cards
 * from one table.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Menus;

namespace Kestrune.Content.Menus;

/// <summary>The panel that shows the two ways to ride side by side.</summary>
internal static class ControlChoice
{
    /// <summary>
    /// Keys and Buttons pair up by position. FillCards counts along Keys and reads Buttons at the
    /// same index, so a row needs at least as many pictures as keys.
    /// </summary>
    private static readonly (string Deed, string[] Keys, Picture[] Buttons)[] Rows =
    [
        ("Steer", ["A", "D"], [Icons.Left, Icons.Right]),
        ("Jump", ["Space"], [Icons.Jump]),
        ("Sprint", ["W"], [Icons.Bolt]),
        ("Ease off", ["S"], [Icons.Down]),
    ];

    /// <returns>The panel's root, hidden.</returns>
    public static SceneObject Build(SceneObject canvas, Action started)
    {
        Modal modal = canvas.Modal("Control choice", "How will you ride?", 700, 520);
        modal.Panel.CloseButton(modal.Root.Hide);
        // The joined delegate runs in order, so the panel is hidden before the caller's action
        // opens whatever follows.
        SceneObject start =
            modal.Panel.MainButton("Start", At.Bottom(0, -32, 240, 58), modal.Root.Hide + started, Icons.Play).Owner;
        ChooseControls controls = modal.Root.Add(new ChooseControls { StartBtn = start.Hidden() });
        modal.Panel.Label(
            "Whichever you pick, both work in every ride. So do the arrow keys.", At.Row(392, 26), TextStyles.Small.Sized(16));
        FillCards(
            Card(modal.Panel, controls, 0, "Keyboard", Icons.Keyboard), Card(modal.Panel, controls, 1, "On screen", Icons.Mouse));
        return modal.Root;
    }

    private static SceneObject Card(SceneObject panel, ChooseControls controls, int scheme, string title, Picture icon)
    {
        UiButton card =
            panel.BareButton(title, At.Top(scheme == 0 ? -164 : 164, 98, 312, 272), () => controls.ActivateTilt(scheme));
        // Neither card is marked until Start is switched on. After that the mark goes by
        // inequality: with MobileModeRelation at 0, card 1 is marked, not card 0.
        card.MarkedWhile(() => controls.StartBtn.IsSwitchedOn && controls.schemeSwitch?.MobileModeRelation != scheme);
        card.Owner.Image("Icon", At.TopLeft(32, 22, 36, 36), icon, Palette.Gold);
        card.Owner.Label(title, At.TopLeft(82, 22, 200, 36), TextStyles.Strong.Sized(24).Left());
        return card.On(Key.Digit1 + scheme).ShowingKey($"{scheme + 1}").Owner;
    }

    private static void FillCards(SceneObject keyboard, SceneObject onScreen)
    {
        foreach ((int row, (string deed, string[] keys, Picture[] buttons)) in Rows.Index())
        {
            // Rows are 46 apart, so the four deeds lie at 76, 122, 168 and 214 on both cards and
            // line up across them.
            float y = 76 + row * 46;
            keyboard.Label(deed, At.TopLeft(32, y, 120, 34), TextStyles.Body.Left());
            onScreen.Label(deed, At.TopLeft(32, y, 120, 34), TextStyles.Body.Left());
            for (int i = 0; i < keys.Length; i++)
            {
                // Counts back from the right edge so that the last control ends at -32 however
                // many there are: of two keys, the first lies at -76 and the second at -32.
                float x = -32 - (keys.Length - 1 - i) * 44;
                keyboard.KeyCap(keys[i], At.TopRight(x, y, 22 + 12 * keys[i].Length, 32));
                onScreen.Shape("Control", At.TopRight(x, y - 2, 38, 38), Shapes.Pill).Owner.Image("Icon", At.Fill(9), buttons[i]);
            }
        }
    }
}
