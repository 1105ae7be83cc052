using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;

namespace Kestrune.Game.Items.Bags;

/// <summary>In the game variant a weapon without a first combo clip leaves the combo as it was.</summary>
public sealed class InventoryC : InventoryBase
{
    protected override bool BringsCombo(Equip piece) => piece.attackCombo is [not null, ..];

    protected override void SetMovementWhileAttacking(whileAtk movement) =>
        Owner.Require<AttackTriggerC>().WhileAttackSet((int)movement);
}
