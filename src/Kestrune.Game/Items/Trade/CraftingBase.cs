/*
 * Runs a workbench window with two pages, a list of recipes and the chosen recipe, and uiPage
 * tells which is drawn. OnStarted finds the player and both databases and resolves the offered ids
 * into craftingData, which the pages read from then on. A click in the list sets selection and
 * opens the recipe page. Craft then checks the ingredients, adds the result to the bag, takes the
 * ingredients and counts again. The two sealed or open classes at the end differ in the world
 * flags they pass on.
 */
using Kestrune.Game.Core;
using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.Items.Trade;

/// <summary>A workbench: it lists its recipes, and turns ingredients from the player's bag into a recipe's result.</summary>
public abstract class CraftingBase(WorldFlags world) : TradeStation(world)
{
    public const int Closed = 0, ListPage = 1, RecipePage = 2;
    private const int RecipesPerPage = 9;
    /// <summary>
    /// Limits only what the page shows and counts. CheckIngredients and AddandRemoveItem go through
    /// the whole recipe.
    /// </summary>
    private const int IngredientRows = 5;

    /// <summary>The recipes on offer, as indexes into the recipe database.</summary>
    public int[] craftingListId = new int[3];
    public CraftData[] craftingData = [];

    /// <summary>The objects that carry the <see cref="ItemDatabase"/> and the <see cref="RecipeDatabase"/>.</summary>
    public SceneObject itemDatabase = null!, craftingDatabase = null!;
    public ItemDatabase itemdb = null!;
    public RecipeDatabase craftdb = null!;
    public GuiSkin? uiSkin;
    public int uiPage;

    /// <summary>The index of the first recipe listed, and the number of pages that all would fill.</summary>
    public int page, maxPage = 1;
    public int selection;

    /// <summary>The message line of the recipe page.</summary>
    public string showError = "";

    /// <summary>How many the player has of each ingredient that the page shows.</summary>
    public int[] itemQty = new int[IngredientRows];

    protected override bool IsOpen => uiPage != Closed;

    /// <summary>
    /// Valid only while selection lies within craftingData, which DrawList ensures by offering just
    /// the rows that exist.
    /// </summary>
    private CraftData Recipe => craftingData[selection];

    private int RowsShown => Math.Min(Recipe.ingredient.Length, IngredientRows);

    public virtual void GetCraftingData()
    {
        // Each offered id must be an index in the recipe database, or the lookup throws.
        craftingData = [.. craftingListId.Select(id => craftdb.craftingData[id])];
        // Rounds up: 9 recipes give 17 / 9 = 1 page, 10 give 18 / 9 = 2, and none give 0.
        maxPage = (craftingData.Length + RecipesPerPage - 1) / RecipesPerPage;
    }

    /// <summary>
    /// Counts are a snapshot, taken when a recipe is opened and after each press of Craft. Entries
    /// past RowsShown may keep numbers of an earlier recipe, but they are not drawn.
    /// </summary>
    public virtual void ShowItemQuantity()
    {
        for (int row = 0; row < RowsShown; row++)
        {
            itemQty[row] = Owned(Recipe.ingredient[row]);
        }
    }

    public virtual bool CheckIngredients()
    {
        if (Recipe.ingredient.All(needed => Bag.CheckItem(needed.itemId, (int)needed.itemType, needed.quantity)))
        {
            return true;
        }

        showError = "Not enought items";
        return false;
    }

    /// <summary>The result comes first, so it needs room even where an ingredient would be used up.</summary>
    public virtual void AddandRemoveItem()
    {
        // TryAdd decides alone: if it fails, the method leaves before anything is taken. The
        // ingredients are not checked here, so CheckIngredients has to come first, as in Craft.
        if (!Bag.TryAdd(Recipe.gotItem.itemType, Recipe.gotItem.itemId, Recipe.gotItem.quantity))
        {
            showError = "Inventory Full";
            return;
        }

        foreach (Ingredients used in Recipe.ingredient)
        {
            Take(used);
        }

        showError = $"You Got {Recipe.itemName}";
    }

