namespace Kestrune.Content.Theme;

/// <summary>The theme's buttons. One with a caption is named after it.</summary>
public static class Buttons
{
    private const float KeyCapHeight = 22;
    private const float KeyCapWidthPerLetter = 8;
    private const float HintRingGap = 9;

    private static readonly AnimatorGraph Beckoning = new(new AnimatorState(new AnimationClip(
        "Beckon", 0.9f, ClipEnding.Loop, (pose, phase) => pose.Scale("Ring", 1 + 0.07f * Maths.Sin(phase * 360)))));

    /// <summary>The gold button of a screen or a panel, which Enter presses.</summary>
    public static UiButton MainButton(this SceneObject parent, string caption, At at, Action clicked, Picture? icon = null) =>
        parent.BareButton(caption, at, clicked, Looks.Main).Captioned(caption, at, TextStyles.Dark, icon).On(Key.Enter);

    public static UiButton Button(this SceneObject parent, string caption, At at, Action? clicked, Picture? icon = null) =>
        parent.BareButton(caption, at, clicked, Looks.Secondary).Captioned(caption, at, TextStyles.Strong, icon);

    public static UiButton IconButton(this SceneObject parent, string name, At at, Action? clicked, Picture icon)
    {
        UiButton button = parent.BareButton(name, at, clicked, Looks.Round);
        button.Image = button.Owner.Image("Icon", At.Fill(at.Size.Y * 0.23f), icon);
        return button;
    }

    /// <summary>The way back from a screen, at its top left. Escape presses it.</summary>
    public static UiButton BackButton(this SceneObject page, Action clicked) =>
        page.IconButton("Back", At.TopLeft(24, 22, 60, 60), clicked, Icons.Left).On(Key.Escape).ShowingKey("Esc");

    /// <summary>The cross at the corner of a panel. Escape presses it.</summary>
    public static UiButton CloseButton(this SceneObject panel, Action clicked) =>
        panel.IconButton("Close", At.TopRight(14, -14, 46, 46), clicked, Icons.Cross).On(Key.Escape);

    /// <summary>A button with nothing on it yet.</summary>
    public static UiButton BareButton(this SceneObject parent, string name, At at, Action? clicked, ButtonLook? look = null) =>
        parent.Box(name, at).Add(new UiButton(look ?? Looks.Slot) { Clicked = clicked });

    /// <summary>Gives the button its shortcut keys.</summary>
    public static UiButton On(this UiButton button, KeySet keys)
    {
        button.Shortcut = keys;
        return button;
    }

    /// <summary>Frames the button in gold while it is the chosen one among several.</summary>
    public static void MarkedWhile(this UiButton button, Func<bool> isChosen) =>
        button.Owner.Add(new ShownWhile(button.Owner.Shape("Chosen", At.Fill(), Shapes.Selection).Owner, isChosen));

    /// <summary>Hangs a key cap on the lower edge.</summary>
    public static T ShowingKey<T>(this T button, string key)
        where T : Pressable
    {
        button.Owner.KeyCap(key, KeyCapPlace(key));
        return button;
    }

    /// <summary>Rings a control in gold and lights its key cap while something is so: a hint of what to press now.</summary>
    public static void LitWhile(this OnScreenKey control, string key, Func<bool> isSo)
    {
        SceneObject light = control.Owner.Group("Hint").Hidden();
        light.Shape("Ring", At.Fill(-HintRingGap), Shapes.Selection with { Radius = Shapes.Round, BorderWidth = 5 });
        light.Add(new StateAnimator(Beckoning) { UsesUnscaledTime = true });
        SceneObject cap = light.Shape($"Lit key {key}", KeyCapPlace(key), Shapes.LitKeyCap).Owner;
        cap.Label(key, At.Fill(3, 0, 3, 0), TextStyles.Dark.Sized(KeyCapHeight * 0.58f));
        control.Owner.Add(new ShownWhile(light, isSo));
    }

    /// <summary>A round on-screen control that holds a key, and shows the name of the key that does the same.</summary>
    public static OnScreenKey KeyControl(this SceneObject parent, string name, At at, Picture icon, Key key, string keyName)
    {
        OnScreenKey control = parent.Box(name, at).Add(new OnScreenKey(key, Looks.Control));
        control.Owner.Image("Icon", At.Fill(at.Size.Y * 0.24f), icon);
        return control.ShowingKey(keyName);
    }

    private static At KeyCapPlace(string key) =>
        At.Bottom(0, KeyCapHeight * 0.65f, KeyCapHeight + KeyCapWidthPerLetter * (key.Length - 1), KeyCapHeight);

    private static UiButton Captioned(this UiButton button, string caption, At at, TextStyle style, Picture? icon)
    {
        float height = at.Size.Y;
        float iconSize = icon is null ? 0 : height * 0.46f;
        float margin = height * 0.28f;
        if (icon is not null)
        {
            button.Image = button.Owner.Image("Icon", At.Left(margin, 0, iconSize, iconSize), icon, style.Colour);
        }

        At line = At.Fill(margin + iconSize * 1.15f, 2, margin + iconSize * 0.4f, 2);
        button.Caption = button.Owner.Label(caption, line, style.Sized(height * 0.4f));
        return button;
    }
}
