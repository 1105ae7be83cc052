namespace Kestrune.Game.Core.Cameras;

/// <summary>Keeps a camera straight above its target, at its own height.</summary>
public abstract class MinimapCameraBase : Component
{
    public SceneObject? target;

    public void FindTarget() => target = target.IfAlive() ?? Scene.FindByTag(Tags.Player);

    protected override void OnFrame()
    {
        if (target.IsAlive())
        {
            Owner.Position = target.Position with { Y = Owner.Position.Y };
        }
    }
}

/// <summary>Looks for the player once, just after it starts, and zooms on the key pad's plus and minus.</summary>
public sealed class MinimapCamera : MinimapCameraBase
{
    private const float SearchDelay = 0.1f;
    private const float ZoomStep = 10;

    public float zoomMin = 20, zoomMax = 70;

    protected override void OnStarted() => After(SearchDelay, FindTarget);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!target.IsAlive() || Owner.Get<Camera>() is not { } camera)
        {
            return;
        }

        if (Input.Pressed(Key.KeypadPlus) && camera.OrthographicSize >= zoomMin)
        {
            Zoom(camera, -ZoomStep);
        }

        if (Input.Pressed(Key.KeypadMinus) && camera.OrthographicSize <= zoomMax)
        {
            Zoom(camera, ZoomStep);
        }
    }

    private static void Zoom(Camera camera, float step)
    {
        camera.Orthographic = true;
        camera.OrthographicSize += step;
    }
}

public sealed class MinimapCameraC : MinimapCameraBase;
