namespace Kestrune.Game.Items.Screens;

/// <summary>Lets a widget be dragged: bound to a drag event, it puts the widget's pivot under the pointer.</summary>
public sealed class DragUi : Component
{
    public void OnDrag() => Owner.Require<UiBox>().CanvasPosition = Input.Pointer;
}
