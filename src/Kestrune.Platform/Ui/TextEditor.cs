/*
 * Applies one frame's Backspace and typed letters to a text that the caller keeps, so Edit has to
 * run once a frame for the repeat to keep time.
 */
namespace Kestrune.Platform.Ui;

/// <summary>The editing of one line, always at its end.</summary>
internal sealed class TextEditor
{
    private const string Caret = "|";
    private const int FramesBeforeRepeat = 24;
    private const int FramesPerRepeat = 3;

    private int framesErasing;
    private (string Plain, string Shown) cached = ("", Caret);

    /// <summary>The text after this frame's typing.</summary>
    public string Edit(string text, int lengthLimit, InputDevices devices)
    {
        framesErasing = devices.Held(Key.Backspace) ? framesErasing + 1 : 0;
        // The press itself erases one letter; if the key stays down, the 24th, 27th and 30th
        // frames, and so on, erase one more each.
        bool repeats = framesErasing >= FramesBeforeRepeat && framesErasing % FramesPerRepeat == 0;
        if ((devices.Pressed(Key.Backspace) || repeats) && text.Length > 0)
        {
            text = text[..^1];
        }

        foreach (char letter in devices.TypedText)
        {
            // Surrogate halves are refused, so that erasing a single char cannot split a typed
            // pair.
            if (text.Length < lengthLimit && !char.IsControl(letter) && !char.IsSurrogate(letter))
            {
                text += letter;
            }
        }

        return text;
    }

    public string WithCaret(string text)
    {
        // A new string is made only when the text differs from the last one.
        if (cached.Plain != text)
        {
            cached = (text, text + Caret);
        }

        return cached.Shown;
    }
}
