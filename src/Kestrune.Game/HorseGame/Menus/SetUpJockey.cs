namespace Kestrune.Game.HorseGame.Menus;

/// <summary>The panel on which the player chooses the jockey's outfit. The name typed there is not stored.</summary>
public sealed class SetUpJockey : Component
{
    public required MeshView PlayerBody;

    /// <summary>Shown when the set-up is done.</summary>
    public required SceneObject MainMenu;
    public required UiLabel NameField;
    public string MyName = "Jockey";
    public required Picture[] Tex;
    public int texNo;

    public void SetTexture(int x)
    {
        texNo = x;
        PlayerBody.Wear(Tex[x]);
    }

    public void GoToHome()
    {
        Preferences.SetInt(HorseKeys.JockeyTex, texNo);
        Preferences.SetInt(HorseKeys.JockeySet, 1);
        Owner.Hide();
        MyName = NameField.Text;
        MainMenu.Show();
    }

    protected override void OnStarted()
    {
        PlayerBody.Wear(Tex[0]);
        Preferences.SetInt(HorseKeys.JockeyTex, 0);
        NameField.Text = MyName;
        Preferences.SetString(HorseKeys.JockeyName, MyName);
    }
}
