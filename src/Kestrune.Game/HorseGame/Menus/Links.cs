namespace Kestrune.Game.HorseGame.Menus;

/// <summary>
/// The pages that the menu opens in the browser: the address from the settings, or else the page shipped with the game.
/// </summary>
public static class Links
{
    public const string ShippedStorePage = "Pages/store.html";
    public const string ShippedPrivacyPage = "Pages/privacy.html";

    public static void OpenStore(Engine engine) => Open(engine.Device, engine.Settings.StorePage, ShippedStorePage);

    public static void OpenPrivacy(Engine engine) => Open(engine.Device, engine.Settings.PrivacyPage, ShippedPrivacyPage);

    private static void Open(Device device, string? address, string shippedPage)
    {
        if (address is null)
        {
            device.OpenShippedPage(shippedPage);
            return;
        }

        device.OpenLink(address);
    }
}
