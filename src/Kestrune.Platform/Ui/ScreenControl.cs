namespace Kestrune.Platform.Ui;

/// <summary>Something on screen that stops the pointer: a control of either kind of UI, or a panel behind some.</summary>
public readonly record struct ScreenControl
{
    public Rect Area { get; internal init; }

    /// <summary>The object of a retained control.</summary>
    public SceneObject? Owner { get; internal init; }

    /// <summary>The text of an immediate-mode control, or else the name of its picture.</summary>
    public string? Caption { get; internal init; }

    public string? Tooltip { get; internal init; }

    /// <summary>Whether it answers a click, as opposed to only stopping it.</summary>
    public bool Usable { get; internal init; }

    public KeySet Shortcut { get; internal init; }

    internal bool Navigable { get; init; }

    internal IPointerTarget? Target { get; init; }
}

internal interface IPointerTarget
{
    /// <summary>False once it has left the screen, which may happen after it was last drawn.</summary>
    bool IsShown { get; }

    void Receive(PointerEvent happening);
}

internal enum PointerEvent
{
    Entered,
    Left,
    Pressed,

    /// <summary>In every frame from the press until the release, wherever the pointer has gone.</summary>
    Held,
    Dragged,

    /// <summary>Released over what was pressed; or pressed by a key.</summary>
    Clicked,

    /// <summary>In every frame in which the keyboard is the target's own.</summary>
    Typing,
}
