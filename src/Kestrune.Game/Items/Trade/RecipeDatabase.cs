using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.Items.Trade;

/// <summary>One ingredient of a recipe, or its result.</summary>
public sealed record Ingredients(int itemId = 1, ItType itemType = ItType.Usable, int quantity = 1);

/// <summary>A recipe.</summary>
public sealed class CraftData
{
    public string itemName = "";
    public Ingredients[] ingredient = [new(), new()];
    public Ingredients gotItem = new();
}

/// <summary>All the recipes, of which each crafting station offers some.</summary>
public abstract class RecipeDatabase : Component
{
    public CraftData[] craftingData = [new(), new(), new()];
}

public sealed class CraftingData : RecipeDatabase;

public sealed class CraftingDataC : RecipeDatabase;
