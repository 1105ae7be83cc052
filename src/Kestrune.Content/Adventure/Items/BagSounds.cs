using Kestrune.Content.Sounds;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Content.Adventure.Items;

/// <summary>Lets it be heard when the hero's money changes, something goes into the bag, or a remedy is taken.</summary>
internal sealed class BagSounds(InventoryBase inventory) : Component
{
    private (int Cash, int Pieces)? before;

    /// <summary>The message that remedies send.</summary>
    public void Consume() => Engine.Sound.Play(AdventureSounds.Heal);

    protected override void OnLateFrame()
    {
        int pieces = inventory.itemQuantity.Sum() + inventory.equipment.Length - inventory.equipment.AsSpan().Count(0);
        if (before?.Cash is { } cash && cash != inventory.cash)
        {
            Engine.Sound.Play(UiSounds.Coins);
        }
        else if (pieces > before?.Pieces)
        {
            Engine.Sound.Play(AdventureSounds.Pickup);
        }

        before = (inventory.cash, pieces);
    }
}
