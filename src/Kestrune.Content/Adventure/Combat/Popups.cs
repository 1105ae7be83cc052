using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Theme;
using Kestrune.Game.Items.Hud;

namespace Kestrune.Content.Adventure.Combat;

/// <summary>The rising texts. Those that appear at a character's feet begin high enough to clear its body.</summary>
public static class Popups
{
    /// <summary>Keeps the numbers of blows that land together from covering each other.</summary>
    private const float Scatter = 0.5f;

    private static readonly TextStyle Lettering = TextStyles.Hud.Sized(30).Left();

    /// <summary>What a monster takes.</summary>
    public static Template Damage(VariantParts parts) => Popup(parts, Lettering, glide: 115, seconds: 0.7f);

    /// <summary>What the player's side takes.</summary>
    public static Template Wound(VariantParts parts) =>
        Popup(parts, Lettering.In(Colour.Hex(0xFF6A55)), glide: 50, seconds: 0.7f);

    public static Template Healing(VariantParts parts) => Popup(parts, Lettering.In(Palette.Lime), glide: 270, seconds: 1.1f);

    /// <summary>Points and experience, in the game variant.</summary>
    public static Template Reward(VariantParts parts) => Popup(parts, Lettering.In(Palette.Gold), glide: 150, seconds: 1.1f);

    /// <summary>Coins that were picked up.</summary>
    public static Template Money(VariantParts parts) => Collected(parts, Palette.PaleGold, glide: 110);

    /// <summary>An item that was picked up.</summary>
    public static Template Find(VariantParts parts) => Collected(parts, Palette.Cream, glide: 70);

    private static Template Collected(VariantParts parts, Colour colour, int glide) => new("Popup", root =>
    {
        Popup(parts, Lettering.Sized(22).In(colour), glide, seconds: 1.2f).Build(root);
        root.Scene.Spawn(WorldEffects.PickupBurst, root.Position);
    });

    private static Template Popup(VariantParts parts, TextStyle style, int glide, float seconds) => new("Popup", root =>
    {
        root.Position += root.Scene.Engine.Decoration.InUnitSphere() * Scatter;
        parts.Add<DamagePopupBase, DamagePopup, DamagePopupC>(root, popup =>
            (popup.fontStyle, popup.glide, popup.duration) = (style, glide, seconds));
    });
}
