using System.Text;

namespace Kestrune.Platform.Input;

/// <summary>
/// The keyboard and the mouse. The window, a test or the autopilot reports what happens to them at any time;
/// each logic frame then sees one steady state, in which even the shortest press shows.
/// </summary>
public sealed class InputDevices
{
    private readonly List<Change> changes = [];
    private readonly StringBuilder typing = new();
    private KeySet heldBefore;
    private Vector2 latestPointer;
    private Vector2 pendingMotion;
    private float pendingScroll;

    public KeySet HeldKeys { get; private set; }

    public KeySet PressedKeys => HeldKeys.Without(heldBefore);

    /// <summary>The pointer on the canvas.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>How far the mouse moved for this frame, in pixels with y downward; also while the pointer is locked.</summary>
    public Vector2 Motion { get; private set; }

    /// <summary>Notches of the wheel, away from the user.</summary>
    public float Scroll { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool Held(Key key) => HeldKeys.HasAny(key);

    public bool Pressed(Key key) => Held(key) && !heldBefore.HasAny(key);

    public bool Released(Key key) => !Held(key) && heldBefore.HasAny(key);

    public void Press(Key key) => changes.Add(new Change(key, true, latestPointer));

    public void Release(Key key) => changes.Add(new Change(key, false, latestPointer));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll() => changes.AddRange(Enum.GetValues<Key>().Select(key => new Change(key, false, latestPointer)));

    public void PointAt(Vector2 canvasPoint) => latestPointer = canvasPoint;

    public void MoveMouse(Vector2 pixels) => pendingMotion += pixels;

    public void TurnWheel(float notches) => pendingScroll += notches;

    public void Type(string text) => typing.Append(text);

    internal void BeginFrame()
    {
        heldBefore = HeldKeys;
        Pointer = latestPointer;
        ApplyChanges();
        (Motion, pendingMotion) = (pendingMotion, Vector2.Zero);
        (Scroll, pendingScroll) = (pendingScroll, 0);
        TypedText = typing.ToString();
        typing.Clear();
    }

    // A key changes at most once a frame; its next change, and all behind it, wait for the frame after.
    private void ApplyChanges()
    {
        int applied = 0;
        foreach (Change change in changes)
        {
            if (change.Down != Held(change.Key))
            {
                if (Pressed(change.Key) || Released(change.Key))
                {
                    break;
                }

                HeldKeys = change.Down ? HeldKeys | change.Key : HeldKeys.Without(change.Key);
                Pointer = change.Key == Key.MouseLeft ? change.Pointer : Pointer;
            }

            applied++;
        }

        changes.RemoveRange(0, applied);
    }

    private readonly record struct Change(Key Key, bool Down, Vector2 Pointer);
}
