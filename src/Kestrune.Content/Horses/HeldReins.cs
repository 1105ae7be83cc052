namespace Kestrune.Content.Horses;

/// <summary>Keeps a horse's reins in its jockey's hands.</summary>
public sealed class HeldReins(Horse horse, Jockey jockey) : Component
{
    protected override void OnLateFrame()
    {
        horse.Left.Rein.Position = GripOf(jockey.LeftHand);
        horse.Right.Rein.Position = GripOf(jockey.RightHand);
    }

    private static Vector3 GripOf(SceneObject hand) => (hand.Position + hand.Children[1].Position) / 2;
}
