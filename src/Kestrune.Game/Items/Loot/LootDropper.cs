namespace Kestrune.Game.Items.Loot;

/// <summary>A row of a loot table. It drops on a draw from 0 to 99 of at most its chance, so 20 drops 21 times in 100.</summary>
public sealed record ItemDrop(Template? itemPrefab = null, int dropChance = 20);

/// <summary>Rolls each row of a loot table once when its object appears, usually on a monster's remains.</summary>
public abstract class LootDropper : Component
{
    private const int Draws = 100;

    public ItemDrop[] itemDropSetting = [new()];

    /// <summary>How far along x and z a drop may land.</summary>
    public float randomPosition = 1;
    public float dropUpward;

    protected override void OnStarted()
    {
        foreach (ItemDrop row in itemDropSetting)
        {
            if (Random.Integer(0, Draws) <= row.dropChance && row.itemPrefab is not null)
            {
                var offset = new Vector3(Random.Number(0, randomPosition), dropUpward, Random.Number(0, randomPosition));
                Scene.Spawn(row.itemPrefab, Owner.Position + offset);
            }
        }
    }
}

public sealed class DropItem : LootDropper;

public sealed class DropItemC : LootDropper;
