using Kestrune.Content.Theme;
using Kestrune.Game.Items.Trade;

namespace Kestrune.Content.Adventure.Items;

/// <summary>Lets the merchant speak on the shop's main page, which has no words of its own.</summary>
internal sealed class ShopTrimmings(ShopBase shop) : Component
{
    private static readonly TextStyle Greeting = TextStyles.Heading.Sized(18).Left();

    protected override void OnGuiPass()
    {
        if (shop is { menu: true, shopMain: true })
        {
            Gui.Label(new Rect(Screen.Width / 2 - 100, shop.MainPageTops.Box + 20, 180, 30), "What will it be?", Greeting);
        }
    }
}