    public override void OnOffMenu()
    {
        uiPage = ToggleWindow() ? ListPage : Closed;
        if (IsOpen)
        {
            // The player may have been replaced since the last opening, and the message of the
            // last visit must not greet the next.
            FindPlayer();
            showError = "";
        }
    }

    protected override void OnStarted()
    {
        FindPlayer();
        itemdb = itemDatabase.Require<ItemDatabase>();
        craftdb = craftingDatabase.Require<RecipeDatabase>();
        GetCraftingData();
    }

    protected override void OnGuiPass()
    {
        Gui.Skin = uiSkin;
        DrawPrompt();
        if (uiPage == ListPage)
        {
            DrawList();
        }

        // Tested after the list is drawn and not as its alternative, so a recipe clicked in
        // DrawList appears in the same pass.
        if (uiPage == RecipePage)
        {
            DrawRecipe();
        }
    }

    private void FindPlayer() => player = player.IfAlive() ?? Scene.FindByTag(Tags.Player);

    /// <summary>
    /// A usable item gives the count in its slot, or 0 if the slot found lies outside the array.
    /// Equipment has no counts: a slot below the array's length gives 1, anything else 0.
    /// </summary>
    private int Owned(Ingredients needed) => needed.itemType == ItType.Usable
        ? Bag.itemQuantity.ElementAtOrDefault(Bag.FindItemSlot(needed.itemId))
        : Bag.FindEquipmentSlot(needed.itemId) < Bag.equipment.Length ? 1 : 0;

    private void Take(Ingredients used)
    {
        if (used.itemType == ItType.Usable)
        {
            Bag.RemoveItem(used.itemId, used.quantity);
        }
        else
        {
            Bag.RemoveEquipment(used.itemId);
        }
    }

    private void DrawList()
    {
        Gui.Box(Screen.FromMiddle(-215, 70, 430, 500), "Crafting Menu");
        // Stops at 9 rows or at the last recipe, whichever comes first. Row 8 starts at 95 + 400 =
        // 495 and ends at 535, inside the box that ends at 570.
        for (int row = 0; row < RecipesPerPage && page + row < craftingData.Length; row++)
        {
            if (Gui.Button(Screen.FromMiddle(-175, 95 + 50 * row, 350, 40), craftingData[page + row].itemName))
            {
                (selection, uiPage) = (page + row, RecipePage);
                ShowItemQuantity();
            }
        }

        CloseButton(Screen.FromMiddle(175, 75, 33, 33));
    }

    private void DrawRecipe()
    {
        Gui.Box(Screen.FromMiddle(-200, 70, 400, 300), Recipe.itemName);
        for (int row = 0; row < RowsShown; row++)
        {
            // Five rows start at 150 to 230, which keeps them above the Craft button at 270.
            DrawIngredient(Recipe.ingredient[row], itemQty[row], y: 150 + 20 * row);
        }

        if (Gui.Button(Screen.FromMiddle(-60, 270, 120, 50), "Craft"))
        {
            Craft();
        }

        Gui.Label(Screen.FromMiddle(-50, 330, 200, 100), showError);
        if (Gui.Button(Screen.FromMiddle(155, 75, 40, 40), "X"))
        {
            (showError, uiPage) = ("", ListPage);
        }
    }

    private void DrawIngredient(Ingredients needed, int owned, float y)
    {
        Gui.Label(Screen.FromMiddle(-180, y, 500, 100), itemdb.ListOf(needed.itemType)[needed.itemId].itemName);
        Gui.Label(Screen.FromMiddle(10, y, 500, 100), needed.quantity.ToString());
        Gui.Label(Screen.FromMiddle(40, y, 500, 100), $"({owned})");
    }

    private void Craft()
    {
        if (CheckIngredients())
        {
            AddandRemoveItem();
        }

        // Runs after a refusal too, so the counts shown match the bag that was just checked.
        ShowItemQuantity();
    }
}

public class Crafting() : CraftingBase(GlobalCondition.World);

public sealed class CraftingC() : CraftingBase(GlobalConditionC.World)
{
    protected override void OnStarted()
    {
        base.OnStarted();
        // Has to follow the base call, which works out maxPage; before it the field still holds
        // its initial 1.
        Log.Write(maxPage.ToString());
    }
}
