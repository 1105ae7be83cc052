/*
 * Each Poll peeks at waiting clicks, polls the window library, follows the window's size, and then
 * passes pointer, wheel, presses and typed text to the engine's devices. Every press and release
 * goes through Report, which remembers what the devices were last told and passes on only changes.
 * The lock is settled last, and a change of lock or size starts a count of polls whose mouse
 * movement is dropped.
 */
using Raylib_cs;

namespace Kestrune.Desktop.Windowing;

/// <summary>
/// Tells the game what has happened to keyboard and mouse, and locks the pointer while the game wants it locked.
/// </summary>
internal sealed class InputReader(Engine engine, GameWindow window)
{
    /// <summary>Locking, freeing and resizing move the pointer, which must not turn the camera.</summary>
    private const int PollsToSettle = 2;

    /// <summary>A window that is still coming back from its icon is refused the pointer, and is not told so.</summary>
    private const double SecondsToRestore = 0.5;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly InputDevices devices = engine.Devices;
    private KeySet reported;
    private bool locked;
    private int settling = PollsToSettle;
    private double restoredAt;
    private PixelSize size;

    public void Poll()
    {
        // This must come before PollInputEvents, which takes the same events off the queue.
        ReadOnlySpan<ButtonChange> clicks = ClickWatcher.Peek();
        Raylib.PollInputEvents();
        FollowWindow();
        bool attended = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        foreach (ButtonChange click in clicks)
        {
            PointAt(click.Pixel);
            Report(click.Button, click.Down);
        }

        ReadMouse(attended);
        ReadPresses();
        // Without attention the empty set releases whatever is still reported as down, so no key
        // stays held after the focus is lost.
        ReportHeld(attended ? HeldNow() : default);
        Lock(attended && engine.Input.PointerLocked && Raylib.GetTime() >= restoredAt);
    }

    private static KeySet HeldNow()
    {
        KeySet held = Held(MouseButton.Left, Key.MouseLeft)
            | Held(MouseButton.Right, Key.MouseRight)
            | Held(MouseButton.Middle, Key.MouseMiddle);
        foreach ((KeyboardKey physical, Key key) in KeyMap.Keys)
        {
            held |= Raylib.IsKeyDown(physical) ? key : Key.None;
        }

        return held;

        static KeySet Held(MouseButton button, Key key) => Raylib.IsMouseButtonDown(button) ? key : Key.None;
    }

    private void FollowWindow()
    {
        window.Fit(engine);
        if (window.Size != size)
        {
            (size, settling) = (window.Size, PollsToSettle);
        }

        if (Raylib.IsWindowMinimized())
        {
            // Each poll of a minimised window moves this on, so the wait runs from the last such
            // poll.
            restoredAt = Raylib.GetTime() + SecondsToRestore;
        }
    }

    private void ReadMouse(bool attended)
    {
        PointAt(Raylib.GetMousePosition());
        devices.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
        if (settling > 0)
        {
            // A resize drops this poll's movement and the next one's; a lock change, made at the
            // end of a poll, drops that of the two polls after it.
            settling--;
        }
        else if (attended)
        {
            devices.MoveMouse(Raylib.GetMouseDelta());
        }
    }

    // The queue also holds the presses that were over before the poll.
    private void ReadPresses()
    {
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (KeyMap.Keys.TryGetValue((KeyboardKey)code, out Key key))
            {
                // Report ignores a press of a key that already counts as down, so the release
                // makes a quick second press count. For a key that is up it does nothing.
                Report(key, down: false);
                Report(key, down: true);
            }
        }

        for (int letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            devices.Type(char.ConvertFromUtf32(letter));
        }
    }

    private void ReportHeld(KeySet held)
    {
        foreach (Key key in AllKeys)
        {
            Report(key, held.HasAny(key));
        }
    }

    private void Report(Key key, bool down)
    {
        if (down && !reported.HasAny(key))
        {
            reported |= key;
            devices.Press(key);
        }
        else if (!down && reported.HasAny(key))
        {
            reported = reported.Without(key);
            devices.Release(key);
        }
    }

    /// <summary>
    /// With a screen 720 high in a window 1440 high, pixel (200, 100) becomes (100, 50): the
    /// heights set the scale for both axes.
    /// </summary>
    private void PointAt(Vector2 pixel) =>
        devices.PointAt(locked ? engine.Screen.Area.Centre : pixel * engine.Screen.Height / window.Size.Height);

    private void Lock(bool wanted)
    {
        if (wanted == locked)
        {
            return;
        }

        (locked, settling) = (wanted, PollsToSettle);
        if (wanted)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }
}
