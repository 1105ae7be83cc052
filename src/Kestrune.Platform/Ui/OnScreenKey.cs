namespace Kestrune.Platform.Ui;

/// <summary>An on-screen control: it holds a key while the pointer holds it, and lights up while the real key is held.</summary>
public sealed class OnScreenKey(Key key, ButtonLook? look = null) : Pressable(look)
{
    public Key Key => key;

    /// <summary>Other keys that do the same, and so light it as well.</summary>
    public KeySet AlsoLitBy { get; set; }

    // A key held since before a cover, or taken by a panel, does not reach the game, and so does not light the control.
    private protected override bool IsDown => base.IsDown || Input.DevicesHold(AlsoLitBy | key);

    private protected override void Answer(PointerEvent happening)
    {
        if (happening == PointerEvent.Held && Interactable)
        {
            Input.HoldOnScreen(key);
        }
    }
}
