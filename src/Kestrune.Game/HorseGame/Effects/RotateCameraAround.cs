namespace Kestrune.Game.HorseGame.Effects;

/// <summary>Carries a camera round an object, looking at it. Left unset, they are the main camera and this object.</summary>
public sealed class RotateCameraAround : Component
{
    public SceneObject? cam;
    public SceneObject? ObjectLookAt;

    /// <summary>Degrees a second.</summary>
    public float speed = 10;

    protected override void OnStarted()
    {
        cam ??= Scene.MainCamera?.Owner;
        ObjectLookAt ??= Owner;
    }

    protected override void OnFrame()
    {
        if (!cam.IsAlive() || !ObjectLookAt.IsAlive())
        {
            return;
        }

        cam.LookAt(ObjectLookAt.Position);
        cam.Orbit(ObjectLookAt.Position, Vector3.UnitY, speed * Clock.FrameTime);
    }
}
