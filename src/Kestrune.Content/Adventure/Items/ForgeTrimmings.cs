/*
 * Draws over the crafting window in each GUI pass, choosing by forge.uiPage: the list page gets an
 * icon for each recipe and a line of advice, the recipe page the result's effect, captions and
 * picture. Other pages get nothing. Both look up what a recipe yields through ResultOf.
 */
using Kestrune.Content.Theme;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;

namespace Kestrune.Content.Adventure.Items;

/// <summary>Adds pictures and captions to the crafting window, which by itself has only names and numbers.</summary>
internal sealed class ForgeTrimmings(CraftingBase forge) : Component
{
    private const string Advice =
        "“Bring me tusks and ore from the boars, caps from the shamans and crystals from the bats. Herbs grow by the wood.”";

    private static readonly TextStyle Speech = TextStyles.Body.Sized(17);
    private static readonly TextStyle Caption = TextStyles.Small.Sized(13).Left();
    private static readonly TextStyle Effect = TextStyles.Small.Sized(14).In(Palette.Lime);

    /// <summary>
    /// Read anew at each use, so the trimmings follow a change of screen width. Its Y is 0, so
    /// heights count from the top.
    /// </summary>
    private Vector2 Middle => new(Screen.Width / 2, 0);

    protected override void OnGuiPass()
    {
        if (forge.uiPage == CraftingBase.ListPage)
        {
            TrimList();
        }
        else if (forge.uiPage == CraftingBase.RecipePage)
        {
            TrimRecipe(ResultOf(forge.selection));
        }
    }

    private void TrimList()
    {
        for (int row = 0; row < forge.craftingData.Length; row++)
        {
            // Rows are 50 apart: the fifth icon spans 298 to 332, clear of the ornament at 375,
            // but a sixth would reach 382.
            Gui.Picture(new Rect(-167, 98 + 50 * row, 34, 34).Moved(Middle), ResultOf(row).icon);
        }

        Gui.Picture(new Rect(-120, 375, 240, 16).Moved(Middle), Icons.Ornament);
        Gui.Label(new Rect(-165, 405, 330, 130).Moved(Middle), Advice, Speech);
    }

    private void TrimRecipe(Item result)
    {
        Gui.Label(new Rect(-150, 90, 300, 20).Moved(Middle), result.description, Effect);
        Gui.Label(new Rect(-180, 128, 150, 18).Moved(Middle), "Ingredient", Caption);
        Gui.Label(new Rect(-4, 128, 100, 18).Moved(Middle), "Need (have)", Caption);
        // Drawn before the icon, which lies on it with a margin of 8 all round.
        Gui.Shape(new Rect(96, 132, 84, 84).Moved(Middle), Shapes.LitWell);
        Gui.Picture(new Rect(104, 140, 68, 68).Moved(Middle), result.icon);
    }

    /// <summary>
    /// An item's number has meaning only within the list for its type, so the type picks the list
    /// first.
    /// </summary>
    private Item ResultOf(int recipe)
    {
        Ingredients result = forge.craftingData[recipe].gotItem;
        return forge.itemdb.ListOf(result.itemType)[result.itemId];
    }
}
