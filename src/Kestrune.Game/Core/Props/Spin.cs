namespace Kestrune.Game.Core.Props;

/// <summary>Turns its object about its own axes, in degrees a second.</summary>
public abstract class Spin : Component
{
    public float rotateX, rotateY = 5, rotateZ;

    protected override void OnFrame() => Owner.TurnLocally(new Vector3(rotateX, rotateY, rotateZ) * Clock.FrameTime);
}

public sealed class RotateObject : Spin;

public sealed class RotateObjectC : Spin;
