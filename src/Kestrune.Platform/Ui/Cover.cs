namespace Kestrune.Platform.Ui;

/// <summary>
/// Holds the game still while its object is active: the clock stops, input reaches only the UI,
/// and only the components on and below this object get their frames.
/// </summary>
public sealed class Cover : Component
{
    protected internal override void OnEnabled() => Engine.Covers.Add(this);

    protected internal override void OnDisabled() => Engine.Covers.Remove(this);
}
