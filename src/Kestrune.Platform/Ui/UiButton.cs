namespace Kestrune.Platform.Ui;

public sealed class UiButton(ButtonLook? look = null) : Pressable(look)
{
    /// <summary>The listeners.</summary>
    public Action? Clicked { get; set; }

    /// <summary>
    /// Keys that press the button while nothing covers it. Of several buttons with one key, the topmost answers.
    /// </summary>
    public KeySet Shortcut { get; set; }

    /// <summary>The picture on the button, for those who change it.</summary>
    public UiImage? Image { get; set; }

    /// <summary>The text on the button, for those who change it.</summary>
    public UiLabel? Caption { get; set; }

    internal override KeySet Keys => Shortcut;

    private protected override void Answer(PointerEvent happening)
    {
        if (happening != PointerEvent.Clicked || !Interactable)
        {
            return;
        }

        if (Look?.ClickSound is { } sound)
        {
            Engine.Sound.Play(sound);
        }

        Clicked?.Invoke();
    }
}
