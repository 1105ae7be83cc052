using System.Runtime.InteropServices;

namespace Kestrune.Desktop.Windowing;

internal readonly record struct ButtonChange(Key Button, bool Down, Vector2 Pixel);

/// <summary>
/// The window library only tells which buttons are down after a poll, so a click that begins and ends between two polls
/// would be lost. Under X this looks at the waiting events first; elsewhere it sees nothing.
/// </summary>
internal static unsafe class ClickWatcher
{
    private static readonly Key[] Buttons = [Key.None, Key.MouseLeft, Key.MouseMiddle, Key.MouseRight];
    private static readonly List<ButtonChange> Seen = [];

    /// <summary>The changes that the next poll is going to take, in order.</summary>
    public static ReadOnlySpan<ButtonChange> Peek()
    {
        Seen.Clear();
        if (OperatingSystem.IsLinux() && X11.glXGetCurrentDisplay() is not 0 and var display)
        {
            X11.Event none;
            X11.XCheckIfEvent(display, &none, &Note, 0);
        }

        return CollectionsMarshal.AsSpan(Seen);
    }

    // Wanting none of the events leaves them all in the queue.
    [UnmanagedCallersOnly]
    private static int Note(nint display, X11.Event* waiting, nint argument)
    {
        if (waiting->Type is X11.Event.ButtonPress or X11.Event.ButtonRelease && waiting->Button < Buttons.Length)
        {
            bool down = waiting->Type == X11.Event.ButtonPress;
            Seen.Add(new ButtonChange(Buttons[waiting->Button], down, new Vector2(waiting->X, waiting->Y)));
        }

        return 0;
    }
}
