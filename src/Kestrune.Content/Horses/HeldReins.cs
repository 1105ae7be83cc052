using Kestrune.Game.HorseGame.Riders;

namespace Kestrune.Content.Horses;

/// <summary>Keeps a horse's reins in its jockey's hands.</summary>
public sealed class HeldReins(Horse horse, Jockey jockey) : Component
{
    protected override void OnLateFrame()
    {
        horse.Left.Rein.Position = IKReins.GripOf(jockey.LeftHand);
        horse.Right.Rein.Position = IKReins.GripOf(jockey.RightHand);
    }
}
