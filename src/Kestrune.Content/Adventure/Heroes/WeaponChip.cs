using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Theme;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Content.Adventure.Heroes;

/// <summary>
/// A chip with the picture and the name of the weapon in the hero's hand, told afresh whenever the hand holds another;
/// an empty hand shows none.
/// </summary>
internal sealed class WeaponChip(CurrentWeaponUI nameplate, UiImage picture, Func<SceneObject?> hero) : Component
{
    /// <summary>Where the chip lies on a HUD's canvas: above the skills, beside which it is read.</summary>
    private static readonly At Place = At.BottomRight(-12, -150, 170, 30);

    private SceneObject? told;

    public static void AddTo(SceneObject canvas, Func<SceneObject?> hero)
    {
        UiLabel name = canvas.Chip("Weapon", Place, ItemIcons.ShortSword);
        CurrentWeaponUI nameplate = canvas.Add(new CurrentWeaponUI { WeaponName = name });
        UiImage picture = name.Owner.Parent!.Find("Icon")!.Require<UiImage>();
        canvas.Add(new WeaponChip(nameplate, picture, hero));
    }

    protected override void OnLateFrame()
    {
        InventoryBase? bag = hero().IfAlive()?.Get<InventoryBase>();
        SceneObject? weapon = bag is { weaponEquip: > 0 } ? bag.weapon[0].IfAlive() : null;
        nameplate.WeaponName!.Owner.Parent!.SetActive(weapon is not null);
        if (weapon is null || weapon == told)
        {
            return;
        }

        told = weapon;
        nameplate.UIWeaponName(weapon);
        picture.Picture = bag!.database.Require<ItemDatabase>().equipment[bag.weaponEquip].icon;
    }
}
