namespace Kestrune.Game.World.Travel;

/// <summary>A key that the player collects by walking into it.</summary>
public sealed class PickupKey : Component
{
    /// <summary>The object that carries the <see cref="Gate"/> which it fits.</summary>
    public SceneObject mainGate = null!;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            mainGate.Require<Gate>().key++;
            Owner.Destroy();
        }
    }
}
