using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>Arms a new hero at once, so that a saved game which is then restored has the last word.</summary>
internal sealed class FirstWeapon(InventoryBase inventory, EquipmentId weapon) : Component
{
    protected override void OnCreated() => inventory.EquipItem((int)weapon, inventory.NoSlot);
}
