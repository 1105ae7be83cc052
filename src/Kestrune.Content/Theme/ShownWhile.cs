namespace Kestrune.Content.Theme;

/// <summary>Shows another object exactly while a condition holds.</summary>
public sealed class ShownWhile(SceneObject item, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => item.SetActive(condition());
}
