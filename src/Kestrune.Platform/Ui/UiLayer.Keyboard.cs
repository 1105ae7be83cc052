/*
 * Offers each frame's newly pressed keys to one taker after another: the text field being typed
 * in, the focused button on Enter, the topmost button with a matching shortcut, and at last the
 * moving of the focus. The list of controls is rebuilt in every frame, so focused and Typist hold
 * targets, not indices, and IndexOf finds them again. Typing and key presses withhold their keys
 * from the game's input.
 */
namespace Kestrune.Platform.Ui;

// The keyboard's side: typing, shortcuts, and moving among the buttons.
public sealed partial class UiLayer
{
    /// <summary>How much more a step aside counts than a step ahead, when an arrow key seeks the nearest button.</summary>
    private const float SidewaysCost = 3;

    private static readonly KeySet MouseButtons = KeySet.Of(Key.MouseLeft, Key.MouseRight, Key.MouseMiddle);
    private static readonly KeySet KeysThatEndTyping = KeySet.Of(Key.Enter, Key.Escape, Key.Tab);

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, -Vector2.UnitY), (Key.Down, Vector2.UnitY)];

    private IPointerTarget? focused;

    /// <summary>The text field that has the keyboard.</summary>
    internal IPointerTarget? Typist { get; set; }

    internal bool IsFocused(IPointerTarget? target) => target == focused;

    private void AnswerKeys()
    {
        KeySet keys = Devices.PressedKeys.Without(MouseButtons);
        // A key that ends typing is still answered below in the same frame, so Enter may press a
        // button and Tab may move the focus.
        if (Typist is not null && !TypingGoesOn(keys))
        {
            Typist = null;
        }

        if (Typist is not null || keys == default)
        {
            return;
        }

        int focus = IndexOf(focused);
        if (focus >= 0 && CanFocus(focus) && keys.HasAny(Key.Enter))
        {
            PressByKey(focus, Key.Enter);
        }
        else if (TopmostWithShortcut(keys) is >= 0 and int index)
        {
            focused = null;
            PressByKey(index, controls[index].Shortcut);
        }
        else
        {
            MoveFocus(focus >= 0 && CanFocus(focus) ? focus : -1, keys);
        }
    }

    private bool TypingGoesOn(KeySet keys)
    {
        if (IndexOf(Typist) < 0)
        {
            return false;
        }

        // Held keys are withheld, not just new ones, so a letter kept down does not leak into the
        // game.
        engine.Input.Withhold(Devices.HeldKeys.Without(MouseButtons));
        Typist!.Receive(PointerEvent.Typing);
        // The field gets its Typing event before this check, so letters that arrive together with
        // Enter still count.
        return !keys.HasAny(KeysThatEndTyping);
    }

    private int IndexOf(IPointerTarget? target)
    {
        int index = controls.Count - 1;
        // Gives -1 once the target is no longer shown, even if last frame's list still has it.
        while (index >= 0 && !(controls[index].Target == target && target!.IsShown))
        {
            index--;
        }

        return index;
    }

    private int TopmostWithShortcut(KeySet keys)
    {
        int index = controls.Count - 1;
        // CanReach passes over buttons that are covered, off screen or unusable, so the search
        // goes on behind them.
        while (index >= 0 && !(controls[index].Shortcut.HasAny(keys) && CanReach(controls[index])))
        {
            index--;
        }

        return index;
    }

    private void PressByKey(int index, KeySet keys)
    {
        engine.Input.Withhold(keys);
        controls[index].Target!.Receive(PointerEvent.Clicked);
    }

    private bool CanFocus(int index) => controls[index].Navigable && CanReach(controls[index]);

    private void MoveFocus(int from, KeySet keys)
    {
        int to = keys.HasAny(Key.Tab) ? NextAfter(from) : -1;
        foreach ((Key arrow, Vector2 direction) in Arrows)
        {
            if (keys.HasAny(arrow))
            {
                // An arrow overrides Tab, and of several arrows the last in the table wins.
                to = Toward(from, direction);
            }
        }

        if (to >= 0)
        {
            focused = controls[to].Target;
        }
    }

    private int NextAfter(int from)
    {
        for (int step = 1; step <= controls.Count; step++)
        {
            // Starting from -1, the first step tries index 0. The search wraps round and tries the
            // starting button last; with an empty list the loop does not run.
            int index = (from + step) % controls.Count;
            if (CanFocus(index))
            {
                return index;
            }
        }

        return -1;
    }

    // With no button reached yet, the way starts at the main one: the one that Enter presses.
    private int Toward(int from, Vector2 direction)
    {
        int start = from >= 0 ? from : TopmostWithShortcut(Key.Enter);
        if (start < 0 || !CanFocus(start))
        {
            return NextAfter(-1);
        }

        (int nearest, float lowestCost) = (start, float.MaxValue);
        for (int i = 0; i < controls.Count; i++)
        {
            Vector2 way = controls[i].Area.Centre - controls[start].Area.Centre;
            float ahead = Vector2.Dot(way, direction);
            // A button 100 ahead and 20 aside costs 100 + 3 * 20 = 160, and so loses to one 150
            // straight ahead.
            float cost = ahead + SidewaysCost * (way - ahead * direction).Length();
            // The centre must lie beyond the starting button's own edge in that direction, which
            // rules out the start itself. If nothing qualifies, the focus stays put.
            if (ahead > Vector2.Dot(controls[start].Area.Size, Vector2.Abs(direction)) / 2 && cost < lowestCost && CanFocus(i))
            {
                (nearest, lowestCost) = (i, cost);
            }
        }

        return nearest;
    }
}
