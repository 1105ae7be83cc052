namespace Kestrune.Platform.Ui;

/// <summary>
/// The rectangle that an object's widgets fill, placed within the nearest box above it. The object's local x and y
/// (in points, y down) add to its position and its local x scale zooms it about its pivot, so clips can slide and pop it.
/// </summary>
public sealed class UiBox : Component
{
    private const float SmallestZoom = 0.01f;

    /// <summary>The point of the parent from which <see cref="Position"/> counts: one of the <see cref="Anchors"/>.</summary>
    public Vector2 Anchor { get; set; } = Anchors.Centre;

    /// <summary>The point of this box that lies at <see cref="Position"/>.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    public Vector2 Position { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The shares of the parent's width and height that are added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Fades the box and all within it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Pushes the box back where it would reach past an edge of the screen, as a tooltip needs.</summary>
    public bool StaysOnScreen { get; set; }

    /// <summary>Lets Tab and the arrow keys move among the buttons within, and Enter press the one reached.</summary>
    public bool Navigable { get; set; }

    /// <summary>What the box covers of the canvas right now.</summary>
    public Rect Area => PlaceIn(ParentPlacement).Area;

    /// <summary>Where the pivot lies on the canvas. Setting it changes <see cref="Position"/>.</summary>
    public Vector2 CanvasPosition
    {
        get => PivotIn(ParentPlacement);
        set => Position += (value - CanvasPosition) / MathF.Max(ParentPlacement.Zoom, SmallestZoom);
    }

    private Placement ParentPlacement =>
        Owner.Parent?.GetHereOrAbove<UiBox>() is { } parent ? parent.PlaceIn(parent.ParentPlacement) : Placement.Covering(Screen);

    internal Placement PlaceIn(in Placement parent)
    {
        Vector2 size = Size + Stretch * parent.Frame.Size;
        float zoom = parent.Zoom * Owner.LocalScale.X;
        Vector2 centre = PivotIn(parent) + (Anchors.Centre - Pivot) * size * zoom;
        if (StaysOnScreen)
        {
            centre = Rect.Around(centre, size * zoom).KeptWithin(Screen.Area).Centre;
        }

        return new Placement(Rect.Around(centre, size), zoom, parent.Tint.WithAlpha(parent.Tint.A * Opacity));
    }

    private Vector2 PivotIn(in Placement parent) => parent.PointAt(Anchor, Position + Owner.LocalPosition.AsVector2());
}
