namespace Kestrune.Game.Core;

/// <summary>
/// What the adventure's windows share: an open one pauses the game and frees the pointer, and none opens over another.
/// </summary>
public static class FullScreenWindow
{
    private const float LeastInView = 30;
    private const float FarthestOut = -70;

    /// <summary>Closes an open window, or opens a closed one unless the game is paused. Tells whether it is open now.</summary>
    public static bool Toggle(Engine engine, bool isOpen)
    {
        if (isOpen)
        {
            Close(engine);
            return false;
        }

        return TryOpen(engine);
    }

    public static bool TryOpen(Engine engine)
    {
        if (engine.Clock.IsPaused)
        {
            return false;
        }

        Open(engine);
        return true;
    }

    public static void Open(Engine engine)
    {
        engine.Clock.TimeScale = 0;
        engine.Input.PointerLocked = false;
    }

    public static void Close(Engine engine)
    {
        engine.Clock.TimeScale = 1;
        engine.Input.PointerLocked = true;
    }

    /// <summary>Whether a window has been dragged so far out that it should go back to where it began.</summary>
    public static bool IsOutOfReach(Rect window, Screen screen) =>
        window.X >= screen.Width - LeastInView
        || window.Y >= screen.Height - LeastInView
        || window.X <= FarthestOut
        || window.Y <= FarthestOut;
}
