/*
 * Builds one table from keyboard keys to the game's keys when the class is initialised: the named
 * keys are written out by hand, and two loops add the letters and digits.
 */
using Raylib_cs;

namespace Kestrune.Desktop.Windowing;

/// <summary>Which of the keyboard's keys is which of the game's. Some of the game's have two.</summary>
internal static class KeyMap
{
    /// <summary>
    /// One dictionary serves all callers and can be changed by any of them, so treat it as
    /// read-only. A key without a counterpart has no entry, and indexing with it throws.
    /// </summary>
    public static Dictionary<KeyboardKey, Key> Keys { get; } = Build();

    private static Dictionary<KeyboardKey, Key> Build()
    {
        Dictionary<KeyboardKey, Key> keys = new()
        {
            [KeyboardKey.Up] = Key.Up,
            [KeyboardKey.Down] = Key.Down,
            [KeyboardKey.Left] = Key.Left,
            [KeyboardKey.Right] = Key.Right,
            [KeyboardKey.Space] = Key.Space,
            [KeyboardKey.Enter] = Key.Enter,
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.Escape] = Key.Escape,
            [KeyboardKey.Tab] = Key.Tab,
            [KeyboardKey.Backspace] = Key.Backspace,
            [KeyboardKey.LeftShift] = Key.LeftShift,
            [KeyboardKey.LeftControl] = Key.LeftControl,
            [KeyboardKey.LeftAlt] = Key.LeftAlt,
            [KeyboardKey.KpAdd] = Key.KeypadPlus,
            [KeyboardKey.KpSubtract] = Key.KeypadMinus,
        };

        for (Key letter = Key.A; letter <= Key.Z; letter++)
        {
            // Needs the letters to follow one another in both enums: Key.C lies 2 after Key.A, so
            // it pairs with KeyboardKey.A + 2.
            keys[KeyboardKey.A + (letter - Key.A)] = letter;
        }

        for (Key digit = Key.Digit0; digit <= Key.Digit9; digit++)
        {
            keys[KeyboardKey.Zero + (digit - Key.Digit0)] = digit;
        }

        return keys;
    }
}
