/*
 * Lets any weapon replace the combo, whatever clips it has, and adds the jump-up clip to those a
 * piece hands over, if it has one.
 */
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Drivers;

namespace Kestrune.Game.Items.Bags;

public class Inventory : InventoryBase
{
    protected override bool BringsCombo(Equip piece) => true;

    protected override void SetMovementWhileAttacking(whileAtk movement) => Attack.whileAttack = movement;

    protected override void TakeMovementClips(Equip piece, ClipDriver driver)
    {
        base.TakeMovementClips(piece, driver);
        driver.jumpUp = piece.jumpUpAnimation ?? driver.jumpUp;
    }
}
