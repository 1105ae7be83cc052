namespace Kestrune.Platform.Ui;

/// <summary>The root of a tree of retained UI, as large as the screen. Parents are drawn first, then children in order.</summary>
public sealed class UiCanvas(int sortOrder = 0) : Component
{
    /// <summary>A higher canvas lies over a lower one, and among equals the one shown last lies on top.</summary>
    public int SortOrder => sortOrder;

    /// <summary>Puts the canvas over the immediate-mode controls too. Like them, it is not drawn under a cover.</summary>
    public bool LiesOverGui { get; init; }

    protected internal override void OnEnabled() => Engine.Ui.Add(this);

    protected internal override void OnDisabled() => Engine.Ui.Remove(this);
}
