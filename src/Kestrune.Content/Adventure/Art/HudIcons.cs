/*
 * Names five drawings under Adventure/Hud by asset path, each requested once when the class is
 * initialised and then shared by everything that reads the property.
 */
namespace Kestrune.Content.Adventure.Art;

/// <summary>The round badges of the four buffs, and the crosshair.</summary>
public static class HudIcons
{
    public static Picture Barrier { get; } = Asset.Drawing("Adventure/Hud/Barrier");

    public static Picture MagicBarrier { get; } = Asset.Drawing("Adventure/Hud/MagicBarrier");

    public static Picture Brave { get; } = Asset.Drawing("Adventure/Hud/Brave");

    public static Picture Faith { get; } = Asset.Drawing("Adventure/Hud/Faith");

    public static Picture Crosshair { get; } = Asset.Drawing("Adventure/Hud/Crosshair");
}
