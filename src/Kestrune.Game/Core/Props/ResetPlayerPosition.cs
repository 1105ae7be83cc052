namespace Kestrune.Game.Core.Props;

/// <summary>A trigger that puts a fallen player back at a fixed spot.</summary>
public sealed class ResetPlayerPosition(SceneObject returnToPos) : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            other.Owner.Position = returnToPos.Position;
        }
    }
}
