namespace Kestrune.Content.Scenery;

/// <summary>
/// Makes what a camera follows the subject of its view, so that whatever would stand between the two, or fill the lens,
/// gives way. It sits on the camera's object beside the rule that moves it.
/// </summary>
internal sealed class KeptInView(Func<SceneObject?> followed) : Component
{
    private Camera? lens;

    protected override void OnStarted() => lens = Owner.Require<Camera>();

    protected override void OnLateFrame() => lens!.Subject = followed().IfAlive();
}
