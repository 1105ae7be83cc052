namespace Kestrune.Game.Items.Loot;

/// <summary>Money to pick up: from the least amount up to but excluding the most.</summary>
public abstract class CashPickup(bool expiresWhole) : Pickup(expiresWhole)
{
    public int cashMin = 10, cashMax = 50;

    public void AddCashToPlayer(SceneObject other)
    {
        if (IsCollected)
        {
            return;
        }

        int amount = Random.Integer(cashMin, cashMax);
        BagOf(other).cash += amount;
        Vanish($"Money {amount}");
    }

    protected override void CollectFor(SceneObject player) => AddCashToPlayer(player);
}

public sealed class AddCash() : CashPickup(expiresWhole: true);

public sealed class AddCashC() : CashPickup(expiresWhole: false);
