namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Shows the consent panel at every start until the player has agreed.</summary>
public sealed class privacy : Component
{
    private const int Ask = 1;
    private const int Agreed = 2;

    public required SceneObject priv_Policy;

    public void link() => Links.OpenPrivacy(Engine);

    public void Agree() => Preferences.SetInt(HorseKeys.Policy, Agreed);

    public void Exit() => Engine.Device.Quit();

    protected override void OnStarted() => priv_Policy.SetActive(Preferences.GetInt(HorseKeys.Policy, Ask) == Ask);
}
