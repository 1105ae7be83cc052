namespace Kestrune.Platform.Ui;

/// <summary>
/// Keeps its object's box as wide as the text of the label on it, so that what lies around the box can follow the text.
/// The height and everything else of the box stay as they are.
/// </summary>
public sealed class WidthFromText : Component
{
    protected internal override void OnLateFrame()
    {
        UiBox box = Owner.Require<UiBox>();
        UiLabel label = Owner.Require<UiLabel>();
        box.Size = box.Size with { X = Engine.TextWidths.Of(label.Text, label.Style) };
    }
}
