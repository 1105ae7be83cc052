namespace Kestrune.Game.Combat.Player;

/// <summary>Shows the name of a weapon's object.</summary>
public sealed class CurrentWeaponUI : Component
{
    public UiLabel? WeaponName;

    public void UIWeaponName(SceneObject weapon) => WeaponName?.Text = weapon.Name.Replace("(Clone)", "");
}
