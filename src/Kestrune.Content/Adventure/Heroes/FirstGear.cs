using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Equips a new hero at once, so that a saved game which is then restored has the last word.</summary>
internal sealed class FirstGear(InventoryBase inventory, params EquipmentId[] pieces) : Component
{
    protected override void OnCreated() => Array.ForEach(pieces, piece => inventory.EquipItem((int)piece, inventory.NoSlot));
}
