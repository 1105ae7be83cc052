namespace Kestrune.Content.Theme;

/// <summary>Modal panels that ask something and offer two answers.</summary>
public static class Questions
{
    /// <summary>A panel with an icon and up to three lines of words. Extra height is left free above the answers.</summary>
    public static Modal Question(
        this SceneObject parent, string name, string title, Picture icon, string words, float extraHeight = 0)
    {
        Modal modal = parent.Modal(name, title, 540, 372 + extraHeight);
        modal.Panel.Image("Icon", At.Top(0, 96, 68, 68), icon);
        modal.Panel.Label(words, At.Row(172, 82, 48));
        return modal;
    }

    /// <summary>Escape gives the first answer, unless a later button takes it, and Enter the second.</summary>
    /// <returns>The second answer's button.</returns>
    public static UiButton Answers(this Modal modal, string no, Action refused, string yes, Action accepted)
    {
        modal.Panel.Button(no, At.Bottom(-116, -34, 212, 58), refused).On(Key.Escape);
        return modal.Panel.MainButton(yes, At.Bottom(116, -34, 212, 58), accepted);
    }
}
