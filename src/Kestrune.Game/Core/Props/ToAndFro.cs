namespace Kestrune.Game.Core.Props;

/// <summary>Moves its object to and fro along its own axes, in units a second.</summary>
public abstract class ToAndFro : Component
{
    public float moveX, moveY = 5, moveZ;

    /// <summary>The seconds that one way takes.</summary>
    public float duration = 1;

    private float wait;

    protected override void OnFrame()
    {
        Owner.MoveLocally(new Vector3(moveX, moveY, moveZ) * Clock.FrameTime);
        if (Clock.CountUp(ref wait, duration))
        {
            (moveX, moveY, moveZ) = (-moveX, -moveY, -moveZ);
            wait = 0;
        }
    }
}

public sealed class UpDownObject : ToAndFro;

public sealed class UpDownObjectC : ToAndFro;
