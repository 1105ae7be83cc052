using Kestrune.Game.World.Saves;

namespace Kestrune.Game.World.Stages;

/// <summary>A trigger that makes the place where the player touches it the one to retry from.</summary>
public abstract class CheckPointBase : Component
{
    public SceneObject? player;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            player = other.Owner;
            player.RememberPosition();
            Log.Write("Saved");
        }
    }
}

public sealed class CheckPoint : CheckPointBase;

public sealed class CheckPointC : CheckPointBase;
